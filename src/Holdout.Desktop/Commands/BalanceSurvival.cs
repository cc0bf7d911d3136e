/*
 * Measures survival by starting this program's simulate command once for each loadout and seed,
 * then adds the results to a report as Markdown. Play spreads the runs over parallel child
 * processes through Simulate, which takes a run's figures from a JSON line on the child's output.
 * AppendTo reduces that list to medians for each loadout and sets the gem rate beside that of the
 * won campaign runs in the plan's rows. It appends to the report file, so the earlier sections
 * must be written, and the plan's runs played, before it is called.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Holdout.Desktop.Commands;

/// <summary>
/// The survival line of the balance report: survival played by simulate processes with the
/// starting and the progress loadout (a player who has just opened it), the median waves
/// survived, and the gems a minute it pays beside what replaying won levels pays.
/// </summary>
public static class BalanceSurvival
{
    public const int DEFAULT_SEEDS = 12;
    /// <summary>
    /// Both loadouts play the same seeds, so their rows compare like with like: 12 seeds run from
    /// 2000 to 2011.
    /// </summary>
    const int FIRST_SEED = 2000;
    static readonly CultureInfo CI = CultureInfo.InvariantCulture;

    public sealed record Run(string loadout, int seed, int wavesSurvived, int gems, double gameSeconds);

    public static List<Run> Play(int _seeds, int _jobs)
    {
        var work = new List<(string loadout, int seed)>();
        foreach (string loadout in new[] { LoadoutKind.DEFAULT, LoadoutKind.PROGRESS })
            for (int k = 0; k < _seeds; k++) work.Add((loadout, FIRST_SEED + k));
        // One slot per work item: no two iterations write the same index, so no lock is needed,
        // and the list stays in loadout and seed order whichever child ends first.
        var runs = new Run?[work.Count];
        // A limit of 0 would be refused by ParallelOptions and -1 would mean no limit, hence the
        // floor of 1.
        Parallel.For(0, work.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, _jobs) }, i =>
        {
            var (loadout, seed) = work[i];
            runs[i] = Simulate(loadout, seed);
        });
        var list = new List<Run>();
        foreach (Run? r in runs) if (r != null) list.Add(r);
        return list;
    }

    /// <summary>
    /// Plays one run in a child process and blocks until it exits. The result is null when the
    /// child printed no JSON line, and Play then leaves that run out.
    /// </summary>
    static Run? Simulate(string _loadout, int _seed)
    {
        var (exe, prefix) = Self();
        var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in prefix) psi.ArgumentList.Add(a);
        foreach (string a in new[] { "simulate", "--survival", "--seed", _seed.ToString(CI), "--loadout", _loadout }) psi.ArgumentList.Add(a);
        using var proc = Process.Start(psi) ?? throw new InvalidOperationException("cannot start " + exe);
        // The error stream is read and dropped so that its pipe can't fill up; a child blocked on
        // a full pipe would leave the read loop below waiting.
        proc.ErrorDataReceived += (_, _) => { };
        proc.BeginErrorReadLine();
        Run? run = null;
        string? line;
        while ((line = proc.StandardOutput.ReadLine()) != null)
        {
            if (!line.StartsWith('{')) continue;
            using var doc = JsonDocument.Parse(line);
            JsonElement r = doc.RootElement;
            run = new Run(_loadout, _seed, r.GetProperty("wavesSurvived").GetInt32(), r.GetProperty("gemsEarned").GetInt32(), r.GetProperty("gameSeconds").GetDouble());
        }
        proc.WaitForExit();
        return run;
    }

    /// <summary>Adds the survival section to the written report.</summary>
    public static void AppendTo(string _report, List<Run> _runs, BalancePlan _plan)
    {
        var sb = new StringBuilder();
        sb.AppendLine();
        sb.AppendLine("## Survival");
        sb.AppendLine();
        sb.AppendLine("Survival as a player who has just opened it (the first ten levels won) plays it, practised skill, on normal's figures.");
        sb.AppendLine();
        sb.AppendLine("| loadout | runs | median waves survived | fewest | most | gems a minute (median) |");
        sb.AppendLine("|---|---:|---:|---:|---:|---:|");
        foreach (string loadout in new[] { LoadoutKind.DEFAULT, LoadoutKind.PROGRESS })
        {
            List<Run> runs = _runs.FindAll(r => r.loadout == loadout);
            // A loadout without runs gets no table row; Min and Max would throw on its empty list.
            if (runs.Count == 0) continue;
            List<double> waves = runs.ConvertAll(r => (double)r.wavesSurvived);
            // 30 gems in 600 game seconds make 30 * 60 / 600 = 3 a minute; a run with no game time
            // counts as 0 rather than dividing by zero.
            List<double> rate = runs.ConvertAll(r => r.gameSeconds > 0 ? r.gems * 60.0 / r.gameSeconds : 0);
            sb.AppendLine($"| {loadout} | {runs.Count} | {Median(waves).ToString("0.#", CI)} | {waves.Min().ToString("0", CI)} | {waves.Max().ToString("0", CI)} | {Median(rate).ToString("0.0", CI)} |");
        }
        var replay = new List<double>();
        foreach (BalanceRow row in _plan.rows)
            if (row.loadout == LoadoutKind.PROGRESS)
                foreach (BalanceRow.Run r in row.runsInOrder)
                    if (r.won && r.gameSeconds > 0) replay.Add(r.gems * 60.0 / r.gameSeconds);
        sb.AppendLine();
        sb.AppendLine(replay.Count > 0
            ? $"- a won campaign level (progress loadout) pays a median {Median(replay).ToString("0.0", CI)} gems a minute of play ({replay.Count} wins)"
            : "- no campaign level was won to compare with");
        File.AppendAllText(_report, sb.ToString());
    }

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order. 4, 1, 3, 2 gives (2 + 3) / 2 = 2.5, an
    /// odd count gives the middle value, and an empty list gives 0.
    /// </summary>
    static double Median(List<double> _v)
    {
        if (_v.Count == 0) return 0;
        var s = new List<double>(_v);
        s.Sort();
        int n = s.Count;
        return n % 2 == 1 ? s[n / 2] : (s[n / 2 - 1] + s[n / 2]) / 2;
    }

    static (string exe, string[] prefix) Self()
    {
        string path = Environment.ProcessPath ?? "holdout";
        // Under dotnet the process path is the host, which needs our assembly as its first
        // argument, ahead of the command's own.
        if (Path.GetFileNameWithoutExtension(path).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            return (path, new[] { typeof(Program).Assembly.Location });
        return (path, Array.Empty<string>());
    }
}
