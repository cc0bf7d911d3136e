/*
 * Paints the home and its two barricades in layers from back to front, so the order of the calls
 * decides what hides what. Home and Metal take their irregularities from generators with fixed
 * seeds, while Thorn is pure geometry. The private helpers draw single items at a given position,
 * and Palisade also draws from Home's generator. Clips and shifts sit between Save and Restore, so
 * they do not leak into later strokes.
 */
using Holdout.Engine;

namespace Holdout.Game.Content;

/// <summary>
/// The home at the left edge: a plank deck behind a palisade of sharpened logs running
/// the full height of the field, and the metal and thorn barricades drawn in front of it.
/// </summary>
public static class HomePainter
{
    public const int HomeWidth = 240, HomeHeight = 720;
    public const int MetalWidth = 104, MetalHeight = 700;
    public const int ThornWidth = 128, ThornHeight = 700;

    private static readonly ShapeStyle Log = new() { outlineWidth = 2.5f, shade = 0.32f, highlight = 0.4f };

    public static void Home(VectorCanvas c)
    {
        // Planks and palisade share this generator, so adding or removing a draw changes the look
        // of everything painted after it.
        var rnd = new ArtRandom(501);
        // The deck the soldier stands on.
        var deck = VectorPath.Rect(0, 0, 170, HomeHeight);
        c.Fill(deck, ArtPalette.WoodDark);
        for (float y = 0; y < HomeHeight; y += 26)
        {
            // The shift is at most 10, which keeps the plank's left edge at or beyond 0. Its right
            // end falls between 150 and 190, and the dark base shows where it stops short of 170.
            float off = rnd.Range(-30, 10);
            var plank = VectorPath.RoundedRect(-10 + off, y + 1, 190, 24, 3);
            c.OutlinedShape(plank, ArtColor.Mix(ArtPalette.Wood, ArtPalette.WoodDark, rnd.Range(0f, 0.45f)), ShapeStyle.Default.With(outlineWidth: 2f, shade: 0.22f, highlight: 0.25f));
            for (float nx = 20 + off; nx < 170; nx += 64)
            {
                c.FillCircle(nx, y + 7, 1.8f, ArtPalette.Gunmetal);
                c.FillCircle(nx, y + 19, 1.8f, ArtPalette.Gunmetal);
            }
        }
        // Grain alters pixels already drawn, so it comes before the supplies to roughen only the
        // planks.
        c.Grain(0, 0, 170, HomeHeight, 0.12f, 3f, 77);
        // Supplies on the deck.
        PropPainter.Crate(c, 50, 150, 24, ArtPalette.Wood);
        PropPainter.Crate(c, 92, 128, 18, ArtPalette.WoodLight);
        Sandbags(c, 20, 430, 5);
        PropPainter.Crate(c, 60, 640, 26, ArtPalette.Wood);
        AmmoBox(c, 40, 300);
        AmmoBox(c, 88, 540);
        // Shade cast by the wall onto the deck.
        c.FillRect(110, 0, 70, HomeHeight, Paint.Linear(110, 0, 180, 0, new Color(0, 0, 0, 0f), new Color(0, 0, 0, 0.45f)));
        // Palisade, far logs first so nearer ones overlap them.
        for (float y = -30; y < HomeHeight - 70; y += 34)
        {
            float x = 196 + rnd.Range(-3, 3);
            // Logs are at least 96 long but only 34 apart, so each overlaps the next and no gap
            // opens between them.
            float w = rnd.Range(40, 46), h = rnd.Range(96, 110);
            Palisade(c, x, y, w, h, rnd);
        }
        // A beam along the foot of the wall ties it together.
        c.OutlinedShape(VectorPath.RoundedRect(214, -4, 16, HomeHeight + 8, 6), ArtPalette.WoodDark, Log);
        for (float y = 20; y < HomeHeight; y += 68) c.OutlinedShape(VectorPath.Circle(222, y, 3.2f), ArtPalette.Steel, ShapeStyle.Small);
    }

