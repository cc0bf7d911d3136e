/*
 * Checks what the UI hands to a render device: positions, order, slicing, fills, clips, tints and
 * text. Each test builds widgets under a canvas and calls RenderPipeline.Render with a
 * RecordingDevice, whose lists then hold the calls of that latest render, so one device can serve
 * several renders in a test. Expected numbers are in device pixels on a 1280 × 720 screen with y
 * down, where an element placed without an offset is centred on (640, 360). Tests that depend on a
 * component's own update step the host before rendering.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

[Collection("World")]
public class UiDrawingTests
{
    /// <summary>
    /// Compares within a hundredth of a pixel, so float rounding in the layout does not fail a
    /// test, and reports both points when it does fail.
    /// </summary>
    private static void AssertPoint(float x, float y, Vector2 got) =>
        Assert.True(MathF.Abs(got.x - x) < 0.01f && MathF.Abs(got.y - y) < 0.01f, $"expected ({x}, {y}), got {got}");

    [Fact]
    public void Canvas_space_is_y_up_and_the_device_is_y_down()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var img = UiFactory.Image("corner", canvas, Vector2.zero, Color.red);
        img.rectTransform.Place(Vector2.zero, new Vector2(100, 50), Vector2.zero); // bottom-left of the screen
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        var q = Assert.Single(dev.quads);
        // The rect is 50 high and stands on the screen's bottom edge, so its top lies at 720 - 50
        // = 670 on the device.
        AssertPoint(0, 670, q.tl);
        AssertPoint(100, 720, q.br);
        Assert.Null(q.texture);
    }

    [Fact]
    public void Hierarchy_order_is_draw_order_and_canvases_stack_by_sorting_order()
    {
        using var host = new HeadlessHost();
        // The canvas with the higher order is created first, so creation order alone would give
        // the wrong result.
        var top = UiFactory.Canvas("top", 5);
        var bottom = UiFactory.Canvas("bottom", 0);
        UiFactory.Text("c", top, new Vector2(100, 40), "c");
        var a = UiFactory.Text("a", bottom, new Vector2(100, 40), "a");
        UiFactory.Text("b", bottom, new Vector2(100, 40), "b");
        // The child is created after "b" yet must be drawn before it: an element's whole subtree
        // comes before its next sibling.
        UiFactory.Text("a child", a, new Vector2(100, 40), "a1");
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        Assert.Equal(new[] { "text:a", "text:a1", "text:b", "text:c" }, dev.order);
    }

    [Fact]
    public void Nine_slice_keeps_the_border_at_pixel_size()
    {
        using var host = new HeadlessHost();
        var tex = new Texture2D(32, 32);
        var sprite = new Sprite(tex, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f)) { border = new Vector4Border(8, 8, 8, 8) };
        var canvas = UiFactory.Canvas();
        var img = UiFactory.Image("panel", canvas, new Vector2(200, 100), Color.white, sprite);
        img.type = Image.Type.Sliced;
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        // Three rows of three patches, drawn from the bottom row up and from left to right, so
        // index 4 is the middle and index 6 the top left.
        Assert.Equal(9, dev.quads.Count);
        var topLeft = dev.quads[6]; // the last row drawn is the top one
        AssertPoint(540, 310, topLeft.tl);
        AssertPoint(548, 318, topLeft.br);
        Assert.Equal(new Rect(0, 0, 8, 8), topLeft.source);
        // The panel covers 540..740 × 310..410. Taking 8 off each side leaves 184 × 84 pixels,
        // over which the 16 × 16 centre of the texture is stretched.
        var middle = dev.quads[4];
        Assert.Equal(new Rect(8, 8, 16, 16), middle.source);
        AssertPoint(548, 318, middle.tl);
        AssertPoint(732, 402, middle.br);

        // The borders want 8 + 8 = 16 but only 10 is there, so each shrinks to 5. Nothing is left
        // between them, which drops the edge and middle patches and leaves four corners over
        // 635..645 × 355..365.
        img.rectTransform.sizeDelta = new Vector2(10, 10); // smaller than both borders: corners only, shrunk
        RenderPipeline.Render(dev);
        Assert.Equal(4, dev.quads.Count);
        AssertPoint(635, 365, dev.quads[0].bl); // bottom-left patch first
        AssertPoint(645, 355, dev.quads[3].tr); // top-right patch last
    }

    [Fact]
    public void A_radial_quarter_draws_two_wedges_with_matching_texture_coordinates()
    {
        using var host = new HeadlessHost();
        var tex = new Texture2D(64, 64);
        var canvas = UiFactory.Canvas();
        var img = UiFactory.Image("cooldown", canvas, new Vector2(100, 100), Color.white, Sprite.FromTexture(tex));
        img.type = Image.Type.Filled;
        img.fillMethod = Image.FillMethod.Radial360;
        img.fillAmount = 0.25f;
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        Assert.Empty(dev.quads);
        // The fill runs clockwise from the top middle to the right middle. The image's corner lies
        // between those two points, so the quarter needs one triangle on each side of it.
        Assert.Equal(2, dev.triangles.Count);
        var t = dev.triangles[0];
        AssertPoint(640, 360, t.p0);   // centre
        AssertPoint(640, 310, t.p1);   // top middle (device y down)
        AssertPoint(690, 310, t.p2);   // top-right corner
        // Texture coordinates are in texels with y down: the 64-texel texture has its centre at
        // (32, 32) and its top middle at (32, 0).
        AssertPoint(32, 32, t.uv0);
        AssertPoint(32, 0, t.uv1);
        AssertPoint(64, 0, t.uv2);
        AssertPoint(690, 360, dev.triangles[1].p2); // right middle
    }

    [Fact]
    public void Masks_clip_in_device_pixels_around_their_children()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var sr = UiFactory.ScrollView("list", canvas, new Vector2(300, 200), 1000f);
        UiFactory.Image("row", sr.content!, new Vector2(280, 80), Color.white);
        host.Step();
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        var clip = Assert.Single(dev.clips);
        // The list is 300 × 200 around (640, 360), so its left edge is 640 - 150 = 490 and its top
        // 360 - 100 = 260.
        Assert.Equal(new Rect(490, 260, 300, 200), clip);
        // Back at zero, so the clip that was pushed was also popped and cannot cut what is drawn
        // later.
        Assert.Equal(0, dev.depth);
        Assert.Equal(new[] { "push", "quad", "pop" }, dev.order); // the list's own catcher is clear: not drawn
    }

    [Fact]
    public void Group_alpha_multiplies_down_and_a_faded_out_group_draws_nothing()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var panel = UiFactory.Image("panel", canvas, new Vector2(100, 100), new Color(1, 1, 1, 0.8f));
        UiFactory.Image("icon", panel, new Vector2(50, 50), Color.white);
        var g = panel.gameObject.AddComponent<CanvasGroup>();
        g.alpha = 0.5f;
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        // The panel's own 0.8 times the group's 0.5. The icon below gets only the group's factor:
        // an image's colour alpha is not passed on to its children.
        Assert.Equal(0.4f, dev.quads[0].tint.a, 4);
        Assert.Equal(0.5f, dev.quads[1].tint.a, 4);
        g.alpha = 0f;
        RenderPipeline.Render(dev);
        // At zero the elements are left out altogether, not sent as transparent quads.
        Assert.Empty(dev.quads);
    }

    [Fact]
    public void A_disabled_button_is_tinted_without_losing_the_colour_the_game_gave_it()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var b = UiFactory.Button("music", canvas, new Vector2(100, 60));
        ((Image)b.targetGraphic!).color = Color.gray;
        b.interactable = false;
        // The button applies its state tint while the host steps, so rendering straight after the
        // change would still use the old one.
        host.Step();
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        Assert.Equal(0.5f * b.disabledColor.r, dev.quads[0].tint.r, 4);
        b.interactable = true;
        host.Step();
        RenderPipeline.Render(dev);
        // Back at the gray's own 0.5, which shows that the disabled tint is multiplied in for
        // drawing and never stored in the image's colour.
        Assert.Equal(0.5f, dev.quads[0].tint.r, 4);
    }

    [Fact]
    public void Text_aligns_inside_its_rect_and_scales_with_its_button()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var t = UiFactory.Text("label", canvas, new Vector2(200, 100), "abcd", 20, TextAnchor.LowerRight);
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        var call = Assert.Single(dev.texts);
        // 4 glyphs × 10 = 40 wide, 20 high, in the bottom-right of 540..740 × 310..410 (device).
        AssertPoint(700, 390, call.topLeft);
        Assert.Equal(20f, call.size);
        // Scaling shrinks the rect around its centre to 590..690 × 335..385. The text becomes 20
        // wide and 10 high, so its corner is at 690 - 20 = 670 and 385 - 10 = 375.
        t.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        RenderPipeline.Render(dev);
        Assert.Equal(10f, dev.texts[0].size);
        AssertPoint(670, 375, dev.texts[0].topLeft);
    }

    [Fact]
    public void Canvases_of_equal_order_draw_and_take_presses_in_the_order_they_were_enabled()
    {
        using var host = new HeadlessHost();
        var first = UiFactory.Canvas("first", 3);
        var second = UiFactory.Canvas("second", 3);
        var a = UiFactory.Button("a", first, new Vector2(100, 100), "a");
        var b = UiFactory.Button("b", second, new Vector2(100, 100), "b");
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        Assert.Equal(new[] { "quad", "text:a", "quad", "text:b" }, dev.order);
        // Both buttons cover the centre of the screen, so the press must go to the canvas drawn
        // last, the one the player sees on top.
        Assert.True(UiTest.Click(host, b));

        // Switching the canvas off and on moves it behind its equals in the enabling order, which
        // turns round both the drawing and the presses.
        first.gameObject.SetActive(false);
        first.gameObject.SetActive(true); // enabled again: now the later one
        RenderPipeline.Render(dev);
        Assert.Equal(new[] { "quad", "text:b", "quad", "text:a" }, dev.order);
        Assert.True(UiTest.Click(host, a));
    }

    [Fact]
    public void A_canvas_inside_another_is_an_ordinary_element_of_it()
    {
        using var host = new HeadlessHost();
        var outer = UiFactory.Canvas("outer");
        var panel = UiFactory.Rect("panel", outer, new Vector2(200, 200), new Vector2(100, 0));
        var inner = panel.gameObject.AddComponent<Canvas>();
        var icon = UiFactory.Image("icon", panel, new Vector2(20, 20), Color.white);
        Assert.True(inner.isNested);
        // The nested canvas must not start a space of its own: the panel's centre is at 640 + 100
        // = 740, so the 20-pixel icon starts at 730.
        RectLayoutTests.AssertRect(new Rect(730, 350, 20, 20), icon.rectTransform.canvasRect);
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        // If the inner canvas also rendered as a root, the icon would come out twice.
        Assert.Single(dev.quads); // drawn once, by the outer canvas
    }
}
