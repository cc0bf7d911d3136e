/*
 * Keeps the display strings of survival mode and the statistics, with small formatters for themes,
 * times, percentages and the wave counter. The name arrays are read by position, so their order
 * matters as much as their wording. The one piece of changing state is the table of wave texts,
 * which WaveText fills on its first call and only reads afterwards.
 */
namespace Holdout.Game.Battle.Survival;

/// <summary>The survival mode's and the statistics' texts, in one place.</summary>
public static class SurvivalTexts
{
    public const string TITLE = "生存模式";
    /// <summary>
    /// The number is appended directly, so the trailing space keeps the two apart.
    /// </summary>
    public const string WAVE = "波数: ";
    public const string BOSS_WAVE = "首领来袭!";
    /// <summary>
    /// The 10 is plain text here and in LOCKED_NOTE; it matches SurvivalRun.UNLOCK_LEVEL but does
    /// not follow it.
    /// </summary>
    public const string LOCKED = "通关第" + "10" + "关解锁";
    public const string LOCKED_NOTE = "通关第10关（任意难度）后开启生存模式！";
    public const string CHOOSE_THEME = "选择战场";
    public const string BEST_RUNS = "最佳战绩";
    public const string NO_RUNS = "还没有记录，快去挑战吧！";
    public const string START = "开始";
    public const string OVER_TITLE = "生存结束";
    public const string WAVES_SURVIVED = "坚持波数";
    public const string KILLS = "击杀僵尸";
    public const string ACCURACY = "命中率";
    public const string TIME = "用时";
    public const string RANK = "排名";
    public const string NOT_RANKED = "未上榜";
    public const string NEW_RECORD = "新纪录!";
    public const string REPLAY = "再来";
    public const string MAP = "地图";
    /// <summary>
    /// {0} is the slot for the gem count and must survive any rewording.
    /// </summary>
    public const string GEMS = "获得 +{0} 钻石!";
    public const string COLUMN_RANK = "名次";
    public const string COLUMN_WAVES = "波数";
    public const string COLUMN_KILLS = "击杀";
    public const string COLUMN_TIME = "用时";
    public const string COLUMN_DATE = "日期";
    public const string COLUMN_LOADOUT = "武器";

    public const string STATS_TITLE = "统计";
    public const string STATS_BUTTON = "统计";
    public const string STATS_BATTLES = "战斗";
    public const string STATS_WON = "胜利";
    public const string STATS_LOST = "失败";
    public const string STATS_SURVIVAL_RUNS = "生存挑战";
    public const string STATS_KILLS = "各类僵尸击杀";
    public const string STATS_SHOTS = "射击";
    public const string STATS_SUPPORTS = "支援";
    public const string STATS_GEMS_EARNED = "获得钻石";
    public const string STATS_GEMS_SPENT = "花费钻石";
    public const string STATS_TIME = "游戏时间";
    public const string STATS_NONE = "还没有击杀";

    /// <summary>Difficulty names as the map shows them.</summary>
    public static readonly string[] Difficulties = { "简单", "普通", "噩梦" };

    /// <summary>Battlefield themes 1 to 5.</summary>
    public static readonly string[] Themes = { "废墟小镇", "森林", "荒原", "墓地", "雪原" };

    /// <summary>Zombie kinds in enumeration order.</summary>
    public static readonly string[] Kinds =
    {
        "行尸", "游荡者", "壮汉", "疾跑者", "胖子", "工人", "猎犬", "蓝蜘蛛", "黄蜘蛛", "苍蝇", "蚊子", "屠夫", "军士", "蛙王",
    };

    /// <summary>Weapons in enumeration order.</summary>
    public static readonly string[] Weapons =
    {
        "蟒蛇左轮", "霰弹枪", "双管猎枪", "P90", "AK-47", "M16", "加特林", "火焰喷射器", "火箭筒", "电击枪",
    };

    /// <summary>Supports in enumeration order.</summary>
    public static readonly string[] Supports = { "手雷", "冰冻弹", "毒气弹", "巨型炸弹" };

    /// <summary>
    /// Themes count from 1 while the array counts from 0; out-of-range numbers are clamped, so 0
    /// gives the first name and 9 the fifth.
    /// </summary>
    public static string Theme(int _theme) => Themes[Math.Clamp(_theme, 1, Themes.Length) - 1];

    /// <summary>m:ss, or h:mm:ss from an hour.</summary>
    public static string Clock(double _seconds)
    {
        // Negative times become 0 and fractions are cut off, so 59.9 shows as 0:59.
        long s = (long)Math.Max(0, _seconds);
        // For example 125 gives 2:05, and 3725 gives 1:02:05.
        return s >= 3600 ? (s / 3600) + ":" + (s / 60 % 60).ToString("00") + ":" + (s % 60).ToString("00") : (s / 60) + ":" + (s % 60).ToString("00");
    }

    /// <summary>
    /// Math.Round takes halves to the even number, so 0.125 gives 12% and 0.375 gives 38%.
    /// </summary>
    public static string Percent(float _fraction) => ((int)Math.Round(Math.Clamp(_fraction, 0f, 1f) * 100f)) + "%";

    /// <summary>
    /// Null until the first WaveText call; the texts depend on constants alone, so they stay valid
    /// from one run to the next.
    /// </summary>
    [ProcessWide] static string[]? s_waveTexts;

    /// <summary>The counter of wave <paramref name="_wave"/>; the first ready waves' are made at the first call, so a wave opening builds none.</summary>
    public static string WaveText(int _wave)
    {
        s_waveTexts ??= MakeWaveTexts();
        // Waves outside the table, such as 41 or a negative one, get a newly joined string on each
        // call.
        return _wave >= 0 && _wave < s_waveTexts.Length ? s_waveTexts[_wave] : WAVE + _wave;
    }

    static string[] MakeWaveTexts()
    {
        // One slot more than READY_WAVES, because index 0 is included: 41 texts, for waves 0 to
        // 40.
        var texts = new string[SurvivalPlan.READY_WAVES + 1];
        for (int w = 0; w < texts.Length; w++) texts[w] = WAVE + w;
        return texts;
    }
}
