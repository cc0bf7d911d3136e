/*
 * Checks scroll views, sliders and toggles by driving them as a player would, with the wheel,
 * drags and taps in a headless host. List and MakeSlider build the widget at the middle of a 1280
 * × 720 screen; the tests step frames so that input and motion take effect, then read the widget's
 * state. Scroll tests measure the content's offset through Y, while slider and toggle tests also
 * record the events raised.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

[Collection("World")]
public class ScrollAndSliderTests
{
    // A 300 × 200 view in the middle of the screen over a 1000-high list.
    private static ScrollRect List(ScrollRect.MovementType movement = ScrollRect.MovementType.Elastic)
    {
        var canvas = UiFactory.Canvas();
        var sr = UiFactory.ScrollView("list", canvas, new Vector2(300, 200), 1000f);
        sr.movementType = movement;
        return sr;
    }

    /// <summary>
    /// Runs from 0 at the top of the list to 1000 - 200 = 800 at its end. The normalized position
    /// runs the other way, from 1 at the top to 0 at the end.
    /// </summary>
    private static float Y(ScrollRect sr) => sr.content!.anchoredPosition.y;
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void The_wheel_scrolls_and_stops_at_both_ends()
    {
        using var host = new HeadlessHost();
        var sr = List();
        host.Step();
        Assert.Equal(1f, sr.verticalNormalizedPosition, 3);
        // One wheel notch down moves the content 40 units.
        host.Scroll(Middle, -1f);
        Assert.Equal(40f, Y(sr), 3);
        host.Scroll(Middle, 3f); // up past the top
        Assert.Equal(0f, Y(sr), 3);
        // Thirty notches would be 1200 units, well past the end, so the offset must stop at 800.
        for (int i = 0; i < 30; i++) host.Scroll(Middle, -1f);
        Assert.Equal(800f, Y(sr), 3);
        Assert.Equal(0f, sr.verticalNormalizedPosition, 3);
        host.Scroll(new Vector2(100, 100), 1f); // the wheel outside the view does nothing
        Assert.Equal(800f, Y(sr), 3);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_then_it_coasts_and_settles_inside()
    {
        using var host = new HeadlessHost();
        var sr = List();
        host.Step();
        host.PointerDown(Middle);
        host.Step();
        // Moves in steps over five frames, so the view can also derive a speed from the motion.
        // Inside the list the content follows one to one: 5 × 20 = 100.
        for (int i = 1; i <= 5; i++) { host.PointerMove(Middle + new Vector2(0, 20 * i)); host.Step(); }
        Assert.Equal(100f, Y(sr), 2);
        host.PointerUp();
        host.Step();
        float released = Y(sr);
        Assert.True(sr.velocity.y > 0f);
        host.RunForRealtime(5f);
        Assert.True(Y(sr) > released); // inertia carried it on
        Assert.InRange(Y(sr), 0f, 800f);
        // Compared exactly: coasting has to come to a full stop and not just fade towards zero.
        Assert.Equal(0f, sr.velocity.y);
    }

    [Fact]
    public void Pulling_past_the_top_stretches_then_springs_back_when_elastic()
    {
        using var host = new HeadlessHost();
        var sr = List();
        host.Step();
        host.PointerDown(Middle);
        host.Step();
        // The pointer moves 150 down from the top of the list, where there is nothing left to
        // show. Elastic movement gives way by only part of that, hence a lower bound just short of
        // -150.
        for (int i = 1; i <= 5; i++) { host.PointerMove(Middle - new Vector2(0, 30 * i)); host.Step(); }
        Assert.InRange(Y(sr), -149f, -1f); // pulled, but less than the finger moved
        host.PointerUp();
        host.Step();
        host.RunForRealtime(1.5f);
        Assert.Equal(0f, Y(sr), 1);
    }

    [Fact]
    public void A_clamped_list_never_leaves_its_ends()
    {
        using var host = new HeadlessHost();
        var sr = List(ScrollRect.MovementType.Clamped);
        host.Step();
        // The same 150 pull that stretches an elastic list must leave this one at 0.
        UiTest.Drag(host, Middle, Middle - new Vector2(0, 150), frames: 5);
        Assert.Equal(0f, Y(sr), 3);
        sr.verticalNormalizedPosition = 0f;
        Assert.Equal(800f, Y(sr), 3);
        // Half of the 800 range.
        sr.verticalNormalizedPosition = 0.5f;
        Assert.Equal(400f, Y(sr), 3);
    }

    [Fact]
    public void A_row_button_clicks_on_a_tap_but_not_when_the_press_becomes_a_drag()
    {
        using var host = new HeadlessHost();
        var sr = List();
        var row = UiFactory.Button("row", sr.content!, new Vector2(280, 80), "row");
        row.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(280, 80), new Vector2(0, -10));
        int clicks = 0;
        row.onClick.AddListener(() => clicks++);
        host.Step();
        Vector2 at = UiTest.ScreenCentre(row.rectTransform);
        // Moving 60 with the button held hands the press over to the list: the row must drop its
        // pressed state and not click on release.
        UiTest.Drag(host, at, at + new Vector2(0, 60), frames: 6);
        Assert.Equal(0, clicks);
        Assert.False(row.isPressed);
        // Lets the list finish coasting, then returns it to the top so that the row is back in
        // place for the tap.
        host.RunForRealtime(2f);
        sr.verticalNormalizedPosition = 1f;
        host.Step();
        Assert.True(UiTest.Click(host, row));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Rows_outside_the_view_are_clipped_from_presses()
    {
        using var host = new HeadlessHost();
        var sr = List();
        var row = UiFactory.Button("far row", sr.content!, new Vector2(280, 80), "row");
        // Starts 500 below the top of the content, while the view shows only the first 200. The
        // row still lies on the screen's canvas, so clipping by the view is what must stop the
        // press.
        row.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(280, 80), new Vector2(0, -500)); // below the view
        host.Step();
        Assert.False(UiTest.Click(host, row));
    }

    private static Slider MakeSlider()
    {
        var canvas = UiFactory.Canvas();
        return UiFactory.Slider("volume", canvas, new Vector2(400, 40));
    }

    [Fact]
    public void Slider_value_clamps_rounds_and_drives_fill_and_handle()
    {
        using var host = new HeadlessHost();
        var s = MakeSlider();
        var seen = new List<float>();
        s.onValueChanged.AddListener(seen.Add);
        // Raised before the value is set, so that 2.5 fits in the range and gives the fraction 2.5
        // / 10 = 0.25 for fill and handle.
        s.maxValue = 10f;
        s.value = 2.5f;
        Assert.Equal(0.25f, s.fillRect!.anchorMax.x, 4);
        Assert.Equal(0.25f, s.handleRect!.anchorMin.x, 4);
        s.value = 99f;
        // Values above the maximum are cut to it, and the event reports the cut value 10, not 99.
        Assert.Equal(10f, s.value);
        s.wholeNumbers = true;
        s.value = 3.4f;
        Assert.Equal(3f, s.value);
        // Changes the value silently. Assigning 7 again is then no change, so 7 never appears in
        // seen.
        s.SetValueWithoutNotify(7f);
        s.value = 7f; // unchanged: no event
        Assert.Equal(new[] { 2.5f, 10f, 3f }, seen);
        // The fill covers 7 / 10 of the 400 width, 280, from the slider's left edge at 640 - 200 =
        // 440.
        RectLayoutTests.AssertRect(new Rect(440, 340, 280, 40), s.fillRect.canvasRect);
    }

    [Fact]
    public void Pressing_and_dragging_the_slider_sets_its_value_unless_not_interactable()
    {
        using var host = new HeadlessHost();
        var probeHits = 0;
        var s = MakeSlider();
        s.onValueChanged.AddListener(_ => probeHits++);
        // The handle travels a track inset by half a handle at each end.
        Rect track = s.handleRect!.transform.parent!.GetComponent<RectTransform>()!.screenRect;
        // The press positions below are fractions of this narrower track, because the value
        // follows the track and not the slider's full width.
        Assert.True(track.width < 400f && track.center.x == 640f);
        host.PointerDown(new Vector2(track.x + track.width * 0.75f, 360));
        host.Step();
        Assert.Equal(0.75f, s.value, 3);
        Assert.True(Input.pointerOverUI);
        host.PointerMove(new Vector2(track.x + track.width * 0.25f, 360));
        host.Step();
        Assert.Equal(0.25f, s.value, 3);
        // Far off the screen's right edge, yet the drag still belongs to the slider and its value
        // stops at 1.
        host.PointerMove(new Vector2(2000, 360)); // beyond the end
        host.Step();
        Assert.Equal(1f, s.value, 3);
        host.PointerUp();
        host.Step();
        s.interactable = false;
        // At the slider's left end, where a press would lower the value if it were still
        // interactable.
        host.Tap(new Vector2(440, 360));
        Assert.Equal(1f, s.value, 3);
        // One event each for 0.75, 0.25 and 1; the ignored tap adds none.
        Assert.Equal(3, probeHits);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_check_mark_while_on()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var bg = UiFactory.Image("music", canvas, new Vector2(80, 80), Color.white);
        var check = UiFactory.Image("check", bg, new Vector2(60, 60), Color.green);
        // Keeps the mark from catching presses, so they land on the background that carries the
        // Toggle.
        check.raycastTarget = false;
        var t = bg.gameObject.AddComponent<Toggle>();
        t.graphic = check;
        var seen = new List<bool>();
        t.onValueChanged.AddListener(seen.Add);
        Assert.True(UiTest.Click(host, t));
        // The first click switches it off, so a new toggle starts on. The mark is hidden through
        // its enabled flag.
        Assert.False(t.isOn);
        Assert.False(check.enabled);
        Assert.True(UiTest.Click(host, t));
        Assert.True(check.enabled);
        Assert.Equal(new[] { false, true }, seen);
    }
}
