/*
 * Paints the see-through foreground layer that matches a theme's background. Draw lays a shadow
 * and a strip of ground along the bottom, scatters clumps over it, and then hangs leaves, branches
 * or wires from the top, depending on the skyline kind. Wasteland and snow have nothing at the
 * top. The random generator is shared by the steps in order, so an extra draw in one changes those
 * after it.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>
/// The battlefield's foreground frame (1280 x 720, mostly clear): shadowed ground lip and
/// clumps along the bottom edge and overhanging scenery in the top corners, drawn in front
/// of everything that walks.
/// </summary>
public static class FramePainter
{
    private const float W = BackgroundPainter.Width, H = BackgroundPainter.Height;

    public static void Draw(VectorCanvas c, BattlefieldTheme t)
    {
        // A seed of its own, 78 for the town's 11, keeps the frame's layout independent of how
        // many random values the background uses.
        var rnd = new ArtRandom(t.seed * 7 + 1);
        c.FillRect(0, H - 110, W, 110, Paint.Linear(0, H - 110, 0, H, new Color(0, 0, 0, 0f), new Color(0, 0, 0, 0.45f)));
        var lip = new VectorPath().MoveTo(0, H);
        // The lip's top edge is noise rather than a random walk, so neighbouring points stay close
        // and the ground rolls smoothly. Steps of 20 end exactly at the right edge.
        for (float x = 0; x <= W; x += 20) lip.LineTo(x, H - 22 - ArtNoise.Fractal(x * 0.01f, 1, t.seed, 3) * 26f);
        lip.LineTo(W, H).Close();
        // Snow is darkened far less than earth, so the lip still reads as snow.
        var lipCol = t.skyline == SkylineKind.Snowfield ? ArtColor.Darken(t.groundNear, 0.05f) : ArtColor.Darken(t.groundNear, 0.3f);
        c.OutlinedShape(lip, lipCol, ShapeStyle.Default.With(shade: 0.25f, highlight: 0.2f));
        c.Save();
        // The grain is a 60 px high rectangle; without the clip it would speckle the clear area
        // above the lip.
        c.Clip(lip);
        c.Grain(0, (int)H - 60, (int)W, 60, 0.2f, 5f, t.seed + 9);
        c.Restore();
        if (t.skyline == SkylineKind.Snowfield)
        {
            // One continuous drift, so its lumps share a single outline.
            var drift = new VectorPath().AddRect(-10, H - 16, W + 20, 30);
            for (float x = rnd.Range(-20, 20); x < W + 40; x += rnd.Range(50, 90))
                drift.AddEllipse(x, H - 14 + rnd.Range(-4, 4), rnd.Range(40, 70), rnd.Range(12, 22));
            c.OutlinedShape(drift, Color.FromHex(0xF4F8FB), new ShapeStyle { shade = 0.18f, highlight = 0.3f, outline = Color.FromHex(0x2B3A4A) });
        }
        for (float x = rnd.Range(0, 60); x < W; x += rnd.Range(70, 150))
        {
            float y = H - 18 - rnd.Range(0, 14);
            // Each kind draws a different number of random values, so clump positions differ
            // between kinds even with equal seeds.
            switch (t.skyline)
            {
                case SkylineKind.Snowfield:
                    if (rnd.Chance(0.3f)) PropPainter.Tuft(c, x, y - 2, rnd.Range(1.3f, 1.8f), ArtColor.Darken(t.tuft, 0.2f), rnd);
                    break;
                case SkylineKind.Wasteland:
                    if (rnd.Chance(0.5f)) PropPainter.Rock(c, x, y + 8, rnd.Range(12, 20), t.propStone, rnd);
                    else DryBush(c, x, y + 6, rnd.Range(0.9f, 1.3f), rnd);
                    break;
                default:
                    if (rnd.Chance(0.25f)) PropPainter.Rock(c, x, y + 8, rnd.Range(10, 18), t.propStone, rnd);
                    // Three tufts at -12, 0 and +12 px make one clump.
                    for (int k = 0; k < 3; k++)
                        PropPainter.Tuft(c, x + k * 12 - 12, y + 6 + rnd.Range(-3, 3), rnd.Range(1.6f, 2.3f), ArtColor.Darken(t.tuft, 0.15f), rnd);
                    break;
            }
        }
        switch (t.skyline)
        {
            case SkylineKind.Forest: Leaves(c, t, rnd); break;
            case SkylineKind.Graveyard: Branches(c, rnd); break;
            case SkylineKind.RuinedTown: Wires(c); break;
        }
    }

    private static void DryBush(VectorCanvas c, float x, float y, float s, ArtRandom rnd)
    {
        var col = Color.FromHex(0x8A6A3E);
        for (int i = 0; i < 7; i++)
        {
            // Twigs fan out from -160 to -22 degrees, give or take 6. Since y grows downwards,
            // negative angles point up.
            float a = (-160 + i * 23 + rnd.Range(-6, 6)) * MathF.PI / 180f;
            float len = rnd.Range(18, 30) * s;
            // The dark stroke goes first at twice the width, leaving a rim on both sides of the
            // coloured one.
            c.Stroke(VectorPath.Line(x, y, x + MathF.Cos(a) * len, y + MathF.Sin(a) * len), ArtPalette.Outline, 4f * s);
            c.Stroke(VectorPath.Line(x, y, x + MathF.Cos(a) * len, y + MathF.Sin(a) * len), col, 2f * s);
        }
    }

    private static void Leaves(VectorCanvas c, BattlefieldTheme t, ArtRandom rnd)
    {
        var leaf = ArtColor.Darken(t.tuft, 0.35f);
        for (int side = 0; side < 2; side++)
        {
            // The second pass mirrors the first: it starts beyond the right edge and dir turns all
            // offsets inwards.
            float x0 = side == 0 ? -20 : W + 20, dir = side == 0 ? 1 : -1;
            c.OutlinedStroke(new VectorPath().MoveTo(x0, 10).QuadTo(x0 + dir * 90, 30, x0 + dir * 170, 18), ArtPalette.WoodDark, 10);
            for (int i = 0; i < 9; i++)
            {
                float lx = x0 + dir * rnd.Range(10, 190), ly = rnd.Range(0, 60);
                c.Save();
                // Moving before rotating turns each leaf about its own centre; the other order
                // would swing it around the corner of the canvas.
                c.Translate(lx, ly);
                c.Rotate(rnd.Range(0, 360));
                c.OutlinedShape(new VectorPath().MoveTo(0, -18).QuadTo(12, 0, 0, 18).QuadTo(-12, 0, 0, -18).Close(), leaf, ShapeStyle.Small);
                c.Restore();
            }
        }
    }

    private static void Branches(VectorCanvas c, ArtRandom rnd)
    {
        var col = Color.FromHex(0x1B1D2C);
        for (int side = 0; side < 2; side++)
        {
            float x0 = side == 0 ? -10 : W + 10, dir = side == 0 ? 1 : -1;
            c.Stroke(new VectorPath().MoveTo(x0, 0).QuadTo(x0 + dir * 100, 40, x0 + dir * 220, 26), col, 12);
            for (int i = 0; i < 5; i++)
            {
                // Twigs leave the bough 40 to 176 px along its 220 px length, so none hangs from
                // beyond its tip.
                float bx = x0 + dir * (40 + i * 34), by = 24 + i * 2;
                c.Stroke(VectorPath.Polyline(bx, by, bx + dir * 16, by + rnd.Range(14, 30), bx + dir * 26, by + rnd.Range(30, 46)), col, 4);
            }
        }
    }

    private static void Wires(VectorCanvas c)
    {
        var col = Color.FromHex(0x1E1A1D);
        // A curve only goes part of the way to its control point: this wire sags to about y 68,
        // not 110.
        c.Stroke(new VectorPath().MoveTo(-10, 30).QuadTo(400, 110, 820, 24), ArtColor.Alpha(col, 0.85f), 3);
        c.Stroke(new VectorPath().MoveTo(460, -5).QuadTo(900, 80, 1290, 40), ArtColor.Alpha(col, 0.85f), 2.5f);
    }
}
