namespace Holdout.Engine;

/// <summary>The first game controller, and which kind of device was used last.</summary>
public static partial class Input
{
    private const int ButtonCount = (int)GamepadButton.DpadRight + 1;
    private static readonly bool[] s_padHeld = new bool[ButtonCount];
    private static readonly bool[] s_padDown = new bool[ButtonCount];
    private static readonly bool[] s_padUp = new bool[ButtonCount];
    private static Vector3 s_lastMouse;
    private const float StickDeadZone = 0.25f;

    /// <summary>Left stick, x to the right and y up, each −1..1, inside the dead zone 0.</summary>
    public static Vector2 leftStick { get; private set; }
    public static bool gamepadConnected { get; private set; }
    public static InputDevice lastDevice { get; private set; } = InputDevice.Pointer;

    /// <summary>
    /// A pointer the game itself moves (the controller's crosshair). While it is active the
    /// hosts feed it as the pointer, so everything that reads the pointer aims through it.
    /// </summary>
    public static readonly VirtualPointer padPointer = new();

    public static bool GetButtonDown(GamepadButton b) => s_padDown[(int)b];
    public static bool GetButton(GamepadButton b) => s_padHeld[(int)b];
    public static bool GetButtonUp(GamepadButton b) => s_padUp[(int)b];

    /// <summary>Backends feed the controller once a frame: whether one is there and its left stick.</summary>
    public static void FeedGamepad(bool connected, Vector2 stick)
    {
        gamepadConnected = connected;
        if (!connected) stick = Vector2.zero;
        leftStick = stick.magnitude < StickDeadZone ? Vector2.zero : stick;
        if (leftStick != Vector2.zero) lastDevice = InputDevice.Gamepad;
    }

    /// <summary>Backends feed each controller button's held state once a frame.</summary>
    public static void FeedButton(GamepadButton b, bool held)
    {
        int i = (int)b;
        s_padDown[i] = held && !s_padHeld[i];
        s_padUp[i] = !held && s_padHeld[i];
        s_padHeld[i] = held;
        if (s_padDown[i]) lastDevice = InputDevice.Gamepad;
    }

    /// <summary>Once a frame after the feed: a real pointer or key in use changes <see cref="lastDevice"/>.</summary>
    internal static void TrackDevice()
    {
        if (!padPointer.active && (s_mouseDown || (mousePosition - s_lastMouse).sqrMagnitude > 4f)) lastDevice = InputDevice.Pointer;
        s_lastMouse = mousePosition;
        for (int i = 1; i < KeyCount; i++)
            if (s_down[i]) { lastDevice = InputDevice.Keyboard; break; }
    }

    private static void HoldPad()
    {
        Array.Clear(s_padDown);
        Array.Clear(s_padUp);
    }

    private static void ResetPad()
    {
        Array.Clear(s_padHeld);
        HoldPad();
        leftStick = Vector2.zero;
        gamepadConnected = false;
        lastDevice = InputDevice.Pointer;
        s_lastMouse = Vector3.zero;
        padPointer.Release();
    }
}

/// <summary>A pointer moved by code: <see cref="active"/> from its first use until <see cref="Release"/>.</summary>
public sealed class VirtualPointer : IInputDriver
{
    public Vector2 pointer { get; private set; }
    public bool held { get; private set; }
    public bool active { get; private set; }

    public void PointerDown(Vector2 screen) { pointer = screen; held = true; active = true; }
    public void PointerMove(Vector2 screen) { pointer = screen; active = true; }
    public void PointerUp() => held = false;
    public void KeyDown(KeyCode k) { }
    public void KeyUp(KeyCode k) { }

    /// <summary>The real pointer takes over again.</summary>
    public void Release()
    {
        held = false;
        active = false;
    }
}
