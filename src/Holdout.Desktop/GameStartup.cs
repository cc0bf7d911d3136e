using Holdout.Desktop.Demo;

namespace Holdout.Desktop;

/// <summary>Registers the scenes and content before the window opens.</summary>
public static class GameStartup
{
    /// <summary>The scene shown when --scene is not given.</summary>
    public static string defaultScene = DemoScene.Name;

    public static void Register()
    {
        // ---- GAME START-UP: the game's scenes and content are registered here ----
        // Holdout.Game.GameBoot.Register();   (replaces the demo as the default scene once it exists)
        DemoScene.Register();
    }
}
