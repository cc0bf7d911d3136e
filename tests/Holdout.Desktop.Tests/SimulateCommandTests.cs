/*
 * Calls Program.Main in this process with the console swapped for string writers, then checks the
 * exit code, standard output and standard error. Refused arguments must leave standard output
 * empty, and a good call must leave one JSON object per run there and nothing else. The console
 * and Debug.toConsole belong to the whole process, so they are put back after use.
 */
using System.Text.Json;
using Holdout.Engine;

namespace Holdout.Desktop.Tests;

/// <summary>holdout simulate: its refusals and the shape of the line scripts read.</summary>
[Collection("World")]
public sealed class SimulateCommandTests : IDisposable
{
    /// <summary>
    /// Compared as a sequence, so a key that is added, removed or moved fails the test.
    /// </summary>
    static readonly string[] Keys =
    {
        "result", "level", "difficulty", "seed", "skill", "wavesReached", "zombiesSpawned", "zombiesKilled", "bossSpawned",
        "bossKilled", "homeLeft", "gemsEarned", "gameSeconds", "wallSeconds", "frames", "updateMsMedian", "updateMsP99",
        "updateMsMax", "allocatedBytesPerFrame", "gen0Collections",
    };

    /// <summary>
    /// Taken when the test object is built, before Run swaps the writers.
    /// </summary>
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
        // The writers are read after Main returns and before finally restores the console, so the
        // strings hold the call's whole output.
        try { return (Program.Main(_args), o.ToString(), e.ToString()); }
        finally
        {
            Console.SetOut(_out);
            Console.SetError(_err);
        }
    }

    /// <summary>
    /// The last value is the text standard error must contain: the option's name, so a user can
    /// tell which argument was wrong.
    /// </summary>
    [Theory]
    [InlineData("--difficulty", "hard", "--difficulty")]
    [InlineData("--runs", "0", "--runs")]
    [InlineData("--level", "0", "--level")]
    [InlineData("--level", "999", "--level")]
    [InlineData("--loadout", "/no/such/save.xml", "--loadout")]
    public void Bad_arguments_are_refused_with_the_option_named(string _option, string _value, string _named)
    {
        var (code, stdout, stderr) = Run("simulate", _option, _value);
        Assert.Equal(Program.UsageError, code);
        Assert.Contains(_named, stderr);
        Assert.Equal("", stdout);
    }

    [Fact]
    public void Each_run_prints_one_line_of_json_with_the_stable_keys_in_order()
    {
        var (code, stdout, _) = Run("simulate", "--level", "1", "--difficulty", "normal", "--seed", "4", "--runs", "2");

        Assert.Equal(0, code);
        string[] lines = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            using var doc = JsonDocument.Parse(lines[i]);
            var names = new List<string>();
            foreach (JsonProperty p in doc.RootElement.EnumerateObject()) names.Add(p.Name);
            Assert.Equal(Keys, names);
            // Run i uses the starting seed plus i, so two runs from 4 report seeds 4 and 5 in that
            // order.
            Assert.Equal(4 + i, doc.RootElement.GetProperty("seed").GetInt32());
            Assert.Equal("normal", doc.RootElement.GetProperty("difficulty").GetString());
            Assert.Contains(doc.RootElement.GetProperty("result").GetString(), new[] { "victory", "gameover" });
        }
    }
}
