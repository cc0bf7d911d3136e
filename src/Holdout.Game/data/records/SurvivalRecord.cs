namespace Holdout.Game.Data.Records;

/// <summary>One survival run in the table of best runs.</summary>
public sealed class SurvivalRecord
{
    /// <summary>Waves cleared before the home fell.</summary>
    public int iWaves;
    public int iKills;
    /// <summary>Game seconds from the first wave to the fall.</summary>
    public float fSeconds;
    /// <summary>Local date and time of the run, "yyyy-MM-dd HH:mm".</summary>
    public string strDate = "";
    /// <summary>The equipped weapons (member names), in the arsenal's order.</summary>
    public List<string> LIST_LOADOUT = new();
    /// <summary>Battlefield theme, 1 to 5.</summary>
    public int iTheme = 1;

    /// <summary>More waves first, then more kills, then the quicker run; a tie keeps the older run above.</summary>
    public static int Compare(SurvivalRecord _a, SurvivalRecord _b)
    {
        if (_a.iWaves != _b.iWaves) return _b.iWaves.CompareTo(_a.iWaves);
        if (_a.iKills != _b.iKills) return _b.iKills.CompareTo(_a.iKills);
        return _a.fSeconds.CompareTo(_b.fSeconds);
    }
}
