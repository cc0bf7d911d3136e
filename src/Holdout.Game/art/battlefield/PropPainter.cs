/*
 * Draws small scenery onto a VectorCanvas: a spaced row of props just below the horizon, chosen by
 * the theme's skyline kind, and single bits of debris at positions the caller gives. The two entry
 * points pick a variant with the passed ArtRandom and hand position, scale and theme colours to
 * helpers that build vector paths. Standing props treat y as ground level and build upward by
 * subtracting from it, because y grows downward. Paint order is depth order, so shadows go first
 * and details last. Nothing is remembered between calls, but the draws share one generator, so
 * adding, removing or reordering a draw changes the random values used after it.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>Props along the horizon and the small debris scattered on the ground.</summary>
public static class PropPainter
{
    private static readonly ShapeStyle Prop = new() { outlineWidth = 2f, shade = 0.3f, highlight = 0.3f };
    /// <summary>
    /// Shade and highlight are zero, so the narrow blades get one flat colour inside a thin dark
    /// line.
    /// </summary>
    private static readonly ShapeStyle TuftStyle = new() { outlineWidth = 1.2f, shade = 0f, highlight = 0f, outline = Color.FromHex(0x2B2A1E) };

    /// <summary>
    /// Walks from left to right with random gaps. The switch has no default, so a new SkylineKind
    /// would get shadows without props until it has a case here.
    /// </summary>
    public static void HorizonRow(VectorCanvas c, BattlefieldTheme t, ArtRandom rnd)
    {
        float y = BackgroundPainter.Horizon + 14;
        // The first prop stands between 340 and 420, which keeps the left end of the horizon free.
        // Each step is at least 110, so the loop always ends, and the bound stops props from
        // starting in the last 40 pixels.
        for (float x = rnd.Range(340, 420); x < BackgroundPainter.Width - 40; x += rnd.Range(110, 190))
        {
            float s = rnd.Range(0.8f, 1.1f);
            // Integer arguments pick the whole-number overload of Range, so the row wobbles by
            // whole pixels, from 4 above the line to 8 below it.
            float py = y + rnd.Range(-4, 8);
            // The shadow has to be painted before the prop, which then covers its middle. It is
            // sized by s alone, so wide and narrow props get the same shadow.
            c.DropShadow(VectorPath.Ellipse(x, py, 34 * s, 6 * s), new Color(0, 0, 0, 0.3f), 4, 2, 5);
            switch (t.skyline)
            {
                case SkylineKind.RuinedTown:
                    // The last variant sits under default, so the switch paints something for
                    // whatever number is drawn.
                    switch (rnd.Range(0, 4))
                    {
                        case 0: Car(c, x, py, s, t, rnd); break;
                        case 1: Barrier(c, x, py, s, t); break;
                        case 2: Crate(c, x, py, 26 * s, t.propWood); break;
                        default: Tires(c, x, py, s); break;
                    }
                    break;
                case SkylineKind.Forest:
                    if (rnd.Chance(0.5f)) Bush(c, x, py, s, t.tuft); else Log(c, x, py, s, t.propWood);
                    break;
                case SkylineKind.Wasteland:
                    switch (rnd.Range(0, 3))
                    {
                        case 0: Cactus(c, x, py, s); break;
                        case 1: Rock(c, x, py, 30 * s, t.propStone, rnd); break;
                        default: Barrel(c, x, py, s); break;
                    }
                    break;
                case SkylineKind.Graveyard:
                    Tomb(c, x, py, s, t.propStone, rnd);
                    // The optional second stone is drawn later, 6 pixels lower and at 0.8 of the
                    // scale, so it overlaps the first as if standing nearer.
                    if (rnd.Chance(0.5f)) Tomb(c, x + 40 * s, py + 6, s * 0.8f, t.propStone, rnd);
                    break;
                case SkylineKind.Snowfield:
                    Rock(c, x, py, 28 * s, t.propStone, rnd);
                    // A rock of radius 28 * s rises about 0.85 * 28 = 24 * s, so an ellipse
                    // centred 22 * s up lies across its crest. It must follow the rock or it would
                    // be hidden.
                    c.Fill(VectorPath.Ellipse(x, py - 22 * s, 24 * s, 8 * s), ArtColor.Mix(Color.white, t.fog, 0.1f));
                    break;
            }
        }
    }

    /// <summary>
    /// Paints one random bit of debris around (x, y), with s scaling its size. Values 0 and 1 both
    /// lead to a tuft, which gives tufts two of the numbers where the other kinds have one.
    /// </summary>
    public static void GroundBit(VectorCanvas c, BattlefieldTheme t, float x, float y, float s, ArtRandom rnd)
    {
        switch (rnd.Range(0, 7))
        {
            case 0:
            case 1:
                Tuft(c, x, y, s, t.tuft, rnd);
                break;
            case 2:
                c.DropShadow(VectorPath.Ellipse(x, y, 9 * s, 4 * s), new Color(0, 0, 0, 0.3f), 2, 2, 3);
                c.OutlinedShape(VectorPath.Ellipse(x, y - 2 * s, 9 * s, 6 * s), ArtColor.Mix(t.propStone, t.groundFar, 0.3f), Prop);
                break;
            case 3:
                // Four pebbles scattered up to 14 * s sideways but just 4 * s up or down, which
                // keeps the group flat like the ground it lies on.
                for (int i = 0; i < 4; i++)
                    c.OutlinedShape(VectorPath.Ellipse(x + rnd.Range(-14, 14) * s, y + rnd.Range(-4, 4) * s, 3.5f * s, 2.5f * s),
                        ArtColor.Mix(t.propStone, t.groundPatch, 0.4f), ShapeStyle.Flat.With(outlineWidth: 1.5f));
                break;
            case 4:
            {
                // The plank is built around the origin after Translate, so Rotate turns it about
                // its own middle and not about the canvas corner. Restore keeps the turn from
                // reaching later drawing.
                c.Save();
                c.Translate(x, y);
                c.Rotate(rnd.Range(-25, 25));
                c.OutlinedShape(VectorPath.RoundedRect(-18 * s, -3 * s, 36 * s, 6 * s, 2), ArtColor.Mix(t.propWood, t.groundFar, 0.25f), Prop);
                c.Restore();
                break;
            }
            case 5:
            {
                // Dried blood stain, a reminder of earlier waves.
                c.FillSoft(VectorPath.Ellipse(x, y, 14 * s, 4 * s), ArtColor.Alpha(ArtPalette.BloodDark, 0.22f), 2f);
                break;
            }
            default:
            {
                // Cracks in the dirt.
                var p = new VectorPath().MoveTo(x, y);
                float px = x, py = y;
                // The crack wanders from (x, y) to the right: x grows on every step, by 14 * s at
                // most, so four steps span no more than 56 * s. With y moving by 3 * s or less per
                // step, it stays shallow.
                for (int i = 0; i < 4; i++) { px += rnd.Range(6, 14) * s; py += rnd.Range(-3, 3) * s; p.LineTo(px, py); }
                c.Stroke(p, ArtColor.Alpha(t.groundDark, 0.6f), 1.6f * s);
                break;
            }
        }
    }

    /// <summary>
    /// Grows a fan of grass blades from the ground line y. The blades are closed subpaths of one
    /// path, so the whole tuft is filled and outlined in a single call.
    /// </summary>
    public static void Tuft(VectorCanvas c, float x, float y, float s, Color col, ArtRandom rnd)
    {
        var p = new VectorPath();
        int blades = rnd.Range(4, 7);
        for (int i = 0; i < blades; i++)
        {
            // Spreads the roots 3.2 * s apart around x. Four blades at scale 1 stand at -6.4,
            // -3.2, 0 and 3.2.
            float bx = x + (i - blades * 0.5f) * 3.2f * s;
            float lean = rnd.Range(-7, 7) * s, h = rnd.Range(12, 22) * s;
            // One curve climbs from the left root to the leaning tip and a second returns to the
            // right root. The roots are 4.4 * s apart and both sides meet at the tip, which makes
            // the blade taper.
            p.MoveTo(bx - 2.2f * s, y).QuadTo(bx + lean * 0.3f, y - h * 0.6f, bx + lean, y - h).QuadTo(bx + lean * 0.2f + 1.5f * s, y - h * 0.5f, bx + 2.2f * s, y).Close();
        }
        c.OutlinedShape(p, col, TuftStyle);
    }

    /// <summary>
    /// Here size is half the width, and the height is 1.6 times size: a size of 26 gives a box 52
    /// wide and 41.6 high standing on y.
    /// </summary>
    public static void Crate(VectorCanvas c, float x, float y, float size, Color wood)
    {
        var box = VectorPath.Rect(x - size, y - size * 1.6f, size * 2, size * 1.6f);
        c.OutlinedShape(box, wood, Prop);
        var line = ArtColor.Darken(wood, 0.4f);
        // The diagonal braces are inset by a fixed 4 pixels that does not scale, so size must stay
        // above 5. At 5 the height is 8 and the two insets use it up.
        c.StrokeLine(x - size + 4, y - size * 1.6f + 4, x + size - 4, y - 4, line, 3);
        c.StrokeLine(x - size + 4, y - 4, x + size - 4, y - size * 1.6f + 4, line, 3);
        // The brace ends run close to the border, so the outline is drawn once more on top to keep
        // the edge crisp.
        c.OutlineOnly(box, ArtPalette.Outline, 2f);
    }

    /// <summary>
    /// A wreck in side view, centred on x. The body ends 6 * s above y, and the wheels, centred at
    /// that height with radius 10 * s, reach 4 * s below y.
    /// </summary>
    private static void Car(VectorCanvas c, float x, float y, float s, BattlefieldTheme t, ArtRandom rnd)
    {
        var paint = rnd.Chance(0.5f) ? Color.FromHex(0x8A4B3C) : Color.FromHex(0x5E7284);
        var rusty = ArtColor.Mix(paint, ArtPalette.Rust, 0.35f);
        c.OutlinedShape(new VectorPath().MoveTo(x - 60 * s, y - 6 * s).LineTo(x - 58 * s, y - 26 * s).LineTo(x - 34 * s, y - 30 * s)
            .LineTo(x - 20 * s, y - 48 * s).LineTo(x + 26 * s, y - 48 * s).LineTo(x + 40 * s, y - 30 * s).LineTo(x + 60 * s, y - 26 * s)
            .LineTo(x + 62 * s, y - 6 * s).Close(), rusty, Prop);
        var glass = Color.FromHex(0x2C3440);
        c.OutlinedShape(VectorPath.Polygon(x - 16 * s, y - 44 * s, x + 2 * s, y - 44 * s, x + 2 * s, y - 32 * s, x - 28 * s, y - 32 * s), glass, ShapeStyle.Small);
        c.OutlinedShape(VectorPath.Polygon(x + 8 * s, y - 44 * s, x + 24 * s, y - 44 * s, x + 34 * s, y - 32 * s, x + 8 * s, y - 32 * s), glass, ShapeStyle.Small);
        // The wheels come after the body so that they cover its lower edge.
        c.OutlinedShape(VectorPath.Circle(x - 34 * s, y - 6 * s, 10 * s), ArtPalette.Gunmetal, ShapeStyle.Small);
        c.OutlinedShape(VectorPath.Circle(x + 38 * s, y - 6 * s, 10 * s), ArtPalette.Gunmetal, ShapeStyle.Small);
        c.FillSoft(VectorPath.Ellipse(x + 10 * s, y - 22 * s, 16 * s, 6 * s), ArtColor.Alpha(ArtPalette.Rust, 0.6f), 3);
        _ = t;
    }

    private static void Barrier(VectorCanvas c, float x, float y, float s, BattlefieldTheme t)
    {
        var p = VectorPath.Polygon(x - 40 * s, y, x - 34 * s, y - 14 * s, x - 22 * s, y - 34 * s, x + 22 * s, y - 34 * s, x + 34 * s, y - 14 * s, x + 40 * s, y);
        c.OutlinedShape(p, t.propStone, Prop);
        c.Save();
        c.Clip(p);
        // Seven slanted stripes, 20 * s apart and leaning 14 * s to the left on the way down, fill
        // the top band. The outer ones start beyond the barrier's sides, so the clip to p is what
        // trims them to its sloping edge.
        for (int i = -3; i < 4; i++)
            c.Fill(VectorPath.Polygon(x + i * 20 * s, y - 34 * s, x + i * 20 * s + 10 * s, y - 34 * s, x + i * 20 * s - 4 * s, y - 20 * s, x + i * 20 * s - 14 * s, y - 20 * s), Color.FromHex(0xD9A53A));
        // The clip has to end before the outline is drawn, or the part of the line that lies
        // outside p would be cut away.
        c.Restore();
        c.OutlineOnly(p, ArtPalette.Outline, 2f);
    }

    private static void Tires(VectorCanvas c, float x, float y, float s)
    {
        // Stacks from the ground up, so each tyre overlaps the one beneath. At scale 1 the centres
        // lie 6, 17 and 28 above y, and a tyre 16 high hides 5 pixels of its neighbour.
        for (int i = 0; i < 3; i++)
        {
            float ty = y - i * 11 * s;
            c.OutlinedShape(VectorPath.Ellipse(x, ty - 6 * s, 22 * s, 8 * s), Color.FromHex(0x34343A), ShapeStyle.Small);
            c.Fill(VectorPath.Ellipse(x, ty - 8 * s, 10 * s, 3.5f * s), Color.FromHex(0x1C1C20));
        }
    }

    private static void Bush(VectorCanvas c, float x, float y, float s, Color col)
    {
        // Three lobes of different size share one path with a low rounded slab, which fills the
        // gaps between them and gives the bush a flat foot.
        var p = new VectorPath().AddCircle(x - 16 * s, y - 12 * s, 14 * s).AddCircle(x + 4 * s, y - 20 * s, 18 * s).AddCircle(x + 22 * s, y - 10 * s, 12 * s)
            .AddRoundedRect(x - 30 * s, y - 12 * s, 62 * s, 12 * s, 6 * s);
        c.OutlinedShape(p, ArtColor.Darken(col, 0.1f), Prop);
    }

    private static void Log(VectorCanvas c, float x, float y, float s, Color wood)
    {
        c.OutlinedShape(VectorPath.RoundedRect(x - 44 * s, y - 22 * s, 80 * s, 20 * s, 8 * s), wood, Prop);
        // The cut end is centred at x + 38 * s while the trunk stops at x + 36 * s, so painting it
        // second hides the trunk's rounded end. The ring inside has half its radii.
        c.OutlinedShape(VectorPath.Ellipse(x + 38 * s, y - 12 * s, 7 * s, 10 * s), ArtPalette.WoodLight, ShapeStyle.Small);
        c.Stroke(VectorPath.Ellipse(x + 38 * s, y - 12 * s, 3.5f * s, 5 * s), ArtPalette.WoodDark, 1.2f);
    }

    private static void Cactus(VectorCanvas c, float x, float y, float s)
    {
        var green = Color.FromHex(0x6E9A4A);
        // Trunk and arms form one path. Each arm is an upright piece plus a crossbar that reaches
        // 3 * s into the trunk (its side is at 7 * s, the bar starts at 4 * s), so no gap shows at
        // any scale.
        var p = new VectorPath().AddRoundedRect(x - 7 * s, y - 56 * s, 14 * s, 56 * s, 7 * s)
            .AddRoundedRect(x - 24 * s, y - 40 * s, 10 * s, 22 * s, 5 * s).AddRoundedRect(x - 24 * s, y - 24 * s, 20 * s, 8 * s, 4 * s)
            .AddRoundedRect(x + 14 * s, y - 46 * s, 10 * s, 24 * s, 5 * s).AddRoundedRect(x + 4 * s, y - 28 * s, 20 * s, 8 * s, 4 * s);
        c.OutlinedShape(p, green, Prop);
    }

    /// <summary>
    /// Builds a rough dome of radius r over y, about 1.25 * r to each side and 0.85 * r high. It
    /// uses one random value per rim point, thirteen in all.
    /// </summary>
    public static void Rock(VectorCanvas c, float x, float y, float r, Color stone, ArtRandom rnd)
    {
        var p = new VectorPath();
        const int n = 12;
        for (int i = 0; i <= n; i++)
        {
            // Angles run from pi to two pi, where the sine is zero or negative, so the points pass
            // from the left end over the top to the right end. At i = 6 the angle is 1.5 pi, which
            // is the crest.
            float a = MathF.PI + i * MathF.PI / n;
            // Value minus 0.5, times 0.18, moves the radius by up to 9 percent either way, enough
            // for a chipped edge without breaking the dome.
            float rr = r * (1f + (rnd.Value() - 0.5f) * 0.18f);
            float px = x + MathF.Cos(a) * rr * 1.25f, py = y + MathF.Sin(a) * rr * 0.85f;
            if (i == 0) p.MoveTo(px, py); else p.LineTo(px, py);
        }
        // The base lies 0.12 * r below y and is slightly narrower than the dome, so the rock looks
        // sunk into the ground.
        p.LineTo(x + r * 1.2f, y + r * 0.12f).LineTo(x - r * 1.2f, y + r * 0.12f).Close();
        c.OutlinedShape(p, stone, Prop);
        // A crack or two so it reads as stone.
        var crack = ArtColor.Darken(stone, 0.4f);
        c.Stroke(VectorPath.Polyline(x - r * 0.2f, y - r * 0.78f, x - r * 0.05f, y - r * 0.45f, x - r * 0.3f, y - r * 0.2f), crack, 1.5f);
    }

    /// <summary>Shell crater: dark bowl with a lighter thrown-up rim.</summary>
    public static void Crater(VectorCanvas c, BattlefieldTheme t, float x, float y, float r)
    {
        // Three soft ellipses shrink from 1.35 * r to r to 0.65 * r and darken inward, so they
        // must be painted in this order. Heights near a third of the widths make the bowl look
        // seen from a low angle.
        c.FillSoft(VectorPath.Ellipse(x, y, r * 1.35f, r * 0.42f), ArtColor.Alpha(t.groundPatch, 0.55f), r * 0.2f);
        c.FillSoft(VectorPath.Ellipse(x, y + r * 0.04f, r, r * 0.3f), ArtColor.Alpha(t.groundDark, 0.85f), r * 0.08f);
        c.FillSoft(VectorPath.Ellipse(x + r * 0.08f, y + r * 0.08f, r * 0.65f, r * 0.18f), ArtColor.Alpha(ArtColor.Darken(t.groundDark, 0.35f), 0.8f), r * 0.08f);
    }

    private static void Barrel(VectorCanvas c, float x, float y, float s)
    {
        var body = VectorPath.RoundedRect(x - 16 * s, y - 44 * s, 32 * s, 44 * s, 5 * s);
        c.OutlinedShape(body, Color.FromHex(0x4E7A56), Prop);
        // The two hoops are exactly as wide as the body. The lid comes last, centred on the body's
        // top edge, and covers the rounded corners there.
        c.FillRect(x - 16 * s, y - 34 * s, 32 * s, 3 * s, ArtPalette.Outline);
        c.FillRect(x - 16 * s, y - 13 * s, 32 * s, 3 * s, ArtPalette.Outline);
        c.OutlinedShape(VectorPath.Ellipse(x, y - 44 * s, 16 * s, 4 * s), Color.FromHex(0x5E8C66), ShapeStyle.Small);
    }

    /// <summary>
    /// Tilts the stone about its foot at (x, y), so it leans without leaving the ground. Save and
    /// Restore confine the tilt, because HorizonRow goes on drawing with the same canvas.
    /// </summary>
    private static void Tomb(VectorCanvas c, float x, float y, float s, Color stone, ArtRandom rnd)
    {
        c.Save();
        c.RotateAround(x, y, rnd.Range(-8, 8));
        VectorPath p;
        // Four in ten become a cross of two overlapping bars. The rest are slabs whose arc, from
        // 180 to 360 degrees, starts where the left side ends and peaks 46 * s above y.
        if (rnd.Chance(0.4f))
            p = new VectorPath().AddRect(x - 4 * s, y - 50 * s, 8 * s, 50 * s).AddRect(x - 16 * s, y - 40 * s, 32 * s, 8 * s);
        else
            p = new VectorPath().MoveTo(x - 16 * s, y).LineTo(x - 16 * s, y - 30 * s).Arc(x, y - 30 * s, 16 * s, 180, 360).LineTo(x + 16 * s, y).Close();
        c.OutlinedShape(p, stone, Prop);
        c.StrokeLine(x - 7 * s, y - 28 * s, x + 7 * s, y - 28 * s, ArtColor.Darken(stone, 0.35f), 2);
        c.StrokeLine(x - 7 * s, y - 21 * s, x + 5 * s, y - 21 * s, ArtColor.Darken(stone, 0.35f), 2);
        c.Restore();
    }
}
