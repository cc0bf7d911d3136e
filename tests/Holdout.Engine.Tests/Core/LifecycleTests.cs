/*
 * Runs small scripts in a headless host and checks when the engine calls them: callback order,
 * objects made or woken during a frame, prefabs built ahead of use, and coroutine waits. The probe
 * scripts append each callback to a list, or bump a counter, and a test advances frames with Step,
 * RunFor or RunForRealtime before comparing the whole record. Some callbacks fire inside the call
 * that causes them and others wait for the next step, so the place of each Step among the
 * statements is part of what is tested.
 */
using System.Collections;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.Core;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because the tests share
/// static state such as Time.timeScale and the static logs.
/// </summary>
[Collection("World")]
public class LifecycleTests
{
    private sealed class Probe : MonoBehaviour
    {
        /// <summary>
        /// One list per instance, so a parent and its child can be checked separately.
        /// </summary>
        public readonly List<string> calls = new();
        public Action<Probe>? onUpdate;
        protected override void Awake() => calls.Add("Awake");
        protected override void OnEnable() => calls.Add("OnEnable");
        protected override void Start() => calls.Add("Start");
        protected override void Update() { calls.Add("Update"); onUpdate?.Invoke(this); }
        protected override void LateUpdate() => calls.Add("LateUpdate");
        protected override void OnDisable() => calls.Add("OnDisable");
        protected override void OnDestroy() => calls.Add("OnDestroy");
    }

    [Fact]
    public void Callbacks_run_in_the_documented_order()
    {
        using var host = new HeadlessHost();
        var p = new GameObject("p").AddComponent<Probe>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.calls);
        host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, p.calls);
        // Deactivating calls OnDisable at once, and the step that follows adds nothing while the
        // object is inactive. Waking it gives OnEnable but no second Awake or Start.
        p.gameObject.SetActive(false);
        host.Step();
        p.gameObject.SetActive(true);
        EngineObject.Destroy(p.gameObject);
        Assert.True(p.gameObject != null); // still there until the frame ends
        // Destroy is deferred, so this frame still delivers Update and LateUpdate before OnDisable
        // and OnDestroy.
        host.Step();
        Assert.True(p.gameObject == null);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, p.calls);
    }

    [Fact]
    public void Object_created_during_a_frame_starts_next_frame()
    {
        using var host = new HeadlessHost();
        Probe? child = null;
        var parent = new GameObject("a").AddComponent<Probe>();
        // The hook runs on each Update of the parent; the null check keeps it to one child.
        parent.onUpdate = _ => { if (child is null) child = new GameObject("b").AddComponent<Probe>(); };
        host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable" }, child!.calls);
        host.Step();
        Assert.Contains("Start", child.calls);
    }

    private sealed class Named : MonoBehaviour
    {
        /// <summary>
        /// Static, so it records all instances in one sequence and must be cleared before use.
        /// </summary>
        public static readonly List<string> log = new();
        protected override void Awake() => log.Add(name + " Awake");
        protected override void OnEnable() => log.Add(name + " OnEnable");
        protected override void Update() => log.Add(name + " Update");
    }

    [Fact]
    public void A_parked_build_wakes_at_once_and_when_activated_as_new_runs_where_a_new_object_would()
    {
        using var host = new HeadlessHost();
        Named.log.Clear();
        var template = new Prefab("P", () =>
        {
            var go = new GameObject("P");
            go.AddComponent<Named>();
            return go;
        });
        // Building runs Awake immediately, but OnEnable waits until the object is activated.
        GameObject parked = template.InstantiateParked(new Vector3(100f, 100f, 0f));
        Assert.False(parked.activeSelf);
        Assert.Equal(new[] { "P Awake" }, Named.log);

        new GameObject("A").AddComponent<Named>();
        host.Step();
        // Drops what A logged in its first frame, leaving only what follows the activation.
        Named.log.Clear();
        parked.ActivateAsNew();
        new GameObject("B").AddComponent<Named>();
        host.Step();

        // built before A, yet it runs after A and before B, made after it was activated
        Assert.Equal(new[] { "P OnEnable", "B Awake", "B OnEnable", "A Update", "P Update", "B Update" }, Named.log);
    }

    private sealed class Sleeper : MonoBehaviour
    {
        public static readonly List<string> log = new();
        public Action? onUpdate;
        protected override void Update() { log.Add(name + " Update"); onUpdate?.Invoke(); }
        protected override void LateUpdate() => log.Add(name + " Late");
    }

    /// <summary>
    /// Update order is A, Driver, C, D. When Driver acts, A's turn has passed, so A gets only
    /// LateUpdate this frame; C is still ahead and gets both; D is switched off before its turn and
    /// gets neither.
    /// </summary>
    [Fact]
    public void A_script_woken_during_a_pass_runs_in_it_only_if_it_comes_later_in_the_order()
    {
        using var host = new HeadlessHost();
        Sleeper.log.Clear();
        var a = new GameObject("A").AddComponent<Sleeper>();
        var driver = new GameObject("Driver").AddComponent<Sleeper>();
        var c = new GameObject("C").AddComponent<Sleeper>();
        var d = new GameObject("D").AddComponent<Sleeper>();
        host.Step();
        // asleep for some frames, the way a pool keeps its pieces
        a.gameObject.SetActive(false);
        c.enabled = false;
        host.Step(3);
        Sleeper.log.Clear();
        driver.onUpdate = () =>
        {
            a.gameObject.SetActive(true);
            c.enabled = true;
            d.gameObject.SetActive(false);
            // Clearing the hook makes it act once, so the next frame shows the settled order.
            driver.onUpdate = null;
        };
        host.Step();
        Assert.Equal(new[] { "Driver Update", "C Update", "A Late", "Driver Late", "C Late" }, Sleeper.log);
        Sleeper.log.Clear();
        host.Step();
        Assert.Equal(new[] { "A Update", "Driver Update", "C Update", "A Late", "Driver Late", "C Late" }, Sleeper.log);
    }

    private sealed class Waiter : MonoBehaviour
    {
        public int scaled, real;
        public IEnumerator Scaled() { yield return new WaitForSeconds(1.5f); scaled++; }
        public IEnumerator Real() { yield return new WaitForSecondsRealtime(0.5f); real++; }
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_and_real_ones_do_not()
    {
        using var host = new HeadlessHost();
        var w = new GameObject("w").AddComponent<Waiter>();
        w.StartCoroutine(w.Scaled());
        // Leaves 0.1 s of the 1.5 s wait. The second at time scale zero uses up none of it, and
        // afterwards five steps are too few while the sixth completes it, as fits frames of 1/60
        // s.
        host.RunFor(1.4f);
        Assert.Equal(0, w.scaled);
        Time.timeScale = 0f;
        w.StartCoroutine(w.Real());
        host.RunForRealtime(1f);
        Assert.Equal(0, w.scaled);
        Assert.Equal(1, w.real);
        Time.timeScale = 1f;
        host.Step(5);
        Assert.Equal(0, w.scaled);
        host.Step(1);
        Assert.Equal(1, w.scaled);
    }
}
