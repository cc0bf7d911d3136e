using RL = Raylib_cs.Raylib;
using Key = Raylib_cs.KeyboardKey;
using Pad = Raylib_cs.GamepadButton;
using Axis = Raylib_cs.GamepadAxis;

namespace Holdout.Engine.Raylib;

/// <summary>Feeds the mouse (the touch) and the keyboard into <see cref="Input"/> once a frame.</summary>
public static class RaylibInput
{
    private static readonly Key[] s_map = BuildMap();

    /// <summary>Reads the devices; <paramref name="letterbox"/> maps window pixels into the virtual screen.</summary>
    public static void Feed(Rect letterbox)
    {
        if (Input.scripted is ScriptedInput script)
        {
            script.Feed();
            return;
        }
        var m = RL.GetMousePosition();
        Vector2 p = Letterbox.WindowToVirtual(new Vector2(m.X, m.Y), letterbox, Screen.width, Screen.height);
        var wheel = RL.GetMouseWheelMoveV();
        bool mouseHeld = RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        // the mouse moved or pressed: it takes the pointer back from the controller's crosshair
        var delta = RL.GetMouseDelta();
        if (mouseHeld || delta.X * delta.X + delta.Y * delta.Y > 1f) Input.padPointer.Release();
        var pad = Input.padPointer;
        if (pad.active) Input.FeedPointer(pad.pointer, pad.held, new Vector2(wheel.X, wheel.Y));
        else Input.FeedPointer(p, mouseHeld, new Vector2(wheel.X, wheel.Y));
        for (int i = 1; i < s_map.Length; i++)
            if (s_map[i] != Key.Null) Input.FeedKey((KeyCode)i, RL.IsKeyDown(s_map[i]));
        FeedGamepad();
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
