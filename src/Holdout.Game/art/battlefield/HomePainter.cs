/*
 * Draws the home and its two barricades, each on a canvas of its own with the origin at the top
 * left. Home builds up from the cabin wall through windows, door and roof edge to the palisade,
 * and relies on that order for what covers what. Home and Metal use fixed random seeds, so they
 * look the same each time as long as the order of draws is kept; Thorn uses no randomness. Most
 * pieces follow one pattern: outlined shape, then details, then the outline again where details
 * have covered it.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>
/// The home at the left edge: a plank deck behind a palisade of sharpened logs running
/// the full height of the field, and the metal and thorn barricades drawn in front of it.
/// </summary>
public static class HomePainter
{
    public const int HomeWidth = 240, HomeHeight = 720;
    public const int MetalWidth = 104, MetalHeight = 700;
    public const int ThornWidth = 128, ThornHeight = 700;

    /// <summary>
    /// Base style for the palisade logs and the beam; the cabin logs use it with a thinner outline.
    /// </summary>
    private static readonly ShapeStyle Log = new() { outlineWidth = 2.5f, shade = 0.32f, highlight = 0.4f };

    public static void Home(VectorCanvas c)
    {
        var rnd = new ArtRandom(501);
        // Log cabin wall: horizontal logs with their round ends showing at the corner.
        c.FillRect(0, 0, 172, HomeHeight, ArtPalette.WoodDeep);
        // Logs are 23 px high in rows of 25, so the dark fill behind shows as 2 px seams. Starting
        // at -6 lets the first log run off the top edge.
        for (float y = -6; y < HomeHeight; y += 25)
        {
            var tone = ArtColor.Mix(ArtPalette.Wood, ArtPalette.WoodDark, rnd.Range(0f, 0.4f));
            c.OutlinedShape(VectorPath.RoundedRect(14, y + 1, 150, 23, 11), tone, Log.With(outlineWidth: 2f));
            c.StrokeLine(40 + rnd.Range(0, 30), y + 9, 100 + rnd.Range(0, 40), y + 9, ArtColor.Alpha(ArtPalette.WoodDark, 0.6f), 1.3f);
            // The round end is centred on its log, at y + 12.5, and drawn after it to hide the
            // log's right end.
            c.OutlinedShape(VectorPath.Circle(160, y + 12.5f, 11.5f), ArtPalette.WoodLight, ShapeStyle.Default.With(outlineWidth: 2f, shade: 0.2f));
            c.Stroke(VectorPath.Circle(160, y + 12.5f, 6.5f), ArtColor.Alpha(ArtPalette.WoodDark, 0.7f), 1.2f);
            c.FillCircle(160, y + 12.5f, 1.8f, ArtPalette.WoodDark);
        }
        // The grain comes before the windows and door, so it roughens only the logs.
        c.Grain(0, 0, 172, HomeHeight, 0.1f, 3f, 77);
        Window(c, 52, 96);
        Window(c, 52, 372);
        Door(c, 46, 560);
        // Eave of the roof running down the far side.
        var eave = VectorPath.Rect(0, 0, 22, HomeHeight);
        c.Fill(eave, ArtColor.Darken(ArtPalette.ClothRed, 0.25f));
        // Tiles are 20 px high but placed every 18, so each overlaps the one before. They start at
        // x -8, which puts their left corners outside the picture.
        for (float y = 0; y < HomeHeight; y += 18)
            c.OutlinedShape(VectorPath.RoundedRect(-8, y, 30, 20, 6), ArtColor.Mix(ArtPalette.ClothRed, ArtPalette.Rust, rnd.Range(0f, 0.5f)), ShapeStyle.Default.With(outlineWidth: 2f, highlight: 0.25f));
        // A lantern by the door.
        c.StrokeLine(140, 548, 140, 560, ArtPalette.Outline, 2f);
        // The glow goes under the lantern body, which would otherwise be washed out.
        c.Glow(VectorPath.Circle(140, 572, 8), ArtColor.Alpha(Color.FromHex(0xFFB347), 0.7f), 14f);
        c.OutlinedShape(VectorPath.RoundedRect(132, 560, 16, 22, 4), Color.FromHex(0xFFD98A), ShapeStyle.Small);
        c.FillRect(131, 558, 18, 4, ArtPalette.Gunmetal);
        // Shade cast by the palisade.
        c.FillRect(130, 0, 50, HomeHeight, Paint.Linear(130, 0, 180, 0, new Color(0, 0, 0, 0f), new Color(0, 0, 0, 0.4f)));
        // Palisade, far logs first so nearer ones overlap them.
        for (float y = -30; y < HomeHeight - 70; y += 34)
        {
            // A few pixels of jitter in place and size keep the row from looking machine-made.
            float x = 196 + rnd.Range(-3, 3);
            float w = rnd.Range(40, 46), h = rnd.Range(96, 110);
            Palisade(c, x, y, w, h, rnd);
        }
        // A beam along the foot of the wall ties it together.
        c.OutlinedShape(VectorPath.RoundedRect(214, -4, 16, HomeHeight + 8, 6), ArtPalette.WoodDark, Log);
        // Bolts run down the centre of the beam, x 214 to 230, one for every two logs (68 = 2 *
        // 34).
        for (float y = 20; y < HomeHeight; y += 68) c.OutlinedShape(VectorPath.Circle(222, y, 3.2f), ArtPalette.Steel, ShapeStyle.Small);
    }

    private static void Window(VectorCanvas c, float x, float y)
    {
        var frame = VectorPath.RoundedRect(x, y, 70, 86, 4);
        c.OutlinedShape(frame, ArtPalette.WoodDark, ShapeStyle.Default.With(outlineWidth: 2.5f));
        var glass = VectorPath.Rect(x + 8, y + 8, 54, 70);
        c.Fill(glass, Paint.Linear(0, y, 0, y + 86, Color.FromHex(0xFFD98A), Color.FromHex(0xE08A3A)));
        // Glow comes after the glass but before the cross bars, so the bars stay dark against the
        // light.
        c.Glow(glass, ArtColor.Alpha(Color.FromHex(0xFFB347), 0.5f), 10f, 0.6f);
        c.FillRect(x + 33, y + 8, 4, 70, ArtPalette.WoodDeep);
        c.FillRect(x + 8, y + 40, 54, 4, ArtPalette.WoodDeep);
        // Boarded up against the dead.
        c.Save();
        // The board is tilted about the window's centre. The nails are drawn inside the same
        // rotation, so they stay on the board.
        c.RotateAround(x + 35, y + 43, -18);
        c.OutlinedShape(VectorPath.RoundedRect(x - 4, y + 30, 78, 12, 2), ArtPalette.WoodLight, ShapeStyle.Small);
        c.FillCircle(x + 4, y + 36, 1.6f, ArtPalette.Gunmetal);
        c.FillCircle(x + 66, y + 36, 1.6f, ArtPalette.Gunmetal);
        c.Restore();
        c.Save();
        // Its own Save and Restore pair starts this board from the upright canvas; otherwise the
        // two tilts would add up.
        c.RotateAround(x + 35, y + 60, 12);
        c.OutlinedShape(VectorPath.RoundedRect(x - 2, y + 54, 74, 11, 2), ArtPalette.Wood, ShapeStyle.Small);
        c.Restore();
    }

    private static void Door(VectorCanvas c, float x, float y)
    {
        var door = VectorPath.RoundedRect(x, y, 78, 118, 6);
        c.OutlinedShape(door, ArtPalette.WoodDark, ShapeStyle.Default.With(outlineWidth: 2.5f));
        // Three seams 19.5 px apart divide the 78 px door into four equal planks.
        for (int i = 1; i < 4; i++) c.StrokeLine(x + i * 19.5f, y + 6, x + i * 19.5f, y + 112, ArtColor.Alpha(ArtPalette.WoodDeep, 0.8f), 2f);
        c.OutlinedShape(VectorPath.Rect(x + 4, y + 24, 70, 9), ArtPalette.Gunmetal, ShapeStyle.Small);
        c.OutlinedShape(VectorPath.Rect(x + 4, y + 84, 70, 9), ArtPalette.Gunmetal, ShapeStyle.Small);
        c.OutlinedShape(VectorPath.Circle(x + 64, y + 60, 4), ArtPalette.Gold, ShapeStyle.Small);
    }

    /// <summary>
    /// Draws one log, where x is its centre line and y the top of its point. The sides begin 16 px
    /// lower and run down to y + h, so h must be well above 46 for the lines on the bark to fit.
    /// </summary>
    private static void Palisade(VectorCanvas c, float x, float y, float w, float h, ArtRandom rnd)
    {
        float hw = w * 0.5f;
        var log = new VectorPath().MoveTo(x - hw, y + h).LineTo(x - hw, y + 16).LineTo(x - 2, y).LineTo(x + 2, y)
            .LineTo(x + hw, y + 16).LineTo(x + hw, y + h).Close();
        c.OutlinedShape(log, ArtColor.Mix(ArtPalette.Wood, ArtPalette.WoodLight, rnd.Range(0f, 0.5f)), Log);
        // Cut face of the point and the rope lashing.
        c.Fill(VectorPath.Polygon(x - 2, y + 1, x + 2, y + 1, x + hw - 1, y + 16, x + hw * 0.2f, y + 18), ArtColor.Alpha(ArtPalette.WoodLight, 0.9f));
        // The cut face has covered the inner half of the outline along the point, so it is stroked
        // again.
        c.OutlineOnly(log, ArtPalette.Outline, 2.5f);
        float ry = y + h * 0.55f;
        c.OutlinedShape(VectorPath.RoundedRect(x - hw - 1, ry, w + 2, 7, 3), Color.FromHex(0xC9B07A), ShapeStyle.Small);
        c.StrokeLine(x - hw + 4, y + 30, x - hw + 4, y + h - 10, ArtColor.Alpha(ArtPalette.WoodDark, 0.6f), 1.5f);
        c.StrokeLine(x + 3, y + 36, x + 3, y + h - 20, ArtColor.Alpha(ArtPalette.WoodDark, 0.5f), 1.2f);
    }

    public static void Metal(VectorCanvas c)
    {
        var rnd = new ArtRandom(777);
        // Plates are about 90 px high but only 44 apart, so each covers roughly the lower half of
        // the one before.
        for (float y = 0; y < MetalHeight - 80; y += 44)
        {
            float x = 14 + rnd.Range(-3, 3);
            // Post behind the plate.
            c.OutlinedShape(VectorPath.Rect(x + 34, y + 50, 12, 40), ArtPalette.Gunmetal, ShapeStyle.Small);
            var plate = new VectorPath().MoveTo(x, y + 8).LineTo(x + 72, y).LineTo(x + 76, y + 84).LineTo(x + 4, y + 90).Close();
            var steel = ArtColor.Mix(ArtPalette.Steel, ArtPalette.SteelDark, rnd.Range(0f, 0.4f));
            c.OutlinedShape(plate, steel, new ShapeStyle { shade = 0.3f, highlight = 0.5f });
            c.Save();
            // Stripes, rust and grain all reach beyond the slanted plate; the clip trims them to
            // its shape.
            c.Clip(plate);
            if (rnd.Chance(0.35f))
            {
                // Slanted stripes, 9 px wide and 18 apart, run from left of the plate to right of
                // it, so the band has no bare ends after clipping.
                for (int k = -2; k < 6; k++)
                    c.Fill(VectorPath.Polygon(x + k * 18, y + 70, x + k * 18 + 9, y + 70, x + k * 18 + 21, y + 84, x + k * 18 + 12, y + 84), Color.FromHex(0xE2B23A));
                c.FillRect(x, y + 68, 80, 2, ArtPalette.Outline);
            }
            c.FillSoft(VectorPath.Ellipse(x + rnd.Range(15, 60), y + rnd.Range(20, 70), rnd.Range(6, 14), rnd.Range(8, 18)), ArtColor.Alpha(ArtPalette.Rust, 0.55f), 4);
            // The row position doubles as the grain's seed, so plates get different speckles.
            c.Grain((int)x, (int)y, 80, 92, 0.12f, 2.5f, (int)y);
            c.Restore();
            c.OutlineOnly(plate, ArtPalette.Outline, 2.5f);
            for (int k = 0; k < 4; k++)
            {
                // Rivets fill the corners: k = 0 and 1 are the left pair, 2 and 3 the right, with
                // even k on top.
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
            c.OutlinedStroke(VectorPath.Line(30, y - 40, 98, y + 40), wood, 9);
            // The second stake is painted over the first and is lighter, which makes it look
            // nearer.
            c.OutlinedStroke(VectorPath.Line(98, y - 40, 30, y + 40), ArtColor.Lighten(wood, 0.15f), 9);
        }
        var wire = new VectorPath();
        var barbs = new VectorPath();
        const float cx = 64, rx = 40, ry = 12;
        float turn = 0;
        bool first = true;
        // Traces the coil as a circle flattened to 40 x 12 that slides down 1.5 px per step. A
        // turn takes about 25 steps, or 38 px. The circle can rise by up to 3 px in a step, more
        // than the slide, so the wire loops back across itself instead of forming a plain wave.
        for (float y = 14; y < ThornHeight - 14; y += 1.5f)
        {
            turn += 0.25f;
            float x = cx + MathF.Cos(turn) * rx, py = y + MathF.Sin(turn) * ry;
            if (first) { wire.MoveTo(x, py); first = false; } else wire.LineTo(x, py);
            // turn / 0.25 counts the steps, since 0.25 adds up exactly in binary. Each ninth step
            // gets a small cross, nearly three to a turn.
            if ((int)(turn / 0.25f) % 9 == 0)
            {
                barbs.MoveTo(x - 4, py - 4).LineTo(x + 4, py + 4);
                barbs.MoveTo(x + 4, py - 4).LineTo(x - 4, py + 4);
            }
        }
        // Both dark strokes come before both light ones; otherwise the outline of the barbs would
        // cut across the steel wire.
        c.Stroke(wire, ArtPalette.Outline, 4.2f);
        c.Stroke(barbs, ArtPalette.Outline, 3.4f);
        c.Stroke(wire, ArtPalette.Steel, 2f);
        c.Stroke(barbs, ArtPalette.SteelLight, 1.4f);
        c.Save();
        // A thin copy shifted up and left gives the wire a lit edge; Restore then removes the
        // shift.
        c.Translate(-0.6f, -0.8f);
        c.Stroke(wire, ArtColor.Alpha(ArtPalette.SteelLight, 0.7f), 0.8f);
        c.Restore();
    }
}
