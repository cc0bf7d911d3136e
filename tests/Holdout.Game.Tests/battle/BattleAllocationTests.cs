using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle;

[Collection("World")]
public sealed class BattleAllocationTests : IDisposable
{
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_warm_battle_of_200_zombies_under_fire_allocates_nothing_per_frame()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, _hpBase: 100000, _speed: 0.05f));
        _w.Supports(BattleWorld.Support(SUPPORT.poison, 1.5f, 1.5f, 1));
        var zombies = new List<Zombie>();
        for (int i = 0; i < 200; i++)
            zombies.Add(_w.Spawn(ZOMBIE.zombie_1, new Vector2(-2f + (i % 20) * 0.5f, -4.5f + (i / 20) * 0.7f), HAT_OF_ZOMBIE.Hat_Ong));

        // Warm up: every zombie once burnt and poisoned, then one whole period of the hit pattern,
        // so every pool and list has reached its working size.
        _w.Shoot(Vector2.zero, 100f, 30, WEAPON.firegun);
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.poison, Vector2.zero);
        _w.host.RunFor(4f);
        for (int f = 0; f < 700; f++) Frame(f);

        int pooled = PooledCount();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 240; f++) Frame(f + 700);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 240;
        Assert.Equal(pooled, PooledCount());

        Assert.Equal(0, perFrame);
        Assert.All(zombies, z => Assert.True(z.ALIVE));
    }

    static int PooledCount()
    {
        int n = 0;
        foreach (TheObjectPoolingManager.PoolingObject p in TheObjectPoolingManager.Instance!.LIST_POOLING_OBECJT) n += p.iTotalObject;
        return n;
    }

    // Two area hits a frame (30 a second spread over the frames, doubled), flames and poison now and then.
    void Frame(int _f)
    {
        float x = -2f + (_f * 7 % 100) * 0.1f;
        float y = -4.5f + (_f * 3 % 70) * 0.1f;
        _w.Shoot(new Vector2(x, y), 1.0f, 1);
        if (_f % 30 == 0) _w.Shoot(new Vector2(x, y), 1.0f, 30, WEAPON.firegun);
        if (_f % 60 == 0) TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.poison, new Vector2(x, y));
        _w.host.Step();
    }
}
