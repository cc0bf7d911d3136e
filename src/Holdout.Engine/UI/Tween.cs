/*
 * Runs UI motions that are started and stopped by static calls and advanced by Update. The public
 * starters go through Add, which drops a matching older track, stores the new one in the
 * component's _tracks and, without a delay, starts it at once. Begin settles the start value,
 * Apply writes the value for a given progress to the target, and Finish applies the end, removes
 * the track and then calls onComplete. A track without a given start must pass Begin before Apply,
 * since its from is not valid earlier. Kill empties the same list from outside.
 */
namespace Holdout.Engine;

/// <summary>
/// Small eased motions for UI: move, scale, fade and count. One component per animated
/// object holds its running tweens; a new tween of the same kind on the same target
/// replaces the old one, so repeated calls never fight. Real time by default, so popups
/// animate while the game is paused.
/// </summary>
public sealed class Tween : MonoBehaviour
{
    /// <summary>
    /// Together with the target reference this decides which track a new one replaces, so a Scale
    /// and an Anchored track can run on one object side by side.
    /// </summary>
    private enum Kind { Anchored, Scale, GroupAlpha, GraphicAlpha, Value, Rotation }

    private sealed class Track
    {
        public Kind kind;
        public Component? target;
        /// <summary>
        /// Alpha, angle and Value tracks carry their number in x; y and z stay 0.
        /// </summary>
        public Vector3 from, to;
        public float duration, elapsed, delay;
        public EaseType ease;
        public bool realtime;
        public Action<float>? onValue;
        public Action? onComplete;
        public bool started, fromSet;
    }

    private readonly List<Track> _tracks = new(2);

    /// <summary>True while any tween runs on this object.</summary>
    public bool isPlaying => _tracks.Count > 0;

    public static bool IsTweening(GameObject go)
    {
        var t = go.GetComponent<Tween>();
        // Tracks still waiting out their delay count too.
        return t is not null && t._tracks.Count > 0;
    }

    private static Tween On(Component c) => c.gameObject.GetComponent<Tween>() ?? c.gameObject.AddComponent<Tween>();

    private static void Add(Component target, Kind kind, Vector3? from, Vector3 to, float duration, EaseType ease, float delay, bool realtime, Action? onComplete, Action<float>? onValue = null)
    {
        var tw = On(target);
        // Walks backwards so that RemoveAt does not shift entries still to be checked. A replaced
        // track vanishes without its onComplete; Value tracks are exempt, so several counters can
        // share one owner.
        for (int i = tw._tracks.Count - 1; i >= 0; i--)
        {
            var t = tw._tracks[i];
            if (t.kind == kind && ReferenceEquals(t.target, target) && kind != Kind.Value) tw._tracks.RemoveAt(i);
        }
        var track = new Track
        {
            kind = kind, target = target, to = to, duration = duration, delay = delay, ease = ease,
            realtime = realtime, onComplete = onComplete, onValue = onValue,
        };
        if (from.HasValue) { track.from = from.Value; track.fromSet = true; }
        tw._tracks.Add(track);
        // A given start shows at once, even during the delay (stars wait hidden for their turn).
        if (from.HasValue) Apply(track, 0f);
        // Without a delay the start is read now; with one, Update has it read when the wait ends,
        // so the motion leaves from wherever the target is by then. A duration of 0 finishes
        // inside this call, and onComplete runs before the caller gets control back.
        if (delay <= 0f)
        {
            tw.Begin(track);
            if (duration <= 0f) tw.Finish(track);
        }
    }

    // ---- the motions ----

