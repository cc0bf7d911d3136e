/*
 * Delivers pointer events to UI objects. Find climbs from the given object through its parents to
 * the nearest one with a live component of the wanted handler type, while Send calls only the
 * object it is given and does not climb. The public senders choose the handler through Kind, and
 * Send runs it on the live components that implement the matching interface. An exception in a
 * handler goes to World.Report, and the remaining components still get the event.
 */
namespace Holdout.Engine;

/// <summary>Finds handlers up the hierarchy and calls them on every enabled component of the target.</summary>
internal static class UiDispatch
{
    /// <summary>
    /// Components that are not Behaviours have no enabled switch to test and count as live.
    /// </summary>
    private static bool Live(Component c) => c is not Behaviour b || b.isActiveAndEnabled;

    public static GameObject? Find<T>(GameObject? go) where T : class
    {
        // Starts at the object itself; a null start skips the loop and gives null.
        for (Transform? t = go?.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && !comps[i].destroyed && Live(comps[i])) return t.gameObject;
        }
        return null;
    }

    public static GameObject? FindDown(GameObject go) => Find<IPointerDownHandler>(go);

    private enum Kind { Down, Up, Click, BeginDrag, Drag, EndDrag, Scroll }

    private static void Send(GameObject go, PointerEventData d, Kind kind)
    {
        if (go == null || !go.activeInHierarchy) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // Checked at each step, since a handler earlier in the loop may have destroyed or
            // disabled a later component.
            if (c.destroyed || !Live(c)) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Down: (c as IPointerDownHandler)?.OnPointerDown(d); break;
                    case Kind.Up: (c as IPointerUpHandler)?.OnPointerUp(d); break;
                    case Kind.Click: (c as IPointerClickHandler)?.OnPointerClick(d); break;
                    case Kind.BeginDrag: (c as IBeginDragHandler)?.OnBeginDrag(d); break;
                    case Kind.Drag: (c as IDragHandler)?.OnDrag(d); break;
                    case Kind.EndDrag: (c as IEndDragHandler)?.OnEndDrag(d); break;
                    case Kind.Scroll: (c as IScrollHandler)?.OnScroll(d); break;
                }
            }
            catch (Exception e) { World.Report(e); }
            // A handler may have switched its own object off (a popup closing itself).
            if (go == null || !go.activeInHierarchy) return;
        }
    }

    public static void SendDown(GameObject go, PointerEventData d) => Send(go, d, Kind.Down);
    public static void SendUp(GameObject go, PointerEventData d) => Send(go, d, Kind.Up);
    public static void SendClick(GameObject go, PointerEventData d) => Send(go, d, Kind.Click);
    public static void SendBeginDrag(GameObject go, PointerEventData d) => Send(go, d, Kind.BeginDrag);
    public static void SendDrag(GameObject go, PointerEventData d) => Send(go, d, Kind.Drag);
    public static void SendEndDrag(GameObject go, PointerEventData d) => Send(go, d, Kind.EndDrag);
    public static void SendScroll(GameObject go, PointerEventData d) => Send(go, d, Kind.Scroll);
}
