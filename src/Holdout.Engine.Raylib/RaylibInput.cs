using RL = Raylib_cs.Raylib;
using Key = Raylib_cs.KeyboardKey;
using Pad = Raylib_cs.GamepadButton;
using Axis = Raylib_cs.GamepadAxis;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Feeds the mouse (the touch) and the keyboard into <see cref="Input"/> once a frame. The
/// window library keeps the button and keys as held or not; a press and release that both
/// fall between two frames (a touchpad tap, a quick key tap) would leave nothing there, so the
/// presses it queues for keys and the X server's raw record of the button are read too.
/// </summary>
public static class RaylibInput
{
    private static readonly Key[] s_map = BuildMap();
    private static readonly int[] s_presses = new int[s_map.Length];
    private static readonly Dictionary<Key, int> s_index = BuildIndex();
    private static readonly int[] s_hostPresses = new int[512];
    private static RawClickRecord? s_raw;
    private static readonly LostClickLedger s_ledger = new();
    private static readonly Func<bool> s_inWindow = PointerInWindow;

    /// <summary>Starts the raw record of the button on the host's X connection (Linux); without it taps between frames can be missed.</summary>
    internal static void Attach(IntPtr x11Display)
    {
        s_raw = RawClickRecord.Open(x11Display);
        s_ledger.Drop();
    }

    internal static void Detach() => s_raw = null;

    /// <summary>Whether the raw record of the button is running.</summary>
    public static bool recordsRawClicks => s_raw is not null;

    /// <summary>A key pressed since the last frame, even if already released (the host's own shortcuts).</summary>
    public static bool WasPressed(Key k) => RL.IsKeyPressed(k) || ((int)k < s_hostPresses.Length && s_hostPresses[(int)k] > 0);

    private static CursorShape? s_shownCursor;

    // the library call goes to the window system only when the look changes
    private static void ShowCursor()
    {
        CursorShape want = Input.cursor;
        if (s_shownCursor == want) return;
        s_shownCursor = want;
        RL.SetMouseCursor(want == CursorShape.Crosshair ? Raylib_cs.MouseCursor.Crosshair : Raylib_cs.MouseCursor.Default);
    }

    /// <summary>Reads the devices; <paramref name="letterbox"/> maps window pixels into the virtual screen.</summary>
    public static void Feed(Rect letterbox)
    {
        ShowCursor();
        ReadKeyQueue();
        if (Input.scripted is ScriptedInput script)
        {
            script.Feed();
            s_raw?.Drain();
            if (s_raw is not null) s_ledger.Recorded(s_raw.clicks);
            s_ledger.Drop();
            return;
        }
        var m = RL.GetMousePosition();
        Vector2 p = Letterbox.WindowToVirtual(new Vector2(m.X, m.Y), letterbox, Screen.width, Screen.height);
        var wheel = RL.GetMouseWheelMoveV();
        bool held = RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        bool pressed = RL.IsMouseButtonPressed(Raylib_cs.MouseButton.Left);
        bool released = RL.IsMouseButtonReleased(Raylib_cs.MouseButton.Left);
        int presses = pressed ? 1 : 0;
        if (s_raw is not null)
        {
            if (s_ledger.Settle(released, held || pressed || released, s_inWindow)) presses++;
            s_raw.Drain();
            s_ledger.Recorded(s_raw.clicks);
        }
        // the mouse moved or pressed: it takes the pointer back from the controller's crosshair
        var delta = RL.GetMouseDelta();
        if (held || presses > 0 || delta.X * delta.X + delta.Y * delta.Y > 1f) Input.padPointer.Release();
        var pad = Input.padPointer;
        if (pad.active) Input.FeedPointer(pad.pointer, pad.held, new Vector2(wheel.X, wheel.Y));
        else Input.FeedPointer(p, held, new Vector2(wheel.X, wheel.Y), presses);
        for (int i = 1; i < s_map.Length; i++)
            if (s_map[i] != Key.Null) Input.FeedKey((KeyCode)i, RL.IsKeyDown(s_map[i]), s_presses[i]);
        FeedGamepad();
    }

    // The library's own enter and leave tracking misses a window that opens under the pointer.
    private static bool PointerInWindow()
    {
        if (s_raw is null || !s_raw.PointerOnScreen(out int x, out int y)) return false;
        var at = RL.GetWindowPosition();
        int w = RL.GetScreenWidth(), h = RL.GetScreenHeight();
        return x >= at.X && y >= at.Y && x < at.X + w && y < at.Y + h;
    }

