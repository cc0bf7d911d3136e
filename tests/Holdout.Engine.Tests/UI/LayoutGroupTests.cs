/*
 * Checks how layout groups place their children and size themselves, using real canvases in a
 * headless 1280 × 720 host. Each test builds a small tree with UiFactory, triggers layout through
 * Rebuild, a host step or a scroll position, and compares canvas rects, whose y runs up from the
 * bottom.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

[Collection("World")]
public class LayoutGroupTests
{
    [Fact]
    public void A_column_stacks_active_rows_from_the_top_and_fits_its_height()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var col = UiFactory.Rect("column", canvas, new Vector2(300, 0));
        col.Place(new Vector2(0, 1), new Vector2(300, 0), Vector2.zero); // top-left of the screen
        var group = col.gameObject.AddComponent<VerticalLayoutGroup>();
        // The expected numbers below read the border as left 10, bottom 5, right 10, top 20.
        group.padding = new Vector4Border(10, 5, 10, 20);
        group.spacing = 4;
        group.fitContent = true;
        group.childForceExpandAcross = true;
        var rows = new RectTransform[3];
        for (int i = 0; i < 3; i++) rows[i] = UiFactory.Rect("row" + i, col, new Vector2(50, 40 + 10 * i));
        rows[1].gameObject.SetActive(false);
        group.Rebuild();
        // Forced expansion replaces the row's own width of 50 with 300 - 10 - 10 = 280. The
        // switched-off middle row takes neither height nor spacing, so a single gap of 4 separates
        // the other two.
        RectLayoutTests.AssertRect(new Rect(10, 720 - 20 - 40, 280, 40), rows[0].canvasRect);
        RectLayoutTests.AssertRect(new Rect(10, 720 - 20 - 40 - 4 - 60, 280, 60), rows[2].canvasRect);
        Assert.Equal(20 + 40 + 4 + 60 + 5, col.rect.height, 3);

        rows[1].gameObject.SetActive(true);
        host.Step(); // lays out after Update by itself
        Assert.Equal(20 + 40 + 4 + 50 + 4 + 60 + 5, col.rect.height, 3);
        Assert.Equal(720 - 20 - 40 - 4 - 50, rows[1].canvasRect.y, 3);
    }

    [Fact]
    public void A_row_lines_children_up_from_the_left_centred_across()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var bar = UiFactory.Rect("bar", canvas, new Vector2(600, 100));
        var group = bar.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 10;
        group.childAlignment = TextAnchor.MiddleLeft;
        var a = UiFactory.Rect("a", bar, new Vector2(80, 80));
        var b = UiFactory.Rect("b", bar, new Vector2(60, 40));
        group.Rebuild();
        // The centred bar has its lower left corner at (340, 310). Centring across gives a y of
        // 310 + (100 - 80) / 2 = 320 and b 310 + (100 - 40) / 2 = 340; b starts at 340 + 80 + 10 =
        // 430.
        RectLayoutTests.AssertRect(new Rect(340, 320, 80, 80), a.canvasRect);
        RectLayoutTests.AssertRect(new Rect(430, 340, 60, 40), b.canvasRect);
    }

    [Fact]
    public void A_list_built_in_one_frame_can_be_scrolled_to_its_end_at_once()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas();
        var sr = UiFactory.ScrollView("list", canvas, new Vector2(300, 200), 0f);
        var group = sr.content!.gameObject.AddComponent<VerticalLayoutGroup>();
        group.fitContent = true;
        for (int i = 0; i < 10; i++) UiFactory.Rect("row" + i, sr.content, new Vector2(280, 100));
        sr.verticalNormalizedPosition = 0f;
        // No Rebuild or Step ran after the rows were added, so setting the position has to work
        // with the fitted height: 10 × 100 less the 200 view leaves 800.
        Assert.Equal(800f, sr.content.anchoredPosition.y, 3);
        sr.verticalNormalizedPosition = 1f;
        Assert.Equal(0f, sr.content.anchoredPosition.y, 3);
    }
}
