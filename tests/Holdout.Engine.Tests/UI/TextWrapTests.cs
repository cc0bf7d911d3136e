/*
 * Checks how TextLayout breaks a string into lines and how a Text component keeps, refreshes,
 * shrinks and draws that layout. The layout tests open a HeadlessHost and then clear the static
 * TextLayout.device, so widths come from the headless measure and not from a device that a
 * rendered frame has set. The drawing test does the reverse: it steps a rendering host and expects
 * that host's graphics to have become the device.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.UI;

// The headless measure: Latin glyphs 0.55 em, CJK 1 em. At size 20 a Latin glyph is 11 wide.
[Collection("World")]
public class TextWrapTests
{
    /// <summary>
    /// Both lists are new on each call, so no case sees another's lines; the second one is filled
    /// for TextLayout.Wrap and dropped here.
    /// </summary>
    private static List<string> Wrap(string s, float width, float size = 20f)
    {
        var lines = new List<string>();
        TextLayout.Wrap(s, size, width, lines, new List<float>());
        return lines;
    }

    /// <summary>
    /// A width that is exactly used up still fits: four Latin glyphs take 44 of 44, five CJK glyphs
    /// 100 of 100. At 80 the second line could hold "够的宝石", but the stop would then open the third
    /// line, so "石" moves down with it. Empty text gives one empty line, not an empty list.
    /// </summary>
    public static TheoryData<string, float, string[]> Cases => new()
    {
        { "one two three", 1000f, new[] { "one two three" } },
        { "one two three", 90f, new[] { "one two", "three" } },          // "one two" = 77 fits, "one two three" does not
        { "one two three", 60f, new[] { "one", "two", "three" } },
        { "abcdefghij", 44f, new[] { "abcd", "efgh", "ij" } },           // a word wider than the line breaks by character
        { "first\nsecond", 1000f, new[] { "first", "second" } },
        { "你没有足够的宝石。", 100f, new[] { "你没有足够", "的宝石。" } },  // per character; the stop stays on its line
        { "你没有足够的宝石。", 80f, new[] { "你没有足", "够的宝", "石。" } },  // the stop never starts a line
        { "波数: 0/10", 60f, new[] { "波数:", "0/10" } },
        { "获得 500 钻石", 1000f, new[] { "获得 500 钻石" } },
        { "", 100f, new[] { "" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lines_break_at_spaces_for_latin_and_between_characters_for_cjk(string text, float width, string[] want)
    {
        using var host = new HeadlessHost();
        TextLayout.device = null;
        Assert.Equal(want, Wrap(text, width));
    }

    [Fact]
    public void A_text_relays_out_only_when_its_inputs_change()
    {
        using var host = new HeadlessHost();
        TextLayout.device = null;
        var canvas = UiFactory.Canvas();
        var t = UiFactory.Text("t", canvas, new Vector2(90, 200), "one two three", 20);
        Assert.Equal(new[] { "one two", "three" }, t.lines);
        // Holding the string instance lets Assert.Same tell a kept layout from one rebuilt with
        // equal text.
        var first = t.lines[0];
        t.text = "one two " + "three"; // same value, new string
        Assert.Same(first, t.lines[0]);
        t.rectTransform.sizeDelta = new Vector2(1000, 200);
        Assert.Equal(new[] { "one two three" }, t.lines);
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        // A width of 10 is less than one glyph, so a single line is possible only because overflow
        // ignores the width.
        t.rectTransform.sizeDelta = new Vector2(10, 200);
        Assert.Single(t.lines);
    }

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits()
    {
        using var host = new HeadlessHost();
        TextLayout.device = null;
        var canvas = UiFactory.Canvas();
        var t = UiFactory.Text("t", canvas, new Vector2(110, 20), "0123456789", 40);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 8;
        t.resizeTextMaxSize = 40;
        Assert.Equal(20f, t.resolvedFontSize); // ten glyphs of 11 = 110, one line of 20
        Assert.Single(t.lines);
        // At size 8 the ten glyphs still need 44 on one line, so here the minimum decides the size
        // and not the fit.
        t.rectTransform.sizeDelta = new Vector2(10, 10);
        Assert.Equal(8f, t.resolvedFontSize); // never below the minimum
    }

    [Fact]
    public void Drawing_uses_the_device_measure_and_draws_outline_and_shadow()
    {
        using var host = new HeadlessHost();
        host.render = true;
        host.graphics.recordTexts = true;
        var canvas = UiFactory.Canvas();
        var t = UiFactory.Text("t", canvas, new Vector2(400, 100), "音乐开 Music", 24);
        t.outlineWidth = 1f;
        t.shadowColor = new Color(0, 0, 0, 0.5f);
        // The device is set in the course of a rendered frame, so the step must come before the
        // checks.
        host.Step();
        Assert.Same(host.graphics, TextLayout.device);
        Assert.Equal(6, host.graphics.texts); // shadow, four outline passes, the text
        Assert.Contains("音乐开 Music", host.graphics.drawnTexts);
    }
}
