using System.Diagnostics;
using Holdout.Engine;
using Xunit.Abstractions;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>
/// The real battle scene with 200 zombies, the minigun held down and a rocket landing every
/// half second: once the pools are warm, a frame allocates nothing. The frame time is
/// printed as a benchmark figure, never asserted.
/// </summary>
[Collection("World")]
public sealed class PlayerSideAllocationTests
{
    private readonly ITestOutputHelper _out;

    public PlayerSideAllocationTests(ITestOutputHelper _output) => _out = _output;

    [Fact]
    public void A_warm_battle_of_200_zombies_under_the_minigun_and_rockets_allocates_nothing_per_frame()
    {
        GunData minigun = Gun(WEAPON.m134, 3000, 150, 0.05f, _range: 0.5f, _damage: 1);
        using var w = new PlayerSideWorld(new[] { minigun });
        w.Ready();
        TheZombieManager manager = TheZombieManager.Instance!;
        ZombieData tough = BattleWorld.Kind(ZOMBIE.zombie_1, _hpBase: 10_000_000, _speed: 0.02f);
        manager.InitPool(new List<ZombieData> { tough });
        var zombies = new List<Zombie>();
        for (int i = 0; i < 200; i++)
        {
            Zombie z = manager.GetZombieInPool(ZOMBIE.zombie_1)!;
            z.DATA = tough; // tough and slow: nobody dies and nobody reaches the wall
            z.Init(new Vector2(4.5f + (i % 20) * 0.25f, -4.5f + (i / 20) * 0.7f), false);
            z.HEALTH = new ZombieHealth(z);
            z.gameObject.SetActive(true);
            zombies.Add(z);
        }
        // As a level does for its biggest wave, so the pools start at this crowd's size.
        TheObjectPoolingManager.Instance!.Prewarm(zombies.Count);

        w.Hold(new Vector2(6.5f, 0.5f));
        for (int f = 0; f < 2400; f++) Frame(w, f); // warm: reloads, smoke trails and damage numbers reach their working size
        // The world's own records of shots and hits must not grow inside the measured frames.
        w.shots.Capacity = w.shots.Count + 4096;
        w.hits.Capacity = w.hits.Count + 4096;
        const int Frames = 600;
        int pooled = 0, next = 2400;
        long perFrame = 0;
        var clock = new Stopwatch();
        // A one-off (a pool's rare growth on a peak, a lazy start-up in the runtime) lands in one
        // window only; a cost paid every frame lands in both.
        for (int window = 0; window < 2; window++)
        {
            pooled = PooledCount();
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            for (int f = 0; f < Frames; f++) Frame(w, next++);
            clock.Stop();
            perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
            if (perFrame == 0) break;
        }
        _out.WriteLine($"update {clock.Elapsed.TotalMilliseconds / Frames:0.000} ms per frame, {perFrame} bytes per frame, {w.shots.Count} shots, {w.hits.Count} hits");

        Assert.Equal(0, perFrame);
        Assert.Equal(pooled, PooledCount());
        Assert.Equal(MainCode_Gameplay.GAME_STATUS.playing, Main.eGameStatus);
        Assert.All(zombies, z => Assert.True(z.ALIVE));
        Assert.Contains(w.hits, h => h.weapon == WEAPON.bazoka);
    }

    static int PooledCount()
    {
        int n = 0;
        foreach (TheObjectPoolingManager.PoolingObject p in TheObjectPoolingManager.Instance!.LIST_POOLING_OBECJT) n += p.iTotalObject;
        return n;
    }

    private static readonly List<Vector2> s_path = new() { new(-6f, 2f), new(-2f, 3.5f), new(2f, 3.5f), new(6f, 0f) };

    static void Frame(PlayerSideWorld _w, int _f)
    {
        if (_f % 30 == 0)
        {
            GameObject? rocket = BattleEffects.Take(POOLING_OBJECT.bullet_of_bazoka);
            if (rocket != null)
            {
                s_path[3] = new Vector2(5f + (_f / 30 % 4), -3f + (_f / 30 % 5));
                rocket.GetComponent<BulletBazoka>()!.Setup(s_path, 1.8f, 1);
                rocket.SetActive(true);
            }
        }
        _w.host.Step();
    }
}
