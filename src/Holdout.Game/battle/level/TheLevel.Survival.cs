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

    // Made while the battle loads: the first waves (their groups drawn as they open), and the
    // three bosses, parked asleep with what their falls need, each one woken for its boss waves.
    readonly List<Wave> _readyWaves = new();
    readonly GameObject?[] _survivalBosses = new GameObject?[SurvivalPlan.Bosses.Length];
    readonly string[] _survivalBossPaths = new string[SurvivalPlan.Bosses.Length];
    readonly bool[] _survivalBossUsed = new bool[SurvivalPlan.Bosses.Length];

    void PrepareSurvival()
    {
        LIST_WAVE.Capacity = Math.Max(LIST_WAVE.Capacity, SurvivalPlan.READY_WAVES);
        for (int w = _readyWaves.Count; w < SurvivalPlan.READY_WAVES; w++)
        {
            var wave = new Wave();
            wave.Reserve(w + 1);
            _readyWaves.Add(wave);
        }
        for (int b = 0; b < SurvivalPlan.Bosses.Length; b++)
        {
            _survivalBossPaths[b] = SurvivalPlan.BossTemplate(SurvivalPlan.Bosses[b]);
            if (_survivalBosses[b] != null) continue;
            Prefab? template = ContentAssets.Template(_survivalBossPaths[b]);
            if (template == null) continue;
            GameObject boss = template.InstantiateParked(TheObjectPoolingManager.PoolingObject.PARK_POSITION);
            boss.GetComponent<Zombie>()?.BuildAhead();
            _survivalBosses[b] = boss;
        }
        SurvivalTexts.WaveText(0);
    }

    /// <summary>
    /// The survival wave that has just opened, in the design's shape (w + 1 groups drawn from the
    /// roster), with a boss on every fifth. Everything it needs was made while the battle loaded
    /// (see <see cref="PrepareSurvival"/>); the pools are sized for the field, not the wave.
    /// </summary>
    void PlanSurvivalWave()
    {
        Wave wave = iCurrentWave < _readyWaves.Count ? _readyWaves[iCurrentWave] : new Wave();
        wave.Init(iCurrentWave, LEVEL_DATA.iTotalWave, this);
        LIST_WAVE.Add(wave);
        // the wave slider shows this wave's progress
        iCountZombie = 0;
        iTotalZombie = wave.GetTotalZombie();
        IsBossComming = false;
        _bossReady = null;
        LEVEL_DATA.prefabBossPath = "";

        ZOMBIE? boss = SurvivalPlan.BossOf(iCurrentWave);
        if (boss == null) return;
        int b = Array.IndexOf(SurvivalPlan.Bosses, boss.Value);
        LEVEL_DATA.prefabBossPath = _survivalBossPaths[b] ?? SurvivalPlan.BossTemplate(boss.Value);
        GameObject? ready = _survivalBosses[b];
        if (ready == null || ready.activeSelf) return;
        if (_survivalBossUsed[b])
        {
            // its kind's second round: a boss that has fought once is built afresh, as every
            // boss wave did (the ready ones cover the first round)
            Destroy(ready);
            _survivalBosses[b] = null;
            Prefab? template = LEVEL_DATA.prefabBoss;
            if (template == null) return;
            _bossReady = Instantiate(template, TheObjectPoolingManager.PoolingObject.PARK_POSITION, Quaternion.identity);
            _bossReady.SetActive(false);
            return;
        }
        _survivalBossUsed[b] = true;
        // woken as though built now, as it was when each boss wave built its own
        ready.ActivateAsNew();
        ready.SetActive(false);
        _bossReady = ready;
    }
}
