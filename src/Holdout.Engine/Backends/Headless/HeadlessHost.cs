namespace Holdout.Engine.Backends.Headless;

/// <summary>
/// Runs the real scenes with no window: a fixed time step, seeded random, scripted pointer
/// and keys, captured log lines and silent audio. Tests advance frames explicitly.
/// </summary>
public sealed class HeadlessHost : IDisposable, IInputDriver
{
    public float step = 1f / 60f;
    public readonly HeadlessGraphicsDevice graphics = new();
    public readonly NullAudioDevice audio = new();
    public readonly List<string> log = new();
    /// <summary>Render every frame (off by default: tests of logic need no drawing).</summary>
    public bool render;
    /// <summary>Throw from Step when game code threw during a frame.</summary>
    public bool failOnErrors = true;

    private Vector2 _pointer;
    private bool _held;
    private int _presses;
    private Vector2 _scroll;
    // the comparer is fetched here, not at the first key a script presses mid-battle
    private readonly HashSet<KeyCode> _keys = new(8, EqualityComparer<KeyCode>.Default);
    private readonly HashSet<KeyCode> _tapKeys = new(8, EqualityComparer<KeyCode>.Default);
    private readonly Dictionary<KeyCode, int> _keyPresses = new(8, EqualityComparer<KeyCode>.Default);

    /// <summary>
    /// Clears the statics of the code running on the engine (the game sets it when its assembly
    /// loads); every host calls it after emptying the world, when it is made and when it is
    /// disposed, so no test or run sees the last one's and none leaves its own behind.
    /// </summary>
    public static Action? resetStatics;

    public HeadlessHost(int seed = 12345, string? dataDir = null)
    {
        World.Reset();
        resetStatics?.Invoke();
        Random.InitState(seed);
        Application.isHeadless = true;
        Application.targetFrameRate = 60;
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        AudioListener.device = audio;
        AudioListener.volume = 1f;
        Debug.captured = log;
        Debug.toConsole = false;
        if (dataDir is not null) Application.persistentDataPath = dataDir;
        PlayerPrefs.inMemoryOnly = dataDir is null;
        PlayerPrefs.Reload();
        Storage.beforeCommit = null;
    }

