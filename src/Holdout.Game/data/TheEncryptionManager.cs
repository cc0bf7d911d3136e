using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game.Data;

/// <summary>
/// Enciphers the save file's text: UTF-8, AES-128 in ECB mode with PKCS#7 padding, Base64.
/// The key is a build setting (see <see cref="BuildSettings"/>); only its first 16 bytes are used.
/// Never log or show the key.
/// </summary>
public static class TheEncryptionManager
{
    public static readonly string KEY_FOR_ENCRYPTION = BuildSettings.SaveKey();

    public const int KEY_BYTES = 16;

    /// <summary>
    /// Why saves cannot be read or written with the configured key, or null when they can. Checked
    /// before a run starts, so a bad key stops it with one line instead of losing every save of the run.
    /// The key itself is never part of the answer.
    /// </summary>
    public static string? KeyProblem()
    {
        string key;
        try { key = BuildSettings.SaveKey(); }
        catch (ContentException e) { return e.Message; }
        if (Encoding.UTF8.GetByteCount(key) >= KEY_BYTES) return null;
        return string.IsNullOrEmpty(Environment.GetEnvironmentVariable(BuildSettings.KEY_VARIABLE))
            ? $"The save key in {BuildSettings.FILE} is shorter than {KEY_BYTES} bytes; saves cannot be read or written."
            : $"{BuildSettings.KEY_VARIABLE} is shorter than {KEY_BYTES} bytes (UTF-8); saves cannot be read or written with it.";
    }

    public static string EncryptData(string _text)
    {
        using Aes aes = CreateCipher();
        byte[] plain = Encoding.UTF8.GetBytes(_text);
        return Convert.ToBase64String(aes.EncryptEcb(plain, PaddingMode.PKCS7));
    }

    /// <summary>Throws <see cref="FormatException"/> for bad Base64 and
    /// <see cref="CryptographicException"/> for a wrong key or damaged padding.</summary>
    public static string DecryptData(string _text)
    {
        using Aes aes = CreateCipher();
        byte[] cipher = Convert.FromBase64String(_text);
        byte[] plain = aes.DecryptEcb(cipher, PaddingMode.PKCS7);
        // Strict decoding: a wrong key that happens to pad well must not pass as text.
        return new UTF8Encoding(false, true).GetString(plain);
    }

    // A fresh cipher object for every call, as the file format has always been made.
    static Aes CreateCipher()
    {
        Aes aes = Aes.Create();
        aes.Key = KeyBytes(KEY_FOR_ENCRYPTION);
        return aes;
    }

    public static byte[] KeyBytes(string _key)
    {
        byte[] all = Encoding.UTF8.GetBytes(_key);
        if (all.Length < KEY_BYTES)
            throw new InvalidOperationException("The save cipher key must be at least 16 bytes of UTF-8.");
        byte[] key = new byte[KEY_BYTES];
        Array.Copy(all, key, KEY_BYTES);
        return key;
    }
}
