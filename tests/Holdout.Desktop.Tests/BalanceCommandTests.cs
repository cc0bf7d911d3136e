/*
 * Runs the balance command in-process through Program.Main and checks its exit code, its output
 * and the report it writes. Run swaps the console writers, which belong to the whole process, so
 * the class sits in the "World" collection, whose tests do not run in parallel with one another.
 */
using Holdout.Desktop.Commands;
using Holdout.Engine;

namespace Holdout.Desktop.Tests;

/// <summary>holdout balance: its refusals, and figures that do not depend on how many workers play.</summary>
[Collection("World")]
public sealed class BalanceCommandTests : IDisposable
{
    /// <summary>
    /// Taken before a test can redirect them, so Run and Dispose can put them back.
    /// </summary>
    readonly TextWriter _out = Console.Out, _err = Console.Error;
    readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-balance-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Console.SetOut(_out);
        Console.SetError(_err);
        Debug.toConsole = true;
        // Clean-up is best effort: a refused command may never have created the folder, and the
        // missing-folder error is an IOException.
        try { Directory.Delete(_dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    (int code, string stdout, string stderr) Run(params string[] _args)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        Console.SetOut(o);
        Console.SetError(e);
        // Tuple items are evaluated left to right, so Main has finished before the captured text
        // is read.
        try { return (Program.Main(_args), o.ToString(), e.ToString()); }
        finally
        {
            Console.SetOut(_out);
            Console.SetError(_err);
        }
    }

    [Theory]
    [InlineData("--levels", "-1")]
    [InlineData("--levels", "0")]
    [InlineData("--levels", "5-3")]
    [InlineData("--levels", "1-999")]
    [InlineData("--levels", "two")]
    [InlineData("--levels", "1-")]
    [InlineData("--jobs", "0")]
    [InlineData("--jobs", "-3")]
    [InlineData("--jobs", "many")]
    [InlineData("--seeds", "0")]
    [InlineData("--difficulty", "hard")]
    [InlineData("--skill", "expert")]
    public void A_bad_value_is_refused_in_one_line_with_exit_code_2(string _option, string _value)
    {
        // Names an output folder so that a report written in spite of the refusal would be found
        // by the last check.
        var (code, stdout, stderr) = Run("balance", _option, _value, "--out", _dir);

        Assert.Equal(Program.UsageError, code);
        Assert.Equal("", stdout);
        string[] lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(_option, lines[0]);
        Assert.False(File.Exists(Path.Combine(_dir, BalanceReport.FILE)));
    }

    [Theory]
    [InlineData("7", 45, 7, 7)]
    [InlineData("3-12", 45, 3, 12)]
    [InlineData(null, 45, 1, 45)]
    [InlineData(" 1-45 ", 45, 1, 45)]
    public void Level_ranges_read_as_a_designer_writes_them(string? _text, int _max, int _from, int _to)
    {
        // No text means the whole range, and spaces around it are ignored.
        Assert.Equal((_from, _to), BalanceCommand.ParseLevels(_text, _max));
    }

    [Fact]
    public void The_same_seeds_give_the_same_figures_with_one_worker_or_three()
    {
        string[] Figures(string _jobs)
        {
            // A folder for each worker count keeps the second report from overwriting the first.
            string outDir = Path.Combine(_dir, "jobs" + _jobs);
            var (code, _, stderr) = Run("balance", "--levels", "1-2", "--difficulty", "easy", "--skill", "practised",
                                        "--seeds", "3", "--jobs", _jobs, "--quiet", "--out", outDir);
            Assert.True(code == 0, stderr);
            // every table line: per level, per stretch, goals; the header line carries the wall time
            return File.ReadAllLines(Path.Combine(outDir, BalanceReport.FILE))
                       .Where(l => l.StartsWith('|') || l.StartsWith("- ") || l.StartsWith("  - ")).ToArray();
        }

        string[] one = Figures("1"), three = Figures("3");
        // Guards the comparison below: two empty lists would also be equal.
        Assert.Contains(one, l => l.StartsWith("| 2 | "));
        Assert.Equal(one, three);
        Assert.True(File.Exists(Path.Combine(_dir, "jobs3", "heat_win_practised.png")));
    }
}
