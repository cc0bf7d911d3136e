using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Level;

/// <summary>
/// The level on the battlefield: loads its definition, shows its backgrounds, plans every wave
/// at start, spawns each wave one zombie a second, turns zombies at the defence line to attack,
/// and declares victory when the wave after the last is asked for.
/// </summary>
public partial class TheLevel : MonoBehaviour
{
    public const float SPAWN_X = 10f;
    public const float SPAWN_Y_MIN = -4.7f;
    public const float SPAWN_Y_MAX = 2.3f;
    public const int BOSS_SLOT = 2;
    // delayed calls besides the zombies' own: the hands' reloads, the soldier, the HUD
    const int RESERVED_CALLS = 32;

    public LevelData LEVEL_DATA = new();
    public static TheLevel? Instance;
    public SpriteRenderer? BACKGROUND_FRAME;
    public SpriteRenderer? BACKGROUND;
    public bool IsBossComming;
    public int iCurrentWave = -1;
    public List<ZombieData> LIST_ZOMBIE_IN_LEVEL = new();
    public List<Wave> LIST_WAVE = new();
    public int iCountZombie;
    public int iTotalZombie;
    readonly WaitForSeconds _wait = new(1.0f);
    readonly WaitForSeconds _waitBeforeWave = new(0.5f);
    readonly List<WaveSteps> _waves = new(2);
    GameObject? _bossReady;
    /// <summary>A survival battle: endless waves planned as they come (see <see cref="SurvivalPlan"/>).</summary>
    public bool bSurvival;

    static int LevelNumber => TheDataManager.Instance != null ? TheDataManager.Instance.thisPlayerData.iCurrentLevel + 1 : 1;

    protected override void Awake()
    {
        TheEventManager.PostEvent_OnStartLevel();
        if (Instance == null) Instance = this;

        if (SurvivalRun.active) BeginSurvival();
        else
        {
            LevelData? data = LevelData.Load(LevelNumber);
            if (data != null) LEVEL_DATA = data;
            else Debug.LogError("LEVEL: no definition for level " + LevelNumber + " nor " + LevelData.PATH_DEFAULT);
        }

        if (BACKGROUND_FRAME != null) BACKGROUND_FRAME.sprite = LEVEL_DATA.sprBackgroundFrame;
        if (BACKGROUND != null) BACKGROUND.sprite = LEVEL_DATA.sprBackground;
    }

    protected override void Start()
    {
        TheZombieManager? manager = TheZombieManager.Instance;
        LIST_ZOMBIE_IN_LEVEL.Clear();
        for (int i = 0; i < LEVEL_DATA.LIST_ZOMBIE_IN_LEVEL.Count; i++)
        {
            ZOMBIE kind = LEVEL_DATA.LIST_ZOMBIE_IN_LEVEL[i].ZOMBIE;
            ZombieData? data = manager != null ? manager.GetZombie(kind) : null;
            if (data == null)
            {
                Debug.LogError("LEVEL: level " + LevelNumber + " names zombie " + EnumText<ZOMBIE>.Name(kind) + ", which the catalogue lacks");
                continue;
            }
            if (!data.bIsBoss) LIST_ZOMBIE_IN_LEVEL.Add(data);
        }
        if (manager != null) manager.InitPool(LIST_ZOMBIE_IN_LEVEL);
        ConfigWave();
        PrewarmForWaves(manager);
        if (bSurvival) PrepareSurvival();
    }

