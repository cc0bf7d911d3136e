/*
 * Draws the game's logo as vector shapes. Recipe offers Draw as the drawing step; Draw lays the
 * plank first and then works through the letters from left to right. Letter supplies only a centre
 * line, Body strokes it in layers, and Crosshair and Drip add details to chosen letters. They
 * share the canvas transform, so each Save needs its Restore or later shapes would inherit the
 * tilt.
 */
using Holdout.Engine;

namespace Holdout.Game.Content;

/// <summary>
/// The "Holdout" logo: fat gold letters with a dark rim on a nailed plank, the first O
/// drawn as a red crosshair and a few drops of blood running off the letters.
/// </summary>
public static class UiLogo
{
    public const int Width = 760, Height = 280;
    /// <summary>
    /// Top and Bottom are the outer edges of the gold stroke, so centre lines run Half inside them,
    /// from y 75 to 181.
    /// </summary>
    private const float Top = 60, Bottom = 196, Stroke = 30, Half = Stroke / 2;

    public static UiRecipe Recipe() => new(UiSprites.Logo, Width, Height, Draw);

    public static void Draw(VectorCanvas c)
    {
        Plank(c);
        float x = 34;
        // The widths add up to 622 and the six gaps to 72, so from x 34 the word ends at 728,
        // leaving 32 on the right. Recheck this sum when changing a width.
        var letters = new (char ch, float w)[] { ('H', 86), ('O', 100), ('L', 72), ('D', 90), ('O', 100), ('U', 86), ('T', 88) };
        for (int i = 0; i < letters.Length; i++)
        {
            var (ch, w) = letters[i];
            float bob = (i % 2 == 0 ? -6f : 5f);
            // Repeats -3, 0 and 3 degrees, while the bob alternates between 6 up and 5 down; y
            // grows downwards.
            float tilt = (i % 3 - 1) * 3f;
            c.Save();
            c.RotateAround(x + w / 2, (Top + Bottom) / 2, tilt);
            c.Translate(0, bob);
            var path = Letter(ch, x, w);
            // Tested by index because the word has a second O, which stays gold.
            bool crosshair = i == 1;
            Body(c, path, crosshair);
            if (crosshair) Crosshair(c, x + w / 2, (Top + Bottom) / 2);
            // H, D and U drip, with lengths 10, 17.5 and 22.5. D drips near its left stem, as its
            // right side is curved.
            if (i == 0 || i == 3 || i == 5) Drip(c, x + (i == 3 ? 18 : w - 20), Bottom + 2, 10 + i * 2.5f);
            c.Restore();
            x += w + 12;
        }
    }

    private static void Plank(VectorCanvas c)
    {
        c.Save();
        c.RotateAround(Width / 2f, 150, -2f);
        var board = VectorPath.RoundedRect(20, 96, Width - 40, 118, 14);
        c.DropShadow(board, new Color(0, 0, 0, 0.45f), 0, 6, 6);
        c.Fill(board, UiPalette.Wood);
        // This inner Save limits the clip to the planks; the outline and the straps reach past the
        // board's edge and would be cut.
        c.Save();
        c.Clip(board);
        UiBoardRecipes.Planks(c, 20, 96, Width - 40, 118, UiPalette.Wood, UiPalette.WoodDark, UiPalette.WoodLight);
        c.Restore();
        c.OutlineOnly(board, UiPalette.Outline, 4f);
        foreach (var (nx, ny) in new[] { (38f, 114f), (Width - 38f, 114f), (38f, 196f), (Width - 38f, 196f) }) UiDraw.Nail(c, nx, ny, 5f);
        // Steel straps bolt the plank together at each end.
        foreach (float sx in new[] { 70f, Width - 100f })
        {
            // Straps run from y 92 to 218, 4 beyond the board on both sides, and sit 70 from
            // either end of the canvas.
            c.OutlinedShape(VectorPath.Rect(sx, 92, 30, 126), UiPalette.Steel, UiDraw.Style);
            UiDraw.Rivet(c, sx + 15, 104, 4.5f);
            UiDraw.Rivet(c, sx + 15, 206, 4.5f);
        }
        c.Restore();
    }

    /// <summary>
    /// Returns the middle of the stroke, not its outline. Square caps add 15 at open ends, which
    /// brings a stem from 75 to 181 out to the full 60 to 196.
    /// </summary>
    private static VectorPath Letter(char ch, float x, float w)
    {
        float t = Top + Half, b = Bottom - Half, mid = (Top + Bottom) / 2;
        float l = x + Half, r = x + w - Half;
        switch (ch)
        {
            case 'H': return VectorPath.Line(l, t, l, b).AddPolyline(r, t, r, b).AddPolyline(l, mid, r, mid);
            case 'O': return VectorPath.Ellipse(x + w / 2, mid, w / 2 - Half, (Bottom - Top) / 2 - Half);
            case 'L': return VectorPath.Polyline(l, t, l, b, r, b);
            case 'D':
                return new VectorPath().MoveTo(l, t).LineTo(l + 10, t)
                    .EllipticArc(l + 10, mid, r - l - 10, mid - t, -90, 90).LineTo(l, b).Close();
            case 'U':
                // The arc is centred 6 below the middle and its vertical radius is shortened by
                // the same 6, so the bowl still ends at b.
                return new VectorPath().MoveTo(l, t).LineTo(l, mid + 6)
                    .EllipticArc((l + r) / 2, mid + 6, (r - l) / 2, b - mid - 6, 180, 0).LineTo(r, t);
            // Any character without a case is drawn as a T, so a new letter needs its own case.
            // With caps the bar reaches 11 past the cell, inside the gap of 12.
            default:
                return VectorPath.Line(x + 4, t, x + w - 4, t).AddPolyline(x + w / 2, t, x + w / 2, b);
        }
    }