    /// <summary>
    /// x is the log's centre and y its tip; the sides reach full width 16 below the tip and end at
    /// y + h.
    /// </summary>
    private static void Palisade(VectorCanvas c, float x, float y, float w, float h, ArtRandom rnd)
    {
        float hw = w * 0.5f;
        var log = new VectorPath().MoveTo(x - hw, y + h).LineTo(x - hw, y + 16).LineTo(x - 2, y).LineTo(x + 2, y)
            .LineTo(x + hw, y + 16).LineTo(x + hw, y + h).Close();
        c.OutlinedShape(log, ArtColor.Mix(ArtPalette.Wood, ArtPalette.WoodLight, rnd.Range(0f, 0.5f)), Log);
        // Cut face of the point and the rope lashing.
        c.Fill(VectorPath.Polygon(x - 2, y + 1, x + 2, y + 1, x + hw - 1, y + 16, x + hw * 0.2f, y + 18), ArtColor.Alpha(ArtPalette.WoodLight, 0.9f));
        // The cut face was painted over part of the log's edge, so the outline is drawn again.
        c.OutlineOnly(log, ArtPalette.Outline, 2.5f);
        float ry = y + h * 0.55f;
        c.OutlinedShape(VectorPath.RoundedRect(x - hw - 1, ry, w + 2, 7, 3), Color.FromHex(0xC9B07A), ShapeStyle.Small);
        c.StrokeLine(x - hw + 4, y + 30, x - hw + 4, y + h - 10, ArtColor.Alpha(ArtPalette.WoodDark, 0.6f), 1.5f);
        c.StrokeLine(x + 3, y + 36, x + 3, y + h - 20, ArtColor.Alpha(ArtPalette.WoodDark, 0.5f), 1.2f);
    }

