/*
 * Measures a headless battle frame while the player's weapons work without pause. Run equips the
 * minigun alone, loads the gameplay scene, places 200 zombies that outlast the test and holds the
 * fire button down. Frame then launches a rocket on every thirtieth call and steps the host, for
 * 2400 warm-up frames and 1200 timed ones. Time, allocated bytes, collections and pool growth are
 * all taken over the timed frames.
 */
using System.Diagnostics;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Bench;

/// <summary>
/// The player's side at full load: 200 zombies on the field, the minigun held down and a
/// rocket landing every half second, through the real hand, bullets, rockets and smoke.
/// </summary>
public static class FireBench
{
    /// <summary>
    /// One list serves all rockets, so a launch makes no new list that would show in the byte
    /// count. Frame overwrites the last point, the place of impact.
    /// </summary>
    static readonly List<Vector2> s_path = new() { new(-6f, 2f), new(-2f, 3.5f), new(2f, 3.5f), new(6f, 0f) };

    public static int Run()
    {
        GameBoot.Register(withSounds: false);
        string dir = Path.Combine(Path.GetTempPath(), "holdout-bench-" + Guid.NewGuid().ToString("N"));
        BattleSimulation.ResetStatics();
        try
        {
            using var host = new HeadlessHost(3, dir) { failOnErrors = false };
            Holdout.Engine.Debug.captured = null;
            AppBootstrap.EnsureManagers();
            host.Step();
            TheWeaponManager weapons = TheWeaponManager.Instance!;
            GunData minigun = weapons.GetWeapon(WEAPON.m134)!;
            minigun.m_data.iCurrentAmmo = minigun.iMaxAmmo; // a full stock, as the arsenal sells it
            // The loadout is settled before the scene loads, so the battle starts with the minigun
            // as its only weapon.
            weapons.LIST_EQUIPED_WEAPON.Clear();
            weapons.LIST_EQUIPED_WEAPON.Add(minigun);
            World.LoadSceneNow(nameof(TheUiManager.SCENE.Gameplay));
            host.RunFor(0.3f); // the first button puts the minigun in hand

            TheZombieManager zm = TheZombieManager.Instance!;
            ZombieData kind = zm.GetZombie(ZOMBIE.zombie_1)!;
            zm.InitPool(new List<ZombieData> { kind });
            zm.PrewarmPool(ZOMBIE.zombie_1, 200 + GameBench.LEVEL_WAVE_MOST);
            TheObjectPoolingManager.Instance!.Prewarm(200 + GameBench.LEVEL_WAVE_MOST);
            for (int i = 0; i < 200; i++)
            {
                Zombie z = zm.GetZombieInPool(ZOMBIE.zombie_1)!;
                // Ten rows of twenty: zombie 0 stands at (4.5, -4.5) and zombie 199 at (9.25,
                // 1.8).
                z.Init(new Vector2(4.5f + (i % 20) * 0.25f, -4.5f + (i / 20) * 0.7f), false);
                z.HEALTH = new ZombieHealth(z);
                // Set after Init and before the zombie is activated, and high enough that steady
                // fire does not thin the crowd during the run.
                z.HEALTH.iHP = z.HEALTH.iOriginalHp = z.HEALTH.iCurrentTotalHeath = 1e9f;
                z.fSpeedMove = 0.02f;
                z.gameObject.SetActive(true);
            }
            host.PressWorld(new Vector2(6.5f, 0.5f));
            for (int f = 0; f < 2400; f++) Frame(host, f); // pools, trails and damage numbers reach their working size
            // Created before the byte count starts, so its own memory is not charged to the
            // frames.
            var times = new FrameTimes(2000);
            int pooled = PooledCount();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int gen0 = GC.CollectionCount(0);
            var sw = new Stopwatch();
            for (int f = 0; f < 1200; f++)
            {
                sw.Restart();
                // The frame number runs on from the warm-up to keep the rocket rhythm. As 2400
                // divides by 30, the first timed frame launches one, and the 1200 frames launch up
                // to 40.
                Frame(host, 2400 + f);
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
            long perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / 1200;
            Console.WriteLine($"battle frame, 200 zombies, minigun held, a rocket every 0.5 s: median {times.Percentile(0.5):F3} ms, p99 {times.Percentile(0.99):F3} ms, busiest {times.Max():F3} ms   (goal < 2 ms)");
            Console.WriteLine($"  {perFrame} bytes/frame, {GC.CollectionCount(0) - gen0} gen0 collections over 1200 frames, {minigun.m_data.iCurrentAmmo} rounds left, {PooledCount() - pooled} pooled objects made   (goal 0)");
        }
        finally
        {
            // The host is declared inside the try block, so it is already disposed when the
            // statics are reset and its folder is deleted.
            BattleSimulation.ResetStatics();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
        return 0;
    }

    /// <summary>
    /// Taken before and after the timed frames; the difference is the number of objects the pools
    /// had to add, which is 0 if the prewarming was enough.
    /// </summary>
    static int PooledCount()
    {
        int n = 0;
        foreach (TheObjectPoolingManager.PoolingObject p in TheObjectPoolingManager.Instance!.LIST_POOLING_OBECJT) n += p.iTotalObject;
        return n;
    }

    static void Frame(HeadlessHost _host, int _f)
    {
        // Every thirtieth frame is half a second at 60 frames a second. If the pool hands out
        // nothing, the launch is skipped and the frame still runs.
        if (_f % 30 == 0 && BattleEffects.Take(POOLING_OBJECT.bullet_of_bazoka) is GameObject rocket)
        {
            // The two remainders move the impact through 20 places, x from 5 to 8 and y from -3 to
            // 1. Rocket 7 lands at (8, -1), as 7 % 4 is 3 and 7 % 5 is 2.
            s_path[3] = new Vector2(5f + (_f / 30 % 4), -3f + (_f / 30 % 5));
            rocket.GetComponent<BulletBazoka>()!.Setup(s_path, 1.8f, 1);
            rocket.SetActive(true);
        }
        _host.Step();
    }
}
