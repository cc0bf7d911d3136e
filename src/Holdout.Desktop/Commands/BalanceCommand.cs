/*
 * Defines the balance command and runs a whole pass. Build registers the options and points the
 * command at Run, which checks them, loads the game content, makes a BalancePlan, lets
 * BalanceWorkers play it and has BalanceReport write the result. Everything that can be rejected
 * early is checked before the battles start, since these are the long part. A bad option value
 * found in Run goes through Fail and returns the usage code, while content, key and writing
 * problems return 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>
/// holdout balance: levels × difficulties × seeds played by worker processes side by side
/// (each run deterministic on its own seed, so the figures do not depend on --jobs);
/// writes the report with its heat maps and curves.
/// </summary>
public static class BalanceCommand
{
    public const int DEFAULT_SEEDS = 24;

    static readonly Option<int> Seeds = new("--seeds") { Description = "Seeds per level, difficulty and skill", HelpName = "K", DefaultValueFactory = _ => DEFAULT_SEEDS };
    static readonly Option<string> Out = new("--out") { Description = "Folder for report.md and the charts", HelpName = "DIR", DefaultValueFactory = _ => "balance" };
    static readonly Option<string?> Levels = new("--levels") { Description = "Levels to play: A-B, or one level N (default: all)", HelpName = "A-B" };
    static readonly Option<string?> Difficulty = new("--difficulty") { Description = "Only this difficulty: easy, normal or nightmare (default: all three)", HelpName = "D" };
    static readonly Option<string?> Skill = new("--skill") { Description = "newcomer, practised or both (default: both)", HelpName = "S" };
    /// <summary>
    /// Kept as text so that a missing option can be told from a given one; Run parses it and falls
    /// back to the processor count.
    /// </summary>
    static readonly Option<string?> Jobs = new("--jobs") { Description = "Simulations run at once (default: every core)", HelpName = "N" };
    static readonly Option<int> SurvivalSeeds = new("--survival-seeds") { Description = "Survival runs per loadout when the whole map is played (0: none)", HelpName = "K", DefaultValueFactory = _ => BalanceSurvival.DEFAULT_SEEDS };
    static readonly Option<bool> Quiet = new("--quiet") { Description = "No progress bar" };

    public static Command Build()
    {
        var cmd = new Command("balance", "Simulate the map on every difficulty with the progress loadout and write balance/report.md with its charts");
        cmd.Options.Add(Seeds);
        cmd.Options.Add(Out);
        cmd.Options.Add(Levels);
        cmd.Options.Add(Difficulty);
        cmd.Options.Add(Skill);
        cmd.Options.Add(Jobs);
        cmd.Options.Add(Quiet);
        cmd.Options.Add(SurvivalSeeds);
        cmd.SetAction(p => Run(p, Console.Out, Console.Error));
        return cmd;
    }

    /// <summary>"A-B" or "N" within 1..max; null when malformed or out of the map.</summary>
    public static (int from, int to)? ParseLevels(string? _text, int _max)
    {
        if (string.IsNullOrWhiteSpace(_text)) return (1, _max);
        string t = _text.Trim();
        // The text is trimmed and not empty here, so starting at index 1 is valid even for a
        // single digit. "3-8" splits at index 1, while "-5" finds no dash, is parsed whole and
        // fails because NumberStyles.None allows no sign.
        int dash = t.IndexOf('-', 1); // a leading '-' is a sign, not a range
        bool ok;
        int a, b;
        if (dash < 0) { ok = int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out a); b = a; }
        else ok = int.TryParse(t[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out a)
                & int.TryParse(t[(dash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out b);
        // "5" gives (5, 5), while "0-3", "8-3" or an end beyond the map gives null.
        if (!ok || a < 1 || b > _max || a > b) return null;
        return (a, b);
    }

    static int Run(ParseResult _p, TextWriter _out, TextWriter _err)
    {
        int seeds = _p.GetValue(Seeds);
        if (seeds < 1) return Fail(_err, "--seeds must be at least 1.");
        int jobs = Environment.ProcessorCount;
        string? jobsText = _p.GetValue(Jobs);
        // With no option given, jobs keeps the processor count set above; TryParse overwrites it
        // only when there is text.
        if (jobsText is not null && (!int.TryParse(jobsText, NumberStyles.None, CultureInfo.InvariantCulture, out jobs) || jobs < 1))
            return Fail(_err, $"--jobs must be a whole number of at least 1, not '{jobsText}'.");

        var difficulties = new List<DIFFICUFT>();
        string? dText = _p.GetValue(Difficulty);
        if (dText is null) difficulties.AddRange(Enum.GetValues<DIFFICUFT>());
        else if (EnumText<DIFFICUFT>.TryParse(dText, out DIFFICUFT d)) difficulties.Add(d);
        else return Fail(_err, $"--difficulty must be easy, normal or nightmare, not '{dText}'.");

        var skills = new List<AutoSkill>();
        string sText = _p.GetValue(Skill) ?? "both";
        // This order carries through the plan's rows to the report, where the practised section
        // comes first.
        if (sText == "both") { skills.Add(AutoSkill.Practised); skills.Add(AutoSkill.Newcomer); }
        else if (AutoSkill.Find(sText) is AutoSkill one) skills.Add(one);
        else return Fail(_err, $"--skill must be newcomer, practised or both, not '{sText}'.");

        Holdout.Engine.Debug.toConsole = false;
        try { GameBoot.Register(withSounds: false); }
        catch (ContentException e)
        {
            _err.WriteLine(e.Message);
            return 1;
        }
        // The upper bound for --levels comes from the game content, so this option is checked
        // after registration and not with the others.
        int max = SimulateCommand.LevelCount();
        string? lText = _p.GetValue(Levels);
        if (ParseLevels(lText, max) is not (int from, int to))
            return Fail(_err, $"--levels must be A-B or N with 1 <= A <= B <= {max}, not '{lText}'.");

        string outArg = _p.GetValue(Out) ?? "balance";
        // Checked before playing, so an unusable folder is reported at once and not after a long
        // pass. The check supplies its own exit code.
        if (OptionChecks.FolderProblem(outArg, "--out", out int folderCode) is string folderProblem)
        {
            _err.WriteLine(folderProblem);
            return folderCode;
        }
        if (TheEncryptionManager.KeyProblem() is string keyProblem)
        {
            _err.WriteLine(keyProblem);
            return 1;
        }
        // The plan holds both the runs to play and the rows their results add up into, so the same
        // object goes to the workers and then to the report.
        var plan = BalancePlan.Make(from, to, difficulties, skills, seeds);
        string outDir = Path.GetFullPath(outArg);

        var clock = Stopwatch.StartNew();
        var bar = _p.GetValue(Quiet) ? null : new ProgressBar(_err, plan.items.Count);
        // With --quiet there is no bar, and the workers get null in place of a progress callback.
        BalanceWorkers.Play(plan, jobs, bar is null ? null : bar.Step);
        bar?.Done();
        try
        {
            // Elapsed is read here, so the time in the report covers the campaign battles but not
            // the survival runs that follow.
            BalanceReport.Write(outDir, plan, clock.Elapsed, jobs);
            // survival belongs to the whole map's report
            int survivalSeeds = _p.GetValue(SurvivalSeeds);
            // The test is on the option's text, not on the range: giving "1-20" on a map of 20
            // levels still skips survival. The report must already exist, because the survival
            // part is appended to it.
            if (lText is null && survivalSeeds > 0)
                BalanceSurvival.AppendTo(Path.Combine(outDir, BalanceReport.FILE), BalanceSurvival.Play(survivalSeeds, jobs), plan);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _err.WriteLine($"The report could not be written to '{outDir}': {e.Message}");
            return 1;
        }
        _out.WriteLine("Report written to " + Path.Combine(outDir, BalanceReport.FILE));
        return 0;
    }

    static int Fail(TextWriter _err, string _message)
    {
        _err.WriteLine(_message);
        return Program.UsageError;
    }
}
