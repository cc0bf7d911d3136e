using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data.Records;

/// <summary>
/// The player's lifetime statistics and the current battle's, counted only from the event bus
/// (no battle code keeps a counter of its own) and kept in stats.json beside the save. Saved when
/// a battle ends, on every scene change and when the game closes. Also closes a survival run:
/// its entry goes into the table of best runs the moment the home falls.
/// </summary>
public sealed class TheStatsManager : MonoBehaviour
{
    public static TheStatsManager? Instance;

    /// <summary>Everything since the first start.</summary>
    public PlayerStats lifetime = new();
    /// <summary>The battle in progress (or the last one), from its level's creation.</summary>
    public readonly PlayerStats battle = new();

    string _dataDir = "";
    bool _owner;
    int _gemSeen = -1;
    double _battleStart = -1, _battleEnd = -1;
    // one shot that hurts several zombies is one hit
    int _hitFrame = -1;
    WEAPON _hitWeapon;
    Vector2 _hitPos;

    readonly TheEventManager.ZombieEvent _onDie;
    readonly TheEventManager.WeaponEven _onShot;
    readonly TheEventManager.BulletEvent _onHit;
    readonly TheEventManager.SupportEvent _onSupport;
    readonly TheEventManager.GameEvent _onWin, _onLose, _onLevel, _onWave, _onBoard, _onScene;

