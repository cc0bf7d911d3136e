using System.Diagnostics;
namespace Holdout.Game.Services;

/// <summary>
/// Everything the game registers before its first frame: the content set, pictures, sounds,
/// templates and the five scenes. Runs once per process.
/// </summary>
public static class GameBoot
{
    // start-up runs once per process; what it made serves every run after
    [ProcessWide] private static bool s_done;
    [ProcessWide] private static bool s_scenes;
    [ProcessWide] public static ArtLibrary? art;
    [ProcessWide] public static SoundLibrary? sounds;

    /// <summary>Milliseconds each start-up step took (logged).</summary>
    [ProcessWide] public static readonly List<(string step, double ms)> timings = new();

    /// <summary>
    /// Where drawn pictures and synthesised sounds are kept between runs; the desktop sets its
    /// data folder. Null (tests, simulations) draws and synthesises afresh and writes nothing.
    /// </summary>
    [ProcessWide] public static string? cacheFolder;

    /// <summary>
    /// Lets the pictures the menu does not show and the sounds finish after the first frame
    /// (the desktop sets it). They are complete before any other scene is built; the menu's
    /// loading bar waits for them. Off, everything is ready when <see cref="Register"/> returns.
    /// </summary>
    [ProcessWide] public static bool background;

    [ProcessWide] private static Task<SoundLibrary>? s_soundJob;
    [ProcessWide] private static Func<Task<SoundLibrary>>? s_startSounds;
    [ProcessWide] private static int s_polls;

    /// <summary>True while pictures or sounds are still being made behind the menu.</summary>
    public static bool Pending => SoundsPending || (art != null && !art.IsComplete);

    /// <summary>True while the sounds are still being made (the music starts when they are ready).</summary>
    public static bool SoundsPending => s_soundJob != null || s_startSounds != null;

