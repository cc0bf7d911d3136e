/*
 * Exercises the easing curves and the Tween component that applies them to positions, scales,
 * alphas and plain values. Each tween test starts one through the static Tween calls, lets the
 * headless host pass time, then reads the animated property. RunForRealtime and Time.timeScale
 * together show which clock a tween follows: real time unless the call passes realtime: false.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

[Collection("World")]
public class TweenTests
{
    [Fact]
    public void Every_ease_starts_at_zero_and_ends_at_one()
    {
        // Walking the enum's values means a newly added ease is held to the same end points
        // without a change here.
        foreach (EaseType e in Enum.GetValues<EaseType>())
        {
            Assert.True(MathF.Abs(Ease.Evaluate(e, 0f)) < 1e-4f, $"{e} at 0");
            Assert.True(MathF.Abs(Ease.Evaluate(e, 1f) - 1f) < 1e-4f, $"{e} at 1");
        }
        Assert.True(Ease.OutBack(0.7f) > 1f); // the bounce past the end
        Assert.True(Ease.InBack(0.2f) < 0f);
        Assert.Equal(0.5f, Ease.InOutQuad(0.5f), 4);
        // 1 - 0.5³ = 0.875.
        Assert.Equal(0.875f, Ease.OutCubic(0.5f), 4);
    }

    [Fact]
    public void A_popup_slides_in_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var panel = UiFactory.Rect("panel", canvas, new Vector2(400, 300), new Vector2(0, -800));
        bool done = false;
        // With the time scale at zero no game time passes, so the panel can arrive only if Move
        // runs on real time by default.
        Time.timeScale = 0f;
        Tween.Move(panel, Vector2.zero, 0.5f, EaseType.OutBack, onComplete: () => done = true);
        host.RunForRealtime(0.25f);
        Assert.InRange(panel.anchoredPosition.y, -700f, 150f); // moving, may already be bouncing past
        // This brings the total to 0.55 s, just past the 0.5 s duration; the end position must
        // then be exact even though OutBack overshoots on the way.
        host.RunForRealtime(0.3f);
        Assert.True(done);
        Assert.Equal(Vector2.zero, panel.anchoredPosition);
        Assert.False(Tween.IsTweening(panel.gameObject));
    }

    [Fact]
    public void Game_time_tweens_wait_while_paused()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("thing");
        Time.timeScale = 0f;
        Tween.Scale(go.transform, Vector3.zero, 0.2f, EaseType.Linear, realtime: false);
        host.RunForRealtime(1f);
        Assert.Equal(Vector3.one, go.transform.localScale);
        Time.timeScale = 1f;
        // Only now does game time count, and 0.25 s of it covers the 0.2 s tween.
        host.RunFor(0.25f);
        Assert.Equal(Vector3.zero, go.transform.localScale);
    }

    [Fact]
    public void Stars_wait_hidden_then_pop_one_by_one()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var stars = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            stars[i] = UiFactory.Rect("star" + i, canvas, new Vector2(64, 64)).transform;
            // The overload with a start value applies it at once, even while the delay runs;
            // otherwise the later stars would stand at full size until their turn.
            Tween.Scale(stars[i], Vector3.zero, Vector3.one, 0.3f, EaseType.OutBack, delay: 0.4f * i);
        }
        Assert.Equal(Vector3.zero, stars[2].localScale);
        // At 0.35 s star 0 is done (0.3 s), while star 1 starts at 0.4 s and star 2 at 0.8 s. The
        // last one ends at 1.1 s, inside the 1.35 s reached below.
        host.RunForRealtime(0.35f);
        Assert.Equal(Vector3.one, stars[0].localScale);
        Assert.True(stars[1].localScale.x < 1f);
        Assert.Equal(Vector3.zero, stars[2].localScale);
        host.RunForRealtime(1f);
        Assert.Equal(Vector3.one, stars[2].localScale);
    }

    [Fact]
    public void A_new_tween_of_the_same_kind_replaces_the_running_one()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var g = canvas.gameObject.AddComponent<CanvasGroup>();
        Tween.Fade(g, 0f, 1f);
        host.Step(10);
        Tween.Fade(g, 1f, 0.2f);
        // Two seconds outlast both fades. Had the first one survived, it would have ended later
        // than the second and left alpha at 0.
        host.RunForRealtime(2f);
        Assert.Equal(1f, g.alpha);
    }

    [Fact]
    public void A_counter_counts_up_to_exactly_its_target_and_kill_can_finish_early()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("counter");
        var shown = new List<int>();
        var owner = go.AddComponent<Tween>();
        Tween.Value(owner, 0f, 500f, 1f, v => shown.Add((int)MathF.Round(v)));
        host.RunForRealtime(1.1f);
        Assert.Equal(500, shown[^1]);
        Assert.True(shown.Count > 10);
        for (int i = 1; i < shown.Count; i++) Assert.True(shown[i] >= shown[i - 1]);

        shown.Clear();
        // The cast truncates, so 80 can appear only if Kill hands the callback the exact target;
        // 79.9 would show as 79.
        Tween.Value(owner, 0f, 80f, 5f, v => shown.Add((int)v));
        host.Step();
        Tween.Kill(go, complete: true);
        Assert.Equal(80, shown[^1]);
        // More frames after the kill must not bring the counter back to a value from the middle of
        // its run.
        host.Step(5);
        Assert.Equal(80, shown[^1]);
    }
}
