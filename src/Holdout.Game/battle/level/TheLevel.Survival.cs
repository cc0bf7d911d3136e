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

    /// <summary>
    /// The survival wave that has just opened, in the design's shape (w + 1 groups drawn from the
    /// roster), with a boss on every fifth. Its crowd and its boss are made now, in the pause
    /// before it, rather than while it spawns.
    /// </summary>
    void PlanSurvivalWave()
    {
        var wave = new Wave();
        wave.Init(iCurrentWave, LEVEL_DATA.iTotalWave, this);
        LIST_WAVE.Add(wave);
        // the wave slider shows this wave's progress
        iCountZombie = 0;
        iTotalZombie = wave.GetTotalZombie();

        ZOMBIE? boss = SurvivalPlan.BossOf(iCurrentWave);
        LEVEL_DATA.prefabBossPath = boss != null ? SurvivalPlan.BossTemplate(boss.Value) : "";
        IsBossComming = false;

        TheZombieManager? zombies = TheZombieManager.Instance;
        if (zombies != null)
            for (int k = 0; k < LIST_ZOMBIE_IN_LEVEL.Count; k++)
                zombies.PrewarmPool(LIST_ZOMBIE_IN_LEVEL[k].eZombie, wave.GetTotalZombie(LIST_ZOMBIE_IN_LEVEL[k].eZombie));
        TheObjectPoolingManager.Instance?.Prewarm(iTotalZombie + 1);

        // bosses of earlier boss waves lie dead and hidden: they go, the new one is built asleep
        for (int i = _survivalBosses.Count - 1; i >= 0; i--)
        {
            if (_survivalBosses[i] != null && _survivalBosses[i].activeSelf) continue;
            if (_survivalBosses[i] != null) Destroy(_survivalBosses[i]);
            _survivalBosses.RemoveAt(i);
        }
        _bossReady = null;
        Prefab? template = LEVEL_DATA.prefabBoss;
        if (template == null) return;
        _bossReady = Instantiate(template, TheObjectPoolingManager.PoolingObject.PARK_POSITION, Quaternion.identity);
        _bossReady.SetActive(false);
        _survivalBosses.Add(_bossReady);
    }
}
