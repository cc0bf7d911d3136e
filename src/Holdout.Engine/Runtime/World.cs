namespace Holdout.Engine;

/// <summary>
/// The scene graph and the frame loop. One world per process (the engine's statics are
/// process-wide, like the game's managers); <see cref="Reset"/> clears it for tests.
/// Frame order: input, Start, triggers, Update, routines and delayed calls, animators,
/// LateUpdate, end-of-frame destruction, scene swap. Rendering follows the frame.
/// </summary>
public static class World
{
    internal static readonly List<GameObject> roots = new(256);
    internal static readonly List<Behaviour> behaviours = new(1024);
    internal static readonly List<Animator> animators = new(256);
    private static readonly List<Coroutine> s_routines = new(256);
    private static readonly List<InvokeEntry> s_invokes = new(64);
    // Spent entries are reused: zombies start a repeating call each time they reach the line.
    private static readonly Stack<InvokeEntry> s_freeInvokes = new(64);
    private static readonly List<EngineObject> s_destroyQueue = new(64);
    private static readonly List<(EngineObject obj, double at)> s_delayedDestroy = new();
    private static readonly List<Behaviour> s_buildQueue = new(64);
    private static int s_buildDepth;
    private static bool s_behavioursDirty;
    private static int s_sceneCounter;
    private static string? s_pendingScene;

    /// <summary>Exceptions thrown by game code in the last frame (also logged).</summary>
    public static readonly List<Exception> errors = new();

    public static event Action<string>? sceneLoaded;
    internal static int currentSceneId;

    private sealed class InvokeEntry
    {
        public MonoBehaviour owner = null!;
        public Action method = null!;
        public double due;
        public double period;
        public int addedFrame;
        public bool cancelled;
    }

    // ---------------------------------------------------------------- frame

    /// <summary>Runs one frame of game logic with the given real elapsed time.</summary>
    // Compiled optimised from the first call: its loops would otherwise be swapped to optimised
    // code in the middle of a frame (on-stack replacement), which allocates a little once a run.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static void Frame(float unscaledDelta)
    {
        errors.Clear();
        Time.BeginFrame(unscaledDelta);
        Input.TrackDevice();
        UiInputHook?.Invoke();

        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (b.started || b.destroyed || !b.isActiveAndEnabled) continue;
            b.started = true;
            Call(b, static x => x.EngineStart());
        }

        Physics2D.StepTriggers();

