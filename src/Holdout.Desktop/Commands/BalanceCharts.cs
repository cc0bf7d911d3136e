/*
 * Draws the balance figures as PNG charts with ScottPlot. Heat looks up one cell per level and
 * difficulty through BalanceGoals.Find and shows either win rate or home left; Curves pools
 * neighbouring levels through BalanceGoals.Pooled and draws both figures as lines. Both work on
 * the progress loadout for a single skill, express values in percent and mark the boss levels. The
 * methods keep no state between calls, so they can be called in any order.
 */
using System.Globalization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>The report's pictures: heat maps a designer reads at a glance, and smoothed curves.</summary>
public static class BalanceCharts
{
    static readonly CultureInfo CI = CultureInfo.InvariantCulture;

    /// <summary>Level across, difficulty down (easy on top); each cell shows its figure; boss columns framed.</summary>
    public static void Heat(string _path, List<BalanceRow> _rows, string _skill, int _from, int _to, List<DIFFICUFT> _ds, bool home)
    {
        int cols = _to - _from + 1, nRows = _ds.Count;
        var data = new double[nRows, cols];
        for (int y = 0; y < nRows; y++)
            for (int x = 0; x < cols; x++)
            {
                BalanceRow? r = BalanceGoals.Find(_rows, _skill, LoadoutKind.PROGRESS, _from + x, _ds[y]);
                // NaN marks a cell without runs, so it can't be mistaken for a real 0 %; the label
                // loop below skips it.
                data[y, x] = r == null ? double.NaN : 100 * (home ? r.homeLeft : r.winRate);
            }

        var plot = new ScottPlot.Plot();
        // the heat map draws its first data row at the far end of the (flipped) axis
        var flipped = new double[nRows, cols];
        // With three difficulties, data row 0 goes to row 2 and row 2 to row 0. The text labels
        // read from data, not from flipped, because they are placed by axis coordinate.
        for (int y = 0; y < nRows; y++) for (int x = 0; x < cols; x++) flipped[nRows - 1 - y, x] = data[y, x];
        var hm = plot.Add.Heatmap(flipped);
        hm.Colormap = new ScottPlot.Colormaps.CustomInterpolated(new[]
        {
            ScottPlot.Color.FromHex("#b2182b"), ScottPlot.Color.FromHex("#ef8a62"), ScottPlot.Color.FromHex("#fddbc7"),
            ScottPlot.Color.FromHex("#d9f0d3"), ScottPlot.Color.FromHex("#7fbf7b"), ScottPlot.Color.FromHex("#1b7837"),
        });
        // The fixed range keeps a colour tied to the same percentage in every chart; a range taken
        // from the data would shift with each pass.
        hm.ManualRange = new ScottPlot.Range(0, 100);
        // cell centres on whole levels across and on rows 0..n-1 down
        hm.Position = new ScottPlot.CoordinateRect(_from, _to, nRows - 1, 0);
        var bar = plot.Add.ColorBar(hm);
        bar.Label = home ? "home left %" : "won %";

        for (int y = 0; y < nRows; y++)
            for (int x = 0; x < cols; x++)
            {
                if (double.IsNaN(data[y, x])) continue;
                var t = plot.Add.Text(data[y, x].ToString("0", CI), _from + x, y);
                t.LabelFontSize = 11;
                t.LabelAlignment = ScottPlot.Alignment.MiddleCenter;
                // The colour scale is darkest at its two ends, so figures below 20 or above 85 are
                // written in white to stay readable.
                t.LabelFontColor = data[y, x] < 20 || data[y, x] > 85 ? ScottPlot.Colors.White : ScottPlot.Colors.Black;
            }
        for (int l = _from; l <= _to; l++)
        {
            BalanceRow? any = null;
            // The boss flag comes from the first difficulty that has a played row for this level,
            // so a missing difficulty doesn't lose the frame.
            foreach (DIFFICUFT d in _ds) any ??= BalanceGoals.Find(_rows, _skill, LoadoutKind.PROGRESS, l, d);
            if (any == null || !any.boss) continue;
            // Cells are centred on whole numbers, so half a unit on each side encloses the full
            // column over all difficulties.
            var frame = plot.Add.Rectangle(l - 0.5, l + 0.5, -0.5, nRows - 0.5);
            frame.FillStyle.Color = ScottPlot.Colors.Transparent;
            frame.LineStyle.Color = ScottPlot.Colors.Black;
            frame.LineStyle.Width = 3;
        }

        var yTicks = new ScottPlot.TickGenerators.NumericManual();
        for (int y = 0; y < nRows; y++) yTicks.AddMajor(y, EnumText<DIFFICUFT>.Name(_ds[y]));
        plot.Axes.Left.TickGenerator = yTicks;
        var xTicks = new ScottPlot.TickGenerators.NumericManual();
        for (int l = _from; l <= _to; l++) xTicks.AddMajor(l, l.ToString(CI));
        plot.Axes.Bottom.TickGenerator = xTicks;
        // The bottom limit is larger than the top one, which turns the axis downward and puts the
        // first difficulty in the top row.
        plot.Axes.SetLimits(_from - 0.5, _to + 0.5, nRows - 0.5, -0.5);
        plot.Title($"{(home ? "Home left" : "Win rate")} per level, {_skill} player (framed: boss levels)");
        plot.XLabel("level");
        // The picture grows with the grid: 20 levels and 3 difficulties give 820 x 360 pixels, and
        // the minimum width of 700 leaves room for the title when few levels are shown.
        plot.SavePng(_path, Math.Max(700, 60 + cols * 38), 150 + nRows * 70);
    }

