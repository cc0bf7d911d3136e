using System.Globalization;
using System.Text;
using Holdout.Game;
using static Holdout.Game.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>balance/report.md: a table per level and difficulty and a chart of win rate and home left.</summary>
public static class BalanceReport
{
    public const string FILE = "report.md";
    public const string CHART = "balance.png";

    public static void Write(string _dir, BalanceRow[] _rows, int _seeds, TimeSpan _took)
    {
        var ci = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("# Balance report");
        sb.AppendLine();
        sb.AppendLine($"Every level on every difficulty, {_seeds} seeds each, played headless by the automatic player with the");
        sb.AppendLine("\"progress\" loadout: what a player plausibly owns on reaching the level (earlier levels won on easy");
        sb.AppendLine("and normal and this one on the easier difficulties, those wins' gems spent on upgrades first and then");
        sb.AppendLine("ammunition and supports, everything unlocked by progress, stars allotted to upgrades). A run still going");
        sb.AppendLine("after 30 game minutes counts as lost. Made by `holdout balance` in " + _took.TotalMinutes.ToString("0.0", ci) + " minutes.");
        sb.AppendLine();
        sb.AppendLine($"![win rate and home left]({CHART})");
        sb.AppendLine();
        sb.AppendLine("| level | boss | easy won | easy home | normal won | normal home | nightmare won | nightmare home |");
        sb.AppendLine("|---:|:---:|---:|---:|---:|---:|---:|---:|");
        int levels = 0;
        foreach (BalanceRow r in _rows) levels = Math.Max(levels, r.level);
        for (int l = 1; l <= levels; l++)
        {
            sb.Append("| ").Append(l).Append(" | ").Append(Boss(_rows, l) ? "boss" : "").Append(" |");
            foreach (DIFFICUFT d in Enum.GetValues<DIFFICUFT>())
            {
                BalanceRow? r = Find(_rows, l, d);
                if (r == null) { sb.Append(" | |"); continue; }
                sb.Append(' ').Append(r.wins).Append('/').Append(r.runs).Append(" | ")
                  .Append((r.homeLeft * 100).ToString("0", ci)).Append(" % |");
            }
            sb.AppendLine();
        }
        sb.AppendLine();
        foreach (DIFFICUFT d in Enum.GetValues<DIFFICUFT>())
        {
            int runs = 0, wins = 0;
            foreach (BalanceRow r in _rows) if (r.difficulty == d) { runs += r.runs; wins += r.wins; }
            sb.AppendLine($"- {EnumText<DIFFICUFT>.Name(d)}: {wins} of {runs} runs won ({(runs == 0 ? 0 : 100.0 * wins / runs).ToString("0", ci)} %)");
        }
        sb.AppendLine();
        sb.AppendLine("By stretch of the map (win rate, then home left on a win or a loss):");
        sb.AppendLine();
        sb.AppendLine("| levels | easy | normal | nightmare |");
        sb.AppendLine("|---|---:|---:|---:|");
        int[] bands = { 1, 6, 11, 21, 31, levels + 1 };
        for (int b = 0; b + 1 < bands.Length; b++)
        {
            int from = bands[b], to = Math.Min(levels, bands[b + 1] - 1);
            if (from > to) continue;
            sb.Append("| ").Append(from).Append('-').Append(to).Append(" |");
            foreach (DIFFICUFT d in Enum.GetValues<DIFFICUFT>())
            {
                int runs = 0, wins = 0;
                double home = 0;
                foreach (BalanceRow r in _rows)
                    if (r.difficulty == d && r.level >= from && r.level <= to) { runs += r.runs; wins += r.wins; home += r.homeSum; }
                sb.Append(' ').Append(runs == 0 ? "-" : (100.0 * wins / runs).ToString("0", ci) + " %, home " + (100.0 * home / runs).ToString("0", ci) + " %").Append(" |");
            }
            sb.AppendLine();
        }
        Holdout.Engine.Storage.WriteAllText(Path.Combine(_dir, FILE), sb.ToString());
        Chart(Path.Combine(_dir, CHART), _rows, levels);
    }

    static void Chart(string _path, BalanceRow[] _rows, int _levels)
    {
        var plot = new ScottPlot.Plot();
        ScottPlot.Color[] colours = { ScottPlot.Colors.ForestGreen, ScottPlot.Colors.DarkOrange, ScottPlot.Colors.Crimson };
        foreach (DIFFICUFT d in Enum.GetValues<DIFFICUFT>())
        {
            var xs = new List<double>();
            var win = new List<double>();
            var home = new List<double>();
            for (int l = 1; l <= _levels; l++)
            {
                BalanceRow? r = Find(_rows, l, d);
                if (r == null) continue;
                xs.Add(l);
                win.Add(r.winRate * 100);
                home.Add(r.homeLeft * 100);
            }
            var w = plot.Add.Scatter(xs.ToArray(), win.ToArray());
            w.Color = colours[(int)d];
            w.LineWidth = 2;
            w.LegendText = EnumText<DIFFICUFT>.Name(d) + " win %";
            var h = plot.Add.Scatter(xs.ToArray(), home.ToArray());
            h.Color = colours[(int)d];
            h.LinePattern = ScottPlot.LinePattern.Dashed;
            h.LegendText = EnumText<DIFFICUFT>.Name(d) + " home left %";
        }
        for (int l = 1; l <= _levels; l++)
            if (Boss(_rows, l)) plot.Add.VerticalLine(l, 1, ScottPlot.Colors.Gray.WithAlpha(0.5));
        plot.Title("Holdout: win rate and home left per level");
        plot.XLabel("level (grey lines: boss levels)");
        plot.YLabel("%");
        plot.Axes.SetLimits(0.5, _levels + 0.5, -5, 105);
        plot.ShowLegend(ScottPlot.Alignment.LowerLeft);
        plot.SavePng(_path, 1400, 700);
    }

    static bool Boss(BalanceRow[] _rows, int _level)
    {
        foreach (BalanceRow r in _rows) if (r.level == _level && r.boss) return true;
        return false;
    }

    static BalanceRow? Find(BalanceRow[] _rows, int _level, DIFFICUFT _d)
    {
        foreach (BalanceRow r in _rows) if (r.level == _level && r.difficulty == _d) return r;
        return null;
    }
}
