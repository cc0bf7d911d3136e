namespace Holdout.Engine;

/// <summary>
/// Routes the pointer to the UI at the start of every frame, before any script runs. At a
/// press the topmost raycast target under the pointer (highest canvas first, then the
/// element drawn last) takes it: <see cref="Input.pointerOverUI"/> stays true until the
/// release so the battlefield ignores it. The taker gets down/up, a release over the same
/// element clicks it, and movement past <see cref="dragThreshold"/> starts a drag on the
/// nearest drag handler (a list scrolled by dragging does not click the row it began on).
/// </summary>
public sealed class EventSystem
{
    private static readonly List<Canvas> s_canvases = new(8);
    private static readonly PointerEventData s_data = new();
    private static readonly Action s_hook = Process;
    private static readonly EventSystem s_current = new();
    private static bool s_pressActive;
    private static Vector2 s_lastPosition;
    private static int s_hoverFrame = -1;
    private static GameObject? s_hover;

    /// <summary>Screen pixels the pointer must travel while pressed before a drag begins.</summary>
    public static float dragThreshold = 10f;

    /// <summary>The object clicked most recently (tests look at it).</summary>
    public static GameObject? lastClicked { get; private set; }

    /// <summary>Clicks delivered since the world was reset.</summary>
    public static int clickCount { get; private set; }

    public static EventSystem current => s_current;

    private EventSystem() { }

    /// <summary>Whether the pointer is over a UI raycast target, or the current press was taken by the UI.</summary>
    public static bool IsPointerOverGameObject()
    {
        EnsureHooked();
        if (s_pressActive || Input.pointerOverUI) return true;
        return Hover() is not null;
    }

    /// <summary>Instance form, for code written against a current event system.</summary>
    public bool IsPointerOverGameObject(int pointerId = -1) => EventSystem.IsPointerOverGameObject();

    /// <summary>The object whose graphic is topmost under the pointer this frame.</summary>
    public static GameObject? Hover()
    {
        if (s_hoverFrame != Time.frameCount)
        {
            s_hoverFrame = Time.frameCount;
            s_hover = Raycast(Input.mousePosition, out _);
        }
        return s_hover;
    }

    internal static void Register(Canvas c)
    {
        EnsureHooked();
        if (!s_canvases.Contains(c)) s_canvases.Add(c);
    }

    internal static void Unregister(Canvas c) => s_canvases.Remove(c);

    /// <summary>A world reset drops the hook; the first canvas after it starts afresh.</summary>
    internal static void EnsureHooked()
    {
        if (ReferenceEquals(World.UiInputHook, s_hook)) return;
        s_canvases.Clear();
        s_data.Clear();
        s_pressActive = false;
        s_hoverFrame = -1;
        s_hover = null;
        lastClicked = null;
        clickCount = 0;
        TextLayout.device = null;
        World.UiInputHook = s_hook;
    }

    private static int CompareCanvases(Canvas a, Canvas b)
    {
        int c = b.sortingOrder.CompareTo(a.sortingOrder);
        return c != 0 ? c : b.enableSerial.CompareTo(a.enableSerial);
    }

    private static readonly Comparison<Canvas> s_compare = CompareCanvases;

    /// <summary>The topmost raycast target at a screen point, or null.</summary>
    public static GameObject? Raycast(Vector2 screen, out Canvas? canvas)
    {
        canvas = null;
        // Orders change freely (a popup raised to the top), so sort every time; there are few canvases.
        s_canvases.Sort(s_compare);
        for (int i = 0; i < s_canvases.Count; i++)
        {
            var c = s_canvases[i];
            if (!c.isActiveAndEnabled) continue;
            if (!c.pixelRect.Contains(screen)) continue;
            Vector2 p = c.ScreenToCanvas(screen);
            var hit = UiRaycaster.HitNode(c.gameObject, p, default, true);
            if (hit is not null)
            {
                canvas = c;
                return hit;
            }
        }
        return null;
    }

    private static void Process()
    {
        if (s_canvases.Count == 0 && !s_pressActive) return;
        Vector2 pos = Input.mousePosition;
        bool down = Input.GetMouseButtonDown(0);
        bool up = Input.GetMouseButtonUp(0);
        var d = s_data;

        if (down)
        {
            if (s_pressActive) Release(pos); // a missed release: end the old press first
            var hit = Raycast(pos, out var canvas);
            Input.pointerOverUI = hit is not null;
            if (hit is not null)
            {
                s_pressActive = true;
                d.Clear();
                d.canvas = canvas;
                d.position = d.pressPosition = pos;
                d.pointerPressRaycast = hit;
                d.eligibleForClick = true;
                d.pointerPress = UiDispatch.FindDown(hit) ?? UiDispatch.Find<IPointerClickHandler>(hit);
                d.pointerDrag = UiDispatch.Find<IDragHandler>(hit);
                if (d.pointerPress is not null) UiDispatch.SendDown(d.pointerPress, d);
                s_lastPosition = pos;
            }
        }

        if (s_pressActive)
        {
            Input.pointerOverUI = true;
            d.position = pos;
            d.delta = pos - s_lastPosition;
            s_lastPosition = pos;
            if (!d.dragging && d.pointerDrag is not null && (pos - d.pressPosition).magnitude >= dragThreshold * d.canvasScale)
            {
                if (d.pointerPress is not null && !ReferenceEquals(d.pointerPress, d.pointerDrag))
                {
                    UiDispatch.SendUp(d.pointerPress, d);
                    d.pointerPress = null;
                }
                d.eligibleForClick = false;
                d.dragging = true;
                UiDispatch.SendBeginDrag(d.pointerDrag, d);
            }
            if (d.dragging && d.delta != Vector2.zero && d.pointerDrag is not null) UiDispatch.SendDrag(d.pointerDrag, d);
            if (up) Release(pos);
        }

        Vector2 wheel = Input.mouseScrollDelta;
        if (wheel != Vector2.zero)
        {
            var hit = Raycast(pos, out var canvas);
            var target = hit is null ? null : UiDispatch.Find<IScrollHandler>(hit);
            if (target is not null)
            {
                d.scrollDelta = wheel;
                d.position = pos;
                if (!s_pressActive) d.canvas = canvas;
                UiDispatch.SendScroll(target, d);
                d.scrollDelta = Vector2.zero;
            }
        }
    }

    private static void Release(Vector2 pos)
    {
        var d = s_data;
        d.position = pos;
        var press = d.pointerPress;
        if (press is not null) UiDispatch.SendUp(press, d);
        if (press is not null && d.eligibleForClick)
        {
            var under = Raycast(pos, out _);
            var clickTarget = under is null ? null : UiDispatch.Find<IPointerClickHandler>(under);
            if (clickTarget is not null && ReferenceEquals(clickTarget, press))
            {
                lastClicked = press;
                clickCount++;
                UiDispatch.SendClick(press, d);
            }
        }
        if (d.dragging && d.pointerDrag is not null) UiDispatch.SendEndDrag(d.pointerDrag, d);
        s_pressActive = false;
        d.Clear();
    }
}
