using System.Diagnostics;
using Holdout.Game.Content;
using Holdout.Game.Content.Cast;

namespace Holdout.Game;

/// <summary>
/// Everything the game registers before its first frame: the content set, pictures, sounds,
/// templates and the five scenes. Runs once per process.
/// </summary>
public static class GameBoot
{
    private static bool s_done;
    public static ArtLibrary? art;
    public static SoundLibrary? sounds;

    /// <summary>Milliseconds each start-up step took (logged).</summary>
    public static readonly List<(string step, double ms)> timings = new();

    /// <summary>Other recipe books add their pictures here before the atlas is drawn.</summary>
    public static readonly List<Action<ArtLibrary>> ArtBooks = new();

    /// <summary>
    /// Where drawn pictures and synthesised sounds are kept between runs; the desktop sets its
    /// data folder. Null (tests, simulations) draws and synthesises afresh and writes nothing.
    /// </summary>
    public static string? cacheFolder;

    public static void Register(bool withSounds = true)
    {
        if (s_done) return;
        s_done = true;
        var clock = Stopwatch.StartNew();
        // The art's books go first; the player side only adds the pictures they did not bring.
        BattlefieldSetup.Install();
        PlayerSideScene.Register();
        BattleExtrasSetup.Install();
        Step("content", () => _ = ContentSet.Shared);

        // Sounds and pictures come from the cache folder when this build already made them there.
        string? cache = cacheFolder;
        Task<SoundLibrary>? soundJob = withSounds ? Task.Run(() => cache is null ? SoundLibrary.Build() : SoundLibrary.BuildOrLoad(cache)) : null;
        Step("art", () =>
        {
            art = new ArtLibrary();
            UiKit.AddTo(art);
            CastLibrary.AddTo(art);
            foreach (var book in ArtBooks) book(art);
            art.BuildOrLoad(cache);
            UiKit.ApplyBorders(art);
            CastLibrary.Bind(art);
            foreach (var e in art.Entries) if (e.sprite is not null) Resources.Register(e.Path, e.sprite);
        });
        Step("templates", () =>
        {
            LevelTemplates.RegisterAll();
            ZombieTemplates.RegisterAll();
            BattleExtrasSetup.RegisterTemplates();
        });
        if (soundJob is not null)
            Step("sounds", () =>
            {
                sounds = soundJob.Result;
                sounds.Register();
            });

        SceneManager.Register(nameof(TheUiManager.SCENE.Menu), MenuScene.Build);
        SceneManager.Register(nameof(TheUiManager.SCENE.Gameplay), GameplayScene.Build);
        SceneManager.Register(nameof(TheUiManager.SCENE.Weapon), MetaScenes.Weapon);
        SceneManager.Register(nameof(TheUiManager.SCENE.LevelSelection), LevelSelectionScene.Build);
        SceneManager.Register(nameof(TheUiManager.SCENE.Upgrade), MetaScenes.Upgrade);
        SceneManager.Register(GalleryScene.Name, GalleryScene.Build);
        Debug.Log("START-UP: " + clock.Elapsed.TotalMilliseconds.ToString("0") + " ms");
    }

    /// <summary>Waits for the work start-up left running (cache files being written).</summary>
    public static void FinishBackground()
    {
        art?.CacheWrite?.Wait();
    }

    private static void Step(string name, Action a)
    {
        var sw = Stopwatch.StartNew();
        a();
        timings.Add((name, sw.Elapsed.TotalMilliseconds));
        Debug.Log("START-UP " + name + ": " + sw.Elapsed.TotalMilliseconds.ToString("0") + " ms");
    }
}
