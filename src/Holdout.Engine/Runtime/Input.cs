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
    private static readonly int[] s_pending = new int[KeyCount];
    private static bool s_mouseHeld, s_mouseDown, s_mouseUp;
    private static int s_mousePending;
    // a burst of presses beyond this is dropped rather than replayed for seconds
    private const int MaxPending = 8;

    public static Vector3 mousePosition { get; private set; }
    public static Vector2 mouseScrollDelta { get; private set; }

    /// <summary>
    /// When set, the window host feeds this instead of the mouse and keyboard (the demo
    /// player); headless hosts are scripted directly and ignore it.
    /// </summary>
    public static ScriptedInput? scripted;

    /// <summary>True while the current press (from its down to its up) was taken by a UI element.</summary>
    public static bool pointerOverUI { get; set; }

    /// <summary>The pointer's look, set by the game each frame; a window backend shows it, headless runs only keep it.</summary>
    public static CursorShape cursor { get; set; }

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

    /// <summary>
    /// Backends feed the pointer once a frame, before the frame runs: where it is, whether the
    /// button is held now, and how many presses the device recorded since the last feed (a
    /// touchpad tap can press and release between two frames). Every press and release is
    /// shown, in order, at most one a frame: a press and release that came together show as a
    /// press held for this frame and a release on the next, so code that reads the held
    /// state sees the tap too.
    /// </summary>
    public static void FeedPointer(Vector2 screenPosition, bool held, Vector2 scroll, int presses = 0)
    {
        mousePosition = new Vector3(screenPosition.x, screenPosition.y, 0f);
        mouseScrollDelta = scroll;
        Queue(ref s_mousePending, s_mouseHeld, held, presses);
        Advance(ref s_mousePending, ref s_mouseHeld, out s_mouseDown, out s_mouseUp);
    }

    /// <summary>Backends feed each key once a frame: held now, and the presses recorded since the last feed.</summary>
    public static void FeedKey(KeyCode k, bool held, int presses = 0)
    {
        int i = (int)k;
        Queue(ref s_pending[i], s_held[i], held, presses);
        Advance(ref s_pending[i], ref s_held[i], out s_down[i], out s_up[i]);
    }

    // Edges strictly alternate, so the ones still to show are just a count.
    private static void Queue(ref int pending, bool shown, bool held, int presses)
    {
        bool state = shown ^ ((pending & 1) == 1);
        for (int n = 0; n < presses && pending < MaxPending; n++)
        {
            if (state) pending++; // released in between
            pending++;
            state = true;
        }
        if (state != held) pending++;
    }

    private static void Advance(ref int pending, ref bool held, out bool down, out bool up)
    {
        down = up = false;
        if (pending == 0) return;
        pending--;
        held = !held;
        down = held;
        up = !held;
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
        Array.Clear(s_pending);
        s_mousePending = 0;
        s_mouseHeld = s_mouseDown = s_mouseUp = false;
        mousePosition = Vector3.zero;
        mouseScrollDelta = Vector2.zero;
        pointerOverUI = false;
        cursor = CursorShape.Arrow;
        scripted = null;
        ResetPad();
    }
}
