/*
 * Checks who receives a pointer press: a button, whatever covers it, or the game behind the UI.
 * Each test builds a scene in a headless host, moves the pointer through the host or UiTest, and
 * steps frames so that the event system and the scripts see it. Clicks are collected in a list by
 * button listeners, while FieldProbe counts what a game script sees through Input.pointerOverUI.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

[Collection("World")]
public class PressRoutingTests
{
    /// <summary>A battlefield script: counts the presses the UI did not take.</summary>
    private sealed class FieldProbe : MonoBehaviour
    {
        /// <summary>
        /// Kept apart so a test can tell a press the UI took from a press that never arrived.
        /// </summary>
        public int presses, uiPresses;
        protected override void Update()
        {
            // Counts only on the down edge, so a press held over several frames is counted once.
            // This relies on pointerOverUI being settled for the frame before Update reads it.
            if (!Input.GetMouseButtonDown(0)) return;
            if (Input.pointerOverUI) uiPresses++;
            else presses++;
        }
    }

    /// <summary>
    /// Builds one canvas with a single button whose listener writes "pause" to the returned list.
    /// Calling it twice gives two buttons at the same place, each with its own list, which the
    /// canvas order test needs.
    /// </summary>
    private static (Canvas canvas, Button button, List<string> clicks) Scene(int order = 0)
    {
        var canvas = UiFactory.Canvas("hud", order);
        var b = UiFactory.Button("pause", canvas, new Vector2(100, 60), "II", new Vector2(300, 200));
        var clicks = new List<string>();
        b.onClick.AddListener(() => clicks.Add("pause"));
        return (canvas, b, clicks);
    }

    [Fact]
    public void A_button_over_the_battlefield_swallows_the_press()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("field").AddComponent<FieldProbe>();
        var (_, b, clicks) = Scene();
        Assert.True(UiTest.Click(host, b));
        Assert.Equal(new[] { "pause" }, clicks);
        Assert.Equal(0, probe.presses);
        Assert.Equal(1, probe.uiPresses);
        Assert.False(Input.pointerOverUI); // cleared once the press is over
    }

    [Fact]
    public void A_press_outside_any_ui_reaches_the_battlefield()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("field").AddComponent<FieldProbe>();
        var (_, _, clicks) = Scene();
        // A spot well away from the button, which sits up and to the right of the screen's middle.
        host.PointerDown(new Vector2(100, 100));
        host.Step();
        Assert.False(Input.pointerOverUI);
        Assert.False(EventSystem.IsPointerOverGameObject());
        host.PointerUp();
        host.Step();
        Assert.Equal(1, probe.presses);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Pointer_over_ui_holds_from_press_to_release_even_when_the_pointer_leaves()
    {
        using var host = new HeadlessHost();
        var (_, b, clicks) = Scene();
        host.PointerDown(UiTest.ScreenCentre(b.rectTransform));
        host.Step();
        Assert.True(Input.pointerOverUI);
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        // The pointer leaves the button while still down. The flag belongs to the whole press, so
        // it has to hold through these three frames although nothing lies under the pointer.
        host.PointerMove(new Vector2(50, 50));
        host.Step(3);
        Assert.True(Input.pointerOverUI);
        host.PointerUp();
        host.Step();
        Assert.Empty(clicks); // released off the button
        // The flag is checked one frame after the release has been handled, not in the release
        // frame itself.
        host.Step();
        Assert.False(Input.pointerOverUI);
    }

    [Fact]
    public void A_click_needs_down_and_up_on_the_same_button()
    {
        using var host = new HeadlessHost();
        var (canvas, a, clicks) = Scene();
        var other = UiFactory.Button("other", canvas, new Vector2(100, 60), "", new Vector2(-300, 0));
        other.onClick.AddListener(() => clicks.Add("other"));
        host.PointerDown(UiTest.ScreenCentre(a.rectTransform));
        host.Step();
        // Down on one button and up on the other must click neither, so the list stays empty until
        // the full click below.
        host.PointerMove(UiTest.ScreenCentre(other.rectTransform));
        host.Step();
        host.PointerUp();
        host.Step();
        Assert.Empty(clicks);
        Assert.True(UiTest.Click(host, other));
        Assert.Equal(new[] { "other" }, clicks);
    }

    [Fact]
    public void A_disabled_button_does_not_click_but_still_takes_the_press()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("field").AddComponent<FieldProbe>();
        var (canvas, b, clicks) = Scene();
        b.interactable = false;
        // The click fails, yet the probe's count stays at zero: a disabled button still covers the
        // field.
        Assert.False(UiTest.Click(host, b));
        Assert.Empty(clicks);
        Assert.Equal(0, probe.presses);

        // The same through a canvas group, as a popup does while it animates in.
        b.interactable = true;
        // The button itself is interactable again, so only the group on its ancestor can be what
        // stops this click.
        canvas.gameObject.AddComponent<CanvasGroup>().interactable = false;
        Assert.False(UiTest.Click(host, b));
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_topmost_canvas_wins_whatever_the_creation_order()
    {
        using var host = new HeadlessHost();
        var (_, high, clicks) = Scene(order: 10);
        var (_, low, lowClicks) = Scene(order: 0); // same place, created later, drawn below
        // The order value of 10 has to beat the later creation of the canvas with order 0. Both
        // clicks aim at the same spot, so the high button collects two and the low one none.
        Assert.True(UiTest.Click(host, high));
        Assert.False(UiTest.Click(host, low)); // the high one takes it again
        Assert.Equal(2, clicks.Count);
        Assert.Empty(lowClicks);
    }

    [Fact]
    public void Later_siblings_are_on_top()
    {
        using var host = new HeadlessHost();
        var (canvas, first, clicks) = Scene();
        var second = UiFactory.Button("second", canvas, new Vector2(100, 60), "", new Vector2(300, 200));
        second.onClick.AddListener(() => clicks.Add("second"));
        Assert.True(UiTest.Click(host, second));
        // Both buttons share one canvas and one place, so sibling order alone decides. Moving the
        // second to first puts it underneath, and the same spot now clicks "pause".
        second.transform.SetAsFirstSibling();
        Assert.True(UiTest.Click(host, first));
        Assert.Equal(new[] { "second", "pause" }, clicks);
    }

    [Fact]
    public void A_modal_shade_blocks_what_is_under_it_until_it_lets_presses_through()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("field").AddComponent<FieldProbe>();
        var (_, b, clicks) = Scene();
        var popup = UiFactory.Canvas("popups", 100);
        // Fully transparent, yet it still catches presses: blocking does not depend on visible
        // colour. Stretching it over a canvas of order 100 covers the button and the field alike.
        var shade = UiFactory.Image("shade", popup, Vector2.zero, Color.clear);
        shade.rectTransform.Stretch();
        Assert.False(UiTest.Click(host, b));
        Assert.Same(shade.gameObject, UiTest.TopmostAt(b.rectTransform));
        // Far from the button, to show that the shade guards the field as well.
        host.Tap(new Vector2(10, 10));
        Assert.Empty(clicks);
        Assert.Equal(0, probe.presses);

        var group = shade.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        Assert.True(UiTest.Click(host, b));
        // Blocking is switched back on first, so the next click can get through only because the
        // shade is inactive.
        group.blocksRaycasts = true;
        shade.gameObject.SetActive(false);
        Assert.True(UiTest.Click(host, b));
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_press_on_a_child_without_a_handler_goes_to_the_button_above_it()
    {
        using var host = new HeadlessHost();
        var (_, b, clicks) = Scene();
        var icon = UiFactory.Image("icon", b, new Vector2(40, 40), Color.white); // raycast target, no handler
        // The icon is what the pointer hits. Having no handler, it passes the press up through its
        // parents to the button.
        host.Tap(UiTest.ScreenCentre(icon.rectTransform));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_button_shrinks_while_held_and_pops_back_after()
    {
        using var host = new HeadlessHost();
        var (_, b, _) = Scene();
        host.PointerDown(UiTest.ScreenCentre(b.rectTransform));
        // Ten frames are enough for the shrink to settle at 0.92 of full size.
        host.Step(10);
        Assert.Equal(0.92f, b.transform.localScale.x, 3);
        Assert.True(b.isPressed);
        host.PointerUp();
        host.Step(4);
        // Four frames after the release only the direction is checked; the exact size of 1 is
        // expected once the motion has had half a second to finish.
        Assert.True(b.transform.localScale.x > 0.92f);
        host.RunForRealtime(0.5f);
        Assert.Equal(1f, b.transform.localScale.x, 4);
        Assert.False(b.isPressed);
    }

    [Fact]
    public void A_button_clicked_while_the_game_is_paused_still_works_and_animates()
    {
        using var host = new HeadlessHost();
        var (_, b, clicks) = Scene();
        // With scaled time stopped, the click and the return to full size can only run on real
        // time.
        Time.timeScale = 0f;
        Assert.True(UiTest.Click(host, b));
        host.RunForRealtime(0.5f);
        Assert.Equal(1f, b.transform.localScale.x, 4);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_listener_that_hides_its_popup_stops_nothing_else()
    {
        using var host = new HeadlessHost();
        var (canvas, b, clicks) = Scene();
        // Runs between the "pause" listener from Scene and the one added next, so the canvas goes
        // inactive in the middle of the event. The remaining listener must still be called.
        b.onClick.AddListener(() => canvas.gameObject.SetActive(false));
        b.onClick.AddListener(() => clicks.Add("second listener"));
        Assert.True(UiTest.Click(host, b));
        Assert.Equal(new[] { "pause", "second listener" }, clicks);
        Assert.False(b.isPressed);
        // Compared without a tolerance and without further steps: hiding the button has to restore
        // its scale at once, as no later frame would animate it.
        Assert.Equal(1f, b.transform.localScale.x); // put back when switched off mid-motion
    }
}
