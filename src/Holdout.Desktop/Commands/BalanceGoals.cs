/*
 * Judges the results of a balance pass against fixed goals and supplies the lookups and statistics
 * that the charts and the report share. Find picks one played cell, Pooled combines a run of
 * levels on top of it, and Check uses both to collect a Miss for each goal that a cell or stretch
 * fails. Cells that weren't played are skipped and give no miss, so Measured tells the report
 * whether a goal had rows to judge at all. The methods only read the rows, so those must hold
 * their final results before Check is called.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>
/// The shape the campaign is tuned toward, checked on the practised player with the progress
/// loadout; plus a newcomer's first two levels. Each miss names its cells.
/// </summary>
public static class BalanceGoals
{
    public const int NEWCOMER_LEVELS = 2;
    public const int STRETCH = 5;

    /// <summary>
    /// The goal field must equal a code from Goals, because the report matches misses to goals by
    /// that string. Level 0 stands for a miss that belongs to no single level.
    /// </summary>
    public sealed record Miss(string goal, string what, int level, DIFFICUFT? difficulty);

    /// <summary>
    /// Check and Measured repeat these codes as literals, and the thresholds in the texts are
    /// separate from the numbers in Check, so a change to either has to be made in both places.
    /// </summary>
    public static readonly (string code, string text)[] Goals =
    {
        ("newcomer", "newcomer, default loadout: easy levels 1 and 2 won with at least half the home left in 90 % of runs"),
        ("easy", "easy: levels 1-10 won in at least 95 % of runs, every level at least 80 %"),
        ("order", "normal below easy and nightmare below normal on every stretch of five levels, by 10 points of win rate or 15 of home left"),
        ("nightmare", "nightmare won in at least 30 % of runs on every level"),
        ("boss", "a boss level leaves at least 10 points less home than the mean of the two levels before"),
        ("rise", "win rate over five levels never rises by more than 10 points from one level's window to the next, except when a boss leaves the window"),
    };

    /// <summary>Wilson score interval at 90 % for k wins of n.</summary>
    public static (double lo, double hi) Wilson(int _k, int _n)
    {
        // Without runs nothing is known, so the interval is the whole range; this also avoids
        // dividing by zero.
        if (_n == 0) return (0, 1);
        const double z = 1.6448536269514722;
        double p = _k / (double)_n, z2 = z * z;
        // The centre is pulled from p toward one half, more strongly for few runs. 24 wins of 24
        // give about 0.90 to 1, where a plain normal interval would shrink to a single point.
        double centre = (p + z2 / (2 * _n)) / (1 + z2 / _n);
        double half = z * Math.Sqrt(p * (1 - p) / _n + z2 / (4.0 * _n * _n)) / (1 + z2 / _n);
        return (Math.Max(0, centre - half), Math.Min(1, centre + half));
    }

    /// <summary>
    /// Rows without runs count as absent, so a non-null result has something to average.
    /// </summary>
    public static BalanceRow? Find(IEnumerable<BalanceRow> _rows, string _skill, string _loadout, int _level, DIFFICUFT _d)
    {
        foreach (BalanceRow r in _rows)
            if (r.level == _level && r.difficulty == _d && r.skill == _skill && r.loadout == _loadout && r.runs > 0) return r;
        return null;
    }

    /// <summary>Win rate and home left over a run of levels (all runs pooled); null when a level is missing.</summary>
    public static (double win, double home)? Pooled(IEnumerable<BalanceRow> _rows, string _skill, int _from, int _to, DIFFICUFT _d)
    {
        int runs = 0, wins = 0;
        double home = 0;
        for (int l = _from; l <= _to; l++)
        {
            BalanceRow? r = Find(_rows, _skill, LoadoutKind.PROGRESS, l, _d);
            if (r == null) return null;
            runs += r.runs;
            wins += r.wins;
            // Weighting by runs makes this a mean over runs, not levels: 24 runs at 0.5 and 12 at
            // 0.8 give 21.6 / 36 = 0.6, not 0.65.
            home += r.homeLeft * r.runs;
        }
        // Find returns only rows with runs, so the count is zero here only when _from lies above
        // _to.
        return runs == 0 ? null : (wins / (double)runs, home / runs);
    }

    /// <summary>Whether the pass played the cells a goal is judged on.</summary>
    public static bool Measured(IReadOnlyList<BalanceRow> _rows, string _goal)
    {
        foreach (BalanceRow r in _rows)
        {
            if (r.runs == 0) continue;
            // The newcomer goal needs default-loadout rows; a newcomer's rows with the progress
            // loadout don't count for it.
            if (_goal == "newcomer" ? r.skill == AutoSkill.NEWCOMER && r.loadout == LoadoutKind.DEFAULT : r.skill == AutoSkill.PRACTISED)
                return true;
        }
        return false;
    }

    public static List<Miss> Check(IReadOnlyList<BalanceRow> _rows)
    {
        var misses = new List<Miss>();
        const string P = AutoSkill.PRACTISED;
        int maxLevel = 0;
        foreach (BalanceRow r in _rows) maxLevel = Math.Max(maxLevel, r.level);
        // The first row of a level decides, whatever its skill or difficulty; a level without rows
        // counts as no boss.
        bool IsBoss(int _l) { foreach (BalanceRow r in _rows) if (r.level == _l) return r.boss; return false; }

        for (int l = 1; l <= NEWCOMER_LEVELS; l++)
        {
            BalanceRow? r = Find(_rows, AutoSkill.NEWCOMER, LoadoutKind.DEFAULT, l, DIFFICUFT.easy);
            if (r == null) continue;
            int good = 0;
            foreach (BalanceRow.Run run in r.runsInOrder) if (run.won && run.home >= 0.5) good++;
            // Of 24 runs the limit is 21.6, so 22 good ones pass and 21 miss.
            if (good < 0.9 * r.runs) misses.Add(new Miss("newcomer", $"newcomer level {l}: {good}/{r.runs} won with half the home left", l, DIFFICUFT.easy));
        }

        int easyRuns = 0, easyWins = 0;
        for (int l = 1; l <= maxLevel; l++)
        {
            BalanceRow? e = Find(_rows, P, LoadoutKind.PROGRESS, l, DIFFICUFT.easy);
            if (e != null)
            {
                if (l <= 10) { easyRuns += e.runs; easyWins += e.wins; }
                if (e.winRate < 0.8) misses.Add(new Miss("easy", $"easy level {l} won {Pct(e.winRate)}", l, DIFFICUFT.easy));
            }
            BalanceRow? n = Find(_rows, P, LoadoutKind.PROGRESS, l, DIFFICUFT.nightmare);
            if (n != null && n.winRate < 0.3) misses.Add(new Miss("nightmare", $"nightmare level {l} won {Pct(n.winRate)}", l, DIFFICUFT.nightmare));
        }
        // Levels 1-10 are judged together, so a weak level can be offset by the others; the 80 %
        // floor above still applies to each level alone. The miss carries level 0, which keeps it
        // off the per-level flags in the report.
        if (easyRuns > 0 && easyWins < 0.95 * easyRuns)
            misses.Add(new Miss("easy", $"easy levels 1-10 won {easyWins}/{easyRuns}", 0, DIFFICUFT.easy));

        foreach (DIFFICUFT d in Enum.GetValues<DIFFICUFT>())
        {
            // Starts at 3 because the comparison needs two levels before the boss.
            for (int l = 3; l <= maxLevel; l++)
            {
                if (!IsBoss(l)) continue;
                BalanceRow? b = Find(_rows, P, LoadoutKind.PROGRESS, l, d), a1 = Find(_rows, P, LoadoutKind.PROGRESS, l - 1, d), a2 = Find(_rows, P, LoadoutKind.PROGRESS, l - 2, d);
                if (b == null || a1 == null || a2 == null) continue;
                double before = (a1.homeLeft + a2.homeLeft) / 2;
                // With 0.8 and 0.7 left on the two levels before, the mean is 0.75 and the boss
                // may leave at most 0.65.
                if (b.homeLeft > before - 0.10)
                    misses.Add(new Miss("boss", $"{EnumText<DIFFICUFT>.Name(d)} boss level {l}: home {Pct(b.homeLeft)}, two before {Pct(before)}", l, d));
            }
            for (int l = 1; l + STRETCH <= maxLevel; l++)
            {
                // Level l is the one that drops out of the window. If it is a boss, a higher win
                // rate afterwards is expected and not a miss.
                if (IsBoss(l)) continue;
                var w0 = Pooled(_rows, P, l, l + STRETCH - 1, d);
                var w1 = Pooled(_rows, P, l + 1, l + STRETCH, d);
                if (w0 is null || w1 is null) continue;
                // For l = 1 this compares levels 2-6 with 1-5: going from 60 % to 72 % is a miss,
                // recorded on level 6, the one that entered.
                if (w1.Value.win > w0.Value.win + 0.10)
                    misses.Add(new Miss("rise", $"{EnumText<DIFFICUFT>.Name(d)} levels {l + 1}-{l + STRETCH} won {Pct(w1.Value.win)} after {Pct(w0.Value.win)} on {l}-{l + STRETCH - 1}", l + STRETCH, d));
            }
        }

        // These stretches don't overlap and are counted from level 1: 1-5, 6-10 and so on. Levels
        // after the last full five aren't judged, and a stretch with an unplayed level is skipped
        // because Pooled returns null.
        for (int from = 1; from + STRETCH - 1 <= maxLevel; from += STRETCH)
        {
            int to = from + STRETCH - 1;
            var e = Pooled(_rows, P, from, to, DIFFICUFT.easy);
            var n = Pooled(_rows, P, from, to, DIFFICUFT.normal);
            var h = Pooled(_rows, P, from, to, DIFFICUFT.nightmare);
            if (e is not null && n is not null && !Below(n.Value, e.Value))
                misses.Add(new Miss("order", $"levels {from}-{to}: normal {Pct(n.Value.win)} home {Pct(n.Value.home)} against easy {Pct(e.Value.win)} home {Pct(e.Value.home)}", from, DIFFICUFT.normal));
            if (n is not null && h is not null && !Below(h.Value, n.Value))
                misses.Add(new Miss("order", $"levels {from}-{to}: nightmare {Pct(h.Value.win)} home {Pct(h.Value.home)} against normal {Pct(n.Value.win)} home {Pct(n.Value.home)}", from, DIFFICUFT.nightmare));
        }
        return misses;
    }

    /// <summary>
    /// Either gap is enough. The small tolerance keeps a gap of exactly 10 points from failing on
    /// rounding, since 0.9 - 0.8 comes out slightly under 0.1 in doubles.
    /// </summary>
    static bool Below((double win, double home) _harder, (double win, double home) _easier) =>
        _easier.win - _harder.win >= 0.10 - 1e-9 || _easier.home - _harder.home >= 0.15 - 1e-9;

    public static string Pct(double _f) => (_f * 100).ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " %";
}
