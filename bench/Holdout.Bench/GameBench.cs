/*
 * Runs three separate headless measurements and prints their figures against the goals. Nightmare
 * leaves a whole level to BattleSimulation and reports what it returns. Battle200 and Save each
 * build a host on a temporary folder of their own, warm up, measure, and then reset the static
 * state and delete the folder. That clean-up lets them run one after another in the same process.
 * The methods return 0 when they finish, whatever the figures say, so a missed goal has to be read
 * from the output.
 */
using System.Diagnostics;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Bench;

/// <summary>
/// The game's own figures, headless: a battle frame with
/// 200 zombies on the field, the busiest frame and the speed of a whole nightmare level
/// played by the automatic player, and the time a save takes.
/// </summary>
public static class GameBench
{
    /// <summary>The most zombies a level's wave sends: ten groups of five, or five of ten.</summary>
    public const int LEVEL_WAVE_MOST = 50;

    /// <summary>
    /// Plays one fixed level with a fixed seed and loadout, so that the figures of two runs can be
    /// compared. The simulation's result is printed but does not change the return value.
    /// </summary>
    public static int Nightmare()
    {
        GameBoot.Register(withSounds: false);
        // BENCH_SPIKES=1 lists every warm frame over 3 ms with its game time and wave (BENCH_SPIKES=N above 1: over N ms).
        string? spikes = Environment.GetEnvironmentVariable("BENCH_SPIKES");
        // Unset gives 0. A number above 1 is the limit itself, so "8.5" lists frames over 8.5 ms,
        // while "1", "0.5" or a word gives 3. The invariant culture makes the point the decimal
        // sign on every machine.
        double spikeMs = spikes == null ? 0 : double.TryParse(spikes, System.Globalization.CultureInfo.InvariantCulture, out double limit) && limit > 1 ? limit : 3;
        var r = BattleSimulation.Run(new SimulationOptions { level = 31, difficulty = DIFFICUFT.nightmare, seed = 1, loadout = LoadoutKind.PROGRESS, spikeMs = spikeMs });
        // The small lower bound on the wall time keeps the division from being by zero.
        Console.WriteLine($"nightmare level 31 (10 waves, progress loadout): {r.result}, {r.gameSeconds:F0} game s in {r.wallSeconds:F2} wall s = {r.gameSeconds / Math.Max(1e-9, r.wallSeconds):F0} simulated s per wall s   (goal >= 100)");
        Console.WriteLine($"  frames {r.frames}, update median {r.updateMsMedian:F3} ms, p99 {r.updateMsP99:F3} ms, busiest {r.updateMsMax:F3} ms, busiest once warm {r.updateMsMaxWarm:F3} ms   (goal < 3 ms)");
        Console.WriteLine($"  the deciding frame {r.updateMsDeciding:F3} ms (it writes the save, the statistics and the records, each flushed to disk)");
        Console.WriteLine($"  warm battle: {r.allocatedBytesPerFrame} bytes/frame, {r.gen0Collections} gen0 collections   (goal 0 and 0)");
        Console.WriteLine("  " + r.ToJson());
        // The simulation counts waves from 0, so one is added for the reader.
        foreach (var (frame, at, wave, ms, jitted) in r.spikes) Console.WriteLine($"  spike: frame {frame}, {at:F2} game s, wave {wave + 1}: {ms:F2} ms, {jitted} methods compiled in it");
        return 0;
    }

