using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine;

/// <summary>Drives UI through the real pointer path of a headless host, for tests.</summary>
public static class UiTest
{
    /// <summary>Centre of an element in screen pixels (origin bottom left, like Input.mousePosition).</summary>
    public static Vector2 ScreenCentre(RectTransform rt)
    {
        rt.SyncChain();
        Rect r = rt.rect;
        Vector2 c = rt.transform.localToWorld.Apply(r.center.x, r.center.y);
        var canvas = rt.canvas;
        return canvas is null ? c : canvas.CanvasToScreen(c);
    }

    /// <summary>
    /// Presses at the button's centre for one frame and releases the next. Returns whether
    /// this button was the one clicked (false when covered, disabled or hidden).
    /// </summary>
    public static bool Click(HeadlessHost host, Button b)
    {
        int fired = 0;
        void Count() => fired++;
        b.onClick.AddListener(Count);
        try { PressAndRelease(host, b.rectTransform); }
        finally { b.onClick.RemoveListener(Count); }
        return fired > 0;
    }

    /// <summary>Clicks any selectable (a toggle); true when it got the click while interactable.</summary>
    public static bool Click(HeadlessHost host, Selectable s)
    {
        if (s is Button b) return Click(host, b);
        bool could = s.IsInteractable();
        int before = EventSystem.clickCount;
        PressAndRelease(host, s.rectTransform);
        return could && EventSystem.clickCount > before && ReferenceEquals(EventSystem.lastClicked, s.gameObject);
    }

    private static void PressAndRelease(HeadlessHost host, RectTransform rt)
    {
        host.PointerDown(ScreenCentre(rt));
        host.Step();
        host.PointerUp();
        host.Step();
    }

    /// <summary>Taps the centre of any element (a modal shade, a row) through the pointer.</summary>
    public static void Tap(HeadlessHost host, RectTransform rt) => PressAndRelease(host, rt);

    /// <summary>What would take a press at the element's centre right now (null: the battlefield).</summary>
    public static GameObject? TopmostAt(RectTransform rt) => EventSystem.Raycast(ScreenCentre(rt), out _);

    /// <summary>Taps a screen point (down one frame, up the next).</summary>
    public static void Tap(HeadlessHost host, Vector2 screen) => host.Tap(screen);

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames, releases there.</summary>
    public static void Drag(HeadlessHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        host.PointerDown(from);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            host.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
        host.PointerUp();
        host.Step();
    }
}