    // The library queues each key press of the frame, held or already let go.
    private static void ReadKeyQueue()
    {
        Array.Clear(s_presses);
        Array.Clear(s_hostPresses);
        int key;
        while ((key = RL.GetKeyPressed()) != 0)
        {
            if (key > 0 && key < s_hostPresses.Length) s_hostPresses[key]++;
            if (s_index.TryGetValue((Key)key, out int i)) s_presses[i]++;
        }
    }

    private static Dictionary<Key, int> BuildIndex()
    {
        var d = new Dictionary<Key, int>();
        for (int i = 1; i < s_map.Length; i++)
            if (s_map[i] != Key.Null) d[s_map[i]] = i;
        return d;
    }

    private static void FeedGamepad()
    {
        const int pad = 0;
        bool on = RL.IsGamepadAvailable(pad);
        Input.FeedGamepad(on, on ? new Vector2(RL.GetGamepadAxisMovement(pad, Axis.LeftX), -RL.GetGamepadAxisMovement(pad, Axis.LeftY)) : Vector2.zero);
        for (int b = 1; b <= (int)GamepadButton.DpadRight; b++)
        {
            var button = (GamepadButton)b;
            bool held = on && RL.IsGamepadButtonDown(pad, PadMap(button));
            // analogue triggers report through an axis on most controllers
            if (on && button == GamepadButton.LeftTrigger) held |= RL.GetGamepadAxisMovement(pad, Axis.LeftTrigger) > 0.3f;
            if (on && button == GamepadButton.RightTrigger) held |= RL.GetGamepadAxisMovement(pad, Axis.RightTrigger) > 0.3f;
            Input.FeedButton(button, held);
        }
    }

    private static Pad PadMap(GamepadButton b) => b switch
    {
        GamepadButton.A => Pad.RightFaceDown,
        GamepadButton.B => Pad.RightFaceRight,
        GamepadButton.X => Pad.RightFaceLeft,
        GamepadButton.Y => Pad.RightFaceUp,
        GamepadButton.LeftShoulder => Pad.LeftTrigger1,
        GamepadButton.RightShoulder => Pad.RightTrigger1,
        GamepadButton.LeftTrigger => Pad.LeftTrigger2,
        GamepadButton.RightTrigger => Pad.RightTrigger2,
        GamepadButton.Start => Pad.MiddleRight,
        GamepadButton.Back => Pad.MiddleLeft,
        GamepadButton.DpadUp => Pad.LeftFaceUp,
        GamepadButton.DpadDown => Pad.LeftFaceDown,
        GamepadButton.DpadLeft => Pad.LeftFaceLeft,
        GamepadButton.DpadRight => Pad.LeftFaceRight,
        _ => Pad.Unknown,
    };

    public static Key ToRaylib(KeyCode k) => (int)k < s_map.Length ? s_map[(int)k] : Key.Null;

    private static Key[] BuildMap()
    {
        var values = (KeyCode[])Enum.GetValues(typeof(KeyCode));
        var map = new Key[values.Max(v => (int)v) + 1];
        foreach (var k in values) map[(int)k] = Map(k);
        return map;
    }

    private static Key Map(KeyCode k)
    {
        if (k >= KeyCode.A && k <= KeyCode.Z) return Key.A + (k - KeyCode.A);
        if (k >= KeyCode.Alpha0 && k <= KeyCode.Alpha9) return Key.Zero + (k - KeyCode.Alpha0);
        if (k >= KeyCode.F1 && k <= KeyCode.F12) return Key.F1 + (k - KeyCode.F1);
        return k switch
        {
            KeyCode.Escape => Key.Escape,
            KeyCode.Return => Key.Enter,
            KeyCode.Space => Key.Space,
            KeyCode.Tab => Key.Tab,
            KeyCode.Backspace => Key.Backspace,
            KeyCode.Delete => Key.Delete,
            KeyCode.LeftArrow => Key.Left,
            KeyCode.RightArrow => Key.Right,
            KeyCode.UpArrow => Key.Up,
            KeyCode.DownArrow => Key.Down,
            KeyCode.LeftShift => Key.LeftShift,
            KeyCode.RightShift => Key.RightShift,
            KeyCode.LeftControl => Key.LeftControl,
            KeyCode.RightControl => Key.RightControl,
            KeyCode.LeftAlt => Key.LeftAlt,
            KeyCode.RightAlt => Key.RightAlt,
            KeyCode.KeypadEnter => Key.KpEnter,
            KeyCode.Minus => Key.Minus,
            KeyCode.Equals => Key.Equal,
            _ => Key.Null,
        };
    }
}