    /// <summary>
    /// Paints from widest to narrowest, each layer covering the middle of the last. Widths 48, 40,
    /// 34 and 30 leave rims of 4, 3 and 2 on each side; another order would hide them.
    /// </summary>
    private static void Body(VectorCanvas c, VectorPath path, bool red)
    {
        var cap = LineCap.Square;
        c.Save();
        c.Translate(0, 7);
        c.Stroke(path, new Color(0, 0, 0, 0.45f), Stroke + 18, cap);
        c.Restore();
        c.Stroke(path, UiPalette.Outline, Stroke + 18, cap);
        c.Stroke(path, red ? UiPalette.Shade(UiPalette.RedDark, 0.7f) : Color.FromHex(0x7A2A12), Stroke + 10, cap);
        c.Stroke(path, UiPalette.Outline, Stroke + 4, cap);
        var paint = red
            ? Paint.Linear(0, Top, 0, Bottom, new[] { 0f, 0.5f, 1f }, new[] { UiPalette.RedLight, UiPalette.Red, UiPalette.RedDark })
            : Paint.Linear(0, Top, 0, Bottom, new[] { 0f, 0.45f, 0.55f, 1f },
                new[] { UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark, Color.FromHex(0xE07A10) });
        c.Stroke(path, paint, Stroke, cap);
        // Highlight along the lit edge.
        c.Save();
        c.Translate(-2, -4);
        // The mask is taken while the shift is active, then cut to the unshifted letter so the
        // highlight cannot spill over the rim.
        var hi = c.StrokeMask(path, Stroke, cap);
        c.Restore();
        hi.Intersect(c.StrokeMask(path, Stroke, cap));
        // Only the thin sliver along the top-left edge survives: the lit rim.
        hi.Subtract(Shifted(c, path, cap));
        c.FillMask(hi, new Color(1f, 1f, 0.9f, 0.8f));
    }

    /// <summary>
    /// Gives the letter's mask moved down and right, opposite to the highlight's shift; subtracting
    /// it removes the letter's interior.
    /// </summary>
    private static CoverageMask Shifted(VectorCanvas c, VectorPath path, LineCap cap)
    {
        c.Save();
        c.Translate(2, 4);
        var m = c.StrokeMask(path, Stroke, cap);
        c.Restore();
        return m;
    }

    /// <summary>
    /// The ticks cross the ring, which lies 20 to 50 from the centre sideways, and stop at 30,
    /// leaving the dot free. Dark strokes go first to form the edges.
    /// </summary>
    private static void Crosshair(VectorCanvas c, float cx, float cy)
    {
        var ticks = VectorPath.Line(cx, Top - 8, cx, Top + 26).AddPolyline(cx, Bottom - 26, cx, Bottom + 8)
            .AddPolyline(cx - 58, cy, cx - 30, cy).AddPolyline(cx + 30, cy, cx + 58, cy);
        c.Stroke(ticks, UiPalette.Outline, 14f, LineCap.Square);
        c.Stroke(ticks, UiPalette.Paper, 7f, LineCap.Square);
        c.Fill(VectorPath.Circle(cx, cy, 10), UiPalette.Outline);
        c.Fill(VectorPath.Circle(cx, cy, 6), UiPalette.RedLight);
    }

    private static void Drip(VectorCanvas c, float x, float y, float len)
    {
        // Runs out of the letter: the top edge stays open so it reads as one with the stroke.
        var sides = new VectorPath().MoveTo(x + 7, y - 10).LineTo(x + 5, y + len)
            .CubicTo(x + 9, y + len + 6, x + 7, y + len + 14, x, y + len + 14).CubicTo(x - 7, y + len + 14, x - 9, y + len + 6, x - 5, y + len)
            .LineTo(x - 7, y - 10);
        // A closed copy for the fill; the outline uses the open path, so no dark line crosses the
        // join with the letter.
        var drop = new VectorPath().AddPath(sides).Close();
        c.Stroke(sides, UiPalette.Outline, 6f);
        c.Fill(drop, ArtPalette.Blood);
        c.Fill(VectorPath.Ellipse(x - 1.5f, y + len + 6, 2, 3.5f), new Color(1, 1, 1, 0.5f));
    }
}
