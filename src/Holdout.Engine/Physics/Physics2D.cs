namespace Holdout.Engine;

/// <summary>
/// Overlap queries over the enabled colliders. Trigger pairs are checked once a frame
/// (before Update); a pair that starts overlapping calls OnTriggerEnter2D on the scripts
/// of both objects, one that stops calls OnTriggerExit2D.
/// </summary>
public static class Physics2D
{
    private static readonly List<Collider2D> s_colliders = new(256);
    private static readonly HashSet<(Collider2D, Collider2D)> s_touching = new(256, new SamePair());
    private static readonly List<(Collider2D, Collider2D)> s_scratch = new(16);
    private static readonly List<MonoBehaviour> s_scripts = new(16);
    // colliders that exist, enabled or not: the lists are grown for them when they are built
    private static int s_existing;

    /// <summary>A collider was built (+1) or destroyed (-1); room is made now, not when a pooled one enables mid-battle.</summary>
    internal static void Reserve(int change)
    {
        s_existing = Math.Max(0, s_existing + change);
        if (change <= 0) return;
        if (s_colliders.Capacity < s_existing) s_colliders.Capacity = Math.Max(s_colliders.Capacity * 2, s_existing);
        // a pair is a trigger and what touches it: hardly more than the colliders themselves
        if (s_existing > s_touchingRoom)
        {
            s_touchingRoom = Math.Max(s_touchingRoom * 2, s_existing);
            s_touching.EnsureCapacity(s_touchingRoom);
        }
    }
    private static int s_touchingRoom = 256;

    internal static void Add(Collider2D c)
    {
        if (!s_colliders.Contains(c)) s_colliders.Add(c);
    }

    internal static void Remove(Collider2D c)
    {
        s_colliders.RemoveRef(c);
        if (s_touching.Count == 0) return;
        s_scratch.Clear();
        foreach (var p in s_touching) if (ReferenceEquals(p.Item1, c) || ReferenceEquals(p.Item2, c)) s_scratch.Add(p);
        foreach (var p in s_scratch) s_touching.Remove(p);
    }

    /// <summary>The topmost enabled collider containing the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point)
    {
        Collider2D? best = null;
        for (int i = 0; i < s_colliders.Count; i++)
        {
            var c = s_colliders[i];
            if (!c.isActiveAndEnabled || !c.OverlapPoint(point)) continue;
            // lower z is nearer the viewer
            if (best is null || c.transform.position.z < best.transform.position.z) best = c;
        }
        return best;
    }

    /// <summary>
    /// Replaces the contents of results; the hits come in registration order, not sorted by z.
    /// </summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        results.Clear();
        for (int i = 0; i < s_colliders.Count; i++)
            if (s_colliders[i].isActiveAndEnabled && s_colliders[i].OverlapPoint(point)) results.Add(s_colliders[i]);
        return results.Count;
    }

    /// <summary>
    /// Only changes are reported. A pair overlapping in two successive steps and apart in the third
    /// gets enter in the first, nothing in the second and exit in the third.
    /// </summary>
    internal static void StepTriggers()
    {
        int n = s_colliders.Count;
        for (int i = 0; i < n; i++)
        {
            var a = s_colliders[i];
            if (!a.isTrigger || !a.isActiveAndEnabled) continue;
            // The trigger takes part with its bounding rectangle, whatever its shape.
            Rect ra = a.bounds;
            for (int j = 0; j < s_colliders.Count; j++)
            {
                if (j == i) continue;
                var b = s_colliders[j];
                if (!b.isActiveAndEnabled || ReferenceEquals(a.gameObject, b.gameObject)) continue;
                if (b.isTrigger && j < i) continue; // trigger-trigger pairs once
                bool overlap = Overlaps(ra, b);
                var key = (a, b);
                bool was = s_touching.Contains(key);
                if (overlap && !was)
                {
                    // Recorded before the scripts run, so a script that disables either collider
                    // lets Remove find the pair and drop it.
                    s_touching.Add(key);
                    Notify(a, b, true);
                    Notify(b, a, true);
                }
                else if (!overlap && was)
                {
                    s_touching.Remove(key);
                    Notify(a, b, false);
                    Notify(b, a, false);
                }
            }
        }
    }

    private static bool Overlaps(Rect ra, Collider2D b)
    {
        if (b is CircleCollider2D cc)
        {
            Vector2 c = cc.worldCenter;
            float r = cc.worldRadius;
            // Clamping the centre to the rectangle gives its nearest point. For a rectangle from
            // (0, 0) to (2, 2) and a circle of radius 1 at (3, 1) that is (2, 1), at distance 1,
            // and touching counts as overlap.
            float nx = Mathf.Clamp(c.x, ra.xMin, ra.xMax), ny = Mathf.Clamp(c.y, ra.yMin, ra.yMax);
            float dx = c.x - nx, dy = c.y - ny;
            return dx * dx + dy * dy <= r * r;
        }
        Rect rb = b.bounds;
        return ra.xMin <= rb.xMax && rb.xMin <= ra.xMax && ra.yMin <= rb.yMax && rb.yMin <= ra.yMax;
    }

    /// <summary>
    /// Tells the enabled scripts on self's object about other. An exception is reported per script,
    /// so the remaining ones still get their call.
    /// </summary>
    private static void Notify(Collider2D self, Collider2D other, bool enter)
    {
        s_scripts.Clear();
        self.gameObject.GetComponents(s_scripts);
        for (int i = 0; i < s_scripts.Count; i++)
        {
            var m = s_scripts[i];
            if (!m.isActiveAndEnabled) continue;
            try
            {
                if (enter) m.OnTriggerEnter2D(other);
                else m.OnTriggerExit2D(other);
            }
            catch (Exception e) { World.Report(e); }
        }
    }

    // Pairs of the same two colliders, by reference: no default comparer to build on the first touch.
    private sealed class SamePair : IEqualityComparer<(Collider2D, Collider2D)>
    {
        public bool Equals((Collider2D, Collider2D) x, (Collider2D, Collider2D) y) => ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);
        public int GetHashCode((Collider2D, Collider2D) p) =>
            System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item1) * 31 + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item2);
    }

    internal static void Reset()
    {
        s_colliders.Clear();
        s_touching.Clear();
        s_existing = 0;
    }
}
