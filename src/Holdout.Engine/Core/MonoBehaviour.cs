using System.Collections;
using System.Reflection;

namespace Holdout.Engine;

/// <summary>
/// Base of the game's scripts. Override the lifecycle methods (see <see cref="Behaviour"/>
/// for their order). Routines and named delayed calls belong to the behaviour: routines stop
/// when it is disabled or deactivated; delayed calls stop only when it is destroyed or cancelled.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal readonly List<Coroutine> routines = new(2);
    private static readonly Dictionary<Type, MethodFlags> s_flags = new(256);

    [Flags]
    internal enum MethodFlags { None = 0, Update = 1, LateUpdate = 2 }
    private MethodFlags _flags = (MethodFlags)(-1);

    /// <summary>Once, when created active (or at its first activation); after the prefab build that made it returns.</summary>
    protected virtual void Awake() { }
    /// <summary>Each time it becomes enabled and active in the hierarchy, after Awake.</summary>
    protected virtual void OnEnable() { }
    /// <summary>Once, before its first Update; an object created during a frame starts in the next one.</summary>
    protected virtual void Start() { }
    /// <summary>Every frame while active and enabled, before routines and delayed calls.</summary>
    protected virtual void Update() { }
    /// <summary>Every frame while active and enabled, after routines, delayed calls and animators.</summary>
    protected virtual void LateUpdate() { }
    /// <summary>Each time it is disabled or deactivated; its routines stop first.</summary>
    protected virtual void OnDisable() { }
    /// <summary>Once, when destroyed, at the end of the frame that asked for it (only if it woke); its routines and delayed calls stop first.</summary>
    protected virtual void OnDestroy() { }
    /// <summary>Another collider entered a trigger on this object (or this entered one).</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    /// <summary>Another collider left a trigger on this object (or this left one).</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    /// <summary>The application is closing (window closed, Ctrl+C, SIGTERM).</summary>
    protected internal virtual void OnApplicationQuit() { }
    /// <summary>A pause or resume of the whole application; the desktop hosts never send one.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    internal override void EngineAwake() => Awake();
    internal override void EngineOnEnable() => OnEnable();
    internal override void EngineStart() => Start();
    internal override void EngineUpdate() => Update();
    internal override void EngineLateUpdate() => LateUpdate();
    internal override void EngineOnDisable()
    {
        StopAllCoroutines();
        OnDisable();
    }
    internal override void EngineOnDestroy()
    {
        StopAllCoroutines();
        World.CancelInvokes(this, null);
        OnDestroy();
    }

    // the reflection that answers "does it override Update" runs when the object is built
    internal override void EngineCreated() => _ = flags;

    internal override bool wantsUpdateInternal => (flags & MethodFlags.Update) != 0;
    internal override bool wantsLateUpdateInternal => (flags & MethodFlags.LateUpdate) != 0;

    internal MethodFlags flags
    {
        get
        {
            if (_flags != (MethodFlags)(-1)) return _flags;
            Type t = GetType();
            lock (s_flags)
            {
                if (!s_flags.TryGetValue(t, out var f))
                {
                    f = MethodFlags.None;
                    if (Overrides(t, nameof(Update))) f |= MethodFlags.Update;
                    if (Overrides(t, nameof(LateUpdate))) f |= MethodFlags.LateUpdate;
                    s_flags[t] = f;
                }
                _flags = f;
            }
            return _flags;
        }
    }

    private static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(MonoBehaviour);
    }

    // ---- routines ----

    /// <summary>Runs the routine now up to its first yield, then once a frame after Update.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => StartCoroutine(routine, null);

    /// <summary>
    /// As <see cref="StartCoroutine(IEnumerator)"/>, but a finished routine of this behaviour given
    /// as <paramref name="reuse"/> runs the new body instead of a new one being made, so a routine
    /// started again and again allocates nothing. Hand back only a routine you keep for this.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine, Coroutine? reuse)
    {
        Coroutine co;
        if (reuse is not null && reuse.CanRearm(this))
        {
            co = reuse;
            co.Rearm(routine);
        }
        else co = new Coroutine(this, routine);
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning($"Coroutine couldn't be started because '{name}' is inactive");
            co.finished = true;
            return co;
        }
        routines.Add(co);
        World.AddRoutine(co);
        co.Step();
        return co;
    }

    /// <summary>
    /// A finished routine of this behaviour, made now to be handed to
    /// <see cref="StartCoroutine(IEnumerator, Coroutine)"/> later: even the first run of a
    /// reused routine then allocates nothing.
    /// </summary>
    public Coroutine SpareRoutine() => new(this, s_noSteps) { finished = true };

    private static readonly IEnumerator s_noSteps = Array.Empty<object>().GetEnumerator();

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is null) return;
        routine.finished = true;
        routines.RemoveRef(routine);
    }

    public void StopCoroutine(IEnumerator routine)
    {
        for (int i = routines.Count - 1; i >= 0; i--)
            if (routines[i].HasRoot(routine)) { routines[i].finished = true; routines.RemoveAt(i); }
    }

    public void StopAllCoroutines()
    {
        for (int i = 0; i < routines.Count; i++) routines[i].finished = true;
        routines.Clear();
    }

    // ---- named delayed calls ----

    public void Invoke(Action method, float delay) => World.AddInvoke(this, method, delay, -1f);
    public void InvokeRepeating(Action method, float delay, float period) => World.AddInvoke(this, method, delay, period);
    public void CancelInvoke(Action method) => World.CancelInvokes(this, method);
    public void CancelInvoke() => World.CancelInvokes(this, null);
    public bool IsInvoking(Action method) => World.IsInvoking(this, method);
    public bool IsInvoking() => World.IsInvoking(this, null);

    /// <summary>Makes room for this many delayed and repeating calls pending at once (a level does it for its biggest wave as it loads).</summary>
    public static void ReserveDelayedCalls(int count) => World.ReserveInvokes(count);

    // Name-based forms resolve the method once; the call itself goes through a delegate.
    public void Invoke(string methodName, float delay) => Invoke(Resolve(methodName), delay);
    public void InvokeRepeating(string methodName, float delay, float period) => InvokeRepeating(Resolve(methodName), delay, period);
    public void CancelInvoke(string methodName) => CancelInvoke(Resolve(methodName));
    public bool IsInvoking(string methodName) => IsInvoking(Resolve(methodName));

    private static readonly Dictionary<(Type, string), MethodInfo> s_named = new();

    private Action Resolve(string methodName)
    {
        // One delegate per name and object, so repeated named calls allocate nothing.
        if (_namedCalls != null && _namedCalls.TryGetValue(methodName, out Action? known)) return known;
        Type t = GetType();
        MethodInfo? mi;
        lock (s_named)
        {
            if (!s_named.TryGetValue((t, methodName), out mi))
            {
                for (Type? k = t; k is not null && mi is null; k = k.BaseType)
                    mi = k.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                if (mi is null) throw new MissingMethodException(t.Name, methodName);
                s_named[(t, methodName)] = mi;
            }
        }
        var call = (Action)Delegate.CreateDelegate(typeof(Action), this, mi);
        (_namedCalls ??= new Dictionary<string, Action>(2))[methodName] = call;
        return call;
    }

    private Dictionary<string, Action>? _namedCalls;

    public static void print(object message) => Debug.Log(message?.ToString() ?? "Null");
}
