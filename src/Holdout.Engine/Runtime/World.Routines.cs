/*
 * Runs coroutines and timed method calls for the frame loop. Frame calls TickRoutines and then
 * TickInvokes; both visit only the items present when the pass starts, so work added meanwhile
 * waits for a later pass. Finished or cancelled items are only marked, and a second loop at the
 * end of each pass packs the survivors in order. Invoke entries cycle between s_invokes and the
 * s_freeInvokes stack.
 */
namespace Holdout.Engine;

// Routines and delayed calls, ticked once a frame after Update.
public static partial class World
{
    internal static void AddRoutine(Coroutine co)
    {
        co.listed = true;
        s_routines.Add(co);
    }

    private static void TickRoutines()
    {
        int count = s_routines.Count;
        for (int i = 0; i < count; i++)
        {
            var co = s_routines[i];
            if (co.finished) continue;
            // A coroutine whose lastStepFrame is this frame must not be stepped twice in it.
            if (co.lastStepFrame == Time.frameCount) continue;
            co.Tick();
        }
        int kept = 0;
        for (int i = 0; i < s_routines.Count; i++)
        {
            var co = s_routines[i];
            if (!co.finished) { s_routines[kept++] = co; continue; }
            co.listed = false;
        }
        s_routines.RemoveRange(kept, s_routines.Count - kept);
    }

    internal static void AddInvoke(MonoBehaviour owner, Action method, float delay, float period)
    {
        InvokeEntry e;
        if (s_freeInvokes.Count > 0) e = s_freeInvokes.Pop();
        else { e = new InvokeEntry(); s_invokeEntries++; }
        e.owner = owner;
        e.method = method;
        e.due = Time.timeAsDouble + Math.Max(0f, delay);
        e.period = period;
        e.addedFrame = Time.frameCount;
        e.cancelled = false;
        s_invokes.Add(e);
    }

    /// <summary>
    /// Entries created so far, pending and spare together, so ReserveInvokes can top up to a total:
    /// with 10 made and 64 asked for, it pushes 54.
    /// </summary>
    private static int s_invokeEntries;

    /// <summary>Room for <paramref name="count"/> delayed calls pending at once, made now rather than when a crowd starts calling.</summary>
    internal static void ReserveInvokes(int count)
    {
        if (s_invokes.Capacity < count) s_invokes.Capacity = count;
        s_freeInvokes.EnsureCapacity(count);
        for (; s_invokeEntries < count; s_invokeEntries++) s_freeInvokes.Push(new InvokeEntry());
    }

    internal static void CancelInvokes(MonoBehaviour owner, Action? method)
    {
        for (int i = 0; i < s_invokes.Count; i++)
        {
            var e = s_invokes[i];
            if (!ReferenceEquals(e.owner, owner)) continue;
            // Only marks the entry: a called method may cancel while TickInvokes is looping over
            // this list, so removal waits for its sweep.
            if (method is null || e.method.Equals(method)) e.cancelled = true;
        }
    }

    internal static bool IsInvoking(MonoBehaviour owner, Action? method)
    {
        for (int i = 0; i < s_invokes.Count; i++)
        {
            var e = s_invokes[i];
            if (e.cancelled || !ReferenceEquals(e.owner, owner)) continue;
            if (method is null || e.method.Equals(method)) return true;
        }
        return false;
    }

    private static void TickInvokes()
    {
        int count = s_invokes.Count;
        for (int i = 0; i < count; i++)
        {
            var e = s_invokes[i];
            if (e.cancelled) continue;
            if (e.owner.destroyed) { e.cancelled = true; continue; }
            // Added earlier in this same frame, so it waits for the next one even with zero delay.
            if (e.addedFrame == Time.frameCount) continue;
            if (Time.timeAsDouble + 1e-6 < e.due) continue;
            // Steps from the old due time, not from now, so late frames cause no drift: due 2.0
            // with period 0.5, run at 2.03, is next due at 2.5. A negative period means a single
            // call, cancelled before it runs so that it is not repeated if it throws.
            if (e.period >= 0) e.due += Math.Max(e.period, 1e-9);
            else e.cancelled = true;
            try { e.method(); }
            catch (Exception ex) { Report(ex); }
        }
        int kept = 0;
        for (int i = 0; i < s_invokes.Count; i++)
        {
            var e = s_invokes[i];
            if (!e.cancelled) { s_invokes[kept++] = e; continue; }
            e.owner = null!;
            e.method = null!;
            s_freeInvokes.Push(e);
        }
        s_invokes.RemoveRange(kept, s_invokes.Count - kept);
    }
}
