using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Level;

public partial class TheLevel
{
    /// <summary>The level number the hit-point formula uses for the wave in progress.</summary>
    public int HpLevel => bSurvival ? SurvivalPlan.LevelTerm(iCurrentWave) : LevelNumber;

    /// <summary>Waves cleared so far: the wave in progress does not count until it is over.</summary>
    public int WavesSurvived => Math.Max(0, iCurrentWave);

    void BeginSurvival()
    {
        bSurvival = true;
        TheDataManager? manager = TheDataManager.Instance;
        TheDataManager.ThePlayerData player = manager != null ? manager.thisPlayerData : new TheDataManager.ThePlayerData();
        player.CURRENT_DIFFICUFT = SurvivalRun.DIFFICULTY;
        LEVEL_DATA = SurvivalPlan.Build(player, SurvivalRun.theme, n => Resources.Load<LevelData>(LevelData.PATH + n), IsBossKind);
    }

    static bool IsBossKind(ZOMBIE _kind)
    {
        ZombieData? data = TheZombieManager.Instance?.GetZombie(_kind) ?? Resources.Load<ZombieData>(ContentSet.ZOMBIE_PATH + EnumText<ZOMBIE>.Name(_kind));
        return data == null || data.bIsBoss;
    }

    // Made while the battle loads: the ready waves (their groups drawn as they open), and a boss
    // for each of their boss waves, parked asleep with its fall built.
    readonly List<Wave> _readyWaves = new();
    readonly List<GameObject?> _readyBosses = new();
    readonly string[] _survivalBossPaths = new string[SurvivalPlan.Bosses.Length];
    // the bosses woken or built so far; each goes once it lies dead and hidden
    readonly List<GameObject> _survivalBosses = new(2);

    void PrepareSurvival()
    {
        LIST_WAVE.Capacity = Math.Max(LIST_WAVE.Capacity, SurvivalPlan.READY_WAVES);
        for (int w = _readyWaves.Count; w < SurvivalPlan.READY_WAVES; w++)
        {
            var wave = new Wave();
            wave.Reserve(w + 1);
            _readyWaves.Add(wave);
        }
        for (int b = 0; b < SurvivalPlan.Bosses.Length; b++) _survivalBossPaths[b] = SurvivalPlan.BossTemplate(SurvivalPlan.Bosses[b]);
        for (int w = SurvivalPlan.BOSS_EVERY - 1 + _readyBosses.Count * SurvivalPlan.BOSS_EVERY; w < SurvivalPlan.READY_WAVES; w += SurvivalPlan.BOSS_EVERY)
        {
            Prefab? template = ContentAssets.Template(BossPath(SurvivalPlan.BossOf(w)!.Value));
            GameObject? boss = template?.InstantiateParked(TheObjectPoolingManager.PoolingObject.PARK_POSITION);
            boss?.GetComponent<Zombie>()?.BuildAhead();
            _readyBosses.Add(boss);
        }
        SurvivalTexts.WaveText(0);
    }

    string BossPath(ZOMBIE _boss) => _survivalBossPaths[Array.IndexOf(SurvivalPlan.Bosses, _boss)] ?? SurvivalPlan.BossTemplate(_boss);

    /// <summary>
    /// The survival wave that has just opened, in the design's shape (w + 1 groups drawn from the
    /// roster), with a boss on every fifth. Up to the ready waves all it needs was made while the
    /// battle loaded (see <see cref="PrepareSurvival"/>); a later one grows the pools and builds
    /// its boss now, in the pause before it, rather than while it spawns.
    /// </summary>
    void PlanSurvivalWave()
    {
        Wave wave = iCurrentWave < _readyWaves.Count ? _readyWaves[iCurrentWave] : new Wave();
        wave.Init(iCurrentWave, LEVEL_DATA.iTotalWave, this);
        LIST_WAVE.Add(wave);
        // the wave slider shows this wave's progress
        iCountZombie = 0;
        iTotalZombie = wave.GetTotalZombie();

        ZOMBIE? boss = SurvivalPlan.BossOf(iCurrentWave);
        LEVEL_DATA.prefabBossPath = boss != null ? BossPath(boss.Value) : "";
        IsBossComming = false;

        TheZombieManager? zombies = TheZombieManager.Instance;
        if (zombies != null)
            for (int k = 0; k < LIST_ZOMBIE_IN_LEVEL.Count; k++)
                zombies.PrewarmPool(LIST_ZOMBIE_IN_LEVEL[k].eZombie, wave.GetTotalZombie(LIST_ZOMBIE_IN_LEVEL[k].eZombie));
        TheObjectPoolingManager.Instance?.Prewarm(iTotalZombie + 1);

        // bosses of earlier boss waves lie dead and hidden: they go
        for (int i = _survivalBosses.Count - 1; i >= 0; i--)
        {
            if (_survivalBosses[i] != null && _survivalBosses[i].activeSelf) continue;
            if (_survivalBosses[i] != null) Destroy(_survivalBosses[i]);
            _survivalBosses.RemoveAt(i);
        }
        _bossReady = null;
        if (boss == null) return;
        int round = iCurrentWave / SurvivalPlan.BOSS_EVERY;
        GameObject? ready = round < _readyBosses.Count ? _readyBosses[round] : null;
        if (ready != null)
        {
            _readyBosses[round] = null;
            // woken as though built now, as a boss wave past the ready ones builds its own
            ParkedReserve.Wake(ready, TheObjectPoolingManager.PoolingObject.PARK_POSITION);
        }
        else
        {
            Prefab? template = LEVEL_DATA.prefabBoss;
            if (template == null) return;
            ready = Instantiate(template, TheObjectPoolingManager.PoolingObject.PARK_POSITION, Quaternion.identity);
            ready.SetActive(false);
        }
        _bossReady = ready;
        _survivalBosses.Add(ready);
    }
}
