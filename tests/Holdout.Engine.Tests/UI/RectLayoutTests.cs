/*
 * Checks how anchors, pivot, offsets, parents, scale and cameras combine into the rect an element
 * covers on its canvas. Tests build elements with UiFactory in a headless 1280 × 720 host, change
 * their layout properties and read canvasRect straight away, without stepping a frame. Canvas
 * coordinates start at the bottom left with y up. AssertRect is also used by the other UI test
 * classes.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

[Collection("World")]
public class RectLayoutTests
{
    /// <summary>
    /// The position places the pivot relative to the anchors, and the size is added to the span
    /// between them. For "bottom-right" the pivot lies at 1280 - 5 = 1275, so the left edge is 1275
    /// - 80 = 1195. For "stretch with insets" the width is 1280 - 40 = 1240, centred to leave 20 on
    /// each side.
    /// </summary>
    public static TheoryData<string, float[], float[]> Cases => new()
    {
        // name, {aMinX, aMinY, aMaxX, aMaxY, pivX, pivY, posX, posY, sizeX, sizeY}, expected canvas rect {x, y, w, h}
        { "centred", new float[] { .5f, .5f, .5f, .5f, .5f, .5f, 0, 0, 200, 100 }, new float[] { 540, 310, 200, 100 } },
        { "centred, moved", new float[] { .5f, .5f, .5f, .5f, .5f, .5f, 30, -20, 200, 100 }, new float[] { 570, 290, 200, 100 } },
        { "top-left corner, pivot top-left", new float[] { 0, 1, 0, 1, 0, 1, 10, -10, 100, 50 }, new float[] { 10, 660, 100, 50 } },
        { "bottom-right, pivot bottom-right", new float[] { 1, 0, 1, 0, 1, 0, -5, 5, 80, 40 }, new float[] { 1195, 5, 80, 40 } },
        { "full stretch", new float[] { 0, 0, 1, 1, .5f, .5f, 0, 0, 0, 0 }, new float[] { 0, 0, 1280, 720 } },
        { "stretch with insets", new float[] { 0, 0, 1, 1, .5f, .5f, 0, 0, -40, -20 }, new float[] { 20, 10, 1240, 700 } },
        { "top bar stretched across", new float[] { 0, 1, 1, 1, .5f, 1, 0, 0, 0, 80 }, new float[] { 0, 640, 1280, 80 } },
        { "right half", new float[] { .5f, 0, 1, 1, 0, 0, 0, 0, 0, 0 }, new float[] { 640, 0, 640, 720 } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_and_offsets_place_the_rect_on_the_canvas(string name, float[] p, float[] want)
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        // Starts with zero size; the case then overwrites each layout property that decides the
        // rect.
        var rt = UiFactory.Rect(name, canvas, Vector2.zero);
        rt.anchorMin = new Vector2(p[0], p[1]);
        rt.anchorMax = new Vector2(p[2], p[3]);
        rt.pivot = new Vector2(p[4], p[5]);
        rt.anchoredPosition = new Vector2(p[6], p[7]);
        rt.sizeDelta = new Vector2(p[8], p[9]);
        AssertRect(new Rect(want[0], want[1], want[2], want[3]), rt.canvasRect);
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_follow_it()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var panel = UiFactory.Rect("panel", canvas, new Vector2(400, 300), new Vector2(100, 0));
        var inner = UiFactory.Stretched("inner", panel, 10f);
        var corner = UiFactory.Rect("corner", inner, new Vector2(20, 20));
        corner.Place(new Vector2(1, 1), new Vector2(20, 20), Vector2.zero);
        // The panel's centre is (740, 360), so its left edge is 740 - 200 = 540. The inner rect
        // loses 10 on each side and ends at (930, 500), which puts the 20 × 20 corner at (910,
        // 480).
        AssertRect(new Rect(540, 210, 400, 300), panel.canvasRect);
        AssertRect(new Rect(550, 220, 380, 280), inner.canvasRect);
        AssertRect(new Rect(910, 480, 20, 20), corner.canvasRect);

        panel.sizeDelta = new Vector2(200, 100); // the stretched child and its corner follow
        AssertRect(new Rect(650, 320, 180, 80), inner.canvasRect);
        AssertRect(new Rect(810, 380, 20, 20), corner.canvasRect);

        // Scaling works about the panel's pivot at (740, 360). The corner was (70, 20) away from
        // it, so it moves to (740 + 140, 360 + 40) and doubles in size.
        panel.transform.localScale = new Vector3(2, 2, 1);
        AssertRect(new Rect(880, 400, 40, 40), corner.canvasRect);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_and_back()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var rt = UiFactory.Rect("r", canvas, new Vector2(100, 100));
        // Anchored to the canvas origin with the pivot in the same corner, so anchored position
        // and world position are the same numbers.
        rt.Place(new Vector2(0, 0), new Vector2(100, 100), new Vector2(50, 60));
        Assert.Equal(new Vector3(50, 60, 0), rt.transform.position); // world space under a canvas is canvas space
        rt.transform.position = new Vector3(200, 300, 0);
        Assert.Equal(new Vector2(200, 300), rt.anchoredPosition);
        rt.anchoredPosition = new Vector2(10, 20);
        Assert.Equal(new Vector3(10, 20, 0), rt.transform.position);
    }

    [Fact]
    public void Offsets_and_corners_agree_with_the_rect()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var rt = UiFactory.Rect("r", canvas, Vector2.zero);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);
        // The offsets are the distances of the lower left and upper right corners from their
        // anchors: 1280 - 10 - 30 = 1240 wide and 720 - 20 - 40 = 660 high.
        AssertRect(new Rect(10, 20, 1240, 660), rt.canvasRect);
        // The anchors still span the whole canvas, so the size delta has to make up the difference
        // for the width to come out at 100.
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 100);
        Assert.Equal(100f, rt.rect.width, 3);
        var corners = new Vector3[4];
        // Setting the width moved the side edges, so both offsets are set again before the turn is
        // measured.
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);
        rt.transform.localEulerAngles = new Vector3(0, 0, 90);
        rt.GetWorldCorners(corners);
        // A quarter turn about the centre: bottom-left goes to bottom-right of the turned box.
        Vector2 c = new(630, 350);
        // The bottom-left corner lies (-620, -330) from the centre. A quarter turn anticlockwise
        // maps (x, y) to (-y, x), giving (330, -620).
        Assert.Equal(c.x + 330, corners[0].x, 2);
        Assert.Equal(c.y - 620, corners[0].y, 2);
    }

    [Fact]
    public void A_camera_canvas_covers_the_camera_viewport()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        // Leaves a band of 5% of the screen free at the top and at the bottom.
        cam.rect = new Rect(0, 0.05f, 1, 0.9f);
        var canvas = UiFactory.Canvas();
        canvas.worldCamera = cam;
        // The canvas stays 720 units high although the viewport has only 648 pixels, a scale of
        // 0.9. Its width grows to 1280 / 0.9, about 1422, to fill the full 1280 pixels.
        Assert.Equal(720f, canvas.size.y, 3);
        Assert.Equal(1280f / 0.9f, canvas.size.x, 2);
        // The canvas's top edge meets the viewport's top at 0.05 + 0.9 = 0.95 of the screen
        // height, which is 684; the way back must return the same point.
        Vector2 s = canvas.CanvasToScreen(new Vector2(0, 720));
        Assert.Equal(0f, s.x, 3);
        Assert.Equal(720 * 0.95f, s.y, 2);
        Assert.Equal(new Vector2(0, 720), canvas.ScreenToCanvas(s));
    }

    [Fact]
    public void A_plain_object_between_canvas_and_element_keeps_drawing_and_lookups_in_agreement()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var panel = UiFactory.Rect("panel", canvas, new Vector2(200, 200));
        // Has a plain transform and no rect of its own for the image to anchor to.
        var holder = new GameObject("holder");
        holder.transform.SetParent(panel.transform, false);
        var img = UiFactory.Image("r", holder.transform, new Vector2(100, 100), Color.white);
        img.rectTransform.Place(new Vector2(1, 1), new Vector2(100, 100), Vector2.zero);
        // The anchors resolve against the whole canvas and not the 200 × 200 panel: 1280 - 100 =
        // 1180 and 720 - 100 = 620.
        AssertRect(new Rect(1180, 620, 100, 100), img.rectTransform.canvasRect);
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        // Device coordinates run down from the top, so the canvas's top edge at 720 is drawn at 0.
        // The rect is read again afterwards to show that rendering did not move it.
        Assert.Equal(new Vector2(1180, 0), dev.quads[0].tl);
        AssertRect(new Rect(1180, 620, 100, 100), img.rectTransform.canvasRect);
    }

    internal static void AssertRect(Rect want, Rect got)
    {
        // Each component may differ by less than 0.01, which absorbs float rounding. A NaN fails
        // too, as its comparisons are false.
        Assert.True(MathF.Abs(want.x - got.x) < 0.01f && MathF.Abs(want.y - got.y) < 0.01f &&
                    MathF.Abs(want.width - got.width) < 0.01f && MathF.Abs(want.height - got.height) < 0.01f,
            $"expected {want}, got {got}");
    }
}
