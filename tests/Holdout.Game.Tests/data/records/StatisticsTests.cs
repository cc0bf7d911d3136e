/*
 * Follows the lifetime statistics from game events through TheStatsManager to stats.json and back.
 * Some tests run a whole simulated battle or menu session against a temporary folder, while others
 * post events by hand or convert between StatsFile, which has named keys, and PlayerStats, which
 * has arrays indexed by enum value. Counts that may exist beforehand are seeded or noted first, so
 * the assertions show that new events add to them.
 */
using Holdout.Engine;
using Holdout.Game.Tests.Battle;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data.Records;

/// <summary>Lifetime statistics: counted from the event bus only, kept in stats.json beside the save.</summary>
[Collection("World")]
public sealed class StatisticsTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-stats-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        GameStatics.ResetAll();
        // The folder is missing after tests that never create it; DirectoryNotFoundException is an
        // IOException, so that case passes quietly as well.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// The factory supplies an empty StatsFile when the one on disk cannot be parsed, so a damaged
    /// file reads as zero counts.
    /// </summary>
    static PlayerStats Read(string _dir) =>
        PlayerStats.FromFile(JsonDataFile.Read(StatsFile.PathIn(_dir), () => new StatsFile()));

    [Fact]
    public void A_battle_won_by_the_automatic_player_adds_exactly_its_kills_and_shots()
    {
        Directory.CreateDirectory(_dir);
        // Starts from non-zero counts, so a battle that overwrote the file instead of adding to it
        // would fail below.
        var before = new PlayerStats();
        before.kills[(int)ZOMBIE.zombie_1] = 5;
        before.shots[(int)WEAPON.colt_python] = 7;
        before.hits[(int)WEAPON.colt_python] = 3;
        before.lost[(int)DIFFICUFT.easy] = 2;
        JsonDataFile.Write(StatsFile.PathIn(_dir), before.ToFile());

        SimulationResult r = BattleSimulation.Run(new SimulationOptions { level = 1, difficulty = DIFFICUFT.easy, seed = 4, dataDir = _dir });

        Assert.True(r.victory, r.ToJson());
        PlayerStats after = Read(_dir);
        Assert.Equal(5 + r.zombiesKilled, after.TotalKills);
        Assert.Equal(5 + r.zombiesKilled, after.kills[(int)ZOMBIE.zombie_1]); // level 1 holds shamblers only
        Assert.Equal(1, after.won[(int)DIFFICUFT.easy]);
        Assert.Equal(2, after.lost[(int)DIFFICUFT.easy]);
        // the starting gun spends a round of its stock for every shot
        var save = PlayerDataXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(Path.Combine(_dir, "PlayerData.xml"))));
        // Starting stock minus the rounds left in the save gives the shots fired, a count that
        // does not depend on the statistics: 999900 left would mean 99 shots.
        long fired = 999999 - save.GetWeapon(WEAPON.colt_python)!.iCurrentAmmo;
        Assert.True(fired >= r.zombiesKilled / 3, $"{fired} shots for {r.zombiesKilled} kills"); // a blast can fell several
        Assert.Equal(7 + fired, after.TotalShots);
        Assert.Equal(7 + fired, after.shots[(int)WEAPON.colt_python]);
        long hits = after.hits[(int)WEAPON.colt_python] - 3;
        // The seeded 3 is taken off first. Hits cannot exceed shots, because a shot counts once
        // however many zombies it hurts.
        Assert.InRange(hits, r.zombiesKilled / 3, fired);
        Assert.True(after.secondsPlayed > 0);
    }

    [Fact]
    public void A_shot_that_hurts_several_zombies_is_one_hit_and_a_miss_is_none()
    {
        var w = new BattleWorld();
        try
        {
            var stats = new GameObject("Stats").AddComponent<TheStatsManager>();
            // The lifetime record may already hold shots, so it is checked by its growth, while
            // the battle record is checked by its absolute count.
            long lifetimeBefore = stats.lifetime.shots[(int)WEAPON.ak47];
            w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, 500));
            var gun = new GunData { m_data = new GunData.WeData { eWeapon = WEAPON.ak47 } };
            // The three stand at x = 2, 2.2 and 2.4, close enough for one shot at (2.2, 0.6) to
            // hurt several; the shot at (-3, 4) lands far from them and misses.
            for (int i = 0; i < 3; i++) w.Spawn(ZOMBIE.zombie_1, new Vector2(2f + i * 0.2f, 0f));
            w.host.Step();

            TheEventManager.Weapon_OnWeaponShot(gun);
            w.Shoot(new Vector2(2.2f, 0.6f), 2f, 1);
            TheEventManager.Weapon_OnWeaponShot(gun);
            w.Shoot(new Vector2(-3f, 4f), 0.3f, 1);
            w.host.Step();
            TheEventManager.Weapon_OnWeaponShot(gun);
            w.Shoot(new Vector2(2.2f, 0.6f), 2f, 1);
            TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.freeze, Vector2.zero);

            Assert.Equal(3, stats.battle.shots[(int)WEAPON.ak47]);
            Assert.Equal(2, stats.battle.hits[(int)WEAPON.ak47]);
            Assert.Equal(1, stats.battle.thrown[(int)SUPPORT.freeze]);
            Assert.Equal(2f / 3f, stats.battle.Accuracy, 4);
            Assert.Equal(lifetimeBefore + 3, stats.lifetime.shots[(int)WEAPON.ak47]);
        }
        finally { w.Dispose(); }
    }

    [Fact]
    public void Gems_earned_and_spent_are_the_changes_each_board_update_reports()
    {
        Directory.CreateDirectory(_dir);
        using var host = Screens.MenuStart.WithoutTutorial(5, _dir);
        TheStatsManager stats = TheStatsManager.Instance!;
        var player = TheDataManager.Instance!.thisPlayerData;
        host.Step(2);

        player.iGem += 60;
        TheEventManager.PostEvent_OnUpdatedBoard();
        player.iGem -= 25;
        TheEventManager.PostEvent_OnUpdatedBoard();
        // Posted again with the gems unchanged: the difference from the last update is 0, so
        // neither total moves.
        TheEventManager.PostEvent_OnUpdatedBoard();
        // a new scene starts from the record as it stands: a reset is not spending
        player.iGem = 200;
        // Makes 200 the new baseline, so the jump to it counts neither as earned nor as spent.
        // Only the 10 after it is added: 60 + 10 = 70.
        TheEventManager.PostEvent_OnStartNewScene();
        player.iGem += 10;
        TheEventManager.PostEvent_OnUpdatedBoard();

        Assert.Equal(70, stats.lifetime.gemsEarned);
        Assert.Equal(25, stats.lifetime.gemsSpent);
        // saved at the scene change, before the last reward
        Assert.Equal(60, Read(_dir).gemsEarned);
    }

    [Fact]
    public void A_damaged_statistics_file_is_kept_aside_and_counting_starts_again()
    {
        Directory.CreateDirectory(_dir);
        // The JSON breaks off in the middle of an object, so it cannot be parsed.
        File.WriteAllText(StatsFile.PathIn(_dir), "{\"kills\": {\"zombie_1\": ");
        File.WriteAllText(Path.Combine(_dir, "other"), "x");

        PlayerStats s = Read(_dir);

        Assert.Equal(0, s.TotalKills);
        // The damaged file is renamed, not deleted, which keeps its contents and frees the
        // stats.json name for the next write.
        Assert.Single(Directory.GetFiles(_dir, "stats.json" + JsonDataFile.UNREADABLE + "*"));
        Assert.False(File.Exists(StatsFile.PathIn(_dir)));
    }

    [Fact]
    public void The_file_keys_counts_by_name_and_drops_what_it_cannot_trust()
    {
        var f = new StatsFile();
        f.kills["dog"] = 12;
        f.kills["no_such_kind"] = 4;
        f.kills["ruoi"] = -3;
        f.shotsFired["ak47"] = 10;
        // More hits than shots is impossible, so 40 is cut down to the 10 shots fired. The unknown
        // name and the negative count above add nothing, which leaves total kills at 12.
        f.shotsHit["ak47"] = 40;
        f.battlesWon["nightmare"] = 2;

        PlayerStats s = PlayerStats.FromFile(f);

        Assert.Equal(12, s.TotalKills);
        Assert.Equal(12, s.kills[(int)ZOMBIE.dog]);
        Assert.Equal(10, s.hits[(int)WEAPON.ak47]);
        Assert.Equal(2, s.won[(int)DIFFICUFT.nightmare]);
        StatsFile back = s.ToFile();
        Assert.Equal(12, back.kills["dog"]);
        // Writing back gives each zombie kind a key, including those with a count of zero.
        Assert.Equal(Enum.GetValues<ZOMBIE>().Length, back.kills.Count);
    }
}
