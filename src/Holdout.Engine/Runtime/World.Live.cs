using System.Runtime.CompilerServices;

namespace Holdout.Engine;

// Which scripts the frame's passes walk: only those that may be active, in the frame's order.
public static partial class World
{
    private const byte PassStart = 1, PassUpdate = 2, PassLate = 4, PassAnimate = 8;
    private static readonly LiveList s_toStart = new(PassStart, 1024);
    private static readonly LiveList s_toUpdate = new(PassUpdate, 1024);
    private static readonly LiveList s_toLate = new(PassLate, 1024);
    private static readonly LiveList s_toAnimate = new(PassAnimate, 1024);
    private static int s_nextOrder;
    private static int s_nextAnimOrder;

    /// <summary>A script was just listed: its place in the order, the passes it can need, and it may be active.</summary>
    private static void Listed(Behaviour b)
    {
        b.order = s_nextOrder++;
        byte passes = 0;
        if (b is MonoBehaviour)
        {
            passes |= PassStart;
            if (b.wantsUpdateInternal) passes |= PassUpdate;
            if (b.wantsLateUpdateInternal) passes |= PassLate;
        }
        else if (b is Animator a)
        {
            a.animOrder = s_nextAnimOrder++;
            passes |= PassAnimate;
        }
        b.passes = passes;
        ReserveLive();
        MarkLive(b);
    }

    // As much room as the lists of all scripts have: a battle relisting its pools grows nothing.
    private static void ReserveLive()
    {
        int n = behaviours.Capacity + 64;
        if (s_toStart.capacity < n)
        {
            s_toStart.EnsureCapacity(n);
            s_toUpdate.EnsureCapacity(n);
            s_toLate.EnsureCapacity(n);
            s_toAnimate.EnsureCapacity(n);
        }
    }

    /// <summary>The script may have become active (created, enabled, its object activated): the passes it needs look at it.</summary>
    internal static void MarkLive(Behaviour b)
    {
        int missing = b.passes & ~b.liveIn;
        if (missing == 0 || b.order < 0 || b.destroyed) return;
        if ((missing & PassStart) != 0) s_toStart.Add(b, b.order);
        if ((missing & PassUpdate) != 0) s_toUpdate.Add(b, b.order);
        if ((missing & PassLate) != 0) s_toLate.Add(b, b.order);
        if ((missing & PassAnimate) != 0) s_toAnimate.Add(b, ((Animator)b).animOrder);
    }

    /// <summary>The script moved to the end of the order: the passes find it there.</summary>
    private static void Reordered(Behaviour b)
    {
        b.order = s_nextOrder++;
        byte listed = b.liveIn;
        if ((listed & PassStart) != 0) s_toStart.Remove(b);
        if ((listed & PassUpdate) != 0) s_toUpdate.Remove(b);
        if ((listed & PassLate) != 0) s_toLate.Remove(b);
        MarkLive(b);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // see Frame
    private static void StartPass()
    {
        int bound = s_nextOrder;
        var list = s_toStart;
        list.Begin();
        for (Behaviour? b; (b = list.Next(bound)) is not null;)
        {
            list.DropCurrent();
            if (b.started || b.destroyed || !b.isActiveAndEnabled) continue;
            b.started = true;
            b.passes = (byte)(b.passes & ~PassStart);
            Call(b, static x => x.EngineStart());
        }
        list.End();
    }

    private enum PassCall { Update, LateUpdate, Animate }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // see Frame
    private static void LivePass(LiveList list, int bound, PassCall call)
    {
        list.Begin();
        for (Behaviour? b; (b = list.Next(bound)) is not null;)
        {
            if (b.destroyed || !b.isActiveAndEnabled)
            {
                list.DropCurrent();
                continue;
            }
            switch (call)
            {
                case PassCall.Animate:
                    try { ((Animator)b).Tick(Time.deltaTime, Time.unscaledDeltaTime); }
                    catch (Exception e) { Report(e); }
                    break;
                case PassCall.Update when b.started:
                    Call(b, static x => x.EngineUpdate());
                    break;
                case PassCall.LateUpdate when b.started:
                    Call(b, static x => x.EngineLateUpdate());
                    break;
            }
        }
        list.End();
    }

    private static void UpdatePass() => LivePass(s_toUpdate, s_nextOrder, PassCall.Update);
    private static void LateUpdatePass() => LivePass(s_toLate, s_nextOrder, PassCall.LateUpdate);
    private static void AnimatePass() => LivePass(s_toAnimate, s_nextAnimOrder, PassCall.Animate);

    private static void ClearLive()
    {
        s_toStart.Clear();
        s_toUpdate.Clear();
        s_toLate.Clear();
        s_toAnimate.Clear();
        s_nextOrder = 0;
        s_nextAnimOrder = 0;
    }
}
