using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>Process-wide facts: the data folder, frame rate target, version, links.</summary>
public static class Application
{
    private static string? s_dataPath;

    /// <summary>Frames per second the host aims for (60 unless changed).</summary>
    public static int targetFrameRate = 60;
    public static string version = "1.0.0";
    public static string productName = "Holdout";
    public static bool isPlaying = true;
    public static bool isHeadless;

    /// <summary>Whether the window has the keyboard focus (always, headless, unless a test says otherwise).</summary>
    public static bool isFocused { get; private set; } = true;
    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public static event Action<bool>? focusChanged;

    /// <summary>Hosts report the window's focus here once a frame; listeners hear only changes.</summary>
    public static void ReportFocus(bool focused)
    {
        if (focused == isFocused) return;
        isFocused = focused;
        focusChanged?.Invoke(focused);
    }

    internal static void ResetFocus()
    {
        isFocused = true;
        focusChanged = null;
    }

    /// <summary>Opens a link with the platform's opener; set by the host.</summary>
    public static Action<string>? urlOpener;
    /// <summary>Asks the host to end the run.</summary>
    public static Action? quitRequested;

    public static string persistentDataPath
    {
        get => s_dataPath ??= DefaultDataPath();
        set => s_dataPath = value;
    }

    public static string DefaultDataPath()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Holdout");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", "Holdout");
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(xdg))
            xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(xdg, "holdout");
    }

    /// <summary>Creates the data folder and proves it can be written; throws IOException with a plain message if not.</summary>
    public static void PrepareDataPath(string dir)
    {
        if (Storage.CannotWriteIn(dir) is string why)
            throw new IOException($"The data folder '{dir}' cannot be written: {why}");
        persistentDataPath = dir;
    }

    public static void OpenURL(string url)
    {
        if (urlOpener is not null) urlOpener(url);
        else Debug.Log("OPEN URL: " + url);
    }

    public static void Quit() => quitRequested?.Invoke();

    public static string platform => RuntimeInformation.OSDescription;
}
