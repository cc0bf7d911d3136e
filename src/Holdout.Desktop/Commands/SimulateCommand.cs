/*
 * Turns the simulate command line into a series of headless battles and prints each result as a
 * JSON line. Build ties the static options to a command whose action is Run. Run checks what it
 * can without the game's content, registers that content, checks the level against it, locks the
 * data folder if one was given, and then plays the runs one after another. Messages go to the
 * error stream, which leaves the output to the JSON lines.
 */
using System.CommandLine;
using Holdout.Engine;
using Debug = Holdout.Engine.Debug;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>holdout simulate: headless battles played by the automatic player, one JSON line per run.</summary>
public static class SimulateCommand
{
    public static readonly Option<int> Level = new("--level") { Description = "Level to play (1-based)", HelpName = "N", DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Difficulty = new("--difficulty") { Description = "easy, normal or nightmare", HelpName = "D", DefaultValueFactory = _ => "easy" };
    public static readonly Option<int> Seed = new("--seed") { Description = "Seed of the first run; run k uses seed + k", HelpName = "S", DefaultValueFactory = _ => 1 };
    public static readonly Option<string> Loadout = new("--loadout") { Description = "default, progress or a save file to copy", HelpName = "default|progress|FILE", DefaultValueFactory = _ => LoadoutKind.DEFAULT };
    public static readonly Option<string> Skill = new("--skill") { Description = "How well the automatic player plays: newcomer or practised", HelpName = "newcomer|practised", DefaultValueFactory = _ => AutoSkill.PRACTISED };
    public static readonly Option<int> Runs = new("--runs") { Description = "Number of runs", HelpName = "K", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// BalanceSurvival passes --survival, --seed and --loadout by name and reads wavesSurvived from
    /// the line, so a rename has to be made there too.
    /// </summary>
    public static readonly Option<bool> Survival = new("--survival") { Description = "Play survival (endless waves until the home falls) instead of a level; the line adds wavesSurvived" };
    public static readonly Option<int> Theme = new("--theme") { Description = "Survival's battlefield theme, 1 to 5", HelpName = "T", DefaultValueFactory = _ => 1 };
    public static readonly Option<string?> DataDir = new("--data-dir") { Description = "Folder for the runs' save (a temporary one when not given; never the player's)", HelpName = "DIR" };

    public static Command Build()
    {
        var cmd = new Command("simulate", "Play a level headless with the automatic player and print one JSON line per run");
        cmd.Options.Add(Level);
        cmd.Options.Add(Difficulty);
        cmd.Options.Add(Seed);
        cmd.Options.Add(Loadout);
        cmd.Options.Add(Skill);
        cmd.Options.Add(Runs);
        cmd.Options.Add(DataDir);
        cmd.Options.Add(Survival);
        cmd.Options.Add(Theme);
        cmd.SetAction(p => Run(p, Console.Out, Console.Error));
        return cmd;
    }

    /// <summary>
    /// Returns 0 once the runs have been played, whether won or lost, and even if game code threw
    /// during one. Fail gives the usage code for a bad option value; a key, save, content or lock
    /// problem gives 1.
    /// </summary>
    public static int Run(ParseResult _p, TextWriter _out, TextWriter _err)
    {
        int level = _p.GetValue(Level), runs = _p.GetValue(Runs), seed = _p.GetValue(Seed);
        string loadout = _p.GetValue(Loadout) ?? LoadoutKind.DEFAULT;
        if (!EnumText<DIFFICUFT>.TryParse(_p.GetValue(Difficulty), out DIFFICUFT difficulty))
            return Fail(_err, "--difficulty must be easy, normal or nightmare.");
        if (runs < 1) return Fail(_err, "--runs must be at least 1.");
        AutoSkill? skill = AutoSkill.Find(_p.GetValue(Skill));
        if (skill is null) return Fail(_err, "--skill must be newcomer or practised.");
        // A loadout is either a known name or a path, and only a path is looked for on disk.
        if (LoadoutKind.IsFile(loadout) && !File.Exists(loadout)) return Fail(_err, $"--loadout: there is no file '{loadout}'.");
        string? dataDir = _p.GetValue(DataDir);
        // The exit code comes from the check itself, which tells a name that can't be a folder
        // from a folder that can't be written.
        if (dataDir is not null && OptionChecks.FolderProblem(dataDir, "--data-dir", out int folderCode) is string folderProblem)
        {
            _err.WriteLine(folderProblem);
            return folderCode;
        }
        if (TheEncryptionManager.KeyProblem() is string keyProblem)
        {
            _err.WriteLine(keyProblem);
            return 1;
        }
        // a loadout file the game would set aside would quietly play a fresh record
        if (LoadoutKind.IsFile(loadout) && SaveFile.TryRead(loadout, out string why) is null)
        {
            _err.WriteLine($"--loadout: '{loadout}' is not a save this build can read ({why}).");
            return 1;
        }
        Debug.toConsole = false; // stdout carries the JSON lines only
        // Has to come before LevelCount, which reads the registered content. Content that can't be
        // used ends the command here, before any run.
        try { GameBoot.Register(withSounds: false); }
        catch (ContentException e)
        {
            _err.WriteLine(e.Message);
            return 1;
        }
        int levels = LevelCount();
        // Level 1 is let through even when the content counts no levels. The check applies to
        // survival as well, though SurvivalOptions replaces the level later.
        if (level < 1 || level > Math.Max(1, levels)) return Fail(_err, $"--level must be between 1 and {levels}.");

        bool survival = _p.GetValue(Survival);
        int theme = _p.GetValue(Theme);
        if (theme < 1 || theme > SurvivalRun.THEME_COUNT) return Fail(_err, $"--theme must be between 1 and {SurvivalRun.THEME_COUNT}.");
        string busy = "";
        using DataFolderLock? held = dataDir is null ? null : DataFolderLock.TryTake(Path.GetFullPath(dataDir), out busy);
        // The lock is null both when no folder was given and when it could not be taken, so the
        // folder is tested too. Once taken, it is held until Run returns and so covers all the
        // runs.
        if (dataDir is not null && held is null)
        {
            _err.WriteLine(busy);
            return 1;
        }
        for (int k = 0; k < runs; k++)
        {
            // Each run gets fresh options and the next seed: --seed 5 with --runs 3 plays 5, 6 and
            // 7, so any one of them can be played again alone by its seed.
            var options = new SimulationOptions
            {
                level = level, difficulty = difficulty, seed = seed + k, loadout = loadout, skill = skill,
                dataDir = dataDir is null ? null : Path.GetFullPath(dataDir),
            };
            // Must follow the initializer above, because it overwrites the level and difficulty
            // given on the command line.
            if (survival) SurvivalOptions(options, theme);
            var result = BattleSimulation.Run(options);
            _out.WriteLine(result.ToJson());
            // Lets a program reading the pipe have each result as soon as its run ends.
            _out.Flush();
            if (result.firstError is not null) _err.WriteLine("game code threw during the run: " + FirstLine(result.firstError));
        }
        return 0;
    }

    /// <summary>Survival: the progress loadout is the one of a player who has just opened it, and a run may go on for hours.</summary>
    public static void SurvivalOptions(SimulationOptions _o, int _theme)
    {
        _o.survival = true;
        _o.theme = _theme;
        _o.level = SurvivalSimulation.PROGRESS_LEVEL;
        _o.difficulty = DIFFICUFT.easy;
        // Four hours of game time, 14400 seconds, set here because endless waves have no last one
        // to finish the run.
        _o.maxGameSeconds = SURVIVAL_MAX_SECONDS;
    }

    /// <summary>A survival run still going after this much game time is stopped where it is.</summary>
    public const float SURVIVAL_MAX_SECONDS = 4 * 3600f;

    /// <summary>The game's level count (TOTAL_LEVEL_IN_GAME of the content).</summary>
    public static int LevelCount() => ContentSet.Shared.GAME.TOTAL_LEVEL_IN_GAME;

    /// <summary>
    /// Keeps a many-line error to one line of output. TrimEnd also drops the carriage return of a
    /// Windows line end: "bad\r\nat X" becomes "bad".
    /// </summary>
    static string FirstLine(string _s)
    {
        int nl = _s.IndexOf('\n');
        return nl < 0 ? _s : _s[..nl].TrimEnd();
    }

    /// <summary>
    /// Returns the usage exit code so that a check in Run can report and leave in a single
    /// statement.
    /// </summary>
    static int Fail(TextWriter _err, string _message)
    {
        _err.WriteLine(_message);
        return Program.UsageError;
    }
}
