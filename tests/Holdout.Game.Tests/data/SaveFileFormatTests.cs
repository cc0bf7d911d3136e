/*
 * Pins the save format in both directions: the exact XML that PlayerDataXml.Write produces, the
 * Base64 that TheEncryptionManager makes of it, and what PlayerDataXml.Read accepts or refuses.
 * Text runs from record to XML to cipher when saving and back when loading, and the tests cut in
 * at each stage. Golden supplies the stored files and the opposite cipher step, so the game's code
 * is not merely checked against itself.
 */
using System.Text;

namespace Holdout.Game.Tests.Data;

/// <summary>The save file's bytes: XML layout, cipher and text, against files made independently.</summary>
public class SaveFileFormatTests
{
    [Fact]
    public void A_new_record_writes_the_exact_layout()
    {
        Assert.Equal(Golden.Text("NewRecord.xml"), PlayerDataXml.Write(new TheDataManager.ThePlayerData()));
    }

    [Fact]
    public void A_fixed_record_enciphers_to_the_golden_base64()
    {
        string xml = PlayerDataXml.Write(Golden.FixedRecord());
        byte[] golden = Golden.Bytes("FixedRecord.xml");

        Assert.Equal(golden, Encoding.UTF8.GetBytes(xml)); // no BOM, "\n" line ends, two-space indent
        // Comparing with a stored file works only while the cipher is deterministic: the same XML
        // must give the same Base64 on every run.
        string base64 = TheEncryptionManager.EncryptData(xml);
        Assert.Equal(Golden.Text("FixedRecord.b64"), base64);
        Assert.Equal(golden, Encoding.UTF8.GetBytes(Golden.Decipher(base64)));
    }

    [Fact]
    public void A_file_from_another_writer_reads_field_by_field()
    {
        // Another writer's habits: a byte-order mark, CRLF, tabs, attributes order, comments, an unknown field,
        // a missing iGem (keeps 200) and an empty list written as open and close tags.
        string xml = "\uFEFF<?xml version=\"1.0\" encoding=\"utf-8\"?>\r\n"
            + "<ThePlayerData xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">\r\n"
            + "\t<!-- written elsewhere -->\r\n"
            + "\t<CURRENT_DIFFICUFT>normal</CURRENT_DIFFICUFT>\r\n"
            + "\t<iCurrentLevel>7</iCurrentLevel>\r\n"
            + "\t<sNickname>zed</sNickname>\r\n"
            + "\t<LIST_STAR><int>3</int><int>1</int></LIST_STAR>\r\n"
            + "\t<LIST_WEAPON><WeData><eWeapon>m134</eWeapon><eLevel>level_7</eLevel><bUnlocked>true</bUnlocked>"
            + "<bEquiped>1</bEquiped><iCurrentAmmo>-5</iCurrentAmmo><bIsDefaultGun>false</bIsDefaultGun></WeData></LIST_WEAPON>\r\n"
            + "\t<LIST_DEFENSE></LIST_DEFENSE>\r\n"
            + "\t<LIST_SUPPORT><SuData><_support>poison</_support><iCurrentValue>9</iCurrentValue></SuData></LIST_SUPPORT>\r\n"
            + "\t<iCurrentDay>35</iCurrentDay>\r\n"
            + "</ThePlayerData>";

        // Golden enciphers and the game deciphers, so the leading U+FEFF has to be tolerated
        // somewhere between decryption and parsing.
        TheDataManager.ThePlayerData r = PlayerDataXml.Read(TheEncryptionManager.DecryptData(Golden.Encipher(xml)));

        Assert.Equal(TheEnumManager.DIFFICUFT.normal, r.CURRENT_DIFFICUFT);
        Assert.Equal(7, r.iCurrentLevel);
        Assert.Equal(200, r.iGem);
        Assert.Equal(new[] { 3, 1 }, r.LIST_STAR);
        GunData.WeData w = Assert.Single(r.LIST_WEAPON);
        // The entry has no iCurrentAmmoInMagazin, so that reads as 0. A bEquiped of 1 counts as
        // true just like the word, and the ammo of -5 is kept, not clamped.
        Assert.Equal((TheEnumManager.WEAPON.m134, TheEnumManager.ITEM_LEVEL.level_7, true, true, -5, 0, false),
            (w.eWeapon, w.eLevel, w.bUnlocked, w.bEquiped, w.iCurrentAmmo, w.iCurrentAmmoInMagazin, w.bIsDefaultGun));
        // LIST_DEFENSE is present but empty and LIST_UPGRADE is absent; both must give an empty
        // list, since Assert.Empty also fails on null.
        Assert.Empty(r.LIST_DEFENSE);
        Assert.Empty(r.LIST_UPGRADE);
        Assert.Equal(9, Assert.Single(r.LIST_SUPPORT).iCurrentValue);
        Assert.Equal(35, r.iCurrentDay);
    }

    [Fact]
    public void The_golden_file_reads_back_as_the_fixed_record()
    {
        TheDataManager.ThePlayerData read = PlayerDataXml.Read(TheEncryptionManager.DecryptData(Golden.Text("FixedRecord.b64")));
        // Writing both records and comparing the text covers all that Write emits without needing
        // equality on the record. The two checks after it look at read values directly.
        Assert.Equal(PlayerDataXml.Write(Golden.FixedRecord()), PlayerDataXml.Write(read));
        Assert.Equal(TheEnumManager.DIFFICUFT.nightmare, read.CURRENT_DIFFICUFT);
        Assert.Equal(12, read.LIST_WEAPON[1].iCurrentAmmoInMagazin);
    }

    /// <summary>
    /// The rows break one rule each: a non-numeric integer, an enum name in the wrong case, an enum
    /// given as a number, a bool spelled yes, a wrong root name, an unclosed root, and a DTD with
    /// an entity. Assert.Throws wants the exact type, so an XmlException from the parser must be
    /// turned into a FormatException.
    /// </summary>
    [Theory]
    [InlineData("<ThePlayerData><iGem>lots</iGem></ThePlayerData>")]
    [InlineData("<ThePlayerData><CURRENT_DIFFICUFT>Nightmare</CURRENT_DIFFICUFT></ThePlayerData>")]
    [InlineData("<ThePlayerData><CURRENT_DIFFICUFT>2</CURRENT_DIFFICUFT></ThePlayerData>")]
    [InlineData("<ThePlayerData><LIST_WEAPON><WeData><bUnlocked>yes</bUnlocked></WeData></LIST_WEAPON></ThePlayerData>")]
    [InlineData("<PlayerData><iGem>5</iGem></PlayerData>")]
    [InlineData("<ThePlayerData><iGem>5</iGem>")]
    [InlineData("<!DOCTYPE x [<!ENTITY e \"1\">]><ThePlayerData><iGem>&e;</iGem></ThePlayerData>")]
    public void Text_that_is_not_a_record_is_refused(string _xml)
    {
        Assert.Throws<FormatException>(() => PlayerDataXml.Read(_xml));
    }
}
