using Holdout.Desktop.Demo;
using Holdout.Engine;
using Holdout.Game;

namespace Holdout.Desktop;

/// <summary>Registers the scenes and content before the window opens.</summary>
public static class GameStartup
{
    /// <summary>The scene shown when --scene is not given.</summary>
    public static string defaultScene = nameof(TheUiManager.SCENE.Menu);

    public static void Register()
    {
        GameBoot.cacheFolder = Application.persistentDataPath;
        GameBoot.Register();
        SoundExport.exporter ??= dir => WavExporter.ExportAll(dir);
        DemoScene.Register();
        // the store and the videos say what they stand for and let the player answer
        if (GameController.host is DesktopHost host) host.confirm ??= HostStandIn.Ask;
    }
}