    public static void Move(RectTransform rt, Vector2 to, float duration, EaseType ease = EaseType.OutCubic, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(rt, Kind.Anchored, null, to, duration, ease, delay, realtime, onComplete);

    public static void Move(RectTransform rt, Vector2 from, Vector2 to, float duration, EaseType ease = EaseType.OutCubic, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(rt, Kind.Anchored, (Vector3)from, to, duration, ease, delay, realtime, onComplete);

    public static void Scale(Transform t, Vector3 to, float duration, EaseType ease = EaseType.OutBack, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(t, Kind.Scale, null, to, duration, ease, delay, realtime, onComplete);

    public static void Scale(Transform t, Vector3 from, Vector3 to, float duration, EaseType ease = EaseType.OutBack, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(t, Kind.Scale, from, to, duration, ease, delay, realtime, onComplete);

    /// <summary>Turns about the viewing axis to <paramref name="toDegrees"/>.</summary>
    public static void Rotate(Transform t, float toDegrees, float duration, EaseType ease = EaseType.OutCubic, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(t, Kind.Rotation, null, new Vector3(toDegrees, 0, 0), duration, ease, delay, realtime, onComplete);

    public static void Fade(CanvasGroup g, float to, float duration, EaseType ease = EaseType.Linear, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(g, Kind.GroupAlpha, null, new Vector3(to, 0, 0), duration, ease, delay, realtime, onComplete);

    public static void Fade(CanvasGroup g, float from, float to, float duration, EaseType ease = EaseType.Linear, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(g, Kind.GroupAlpha, new Vector3(from, 0, 0), new Vector3(to, 0, 0), duration, ease, delay, realtime, onComplete);

    public static void Fade(Graphic g, float to, float duration, EaseType ease = EaseType.Linear, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(g, Kind.GraphicAlpha, null, new Vector3(to, 0, 0), duration, ease, delay, realtime, onComplete);

    /// <summary>Calls <paramref name="onValue"/> with the eased value each frame (counters counting up).</summary>
    public static void Value(Component owner, float from, float to, float duration, Action<float> onValue, EaseType ease = EaseType.OutCubic, float delay = 0f, bool realtime = true, Action? onComplete = null) =>
        Add(owner, Kind.Value, new Vector3(from, 0, 0), new Vector3(to, 0, 0), duration, ease, delay, realtime, onComplete, onValue);

    /// <summary>Stops every tween on the object; with <paramref name="complete"/> they jump to their end first.</summary>
    public static void Kill(GameObject go, bool complete = false)
    {
        var tw = go.GetComponent<Tween>();
        if (tw is null) return;
        // onComplete is not called on either path; completed Value tracks do get onValue with
        // their end value.
        if (complete)
        {
            for (int i = 0; i < tw._tracks.Count; i++)
            {
                var t = tw._tracks[i];
                if (!t.started) tw.Begin(t);
                Apply(t, 1f);
            }
        }
        tw._tracks.Clear();
    }

    // ---- running ----

    private void Begin(Track t)
    {
        t.started = true;
        if (t.fromSet) return;
        t.from = t.kind switch
        {
            Kind.Anchored => ((RectTransform)t.target!).anchoredPosition,
            Kind.Scale => ((Transform)t.target!).localScale,
            Kind.Rotation => new Vector3(((Transform)t.target!).localEulerAngles.z, 0, 0),
            Kind.GroupAlpha => new Vector3(((CanvasGroup)t.target!).alpha, 0, 0),
            Kind.GraphicAlpha => new Vector3(((Graphic)t.target!).color.a, 0, 0),
            _ => t.from,
        };
        // Takes the short way round: from 350 to 10 the difference is 20, so the end becomes 370
        // and the turn is 20 degrees forward, not 340 back.
        if (t.kind == Kind.Rotation) t.to.x = t.from.x + Mathf.DeltaAngle(t.from.x, t.to.x);
    }

    private void Finish(Track t)
    {
        Apply(t, 1f);
        // Removed before the callback, so that onComplete sees a list without this track and can
        // start the next motion of the same kind.
        _tracks.Remove(t);
        try { t.onComplete?.Invoke(); }
        catch (Exception e) { World.Report(e); }
    }

    private static void Apply(Track t, float k)
    {
        if (t.target == null) return;
        // At the end the curve is bypassed, so the motion lands on its end value whatever the ease
        // would return. Before that e is not clamped: a curve giving 1.1 takes a move from 0 to
        // 100 on to 110.
        float e = k >= 1f ? 1f : Ease.Evaluate(t.ease, k);
        Vector3 f = t.from, to = t.to;
        Vector3 v = new(f.x + (to.x - f.x) * e, f.y + (to.y - f.y) * e, f.z + (to.z - f.z) * e);
        switch (t.kind)
        {
            case Kind.Anchored: ((RectTransform)t.target!).anchoredPosition = v; break;
            case Kind.Scale: ((Transform)t.target!).localScale = v; break;
            case Kind.Rotation: ((Transform)t.target!).localEulerAngles = new Vector3(0, 0, v.x); break;
            case Kind.GroupAlpha: ((CanvasGroup)t.target!).alpha = v.x; break;
            case Kind.GraphicAlpha:
                var g = (Graphic)t.target!;
                g.color = g.color.WithAlpha(v.x);
                break;
            case Kind.Value:
                try { t.onValue?.Invoke(v.x); }
                catch (Exception ex) { World.Report(ex); }
                break;
        }
    }

    protected override void Update()
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var t = _tracks[i];
            float dt = t.realtime ? Time.unscaledDeltaTime : Time.deltaTime;
            if (!t.started)
            {
                t.delay -= dt;
                if (t.delay > 0f) continue;
                // The overshoot of the wait counts as motion time: a delay of 0.05 with a frame of
                // 0.08 leaves -0.03, so the motion starts 0.03 s in.
                dt = -t.delay;
                Begin(t);
            }
            t.elapsed += dt;
            // A zero duration that had to wait out a delay ends on its first started frame,
            // without a division by zero.
            float k = t.duration > 0f ? t.elapsed / t.duration : 1f;
            if (k >= 1f)
            {
                Finish(t);
                // Finish took this track out, and the next one moved into its index.
                i--;
                continue;
            }
            Apply(t, k);
        }
    }
}
