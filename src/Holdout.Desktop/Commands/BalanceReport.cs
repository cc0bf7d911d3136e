/*
 * Turns a played BalancePlan into report.md and its chart files. Write derives the skills,
 * difficulties and level range from the plan's rows, gets the misses from BalanceGoals.Check, and
 * builds the Markdown in one StringBuilder: goals first, then the newcomer table, then a section
 * per skill. BalanceCharts draws the pictures while the matching section is being built, and the
 * text is saved at the very end. The rows must be complete before the call, because the figures
 * are read straight from them.
 */
using System.Globalization;
using System.Text;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>
/// balance/report.md: the goals and their misses, then per skill a heat map of win rate and
/// one of home left (level across, difficulty down, boss levels framed), the curves smoothed
/// over five levels, and the table per level with 90 % intervals, roster and wave count.
/// </summary>
public static class BalanceReport
{
    public const string FILE = "report.md";
    static readonly CultureInfo CI = CultureInfo.InvariantCulture;
    static readonly DIFFICUFT[] AllDifficulties = Enum.GetValues<DIFFICUFT>();

    public static void Write(string _dir, BalancePlan _plan, TimeSpan _took, int _jobs)
    {
        List<BalanceRow> rows = _plan.rows;
        int runs = _plan.items.Count, seeds = 0;
        // Takes the largest number of runs in a cell, so a cell with fewer doesn't lower the
        // figure in the heading.
        foreach (BalanceRow r in rows) seeds = Math.Max(seeds, r.runs);
        var skills = new List<string>();
        // The plan adds default-loadout newcomer rows even when only the practised player was
        // asked for. Keeping to the progress loadout stops those rows from opening a newcomer
        // section with empty charts.
        foreach (BalanceRow r in rows) if (r.loadout == LoadoutKind.PROGRESS && !skills.Contains(r.skill)) skills.Add(r.skill);
        var difficulties = new List<DIFFICUFT>();
        // The outer loop runs over the enum, so columns follow its order and not the order in
        // which the rows were planned.
        foreach (DIFFICUFT d in AllDifficulties) foreach (BalanceRow r in rows) if (r.difficulty == d && !difficulties.Contains(d)) difficulties.Add(d);
        int from = int.MaxValue, to = 0;
        foreach (BalanceRow r in rows) { from = Math.Min(from, r.level); to = Math.Max(to, r.level); }
        List<BalanceGoals.Miss> misses = BalanceGoals.Check(rows);

        var sb = new StringBuilder();
        sb.AppendLine("# Balance report");
        sb.AppendLine();
        // The minutes are formatted with the invariant culture, so the decimal sign doesn't depend
        // on the machine's settings.
        sb.AppendLine($"Levels {from}-{to}, {string.Join(", ", difficulties.ConvertAll(d => EnumText<DIFFICUFT>.Name(d)))}; {seeds} seeds a cell; " +
                      $"{runs} runs in {_took.TotalMinutes.ToString("0.0", CI)} minutes on {_jobs} workers. Made by `holdout balance`.");
        sb.AppendLine();
        sb.AppendLine("Played headless by the automatic player (skill profiles in the README's \"Player model\") with the \"progress\" loadout:");
        sb.AppendLine("what a player plausibly owns on reaching the level (earlier levels won on easy and normal, their gems spent on");
        sb.AppendLine("upgrades and then stock, stars allotted to upgrades). A run still going after 30 game minutes counts as lost.");
        sb.AppendLine("Win rates carry their 90 % Wilson interval; \"home\" is the share of the home left over all runs, a loss counting 0.");
        sb.AppendLine();
        sb.AppendLine("## Goals");
        sb.AppendLine();
        foreach (var (code, text) in BalanceGoals.Goals)
        {
            int n = misses.Count(m => m.goal == code);
            bool measured = BalanceGoals.Measured(rows, code);
            // Measured is asked first, because a goal without any rows also has zero misses and
            // would otherwise read as met.
            sb.AppendLine($"- **{code}** ({text}): " + (!measured ? "not measured by this pass" : n == 0 ? "met" : $"**missed** {n}×"));
            foreach (BalanceGoals.Miss m in misses) if (m.goal == code) sb.AppendLine("  - " + m.what);
        }
        sb.AppendLine();

        BalanceRow? first = null;
        // Only tests whether such a row was played; without one the whole newcomer section is left
        // out.
        foreach (BalanceRow r in rows) if (r.loadout == LoadoutKind.DEFAULT && r.runs > 0) { first ??= r; }
        if (first != null)
        {
            sb.AppendLine("## A newcomer's first levels (easy, default loadout)");
            sb.AppendLine();
            sb.AppendLine("| level | won | with half the home | home |");
            sb.AppendLine("|---:|---:|---:|---:|");
            foreach (BalanceRow r in rows)
            {
                if (r.loadout != LoadoutKind.DEFAULT || r.runs == 0) continue;
                int good = 0;
                // The same test as in BalanceGoals.Check, so this column agrees with the newcomer
                // goal; the two have to change together.
                foreach (BalanceRow.Run run in r.runsInOrder) if (run.won && run.home >= 0.5) good++;
                sb.AppendLine($"| {r.level} | {Won(r)} | {good}/{r.runs} | {BalanceGoals.Pct(r.homeLeft)} |");
            }
            sb.AppendLine();
        }

        foreach (string skill in skills)
        {
            string tag = skill;
            // The file names are repeated in the image links below. The links are relative, so
            // charts and report must stay in the same folder.
            BalanceCharts.Heat(Path.Combine(_dir, $"heat_win_{tag}.png"), rows, skill, from, to, difficulties, home: false);
            BalanceCharts.Heat(Path.Combine(_dir, $"heat_home_{tag}.png"), rows, skill, from, to, difficulties, home: true);
            BalanceCharts.Curves(Path.Combine(_dir, $"curves_{tag}.png"), rows, skill, from, to, difficulties);

            sb.AppendLine($"## {skill}");
            sb.AppendLine();
            sb.AppendLine($"![win rate, {skill}](heat_win_{tag}.png)");
            sb.AppendLine();
            sb.AppendLine($"![home left, {skill}](heat_home_{tag}.png)");
            sb.AppendLine();
            sb.AppendLine($"![curves over five levels, {skill}](curves_{tag}.png)");
            sb.AppendLine();
            sb.AppendLine("By stretch of five levels (win rate, home left):");
            sb.AppendLine();
            sb.Append("| levels |");
            foreach (DIFFICUFT d in difficulties) sb.Append(' ').Append(EnumText<DIFFICUFT>.Name(d)).Append(" |");
            sb.AppendLine();
            sb.Append("|---|");
            foreach (DIFFICUFT _ in difficulties) sb.Append("---:|");
            sb.AppendLine();
            // Stretches start at the first level played, while the order goal counts from level 1:
            // a pass over 3-12 lists 3-7 and 8-12 here, but the goal looks at 1-5 and 6-10.
            for (int s = from; s <= to; s += BalanceGoals.STRETCH)
            {
                // The last stretch may be shorter than five levels: a pass over 1-12 ends with
                // 11-12.
                int e = Math.Min(to, s + BalanceGoals.STRETCH - 1);
                sb.Append($"| {s}-{e} |");
                foreach (DIFFICUFT d in difficulties)
                {
                    var p = BalanceGoals.Pooled(rows, skill, s, e, d);
                    // Pooled returns null as soon as one level of the stretch has no runs, and the
                    // cell then shows a dash, not a partial figure.
                    sb.Append(p is null ? " - |" : $" {BalanceGoals.Pct(p.Value.win)}, {BalanceGoals.Pct(p.Value.home)} |");
                }
                sb.AppendLine();
            }
            sb.AppendLine();
            sb.AppendLine("Per level (won with its 90 % interval; home left; flags: goals the cell misses):");
            sb.AppendLine();
            sb.Append("| level | waves | roster |");
            foreach (DIFFICUFT d in difficulties) sb.Append($" {EnumText<DIFFICUFT>.Name(d)} won | home |");
            sb.AppendLine(" flags |");
            sb.Append("|---:|---:|---|");
            // Two columns per difficulty, matching the header above; header, separator and rows
            // must keep the same number of cells or the table breaks.
            foreach (DIFFICUFT _ in difficulties) sb.Append("---:|---:|");
            sb.AppendLine("---|");
            for (int l = from; l <= to; l++)
            {
                BalanceRow? any = null;
                // Waves, roster and the boss mark are taken from the first difficulty with a
                // played row and stand for the whole level.
                foreach (DIFFICUFT d in difficulties) any ??= BalanceGoals.Find(rows, skill, LoadoutKind.PROGRESS, l, d);
                if (any == null) continue;
                sb.Append($"| {l}{(any.boss ? " (boss)" : "")} | {any.totalWaves} | {any.roster} |");
                foreach (DIFFICUFT d in difficulties)
                {
                    BalanceRow? r = BalanceGoals.Find(rows, skill, LoadoutKind.PROGRESS, l, d);
                    // A missing cell still writes both of its columns, so later difficulties stay
                    // under their own headings.
                    sb.Append(r == null ? " | |" : $" {Won(r)} | {BalanceGoals.Pct(r.homeLeft)} |");
                }
                var flags = new List<string>();
                // Apart from the newcomer goal, Check judges only the practised player, so flags
                // under another skill would point at the wrong figures.
                if (skill == AutoSkill.PRACTISED)
                    foreach (BalanceGoals.Miss m in misses)
                        if (m.level == l && m.goal != "newcomer")
                        {
                            string dn = m.difficulty is DIFFICUFT fd ? EnumText<DIFFICUFT>.Name(fd) : "";
                            // The difficulty is dropped when it repeats the goal's code, so an
                            // easy miss on easy reads "easy", while a boss miss on normal reads
                            // "boss normal".
                            flags.Add(dn == "" || dn == m.goal ? m.goal : m.goal + " " + dn);
                        }
                sb.AppendLine(" " + string.Join(", ", flags) + " |");
            }
            sb.AppendLine();
        }
        // Saved last, so an exception while drawing a chart leaves no new report that links to
        // missing pictures.
        Holdout.Engine.Storage.WriteAllText(Path.Combine(_dir, FILE), sb.ToString());
    }

    /// <summary>"22/24 (80-97 %)".</summary>
    static string Won(BalanceRow _r)
    {
        // The interval shows how much a small sample can be relied on: 24 wins of 24 print as
        // "24/24 (90-100 %)".
        var (lo, hi) = BalanceGoals.Wilson(_r.wins, _r.runs);
        return $"{_r.wins}/{_r.runs} ({(lo * 100).ToString("0", CI)}-{(hi * 100).ToString("0", CI)} %)";
    }
}
