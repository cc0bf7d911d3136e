/*
 * Runs whole levels through BattleSimulation and checks the reported result: a win, repeatability
 * by seed, the time cap, and what happens to files on disk. Each run is described by a
 * SimulationOptions, and Level1 builds the common one. Runs are compared as JSON after Stable has
 * cut out the figures measured on the machine. Tests that need folders put them under one
 * temporary root, which Dispose removes.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>Whole levels played headless by the automatic player.</summary>
[Collection("World")]
public sealed class SimulationTests : IDisposable
{
    readonly string _root = Path.Combine(Path.GetTempPath(), "holdout-simtest-" + Guid.NewGuid().ToString("N"));

    public SimulationTests() => GameBoot.Register(withSounds: false);

    public void Dispose()
    {
        // Some tests never create the root; the delete then throws DirectoryNotFoundException,
        // which is an IOException and is swallowed here.
        try { Directory.Delete(_root, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    static SimulationOptions Level1(int _seed, float _maxSeconds = 1800f) =>
        new() { level = 1, difficulty = DIFFICUFT.easy, seed = _seed, loadout = LoadoutKind.DEFAULT, maxGameSeconds = _maxSeconds };

    [Fact]
    public void A_newcomer_wins_level_one_on_easy_with_the_starting_loadout()
    {
        SimulationOptions o = Level1(1);
        o.skill = AutoSkill.Newcomer;
        SimulationResult r = BattleSimulation.Run(o);

        // the level's waves: w + 1 groups of 10 walkers up to the fifth, of 5 after it
        LevelData level = ContentSet.LoadUnchecked().LEVELS[LevelData.PATH + 1];
        int spawned = 0;
        // Waves count from zero: the first five give 10 + 20 + 30 + 40 + 50 = 150 zombies, and a
        // sixth would add 6 × 5 = 30.
        for (int w = 0; w < level.iTotalWave; w++) spawned += (w + 1) * (w <= 4 ? 10 : 5);
        Assert.Null(r.firstError);
        Assert.Equal("victory", r.result);
        Assert.Equal(level.iTotalWave, r.wavesReached);
        Assert.Equal(spawned, r.zombiesSpawned);
        Assert.Equal(r.zombiesSpawned, r.zombiesKilled);
        Assert.True(r.homeLeft > 0f && r.homeLeft <= 1f);
        // Game time advances by a sixtieth of a second a frame, so 20 seconds are 1200 frames.
        Assert.Equal(r.frames, (int)Math.Round(r.gameSeconds * 60));
        Assert.True(r.gemsEarned >= 10);
    }

    [Fact]
    public void Two_runs_with_one_seed_give_the_same_battle_and_another_seed_another()
    {
        string a = Stable(BattleSimulation.Run(Level1(5, 120f)).ToJson());
        string b = Stable(BattleSimulation.Run(Level1(5, 120f)).ToJson());
        string c = Stable(BattleSimulation.Run(Level1(6, 120f)).ToJson());

        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
        // Makes sure Stable has left the battle's own figures in the text being compared.
        Assert.Contains("\"zombiesKilled\":", a);
    }

    [Fact]
    public void A_battle_still_going_at_the_cap_is_reported_undecided_not_lost()
    {
        // Twenty seconds are too short to finish the level, so the cap ends the run.
        SimulationResult r = BattleSimulation.Run(Level1(1, 20f));

        Assert.Equal("undecided", r.result);
        Assert.StartsWith("{\"result\":\"undecided\",", r.ToJson());
        Assert.True(r.homeLeft > 0f);
    }

    [Fact]
    public void A_run_keeps_to_its_own_data_folder_and_leaves_the_real_one_untouched()
    {
        string real = Path.Combine(_root, "real"), own = Path.Combine(_root, "own");
        Directory.CreateDirectory(real);
        string save = Path.Combine(real, "PlayerData.xml"), prefs = Path.Combine(real, "settings.ini");
        File.WriteAllText(save, "the player's own progress");
        File.WriteAllText(prefs, "Sound=on");
        DateTime stamp = File.GetLastWriteTimeUtc(save);
        string before = Application.persistentDataPath;
        // The path is shared by the whole process, so it is put back in the finally block even
        // when a check fails.
        Application.persistentDataPath = real;
        try
        {
            BattleSimulation.Run(new SimulationOptions { level = 1, seed = 2, dataDir = own, maxGameSeconds = 20f });
            Assert.Equal(real, Application.persistentDataPath);
        }
        finally { Application.persistentDataPath = before; }

        // Ordinal order puts the capital P before the small s, matching the expected array; an
        // extra file would fail too.
        Assert.Equal(new[] { save, prefs }, Directory.GetFiles(real).OrderBy(f => f, StringComparer.Ordinal));
        Assert.Equal("the player's own progress", File.ReadAllText(save));
        // The time stamp catches a rewrite with the same content, which the text check would miss.
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(save));
        Assert.True(File.Exists(Path.Combine(own, "PlayerData.xml")));
    }

    [Fact]
    public void A_run_with_a_save_file_plays_the_level_asked_for_and_leaves_the_file_as_it_was()
    {
        // a save of a player on level 7 with the shotgun bought
        string dir = Path.Combine(_root, "player");
        // This run is here to write a genuine save file, which the second run takes as its
        // loadout.
        SimulationResult first = BattleSimulation.Run(new SimulationOptions { level = 7, seed = 3, dataDir = dir, maxGameSeconds = 5f });
        Assert.Equal(7, first.level);
        string file = Path.Combine(dir, "PlayerData.xml");
        byte[] bytes = File.ReadAllBytes(file);

        SimulationResult r = BattleSimulation.Run(new SimulationOptions { level = 2, seed = 3, loadout = file, maxGameSeconds = 5f });

        // The save stands at level 7, so the level asked for must win over the one stored.
        Assert.Equal(2, r.level);
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    static string Stable(string _json)
    {
        // the machine's own figures differ from run to run; the battle's must not
        foreach (string key in SimulationResult.MeasuredKeys)
        {
            // Quotes and colon are part of the search, so a key that is only the tail of a longer
            // one does not match.
            int at = _json.IndexOf("\"" + key + "\":", StringComparison.Ordinal);
            Assert.True(at >= 0, key);
            // Cuts up to the next comma or closing brace, so a measured value must not contain
            // either; the separator itself stays.
            int end = _json.IndexOfAny(new[] { ',', '}' }, at);
            _json = _json.Remove(at, end - at);
        }
        return _json;
    }
}
