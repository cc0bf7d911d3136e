using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>What a battle came to, as its end popups tell it: waves, kills, accuracy, the home.</summary>
public readonly struct BattleSummary
{
    public readonly int iWave, iTotalWave, iKills;
    public readonly float fAccuracy, fHomeLeft;
    /// <summary>The kind whose blow reached the home last, when known.</summary>
    public readonly ZOMBIE? eFelledBy;

    public BattleSummary(int _wave, int _totalWave, int _kills, float _accuracy, float _homeLeft, ZOMBIE? _felledBy)
    {
        iWave = _wave;
        iTotalWave = _totalWave;
        iKills = _kills;
        fAccuracy = _accuracy;
        fHomeLeft = _homeLeft;
        eFelledBy = _felledBy;
    }

    /// <summary>The battle in progress (or just ended), read from the level, the statistics and the home.</summary>
    public static BattleSummary Now()
    {
        var level = TheLevel.Instance;
        int total = level != null ? level.LEVEL_DATA.iTotalWave : 0;
        // the wave under way when it ended, counted from 1
        int wave = level != null ? Math.Clamp(level.iCurrentWave + 1, 0, Math.Max(total, 0)) : 0;
        PlayerStats? battle = TheStatsManager.Instance?.battle;
        var home = Soldier.Instance?.DEFENSE_MANAGER;
        float left = home != null ? Math.Clamp(home.GetFactorDefense(), 0f, 1f) : 0f;
        return new BattleSummary(wave, total, battle != null ? (int)battle.TotalKills : 0, battle?.Accuracy ?? 0f, left, TheEventManager.lastAttacker);
    }

    public const string WAVES = "波数";
    public const string KILLS = "消灭";
    public const string ACCURACY = "命中率";
    public const string HOME_LEFT = "家园";
    public const string FELLED_BY = "攻破家园";
    public const string UNKNOWN = "僵尸";

    public string WaveText => iWave + "/" + iTotalWave;
    public string KillsText => iKills.ToString();
    public string AccuracyText => SurvivalTexts.Percent(fAccuracy);
    public string HomeText => SurvivalTexts.Percent(fHomeLeft);
    public string FelledByText => eFelledBy is ZOMBIE k && (int)k >= 0 && (int)k < SurvivalTexts.Kinds.Length ? SurvivalTexts.Kinds[(int)k] : UNKNOWN;
}
