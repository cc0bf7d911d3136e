/*
 * Checks that a survival run depends on its arguments and seed and on nothing left over from an
 * earlier run. Whole battles go through Process, which starts a new process for each, while
 * refused arguments go through Run, which calls Program.Main here with the console captured.
 * Battle turns an output line into a dictionary without the machine-dependent figures, so that two
 * runs can be compared.
 */
using ProcessStartInfo = System.Diagnostics.ProcessStartInfo;
using System.Text.Json;
using Holdout.Engine;

namespace Holdout.Desktop.Tests;

/// <summary>holdout simulate --survival: the usual line and how far the run went, the same for a seed.</summary>
[Collection("World")]
public sealed class SurvivalSimulateTests : IDisposable
{
    /// <summary>
    /// Timings and memory figures vary between runs of the same seed, so Battle drops them before
    /// comparing.
    /// </summary>
    static readonly string[] Measured = { "wallSeconds", "updateMsMedian", "updateMsP99", "updateMsMax", "allocatedBytesPerFrame", "gen0Collections" };

    readonly TextWriter _out = Console.Out, _err = Console.Error;

    public void Dispose()
    {
        Console.SetOut(_out);
        Console.SetError(_err);
        Debug.toConsole = true;
    }

    (int code, string stdout, string stderr) Run(params string[] _args)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        Console.SetOut(o);
        Console.SetError(e);
        try { return (Program.Main(_args), o.ToString(), e.ToString()); }
        finally
        {
            Console.SetOut(_out);
            Console.SetError(_err);
        }
    }

    // each as its own process, as a script runs it: one process's earlier window runs stay out of it
    static string Process(params string[] _args)
    {
        // Uses the dotnet host named by DOTNET_HOST_PATH if there is one, otherwise the dotnet
        // found on the path.
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "holdout.dll"));
        foreach (string a in _args) psi.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(psi)!;
        // Both pipes are emptied at once, so neither can fill up and stall the child.
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "simulate did not end");
        Assert.True(p.ExitCode == 0, err.Result);
        return output;
    }

    /// <summary>
    /// Values stay as raw JSON text, so numbers compare exactly as printed and strings keep their
    /// quotes: the result reads "gameover" with the quotes included.
    /// </summary>
    static Dictionary<string, string> Battle(string _line)
    {
        using var doc = JsonDocument.Parse(_line);
        var keys = new Dictionary<string, string>();
        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            if (Array.IndexOf(Measured, p.Name) < 0) keys[p.Name] = p.Value.GetRawText();
        return keys;
    }

    [Fact]
    public void A_seed_plays_the_same_survival_run_every_time_and_the_line_says_how_many_waves_it_survived()
    {
        string first = Process("simulate", "--survival", "--seed", "3", "--theme", "2");
        string again = Process("simulate", "--survival", "--seed", "3", "--theme", "2");
        string other = Process("simulate", "--survival", "--seed", "4", "--theme", "2");

        Dictionary<string, string> a = Battle(first.Trim()), b = Battle(again.Trim()), c = Battle(other.Trim());
        // With equal counts, finding each key of a in b with the same value proves the two equal.
        // Both lines are shown on failure.
        Assert.True(a.Count == b.Count && a.All(kv => b[kv.Key] == kv.Value), first + "\n" + again);
        Assert.NotEqual(a, c);
        Assert.Equal("\"gameover\"", a["result"]);
        // Waves survived can't exceed waves reached, and the gems must be exactly the survived
        // waves times the plan's rate.
        int survived = int.Parse(a["wavesSurvived"]);
        Assert.InRange(survived, 0, int.Parse(a["wavesReached"]));
        Assert.Equal(survived * Holdout.Game.Battle.Survival.SurvivalPlan.GEMS_PER_WAVE, int.Parse(a["gemsEarned"]));
        // Holds the new key to the end of the line: the text after the last comma, such as
        // "wavesSurvived":5}, is cut at the colon and stripped of quotes.
        Assert.Equal("wavesSurvived", first.Trim().Split(',')[^1].Split(':')[0].Trim('"'));
    }

    /// <summary>
    /// 0 and 6 lie just outside the accepted range of 1 to 5.
    /// </summary>
    [Theory]
    [InlineData("--theme", "0")]
    [InlineData("--theme", "6")]
    public void A_theme_outside_the_five_is_refused(string _option, string _value)
    {
        var (code, stdout, stderr) = Run("simulate", "--survival", _option, _value);
        Assert.Equal(Program.UsageError, code);
        Assert.Contains("--theme", stderr);
        Assert.Equal("", stdout);
    }
}
