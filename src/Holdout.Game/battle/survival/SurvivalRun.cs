using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Survival;

/// <summary>
/// The survival run asked for from the level map: on while the arsenal and the battle that follow
/// it play survival, off again whenever the map is shown. When the home falls the run's entry goes
/// into the table of best runs and is kept here for the summary popup.
/// </summary>
public static class SurvivalRun
{
    /// <summary>Survival opens once this level (1-based) is won on any difficulty.</summary>
    public const int UNLOCK_LEVEL = 10;
    public const int THEME_COUNT = 5;
    /// <summary>Survival plays on normal's figures whatever the player last chose on the map.</summary>
    public const DIFFICUFT DIFFICULTY = DIFFICUFT.normal;

    public static bool active;
    /// <summary>Battlefield theme, 1 to <see cref="THEME_COUNT"/>.</summary>
    public static int theme = 1;

    /// <summary>The last finished run, its rank in the table (0: not in it) and its gems.</summary>
    public static SurvivalRecord? lastRun;
    public static int lastRank;
    public static int lastGems;
    public static float lastAccuracy;

    public static bool IsUnlocked(TheDataManager.ThePlayerData _player) => _player.GetStar(UNLOCK_LEVEL - 1) >= 1;

    /// <summary>Survival is what the next battle plays, on this theme.</summary>
    public static void Begin(int _theme)
    {
        active = true;
        theme = Math.Clamp(_theme, 1, THEME_COUNT);
        lastRun = null;
        lastRank = 0;
        lastGems = 0;
    }

    public static void Reset()
    {
        active = false;
        theme = 1;
        lastRun = null;
        lastRank = lastGems = 0;
        lastAccuracy = 0f;
    }

    /// <summary>The home has fallen: the run goes into the table in the data folder.</summary>
    public static void Finish(PlayerStats _battle, float _seconds, string _dataDir)
    {
        TheLevel? level = TheLevel.Instance;
        var run = new SurvivalRecord
        {
            iWaves = level != null ? level.WavesSurvived : 0,
            iKills = (int)Math.Min(int.MaxValue, _battle.TotalKills),
            fSeconds = _seconds,
            strDate = GameCalendar.Now().ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture),
            LIST_LOADOUT = EquippedWeapons(),
            iTheme = theme,
        };
        lastRun = run;
        lastAccuracy = _battle.Accuracy;
        lastGems = SurvivalPlan.Gems(run.iWaves);
        if (string.IsNullOrEmpty(_dataDir)) return;
        SurvivalRecords table = SurvivalRecords.Load(_dataDir);
        lastRank = table.Add(run);
        if (lastRank > 0) table.Save(_dataDir);
    }

    static List<string> EquippedWeapons()
    {
        var names = new List<string>();
        TheWeaponManager? weapons = TheWeaponManager.Instance;
        if (weapons == null) return names;
        foreach (GunData g in weapons.LIST_WEAPON)
            if (g.m_data.bEquiped) names.Add(EnumText<WEAPON>.Name(g.m_data.eWeapon));
        return names;
    }
}
