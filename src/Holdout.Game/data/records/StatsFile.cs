namespace Holdout.Game.Data.Records;

/// <summary>stats.json as written: counts keyed by member name, so a reordered enumeration never shifts them.</summary>
public sealed class StatsFile
{
    public const string FILE_NAME = "stats.json";

    public int version = 1;
    public Dictionary<string, long> battlesWon = new();
    public Dictionary<string, long> battlesLost = new();
    public long survivalRuns;
    public Dictionary<string, long> kills = new();
    public Dictionary<string, long> shotsFired = new();
    public Dictionary<string, long> shotsHit = new();
    public Dictionary<string, long> supportsThrown = new();
    public long gemsEarned;
    public long gemsSpent;
    public double secondsPlayed;

    public static string PathIn(string _dataDir) => Path.Combine(_dataDir, FILE_NAME);
}
