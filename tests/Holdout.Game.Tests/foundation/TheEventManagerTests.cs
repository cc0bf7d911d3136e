/*
 * Pins the dispatch rules of the static TheEventManager: order of handlers, duplicates, how an
 * unsubscribe finds its match, changes made during a post, and exceptions. The bus outlives a
 * single test, so it is reset before and after each one, and membership of the World collection
 * keeps these tests from running in parallel with others in it. Listener stands in for a game
 * component and writes to the shared _log, whose exact sequence is what most tests compare.
 * EventRecorder supplies the handlers and posts for the two tests that sweep the listed events.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Foundation;

[Collection("World")]
public sealed class TheEventManagerTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance of the class for each test, so the log starts empty. Tests clear
    /// it between posts to judge one post at a time.
    /// </summary>
    readonly List<string> _log = new();

    /// <summary>
    /// Resetting first removes handlers left behind by tests outside this class; the reset in
    /// Dispose also runs when a test fails.
    /// </summary>
    public TheEventManagerTests() => TheEventManager.ResetAll();
    public void Dispose() => TheEventManager.ResetAll();

    /// <summary>A component-like listener: handlers are bound methods, as the game's are.</summary>
    sealed class Listener(string name, List<string> log)
    {
        /// <summary>
        /// Optional action run by HandleGame after it has logged, so the name is recorded before
        /// the action changes any subscriptions.
        /// </summary>
        public Action? During;
        public void HandleGame() { log.Add(name); During?.Invoke(); }
        public void HandlePopup(TheUiManager.POP_UP p) => log.Add(name + ":" + p);
        /// <summary>
        /// The damage number d is appended to the name, giving entries such as "a1" and "a2", which
        /// tells an outer post from a nested one.
        /// </summary>
        public void HandleBullet(WEAPON w, Vector2 p, float r, int d) => log.Add(name + d);
    }

    [Theory]
    [MemberData(nameof(EventRecorder.Posts), MemberType = typeof(EventRecorder))]
    public void Each_post_reaches_its_own_event_only(string expected, Action post)
    {
        post(); // no subscribers yet: returns quietly

        var recorder = new EventRecorder();
        recorder.SubscribeAll();
        post();
        // Comparing the whole list catches an extra event or a double call as well as a missing
        // one.
        Assert.Equal([expected], recorder.Fired);
    }

    [Fact]
    public void ResetAll_drops_every_subscriber()
    {
        var recorder = new EventRecorder();
        recorder.SubscribeAll();
        TheEventManager.ResetAll();
        // Posts go to the listed events in turn, so one that the reset missed would appear in
        // Fired by name.
        foreach (var row in EventRecorder.Posts) ((Action)row[1])();
        Assert.Empty(recorder.Fired);
    }

    [Fact]
    public void Every_handler_gets_the_same_arguments_in_subscription_order()
    {
        var got = new List<string>();
        TheEventManager.OnBulletCompleted += (w, p, r, d) => got.Add($"first {w} {p.x},{p.y} {r} {d}");
        TheEventManager.OnBulletCompleted += (w, p, r, d) => got.Add($"second {w} {p.x},{p.y} {r} {d}");

        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.bazoka, new Vector2(1.5f, -2f), 0.75f, 40);

        Assert.Equal(["first bazoka 1.5,-2 0.75 40", "second bazoka 1.5,-2 0.75 40"], got);
    }

    [Fact]
    public void Same_handler_twice_is_called_twice_and_one_unsubscribe_leaves_one()
    {
        var a = new Listener("a", _log);
        TheEventManager.OnShowPopup += a.HandlePopup;
        TheEventManager.OnShowPopup += a.HandlePopup;
        TheEventManager.PostEvent_OnShowPopup(TheUiManager.POP_UP.shop);
        Assert.Equal(["a:shop", "a:shop"], _log);

        _log.Clear();
        TheEventManager.OnShowPopup -= a.HandlePopup;
        TheEventManager.PostEvent_OnShowPopup(TheUiManager.POP_UP.shop);
        Assert.Equal(["a:shop"], _log);
    }

    /// <summary>
    /// Each mention of a.HandleGame creates a new delegate object. Delegates are equal when target
    /// and method are equal, so a fresh one for the same listener matches, while one for another
    /// Listener does not, even though both log "a".
    /// </summary>
    [Fact]
    public void Unsubscribe_matches_by_target_and_method()
    {
        var a = new Listener("a", _log);
        var b = new Listener("b", _log);
        TheEventManager.GameEvent subscribed = a.HandleGame;
        TheEventManager.OnGameWin += subscribed;
        TheEventManager.OnGameWin += b.HandleGame;

        TheEventManager.OnGameWin -= new Listener("a", _log).HandleGame; // other target: no match
        TheEventManager.OnGameover -= a.HandleGame;                      // never subscribed there
        TheEventManager.PostEvent_OnGameWin();
        Assert.Equal(["a", "b"], _log);

        _log.Clear();
        TheEventManager.OnGameWin -= new TheEventManager.GameEvent(a.HandleGame); // freshly built
        TheEventManager.PostEvent_OnGameWin();
        Assert.Equal(["b"], _log);
    }

    /// <summary>
    /// From a, b, a the unsubscribe must leave a, b. Removing the first occurrence would leave b,
    /// a, which the ordered comparison rejects.
    /// </summary>
    [Fact]
    public void Unsubscribe_removes_the_last_occurrence()
    {
        var a = new Listener("a", _log);
        var b = new Listener("b", _log);
        TheEventManager.OnStartNewWave += a.HandleGame;
        TheEventManager.OnStartNewWave += b.HandleGame;
        TheEventManager.OnStartNewWave += a.HandleGame;

        TheEventManager.OnStartNewWave -= a.HandleGame;
        TheEventManager.PostEvent_OnStartNewWave();
        Assert.Equal(["a", "b"], _log);
    }

    /// <summary>
    /// The first post logs a, b, c although b leaves halfway through, so the removal must not make
    /// the bus skip c. The second post logs a, c.
    /// </summary>
    [Fact]
    public void Handler_that_unsubscribes_itself_mid_post_lets_the_rest_run_and_misses_the_next_post()
    {
        var a = new Listener("a", _log);
        var b = new Listener("b", _log);
        var c = new Listener("c", _log);
        b.During = () => TheEventManager.OnStartNewScene -= b.HandleGame;
        TheEventManager.OnStartNewScene += a.HandleGame;
        TheEventManager.OnStartNewScene += b.HandleGame;
        TheEventManager.OnStartNewScene += c.HandleGame;

        TheEventManager.PostEvent_OnStartNewScene();
        TheEventManager.PostEvent_OnStartNewScene();

        Assert.Equal(["a", "b", "c", "a", "c"], _log);
    }

    [Fact]
    public void Changes_made_during_a_post_only_affect_later_posts()
    {
        var a = new Listener("a", _log);
        var late = new Listener("late", _log);
        var doomed = new Listener("doomed", _log);
        a.During = () =>
        {
            TheEventManager.OnUpdatedBoard += late.HandleGame;
            TheEventManager.OnUpdatedBoard -= doomed.HandleGame;
            // Makes the action run once, so the second post does not subscribe late again.
            a.During = null;
        };
        TheEventManager.OnUpdatedBoard += a.HandleGame;
        TheEventManager.OnUpdatedBoard += doomed.HandleGame;

        TheEventManager.PostEvent_OnUpdatedBoard();
        Assert.Equal(["a", "doomed"], _log);

        _log.Clear();
        TheEventManager.PostEvent_OnUpdatedBoard();
        Assert.Equal(["a", "late"], _log);
    }

    /// <summary>
    /// Handlers ahead of the failing one have run and those after it are skipped. Assert.Throws
    /// wants the exact exception type, so the bus must not wrap it.
    /// </summary>
    [Fact]
    public void A_failing_handler_ends_the_post_and_reaches_the_poster()
    {
        var a = new Listener("a", _log);
        var c = new Listener("c", _log);
        TheEventManager.OnAdsClosed += a.HandleGame;
        TheEventManager.OnAdsClosed += () => throw new InvalidOperationException("boom");
        TheEventManager.OnAdsClosed += c.HandleGame;

        Assert.Throws<InvalidOperationException>(TheEventManager.PostEvent_OnAdsClosed);
        Assert.Equal(["a"], _log);
    }

    [Fact]
    public void Unsubscribing_the_only_handler_leaves_no_subscribers()
    {
        var a = new Listener("a", _log);
        TheEventManager.OnHidePopup += a.HandlePopup;
        TheEventManager.OnHidePopup -= a.HandlePopup;
        TheEventManager.OnHidePopup -= a.HandlePopup; // again, on an empty list
        TheEventManager.PostEvent_OnHidePopup(TheUiManager.POP_UP.note);
        Assert.Empty(_log);
    }

    // The hit events keep their handlers in their own list; it must keep the same rules.
    [Fact]
    public void The_hit_event_keeps_the_bus_rules_through_nested_posts_and_changes_mid_post()
    {
        var a = new Listener("a", _log);
        var b = new Listener("b", _log);
        var late = new Listener("late", _log);
        // Counts calls of outer. The first sees 0 and goes on to change the list and post again;
        // the nested one sees 1 and returns, which ends the recursion.
        int depth = 0;
        TheEventManager.BulletEvent outer = (w, p, r, d) =>
        {
            _log.Add("outer" + d);
            if (depth++ > 0) return;
            TheEventManager.OnBulletCompleted -= b.HandleBullet;   // still called in this post
            TheEventManager.OnBulletCompleted += late.HandleBullet; // only in later ones
            TheEventManager.PostEvent_OnBulletCompleted(w, p, r, d + 1);
        };
        TheEventManager.OnBulletCompleted += a.HandleBullet;
        TheEventManager.OnBulletCompleted += outer;
        TheEventManager.OnBulletCompleted += b.HandleBullet;
        TheEventManager.OnBulletCompleted += a.HandleBullet;

        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, Vector2.zero, 1f, 1);
        // The first post works through a, outer, b, a. Inside outer, the nested post uses the
        // changed list a, outer, a, late and finishes with 2 on each entry; then the first post
        // resumes its own list with b1 and a1.
        Assert.Equal(["a1", "outer1", "a2", "outer2", "a2", "late2", "b1", "a1"], _log);

        _log.Clear();
        // The list is a, outer, a, late at this point and becomes a, outer, late. The thrower and
        // b are added behind them, so b is not reached. depth is already 2, so outer just logs.
        TheEventManager.OnBulletCompleted -= a.HandleBullet; // the last of the two
        TheEventManager.OnBulletCompleted += (_, _, _, _) => throw new InvalidOperationException("boom");
        TheEventManager.OnBulletCompleted += b.HandleBullet;
        Assert.Throws<InvalidOperationException>(() => TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, Vector2.zero, 1f, 5));
        Assert.Equal(["a5", "outer5", "late5"], _log);

        // Shows that the reset also empties the separate list of the hit events, here after a post
        // that ended in an exception.
        TheEventManager.ResetAll();
        _log.Clear();
        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, Vector2.zero, 1f, 6);
        Assert.Empty(_log);
    }
}
