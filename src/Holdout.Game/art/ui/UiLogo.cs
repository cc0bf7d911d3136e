/*
 * Draws the game's logo as one recipe: Draw paints the plank, then walks through seven letters
 * from left to right, tilting and shifting each inside its own Save and Restore. Body paints a
 * letter as a stack of masks from Shape, which takes its outline and hole from Letter at a given
 * growth. The crosshair and the drips are added while the letter's transform is still active, so
 * they lean with it. Letters paint over the plank and over the rim of the letter before them.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// The "Holdout" logo: fat gold letters with a dark rim on a nailed plank, the first O
/// drawn as a red crosshair and a few drops of blood running off the letters.
/// </summary>
public static class UiLogo
{
    public const int Width = 760, Height = 280;
    /// <summary>
    /// Top and Bottom bound the letters before growth, 136 units high with the middle at y 128;
    /// Stroke is the thickness of their bars. Letter, Body and Crosshair all measure from these
    /// values.
    /// </summary>
    private const float Top = 60, Bottom = 196, Stroke = 30;

    public static UiRecipe Recipe() => new(UiSprites.Logo, Width, Height, Draw);

    public static void Draw(VectorCanvas c)
    {
        Plank(c);
        // The widths add up to 622 and the six gaps to 72, so the row runs from 34 to 728 and sits
        // nearly centred in 760. Changing a width or gap means choosing this start again.
        float x = 34;
        var letters = new (char ch, float w)[] { ('H', 86), ('O', 100), ('L', 72), ('D', 90), ('O', 100), ('U', 86), ('T', 88) };
        for (int i = 0; i < letters.Length; i++)
        {
            var (ch, w) = letters[i];
            float bob = (i % 2 == 0 ? -6f : 5f);
            // Cycles through -3, 0 and 3 degrees, while the bob alternates between two values, so
            // the pattern repeats only after six letters.
            float tilt = (i % 3 - 1) * 3f;
            c.Save();
            c.RotateAround(x + w / 2, (Top + Bottom) / 2, tilt);
            c.Translate(0, bob);
            bool crosshair = i == 1;
            Body(c, ch, x, w, crosshair);
            if (crosshair) Crosshair(c, x + w / 2, (Top + Bottom) / 2);
            // The offset places each drip under a stem: 18 from the left for the D, 20 from the
            // right edge for the H and U. Lengths come to 10, 17.5 and 22.5.
            if (i == 0 || i == 3 || i == 5) Drip(c, x + (i == 3 ? 18 : w - 20), Bottom + 2, 10 + i * 2.5f);
            c.Restore();
            // The gap of 12 is less than the two outlines of 9 it has to hold, so neighbouring
            // rims overlap by up to 6 and the word reads as one block.
            x += w + 12;
        }
    }

    private static void Plank(VectorCanvas c)
    {
        // Two levels of saved state: this one holds the tilt for the whole plank, the inner one
        // only the clip for the wood grain.
        c.Save();
        c.RotateAround(Width / 2f, 150, -2f);
        var board = VectorPath.RoundedRect(20, 96, Width - 40, 118, 14);
        c.DropShadow(board, new Color(0, 0, 0, 0.45f), 0, 6, 6);
        c.Fill(board, UiPalette.Wood);
        c.Save();
        c.Clip(board);
        UiBoardRecipes.Planks(c, 20, 96, Width - 40, 118, UiPalette.Wood, UiPalette.WoodDark, UiPalette.WoodLight);
        c.Restore();
        c.OutlineOnly(board, UiPalette.Outline, 4f);
        foreach (var (nx, ny) in new[] { (38f, 114f), (Width - 38f, 114f), (38f, 196f), (Width - 38f, 196f) }) UiDraw.Nail(c, nx, ny, 5f);
        // Steel straps bolt the plank together at each end.
        foreach (float sx in new[] { 70f, Width - 100f })
        {
            // The strap runs from y 92 to 218, four units past the board at top and bottom, so it
            // seems to wrap around it.
            c.OutlinedShape(VectorPath.Rect(sx, 92, 30, 126), UiPalette.Steel, UiDraw.Style);
            UiDraw.Rivet(c, sx + 15, 104, 4.5f);
            UiDraw.Rivet(c, sx + 15, 206, 4.5f);
        }
        c.Restore();
    }

    /// <summary>
    /// A letter as a filled shape grown by <paramref name="g"/> pixels, plus the hole it
    /// leaves open (for O, D and U). Fills are far cheaper than fat curved strokes.
    /// </summary>
    private static (VectorPath outer, VectorPath? hole) Letter(char ch, float x, float w, float g)
    {
        // Growth pushes the outer edges out by g and, in the cases below, the hole's edges in by
        // g, so a bar gets thicker by 2 * g: 30 becomes 48 at g = 9. Note that r is the right
        // edge, not a width.
        float t = Top - g, b = Bottom + g, l = x - g, r = x + w + g, mid = (Top + Bottom) / 2;
        switch (ch)
        {
            case 'H':
                // The three bars overlap where they cross; the non-zero fill rule in Shape merges
                // them into one solid letter.
                return (VectorPath.Rect(l, t, Stroke + 2 * g, b - t).AddRect(r - Stroke - 2 * g, t, Stroke + 2 * g, b - t)
                    .AddRect(l, mid - Stroke / 2 - g, r - l, Stroke + 2 * g), null);
            case 'O':
            {
                float rx = w / 2, ry = (Bottom - Top) / 2;
                return (VectorPath.Ellipse(x + rx, mid, rx + g, ry + g), VectorPath.Ellipse(x + rx, mid, rx - Stroke - g, ry - Stroke - g));
            }
            case 'L':
                return (VectorPath.Rect(l, t, Stroke + 2 * g, b - t).AddRect(l, b - Stroke - 2 * g, r - l, Stroke + 2 * g), null);
            case 'D':
            {
                // The straight top and bottom end at 38 percent of the width, where a half ellipse
                // takes over and runs from the top round the right side to the bottom.
                float k = x + w * 0.38f;
                var outer = new VectorPath().MoveTo(l, t).LineTo(k, t).EllipticArc(k, mid, r - k, mid - t, -90, 90).LineTo(l, b).Close();
                float hk = k, ht = Top + Stroke + g, hb = Bottom - Stroke - g, hl = x + Stroke + g;
                var hole = new VectorPath().MoveTo(hl, ht).LineTo(hk, ht).EllipticArc(hk, mid, x + w - Stroke - g - hk, mid - ht, -90, 90).LineTo(hl, hb).Close();
                return (outer, hole);
            }
            case 'U':
            {
                float cy = mid + 4;
                var outer = new VectorPath().MoveTo(l, t).LineTo(r, t).LineTo(r, cy)
                    .EllipticArc(x + w / 2, cy, (r - l) / 2, b - cy, 0, 180).Close();
                float hl = x + Stroke + g, hr = x + w - Stroke - g;
                // The hole starts 40 units above the letter's top edge, so subtracting it cuts
                // right through and leaves the U open.
                var hole = new VectorPath().MoveTo(hl, t - 40).LineTo(hr, t - 40).LineTo(hr, cy)
                    .EllipticArc(x + w / 2, cy, (hr - hl) / 2, Bottom - Stroke - g - cy, 0, 180).Close();
                return (outer, hole);
            }
            default:
                // Draws a T, and does so for any character without a case of its own.
                return (VectorPath.Rect(l, t, r - l, Stroke + 2 * g).AddRect(x + w / 2 - Stroke / 2 - g, t, Stroke + 2 * g, b - t), null);
        }
    }

    /// <summary>
    /// Subtracts the hole from the outer mask, so whatever is behind the letter shows through it.
    /// The offset goes to both masks; shifting only one would move the hole inside the letter.
    /// </summary>
    private static CoverageMask Shape(VectorCanvas c, char ch, float x, float w, float g, float dx = 0, float dy = 0)
    {
        var (outer, hole) = Letter(ch, x, w, g);
        var m = c.Mask(outer, FillRule.NonZero, dx, dy);
        if (hole != null) m.Subtract(c.Mask(hole, FillRule.NonZero, dx, dy));
        return m;
    }

    private static void Body(VectorCanvas c, char ch, float x, float w, bool red)
    {
        // Layers go from widest to narrowest, each leaving a band of the one below: growth 9, 5, 2
        // and 0 give bands of 4, 3 and 2 units. The shadow is the widest shape pushed 7 down.
        c.FillMask(Shape(c, ch, x, w, 9, 0, 7), new Color(0, 0, 0, 0.45f));
        c.FillMask(Shape(c, ch, x, w, 9), UiPalette.Outline);
        c.FillMask(Shape(c, ch, x, w, 5), red ? UiPalette.Shade(UiPalette.RedDark, 0.7f) : Color.FromHex(0x7A2A12));
        c.FillMask(Shape(c, ch, x, w, 2), UiPalette.Outline);
        // The gold turns dark between 45 and 55 percent of the height, about y 121 to 135, which
        // gives a metallic horizon line; the red blends evenly.
        var paint = red
            ? Paint.Linear(0, Top, 0, Bottom, new[] { 0f, 0.5f, 1f }, new[] { UiPalette.RedLight, UiPalette.Red, UiPalette.RedDark })
            : Paint.Linear(0, Top, 0, Bottom, new[] { 0f, 0.45f, 0.55f, 1f },
                new[] { UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark, Color.FromHex(0xE07A10) });
        // This mask is used twice: it must be filled with the face colours before Subtract cuts
        // the same object down to the lit rim.
        var body = Shape(c, ch, x, w, 0);
        c.FillMask(body, paint);
        // The lit rim: what the shape covers that its copy pushed down-right does not.
        body.Subtract(Shape(c, ch, x, w, 0, 2.5f, 4f));
        c.FillMask(body, new Color(1f, 1f, 0.9f, 0.8f));
    }

    private static void Crosshair(VectorCanvas c, float cx, float cy)
    {
        var ticks = VectorPath.Line(cx, Top - 8, cx, Top + 26).AddPolyline(cx, Bottom - 26, cx, Bottom + 8)
            .AddPolyline(cx - 58, cy, cx - 30, cy).AddPolyline(cx + 30, cy, cx + 58, cy);
        // Square caps extend each tick by half the stroke width, 7 for the dark and 3.5 for the
        // light, so the dark edge is 3.5 wide at the ends as well as along the sides.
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
        // Closes a copy, because closing sides itself would add the top edge to the stroke. The
        // fill then covers the stroke's inner half.
        var drop = new VectorPath().AddPath(sides).Close();
        c.Stroke(sides, UiPalette.Outline, 6f);
        c.Fill(drop, ArtPalette.Blood);
        c.Fill(VectorPath.Ellipse(x - 1.5f, y + len + 6, 2, 3.5f), new Color(1, 1, 1, 0.5f));
    }
}
