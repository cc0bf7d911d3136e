using System.CommandLine;
using Holdout.Engine;
using Holdout.Engine.Raylib;

namespace Holdout.Desktop
{
    /// <summary>The holdout command line: the root command runs the game; subcommands join it here.</summary>
    public static class Program
    {
        public const int UsageError = 2;
        private const int WindowIconSize = 64;

        private static readonly Option<string?> s_dataDir = new("--data-dir") { Description = "Folder for saves, settings, the log and screenshots", HelpName = "DIR" };
        private static readonly Option<string?> s_scene = new("--scene") { Description = "Scene to start in", HelpName = "NAME" };
        private static readonly Option<bool> s_windowed = new("--windowed") { Description = "Start in a window" };
        private static readonly Option<bool> s_fullscreen = new("--fullscreen") { Description = "Start in borderless fullscreen" };
        private static readonly Option<string?> s_screenshot = new("--screenshot") { Description = "Render some frames, save them as a PNG and exit", HelpName = "FILE" };
        private static readonly Option<int> s_frames = new("--frames") { Description = "Frames to render before the screenshot", HelpName = "N", DefaultValueFactory = _ => 10 };
        private static readonly Option<bool> s_mute = new("--mute") { Description = "Start silent" };
        private static readonly Option<int?> s_level = new("--level") { Description = "Start the battle of this level (1-based); implies --scene Gameplay", HelpName = "N" };
        private static readonly Option<string?> s_difficulty = new("--difficulty") { Description = "With --level: easy, normal or nightmare (default easy)", HelpName = "D" };
        private static readonly Option<int?> s_seed = new("--seed") { Description = "Seed of the battle's random numbers", HelpName = "S" };
        private static readonly Option<bool> s_survival = new("--survival") { Description = "Start a survival battle, as the level map would (once level 10 is won, or with --debug); implies --scene Gameplay" };
        private static readonly Option<int?> s_theme = new("--theme") { Description = "With --survival: battlefield theme 1 to 5 (default 1)", HelpName = "T" };
        private static readonly Option<bool> s_debug = new("--debug") { Description = "Debug build mode: level and difficulty locks lifted, no stars recorded" };
        private static readonly Option<bool> s_autoplay = new("--autoplay") { Description = "Demo: the automatic player plays the battle while you watch (in a temporary data folder unless --data-dir is given)" };
        private static readonly Option<string?> s_click = new("--click") { Description = "Press these buttons (object names, comma-separated) a second apart, for screenshots of popups", Hidden = true };
        private static readonly Option<bool> s_startupReport = new("--startup-report") { Description = "Print the time from process start to the first frame on screen, then exit", Hidden = true };
        private static readonly Option<string?> s_lang = new("--lang") { Description = "Language of the texts: zh (Chinese) or en (English); kept for the next start", HelpName = "zh|en" };
        private static readonly Option<string?> s_popup = new("--popup") { Description = "Open this popup once the scene has started (to look at it)", HelpName = "NAME" };
        private static readonly Option<string?> s_exportSounds = new("--export-sounds") { Description = "Write the game's sounds as WAV files into a folder and exit", HelpName = "DIR" };

        public static RootCommand BuildRoot()
        {
            var root = new RootCommand("Holdout: hold the line against the waves.");
            root.Options.Add(s_dataDir);
            root.Options.Add(s_scene);
            root.Options.Add(s_windowed);
            root.Options.Add(s_fullscreen);
            root.Options.Add(s_screenshot);
            root.Options.Add(s_frames);
            root.Options.Add(s_mute);
            root.Options.Add(s_level);
            root.Options.Add(s_difficulty);
            root.Options.Add(s_seed);
            root.Options.Add(s_debug);
            root.Options.Add(s_exportSounds);
            root.Options.Add(s_popup);
            root.Options.Add(s_lang);
            root.Options.Add(s_autoplay);
            root.Options.Add(s_survival);
            root.Options.Add(s_theme);
            root.Options.Add(s_startupReport);
            root.Options.Add(s_click);
            root.SetAction(RunGame);
            // the build's own version, not the host process's (a test runner's, say)
            foreach (var option in root.Options)
                if (option is VersionOption version) version.Action = new PrintVersion();
            // Subcommands (save, simulate, balance) are added here.
            root.Subcommands.Add(BuildSaveCommand());
            root.Subcommands.Add(Commands.SimulateCommand.Build());
#if !PLAYER_BUILD
            root.Subcommands.Add(Commands.BalanceCommand.Build());
            var worker = new Command(Commands.BalanceWorkers.COMMAND, "Plays the runs a balance pass sends on standard input") { Hidden = true };
            worker.SetAction(_ => Commands.BalanceWorkers.Serve(Console.In, Console.Out));
            root.Subcommands.Add(worker);
#endif
            root.Subcommands.Add(Commands.IconCommand.Build());
            Commands.OptionChecks.PlainNumbers(root);
            return root;
        }