    /// <summary>200 walkers held on the field under the automatic player's fire.</summary>
    public static int Battle200()
    {
        GameBoot.Register(withSounds: false);
        string dir = Path.Combine(Path.GetTempPath(), "holdout-bench-" + Guid.NewGuid().ToString("N"));
        // Clears static state an earlier benchmark in this process may have left, before the new
        // host is built on it.
        BattleSimulation.ResetStatics();
        try
        {
            using var host = new HeadlessHost(3, dir) { failOnErrors = false };
            Holdout.Engine.Debug.captured = null;
            AppBootstrap.EnsureManagers();
            host.Step();
            // The order matters: the managers must exist before the battle scene loads, and the
            // scene gets two frames before the automatic player and the crowd are added to it.
            World.LoadSceneNow(nameof(TheUiManager.SCENE.Gameplay));
            host.Step(2);
            // The automatic player is given the host as its hands, so its play goes in through the
            // same host that steps the frames.
            new GameObject("AutoPlayer").AddComponent<AutoPlayer>().hands = host;
            TheZombieManager zm = TheZombieManager.Instance!;
            ZombieData kind = zm.GetZombie(ZOMBIE.zombie_1)!;
            zm.InitPool(new List<ZombieData> { kind });
            // The level sizes its pools for its own biggest wave; this crowd comes on top of it.
            zm.PrewarmPool(ZOMBIE.zombie_1, 200 + LEVEL_WAVE_MOST);
            // The shared object pools are enlarged as well, for the crowd plus one full wave, 250
            // in all. Otherwise they could grow during the timed frames and show up as
            // allocations.
            TheObjectPoolingManager.Instance!.Prewarm(200 + LEVEL_WAVE_MOST);
            var zombies = new List<Zombie>();
            for (int i = 0; i < 200; i++)
            {
                Zombie z = zm.GetZombieInPool(ZOMBIE.zombie_1)!;
                // Ten rows of twenty across the field, from (-1, -4.5) for zombie 0 to (8.5, 1.8)
                // for zombie 199.
                z.Init(new Vector2(-1f + (i % 20) * 0.5f, -4.5f + (i / 20) * 0.7f), false);
                z.HEALTH = new ZombieHealth(z);
                z.HEALTH.iHP = z.HEALTH.iOriginalHp = z.HEALTH.iCurrentTotalHeath = 1e9f; // they must survive the whole measurement
                // Almost standing still, the crowd stays spread over the field and under fire: at
                // this rate 1800 frames, 30 seconds, amount to about 0.6 units if the speed is per
                // second.
                z.fSpeedMove = 0.02f;
                z.gameObject.SetActive(true);
                zombies.Add(z);
            }
            var times = new FrameTimes(2000);
            for (int f = 0; f < 600; f++) host.Step(); // pools, lists and the JIT warm
            // Both baselines are taken after the warm-up, so what the pools and lists allocated
            // while growing is left out.
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int gen0 = GC.CollectionCount(0);
            var sw = new Stopwatch();
            for (int f = 0; f < 1200; f++)
            {
                sw.Restart();
                host.Step();
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
            // Read before the zombies are counted and the text is built, so neither is included.
            // The division rounds down: fewer than 1200 bytes in total print as 0 bytes a frame.
            long perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / 1200;
            // The number printed is counted and not assumed. Anything below 200 means the timed
            // frames carried a lighter load than intended.
            int alive = 0;
            foreach (Zombie z in zombies) if (z.ALIVE) alive++;
            Console.WriteLine($"battle frame, {alive} zombies on the field under fire: median {times.Percentile(0.5):F3} ms, p99 {times.Percentile(0.99):F3} ms, busiest {times.Max():F3} ms   (goal < 3 ms)");
            Console.WriteLine($"  {perFrame} bytes/frame, {GC.CollectionCount(0) - gen0} gen0 collections over 1200 frames   (goal 0)");
        }
        finally
        {
            BattleSimulation.ResetStatics();
            // A folder that cannot be deleted because of an I/O error is left behind, so that
            // clean-up does not spoil a finished measurement.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
        return 0;
    }

    /// <summary>
    /// Times the game's own save call, including the write to disk, and gives the mean over 200
    /// saves of the same unchanged record.
    /// </summary>
    public static int Save()
    {
        GameBoot.Register(withSounds: false);
        string dir = Path.Combine(Path.GetTempPath(), "holdout-bench-" + Guid.NewGuid().ToString("N"));
        BattleSimulation.ResetStatics();
        try
        {
            using var host = new HeadlessHost(3, dir);
            Holdout.Engine.Debug.captured = null;
            AppBootstrap.EnsureManagers();
            host.Step();
            TheDataManager data = TheDataManager.Instance!;
            // Twenty saves go untimed, so that first-call costs such as JIT compilation do not
            // weigh on the mean.
            for (int i = 0; i < 20; i++) data.SaveDataPlayer();
            const int n = 200;
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < n; i++) data.SaveDataPlayer();
            sw.Stop();
            // Read after the clock has stopped. The file holds the last of the saves, and its size
            // puts the time per save in proportion.
            long size = new FileInfo(data.PATH_OF_PLAYER_DATA_XML).Length;
            Console.WriteLine($"save: {sw.Elapsed.TotalMilliseconds / n:F3} ms per save of the player record ({size} bytes enciphered, atomic write)");
        }
        finally
        {
            BattleSimulation.ResetStatics();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
        return 0;
    }
}
