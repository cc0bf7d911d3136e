using Holdout.Engine;

namespace Holdout.Desktop.Tests;

/// <summary>The holdout command line refusing bad input before any window opens.</summary>
[Collection("World")]
public sealed class CommandLineTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-cli-" + Guid.NewGuid().ToString("N"));
    private readonly TextWriter _out = Console.Out, _err = Console.Error;

    public void Dispose()
    {
        Console.SetOut(_out);
        Console.SetError(_err);
        SoundExport.exporter = null;
        PlayerPrefs.inMemoryOnly = true;
        Debug.CloseLogFile();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private (int code, string stdout, string stderr) Run(params string[] args)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        Console.SetOut(o);
        Console.SetError(e);
        try { return (Program.Main(args), o.ToString(), e.ToString()); }
        finally
        {
            Console.SetOut(_out);
            Console.SetError(_err);
        }
    }

    public static TheoryData<string[], string> UsageErrors => new()
    {
        { new[] { "--bogus" }, "--bogus" },
        { new[] { "--windowed", "--fullscreen" }, "cannot be used together" },
        { new[] { "--screenshot", "x.png", "--frames", "0" }, "--frames" },
        { new[] { "--frames", "many" }, "many" },
        { new[] { "--scene" }, "--scene" },
        { new[] { "--difficulty", "easy" }, "--difficulty needs --level" },
        { new[] { "--level", "1", "--difficulty", "hard" }, "easy, normal or nightmare" },
    };

    [Fact]
    public void A_locked_level_is_refused_in_one_line_before_any_window_opens()
    {
        var (code, _, err) = Run("--data-dir", _dir, "--level", "5", "--screenshot", Path.Combine(_dir, "x.png"));
        Assert.Equal(1, code);
        Assert.Equal("Level 5 is locked: win level 4 first (or add --debug).", err.Trim());
        Holdout.Game.Services.BattleLaunch.Reset();
    }

    [Theory]
    [MemberData(nameof(UsageErrors))]
    public void Bad_flags_print_the_usage_and_exit_2(string[] args, string mentioned)
    {
        var (code, _, err) = Run(args.Append("--data-dir").Append(_dir).ToArray());
        Assert.Equal(2, code);
        Assert.Contains(mentioned, err);
        Assert.Contains("Usage:", err);
        Assert.Contains("--data-dir", err);
    }

    [Fact]
    public void Unknown_scene_is_a_usage_error_naming_it()
    {
        var (code, _, err) = Run("--data-dir", _dir, "--scene", "NoSuchScene", "--screenshot", Path.Combine(_dir, "x.png"));
        Assert.Equal(2, code);
        Assert.Contains("'NoSuchScene'", err);
    }

    [Fact]
    public void Data_folder_that_cannot_be_written_is_one_line_and_a_non_zero_exit()
    {
        Directory.CreateDirectory(_dir);
        string file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "not a folder");

        var (code, _, err) = Run("--data-dir", Path.Combine(file, "data"), "--screenshot", Path.Combine(_dir, "x.png"));

        Assert.NotEqual(0, code);
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("cannot be written", lines[0]);
        Assert.DoesNotContain("   at ", err);
    }

    [Fact]
    public void Help_lists_every_flag()
    {
        var (code, stdout, _) = Run("--help");
        Assert.Equal(0, code);
        foreach (var flag in new[] { "--data-dir", "--scene", "--windowed", "--fullscreen", "--screenshot", "--frames", "--mute", "--export-sounds" })
            Assert.Contains(flag, stdout);
    }

    [Fact]
    public void Export_sounds_hands_a_created_folder_to_the_game_and_opens_no_window()
    {
        string? got = null;
        SoundExport.exporter = d => got = d;
        var (code, stdout, _) = Run("--data-dir", _dir, "--export-sounds", Path.Combine(_dir, "sounds"));
        Assert.Equal(0, code);
        Assert.Equal(Path.GetFullPath(Path.Combine(_dir, "sounds")), got);
        Assert.True(Directory.Exists(got));
        Assert.Contains("Sounds written to", stdout);
    }
}
