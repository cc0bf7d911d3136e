/*
 * Follows the player's save through first start, loading, damage, failed writes and reset in a
 * headless world. Most tests first put the save file and the FIRST_TIME setting in place, then
 * call Boot, and then compare the live record, the file read back from disk and the host's log.
 * That order matters, because Boot decides from what it finds whether to load a record or start a
 * new one. Settings, hooks and the manager instance are static, which is why the class runs in the
 * World collection.
 */
using System.Text;
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>Start sequence, reset and the unreadable-file rescue, over a real headless world.</summary>
[Collection("World")]
public class SaveLifecycleTests : IDisposable
{
    /// <summary>
    /// Left unbooted here, so that a test can prepare files and settings before the start sequence
    /// reads them.
    /// </summary>
    readonly DataWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Goes through the file on disk, so it shows what was really saved, which can differ from
    /// w.Player until the next save.
    /// </summary>
    TheDataManager.ThePlayerData ReadSave() =>
        PlayerDataXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(w.SavePath)));

    [Fact]
    public void A_fresh_install_writes_a_new_record_with_one_entry_per_item()
    {
        w.Boot();

        Assert.Equal(1, PlayerPrefs.GetInt(TheDataManager.FIRST_TIME, 0));
        TheDataManager.ThePlayerData saved = ReadSave();
        // The day starts at -1 because the first check-in adds one and so lands on index 0.
        Assert.Equal((200, DIFFICUFT.easy, 0, -1), (saved.iGem, saved.CURRENT_DIFFICUFT, saved.iCurrentLevel, saved.iCurrentDay));
        Assert.Empty(saved.LIST_STAR);
        Assert.Equal(EnumText<WEAPON>.Count, saved.LIST_WEAPON.Count);
        Assert.Equal(EnumText<DEFENSE>.Count, saved.LIST_DEFENSE.Count);
        Assert.Equal(EnumText<SUPPORT>.Count, saved.LIST_SUPPORT.Count);
        // Upgrades are bound after the arsenal's save, so they reach the file at the next save.
        Assert.Empty(saved.LIST_UPGRADE);
        Assert.Equal(EnumText<KIND_OF_UPGRADE>.Count, w.Player.LIST_UPGRADE.Count);
        Assert.Equal(WEAPON.colt_python, Assert.Single(w.weapons.LIST_EQUIPED_WEAPON).DATA.eWeapon);
        // The file is plain ASCII Base64 with nothing around it.
        byte[] bytes = File.ReadAllBytes(w.SavePath);
        // The limit of 128 also rules out a UTF-8 byte order mark, whose bytes are all above it.
        Assert.All(bytes, b => Assert.True(b < 128 && b != (byte)'\n'));
    }

    [Theory]
    [InlineData("no settings at all")]
    [InlineData("settings that cannot be read")]
    public void Without_settings_the_save_found_is_read_as_the_players_progress(string _settings)
    {
        var mine = new TheDataManager.ThePlayerData { iGem = 4321 };
        string text = TheEncryptionManager.EncryptData(PlayerDataXml.Write(mine));
        File.WriteAllText(w.SavePath, text);
        // The parameter is only a label that picks the branch: the first case leaves settings.json
        // absent, the second writes one that cannot be parsed.
        if (_settings != "no settings at all") File.WriteAllText(Path.Combine(w.dir, "settings.json"), "{ not json");
        // Memory-only mode has to be off before Reload, or the missing or broken settings file on
        // disk would not be met.
        PlayerPrefs.inMemoryOnly = false;
        PlayerPrefs.Reload();

        w.Boot();

        // Without FIRST_TIME this looks like a new install, which would start with 200 gems; the
        // save that was found must win over that.
        Assert.Equal(4321, w.Player.iGem);
        Assert.Equal(4321, ReadSave().iGem);
        // The pattern also matches names with a suffix, so this shows that no copy was set aside
        // or backed up.
        Assert.Equal(new[] { w.SavePath }, Directory.GetFiles(w.dir, "PlayerData.xml*"));
        Assert.Null(TheDataManager.keptAside);
        Assert.Single(w.host.log, l => l.Contains("kept as the player's progress"));
        Assert.Equal(1, PlayerPrefs.GetInt(TheDataManager.FIRST_TIME, 0));
    }

    [Fact]
    public void A_saved_record_comes_back_equal_and_its_entries_win_over_authored_values()
    {
        // Marks the game as started before, so Boot takes the saved record as an ordinary load.
        PlayerPrefs.SetInt(TheDataManager.FIRST_TIME, 1);
        TheDataManager.ThePlayerData fixedRecord = Golden.FixedRecord();
        File.WriteAllText(w.SavePath, TheEncryptionManager.EncryptData(PlayerDataXml.Write(fixedRecord)));

        w.Boot();

        Assert.Equal(1234, w.Player.iGem);
        Assert.Equal(DIFFICUFT.nightmare, w.Player.CURRENT_DIFFICUFT);
        // Shared objects: the asset's live record is the saved entry.
        Assert.Same(w.Player.GetWeapon(WEAPON.fn_p90), w.weapons.GetWeapon(WEAPON.fn_p90)!.DATA);
        Assert.Equal(ITEM_LEVEL.level_3, w.weapons.GetWeapon(WEAPON.fn_p90)!.DATA.eLevel);
        Assert.Same(w.Player.GetSupport(SUPPORT.big_bomb), w.weapons.GetSupport(SUPPORT.big_bomb)!.DATA);
        // Saved metal is equipped although the authored one is not.
        Assert.True(w.weapons.GetDefense(DEFENSE.metal)!.DATA.bEquiped);
        // New items are appended behind the saved ones, in list order.
        Assert.Equal(WEAPON.colt_python, w.Player.LIST_WEAPON[0].eWeapon);
        Assert.Equal(WEAPON.fn_p90, w.Player.LIST_WEAPON[1].eWeapon);
        Assert.Equal(WEAPON.shotgun, w.Player.LIST_WEAPON[2].eWeapon);
        // Upgrades mirror: the asset keeps its own copy, the property reads the entry.
        UpgradeData poison = w.upgrades.GetUpgrade(KIND_OF_UPGRADE.posion_damage50)!;
        Assert.NotSame(w.Player.GetUpgarde(KIND_OF_UPGRADE.posion_damage50), poison.DATA);
        Assert.True(poison.DATA.bEquiped);
        // The asset holds a separate copy, so Remove has to write through to the player's entry as
        // well; otherwise the change would be lost at the next save.
        poison.Remove();
        Assert.False(w.Player.GetUpgarde(KIND_OF_UPGRADE.posion_damage50)!.bEquiped);

        w.data.SaveDataPlayer();
        TheDataManager.ThePlayerData again = ReadSave();
        // Comparing the XML text covers every field that is written, including the order of the
        // lists.
        Assert.Equal(PlayerDataXml.Write(w.Player), PlayerDataXml.Write(again));
    }

    [Fact]
    public void A_saved_equipped_weapon_joins_the_loadout()
    {
        PlayerPrefs.SetInt(TheDataManager.FIRST_TIME, 1);
        var r = new TheDataManager.ThePlayerData();
        // The record holds only this weapon. Boot adds the others with their authored values, and
        // colt_python is equipped among those, which makes two in the loadout.
        r.LIST_WEAPON.Add(new GunData.WeData { eWeapon = WEAPON.ak47, bUnlocked = true, bEquiped = true });
        File.WriteAllText(w.SavePath, TheEncryptionManager.EncryptData(PlayerDataXml.Write(r)));

        w.Boot();

        Assert.Contains(w.weapons.GetWeapon(WEAPON.ak47), w.weapons.LIST_EQUIPED_WEAPON);
        Assert.Equal(2, w.weapons.LIST_EQUIPED_WEAPON.Count);
    }

    /// <summary>
    /// Each row is broken in its own way, from the Base64 text through the cipher, encoding and XML
    /// to the record itself, so the rescue is tried at each stage of loading.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged()
    {
        string good = TheEncryptionManager.EncryptData(PlayerDataXml.Write(Golden.FixedRecord()));
        byte[] cipher = Convert.FromBase64String(good);
        byte[] lastBlockFlipped = (byte[])cipher.Clone();
        // Changing one byte of the last cipher block scrambles that whole block when it is
        // deciphered, padding included.
        lastBlockFlipped[^1] ^= 0x5A;
        string wrongKey;
        using (var aes = System.Security.Cryptography.Aes.Create())
        {
            // The key has a valid length of 16 bytes and the text is a good record, so only the
            // key is at fault.
            aes.Key = Encoding.UTF8.GetBytes("notourkey1234567");
            wrongKey = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(PlayerDataXml.Write(Golden.FixedRecord())),
                System.Security.Cryptography.PaddingMode.PKCS7));
        }
        // The truncated row drops exactly one 16-byte block. The length stays a multiple of 16, so
        // the damage does not show in the length but only once the text is deciphered.
        return new TheoryData<string, byte[]>
        {
            { "zero bytes", Array.Empty<byte>() },
            { "bad base64", Encoding.ASCII.GetBytes("this is *not* base64!") },
            { "wrong key", Encoding.ASCII.GetBytes(wrongKey) },
            { "bad padding", Encoding.ASCII.GetBytes(Convert.ToBase64String(lastBlockFlipped)) },
            { "truncated", Encoding.ASCII.GetBytes(Convert.ToBase64String(cipher, 0, cipher.Length - 16)) },
            { "bad xml", Encoding.ASCII.GetBytes(Golden.Encipher("<ThePlayerData><iGem>12</iGem>")) },
            { "not a record", Encoding.ASCII.GetBytes(Golden.Encipher("<ThePlayerData><iGem>many</iGem></ThePlayerData>")) },
            { "not utf-8 under the key", Encoding.ASCII.GetBytes(Golden.EncipherBytes(new byte[] { 0x3C, 0xFF, 0xFE, 0x3E })) },
            { "nested deeper than a record", Encoding.ASCII.GetBytes(Golden.Encipher(Nested(20_000))) },
            { "larger than any save", Encoding.ASCII.GetBytes(Golden.Encipher(Nested(200_000))) },
            { "unknown element nested too deep", Encoding.ASCII.GetBytes(Golden.Encipher(
                "<ThePlayerData><iGem>5</iGem><LIST_WEAPON><WeData><eWeapon><x/></eWeapon></WeData></LIST_WEAPON></ThePlayerData>")) },
        };
    }

    /// <summary>A record whose gem count sits inside this many nested elements.</summary>
    static string Nested(int _depth)
    {
        // Each level adds 7 characters, "<a>" and "</a>". A depth of 20,000 gives about 140,000
        // characters and 200,000 gives about 1.4 million, so one helper serves both the too deep
        // and the too large case.
        var sb = new StringBuilder("<ThePlayerData><iGem>");
        for (int i = 0; i < _depth; i++) sb.Append("<a>");
        sb.Append('1');
        for (int i = 0; i < _depth; i++) sb.Append("</a>");
        return sb.Append("</iGem></ThePlayerData>").ToString();
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_fresh(string _case, byte[] _file)
    {
        PlayerPrefs.SetInt(TheDataManager.FIRST_TIME, 1);
        // Written as raw bytes, so the copy set aside can later be compared byte for byte, even
        // for the empty file.
        File.WriteAllBytes(w.SavePath, _file);

        w.Boot();

        Assert.Equal(200, w.Player.iGem);
        // Exactly one file may carry the marker; the star allows for whatever follows it in the
        // name.
        string aside = Assert.Single(Directory.GetFiles(w.dir, "PlayerData.xml" + TheDataManager.UNREADABLE + "*"));
        Assert.Equal(_file, File.ReadAllBytes(aside));
        Assert.Equal(200, ReadSave().iGem); // the new record replaced it
        Assert.Contains(w.host.log, l => l.Contains("unreadable") && l.Contains(Path.GetFileName(aside)));
        // The path is also kept in a static field, so code other than the log can learn where the
        // old save went.
        Assert.Equal(aside, TheDataManager.keptAside);
        Assert.DoesNotContain(w.host.log, l => l.Contains(Golden.KEY));
        // The name only labels the row in the test results; this line keeps the parameter in use.
        Assert.NotNull(_case);
    }

    [Fact]
    public void A_failed_save_leaves_the_previous_file_and_the_next_one_succeeds()
    {
        w.Boot();
        byte[] before = File.ReadAllBytes(w.SavePath);
        w.Player.iGem = 5;
        // The hook throws before the new file takes the old one's place, which imitates an
        // interruption at the worst moment.
        Storage.beforeCommit = _ => throw new IOException("power cut");

        // The exception must not leave this call: it is caught and logged, or the test would end
        // here. The 5 gems stay in memory for the next attempt.
        w.data.SaveDataPlayer();

        Assert.Equal(before, File.ReadAllBytes(w.SavePath));
        Assert.Contains(w.host.log, l => l.Contains("SAVE FAILED") && l.Contains("power cut"));
        // The hook is static and would make later saves fail too, so it is cleared before the
        // retry.
        Storage.beforeCommit = null;
        w.data.SaveDataPlayer();
        Assert.Equal(5, ReadSave().iGem);
    }

    [Fact]
    public void Saving_before_the_path_is_set_writes_nothing()
    {
        var go = new GameObject("Lonely");
        // This manager is added without w.Boot(), so it has no path yet. Both saving and loading
        // must cope with that, and loading answers null.
        TheDataManager manager = go.AddComponent<TheDataManager>();

        manager.SaveDataPlayer();

        Assert.False(File.Exists(w.SavePath));
        Assert.Null(manager.DeserialzerPlayerData());
        // Looks for an element of the log, so the whole line must match, spelling included.
        Assert.Contains("SERIALZER: NO FILE EXITS", w.host.log);
    }

    [Fact]
    public void Reset_wipes_settings_and_progress_and_starts_again_at_the_menu()
    {
        var tutorial = new Prefab("Tutorial", () => new GameObject("TutorialSystem"));
        TheUiManager.SCENE? loaded = null;
        DataHooks.LoadScene = s => loaded = s;
        w.Boot(tutorial);
        // Keeps the first tutorial object, so the test can later tell that it was destroyed and
        // not reused.
        GameObject firstTutorial = w.data.objTutorialSystem!;
        Assert.Equal(new Vector3(0f, 0f, -2f), firstTutorial.transform.position);
        // Gems, stars and a setting are moved away from their starting values, so that each part
        // of the reset can be seen.
        w.Player.iGem = 777;
        w.Player.SetStar(0, 3);
        w.data.SaveDataPlayer();
        PlayerPrefs.SetString("Sound", "off");

        w.data.ResetGame();
        // Runs one host step before looking at the objects; an engine object converts to false
        // once it has been destroyed.
        w.host.Step();

        Assert.Equal(200, w.Player.iGem);
        Assert.Empty(w.Player.LIST_STAR);
        Assert.False(PlayerPrefs.HasKey("Sound"));
        // The reset clears the settings and then goes through the first start again, which sets
        // this mark anew.
        Assert.Equal(1, PlayerPrefs.GetInt(TheDataManager.FIRST_TIME, 0));
        Assert.Equal(200, ReadSave().iGem);
        Assert.Equal(TheUiManager.SCENE.Menu, loaded);
        Assert.False(firstTutorial);
        Assert.True(w.data.objTutorialSystem);
        // The rebuilt record is bound again: the assets share the new entries.
        Assert.Same(w.Player.GetWeapon(WEAPON.colt_python), w.weapons.GetWeapon(WEAPON.colt_python)!.DATA);
    }

    [Fact]
    public void The_first_manager_wins_and_a_duplicate_removes_itself()
    {
        w.Boot();
        TheDataManager first = w.data;
        // Added after Boot, when an instance already exists. The newcomer must give way and take
        // its whole game object with it, not just the component.
        var second = new GameObject("Second").AddComponent<TheDataManager>();
        w.host.Step();

        Assert.Same(first, TheDataManager.Instance);
        Assert.False(second.gameObject);
    }
}