    /// <summary>
    /// x and y give the top left of the lower row. The upper row has one bag fewer, sits half a
    /// step (13) to the right and 16 higher, and overlaps the lower by 4. A count of 5 draws 5 + 4
    /// = 9 bags.
    /// </summary>
    private static void Sandbags(VectorCanvas c, float x, float y, int count)
    {
        var bag = Color.FromHex(0xB8A47A);
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < count - row; i++)
            {
                float bx = x + i * 26 + row * 13, by = y - row * 16;
                c.OutlinedShape(VectorPath.RoundedRect(bx, by, 30, 20, 9), bag, ShapeStyle.Default.With(outlineWidth: 2f));
                c.StrokeLine(bx + 6, by + 10, bx + 24, by + 10, ArtColor.Alpha(ArtColor.Darken(bag, 0.35f), 0.6f), 1.2f);
            }
    }

    private static void AmmoBox(VectorCanvas c, float x, float y)
    {
        var box = VectorPath.RoundedRect(x, y, 44, 26, 3);
        c.OutlinedShape(box, ArtPalette.Olive, ShapeStyle.Default.With(outlineWidth: 2f));
        // The handle is 6 high and starts 5 above the box, so it overlaps by 1 and leaves no gap.
        c.OutlinedShape(VectorPath.RoundedRect(x + 16, y - 5, 12, 6, 2), ArtPalette.Gunmetal, ShapeStyle.Small);
        c.FillRect(x + 4, y + 10, 36, 5, ArtColor.Alpha(ArtPalette.Khaki, 0.9f));
    }

    public static void Metal(VectorCanvas c)
    {
        var rnd = new ArtRandom(777);
        // Plates are up to 90 high and 44 apart, so each covers about half of the one before. The
        // last starts at 616 and ends at 706, just past MetalHeight.
        for (float y = 0; y < MetalHeight - 80; y += 44)
        {
            float x = 14 + rnd.Range(-3, 3);
            // Post behind the plate.
            c.OutlinedShape(VectorPath.Rect(x + 34, y + 50, 12, 40), ArtPalette.Gunmetal, ShapeStyle.Small);
            var plate = new VectorPath().MoveTo(x, y + 8).LineTo(x + 72, y).LineTo(x + 76, y + 84).LineTo(x + 4, y + 90).Close();
            var steel = ArtColor.Mix(ArtPalette.Steel, ArtPalette.SteelDark, rnd.Range(0f, 0.4f));
            c.OutlinedShape(plate, steel, new ShapeStyle { shade = 0.3f, highlight = 0.5f });
            // Stripes, rust and grain all spill over the plate's slanted edges, and the clip trims
            // them. It must be lifted before the outline and rivets, or the outline would lose its
            // outer half.
            c.Save();
            c.Clip(plate);
            if (rnd.Chance(0.35f))
            {
                for (int k = -2; k < 6; k++)
                    c.Fill(VectorPath.Polygon(x + k * 18, y + 70, x + k * 18 + 9, y + 70, x + k * 18 + 21, y + 84, x + k * 18 + 12, y + 84), Color.FromHex(0xE2B23A));
                c.FillRect(x, y + 68, 80, 2, ArtPalette.Outline);
            }
            c.FillSoft(VectorPath.Ellipse(x + rnd.Range(15, 60), y + rnd.Range(20, 70), rnd.Range(6, 14), rnd.Range(8, 18)), ArtColor.Alpha(ArtPalette.Rust, 0.55f), 4);
            // y is also the noise seed, which gives each plate its own grain.
            c.Grain((int)x, (int)y, 80, 92, 0.12f, 2.5f, (int)y);
            c.Restore();
            c.OutlineOnly(plate, ArtPalette.Outline, 2.5f);
            for (int k = 0; k < 4; k++)
            {
                // k covers the four corners: k < 2 picks the left side and an even k the top, so k
                // = 1 is bottom left and k = 2 top right.
                float rx = k < 2 ? x + 7 : x + 68, ry = (k & 1) == 0 ? y + 12 : y + 80;
                c.OutlinedShape(VectorPath.Circle(rx, ry, 3.2f), ArtPalette.SteelLight, ShapeStyle.Flat.With(outlineWidth: 1.4f));
            }
            // A dent where something hit it.
            if (rnd.Chance(0.5f))
                c.Stroke(VectorPath.Polyline(x + 30, y + 40, x + 36, y + 46, x + 44, y + 42), ArtColor.Alpha(ArtPalette.Outline, 0.6f), 1.6f);
        }
    }

    public static void Thorn(VectorCanvas c)
    {
        var wood = ArtPalette.WoodDark;
        // Crossed stakes holding the wire.
        for (float y = 40; y < ThornHeight; y += 150)
        {
            // Both stakes cross at x = 64, the axis the wire coils around.
            c.OutlinedStroke(VectorPath.Line(30, y - 40, 98, y + 40), wood, 9);
            c.OutlinedStroke(VectorPath.Line(98, y - 40, 30, y + 40), ArtColor.Lighten(wood, 0.15f), 9);
        }
        var wire = new VectorPath();
        var barbs = new VectorPath();
        const float cx = 64, rx = 40, ry = 12;
        float turn = 0;
        bool first = true;
        // One turn takes about 25 steps and moves down about 38 pixels. The sine swings faster
        // than y advances, so the wire climbs for part of each turn and forms crossing loops.
        for (float y = 14; y < ThornHeight - 14; y += 1.5f)
        {
            turn += 0.25f;
            float x = cx + MathF.Cos(turn) * rx, py = y + MathF.Sin(turn) * ry;
            if (first) { wire.MoveTo(x, py); first = false; } else wire.LineTo(x, py);
            // Dividing by 0.25 recovers the step number, exact because multiples of 0.25 add up
            // without rounding. Every ninth point gets a barb.
            if ((int)(turn / 0.25f) % 9 == 0)
            {
                barbs.MoveTo(x - 4, py - 4).LineTo(x + 4, py + 4);
                barbs.MoveTo(x + 4, py - 4).LineTo(x - 4, py + 4);
            }
        }
        // Both dark outlines go down before any metal, otherwise the barbs' outlines would cut
        // across the bright wire.
        c.Stroke(wire, ArtPalette.Outline, 4.2f);
        c.Stroke(barbs, ArtPalette.Outline, 3.4f);
        c.Stroke(wire, ArtPalette.Steel, 2f);
        c.Stroke(barbs, ArtPalette.SteelLight, 1.4f);
        c.Save();
        c.Translate(-0.6f, -0.8f);
        c.Stroke(wire, ArtColor.Alpha(ArtPalette.SteelLight, 0.7f), 0.8f);
        c.Restore();
    }
}
