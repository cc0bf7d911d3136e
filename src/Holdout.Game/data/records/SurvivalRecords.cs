namespace Holdout.Game.Data.Records;

/// <summary>
/// The table of the ten best survival runs, best first, kept in records.json in the data folder
/// (never in the save file).
/// </summary>
public sealed class SurvivalRecords
{
    public const string FILE_NAME = "records.json";
    public const int MAX_RUNS = 10;

    public int iVersion = 1;
    public List<SurvivalRecord> LIST_RUN = new();

    public static string PathIn(string _dataDir) => Path.Combine(_dataDir, FILE_NAME);

    /// <summary>The table in the folder; a missing or damaged file gives an empty table (the damaged one kept aside).</summary>
    public static SurvivalRecords Load(string _dataDir)
    {
        SurvivalRecords table = JsonDataFile.Read(PathIn(_dataDir), () => new SurvivalRecords());
        table.Tidy();
        return table;
    }

    public bool Save(string _dataDir) => JsonDataFile.Write(PathIn(_dataDir), this);

    /// <summary>Puts the run in its place; its 1-based rank, or 0 when it did not make the table.</summary>
    public int Add(SurvivalRecord _run)
    {
        int at = 0;
        // after every run it does not beat, so an equal older run stays above
        while (at < LIST_RUN.Count && SurvivalRecord.Compare(LIST_RUN[at], _run) <= 0) at++;
        if (at >= MAX_RUNS) return 0;
        LIST_RUN.Insert(at, _run);
        if (LIST_RUN.Count > MAX_RUNS) LIST_RUN.RemoveRange(MAX_RUNS, LIST_RUN.Count - MAX_RUNS);
        return at + 1;
    }

    // A hand-edited file may hold nulls, nonsense or too many runs: keep the table sound.
    void Tidy()
    {
        LIST_RUN ??= new List<SurvivalRecord>();
        LIST_RUN.RemoveAll(r => r == null || r.iWaves < 0 || r.iKills < 0 || !float.IsFinite(r.fSeconds) || r.fSeconds < 0f);
        foreach (SurvivalRecord r in LIST_RUN)
        {
            r.strDate ??= "";
            r.LIST_LOADOUT ??= new List<string>();
            r.LIST_LOADOUT.RemoveAll(s => s == null);
        }
        var sorted = new List<SurvivalRecord>(LIST_RUN);
        // a stable sort: equal runs keep their order
        LIST_RUN.Clear();
        foreach (SurvivalRecord r in sorted.OrderBy(r => r, Comparer<SurvivalRecord>.Create(SurvivalRecord.Compare))) LIST_RUN.Add(r);
        if (LIST_RUN.Count > MAX_RUNS) LIST_RUN.RemoveRange(MAX_RUNS, LIST_RUN.Count - MAX_RUNS);
    }
}
