/*
 * Drives Program.Main in-process with the console captured, and checks how bad flags, unusable
 * paths, locked levels and damaged saves are reported. Mistakes in what was typed must exit with
 * 2, while well-formed commands that cannot be carried out mostly have to give exactly 1. Theory
 * rows pair arguments with a fragment of the expected message, and Fill turns their placeholders
 * into real paths. Console, environment and game services are shared by the whole process, so
 * tests put back what they change.
 */
using Holdout.Engine;

namespace Holdout.Desktop.Tests;

/// <summary>The holdout command line refusing bad input before any window opens.</summary>
[Collection("World")]
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// A new name for each test, because xunit creates the class anew for every case; most tests
    /// therefore start without a save.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-cli-" + Guid.NewGuid().ToString("N"));
    private readonly TextWriter _out = Console.Out, _err = Console.Error;

    public void Dispose()
    {
        Console.SetOut(_out);
        Console.SetError(_err);
        // Static hooks outlive the test, so they are put back for whichever test runs next in this
        // process.
        SoundExport.exporter = null;
        PlayerPrefs.inMemoryOnly = true;
        // Must come before the delete: on Windows a folder holding an open log file cannot be
        // removed.
        Debug.CloseLogFile();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private (int code, string stdout, string stderr) Run(params string[] args)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        Console.SetOut(o);
        Console.SetError(e);
        // Main runs first and the writers are read after it, as tuple items are evaluated in
        // order. The finally block restores the console even if Main throws.
        try { return (Program.Main(args), o.ToString(), e.ToString()); }
        finally
        {
            Console.SetOut(_out);
            Console.SetError(_err);
        }
    }

    /// <summary>
    /// The test adds a data folder after each row. 0 is a whole number outside the level range,
    /// whereas 99999999999 does not fit an int and is reported as not being a whole number.
    /// </summary>
    public static TheoryData<string[], string> UsageErrors => new()
    {
        { new[] { "--bogus" }, "--bogus" },
        { new[] { "--windowed", "--fullscreen" }, "cannot be used together" },
        { new[] { "--screenshot", "x.png", "--frames", "0" }, "--frames" },
        { new[] { "--frames", "many" }, "many" },
        { new[] { "--scene" }, "--scene" },
        { new[] { "--difficulty", "easy" }, "--difficulty needs --level" },
        { new[] { "--level", "1", "--difficulty", "hard" }, "easy, normal or nightmare" },
        { new[] { "--level", "abc" }, "--level needs a whole number, not 'abc'." },
        { new[] { "--level", "0" }, "--level must be 1 to" },
        { new[] { "--level", "0", "--debug" }, "--level must be 1 to" },
        { new[] { "--level", "99999999999" }, "--level needs a whole number" },
    };

    /// <summary>Subcommand lines that are wrong as typed: usage, exit 2.</summary>
    public static TheoryData<string[], string> SubcommandUsageErrors => new()
    {
        { new[] { "balance", "--levels", "-1" }, "--levels must be" },
        { new[] { "balance", "--jobs", "0" }, "--jobs must be a whole number of at least 1" },
        { new[] { "balance", "--jobs", "x" }, "--jobs must be a whole number of at least 1, not 'x'." },
        { new[] { "balance", "--seeds", "0" }, "--seeds must be at least 1." },
        { new[] { "simulate", "--runs", "many" }, "--runs needs a whole number, not 'many'." },
        { new[] { "simulate", "--data-dir", "" }, "--data-dir needs a folder name." },
        { new[] { "simulate", "--data-dir", "{file}" }, "is a file, not a folder" },
        { new[] { "balance", "--out", "{file}" }, "is a file, not a folder" },
    };

    /// <summary>Lines that are right but cannot be carried out here: one line, exit 1, nothing run.</summary>
    public static TheoryData<string[], string> FailedRuns => new()
    {
        { new[] { "simulate", "--data-dir", "{file}/sub" }, "--data-dir '" },
        { new[] { "balance", "--out", "{file}/sub", "--levels", "1" }, "--out '" },
        { new[] { "simulate", "--loadout", "{file}" }, "is not a save this build can read" },
        { new[] { "--data-dir", "{dir}", "--screenshot", "{file}/sub/x.png" }, "The screenshot cannot be written" },
        { new[] { "--data-dir", "{dir}", "--screenshot", "{dir}" }, "names a folder" },
    };

    /// <summary>
    /// Theory data is static and cannot know this test's folder, so rows carry {file} and {dir}
    /// instead. A path such as {file}/sub lies beneath an ordinary file, so it can never be
    /// created, whatever rights the user has.
    /// </summary>
    private string[] Fill(string[] args)
    {
        Directory.CreateDirectory(_dir);
        string file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "not a folder, not a save");
        return args.Select(a => a.Replace("{file}", file).Replace("{dir}", _dir)).ToArray();
    }

    private static void OneLine(string err, string mentioned)
    {
        // A .NET stack trace line begins this way, so an unhandled exception printed to the user
        // fails here. The length of the output is not checked; callers that need exactly one line
        // count it themselves.
        Assert.DoesNotContain("   at ", err);
        Assert.DoesNotContain("Exception", err);
        Assert.Contains(mentioned, err.Split('\n')[0]);
    }

    [Theory]
    [MemberData(nameof(SubcommandUsageErrors))]
    public void Bad_subcommand_flags_are_one_line_and_exit_2(string[] args, string mentioned)
    {
        var (code, stdout, err) = Run(Fill(args));
        // A usage mistake must leave standard output empty, so a script reading it gets nothing
        // half-made.
        Assert.Equal(2, code);
        OneLine(err, mentioned);
        Assert.Equal("", stdout);
    }

    [Theory]
    [MemberData(nameof(FailedRuns))]
    public void Runs_that_cannot_be_carried_out_are_one_line_and_exit_1(string[] args, string mentioned)
    {
        var (code, _, err) = Run(Fill(args));
        Assert.Equal(1, code);
        OneLine(err, mentioned);
        // Empty entries are dropped first, so the newline at the end does not count as a second
        // line.
        Assert.Single(err.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("short")]
    [InlineData("\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9\u00e9")] // nine letters, but 18 bytes would pass: seven are 14
    public void A_save_key_shorter_than_16_bytes_stops_every_command_that_touches_saves(string key)
    {
        // The variable belongs to the whole process, so its old value is restored in the finally
        // block; a null there removes it again.
        string? kept = Environment.GetEnvironmentVariable(Holdout.Game.Data.BuildSettings.KEY_VARIABLE);
        // Cuts only the nine-character row; "short" has five characters and passes through
        // unchanged.
        key = key.Length == 9 ? key[..7] : key;
        Environment.SetEnvironmentVariable(Holdout.Game.Data.BuildSettings.KEY_VARIABLE, key);
        try
        {
            foreach (var args in new[] { new[] { "save", "show", "--data-dir", _dir }, new[] { "--data-dir", _dir, "--screenshot", Path.Combine(_dir, "x.png") },
                                         new[] { "simulate" } })
            {
                var (code, _, err) = Run(args);
                Assert.Equal(1, code);
                OneLine(err, "shorter than 16 bytes");
                // The key "short" is also the start of "shorter" in the expected message, so that
                // word is taken out before looking for a leak.
                Assert.DoesNotContain(key, err.Replace("shorter", "")); // the key is never shown
            }
        }
        finally { Environment.SetEnvironmentVariable(Holdout.Game.Data.BuildSettings.KEY_VARIABLE, kept); }
    }

    [Fact]
    public void A_second_run_on_the_same_data_folder_is_refused_in_one_line()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "PlayerData.xml"), "the first run's progress");
        using (DataFolderLock? first = DataFolderLock.TryTake(_dir, out _))
        {
            // Without the lock in hand, the refusals below would prove nothing.
            Assert.NotNull(first);
            foreach (var args in new[] { new[] { "--data-dir", _dir, "--screenshot", Path.Combine(_dir, "x.png") }, new[] { "simulate", "--data-dir", _dir } })
            {
                var (code, _, err) = Run(args);
                Assert.Equal(1, code);
                OneLine(err, "already running");
            }
        }
        // The text is not a valid save, so a run that got as far as loading it could have moved it
        // aside. Unchanged text and a single matching file show that neither run touched it.
        Assert.Equal("the first run's progress", File.ReadAllText(Path.Combine(_dir, "PlayerData.xml")));
        Assert.Single(Directory.GetFiles(_dir, "PlayerData.xml*"));
    }

    [Fact]
    public void A_locked_level_is_refused_in_one_line_before_any_window_opens()
    {
        // The folder is new and holds no save, so level 4 has not been won.
        var (code, _, err) = Run("--data-dir", _dir, "--level", "5", "--screenshot", Path.Combine(_dir, "x.png"));
        Assert.Equal(1, code);
        Assert.Equal("Level 5 is locked: win level 4 first (or add --debug).", err.Trim());
        // The launch settings are static; clearing them keeps this level request out of later
        // tests.
        Holdout.Game.Services.BattleLaunch.Reset();
    }

    [Theory]
    [MemberData(nameof(UsageErrors))]
    public void Bad_flags_print_the_usage_and_exit_2(string[] args, string mentioned)
    {
        // The folder goes last on purpose: in the row with a bare --scene, the next word is then
        // another flag, which must not be taken as the scene's name.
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
        // A misspelt scene counts as a typing mistake, hence 2 and not 1.
        Assert.Equal(2, code);
        Assert.Contains("'NoSuchScene'", err);
    }

    [Fact]
    public void Data_folder_that_cannot_be_written_is_one_line_and_a_non_zero_exit()
    {
        Directory.CreateDirectory(_dir);
        string file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "not a folder");

        // The data folder would lie beneath an ordinary file, so creating it fails on every
        // platform.
        var (code, _, err) = Run("--data-dir", Path.Combine(file, "data"), "--screenshot", Path.Combine(_dir, "x.png"));

        // Any failure code will do here; the single readable line is what matters.
        Assert.NotEqual(0, code);
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("cannot be written", lines[0]);
        Assert.DoesNotContain("   at ", err);
    }

    [DisplayFact]
    public void A_damaged_save_with_level_starts_the_battle_and_keeps_the_file_aside_and_stale_temporaries_go()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "PlayerData.xml"), "this is *not* a save");
        string stale = Path.Combine(_dir, ".PlayerData.xml.999999999.tmp"); // a killed run's write
        File.WriteAllText(stale, "half a save");

        var (code, _, err) = Run("--data-dir", _dir, "--mute", "--level", "1", "--screenshot", Path.Combine(_dir, "x.png"), "--frames", "2");

        Assert.Equal(0, code);
        Assert.False(File.Exists(stale), "the stale temporary is removed at start");
        Assert.DoesNotContain("   at ", err);
        // Single both requires exactly one set-aside copy and returns its path, so the damaged
        // text can be compared and shown to be kept whole.
        string aside = Assert.Single(Directory.GetFiles(_dir, "PlayerData.xml.unreadable-*"));
        Assert.Equal("this is *not* a save", File.ReadAllText(aside));
        Holdout.Game.Services.BattleLaunch.Reset();
    }

    [Fact]
    public void Help_lists_every_flag()
    {
        // Help that was asked for is a success and goes to standard output, unlike the usage text
        // after a mistake, which goes to standard error.
        var (code, stdout, _) = Run("--help");
        Assert.Equal(0, code);
        foreach (var flag in new[] { "--data-dir", "--scene", "--windowed", "--fullscreen", "--screenshot", "--frames", "--mute", "--export-sounds" })
            Assert.Contains(flag, stdout);
    }

    [Fact]
    public void Export_sounds_hands_a_created_folder_to_the_game_and_opens_no_window()
    {
        string? got = null;
        // Stands in for the real exporter and only records the folder it is given. Since it
        // creates nothing, the folder found below must have been made by the program before the
        // call.
        SoundExport.exporter = d => got = d;
        var (code, stdout, _) = Run("--data-dir", _dir, "--export-sounds", Path.Combine(_dir, "sounds"));
        Assert.Equal(0, code);
        // The exporter must receive a full path, and got is still null if it was never called.
        Assert.Equal(Path.GetFullPath(Path.Combine(_dir, "sounds")), got);
        Assert.True(Directory.Exists(got));
        Assert.Contains("Sounds written to", stdout);
    }
}
