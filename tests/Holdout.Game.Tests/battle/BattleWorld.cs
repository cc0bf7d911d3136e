/*
 * Builds a small battle for other tests out of real game components and test-made templates. The
 * constructor sets up the host, the status holder, the effect pools and the event records; a test
 * then adds what it needs. For zombies the order is Kind, Manager, then Spawn; for a level it is
 * Level, then StartBattle. Shots and supports go through the static event manager, and the records
 * fill up as the host steps. Dispose the world at the end, since much of its state is static.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;
using PoolingObject = Holdout.Game.Foundation.TheObjectPoolingManager.PoolingObject;
using GAME_STATUS = Holdout.Game.Battle.MainCode_Gameplay.GAME_STATUS;

namespace Holdout.Game.Tests.Battle;

/// <summary>
/// A battle scene without the controller's HUD: a status holder, the effect pool, the zombie
/// manager with a small catalogue, supports, and records of what the zombies post.
/// </summary>
sealed class BattleWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly MainCode_Gameplay controller;
    /// <summary>
    /// Null until Manager is called; Spawn and KillAll need it.
    /// </summary>
    public TheZombieManager? manager;
    /// <summary>
    /// The records carry game time, not wall-clock time, so tests can compare them with the seconds
    /// the host has run.
    /// </summary>
    public readonly List<(double time, float damage)> attacks = new();
    public readonly List<(double time, Zombie zombie)> deaths = new();
    public readonly List<(double time, Zombie zombie)> born = new();
    public readonly List<double> newWaves = new();
    public readonly List<GAME_STATUS> statusRequests = new();

    public BattleWorld(int seed = 7)
    {
        host = new HeadlessHost(seed);

        // Only the status is wanted: the controller is kept inactive so it neither loads a level nor runs its HUD.
        controller = new GameObject("Gameplay").AddComponent<MainCode_Gameplay>();
        controller.gameObject.SetActive(false);
        MainCode_Gameplay.Instance = controller;
        controller.eGameStatus = GAME_STATUS.playing;
        // A status requested by game code is recorded and applied at once, without the popups and
        // delays of the real controller.
        BattleHooks.SetGameStartus = s =>
        {
            statusRequests.Add(s);
            controller.eGameStatus = s;
        };

        Build("ObjectPooling", go =>
        {
            var pool = go.AddComponent<TheObjectPoolingManager>();
            // The last argument is the pool size, kept small here: 4 damage numbers and 2 of each
            // other kind.
            pool.LIST_POOLING_OBECJT.Add(new PoolingObject(POOLING_OBJECT.text_blood, Effect<TextValue>("text_blood", true), 4));
            pool.LIST_POOLING_OBECJT.Add(new PoolingObject(POOLING_OBJECT.remove_item, Effect<RemoveItem>("remove_item", false), 2));
            foreach (POOLING_OBJECT kind in new[]
                     {
                         POOLING_OBJECT.blood_of_zombie, POOLING_OBJECT.zombie_blood_exploison, POOLING_OBJECT.fire_of_enemies,
                         POOLING_OBJECT.effect_freeze, POOLING_OBJECT.main_exploison,
                     })
                pool.LIST_POOLING_OBECJT.Add(new PoolingObject(kind, Effect<Marker>(kind.ToString(), false, Life(kind)), 2));
        });

        TheEventManager.OnZombieAttack += d => attacks.Add((Time.timeAsDouble, d));
        TheEventManager.OnZombieDie += z => deaths.Add((Time.timeAsDouble, z));
        TheEventManager.OnZombieBorn += z => born.Add((Time.timeAsDouble, z));
        TheEventManager.OnStartNewWave += () => newWaves.Add(Time.timeAsDouble);
    }

    public void Dispose()
    {
        host.Dispose();
    }

    public double now => Time.timeAsDouble;

    public GAME_STATUS status
    {
        get => controller.eGameStatus;
        // Writes past the hook, so a status set by a test does not appear in statusRequests.
        set => controller.eGameStatus = value;
    }

    /// <summary>
    /// The fill step runs inside the prefab's factory, so components and their lists are in place
    /// before Instantiate returns the object.
    /// </summary>
    static GameObject Build(string _name, Action<GameObject> _fill) =>
        EngineObject.Instantiate(new Prefab(_name, () =>
        {
            var go = new GameObject(_name);
            _fill(go);
            return go;
        }));

    // Burning and ice stay until their zombie takes them off; the rest go back after a moment.
    static float Life(POOLING_OBJECT _kind) =>
        _kind == POOLING_OBJECT.fire_of_enemies || _kind == POOLING_OBJECT.effect_freeze ? 1000f : 0.5f;

    static Prefab Effect<T>(string _name, bool _text, float _life = 0.5f) where T : Component, new() => new(_name, () =>
    {
        var go = new GameObject(_name);
        if (_text) go.AddComponent<TextMesh>();
        else go.AddComponent<SpriteRenderer>();
        go.AddComponent<T>();
        // When T is Marker the component is already there and is reused; otherwise one is added,
        // so each effect has a lifetime.
        Marker life = go.GetComponent<Marker>() ?? go.AddComponent<Marker>();
        life.life = _life;
        return go;
    });

    /// <summary>Active effects of one pooled kind.</summary>
    public List<GameObject> Showing(POOLING_OBJECT _kind)
    {
        // A new list each time, so the caller may keep it while effects come and go. The kind has
        // to be one of those pooled in the constructor.
        var list = new List<GameObject>();
        foreach (GameObject? o in TheObjectPoolingManager.Instance!.GetObjectPooling(_kind)!.LIST_POOL)
            if (o != null && o.activeSelf) list.Add(o);
        return list;
    }

    // ---- kinds ----

    /// <summary>A kind registered for this test: its definition and its template.</summary>
    public static ZombieData Kind(ZOMBIE _kind, int _hpBase = 92, float _speed = 1f, float _damage = 10f,
                                  float _reload = 1f, bool _boss = false, bool _flying = false)
    {
        // The enum name is the key for both the definition and the template, and objPrefabPath has
        // to match the template's key. Calling Kind twice for one kind uses the same two keys.
        string name = _kind.ToString();
        var data = new ZombieData
        {
            strName = name, eZombie = _kind, iHpBase = _hpBase, fSpeed = _speed, fDamage = _damage,
            fReloadAttackTime = _reload, bIsBoss = _boss, bIsFlying = _flying, objPrefabPath = ZombieTemplates.PATH + name,
        };
        Resources.RegisterTransient(ContentSet.ZOMBIE_PATH + name, data);
        // A boss gets the plain Zombie component, other kinds get NormalZombie.
        Resources.RegisterTransient(ZombieTemplates.PATH + name, _boss
            ? ZombieTemplates.Template<Zombie>(_kind)
            : ZombieTemplates.Template<NormalZombie>(_kind));
        return data;
    }

    public TheZombieManager Manager(params ZombieData[] _catalogue)
    {
        // The definitions passed here are the ones Spawn can find later, so a kind left out cannot
        // be spawned.
        manager = Build("ZombieManager", go => go.AddComponent<TheZombieManager>().LIST_ZOMBIE_IN_GAME.AddRange(_catalogue))
            .GetComponent<TheZombieManager>()!;
        return manager;
    }

    /// <summary>Spawns one zombie the way a wave does, dressed as asked, and shows it.</summary>
    public Zombie Spawn(ZOMBIE _kind, Vector2 _pos, HAT_OF_ZOMBIE _hat = HAT_OF_ZOMBIE.NO_HAT,
                        WEAPON_OF_ZOMBIE _weapon = WEAPON_OF_ZOMBIE.NO_WEAPON, SHIELD_OF_ZOMBIE _shield = SHIELD_OF_ZOMBIE.NO_SHIELD,
                        bool _special = false)
    {
        // The first spawn of a kind creates its pool, and later ones reuse it.
        if (manager!.LIST_POOL_OF_ZOMBIE.Find(p => p._zombie == _kind) == null)
            manager.InitPool(new List<ZombieData> { manager.GetZombie(_kind)! });
        Zombie zombie = manager.GetZombieInPool(_kind)!;
        zombie.Init(_pos, _special);
        zombie.ITEM_SYSTEM.SetItem(_hat);
        zombie.ITEM_SYSTEM.SetItem(_weapon);
        zombie.ITEM_SYSTEM.SetItem(_shield);
        // Made after the hat, weapon and shield are set, so that it is built from the dressed
        // zombie. Showing the zombie comes last, when it is complete.
        zombie.HEALTH = new ZombieHealth(zombie);
        zombie.gameObject.SetActive(true);
        return zombie;
    }

    /// <summary>A boss, made from its template as the last wave makes it.</summary>
    public Zombie SpawnBoss(ZOMBIE _kind, Vector2 _pos)
    {
        // Loads the template registered under the kind's name, so call Kind with _boss set first.
        // The boss is not taken from a pool, so KillAll does not reach it.
        GameObject obj = EngineObject.Instantiate(Resources.Load<Prefab>(ZombieTemplates.PATH + _kind)!, _pos);
        Zombie boss = obj.GetComponent<Zombie>()!;
        boss.Init(_pos, false);
        boss.HEALTH = new ZombieHealth(boss);
        return boss;
    }

    public static Vector2 Centre(Zombie _zombie)
    {
        // The centre transform is the aiming point, which need not be where the zombie's root
        // stands.
        Vector3 c = _zombie.tranOfCenter.position;
        return new Vector2(c.x, c.y);
    }

    /// <summary>
    /// Posts the event of a finished bullet, so damage takes the game's own path without a weapon
    /// or a flying bullet.
    /// </summary>
    public void Shoot(Vector2 _pos, float _range = 0.5f, int _damage = 1000, WEAPON _weapon = WEAPON.ak47) =>
        TheEventManager.PostEvent_OnBulletCompleted(_weapon, _pos, _range, _damage);

    /// <summary>
    /// The tiny range confines the hit to the zombie's centre, and the damage is far above the
    /// default base health of 92.
    /// </summary>
    public void Kill(Zombie _zombie) => Shoot(Centre(_zombie), 0.01f, 100000);

    // ---- supports ----

    public void Supports(params SupportData[] _supports) =>
        Build("WeaponManager", go => go.AddComponent<TheWeaponManager>().LIST_SUPPORT.AddRange(_supports));

    /// <summary>
    /// m_data and ORIGINAL_DATA are created separately, so changing one leaves the other as it was.
    /// </summary>
    public static SupportData Support(SUPPORT _support, float _range, float _time, int _damage) => new()
    {
        m_data = new SupportData.SuData { _support = _support },
        ORIGINAL_DATA = new SupportData.SuData { _support = _support },
        fRange = _range,
        fEffectTime = _time,
        iDamage = _damage,
    };

    // ---- levels ----

    public static LevelData LevelDef(int _waves, params ZOMBIE[] _roster)
    {
        var data = new LevelData { iTotalWave = _waves, iConfigSpecialStatus = -1f };
        // One entry per argument, so a kind named twice is listed twice.
        foreach (ZOMBIE kind in _roster) data.LIST_ZOMBIE_IN_LEVEL.Add(new LevelData.Zombie { ZOMBIE = kind });
        return data;
    }

    /// <summary>The level template of level 1 with this definition, started.</summary>
    public TheLevel Level(LevelData _data)
    {
        // Registered under number 1 before the level is created, so that the level finds this
        // definition and not the game's own.
        Resources.RegisterTransient(LevelData.PATH + 1, _data);
        TheLevel level = EngineObject.Instantiate(new Prefab("Level_1", () => LevelTemplates.Build("Level_1")))
            .GetComponent<TheLevel>()!;
        // One frame lets the level start before the test uses it.
        host.Step();
        return level;
    }

    public StartLevel Target(TheLevel _level) => _level.GetComponentInChildren<StartLevel>()!;

    /// <summary>Hits the start target with a bullet: the first wave starts 0.5 s later.</summary>
    public void StartBattle(TheLevel _level)
    {
        // The position is read from the target itself, so tests do not depend on where the
        // template puts it.
        Vector3 at = Target(_level).transform.position;
        Shoot(new Vector2(at.x, at.y), 0.3f, 1);
    }

    /// <summary>Kills every living pooled zombie.</summary>
    public void KillAll()
    {
        // ALIVE is checked as each zombie is reached, so one already killed by an earlier shot is
        // skipped.
        foreach (UnitZombie pool in manager!.LIST_POOL_OF_ZOMBIE)
            foreach (Zombie z in pool.LIST)
                if (z.ALIVE && z.gameObject.activeSelf) Kill(z);
    }
}
