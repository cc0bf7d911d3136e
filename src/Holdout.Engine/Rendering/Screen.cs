namespace Holdout.Engine;

/// <summary>The virtual screen the game draws into; the window letterboxes it.</summary>
public static class Screen
{
    public static int width = 1280;
    public static int height = 720;
    /// <summary>Size of the real window (or of the headless surface).</summary>
    public static int windowWidth = 1280;
    public static int windowHeight = 720;
    public static bool fullScreen;
}