    /// <summary>
    /// Only one wave is on the field at a time (the next is called when the last of it dies), so
    /// the biggest wave and the boss are the most zombies, and the most of each kind, there can be.
    /// The pools are grown to that now rather than in the middle of the fight, and the damage texts made.
    /// </summary>
    void PrewarmForWaves(TheZombieManager? _manager)
    {
        int biggest = 0;
        for (int w = 0; w < LIST_WAVE.Count; w++) biggest = Math.Max(biggest, LIST_WAVE[w].GetTotalZombie());
        if (_manager != null)
        {
            for (int k = 0; k < LIST_ZOMBIE_IN_LEVEL.Count; k++)
            {
                ZOMBIE kind = LIST_ZOMBIE_IN_LEVEL[k].eZombie;
                int most = 0;
                for (int w = 0; w < LIST_WAVE.Count; w++) most = Math.Max(most, LIST_WAVE[w].GetTotalZombie(kind));
                _manager.PrewarmPool(kind, most);
                // survival's waves grow their pools as they open, from zombies built now
                if (bSurvival) _manager.ReservePool(kind, SurvivalPlan.KindReserve(LIST_ZOMBIE_IN_LEVEL.Count));
            }
        }
        TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
        int onField = biggest + (LEVEL_DATA.prefabBoss != null ? 1 : 0);
        if (pool != null) pool.Prewarm(onField);
        if (bSurvival)
        {
            // and their effects: the crowds of the ready waves, and their boss
            onField = SurvivalPlan.WaveSize(SurvivalPlan.READY_WAVES - 1) + 1;
            if (pool != null) pool.Reserve(onField);
        }
        DamageText.Warm();
        // every zombie of the wave listens for hits and may hold a repeating call (its attack)
        TheEventManager.ReserveHitListeners(onField);
        ReserveDelayedCalls(onField + RESERVED_CALLS);
        if (_waves.Count == 0) NewWaveSteps();
        // The boss is built now, parked and asleep, rather than in the middle of the last wave.
        if (LEVEL_DATA.prefabBoss != null && _bossReady == null)
        {
            _bossReady = Instantiate(LEVEL_DATA.prefabBoss, TheObjectPoolingManager.PoolingObject.PARK_POSITION, Quaternion.identity);
            _bossReady.SetActive(false);
            _bossReady.GetComponent<Zombie>()?.BuildAhead();
        }
    }

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }

    public void ConfigWave()
    {
        LIST_WAVE.Clear();
        if (bSurvival)
        {
            // endless: each wave is planned when it opens
            iTotalZombie = 0;
            return;
        }
        for (int w = 0; w < LEVEL_DATA.iTotalWave; w++)
        {
            var wave = new Wave();
            wave.Init(w, LEVEL_DATA.iTotalWave, this);
            LIST_WAVE.Add(wave);
        }
        iTotalZombie = GetTotalZombieInLevel();
    }

    public int GetTotalZombieInLevel()
    {
        int total = 0;
        for (int i = 0; i < LIST_WAVE.Count; i++) total += LIST_WAVE[i].GetTotalZombie();
        return total;
    }

    public void GetTotalZombieInThisLevel() => Debug.Log("TOTAL ZOMBIE IN THIS LEVEL: " + GetTotalZombieInLevel());

    public void GetTotalZombieHPInThisLevel()
    {
        int total = 0;
        for (int w = 0; w < LIST_WAVE.Count; w++)
        {
            List<UnitWave> groups = LIST_WAVE[w].LIST_UNIT_WAVE;
            for (int g = 0; g < groups.Count; g++)
                total += groups[g].iNumber * groups[g]._ZombieData.GetHp(LevelNumber, w + 1);
        }
        Debug.Log("TOTAL ZOMBIE' HP IN THIS LEVEL: " + total);
    }

    /// <summary>One wave, or victory when the wave after the last is asked for (see <see cref="WaveSteps"/>).</summary>
    public void LoadWave()
    {
        WaveSteps steps = RoutineSteps.Free(_waves) ?? NewWaveSteps();
        steps.Run(this);
    }

    WaveSteps NewWaveSteps()
    {
        var w = new WaveSteps(this);
        w.Prepare(this);
        _waves.Add(w);
        return w;
    }

    /// <summary>The wave's opening after its half-second wait: the next wave, or victory; false when nothing is to spawn.</summary>
    bool OpenWave(out TheZombieManager? _manager, out Wave? _wave)
    {
        _manager = null;
        _wave = null;
        if (!BattleHooks.IsPlaying()) return false;

        iCurrentWave += 1;
        if (bSurvival) PlanSurvivalWave();
        if (iCurrentWave >= LEVEL_DATA.iTotalWave || iCurrentWave >= LIST_WAVE.Count)
        {
            BattleHooks.SetStatus(MainCode_Gameplay.GAME_STATUS.victory);
            return false;
        }

        TheEventManager.PostEvent_OnStartNewWave();
        _manager = TheZombieManager.Instance;
        if (_manager == null)
        {
            Debug.LogError("LEVEL: no zombie manager in the battle; the wave cannot spawn");
            return false;
        }
        _wave = LIST_WAVE[iCurrentWave];
        _manager.iTotalZombieInWave = _wave.GetTotalZombie();
        if (_manager.iTotalZombieInWave <= 0)
        {
            // Nothing to send: move on as if the wave had been cleared.
            LoadWave();
            return false;
        }
        return true;
    }

    /// <summary>The <paramref name="_j"/>th zombie of a group, the boss at its slot of the last wave.</summary>
    void SpawnOne(TheZombieManager _manager, UnitWave _group, int _j, bool _isLastWave)
    {
        Vector2 pos = new(SPAWN_X, Random.Range(SPAWN_Y_MIN, SPAWN_Y_MAX));
        if (_j == BOSS_SLOT && _isLastWave && !IsBossComming) SpawnBoss(_manager, pos);

        Zombie? zombie = _manager.GetZombieInPool(_group._ZombieData.eZombie);
        if (zombie != null) Spawn(zombie, _group, pos);
        else _manager.SkipZombie();

        iCountZombie += 1;
        BattleHooks.UpdateWaveBar?.Invoke(iTotalZombie > 0 ? (float)iCountZombie / iTotalZombie : 1f);
        if (zombie != null) zombie.gameObject.SetActive(true);
    }

    void Spawn(Zombie _zombie, UnitWave _group, Vector2 _pos)
    {
        bool special = Random.Range(0, 100) <= LEVEL_DATA.iConfigSpecialStatus;
        _zombie.Init(_pos, special);

        LevelData.Zombie? gear = _group._ZombieDataConfig;
        ItemsSystem items = _zombie.ITEM_SYSTEM;
        items.SetItem(gear != null && gear.IsHat() ? gear.eHat : HAT_OF_ZOMBIE.NO_HAT);
        items.SetItem(gear != null && gear.IsWeapon() ? gear.eWeapon : WEAPON_OF_ZOMBIE.NO_WEAPON);
        items.SetItem(gear != null && gear.IsShield() ? gear.eShield : SHIELD_OF_ZOMBIE.NO_SHIELD);

        // Its own health (from the last life, or the blank one it was built with) is made
        // afresh rather than replaced.
        if (_zombie.HEALTH.ZOMBIE == _zombie || _zombie.HEALTH.ZOMBIE == null) _zombie.HEALTH.Reset(_zombie);
        else _zombie.HEALTH = new ZombieHealth(_zombie);
    }

    void SpawnBoss(TheZombieManager _manager, Vector2 _pos)
    {
        Prefab? template = LEVEL_DATA.prefabBoss;
        if (template == null) return;
        IsBossComming = true;
        GameObject obj;
        if (_bossReady != null)
        {
            obj = _bossReady;
            _bossReady = null;
            obj.transform.position = new Vector3(_pos.x, _pos.y, 0f);
            obj.SetActive(true);
        }
        else obj = Instantiate(template, new Vector3(_pos.x, _pos.y, 0f), Quaternion.identity);
        Zombie? boss = obj.GetComponent<Zombie>();
        if (boss == null)
        {
            Debug.LogError("LEVEL: boss template " + template.name + " has no Zombie component");
            return;
        }
        _manager.iTotalZombieInWave += 1;
        boss.Init(_pos, false);
        // the blank health it was built with is reset, as a pooled zombie's is
        if (boss.HEALTH.ZOMBIE == boss || boss.HEALTH.ZOMBIE == null) boss.HEALTH.Reset(boss);
        else boss.HEALTH = new ZombieHealth(boss);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Zombie? zombie = other.GetComponent<Zombie>();
        if (zombie != null) zombie.SetStatus(ZOMBIE_STATUS.attack);
    }
}
