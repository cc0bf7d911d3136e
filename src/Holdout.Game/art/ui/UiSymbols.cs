/*
 * Draws gem, star, lock and gift symbols on a VectorCanvas, each centred on a point the caller
 * gives. Each of the four hands UiDraw.InBox the box's top-left corner, its size and a lambda that
 * paints in fixed box coordinates, with y growing downward. Inside a lambda the order of calls is
 * the stacking order, so bodies and later details cover the loose ends of what was painted before.
 * Nothing is kept between calls beyond the constant gem colours.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Gem, star, lock and gift, drawn in a 100 x 100 box so any recipe can place them.</summary>
public static class UiSymbols
{
    private static readonly Color GemLight = Color.FromHex(0xFFF4B8);
    private static readonly Color GemHigh = Color.FromHex(0xFFDA4D);
    private static readonly Color GemMid = Color.FromHex(0xF7AC25);
    private static readonly Color GemLow = Color.FromHex(0xDB7612);

    public static void Gem(VectorCanvas c, float cx, float cy, float size) => UiDraw.InBox(c, cx - size / 2, cy - size / 2, size, () =>
    {
        var outline = VectorPath.Polygon(30, 14, 70, 14, 94, 38, 50, 92, 6, 38);
        c.DropShadow(outline, new Color(0, 0, 0, 0.3f), 0, 3, 3);
        // Base coat. The six facets below cover this same area, so a hairline gap between two of
        // them shows gem colour and not the background.
        c.Fill(outline, GemMid);
        // Crown facets.
        c.Fill(VectorPath.Polygon(30, 14, 42, 38, 6, 38), GemHigh);
        c.Fill(VectorPath.Polygon(30, 14, 70, 14, 58, 38, 42, 38), GemLight);
        c.Fill(VectorPath.Polygon(70, 14, 94, 38, 58, 38), GemHigh);
        // Pavilion facets meet at the culet.
        c.Fill(VectorPath.Polygon(6, 38, 42, 38, 50, 92), GemMid);
        c.Fill(VectorPath.Polygon(42, 38, 58, 38, 50, 92), GemHigh);
        c.Fill(VectorPath.Polygon(58, 38, 94, 38, 50, 92), GemLow);
        var edges = new VectorPath().AddPolyline(6, 38, 94, 38).AddPolyline(30, 14, 42, 38, 50, 92, 58, 38, 70, 14);
        // Dividing by the canvas scale cancels it, so the facet lines keep one width at any gem
        // size. At scale 0.5 the width is 4 box units, which comes out as 2.
        c.Stroke(edges, UiPalette.Shade(GemLow, 0.75f).WithAlpha(0.75f), 2f / c.Matrix.Scale);
        c.OutlineOnly(outline, UiPalette.Outline, UiDraw.Line);
        Sparkle(c, 30, 26, 12);
    });

    /// <summary>Four-point glint.</summary>
    public static void Sparkle(VectorCanvas c, float x, float y, float r)
    {
        // Eight points alternate between tips at r and waist points at 0.22 r on both axes. For r
        // = 12 the waist points sit 2.64 from the centre in x and in y, which gives the thin arms.
        var s = VectorPath.Polygon(x, y - r, x + r * 0.22f, y - r * 0.22f, x + r, y, x + r * 0.22f, y + r * 0.22f,
            x, y + r, x - r * 0.22f, y + r * 0.22f, x - r, y, x - r * 0.22f, y - r * 0.22f);
        c.Fill(s, new Color(1, 1, 1, 0.95f));
    }

    public static void Star(VectorCanvas c, float cx, float cy, float size, bool lit) => UiDraw.InBox(c, cx - size / 2, cy - size / 2, size, () =>
    {
        const float x = 50, y = 53, outer = 46, inner = 21;
        var star = VectorPath.Star(x, y, outer, inner, 5);
        // Round the tips a little with a fat stroke in the fill colour under the outline.
        Color baseC = lit ? UiPalette.Gold : Color.FromHex(0x4A3526);
        Color darkC = lit ? UiPalette.GoldDark : Color.FromHex(0x36261A);
        Color lightC = lit ? UiPalette.GoldLight : Color.FromHex(0x6A5140);
        if (lit) c.DropShadow(star, new Color(0, 0, 0, 0.3f), 0, 3, 3);
        // The 5 matches the fill-colour stroke that follows, and 6 / scale is what stays visible
        // around it, half on each side. At scale 0.5 the widths are 17 and 5, leaving 6 box units,
        // or 3 after scaling, of outline.
        c.Stroke(star, UiPalette.Outline, 6f / c.Matrix.Scale + 5f);
        c.Stroke(star, baseC, 5f);
        c.Fill(star, baseC);
        // Each arm: the half turned from the light is darker.
        for (int i = 0; i < 5; i++)
        {
            // Tip and inner angles of arm i, counted from straight up. For i = 0 they are -90 and
            // -54 degrees, so the triangle runs from the centre to the tip (50, 7) and to about
            // (62, 36), the right half of the top arm. Centre and radii must stay those of the
            // star path.
            float at = (-90f + i * 72f) * MathF.PI / 180f, ai = (-90f + i * 72f + 36f) * MathF.PI / 180f;
            c.Fill(VectorPath.Polygon(x, y, x + outer * MathF.Cos(at), y + outer * MathF.Sin(at), x + inner * MathF.Cos(ai), y + inner * MathF.Sin(ai)), darkC);
        }
        if (lit)
        {
            c.FillEllipse(36, 36, 9, 5, lightC.WithAlpha(0.9f));
            c.FillCircle(47, 31, 3, new Color(1, 1, 1, 0.85f));
        }
        else
        {
            c.Fill(VectorPath.Star(x, y + 2, outer * 0.55f, inner * 0.55f, 5), lightC.WithAlpha(0.35f));
        }
    });

    public static void Lock(VectorCanvas c, float cx, float cy, float size) => UiDraw.InBox(c, cx - size / 2, cy - size / 2, size, () =>
    {
        // The legs run down to y = 50 while the body starts at y = 42, so the body painted later
        // hides their butt ends.
        var shackle = new VectorPath().MoveTo(30, 50).LineTo(30, 32).Arc(50, 32, 20, 180, 360).LineTo(70, 50);
        c.OutlinedStroke(shackle, UiPalette.SteelLight, 11f, LineCap.Butt, UiDraw.Style);
        var body = VectorPath.RoundedRect(16, 42, 68, 50, 10);
        c.DropShadow(body, new Color(0, 0, 0, 0.3f), 0, 3, 3);
        c.OutlinedShape(body, UiPalette.Gold, new ShapeStyle { outline = UiPalette.Outline, outlineWidth = UiDraw.Line, shade = 0.3f, highlight = 0.4f, shadeWidth = 7, highlightWidth = 5 });
        var hole = VectorPath.Circle(50, 62, 7).AddPolygon(46, 64, 54, 64, 57, 80, 43, 80);
        c.Fill(hole, UiPalette.Outline);
        UiDraw.Rivet(c, 23, 49, 2.5f);
        UiDraw.Rivet(c, 77, 49, 2.5f);
    });

    public static void Gift(VectorCanvas c, float cx, float cy, float size) => UiDraw.InBox(c, cx - size / 2, cy - size / 2, size, () =>
    {
        var style = new ShapeStyle { outline = UiPalette.Outline, outlineWidth = UiDraw.Line, shade = 0.3f, highlight = 0.35f };
        foreach (float sx in new[] { -1f, 1f })
        {
            // sx mirrors the loop about x = 50: its outer end, 50 + sx * 34, falls at 16 or 84.
            // Both loops come first so that the lid and the knot cover where they meet.
            var loop = new VectorPath().MoveTo(50, 30).CubicTo(50 + sx * 10, 4, 50 + sx * 40, 4, 50 + sx * 34, 24).CubicTo(50 + sx * 30, 32, 50 + sx * 12, 32, 50, 30).Close();
            c.OutlinedShape(loop, UiPalette.Gold, style);
        }
        var box = VectorPath.Rect(14, 46, 72, 46);
        c.DropShadow(box, new Color(0, 0, 0, 0.3f), 0, 3, 3);
        c.OutlinedShape(box, UiPalette.Red, style);
        c.OutlinedShape(VectorPath.Rect(43, 46, 14, 46), UiPalette.Gold, style);
        // The lid spans y 30 to 50 and overlaps the box top at 46, which hides the upper edges of
        // box and ribbon.
        var lid = VectorPath.RoundedRect(8, 30, 84, 20, 4);
        c.OutlinedShape(lid, UiPalette.RedLight, style);
        c.OutlinedShape(VectorPath.Rect(42, 30, 16, 20), UiPalette.GoldLight, style);
        c.OutlinedShape(VectorPath.Circle(50, 30, 7), UiPalette.Gold, style);
    });
}
