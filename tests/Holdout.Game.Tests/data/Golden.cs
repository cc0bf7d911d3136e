/*
 * Supplies known save data and a second route through the save encryption, so that tests can
 * compare the game's output with results it did not produce itself. Text is turned into UTF-8
 * bytes, encrypted with AES and written as Base64; deciphering runs the same steps backwards. The
 * fixed record is the object form of one of the stored files.
 */
using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game.Tests.Data;

/// <summary>Golden save files and an independent cipher (the framework's AES, not the game's manager).</summary>
public static class Golden
{
    public const string KEY = "velmorastrike50718296";

    /// <summary>
    /// The files are read from data/golden beside the test binaries, so a new one must be copied to
    /// the build output.
    /// </summary>
    public static byte[] Bytes(string _name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "data", "golden", _name));

    public static string Text(string _name) => Encoding.UTF8.GetString(Bytes(_name));

    public static string Encipher(string _xml) => EncipherBytes(Encoding.UTF8.GetBytes(_xml));

    public static string EncipherBytes(byte[] _plain)
    {
        using Aes aes = Aes.Create();
        // Only the first 16 characters of the key are used; they are plain ASCII, so they make 16
        // bytes and select AES-128.
        aes.Key = Encoding.UTF8.GetBytes(KEY.Substring(0, 16));
        // ECB takes no initialisation vector, so equal input gives equal text and results can be
        // compared as strings.
        return Convert.ToBase64String(aes.EncryptEcb(_plain, PaddingMode.PKCS7));
    }

    public static string Decipher(string _base64)
    {
        using Aes aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(KEY.Substring(0, 16));
        // Text that is not Base64 throws a FormatException, and a wrong key or damaged data
        // usually fails the padding check with a CryptographicException.
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(_base64), PaddingMode.PKCS7));
    }

    /// <summary>The record that FixedRecord.xml describes.</summary>
    public static TheDataManager.ThePlayerData FixedRecord()
    {
        // Keep these values in step with the XML file; a change on one side alone breaks
        // comparisons between them.
        var r = new TheDataManager.ThePlayerData
        {
            CURRENT_DIFFICUFT = TheEnumManager.DIFFICUFT.nightmare,
            bFirstGame = true,
            iCurrentLevel = 3,
            iGem = 1234,
            LIST_STAR = { 3, 2, 1 },
            iCurrentDay = 4,
            iCheckInDay = 12,
            iCheckInMonth = 5,
            iCheckInYear = 2026,
        };
        r.LIST_WEAPON.Add(new GunData.WeData
        {
            eWeapon = TheEnumManager.WEAPON.colt_python, eLevel = TheEnumManager.ITEM_LEVEL.level_1,
            bUnlocked = true, bEquiped = true, iCurrentAmmo = 999999, bIsDefaultGun = true,
        });
        r.LIST_WEAPON.Add(new GunData.WeData
        {
            eWeapon = TheEnumManager.WEAPON.fn_p90, eLevel = TheEnumManager.ITEM_LEVEL.level_3,
            bUnlocked = true, iCurrentAmmo = 150, iCurrentAmmoInMagazin = 12,
        });
        r.LIST_DEFENSE.Add(new DefenseData.DeData
        {
            eDefense = TheEnumManager.DEFENSE.metal, eLevel = TheEnumManager.ITEM_LEVEL.level_2, bUnlocked = true, bEquiped = true,
        });
        r.LIST_UPGRADE.Add(new UpgradeData.Updata { eUpgrade = TheEnumManager.KIND_OF_UPGRADE.posion_damage50, bEquiped = true });
        r.LIST_SUPPORT.Add(new SupportData.SuData { _support = TheEnumManager.SUPPORT.big_bomb, iCurrentValue = 4 });
        return r;
    }
}
