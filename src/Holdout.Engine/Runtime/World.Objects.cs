/*
 * Carries objects and their scripts from registration to removal. An added script is listed at
 * once, then woken and enabled immediately or, while a build is open, when the outermost build
 * closes. Activation changes walk down the tree and pair each OnEnable with an OnDisable.
 * Destruction is queued, and destroyed scripts stay in the behaviours list until Compact sweeps
 * them, so indices hold while loops run.
 */
namespace Holdout.Engine;

// Objects in the world: registration, activation, building, and deferred destruction.
public static partial class World
{
    internal static void RegisterRoot(GameObject go)
    {
        go.sceneId = currentSceneId;
        roots.Add(go);
    }

    /// <summary>
    /// Keeps roots to parentless objects; a move from one parent to another changes nothing here.
    /// </summary>
    internal static void OnReparented(GameObject go, bool wasRoot, bool isRoot)
    {
        if (wasRoot && !isRoot) roots.RemoveRef(go);
        else if (!wasRoot && isRoot) roots.Add(go);
    }

    internal static void OnComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        b.createdFrame = Time.frameCount;
        b.EngineCreated();
        behaviours.Add(b);
        // Listed before it can wake, so a script that its Awake adds comes after it in the frame's
        // order.
        Listed(b);
        if (s_buildDepth > 0) s_buildQueue.Add(b);
        else Activate(b);
    }

    /// <summary>While a build is open, Awake and OnEnable wait until it closes.</summary>
    public static void BeginBuild() => s_buildDepth++;

    public static void EndBuild()
    {
        if (s_buildDepth <= 0) return;
        // Only the outermost build wakes scripts. The depth is already 0 in the loop below, so
        // components added by an Awake activate directly instead of queueing.
        if (--s_buildDepth > 0) return;
        for (int i = 0; i < s_buildQueue.Count; i++)
        {
            var b = s_buildQueue[i];
            if (!b.destroyed) Activate(b);
        }
        s_buildQueue.Clear();
    }

    internal static bool isBuilding => s_buildDepth > 0;

    // Scripts of objects built ahead and not yet activated: the lists keep room to relist them.
    private static int s_parkedBehaviours;

    /// <summary>A parked build's scripts wake now (they are not enabled), and the lists make room for them to be relisted later.</summary>
    internal static void WakeParked(GameObject go)
    {
        Wake(go);
        // Relisting appends a script while its old slot is still occupied, so each parked script
        // may need one extra place: 900 listed with 200 parked asks for room for 1100.
        if (behaviours.Capacity < behaviours.Count + s_parkedBehaviours) behaviours.Capacity = behaviours.Count + s_parkedBehaviours;
        ReserveLive();
    }

    /// <summary>
    /// Runs Awake even though the object is inactive, which Activate would refuse to do, and leaves
    /// OnEnable for the later activation.
    /// </summary>
    private static void Wake(GameObject go)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.destroyed) continue;
            s_parkedBehaviours++;
            b.parked = true;
            if (b.awoken) continue;
            b.awoken = true;
            Call(b, static x => x.EngineAwake());
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) Wake(children[i].gameObject);
    }

    // Holds a relisted script's old place until the end of the frame: loops running now skip it.
    private static readonly Behaviour s_vacated = new Vacated();
    /// <summary>
    /// Counts as destroyed from the start, so passes skip it and Compact removes it; one shared
    /// instance fills all vacated slots.
    /// </summary>
    private sealed class Vacated : Behaviour
    {
        public Vacated() { destroyed = true; }
    }

    /// <summary>
    /// Moves the scripts of <paramref name="go"/> to the end of the frame's order, where those of
    /// a new object go (animators keep their place: their order changes nothing).
    /// </summary>
    internal static void Relist(GameObject go)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.destroyed) continue;
            if (b.parked)
            {
                b.parked = false;
                s_parkedBehaviours--;
            }
            int at = behaviours.IndexOfRef(b);
            // Already last, so nothing needs to move.
            if (at == behaviours.Count - 1) continue;
            if (at >= 0)
            {
                // Overwritten rather than removed, because removal would shift the entries under a
                // running loop. Relisting A in [A, B, C] gives [vacated, B, C, A], and Compact
                // later leaves [B, C, A].
                behaviours[at] = s_vacated;
                s_behavioursDirty = true;
            }
            behaviours.Add(b);
            Reordered(b);
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) Relist(children[i].gameObject);
    }

    private static void Activate(Behaviour b)
    {
        if (b.destroyed || !b.gameObject.activeInHierarchy) return;
        if (!b.awoken)
        {
            // Set before the call, so a re-entrant activation from inside Awake does not run it
            // twice.
            b.awoken = true;
            Call(b, static x => x.EngineAwake());
        }
        // Tested again because Awake may have disabled or destroyed the script, or switched its
        // object off.
        if (b.enabled && !b.enabledCalled && !b.destroyed && b.gameObject.activeInHierarchy)
        {
            b.enabledCalled = true;
            Call(b, static x => x.EngineOnEnable());
        }
    }

    private static void Deactivate(Behaviour b)
    {
        // Only a script that got OnEnable gets OnDisable.
        if (!b.enabledCalled) return;
        b.enabledCalled = false;
        Call(b, static x => x.EngineOnDisable());
    }

    internal static void RefreshBehaviour(Behaviour b)
    {
        // Not woken yet during a build: EndBuild will activate it from the queue.
        if (s_buildDepth > 0 && !b.awoken) return;
        if (b.enabled && b.gameObject.activeInHierarchy) Activate(b);
        else Deactivate(b);
    }

    internal static void SetHierarchyActive(GameObject go, bool active)
    {
        if (go.destroyed) return;
        if (go.activeInHierarchyFlag == active) return;
        go.activeInHierarchyFlag = active;
        var comps = go.components;
        if (active)
        {
            // Marking a script that ends up inactive does no harm, since the passes drop such
            // entries when they reach them.
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Behaviour live) MarkLive(live);
        }
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.destroyed) continue;
            if (active)
            {
                if (s_buildDepth > 0 && !b.awoken) continue;
                Activate(b);
            }
            else Deactivate(b);
            // The nested call has already handled the scripts and children for the newer state, so
            // going on would undo it.
            if (go.activeInHierarchyFlag != active) return; // a callback flipped it back
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            // A child switched off by itself stays inactive when its parent comes on; when the
            // parent goes off, all children follow.
            SetHierarchyActive(child, active && child.activeSelfFlag);
        }
    }

    internal static void QueueDestroy(EngineObject obj, float delay)
    {
        // Delays run on scaled time, so they stand still at time scale 0. The queued mark is not
        // set yet, so an immediate destroy can still overtake a delayed one.
        if (delay > 0f)
        {
            s_delayedDestroy.Add((obj, Time.timeAsDouble + delay));
            return;
        }
        if (obj.destroyQueued) return;
        obj.destroyQueued = true;
        s_destroyQueue.Add(obj);
    }

    private static void TickDelayedDestroy()
    {
        // Backwards, so that RemoveAt does not shift entries still to be visited.
        for (int i = s_delayedDestroy.Count - 1; i >= 0; i--)
        {
            var (obj, at) = s_delayedDestroy[i];
            // The small tolerance absorbs rounding in the summed clock: an object due at 2.0 goes
            // at 1.9999995.
            if (Time.timeAsDouble + 1e-6 < at) continue;
            s_delayedDestroy.RemoveAt(i);
            QueueDestroy(obj, 0f);
        }
    }

    private static void FlushDestroyQueue()
    {
        // Destroying can queue more (OnDestroy destroying others): drain until empty.
        for (int i = 0; i < s_destroyQueue.Count; i++) DestroyNow(s_destroyQueue[i]);
        s_destroyQueue.Clear();
    }

    internal static void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            // Must come before Component, which Transform also is: destroying a transform takes
            // its whole object.
            case Transform t:
                DestroyGameObject(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private static void DestroyGameObject(GameObject go)
    {
        if (go.destroyed) return;
        // The whole tree gets OnDisable before any of it gets OnDestroy.
        if (go.activeInHierarchyFlag) SetHierarchyActive(go, false);
        CallDestroy(go);
        var t = go.transform;
        // Only the top object is unlinked; its descendants stay attached to it.
        if (t.parent is not null)
        {
            t.parent.children.RemoveRef(t);
        }
        else roots.RemoveRef(go);
        s_behavioursDirty = true;
    }

    private static void CallDestroy(GameObject go)
    {
        // Set before the callbacks, so an OnDestroy that destroys or reactivates this object again
        // has no effect.
        go.destroyed = true;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed) continue;
            // A script that never woke gets no OnDestroy. Its own destroyed flag is set only after
            // the call.
            if (c is Behaviour b && b.awoken) Call(b, static x => x.EngineOnDestroy());
            c.destroyed = true;
            (c as Behaviour)?.EngineGone();
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) CallDestroy(children[i].gameObject);
    }

    private static void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            Deactivate(b);
            if (b.awoken) Call(b, static x => x.EngineOnDestroy());
        }
        c.destroyed = true;
        (c as Behaviour)?.EngineGone();
        if (c is not Transform) c.gameObject.components.Remove(c);
        s_behavioursDirty = true;
    }

    private static void Compact()
    {
        if (!s_behavioursDirty) return;
        s_behavioursDirty = false;
        // Keeps the order of the survivors and also clears the vacated slots left by Relist.
        behaviours.RemoveAll(static b => b.destroyed);
    }
}