        count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.started || b.destroyed || !b.wantsUpdateInternal || !b.isActiveAndEnabled) continue;
            Call(b, static x => x.EngineUpdate());
        }

        TickRoutines();
        TickInvokes();
        TickDelayedDestroy();

        count = animators.Count;
        for (int i = 0; i < count; i++)
        {
            var a = animators[i];
            if (a.destroyed || !a.isActiveAndEnabled) continue;
            try { a.Tick(Time.deltaTime, Time.unscaledDeltaTime); }
            catch (Exception e) { Report(e); }
        }

        count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.started || b.destroyed || !b.wantsLateUpdateInternal || !b.isActiveAndEnabled) continue;
            Call(b, static x => x.EngineLateUpdate());
        }

        FlushDestroyQueue();
        if (s_pendingScene is not null) SwapScene();
        Compact();
        Input.EndFrame();
    }

    /// <summary>Set by the UI layer: routes this frame's pointer to the topmost UI element.</summary>
    public static Action? UiInputHook;

    private static void Call(Behaviour b, Action<Behaviour> a)
    {
        try { a(b); }
        catch (Exception e) { Report(e); }
    }

    internal static void Report(Exception e)
    {
        errors.Add(e);
        Debug.LogError(e.ToString());
    }

    // ---------------------------------------------------------------- objects

    internal static void RegisterRoot(GameObject go)
    {
        go.sceneId = currentSceneId;
        roots.Add(go);
    }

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
        if (b is Animator an) animators.Add(an);
        if (s_buildDepth > 0) s_buildQueue.Add(b);
        else Activate(b);
    }

    /// <summary>While a build is open, Awake and OnEnable wait until it closes.</summary>
    public static void BeginBuild() => s_buildDepth++;

    public static void EndBuild()
    {
        if (s_buildDepth <= 0) return;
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
        if (behaviours.Capacity < behaviours.Count + s_parkedBehaviours) behaviours.Capacity = behaviours.Count + s_parkedBehaviours;
    }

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
            if (at == behaviours.Count - 1) continue;
            if (at >= 0)
            {
                behaviours[at] = s_vacated;
                s_behavioursDirty = true;
            }
            behaviours.Add(b);
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) Relist(children[i].gameObject);
    }

    private static void Activate(Behaviour b)
    {
        if (b.destroyed || !b.gameObject.activeInHierarchy) return;
        if (!b.awoken)
        {
            b.awoken = true;
            Call(b, static x => x.EngineAwake());
        }
        if (b.enabled && !b.enabledCalled && !b.destroyed && b.gameObject.activeInHierarchy)
        {
            b.enabledCalled = true;
            Call(b, static x => x.EngineOnEnable());
        }
    }

    private static void Deactivate(Behaviour b)
    {
        if (!b.enabledCalled) return;
        b.enabledCalled = false;
        Call(b, static x => x.EngineOnDisable());
    }

    internal static void RefreshBehaviour(Behaviour b)
    {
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
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.destroyed) continue;
            if (active)
            {
                if (s_buildDepth > 0 && !b.awoken) continue;
                Activate(b);
            }
            else Deactivate(b);
            if (go.activeInHierarchyFlag != active) return; // a callback flipped it back
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            SetHierarchyActive(child, active && child.activeSelfFlag);
        }
    }

    internal static void QueueDestroy(EngineObject obj, float delay)
    {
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
        for (int i = s_delayedDestroy.Count - 1; i >= 0; i--)
        {
            var (obj, at) = s_delayedDestroy[i];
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
        if (go.activeInHierarchyFlag) SetHierarchyActive(go, false);
        CallDestroy(go);
        var t = go.transform;
        if (t.parent is not null)
        {
            t.parent.children.RemoveRef(t);
        }
        else roots.RemoveRef(go);
        s_behavioursDirty = true;
    }

    private static void CallDestroy(GameObject go)
    {
        go.destroyed = true;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed) continue;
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
        behaviours.RemoveAll(static b => b.destroyed);
        animators.RemoveAll(static a => a.destroyed);
    }

    // ---------------------------------------------------------------- find

    internal static GameObject? FindByName(string name)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var r = FindIn(roots[i], name, null);
            if (r is not null) return r;
        }
        return null;
    }

    internal static GameObject? FindByTag(string tag)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var r = FindIn(roots[i], null, tag);
            if (r is not null) return r;
        }
        return null;
    }

    private static GameObject? FindIn(GameObject go, string? name, string? tag)
    {
        if (!go.activeInHierarchy) return null;
        if ((name is null || go.name == name) && (tag is null || go.tag == tag)) return go;
        var ch = go.transform.children;
        for (int i = 0; i < ch.Count; i++)
        {
            var r = FindIn(ch[i].gameObject, name, tag);
            if (r is not null) return r;
        }
        return null;
    }

    internal static T? FindObjectOfType<T>() where T : Component
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var c = roots[i].GetComponentInChildren<T>();
            if (c is not null) return c;
        }
        return null;
    }

    // ---------------------------------------------------------------- routines and calls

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
            if (e.addedFrame == Time.frameCount) continue;
            if (Time.timeAsDouble + 1e-6 < e.due) continue;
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

    // ---------------------------------------------------------------- scenes

    internal static void RequestScene(string name) => s_pendingScene = name;

    private static void SwapScene()
    {
        string name = s_pendingScene!;
        s_pendingScene = null;
        if (!SceneManager.TryGetBuilder(name, out var build))
        {
            Debug.LogError($"Scene '{name}' is not registered");
            return;
        }
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i >= roots.Count) continue;
            var r = roots[i];
            if (!r.persistent) DestroyGameObject(r);
        }
        FlushDestroyQueue();
        currentSceneId = ++s_sceneCounter;
        SceneManager.SetActive(name);
        BeginBuild();
        try { build!(); }
        catch (Exception e) { Report(e); }
        finally { EndBuild(); }
        Compact();
        sceneLoaded?.Invoke(name);
    }

    /// <summary>Loads a scene at once (start-up and tests); in play use SceneManager.LoadScene.</summary>
    public static void LoadSceneNow(string name)
    {
        s_pendingScene = name;
        SwapScene();
    }

    // ---------------------------------------------------------------- shutdown and reset

    /// <summary>Ends the run: OnApplicationQuit, then every object is destroyed so OnDestroy runs.</summary>
    public static void Shutdown()
    {
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            if (behaviours[i] is MonoBehaviour m && m.awoken && !m.destroyed)
            {
                try { m.OnApplicationQuit(); }
                catch (Exception e) { Report(e); }
            }
        }
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i < roots.Count) DestroyGameObject(roots[i]);
        }
        FlushDestroyQueue();
        Compact();
    }

    /// <summary>Drops everything without callbacks (test isolation).</summary>
    public static void Reset()
    {
        roots.Clear();
        behaviours.Clear();
        animators.Clear();
        s_routines.Clear();
        s_invokes.Clear();
        s_freeInvokes.Clear();
        s_invokeEntries = 0;
        s_destroyQueue.Clear();
        s_delayedDestroy.Clear();
        s_buildQueue.Clear();
        s_buildDepth = 0;
        s_parkedBehaviours = 0;
        s_pendingScene = null;
        errors.Clear();
        UiInputHook = null;
        sceneLoaded = null;
        currentSceneId = 0;
        Time.Reset();
        Input.Reset();
        Application.ResetFocus();
        Physics2D.Reset();
        Resources.ResetRuntime();
        SceneManager.ResetActive();
        Camera.ResetAll();
        RenderRegistry.Reset();
    }

    public static int rootCount => roots.Count;
    public static IReadOnlyList<GameObject> rootObjects => roots;
}