    public static void Register(bool withSounds = true)
    {
        if (s_done) return;
        s_done = true;
        var clock = Stopwatch.StartNew();
        // templates that need no drawn pictures until they are built
        BattlefieldTemplates.Register();
        EffectTemplates.Register();
        HandTemplates.RegisterAll();

        // Sounds and pictures come from the cache folder when this build already made them there.
        // The content files load on their own thread while the pictures draw; the sounds start
        // beside the pictures, or behind the menu with the later pictures, sharing all cores but
        // one, which stays with the game.
        string? cache = cacheFolder;
        int budget = Math.Max(2, Environment.ProcessorCount - 1);
        int soundWorkers = background ? Math.Clamp(budget / 3, 1, 4) : 0;
        Func<Task<SoundLibrary>>? startSounds = withSounds ? () => Task.Factory.StartNew(
            () => cache is null ? SoundLibrary.Build(soundWorkers) : SoundLibrary.BuildOrLoad(cache, soundWorkers),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default) : null;
        if (!background) s_soundJob = startSounds?.Invoke();
        var contentJob = Task.Factory.StartNew(() => _ = ContentSet.Shared, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Step("art", () =>
        {
            // the same layout (and cache file) whether or not the rest is drawn behind the menu
            art = new ArtLibrary { drawFirst = MenuScene.ShowsBeforeLoading, laterWorkers = Math.Max(1, budget - soundWorkers) };
            GameArt.AddAll(art);
            // with no cache folder (simulations, tests) a page is drawn only once something reads its pixels
            art.BuildOrLoad(cache, drawLaterBehind: background, drawWhenUsed: cache is null);
            UiKit.ApplyBorders(art);
            CastLibrary.Bind(art);
            foreach (var e in art.Entries) if (e.sprite is not null) Resources.Register(e.Path, e.sprite);
        });
        if (background) s_startSounds = startSounds; // with the later pictures, once the menu is on screen
        Step("content", () => contentJob.GetAwaiter().GetResult());
        Step("templates", () =>
        {
            LevelTemplates.RegisterAll();
            ZombieTemplates.RegisterAll();
            FlyerTemplates.RegisterAll();
        });
        if (!background) Step("sounds", FinishSounds);

        RegisterScenes();
        if (!background) GiveBackStartUpMemory();
        Debug.Log("START-UP: " + clock.Elapsed.TotalMilliseconds.ToString("0") + " ms");
    }

    /// <summary>
    /// Drawing the pictures on every core leaves a heap several times the size of what stays
    /// alive (a simulation held 340 MB for 85 MB of live objects); once it is done, the runtime
    /// compacts and hands the rest back to the system. Tens of milliseconds, once a process.
    /// </summary>
    static void GiveBackStartUpMemory() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// The five scenes and the gallery; cheap, so a caller that runs <see cref="Register"/> on
    /// another thread can check scene names first. Once per process.
    /// </summary>
    /// <summary>Registers the five scenes again after a test put stand-ins under their names.</summary>
    public static void RestoreScenes()
    {
        if (!s_scenes) return;
        s_scenes = false;
        RegisterScenes();
    }

    public static void RegisterScenes()
    {
        if (s_scenes) return;
        s_scenes = true;
        SceneManager.Register(nameof(TheUiManager.SCENE.Menu), MenuScene.Build);
        SceneManager.Register(nameof(TheUiManager.SCENE.Gameplay), AfterBackground(GameplayScene.Build));
        SceneManager.Register(nameof(TheUiManager.SCENE.Weapon), AfterBackground(ArsenalScene.Build));
        SceneManager.Register(nameof(TheUiManager.SCENE.LevelSelection), AfterBackground(LevelSelectionScene.Build));
        SceneManager.Register(nameof(TheUiManager.SCENE.Upgrade), AfterBackground(UpgradeScene.Build));
        SceneManager.Register(GalleryScene.Name, AfterBackground(GalleryScene.Build));
    }

    /// <summary>A scene build that first waits for the work left behind the menu.</summary>
    public static Action AfterBackground(Action build) => () =>
    {
        FinishBackground();
        build();
    };

    /// <summary>
    /// Called by the menu each frame while its loading bar runs: from its second frame (the first
    /// is on screen by then, drawn with every core) starts the later pictures and the sounds, and
    /// registers the sounds once they are made, so the music starts as soon as it can. Answers
    /// the share of that work done, 0..1; 1 only once all of it is. Main thread only.
    /// </summary>
    public static float Poll()
    {
        if (++s_polls >= 2) StartBackground();
        if (s_soundJob != null && s_soundJob.IsCompleted) FinishSounds();
        // done pages are sent again, should one have gone to the screen half drawn
        if (art != null && art.IsComplete) art.Finish();
        if (!Pending)
        {
            AnnounceReady();
            return 1f;
        }
        float pictures = art?.LaterProgress ?? 1f;
        float sound = s_soundJob == null || !s_soundJob.IsCompleted ? 0f : 1f;
        return Math.Min(0.99f, 0.8f * pictures + 0.2f * sound);
    }

    /// <summary>Once, on the main thread, when the work behind the menu is all done.</summary>
    [ProcessWide] public static event Action? Ready;
    [ProcessWide] private static bool s_ready;

    private static void AnnounceReady()
    {
        if (s_ready || !background) return;
        s_ready = true;
        art?.ReleaseUndrawn();
        GiveBackStartUpMemory();
        Debug.Log("START-UP behind the menu done: " + (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds.ToString("0") + " ms after the process started");
        Ready?.Invoke();
    }

    /// <summary>Starts the work left for after the first frame; once.</summary>
    public static void StartBackground()
    {
        art?.StartLater();
        if (s_startSounds == null) return;
        var start = s_startSounds;
        s_startSounds = null;
        s_soundJob = start();
    }

    /// <summary>
    /// Waits for the cache files start-up is writing (before the process ends, so the next
    /// start finds them). A recipe that failed leaves no file, and nothing to wait for.
    /// </summary>
    public static void WaitForCacheFiles()
    {
        try { art?.CacheWrite?.Wait(); }
        catch (AggregateException) { } // the write never ran: the later pictures failed, and said so
    }

    /// <summary>Waits for everything left behind the first frame. Main thread only.</summary>
    public static void FinishBackground()
    {
        if (Pending)
        {
            var sw = Stopwatch.StartNew();
            StartBackground();
            art?.Finish();
            FinishSounds();
            Debug.Log("START-UP background joined after waiting " + sw.Elapsed.TotalMilliseconds.ToString("0") + " ms");
            AnnounceReady();
        }
    }

    private static void FinishSounds()
    {
        if (s_soundJob == null) return;
        var job = s_soundJob;
        s_soundJob = null; // a failed synthesis is reported once; the game goes on silent
        sounds = job.GetAwaiter().GetResult();
        sounds.Register();
        // the menu asked for music before the loops were there
        if (background && MusicManager.Instance is { } music)
        {
            if (music.LIST_SOUND_TRACK.Count == 0) music.LoadTracks();
            music.Play();
        }
    }

    private static void Step(string name, Action a)
    {
        var sw = Stopwatch.StartNew();
        a();
        timings.Add((name, sw.Elapsed.TotalMilliseconds));
        Debug.Log("START-UP " + name + ": " + sw.Elapsed.TotalMilliseconds.ToString("0") + " ms");
    }
}
