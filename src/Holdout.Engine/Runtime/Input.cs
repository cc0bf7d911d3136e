namespace Holdout.Engine;

/// <summary>
/// Pointer (the mouse is the touch) and keys for this frame. Positions are in the
/// virtual screen (1280 × 720 by default), origin at the bottom left.
/// </summary>
public static partial class Input
{
    private const int KeyCount = (int)KeyCode.Equals + 1;
    private static readonly bool[] s_held = new bool[KeyCount];
    private static readonly bool[] s_down = new bool[KeyCount];
    private static readonly bool[] s_up = new bool[KeyCount];
    private static bool s_mouseHeld, s_mouseDown, s_mouseUp;

    public static Vector3 mousePosition { get; private set; }
    public static Vector2 mouseScrollDelta { get; private set; }

    /// <summary>
    /// When set, the window host feeds this instead of the mouse and keyboard (the demo
    /// player); headless hosts are scripted directly and ignore it.
    /// </summary>
    public static ScriptedInput? scripted;

    /// <summary>True while the current press (from its down to its up) was taken by a UI element.</summary>
    public static bool pointerOverUI { get; set; }

    public static bool GetMouseButtonDown(int button) => button == 0 && s_mouseDown;
    public static bool GetMouseButton(int button) => button == 0 && s_mouseHeld;
    public static bool GetMouseButtonUp(int button) => button == 0 && s_mouseUp;

    public static bool GetKeyDown(KeyCode k) => s_down[(int)k];
    public static bool GetKey(KeyCode k) => s_held[(int)k];
    public static bool GetKeyUp(KeyCode k) => s_up[(int)k];

    public static bool anyKeyDown
    {
        get
        {
            if (s_mouseDown) return true;
            for (int i = 1; i < KeyCount; i++) if (s_down[i]) return true;
            return false;
        }
    }

    /// <summary>Backends feed the pointer once a frame, before the frame runs.</summary>
    public static void FeedPointer(Vector2 screenPosition, bool held, Vector2 scroll)
    {
        mousePosition = new Vector3(screenPosition.x, screenPosition.y, 0f);
        s_mouseDown = held && !s_mouseHeld;
        s_mouseUp = !held && s_mouseHeld;
        s_mouseHeld = held;
        mouseScrollDelta = scroll;
    }

    /// <summary>Backends feed each key's held state once a frame.</summary>
    public static void FeedKey(KeyCode k, bool held)
    {
        int i = (int)k;
        s_down[i] = held && !s_held[i];
        s_up[i] = !held && s_held[i];
        s_held[i] = held;
    }

    /// <summary>A press and release within one frame (scripted taps) still counts as both.</summary>
    public static void FeedTap(Vector2 screenPosition)
    {
        mousePosition = new Vector3(screenPosition.x, screenPosition.y, 0f);
        s_mouseDown = true;
        s_mouseUp = true;
        s_mouseHeld = false;
    }

    /// <summary>
    /// A further simulation step inside one presented frame: everything stays held where it
    /// is, nothing is pressed or released again.
    /// </summary>
    public static void HoldFrame()
    {
        Array.Clear(s_down);
        Array.Clear(s_up);
        s_mouseDown = s_mouseUp = false;
        mouseScrollDelta = Vector2.zero;
        HoldPad();
    }

    internal static void EndFrame()
    {
        if (!s_mouseHeld && !s_mouseDown) pointerOverUI = false;
    }

    internal static void Reset()
    {
        Array.Clear(s_held);
        Array.Clear(s_down);
        Array.Clear(s_up);
        s_mouseHeld = s_mouseDown = s_mouseUp = false;
        mousePosition = Vector3.zero;
        mouseScrollDelta = Vector2.zero;
        pointerOverUI = false;
        scripted = null;
        ResetPad();
    }
}