    /// <summary>Frames run so far.</summary>
    public int frame => Time.frameCount;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // the controller's crosshair stands in for the pointer while it is in use
            var pad = Input.padPointer;
            if (pad.active) Input.FeedPointer(pad.pointer, pad.held, _scroll);
            else Input.FeedPointer(_pointer, _held, _scroll, _presses);
            Input.FeedGamepad(_padConnected, _stick);
            for (int b = 1; b < PadButtons; b++) Input.FeedButton((GamepadButton)b, _buttons[b] || _tapButtons[b]);
            Array.Clear(_tapButtons);
            _scroll = Vector2.zero;
            _presses = 0;
            foreach (KeyCode k in AllKeys)
                Input.FeedKey(k, _keys.Contains(k) || _tapKeys.Contains(k), _keyPresses.GetValueOrDefault(k));
            _tapKeys.Clear();
            _keyPresses.Clear();
            // fast-forward: more steps on the same input, as the window does
            int steps = Time.stepsPerFrame;
            for (int s = 0; s < steps; s++)
            {
                if (s > 0) Input.HoldFrame();
                World.Frame(step);
                if (failOnErrors && World.errors.Count > 0)
                    throw new InvalidOperationException("Game code threw during frame " + Time.frameCount, World.errors[0]);
            }
            if (render) RenderPipeline.Render(graphics);
        }
    }

    /// <summary>
    /// Runs whole frames until at least this many game seconds have passed; stops early if the
    /// game sets the time scale to 0 on the way.
    /// </summary>
    public void RunFor(float seconds)
    {
        double end = Time.timeAsDouble + seconds - 1e-6;
        int guard = 0;
        while (Time.timeAsDouble < end)
        {
            if (Time.timeScale == 0f)
            {
                // game time stopped (a popup paused the game): no more of it will pass
                if (guard > 0) return;
                throw new InvalidOperationException("RunFor game seconds while the time scale is 0 would never end; use RunForRealtime");
            }
            Step();
            if (++guard > 10_000_000) throw new TimeoutException("RunFor did not finish");
        }
    }

    public void RunForRealtime(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / step - 1e-4f);
        Step(frames);
    }

    /// <summary>Steps until the condition holds; fails after the timeout (real seconds of frames) naming what was awaited.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30f, string what = "condition")
    {
        int maxFrames = (int)MathF.Ceiling(timeoutSeconds / step);
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Step();
        }
        if (condition()) return;
        throw new TimeoutException($"Timed out after {timeoutSeconds} s waiting for {what}");
    }

    // ---- pointer (virtual screen pixels, origin bottom left) ----

    // the mouse taking over again hands the pointer back from the crosshair
    public void PointerDown(Vector2 screen) { Input.padPointer.Release(); _pointer = screen; _held = true; }
    public void PointerMove(Vector2 screen) { Input.padPointer.Release(); _pointer = screen; }
    public void PointerUp() => _held = false;

    /// <summary>Turns the mouse wheel at a screen point for one frame (negative y = towards the player).</summary>
    public void Scroll(Vector2 screen, float notches)
    {
        _pointer = screen;
        _scroll = new Vector2(0f, notches);
        Step();
    }

    /// <summary>Press and release at a screen point over two frames.</summary>
    public void Tap(Vector2 screen)
    {
        PointerDown(screen);
        Step();
        PointerUp();
        Step();
    }

    /// <summary>
    /// Press and release at a screen point that both fall between two frames, as a touchpad
    /// tap does; then runs the two frames that show them.
    /// </summary>
    public void ClickWithinFrame(Vector2 screen)
    {
        _pointer = screen;
        _held = false;
        _presses++;
        Step();
        Step();
    }

    /// <summary>Screen point of a world point through the main camera.</summary>
    public static Vector2 WorldToScreen(Vector2 world)
    {
        var cam = Camera.main ?? throw new InvalidOperationException("no main camera to aim through");
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }

    public void PressWorld(Vector2 world) => PointerDown(WorldToScreen(world));
    public void TapWorld(Vector2 world) => Tap(WorldToScreen(world));
    public void ClickWorldWithinFrame(Vector2 world) => ClickWithinFrame(WorldToScreen(world));

    /// <summary>The window gains or loses the focus (heard from the next frame on).</summary>
    public void SetFocus(bool focused) => Application.ReportFocus(focused);

    // ---- controller (scripted like the pointer) ----

    private const int PadButtons = (int)GamepadButton.DpadRight + 1;
    private readonly bool[] _buttons = new bool[PadButtons];
    private readonly bool[] _tapButtons = new bool[PadButtons];
    private Vector2 _stick;
    private bool _padConnected;

    public void ButtonDown(GamepadButton b) { _padConnected = true; _buttons[(int)b] = true; }
    public void ButtonUp(GamepadButton b) => _buttons[(int)b] = false;

    /// <summary>Holds the button for one frame, then one frame released.</summary>
    public void PressButton(GamepadButton b)
    {
        _padConnected = true;
        _tapButtons[(int)b] = true;
        Step();
        Step();
    }

    /// <summary>Left stick, x right and y up, each −1..1; stays until changed.</summary>
    public void Stick(Vector2 v)
    {
        _padConnected = true;
        _stick = v;
    }

    // ---- keys ----

    public void KeyDown(KeyCode k) => _keys.Add(k);
    public void KeyUp(KeyCode k) => _keys.Remove(k);

    /// <summary>Holds the key for one frame.</summary>
    public void PressKey(KeyCode k)
    {
        _tapKeys.Add(k);
        Step();
        Step();
    }

    /// <summary>Press and release of a key that both fall between two frames; then the two frames that show them.</summary>
    public void TapKeyWithinFrame(KeyCode k)
    {
        _keys.Remove(k);
        _keyPresses[k] = _keyPresses.GetValueOrDefault(k) + 1;
        Step();
        Step();
    }

    private static readonly KeyCode[] AllKeys = (KeyCode[])Enum.GetValues(typeof(KeyCode));

    public void Dispose()
    {
        World.Shutdown();
        World.Reset();
        resetStatics?.Invoke();
        Debug.captured = null;
        Debug.toConsole = true;
        AudioListener.device = new NullAudioDevice();
    }
}