        /// <summary>The one version of the build, from Directory.Build.props.</summary>
        public static string Version =>
            typeof(Program).Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
                is [System.Reflection.AssemblyInformationalVersionAttribute a, ..] ? a.InformationalVersion : "0.0.0";

        private sealed class PrintVersion : System.CommandLine.Invocation.SynchronousCommandLineAction
        {
            public override int Invoke(ParseResult parseResult)
            {
                (parseResult.InvocationConfiguration.Output ?? Console.Out).WriteLine(Version);
                return 0;
            }
        }

        public static int Main(string[] args)
        {
            var root = BuildRoot();
            ParseResult parsed = root.Parse(args);
            if (parsed.Errors.Count > 0)
            {
                foreach (var e in parsed.Errors) Console.Error.WriteLine(e.Message);
                Console.Error.WriteLine();
                WriteHelp(root, parsed, Console.Error);
                return UsageError;
            }
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        }

        private static int RunGame(ParseResult p)
        {
            bool windowed = p.GetValue(s_windowed), fullscreen = p.GetValue(s_fullscreen);
            if (windowed && fullscreen) return Usage(p, "--windowed and --fullscreen cannot be used together.");
            int frames = p.GetValue(s_frames);
            string? screenshot = p.GetValue(s_screenshot);
            if (frames < 1) return Usage(p, "--frames must be at least 1.");
            if (screenshot is not null && screenshot.Trim().Length == 0) return Usage(p, "--screenshot needs a file name.");

            if (screenshot is not null && ScreenshotFolderProblem(screenshot) is string shotProblem)
            {
                Console.Error.WriteLine(shotProblem);
                return 1;
            }
            if (Holdout.Game.Data.TheEncryptionManager.KeyProblem() is string keyProblem)
            {
                Console.Error.WriteLine(keyProblem);
                return 1;
            }

            bool autoplay = p.GetValue(s_autoplay);
            string? given = p.GetValue(s_dataDir);
            // the demo spends ammunition and supports: never out of the player's own save, and
            // never in a folder someone else could have made (or linked) under a known name
            string? demoDir = null;
            if (given is null && autoplay)
            {
                try { demoDir = Directory.CreateTempSubdirectory("holdout-autoplay-").FullName; }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine("Could not make a folder for the demo: " + e.Message);
                    return 1;
                }
            }
            string dataDir = given ?? demoDir ?? Application.DefaultDataPath();
            try
            {
                string full;
                try
                {
                    full = Path.GetFullPath(dataDir);
                    Directory.CreateDirectory(full);
                }
                catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine($"The data folder '{dataDir}' cannot be written: {e.Message}");
                    return 1;
                }
                using DataFolderLock? held = DataFolderLock.TryTake(full, out string busy);
                if (held is null)
                {
                    Console.Error.WriteLine(busy);
                    return 1;
                }
                // only once the folder is ours (a second run must not touch the first one's files),
                // and before the write test: on a full disk the stale files are the space it needs
                Storage.RemoveStaleTemporaries(full);
                try { Application.PrepareDataPath(full); }
                catch (IOException e)
                {
                    Console.Error.WriteLine(e.Message);
                    return 1;
                }
                Debug.OpenLogFile(Application.persistentDataPath, newRun: true);
                try { return StartGame(p, windowed, fullscreen, screenshot, frames); }
                finally { Debug.CloseLogFile(); }
            }
            finally
            {
                if (demoDir is not null) TryDeleteFolder(demoDir);
            }
        }

        /// <summary>Why the screenshot could not be written where asked; checked before the run, not after it.</summary>
        private static string? ScreenshotFolderProblem(string screenshot)
        {
            string full;
            try { full = Path.GetFullPath(screenshot); }
            catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
            {
                return $"The screenshot '{screenshot}' is not a usable file name: {e.Message}";
            }
            if (Directory.Exists(full)) return $"The screenshot '{screenshot}' names a folder; give a file name.";
            string dir = Path.GetDirectoryName(full) ?? ".";
            return Storage.CannotWriteIn(dir) is string why ? $"The screenshot cannot be written to '{dir}': {why}" : null;
        }

        private static void TryDeleteFolder(string dir)
        {
            try { Directory.Delete(dir, true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }

        private static int StartGame(ParseResult p, bool windowed, bool fullscreen, string? screenshot, int frames)
        {
            PlayerPrefs.inMemoryOnly = false;
            PlayerPrefs.Reload();
            Application.urlOpener ??= LinkOpener.Open;

            string? lang = p.GetValue(s_lang);
            if (lang is not null)
            {
                if (!Holdout.Game.Services.Lang.IsKnown(lang)) return Usage(p, $"--lang must be zh or en, not '{lang}'.");
                Holdout.Game.Services.Lang.Set(lang);
            }

            int refused = ChooseBattle(p);
            if (refused != 0) return refused;

            // The content, pictures and sounds are made while the window opens.
            GameStartup.Begin(behindMenu: screenshot is null);
            string? exportDir = p.GetValue(s_exportSounds);
            if (exportDir is not null)
            {
                if (!EndStartUp()) return 1;
                Holdout.Game.Services.GameBoot.FinishBackground();
                int exported = ExportSounds(exportDir);
                Holdout.Game.Services.GameBoot.WaitForCacheFiles();
                return exported;
            }

            bool battle = p.GetValue(s_autoplay) || p.GetValue(s_level) is not null || p.GetValue(s_survival);
            string scene = p.GetValue(s_scene) ?? (battle ? nameof(Holdout.Game.Services.TheUiManager.SCENE.Gameplay) : GameStartup.defaultScene);
            if (!SceneManager.IsRegistered(scene))
                return Usage(p, $"There is no scene called '{scene}'.");
            string? popupName = p.GetValue(s_popup);
            Holdout.Game.Services.TheUiManager.POP_UP popup = default;
            if (popupName is not null && !Enum.TryParse(popupName, false, out popup))
                return Usage(p, $"There is no popup called '{popupName}'.");

            var options = new RaylibHostOptions
            {
                fullscreen = fullscreen ? true : windowed ? false : null,
                screenshotPath = screenshot is null ? null : Path.GetFullPath(screenshot),
                screenshotFrames = frames,
                mute = p.GetValue(s_mute),
                icon = (WindowIconSize, Holdout.Game.Art.Ui.GameIcon.Rgba(WindowIconSize)),
            };
            if (p.GetValue(s_startupReport)) options.firstFramePresented = ReportStartUp;
            using var host = new RaylibHost(options);
            try { host.Open(); }
            catch (HostException e)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
            if (!EndStartUp()) return 1;
            if (p.GetValue(s_autoplay)) Demo.AutoplayDemo.Install();
            World.LoadSceneNow(scene);
            if (popupName is not null) Holdout.Game.Services.PopupAtStart.Install(popup);
            if (p.GetValue(s_click) is string clicks) Demo.ScreenshotClicks.Install(clicks);
            int code = host.Run();
            // a first start leaves its drawn atlas and sounds for the next one
            Holdout.Game.Services.GameBoot.FinishBackground();
            Holdout.Game.Services.GameBoot.WaitForCacheFiles();
            if (code == 0 && options.screenshotPath is not null) Console.WriteLine("Screenshot saved: " + options.screenshotPath);
            return code;
        }

        /// <summary>Joins the start-up work; a broken content file stops the start with one message naming the file and the field.</summary>
        private static bool EndStartUp()
        {
            try { GameStartup.End(); }
            catch (Holdout.Game.Data.ContentException e)
            {
                Console.Error.WriteLine(e.Message);
                return false;
            }
            return true;
        }

        /// <summary>
        /// The start-up benchmark reads these lines: process start to the first presented frame,
        /// and to the end of the work the menu's loading bar waits for (then the run ends).
        /// </summary>
        private static void ReportStartUp()
        {
            Console.WriteLine($"FIRST FRAME {SinceProcessStart():F0} ms");
            Console.Out.Flush();
            if (!Holdout.Game.Services.GameBoot.Pending) ReportReady();
            else Holdout.Game.Services.GameBoot.Ready += ReportReady;
        }

        private static void ReportReady()
        {
            Console.WriteLine($"READY {SinceProcessStart():F0} ms");
            Console.Out.Flush();
            RaylibHost.RequestQuit();
        }

        private static double SinceProcessStart() => (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        /// <summary>holdout save show | decrypt FILE | encrypt FILE [--data-dir DIR]: save tools, no window.</summary>
        private static Command BuildSaveCommand()
        {
            var save = new Command("save", "Show, decrypt or encrypt a save file");
            var words = new Argument<string[]>("args") { Description = "show | decrypt FILE | encrypt FILE, then --data-dir DIR", Arity = ArgumentArity.ZeroOrMore };
            save.Arguments.Add(words);
            save.TreatUnmatchedTokensAsErrors = false;
            save.SetAction(p =>
            {
                var rest = new List<string>(p.GetValue(words) ?? Array.Empty<string>());
                rest.AddRange(p.UnmatchedTokens);
                return Holdout.Game.Data.SaveCommand.Run(rest.ToArray(), Console.Out, Console.Error);
            });
            return save;
        }

        /// <summary>--level, --difficulty, --seed and --debug: the battle to start, checked against the save as the level map would.</summary>
        private static int ChooseBattle(ParseResult p)
        {
            bool debug = p.GetValue(s_debug);
            Holdout.Game.Services.BattleLaunch.debug = debug;
            // the debug mode keeps the store and video stand-ins, to try those flows
            if (Holdout.Game.Services.GameController.host is Holdout.Game.Platform.DesktopHost host) host.standIns = debug;
            int? seed = p.GetValue(s_seed);
            if (seed is not null) Holdout.Engine.Random.InitState(seed.Value);
            int? level = p.GetValue(s_level);
            string? difficultyText = p.GetValue(s_difficulty);
            if (p.GetValue(s_survival)) return ChooseSurvival(p, level, difficultyText, debug);
            if (p.GetValue(s_theme) is not null) return Usage(p, "--theme needs --survival.");
            if (level is null)
            {
                if (difficultyText is not null) return Usage(p, "--difficulty needs --level.");
                return 0;
            }
            int totalLevels;
            try { totalLevels = Holdout.Game.Data.ContentSet.Shared.GAME.TOTAL_LEVEL_IN_GAME; }
            catch (Holdout.Game.Data.ContentException e)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
            if (level.Value < 1 || level.Value > totalLevels)
                return Usage(p, $"--level must be 1 to {totalLevels}.");
            var difficulty = Holdout.Game.Foundation.TheEnumManager.DIFFICUFT.easy;
            if (difficultyText is not null && !Holdout.Game.Foundation.EnumText<Holdout.Game.Foundation.TheEnumManager.DIFFICUFT>.TryParse(difficultyText, out difficulty))
                return Usage(p, "--difficulty must be easy, normal or nightmare.");
            if (!debug)
            {
                var saved = Holdout.Game.Services.BattleLaunch.ReadSaved(Application.persistentDataPath);
                string? refusal = Holdout.Game.Services.BattleLaunch.Refusal(saved, level.Value - 1, difficulty, totalLevels);
                if (refusal is not null)
                {
                    Console.Error.WriteLine(refusal);
                    return 1;
                }
            }
            Holdout.Game.Services.BattleLaunch.level = level.Value - 1;
            Holdout.Game.Services.BattleLaunch.difficulty = difficulty;
            return 0;
        }

        /// <summary>--survival [--theme T]: survival on that battlefield, refused while the map keeps it locked.</summary>
        private static int ChooseSurvival(ParseResult p, int? level, string? difficultyText, bool debug)
        {
            if (level is not null || difficultyText is not null) return Usage(p, "--survival cannot be used with --level or --difficulty.");
            int theme = p.GetValue(s_theme) ?? 1;
            if (theme < 1 || theme > SurvivalRun.THEME_COUNT)
                return Usage(p, $"--theme must be 1 to {SurvivalRun.THEME_COUNT}.");
            if (!debug && !SurvivalRun.IsUnlocked(Holdout.Game.Services.BattleLaunch.ReadSaved(Application.persistentDataPath)))
            {
                Console.Error.WriteLine($"Survival is locked: win level {SurvivalRun.UNLOCK_LEVEL} first (or add --debug).");
                return 1;
            }
            SurvivalRun.Begin(theme);
            return 0;
        }

        private static int ExportSounds(string dir)
        {
            if (SoundExport.exporter is null)
            {
                Console.WriteLine("No sounds are registered yet; nothing was exported.");
                return 0;
            }
            try
            {
                string full = Path.GetFullPath(dir);
                Directory.CreateDirectory(full);
                SoundExport.exporter(full);
                Console.WriteLine("Sounds written to " + full);
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Console.Error.WriteLine("Could not export the sounds: " + e.Message);
                return 1;
            }
        }

        private static int Usage(ParseResult p, string message)
        {
            Console.Error.WriteLine(message);
            Console.Error.WriteLine();
            WriteHelp(p.RootCommandResult.Command, p, Console.Error);
            return UsageError;
        }

        /// <summary>The usage of the command the line was aimed at.</summary>
        private static void WriteHelp(Command root, ParseResult p, TextWriter to)
        {
            var path = new List<string>();
            for (var r = p.CommandResult; r is not null && r.Command != root; r = r.Parent as System.CommandLine.Parsing.CommandResult)
                path.Insert(0, r.Command.Name);
            path.Add("--help");
            root.Parse(path).Invoke(new InvocationConfiguration { Output = to });
        }
    }
}
