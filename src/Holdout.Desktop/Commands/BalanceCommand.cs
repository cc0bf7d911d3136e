using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Holdout.Game;
using static Holdout.Game.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>
/// holdout balance: every level on every difficulty with the progress loadout, several seeds
/// each, played by simulate processes side by side; writes the report and its chart.
/// </summary>
public static class BalanceCommand
{
    static readonly Option<int> Seeds = new Option<int>("--seeds") { Description = "Seeds per level and difficulty", HelpName = "K", DefaultValueFactory = _ => 3 }.AtLeast(1);
    static readonly Option<string> Out = new("--out") { Description = "Folder for report.md and the chart", HelpName = "DIR", DefaultValueFactory = _ => "balance" };
    static readonly Option<int> Levels = new Option<int>("--levels") { Description = "Only the first N levels (all when 0)", HelpName = "N", DefaultValueFactory = _ => 0 }.AtLeast(0);
    static readonly Option<int> Jobs = new Option<int>("--jobs") { Description = "Simulations run at once", HelpName = "J", DefaultValueFactory = _ => Environment.ProcessorCount }.AtLeast(1);

    public static Command Build()
    {
        var cmd = new Command("balance", "Simulate every level on every difficulty with the progress loadout and write balance/report.md with a chart");
        cmd.Options.Add(Seeds);
        cmd.Options.Add(Out);
        cmd.Options.Add(Levels);
        cmd.Options.Add(Jobs);
        cmd.SetAction(Run);
        return cmd;
    }

    static int Run(ParseResult _p)
    {
        int seeds = _p.GetValue(Seeds), jobs = _p.GetValue(Jobs);
        int levels = SimulateCommand.LevelCount();
        int only = _p.GetValue(Levels);
        if (only > 0) levels = Math.Min(levels, only);
        string outArg = _p.GetValue(Out) ?? "balance";
        if (OptionChecks.FolderProblem(outArg, "--out", out int folderCode) is string folderProblem)
        {
            Console.Error.WriteLine(folderProblem);
            return folderCode;
        }
        if (TheEncryptionManager.KeyProblem() is string keyProblem)
        {
            Console.Error.WriteLine(keyProblem);
            return 1;
        }
        string outDir = Path.GetFullPath(outArg);

        var work = new List<(int level, DIFFICUFT d)>();
        for (int l = 1; l <= levels; l++)
            foreach (DIFFICUFT d in Enum.GetValues<DIFFICUFT>()) work.Add((l, d));

        Holdout.Engine.Debug.toConsole = false;
        GameBoot.Register(withSounds: false);
        var bossLevels = new bool[levels + 1];
        for (int l = 1; l <= levels; l++)
            bossLevels[l] = ContentSet.Shared.LEVELS.TryGetValue("Levels/Configs/Level_" + l, out LevelData? def) && !string.IsNullOrEmpty(def.prefabBossPath);

        var rows = new BalanceRow[work.Count];
        var clock = Stopwatch.StartNew();
        int done = 0;
        Parallel.For(0, work.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            var (level, d) = work[i];
            rows[i] = Simulate(level, d, seeds);
            rows[i].boss = bossLevels[level];
            int n = Interlocked.Increment(ref done);
            Console.Error.WriteLine($"[{n}/{work.Count}] level {level} {EnumText<DIFFICUFT>.Name(d)}: {rows[i].wins}/{rows[i].runs} won, home {rows[i].homeLeft:P0}");
        });
        try { BalanceReport.Write(outDir, rows, seeds, clock.Elapsed); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The report could not be written to '{outDir}': {e.Message}");
            return 1;
        }
        Console.WriteLine("Report written to " + Path.Combine(outDir, BalanceReport.FILE));
        return 0;
    }

    static BalanceRow Simulate(int _level, DIFFICUFT _d, int _seeds)
    {
        var row = new BalanceRow { level = _level, difficulty = _d };
        var (exe, prefix) = Self();
        var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in prefix) psi.ArgumentList.Add(a);
        foreach (string a in new[] { "simulate", "--level", _level.ToString(), "--difficulty", EnumText<DIFFICUFT>.Name(_d),
                                     "--seed", (1000 + _level * 10).ToString(), "--runs", _seeds.ToString(), "--loadout", LoadoutKind.PROGRESS })
            psi.ArgumentList.Add(a);
        using var proc = Process.Start(psi)!;
        proc.ErrorDataReceived += (_, _) => { };
        proc.BeginErrorReadLine();
        string? line;
        while ((line = proc.StandardOutput.ReadLine()) != null)
        {
            if (!line.StartsWith('{')) continue;
            using var doc = JsonDocument.Parse(line);
            JsonElement r = doc.RootElement;
            row.runs++;
            if (r.GetProperty("result").GetString() == "victory") row.wins++;
            row.homeSum += r.GetProperty("homeLeft").GetDouble();
            row.wavesSum += r.GetProperty("wavesReached").GetInt32();
            row.gemsSum += r.GetProperty("gemsEarned").GetInt32();
            row.gameSeconds += r.GetProperty("gameSeconds").GetDouble();
            row.bossKilled += r.GetProperty("bossKilled").GetBoolean() ? 1 : 0;
        }
        proc.WaitForExit();
        return row;
    }

    /// <summary>How to start this program again: the apphost itself, or dotnet with our assembly.</summary>
    static (string exe, string[] prefix) Self()
    {
        string path = Environment.ProcessPath ?? "holdout";
        string name = Path.GetFileNameWithoutExtension(path);
        if (name.Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            return (path, new[] { typeof(Program).Assembly.Location });
        return (path, Array.Empty<string>());
    }
}
