namespace Holdout.Engine.Raylib;

/// <summary>How the desktop window starts.</summary>
public sealed class RaylibHostOptions
{
    public string title = "Holdout";
    /// <summary>True or false forces the mode; null uses the one remembered from the last run.</summary>
    public bool? fullscreen;
    /// <summary>Render this many frames, save a PNG here and stop.</summary>
    public string? screenshotPath;
    public int screenshotFrames = 10;
    public bool mute;
    /// <summary>Read and store the window's size and mode in the settings.</summary>
    public bool rememberWindow = true;
    /// <summary>Wait for the display's refresh (off for benchmarks and screenshots).</summary>
    public bool vsync = true;
    /// <summary>The window's and taskbar's icon: square straight-alpha RGBA8 pixels of this edge.</summary>
    public (int size, byte[] rgba)? icon;
    /// <summary>Called once, right after the first frame is on screen (start-up timing).</summary>
    public Action? firstFramePresented;
}
