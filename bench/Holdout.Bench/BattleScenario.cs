using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Bench;

/// <summary>
/// The battle at its busiest on the real battle scene: 200 walkers under fire, 10 flyers, a
/// frog boss firing its salvos, and every five seconds all flyers spitting at once with a big
/// bomb landing in the crowd. The home cannot fall (it is topped up at every storm), the crowd cannot die.
/// </summary>
public sealed class BattleScenario
{
    public static readonly int WALKERS = int.Parse(Environment.GetEnvironmentVariable("BENCH_WALKERS") ?? "200");
    public const int FLYERS = 10;
    public const int PERIOD = 300;

    readonly List<FlyingZombie> _flyers = new();
    DefenseSystems? _home;
    int _frame;

    // As big a home as a real one can be (the bar's texts are made for it), topped up at every
    // storm so it never falls.
    void Refill()
    {
        DefenseSystems home = _home!;
        float each = DefenseSystems.MAX_CACHED_TEXTS / Math.Max(1, home.LIST_DEFENSE.Count);
        for (int i = 0; i < home.LIST_DEFENSE.Count; i++) home.LIST_DEFENSE[i].fDefenseValue = each;
        home.fTotalDefense = home.fCurrentDefense = each * home.LIST_DEFENSE.Count;
    }

    public void Setup()
    {
        Soldier soldier = Soldier.Instance ?? throw new InvalidOperationException("no soldier in the battle scene");
        _home = soldier.DEFENSE_MANAGER;
        Refill();
        soldier.isShowHpPanel = true;
        TheZombieManager manager = TheZombieManager.Instance ?? throw new InvalidOperationException("no zombie manager");
        var kinds = new List<ZombieData>();
        foreach (ZOMBIE kind in new[] { ZOMBIE.zombie_1, ZOMBIE.zombie_2, ZOMBIE.zombie_3, ZOMBIE.zombie_4, ZOMBIE.zombie_5, ZOMBIE.zombie_6, ZOMBIE.ruoi, ZOMBIE.muoi })
            kinds.Add(Resources.Load<ZombieData>(ContentSet.ZOMBIE_PATH + kind) ?? throw new InvalidOperationException("no definition of " + kind));
        // The level has sized the pools of its own kinds for its biggest wave; this crowd comes on
        // top, and only what it needs: every idle pooled object costs the frame loop a little.
        var before = new int[kinds.Count];
        for (int i = 0; i < kinds.Count; i++) before[i] = PoolSize(manager, kinds[i].eZombie);
        manager.LIST_ZOMBIE_IN_GAME.AddRange(kinds);
        manager.InitPool(kinds);
        for (int i = 0; i < kinds.Count; i++)
        {
            int crowd = i < 6 ? (WALKERS + 5 - i) / 6 : (FLYERS + 7 - i) / 2;
            manager.PrewarmPool(kinds[i].eZombie, before[i] + crowd);
        }
        TheObjectPoolingManager.Instance!.Prewarm(WALKERS + FLYERS + 1 + GameBench.LEVEL_WAVE_MOST);

        for (int i = 0; i < WALKERS; i++)
        {
            Zombie z = Spawn(manager, (ZOMBIE)((int)ZOMBIE.zombie_1 + i % 6), new Vector2(-1f + (i % 20) * 0.5f, -4.5f + (i / 20) * 0.68f));
            z.fSpeedMove = 0.01f;
        }
        for (int i = 0; i < FLYERS; i++)
            _flyers.Add((FlyingZombie)Spawn(manager, i % 2 == 0 ? ZOMBIE.ruoi : ZOMBIE.muoi, new Vector2(2f + i * 0.6f, 1f)));

        GameObject bossObject = EngineObject.Instantiate(Resources.Load<Prefab>(ZombieTemplates.PATH + ZOMBIE.boss_frog)!, new Vector3(7f, -1f, 0f));
        Zombie boss = bossObject.GetComponent<Zombie>()!;
        boss.BuildAhead();
        boss.Init(new Vector2(7f, -1f), false);
        Undying(boss);
    }

    // Zombies in the first pool of the kind, the one spawns draw from.
    static int PoolSize(TheZombieManager _manager, ZOMBIE _kind)
    {
        foreach (UnitZombie pool in _manager.LIST_POOL_OF_ZOMBIE)
            if (pool._zombie == _kind) return pool.LIST.Count;
        return 0;
    }

    static Zombie Spawn(TheZombieManager _manager, ZOMBIE _kind, Vector2 _at)
    {
        Zombie z = _manager.GetZombieInPool(_kind)!;
        z.Init(_at, false);
        z.gameObject.SetActive(true);
        Undying(z);
        return z;
    }

    static void Undying(Zombie _z)
    {
        _z.HEALTH = new ZombieHealth(_z);
        _z.HEALTH.iHP = _z.HEALTH.iCurrentTotalHeath = _z.HEALTH.iOriginalHp = 100000f;
    }

    /// <summary>The game's own input for one frame: thirty shots a second, a shotgun blast now and then, the periodic storm.</summary>
    public void Drive()
    {
        int f = _frame++;
        float x = -1f + (f * 7 % 100) * 0.1f;
        float y = -4.5f + (f * 3 % 70) * 0.1f;
        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, new Vector2(x, y), 0.8f, 1);
        if (f % 10 == 0) TheEventManager.PostEvent_OnBulletCompleted(WEAPON.shotgun, new Vector2(y + 4f, x - 4f), 1.2f, 1);
        if (f % 20 == 0) TheEventManager.PostEvent_OnBulletCompleted(WEAPON.bazoka, new Vector2(x, -y), 1.5f, 1);
        if (f % PERIOD != 0) return;
        Refill();
        for (int i = 0; i < _flyers.Count; i++) _flyers[i].Shot();
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.big_bomb, new Vector2(3f, -1f));
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.poison, new Vector2(1f, 0f));
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.grenade, new Vector2(5f, 1f));
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.freeze, new Vector2(0f, -3f));
    }

    /// <summary>Particles alive in the scene now.</summary>
    public static int LiveParticles()
    {
        int n = 0;
        IReadOnlyList<GameObject> roots = World.rootObjects;
        for (int i = 0; i < roots.Count; i++) n += Count(roots[i].transform);
        return n;
    }

    static int Count(Transform _t)
    {
        if (!_t.gameObject.activeSelf) return 0;
        int n = 0;
        Holdout.Game.Art.Particles.ParticleBurst? burst = _t.gameObject.GetComponent<Holdout.Game.Art.Particles.ParticleBurst>();
        if (burst != null) n += burst.aliveCount;
        for (int i = 0; i < _t.childCount; i++) n += Count(_t.GetChild(i));
        return n;
    }
}
