/*
 * Covers coroutines and delayed calls: reuse of finished routine objects, what stops them, and
 * which clock they follow. Ticker supplies the bodies and counts or logs what ran, and the tests
 * move time with a headless host and read those counters. Most checks compare a count taken before
 * a change with the count some frames later.
 */
using System.Collections;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.Core;

[Collection("World")]
public class RoutineAndInvokeTests
{
    private sealed class Ticker : MonoBehaviour
    {
        public int ticks, calls, repeats;
        public IEnumerator EveryFrame()
        {
            // Never ends by itself, so ticks stop rising only when something stops the routine.
            while (true) { ticks++; yield return null; }
        }
        public void Call() => calls++;
        public void Repeat() => repeats++;
        public readonly List<string> log = new();
        public IEnumerator Twice(string _name)
        {
            log.Add(_name + "1");
            yield return new WaitForSeconds(0.1f);
            // Waits for the nested routine, so the "2" entry always comes before the "3" of the
            // same name.
            yield return Inner(_name);
            log.Add(_name + "3");
        }
        IEnumerator Inner(string _name)
        {
            yield return null;
            log.Add(_name + "2");
        }
    }

    // A handed-back routine is reused only once it is finished and out of the world's list:
    // reusing one still running, or finished this very frame, would run it twice a frame.
    [Fact]
    public void A_finished_routine_handed_back_runs_the_next_body_and_a_running_one_is_not_reused()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").AddComponent<Ticker>();
        Coroutine first = t.StartCoroutine(t.Twice("a"));
        // The first routine is still waiting here, so handing it back must yield a new object.
        Coroutine second = t.StartCoroutine(t.Twice("b"), first);
        Assert.NotSame(first, second);
        host.RunFor(0.5f);
        Assert.True(first.isDone && second.isDone);
        // "a3" comes before "b2": the outer body goes on as soon as its inner one ends, before the
        // next routine gets its turn.
        Assert.Equal(["a1", "b1", "a2", "a3", "b2", "b3"], t.log);

        t.log.Clear();
        Coroutine again = t.StartCoroutine(t.Twice("c"), first);
        Assert.Same(first, again);
        Assert.False(again.isDone);
        host.RunFor(0.5f);
        Assert.True(again.isDone);
        Assert.Equal(["c1", "c2", "c3"], t.log);

        // Finished within this frame: still listed until the frame ends, so a new one is made.
        var other = new GameObject("o").AddComponent<Ticker>();
        // Started on t although the body belongs to other; the behaviour that starts a routine is
        // its owner.
        Coroutine quick = t.StartCoroutine(other.EveryFrame(), null);
        t.StopCoroutine(quick);
        Assert.NotSame(quick, t.StartCoroutine(t.Twice("d"), quick));
        Assert.NotSame(again, other.StartCoroutine(other.Twice("e"), again)); // another behaviour's
    }

    [Fact]
    public void Routines_stop_when_their_behaviour_is_disabled_or_deactivated()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").AddComponent<Ticker>();
        t.StartCoroutine(t.EveryFrame());
        host.Step(3);
        int before = t.ticks;
        t.enabled = false;
        host.Step(3);
        Assert.Equal(before, t.ticks);

        t.enabled = true;
        t.StartCoroutine(t.EveryFrame());
        host.Step(2);
        before = t.ticks;
        // Off and on again with no frame between still kills the routine, and activating does not
        // bring it back.
        t.gameObject.SetActive(false);
        t.gameObject.SetActive(true);
        host.Step(2);
        Assert.Equal(before, t.ticks);
    }

    [Fact]
    public void Delayed_calls_run_in_game_time_and_are_cancelled_by_name()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").AddComponent<Ticker>();
        t.Invoke(t.Call, 1f);
        t.InvokeRepeating(nameof(Ticker.Repeat), 0.5f, 0.5f);
        Assert.True(t.IsInvoking(t.Call));
        Time.timeScale = 0f;
        host.RunForRealtime(2f);
        // Two real seconds at time scale zero must not use up any of the delays.
        Assert.Equal(0, t.calls + t.repeats);
        Time.timeScale = 1f;
        host.RunFor(1f);
        Assert.Equal(1, t.calls);
        // Within one game second the repeats fall at 0.5 and 1.0.
        Assert.Equal(2, t.repeats);
        Assert.False(t.IsInvoking(t.Call));

        t.CancelInvoke("Repeat");
        Assert.False(t.IsInvoking(nameof(Ticker.Repeat)));
        host.RunFor(2f);
        Assert.Equal(2, t.repeats);
    }

    [Fact]
    public void Delayed_calls_end_with_their_object()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").AddComponent<Ticker>();
        t.InvokeRepeating(t.Repeat, 0f, 0.1f);
        // Stops about 0.05 s before the next repeat is due, leaving room for the frame in which
        // the destroyed object is still alive.
        host.RunFor(0.25f);
        int seen = t.repeats;
        EngineObject.Destroy(t.gameObject);
        host.RunFor(1f);
        Assert.Equal(seen, t.repeats);
    }
}
