using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;
using Key = Raylib_cs.KeyboardKey;

namespace Holdout.Engine.Raylib;

/// <summary>
/// The desktop window and its run loop: input, a world frame, sound, the draw pass and the
/// letterboxed present, at the target frame rate. Closing the window, Ctrl+C and SIGTERM
/// all end the loop the same way: the world shuts down so every OnDestroy runs.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    public const string PrefWidth = "window.width";
    public const string PrefHeight = "window.height";
    public const string PrefFullscreen = "window.fullscreen";
    private const int MinWidth = 320, MinHeight = 180;
    /// <summary>Largest window asked for when the monitor's size is not known yet.</summary>
    private const int MaxWidth = 7680, MaxHeight = 4320;

    private static volatile bool s_quit;
    private static volatile string s_quitReason = "";
    private readonly RaylibHostOptions _options;
    private readonly List<PosixSignalRegistration> _signals = new();
    private RaylibGraphicsDevice? _graphics;
    private RaylibAudioDevice? _audio;
    private int _windowedW, _windowedH;
    private int _appliedFps = -1;
    private bool _open;
    private IntPtr _x11;

    public RaylibGraphicsDevice graphics => _graphics ?? throw new InvalidOperationException("window not open");
    public RaylibAudioDevice audio => _audio ?? throw new InvalidOperationException("window not open");
    /// <summary>Frames drawn so far.</summary>
    public int framesDrawn { get; private set; }
    /// <summary>Where F12 screenshots go.</summary>
    public string screenshotFolder => Path.Combine(Application.persistentDataPath, "screenshots");

    public RaylibHost(RaylibHostOptions options) => _options = options;

    /// <summary>Asks the loop to end after the current frame (safe from any thread or signal handler).</summary>
    public static void RequestQuit() => RequestQuit("quit asked");

    private static void RequestQuit(string reason)
    {
        if (!s_quit) s_quitReason = reason;
        s_quit = true;
    }

    /// <summary>Why no window can open here, or null. The native side crashes instead of failing when X is missing.</summary>
    public static string? NoDisplayReason()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "Could not open a window: no X display (DISPLAY is not set). On a machine without a screen run under xvfb-run -a.";
        // a local display whose server is gone crashes the window library too
        if (display.StartsWith(':'))
        {
            string number = display[1..].Split('.')[0];
            if (int.TryParse(number, out _) && Directory.Exists("/tmp/.X11-unix") && !File.Exists("/tmp/.X11-unix/X" + number))
                return $"Could not open a window: the X display {display} is not running.";
        }
        return null;
    }

    public void Open()
    {
        s_quit = false;
        s_quitReason = "";
        if (NoDisplayReason() is string why) throw new HostException(why);
        // from here a Ctrl+C or SIGTERM ends the run cleanly, even while the window still opens
        if (_signals.Count == 0) WatchSignals();
        bool remember = _options.rememberWindow && _options.screenshotPath is null;
        int w = Screen.width, h = Screen.height;
        bool full = _options.fullscreen ?? false;
        if (remember)
        {
            w = PlayerPrefs.GetInt(PrefWidth, w);
            h = PlayerPrefs.GetInt(PrefHeight, h);
            full = _options.fullscreen ?? PlayerPrefs.GetInt(PrefFullscreen, 0) != 0;
        }

        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            _x11 = X11Connection.Open(TimeSpan.FromSeconds(5), out bool noLibrary);
            if (_x11 == IntPtr.Zero && !noLibrary)
                throw new HostException($"Could not open a window: the X display {Environment.GetEnvironmentVariable("DISPLAY")} does not answer.");
            if (noLibrary)
                throw new HostException("Could not open a window: libX11 is not installed (apt-get install libx11-6).");
        }

        // a remembered size is only a wish: the X library aborts on sizes past the screen's
        var (monitorW, monitorH) = X11Connection.ScreenSize(_x11);
        (w, h) = FitWindow(w, h, monitorW, monitorH);

        RaylibFont.Prefetch(); // read while the window opens
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        var flags = Raylib_cs.ConfigFlags.AlwaysRunWindow | Raylib_cs.ConfigFlags.ResizableWindow;
        if (_options.screenshotPath is null && _options.vsync) flags |= Raylib_cs.ConfigFlags.VSyncHint;
        RL.SetConfigFlags(flags);
        SoftwareRasteriser.LeaveMainThreadACore();
        InitWindowAway(w, h);
        if (!RL.IsWindowReady())
        {
            ReleaseX11();
            throw new HostException("Could not open a window: no display or no OpenGL driver (on Linux install a GL driver such as libgl1-mesa-dri, or run under xvfb-run).");
        }
        _open = true;
        RaylibInput.Attach(_x11);
        RL.SetWindowMinSize(MinWidth, MinHeight);
        int monitor = RL.GetCurrentMonitor();
        var (fitW, fitH) = FitWindow(w, h, RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
        if ((fitW, fitH) != (w, h))
        {
            (w, h) = (fitW, fitH);
            RL.SetWindowSize(w, h);
        }
        RL.SetExitKey(Key.Null); // Esc belongs to the game (pause)
        if (_options.icon is { } icon) SetIcon(icon.size, icon.rgba);
        _windowedW = w;
        _windowedH = h;

        _graphics = new RaylibGraphicsDevice(Screen.width, Screen.height);
        _audio = new RaylibAudioDevice(_options.mute);
        AudioListener.device = _audio;
        Application.isHeadless = false;
        Application.quitRequested = RequestQuit;

        if (full) ToggleFullscreen();
    }

    private static unsafe void SetIcon(int size, byte[] rgba)
    {
        if (rgba.Length != size * size * 4) return;
        fixed (byte* px = rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = px, Width = size, Height = size, Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            RL.SetWindowIcon(image); // GLFW copies the pixels
        }
    }

    // raylib saves its own capture on F12 into the folder that was current when the window
    // opened; open it from a folder that is gone right after, so only our capture is made.
    private static void InitWindowAway(int w, int h)
    {
        string previous = Environment.CurrentDirectory;
        string away = Path.Combine(Path.GetTempPath(), "holdout-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N"));
        bool moved = false;
        try
        {
            Directory.CreateDirectory(away);
            Environment.CurrentDirectory = away;
            moved = true;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        try { RL.InitWindow(w, h, "Holdout"); }
        finally
        {
            if (moved)
            {
                Environment.CurrentDirectory = previous;
                try { Directory.Delete(away); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            }
        }
    }

    /// <summary>A window size between the floor and the monitor (or a sane ceiling while the monitor is unknown).</summary>
    public static (int width, int height) FitWindow(int w, int h, int monitorW, int monitorH)
    {
        int maxW = monitorW >= MinWidth ? monitorW : MaxWidth;
        int maxH = monitorH >= MinHeight ? monitorH : MaxHeight;
        return (Math.Clamp(w, MinWidth, maxW), Math.Clamp(h, MinHeight, maxH));
    }

    private void WatchSignals()
    {
        foreach (var sig in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try
            {
                _signals.Add(PosixSignalRegistration.Create(sig, ctx =>
                {
                    ctx.Cancel = true; // we end the run ourselves, cleanly
                    RequestQuit(ctx.Signal.ToString());
                }));
            }
            catch (PlatformNotSupportedException) { }
        }
    }

    /// <summary>Runs frames until the window closes or a quit is asked; answers the exit code.</summary>
    public int Run()
    {
        if (!_open) Open();
        var g = graphics;
        int exit = 0;
        bool screenshotMode = _options.screenshotPath is not null;
        while (!s_quit)
        {
            if (RL.WindowShouldClose()) { RequestQuit("window closed"); break; }
            ApplyFrameRate(screenshotMode);
            TrackWindowedSize();
            g.UpdateLetterbox();
            RaylibInput.Feed(g.letterbox);
            bool capture = HandleShortcuts();

            float dt = screenshotMode ? 1f / 60f : RL.GetFrameTime();
            Application.ReportFocus(RL.IsWindowFocused());
            Simulate(dt);
            _audio!.Update();
            RenderPipeline.Render(g);
            if (capture) SaveF12();
            Present(g);
            framesDrawn++;
            if (framesDrawn == 1) _options.firstFramePresented?.Invoke();

            if (screenshotMode && framesDrawn >= Math.Max(1, _options.screenshotFrames))
            {
                if (!TrySaveScreenshot(g, _options.screenshotPath!))
                {
                    Console.Error.WriteLine($"Could not write the screenshot '{_options.screenshotPath}'.");
                    exit = 1;
                }
                RequestQuit("screenshot taken");
                break;
            }
        }
        Close();
        return exit;
    }

    /// <summary>Runs a single frame (tests and benchmarks drive the window this way).</summary>
    public void Frame(float dt)
    {
        ApplyFrameRate(false);
        var g = graphics;
        g.UpdateLetterbox();
        RaylibInput.Feed(g.letterbox);
        Simulate(dt);
        _audio!.Update();
        RenderPipeline.Render(g);
        Present(g);
        framesDrawn++;
    }

    // fast-forward runs more whole steps of the same length on this frame's input
    private static void Simulate(float dt)
    {
        int steps = Time.stepsPerFrame;
        for (int s = 0; s < steps; s++)
        {
            if (s > 0) Input.HoldFrame();
            World.Frame(dt);
        }
    }

    // raylib's own F12 capture runs inside the present and fails on purpose (see
    // InitWindowAway); keep its two warnings out of the console
    private static void Present(RaylibGraphicsDevice g)
    {
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        g.Present();
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
    }

    private void ApplyFrameRate(bool screenshotMode)
    {
        int fps = screenshotMode ? 0 : Math.Max(0, Application.targetFrameRate);
        if (fps == _appliedFps) return;
        RL.SetTargetFPS(fps);
        _appliedFps = fps;
    }

    private void TrackWindowedSize()
    {
        if (Screen.fullScreen || RL.IsWindowMinimized()) return;
        _windowedW = RL.GetScreenWidth();
        _windowedH = RL.GetScreenHeight();
    }

    private bool HandleShortcuts()
    {
        bool alt = RL.IsKeyDown(Key.LeftAlt) || RL.IsKeyDown(Key.RightAlt);
        if (RaylibInput.WasPressed(Key.F11) || (alt && (RaylibInput.WasPressed(Key.Enter) || RaylibInput.WasPressed(Key.KpEnter))))
            ToggleFullscreen();
        return RaylibInput.WasPressed(Key.F12);
    }

    /// <summary>Resizes the window (as a user dragging its border would).</summary>
    public void SetWindowSize(int w, int h)
    {
        int monitor = RL.GetCurrentMonitor();
        (w, h) = FitWindow(w, h, RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
        RL.SetWindowSize(w, h);
        _graphics?.UpdateLetterbox();
    }

    public void ToggleFullscreen()
    {
        if (!Screen.fullScreen) TrackWindowedSize();
        RL.ToggleBorderlessWindowed();
        Screen.fullScreen = !Screen.fullScreen;
        _graphics?.UpdateLetterbox();
    }

    private void SaveF12()
    {
        try
        {
            string path = NewScreenshotPath(screenshotFolder, DateTime.Now);
            if (graphics.SaveScreenshot(path)) Debug.Log("Screenshot saved: " + path);
            else Debug.LogWarning("Screenshot could not be written: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Screenshot could not be written: " + e.Message);
        }
    }

    private static bool TrySaveScreenshot(RaylibGraphicsDevice g, string path)
    {
        try { return g.SaveScreenshot(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>A file name in the folder that no earlier screenshot has: the time, then -2, -3... if taken.</summary>
    public static string NewScreenshotPath(string folder, DateTime now)
    {
        string stem = Path.Combine(folder, "holdout-" + now.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture));
        string path = stem + ".png";
        for (int n = 2; File.Exists(path); n++) path = stem + "-" + n + ".png";
        return path;
    }

    /// <summary>Ends the run: every object is destroyed (OnDestroy saves), the window state is kept, the window closes.</summary>
    public void Close()
    {
        if (!_open) return;
        if (s_quitReason.Length > 0) Debug.Log("Run ended: " + s_quitReason);
        World.Shutdown();
        if (_options.rememberWindow && _options.screenshotPath is null)
        {
            PlayerPrefs.SetInt(PrefWidth, _windowedW);
            PlayerPrefs.SetInt(PrefHeight, _windowedH);
            PlayerPrefs.SetInt(PrefFullscreen, Screen.fullScreen ? 1 : 0);
        }
        if (ReferenceEquals(AudioListener.device, _audio)) AudioListener.device = new NullAudioDevice();
        if (Application.quitRequested == RequestQuit) Application.quitRequested = null;
        _audio?.Dispose();
        _audio = null;
        _graphics?.Dispose();
        _graphics = null;
        RL.CloseWindow();
        ReleaseX11();
        Screen.fullScreen = false;
        _open = false;
        foreach (var s in _signals) s.Dispose();
        _signals.Clear();
    }

    private void ReleaseX11()
    {
        RaylibInput.Detach();
        X11Connection.Close(_x11);
        _x11 = IntPtr.Zero;
    }

    public void Dispose() => Close();
}
