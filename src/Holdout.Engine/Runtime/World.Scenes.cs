/*
 * Replaces the current scene, ends the run, or wipes the world's static state. RequestScene only
 * stores a name, which Frame passes to SwapScene after its destroy queue is flushed; LoadSceneNow
 * runs the same swap at once. A swap destroys the roots that are not persistent, runs the new
 * scene's builder, then raises sceneLoaded. Shutdown destroys persistent roots too.
 */
namespace Holdout.Engine;

// Scene swaps at the end of a frame, shutdown, and the reset tests use.
public static partial class World
{
    internal static void RequestScene(string name) => s_pendingScene = name;

    private static void SwapScene()
    {
        string name = s_pendingScene!;
        // Cleared before the builder runs, so a scene requested by the builder or a sceneLoaded
        // handler stays pending for a later swap.
        s_pendingScene = null;
        if (!SceneManager.TryGetBuilder(name, out var build))
        {
            // Returns before anything is destroyed, so the present scene stays up.
            Debug.LogError($"Scene '{name}' is not registered");
            return;
        }
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            // Destroying a root may shorten the list by more than one, so the index is checked
            // again.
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
        ClearLive();
        s_routines.Clear();
        s_invokes.Clear();
        s_freeInvokes.Clear();
        // Goes to zero with the emptied lists; otherwise ReserveInvokes would count entries that
        // are gone and create too few.
        s_invokeEntries = 0;
        s_destroyQueue.Clear();
        s_delayedDestroy.Clear();
        s_buildQueue.Clear();
        s_buildDepth = 0;
        s_parkedBehaviours = 0;
        s_pendingScene = null;
        errors.Clear();
        // EventSystem.EnsureHooked compares this hook with its own, and on a mismatch clears its
        // canvases, press state and click count.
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
}
