using System.Security.Cryptography;

namespace Holdout.Game.Data;

/// <summary>
/// Reads a save file the one way every reader uses (the game, the command-line battle check,
/// the save tools, the simulation's loadout): size bound, Base64, cipher, record text, record.
/// </summary>
public static class SaveFile
{
    /// <summary>Largest save file read: a real one is under 20 KB, so 256 KiB leaves room for
    /// any honest growth and keeps a hostile file cheap to refuse.</summary>
    public const int MAX_BYTES = 256 * 1024;

    /// <summary>The record in the file, or null with the reason it cannot be read.</summary>
    public static TheDataManager.ThePlayerData? TryRead(string _path, out string _why) =>
        TryReadText(_path, out string xml, out _why) ? Parse(xml, ref _why) : null;

    static TheDataManager.ThePlayerData? Parse(string _xml, ref string _why)
    {
        try { return PlayerDataXml.Read(_xml); }
        catch (FormatException e)
        {
            _why = e.Message;
            return null;
        }
    }

    /// <summary>The deciphered record text of the file; false with the reason when it is not a save.</summary>
    public static bool TryReadText(string _path, out string _xml, out string _why)
    {
        _xml = "";
        try
        {
            var info = new FileInfo(_path);
            if (!info.Exists)
            {
                _why = "there is no file";
                return false;
            }
            if (info.Length > MAX_BYTES)
            {
                _why = info.Length + " bytes, larger than any save (" + MAX_BYTES + ")";
                return false;
            }
            _xml = TheEncryptionManager.DecryptData(ReadBounded(_path));
            _why = "";
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException
                                     or IOException or UnauthorizedAccessException)
        {
            // ArgumentException: record text that is not UTF-8 under this key
            _why = e is ArgumentException ? "not a save made with this build's key" : e.Message;
            return false;
        }
    }

    // the file may grow between the size check and the read
    static string ReadBounded(string _path)
    {
        using var fs = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[MAX_BYTES + 1];
        int read = 0, n;
        while (read < buffer.Length && (n = fs.Read(buffer, read, buffer.Length - read)) > 0) read += n;
        if (read > MAX_BYTES) throw new FormatException("larger than any save (" + MAX_BYTES + " bytes)");
        return System.Text.Encoding.ASCII.GetString(buffer, 0, read);
    }
}
