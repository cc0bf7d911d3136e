using Holdout.Desktop.Demo;
using Holdout.Engine;
namespace Holdout.Desktop;

/// <summary>
/// Registers the scenes and content. The heavy part (content files, pictures, sounds) runs on
/// its own thread while the window opens: <see cref="Begin"/> starts it, <see cref="End"/> joins it.
/// </summary>
public static class GameStartup
{
    /// <summary>The scene shown when --scene is not given.</summary>
    public static string defaultScene = nameof(TheUiManager.SCENE.Menu);

    private static Task? s_boot;

    /// <summary>
    /// Registers the scene names at once and starts the rest on a thread of its own. With
    /// <paramref name="behindMenu"/> the pictures the menu does not show and the sounds are
    /// finished behind it; screenshots leave it off so they never depend on timing.
    /// </summary>
    public static void Begin(bool behindMenu = true)
    {
        if (s_boot != null) return;
        GameBoot.cacheFolder = Application.persistentDataPath;
        GameBoot.background = behindMenu;
        GameBoot.RegisterScenes();
        DemoScene.Register();
        s_boot = Task.Factory.StartNew(() => GameBoot.Register(), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Waits for <see cref="Begin"/>'s work; a broken content file throws here.</summary>
    public static void End()
    {
        Begin();
        s_boot!.GetAwaiter().GetResult();
        SoundExport.exporter ??= dir => WavExporter.ExportAll(dir);
        // the store and the videos say what they stand for and let the player answer
        if (GameController.host is DesktopHost host) host.confirm ??= HostStandIn.Ask;
    }

    public static void Register()
    {
        Begin();
        End();
    }
}