    /// <summary>Win rate and home left per difficulty, each point the mean of five levels around it.</summary>
    public static void Curves(string _path, List<BalanceRow> _rows, string _skill, int _from, int _to, List<DIFFICUFT> _ds)
    {
        var plot = new ScottPlot.Plot();
        ScottPlot.Color[] colours = { ScottPlot.Colors.ForestGreen, ScottPlot.Colors.DarkOrange, ScottPlot.Colors.Crimson };
        foreach (DIFFICUFT d in _ds)
        {
            var xs = new List<double>();
            var win = new List<double>();
            var home = new List<double>();
            for (int l = _from; l <= _to; l++)
            {
                // The window is cut at the ends of the range: for levels 1-20, level 10 pools
                // 8-12, level 2 pools 1-4 and level 20 pools 18-20.
                int a = Math.Max(_from, l - 2), b = Math.Min(_to, l + 2);
                var p = BalanceGoals.Pooled(_rows, _skill, a, b, d);
                // One missing level in the window makes the pool null. The point is then left out,
                // and the line joins its neighbours directly.
                if (p is null) continue;
                xs.Add(l);
                win.Add(100 * p.Value.win);
                home.Add(100 * p.Value.home);
            }
            var w = plot.Add.Scatter(xs.ToArray(), win.ToArray());
            // The enum value is the index, so a difficulty keeps its colour even when it is the
            // only one drawn. A fourth difficulty would need a fourth colour above.
            w.Color = colours[(int)d];
            w.LineWidth = 3;
            w.MarkerSize = 0;
            w.LegendText = EnumText<DIFFICUFT>.Name(d) + " won";
            var h = plot.Add.Scatter(xs.ToArray(), home.ToArray());
            h.Color = colours[(int)d];
            h.LineWidth = 2;
            h.MarkerSize = 0;
            h.LinePattern = ScottPlot.LinePattern.Dashed;
            h.LegendText = EnumText<DIFFICUFT>.Name(d) + " home left";
        }
        for (int l = _from; l <= _to; l++)
        {
            BalanceRow? any = null;
            foreach (DIFFICUFT d in _ds) any ??= BalanceGoals.Find(_rows, _skill, LoadoutKind.PROGRESS, l, d);
            if (any != null && any.boss) plot.Add.VerticalLine(l, 1, ScottPlot.Colors.Gray.WithAlpha(0.5));
        }
        plot.Title($"Over five levels, {_skill} player (grey: boss levels)");
        plot.XLabel("level");
        plot.YLabel("%");
        // The margin of 5 beyond 0 and 100 keeps lines at the extremes clear of the frame.
        plot.Axes.SetLimits(_from - 0.5, _to + 0.5, -5, 105);
        plot.ShowLegend(ScottPlot.Alignment.LowerLeft);
        plot.SavePng(_path, 1400, 600);
    }
}
