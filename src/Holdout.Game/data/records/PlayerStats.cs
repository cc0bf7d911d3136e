using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data.Records;

/// <summary>
/// Counts of play: battles won and lost per difficulty, survival runs, kills per kind, shots
/// fired and hit per weapon, supports thrown per kind, gems earned and spent, time played.
/// Arrays by enumeration value so counting allocates nothing; the file keys them by member name.
/// </summary>
public sealed class PlayerStats
{
    public readonly long[] won = new long[Enum.GetValues<DIFFICUFT>().Length];
    public readonly long[] lost = new long[Enum.GetValues<DIFFICUFT>().Length];
    public long survivalRuns;
    public readonly long[] kills = new long[Enum.GetValues<ZOMBIE>().Length];
    public readonly long[] shots = new long[Enum.GetValues<WEAPON>().Length];
    public readonly long[] hits = new long[Enum.GetValues<WEAPON>().Length];
    public readonly long[] thrown = new long[Enum.GetValues<SUPPORT>().Length];
    public long gemsEarned, gemsSpent;
    public double secondsPlayed;

    public long TotalKills => Sum(kills);
    public long TotalShots => Sum(shots);
    public long TotalHits => Sum(hits);

    /// <summary>Hits per shot, 0 before the first shot.</summary>
    public float Accuracy => TotalShots > 0 ? TotalHits / (float)TotalShots : 0f;

    public void Clear()
    {
        Array.Clear(won);
        Array.Clear(lost);
        Array.Clear(kills);
        Array.Clear(shots);
        Array.Clear(hits);
        Array.Clear(thrown);
        survivalRuns = gemsEarned = gemsSpent = 0;
        secondsPlayed = 0;
    }

    static long Sum(long[] _a)
    {
        long s = 0;
        for (int i = 0; i < _a.Length; i++) s += _a[i];
        return s;
    }

    public StatsFile ToFile()
    {
        var f = new StatsFile
        {
            survivalRuns = survivalRuns, gemsEarned = gemsEarned, gemsSpent = gemsSpent,
            secondsPlayed = Math.Round(secondsPlayed, 1),
        };
        Fill<DIFFICUFT>(f.battlesWon, won);
        Fill<DIFFICUFT>(f.battlesLost, lost);
        Fill<ZOMBIE>(f.kills, kills);
        Fill<WEAPON>(f.shotsFired, shots);
        Fill<WEAPON>(f.shotsHit, hits);
        Fill<SUPPORT>(f.supportsThrown, thrown);
        return f;
    }

    /// <summary>Counts from the file; unknown names and negative counts are dropped, a hit never outnumbers its shots.</summary>
    public static PlayerStats FromFile(StatsFile _f)
    {
        var s = new PlayerStats
        {
            survivalRuns = Math.Max(0, _f.survivalRuns), gemsEarned = Math.Max(0, _f.gemsEarned), gemsSpent = Math.Max(0, _f.gemsSpent),
            secondsPlayed = double.IsFinite(_f.secondsPlayed) ? Math.Max(0, _f.secondsPlayed) : 0,
        };
        Read<DIFFICUFT>(_f.battlesWon, s.won);
        Read<DIFFICUFT>(_f.battlesLost, s.lost);
        Read<ZOMBIE>(_f.kills, s.kills);
        Read<WEAPON>(_f.shotsFired, s.shots);
        Read<WEAPON>(_f.shotsHit, s.hits);
        Read<SUPPORT>(_f.supportsThrown, s.thrown);
        for (int i = 0; i < s.hits.Length; i++) s.hits[i] = Math.Min(s.hits[i], s.shots[i]);
        return s;
    }

    static void Fill<T>(Dictionary<string, long> _to, long[] _from) where T : struct, Enum
    {
        foreach (T v in Enum.GetValues<T>()) _to[EnumText<T>.Name(v)] = _from[Convert.ToInt32(v)];
    }

    static void Read<T>(Dictionary<string, long>? _from, long[] _to) where T : struct, Enum
    {
        if (_from == null) return;
        foreach (var (name, count) in _from)
            if (name != null && EnumText<T>.TryParse(name, out T v) && count > 0) _to[Convert.ToInt32(v)] = count;
    }
}
