/*
 * Holds the shipped content to its rules and checks that mistakes in it are reported clearly.
 * Parsing stops with an exception that names the file and the field, while the validator collects
 * its findings in a list, so one run can report many problems. Most tests load the set unchecked
 * and then examine or damage it; Load is the route that also validates. The asset check is tried
 * apart from that, on a tiny set built by hand.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>The authored set as a whole, and how broken files and broken sets are reported.</summary>
public class ContentSetTests
{
    [Fact]
    public void The_whole_authored_set_passes_the_check()
    {
        ContentSet set = ContentSet.LoadUnchecked();
        List<ContentException> problems = ContentValidator.Validate(set);
        // The messages are joined into the assertion text, so a failure shows every problem at
        // once.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Select(p => p.Message)));
        Assert.Equal(45, set.GAME.TOTAL_LEVEL_IN_GAME);
        // There is one more level entry than the 45 levels the game counts.
        Assert.Equal(46, set.LEVELS.Count);
        Assert.Equal(57, set.LIST_REWARD.Count);
        Assert.Equal("Holdout", set.LIST_INFO_GAME.First(i => i.ePlatform == PLATFROM.android).NAME_GAME);
    }

    [Fact]
    public void The_progression_brings_a_boss_every_fifth_level_and_new_kinds_slowly()
    {
        ContentSet set = ContentSet.LoadUnchecked();
        var seen = new HashSet<ZOMBIE>();
        for (int n = 1; n <= 45; n++)
        {
            LevelData level = set.LEVELS[LevelData.PATH + n];
            // A boss path must be present on levels 5, 10 and so on up to 45, and empty on all the
            // others.
            Assert.Equal(n % 5 == 0, level.prefabBossPath.Length > 0);
            int before = seen.Count;
            foreach (LevelData.Zombie z in level.LIST_ZOMBIE_IN_LEVEL) seen.Add(z.ZOMBIE);
            // The seen set starts empty, so level 1 too may hold only a single kind.
            Assert.True(seen.Count - before <= 1, "level " + n + " brings more than one new kind");
        }
        Assert.Equal(11, seen.Count); // every kind but the bosses shows up somewhere

        GunData colt = set.LIST_WEAPON.Single(g => g.ORIGINAL_DATA.eWeapon == WEAPON.colt_python);
        // The default gun needs an ammo count of at least 100000 in its authored start.
        Assert.True(colt.ORIGINAL_DATA.bIsDefaultGun && colt.ORIGINAL_DATA.iCurrentAmmo >= 100000);
        Assert.All(set.LIST_WEAPON, g => Assert.InRange(g.iLevelToUnlock, 0, 45));
    }

    /// <summary>
    /// The cases are a wrong type, an unknown enum name, a number where an enum name is needed, an
    /// unknown field and a file that breaks off. The last has no field to blame, so it is reported
    /// at the root, "$". Inside a list the field carries its index, as in
    /// LIST_ZOMBIE_IN_LEVEL[0].eHat.
    /// </summary>
    [Theory]
    [InlineData("{\"iTotalWave\": \"six\"}", "iTotalWave", "a whole number")]
    [InlineData("{\"LIST_ZOMBIE_IN_LEVEL\": [{\"ZOMBIE\": \"zombie_9\"}]}", "LIST_ZOMBIE_IN_LEVEL[0].ZOMBIE", "a ZOMBIE member name")]
    [InlineData("{\"LIST_ZOMBIE_IN_LEVEL\": [{\"eHat\": 2}]}", "LIST_ZOMBIE_IN_LEVEL[0].eHat", "a HAT_OF_ZOMBIE member name")]
    [InlineData("{\"iTotalWaves\": 6}", "iTotalWaves", "")]
    [InlineData("{\"iTotalWave\": 6,", "$", "")]
    public void A_broken_file_names_the_file_the_field_and_what_was_expected(string _json, string _field, string _expected)
    {
        ContentException e = Assert.Throws<ContentException>(() => ContentSet.Parse<LevelData>("levels/Level_9.json", _json));
        Assert.Contains("levels/Level_9.json", e.Message);
        Assert.Contains(_field, e.Message);
        Assert.Contains(_expected, e.Message);
    }

    [Fact]
    public void A_list_file_holding_an_object_says_a_list_was_expected()
    {
        ContentException e = Assert.Throws<ContentException>(() => ContentSet.Parse<List<GunData>>("weapons.json", "{}"));
        Assert.Contains("a list in square brackets", e.Message);
    }

    [Fact]
    public void Before_binding_each_live_record_is_a_copy_of_the_authored_start()
    {
        ContentSet set = ContentSet.LoadUnchecked();
        foreach (GunData g in set.LIST_WEAPON)
        {
            // The live record must be a separate object, because changes made in play would
            // otherwise alter the authored start.
            Assert.NotSame(g.ORIGINAL_DATA, g.DATA);
            Assert.Equal(g.ORIGINAL_DATA.eWeapon, g.DATA.eWeapon);
        }
        Assert.All(set.LIST_DEFENSE, d => Assert.Equal(d.ORIGINAL_DATA.eDefense, d.DATA.eDefense));
        Assert.All(set.LIST_SUPPORT, d => Assert.Equal(d.ORIGINAL_DATA._support, d.DATA._support));
        Assert.All(set.LIST_UPGRADE_IN_GAME, d => Assert.Equal(d.ORIGINAL_DATA.eUpgrade, d.DATA.eUpgrade));
    }

    [Fact]
    public void The_check_finds_gaps_in_a_broken_set()
    {
        ContentSet set = ContentSet.LoadUnchecked();
        // Each edit below breaks one rule, and the asserts at the end look for its message. Entry
        // 3 is the ak47, so its count drops to 0.
        set.LIST_WEAPON.RemoveAt(3);
        // This leaves six damage values where one is needed for each of the seven levels.
        set.LIST_WEAPON[0].LIST_DAMAGE.RemoveAt(6);
        // The same upgrade is now listed twice, which the check reports as freeze_time50 found 2
        // times.
        set.LIST_UPGRADE_IN_GAME.Add(set.LIST_UPGRADE_IN_GAME[0]);
        LevelData seven = set.LEVELS[LevelData.PATH + 7];
        seven.LIST_ZOMBIE_IN_LEVEL.Add(new LevelData.Zombie { ZOMBIE = ZOMBIE.boss_frog });
        // The cast makes a shield value that no enum member has; reading from a file would already
        // have refused it.
        seven.LIST_ZOMBIE_IN_LEVEL.Add(new LevelData.Zombie { ZOMBIE = ZOMBIE.dog, eShield = (SHIELD_OF_ZOMBIE)9 });
        set.LEVELS.Remove(LevelData.PATH + 44);
        set.LIST_REWARD.RemoveAll(r => r.eReward == REWARD.check_in_d8_bigbomb);

        string all = string.Join("\n", ContentValidator.Validate(set).Select(p => p.Message));

        Assert.Contains("weapons.json', field 'ORIGINAL_DATA.eWeapon': expected exactly one entry for ak47 (found 0)", all);
        Assert.Contains("field '[0].LIST_DAMAGE': expected 7 entries", all);
        Assert.Contains("exactly one entry for freeze_time50 (found 2)", all);
        Assert.Contains("levels/Level_7.json', field 'LIST_ZOMBIE_IN_LEVEL[", all);
        Assert.Contains("no boss in a roster", all);
        Assert.Contains("a SHIELD_OF_ZOMBIE member", all);
        Assert.Contains("levels/Level_44.json", all);
        Assert.Contains("check_in_d8_bigbomb (found 0)", all);
    }

    [Fact]
    public void Loading_checks_and_succeeds_for_the_shipped_set()
    {
        ContentSet set = ContentSet.Load();
        Assert.Equal(10, set.LIST_WEAPON.Count);
    }
}

/// <summary>The art check over a small set; it registers a sprite, so it runs with the world tests.</summary>
[Collection("World")]
public class MissingAssetTests
{
    [Fact]
    public void Missing_art_is_listed_once_and_registered_art_is_not()
    {
        const string icon = "Sprites/Test/missing_asset_icon";
        var set = new ContentSet();
        set.LIST_REWARD.Add(new RewardData { sprIconPath = icon });
        set.LIST_REWARD.Add(new RewardData { sprIconPath = icon });
        set.LIST_ZOMBIE.Add(new ZombieData { objPrefabPath = "Prefabs/Test/missing_zombie" });

        // The icon is used by two rewards but listed once. The comparison is ordered, and the
        // prefab path comes first although it was added last.
        Assert.Equal(new[] { "Prefabs/Test/missing_zombie", icon }, ContentValidator.MissingAssets(set));

        // A one-pixel sprite is enough, since the check only asks whether something is registered
        // at the path.
        Holdout.Engine.Resources.RegisterTransient(icon, new Holdout.Engine.Sprite(
            new Holdout.Engine.Texture2D(1, 1), new Holdout.Engine.Rect(0, 0, 1, 1), new Holdout.Engine.Vector2(0.5f, 0.5f)));
        Assert.Equal(new[] { "Prefabs/Test/missing_zombie" }, ContentValidator.MissingAssets(set));
        Holdout.Engine.World.Reset();
    }
}
