namespace Holdout.Engine;

/// <summary>
/// The scene graph and the frame loop. One world per process (the engine's statics are
/// process-wide, like the game's managers); <see cref="Reset"/> clears it for tests.
/// Frame order: input, Start, triggers, Update, routines and delayed calls, animators,
/// LateUpdate, end-of-frame destruction, scene swap. Rendering follows the frame.
/// This file holds the state and the frame; objects, look-ups, routines and scenes have files of their own.
/// </summary>
public static partial class World
{
    internal static readonly List<GameObject> roots = new(256);
    internal static readonly List<Behaviour> behaviours = new(1024);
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
        /// <summary>
        /// In scaled game time, so a call does not come due while the time scale is 0.
        /// </summary>
        public double due;
        /// <summary>
        /// A negative period means the call runs once.
        /// </summary>
        public double period;
        public int addedFrame;
        /// <summary>
        /// Cancelling marks the entry and TickInvokes removes it later, so a method may cancel
        /// calls while that loop is running.
        /// </summary>
        public bool cancelled;
    }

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

        StartPass();
        Physics2D.StepTriggers();
        UpdatePass();
        TickRoutines();
        TickInvokes();
        TickDelayedDestroy();
        AnimatePass();
        LateUpdatePass();

        FlushDestroyQueue();
        if (s_pendingScene is not null) SwapScene();
        Compact();
        Input.EndFrame();
    }

    /// <summary>Set by the UI layer: routes this frame's pointer to the topmost UI element.</summary>
    public static Action? UiInputHook;

    /// <summary>
    /// Callers pass static lambdas, which capture nothing and are cached, so these per-frame calls
    /// create no new delegates.
    /// </summary>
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

    public static int rootCount => roots.Count;
    /// <summary>
    /// A live view, not a copy: adding or destroying a root while enumerating it breaks the
    /// enumeration.
    /// </summary>
    public static IReadOnlyList<GameObject> rootObjects => roots;
}
