using RL = Raylib_cs.Raylib;
using Key = Raylib_cs.KeyboardKey;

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
        Input.FeedPointer(p, RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left), new Vector2(wheel.X, wheel.Y));
        for (int i = 1; i < s_map.Length; i++)
            if (s_map[i] != Key.Null) Input.FeedKey((KeyCode)i, RL.IsKeyDown(s_map[i]));
    }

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