    public TheStatsManager()
    {
        _onDie = HandleZombieDie;
        _onShot = HandleWeaponShot;
        _onHit = HandleBulletHit;
        _onSupport = HandleSupport;
        _onWin = HandleGameWin;
        _onLose = HandleGameover;
        _onLevel = HandleStartLevel;
        _onWave = HandleStartNewWave;
        _onBoard = HandleUpdatedBoard;
        _onScene = HandleStartNewScene;
    }

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Destroy(this);
            return;
        }
        Instance = this;
        _owner = true;
        Load(Application.persistentDataPath);
    }

    protected override void OnDestroy()
    {
        if (!_owner) return;
        Save();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnEnable()
    {
        TheEventManager.OnZombieDie += _onDie;
        TheEventManager.OnWeaponShot += _onShot;
        TheEventManager.OnBulletHit += _onHit;
        TheEventManager.OnSupportCompleted += _onSupport;
        TheEventManager.OnGameWin += _onWin;
        TheEventManager.OnGameover += _onLose;
        TheEventManager.OnStartLevel += _onLevel;
        TheEventManager.OnStartNewWave += _onWave;
        TheEventManager.OnUpdatedBoard += _onBoard;
        TheEventManager.OnStartNewScene += _onScene;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnZombieDie -= _onDie;
        TheEventManager.OnWeaponShot -= _onShot;
        TheEventManager.OnBulletHit -= _onHit;
        TheEventManager.OnSupportCompleted -= _onSupport;
        TheEventManager.OnGameWin -= _onWin;
        TheEventManager.OnGameover -= _onLose;
        TheEventManager.OnStartLevel -= _onLevel;
        TheEventManager.OnStartNewWave -= _onWave;
        TheEventManager.OnUpdatedBoard -= _onBoard;
        TheEventManager.OnStartNewScene -= _onScene;
    }

    protected override void Update()
    {
        lifetime.secondsPlayed += Time.unscaledDeltaTime;
        // the first frame the record is loaded: gem changes count from here
        if (_gemSeen < 0) _gemSeen = Gems();
    }

    /// <summary>Reads stats.json in the folder (a damaged file is kept aside and counting starts again).</summary>
    public void Load(string _folder)
    {
        _dataDir = _folder;
        lifetime = PlayerStats.FromFile(JsonDataFile.Read(StatsFile.PathIn(_folder), () => new StatsFile()));
    }

    public void Save()
    {
        // a folder that has gone (a finished run's temporary one) is not made again
        if (string.IsNullOrEmpty(_dataDir) || !Directory.Exists(_dataDir)) return;
        JsonDataFile.Write(StatsFile.PathIn(_dataDir), lifetime.ToFile());
    }

    /// <summary>Game seconds of the current battle from its first wave (to its end, once it has ended).</summary>
    public float BattleSeconds
    {
        get
        {
            if (_battleStart < 0) return 0f;
            double end = _battleEnd >= 0 ? _battleEnd : Time.timeAsDouble;
            return (float)Math.Max(0, end - _battleStart);
        }
    }

    void HandleStartLevel()
    {
        battle.Clear();
        _battleStart = _battleEnd = -1;
        _hitFrame = -1;
    }

    void HandleStartNewWave()
    {
        if (_battleStart < 0) _battleStart = Time.timeAsDouble;
    }

    void HandleZombieDie(Zombie _zombie)
    {
        int k = (int)_zombie.DATA.eZombie;
        if (k < 0 || k >= lifetime.kills.Length) return;
        lifetime.kills[k]++;
        battle.kills[k]++;
    }

    void HandleWeaponShot(GunData _gun)
    {
        int w = (int)_gun.m_data.eWeapon;
        if (w < 0 || w >= lifetime.shots.Length) return;
        lifetime.shots[w]++;
        battle.shots[w]++;
    }

    void HandleBulletHit(WEAPON _weapon, Vector2 _pos, float _range, int _damage)
    {
        if (_hitFrame == Time.frameCount && _hitWeapon == _weapon && _hitPos == _pos) return;
        _hitFrame = Time.frameCount;
        _hitWeapon = _weapon;
        _hitPos = _pos;
        int w = (int)_weapon;
        if (w < 0 || w >= lifetime.hits.Length) return;
        lifetime.hits[w]++;
        battle.hits[w]++;
    }

    void HandleSupport(SUPPORT _support, Vector2 _pos)
    {
        int s = (int)_support;
        if (s < 0 || s >= lifetime.thrown.Length) return;
        lifetime.thrown[s]++;
        battle.thrown[s]++;
    }

    void HandleGameWin()
    {
        _battleEnd = Time.timeAsDouble;
        int d = Difficulty();
        lifetime.won[d]++;
        battle.won[d]++;
        Save();
    }

    void HandleGameover()
    {
        _battleEnd = Time.timeAsDouble;
        if (SurvivalRun.active)
        {
            lifetime.survivalRuns++;
            battle.survivalRuns++;
            SurvivalRun.Finish(battle, BattleSeconds, _dataDir);
        }
        else
        {
            int d = Difficulty();
            lifetime.lost[d]++;
            battle.lost[d]++;
        }
        Save();
    }

    // Every gem change is followed by this post (purchases, rewards received, the host's grants),
    // so the change since the last one is what was earned or spent.
    void HandleUpdatedBoard()
    {
        int now = Gems();
        if (now < 0) return;
        if (_gemSeen >= 0)
        {
            if (now > _gemSeen) lifetime.gemsEarned += now - _gemSeen;
            else lifetime.gemsSpent += _gemSeen - now;
        }
        _gemSeen = now;
    }

    // A new scene starts from the record as it stands (a reset or a load is not spending).
    void HandleStartNewScene()
    {
        _gemSeen = Gems();
        Save();
    }

    /// <summary>Takes the record's gems as they stand as the point the next change counts from.</summary>
    public void BaselineGems() => _gemSeen = Gems();

    static int Gems()
    {
        TheDataManager? data = TheDataManager.Instance;
        return data != null && !string.IsNullOrEmpty(data.PATH_OF_PLAYER_DATA_XML) ? data.thisPlayerData.iGem : -1;
    }

    static int Difficulty()
    {
        TheDataManager? data = TheDataManager.Instance;
        int d = data != null ? (int)data.thisPlayerData.CURRENT_DIFFICUFT : 0;
        return Math.Clamp(d, 0, 2);
    }
}
