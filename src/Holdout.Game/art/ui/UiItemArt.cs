/*
 * Paints pictures with vector calls onto a canvas the caller supplies; nothing is returned or
 * cached. Defense and Support lay down a ground shadow, then pick a private painter by name. Those
 * painters work in a 128-unit box, while the public symbols further down use a 100-unit box and
 * must be scaled by the caller, as Grenade does for the snowflake through UiDraw.InBox. Later
 * calls cover earlier ones, so the order of statements is the depth order. Where details are
 * clipped to a shape, Save and Restore enclose the clip and the outline is drawn again afterwards.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// Pictures of the defences, the supports and a few upgrade symbols, each drawn in a
/// 128 x 128 box so the upgrade badges can reuse them at a smaller scale.
/// </summary>
public static class UiItemArt
{
    /// <summary>
    /// Gives each part its own rim in the shared style, so parts laid over one another stay
    /// distinct.
    /// </summary>
    private static void P(VectorCanvas c, VectorPath p, Color col) => c.OutlinedShape(p, col, UiDraw.Style);
    private static void F(VectorCanvas c, VectorPath p, Color col) => c.OutlinedShape(p, col, UiDraw.Flat);
    private static readonly Color Sand = Color.FromHex(0xC8AE78);

    /// <summary>
    /// A name without a case gets the barbed wire instead of an error, so a mistyped kind shows up
    /// only as the wrong picture.
    /// </summary>
    public static void Defense(VectorCanvas c, string kind)
    {
        // The shadow goes down first so the defence stands on it; it spans x 12 to 116 and y 106
        // to 122, just under the feet of the pictures.
        c.FillSoft(VectorPath.Ellipse(64, 114, 52, 8), new Color(0, 0, 0, 0.3f), 3);
        switch (kind)
        {
            case "home": Barricade(c); break;
            case "metal": SteelWall(c); break;
            default: BarbedWire(c); break;
        }
    }

    /// <summary>
    /// Built from back to front: posts, planks with their nails, the diagonal brace, then the
    /// sandbags that hide the feet of the posts.
    /// </summary>
    private static void Barricade(VectorCanvas c)
    {
        P(c, VectorPath.RoundedRect(22, 18, 16, 92, 3), UiPalette.WoodDark);
        P(c, VectorPath.RoundedRect(90, 18, 16, 92, 3), UiPalette.WoodDark);
        for (int i = 0; i < 3; i++)
        {
            // Planks start at y 28, 52 and 76. The i % 2 terms tilt them in turn: the outer two
            // drop 3 units along their top edge to the right, the middle one rises 3, which gives
            // a rough, hand-built look.
            float y = 28 + i * 24;
            var plank = VectorPath.Polygon(10, y + (i % 2) * 3, 118, y + 3 - (i % 2) * 3, 118, y + 19, 10, y + 18);
            P(c, plank, i == 1 ? UiPalette.WoodLight : UiPalette.Wood);
            UiDraw.Nail(c, 30, y + 10, 2.6f);
            UiDraw.Nail(c, 98, y + 10, 2.6f);
        }
        // The brace rises from lower left to upper right and is painted after the nails, so it
        // lies over the lowest left nail at 30, 86 and the highest right one at 98, 38.
        var cross = VectorPath.Polygon(14, 90, 24, 98, 114, 36, 104, 28);
        P(c, cross, UiPalette.Wood);
        // Sandbags hold the foot of it.
        for (int i = 0; i < 4; i++) P(c, VectorPath.RoundedRect(6 + i * 29, 94, 32, 18, 8), i % 2 == 0 ? Sand : ArtColor.Darken(Sand, 0.1f));
    }

    private static void SteelWall(VectorCanvas c)
    {
        var plate = VectorPath.RoundedRect(12, 22, 104, 84, 8);
        P(c, plate, UiPalette.Steel);
        // The hazard stripes overshoot the plate on both sides, from x -2 to 152 against 12 to
        // 116, and the clip trims them to its rounded corners.
        c.Save();
        c.Clip(plate);
        // Stripes repeat every 18 units and lean 10 units to the left on the way down. Yellow
        // covers 8 to 18 along the top and the dark stripe 17 to 26, so neighbours touch or
        // overlap slightly and no steel shows between them.
        for (int i = 0; i < 8; i++) c.Fill(VectorPath.Polygon(8 + i * 18, 22, 18 + i * 18, 22, 8 + i * 18, 38, -2 + i * 18, 38), UiPalette.Yellow);
        for (int i = 0; i < 8; i++) c.Fill(VectorPath.Polygon(17 + i * 18, 22, 26 + i * 18, 22, 17 + i * 18, 38, 8 + i * 18, 38), UiPalette.Outline);
        c.Fill(VectorPath.Rect(12, 38, 104, 3), UiPalette.SteelDark);
        c.Stroke(VectorPath.Line(12, 72, 116, 72), UiPalette.SteelDark, 3f);
        c.Stroke(VectorPath.Line(12, 70, 116, 70), UiPalette.SteelLight, 1.5f);
        c.FillEllipse(80, 88, 10, 6, UiPalette.SteelDark.WithAlpha(0.5f)); // a dent
        c.FillEllipse(78, 86, 6, 3, UiPalette.SteelLight.WithAlpha(0.6f));
        c.Restore();
        // The stripes and seams have painted over the inner part of the first outline, so it is
        // drawn again once the clip is gone.
        c.OutlineOnly(plate, UiPalette.Outline, UiDraw.Line);
        foreach (var (x, y) in new[] { (22f, 50f), (106f, 50f), (22f, 96f), (106f, 96f), (64f, 50f), (64f, 96f) }) UiDraw.Rivet(c, x, y, 4f);
        // The feet begin at y 106, the plate's lower edge, and splay outwards by 4 units, the
        // right one mirroring the left about x 64.
        P(c, VectorPath.Polygon(18, 106, 34, 106, 30, 116, 14, 116), UiPalette.Gunmetal);
        P(c, VectorPath.Polygon(94, 106, 110, 106, 114, 116, 98, 116), UiPalette.Gunmetal);
    }

    private static void BarbedWire(VectorCanvas c)
    {
        P(c, VectorPath.Polygon(14, 28, 24, 20, 28, 112, 18, 112), UiPalette.WoodDark);
        P(c, VectorPath.Polygon(104, 20, 114, 28, 110, 112, 100, 112), UiPalette.WoodDark);
        // The dark rings are all finished before any light ring starts. Coils are 15.5 apart but
        // 26 wide, so drawing dark and light together per coil would put dark edges across the
        // neighbour already lit.
        for (int i = 0; i < 6; i++)
        {
            UiDraw.FillRing(c, UiDraw.EllipseRing(26 + i * 15.5f, 66, 13, 30, 6.5f), UiPalette.Outline);
        }
        for (int i = 0; i < 6; i++)
        {
            UiDraw.FillRing(c, UiDraw.EllipseRing(26 + i * 15.5f, 66, 13, 30, 3f), UiPalette.SteelLight);
        }
        // Both strands share one path, so a single pair of strokes, 6 dark under 2.5 light,
        // outlines them together. The upper one sinks from 40 to 44 and the lower one climbs from
        // 92 to 88.
        var line = VectorPath.Line(8, 40, 120, 44).AddPolyline(8, 92, 120, 88);
        c.Stroke(line, UiPalette.Outline, 6f);
        c.Stroke(line, UiPalette.Steel, 2.5f);
        for (int i = 0; i < 7; i++)
        {
            // The half-unit step per barb follows the slope of the strands: at i = 6, x is 110 and
            // the barbs sit at 44 and 88, within one unit of the wire.
            float x = 14 + i * 16, y = 41 + i * 0.5f, y2 = 91 - i * 0.5f;
            foreach (float yy in new[] { y, y2 })
            {
                var barb = VectorPath.Line(x - 4, yy - 5, x + 4, yy + 5).AddPolyline(x + 4, yy - 5, x - 4, yy + 5);
                c.Stroke(barb, UiPalette.Outline, 5f);
                c.Stroke(barb, UiPalette.SteelLight, 2f);
            }
        }
    }

    /// <summary>
    /// Falls back to the bomb for a name without a case. The frozen and the plain grenade share one
    /// painter and differ in body colour and the ice flag.
    /// </summary>
    public static void Support(VectorCanvas c, string kind)
    {
        c.FillSoft(VectorPath.Ellipse(64, 116, 40, 7), new Color(0, 0, 0, 0.3f), 3);
        switch (kind)
        {
            case "grenade": Grenade(c, ArtPalette.Olive, false); break;
            case "freeze": Grenade(c, UiPalette.IceDark, true); break;
            case "poison": Flask(c); break;
            default: Bomb(c); break;
        }
    }

    private static void Grenade(VectorCanvas c, Color body, bool ice)
    {
        var shell = VectorPath.Ellipse(64, 74, 36, 40);
        P(c, shell, body);
        c.Save();
        c.Clip(shell);
        var dark = ArtColor.Darken(body, 0.3f);
        // Cross seams fall at y 54, 74 and 94. They run wider than the shell, and the clip cuts
        // them at its edge.
        for (int i = 1; i < 4; i++) c.Stroke(VectorPath.Line(20, 34 + i * 20, 108, 34 + i * 20), dark, 3f);
        // The control point moves outwards with (i - 2) * 6, giving x 36, 62 and 88 for seams that
        // start at 46, 64 and 82. The outer two therefore bow away from the middle and make the
        // shell look round.
        for (int i = 1; i < 4; i++) c.Stroke(new VectorPath().MoveTo(28 + i * 18, 30).QuadTo(22 + i * 20 + (i - 2) * 6, 74, 28 + i * 18, 118), dark, 3f);
        c.Restore();
        c.OutlineOnly(shell, UiPalette.Outline, UiDraw.Line);
        if (ice)
        {
            // A box of 52 units at 38, 48 has its middle at 64, 74, the centre of the shell, so
            // the flake sits squarely on it.
            UiDraw.InBox(c, 38, 48, 52, () => Snowflake(c));
            foreach (var (x, h) in new[] { (44f, 18f), (60f, 26f), (78f, 16f) })
                P(c, VectorPath.Polygon(x - 6, 40, x, 40 - h, x + 6, 40), UiPalette.Ice);
        }
        // The metal head comes after the ice spikes, which stand on y 40, and so covers part of
        // them.
        P(c, VectorPath.RoundedRect(48, 26, 32, 14, 3), UiPalette.Gunmetal);
        P(c, VectorPath.RoundedRect(54, 16, 20, 12, 3), UiPalette.GunmetalLight);
        P(c, VectorPath.Polygon(74, 20, 100, 30, 98, 62, 90, 60, 90, 36, 74, 30), UiPalette.Steel); // lever
        // A stroke of 6 under one of 3 leaves 1.5 units of dark on either side of the gold; an
        // open ring cannot use the filled-shape helper.
        c.Stroke(VectorPath.Circle(46, 18, 9), UiPalette.Outline, 6f);
        c.Stroke(VectorPath.Circle(46, 18, 9), UiPalette.Gold, 3f);
    }

    private static void Flask(VectorCanvas c)
    {
        var glass = new VectorPath().MoveTo(52, 16).LineTo(76, 16).LineTo(76, 44).CubicTo(104, 56, 108, 108, 64, 112)
            .CubicTo(20, 108, 24, 56, 52, 44).Close();
        // Only the translucent fill goes down here. The outline waits until the contents are
        // painted, or they would cover its inner part.
        c.Fill(glass, new Color(0.75f, 0.9f, 0.95f, 0.45f));
        c.Save();
        c.Clip(glass);
        // The wavy surface runs from x 10 to 120, well past the glass, so the clip alone decides
        // where the liquid meets the sides.
        var liquid = new VectorPath().MoveTo(10, 66).CubicTo(40, 58, 80, 74, 120, 62).LineTo(120, 120).LineTo(10, 120).Close();
        c.Fill(liquid, UiPalette.Poison);
        c.Fill(VectorPath.Rect(0, 100, 128, 20), UiPalette.PoisonDark);
        foreach (var (x, y, r) in new[] { (50f, 80f, 5f), (70f, 90f, 4f), (60f, 70f, 3f), (80f, 76f, 3f) })
            c.Stroke(VectorPath.Circle(x, y, r), UiPalette.PoisonLight, 2f);
        c.Fill(VectorPath.Ellipse(44, 70, 5, 14), new Color(1, 1, 1, 0.5f));
        c.Restore();
        c.OutlineOnly(glass, UiPalette.Outline, UiDraw.Line);
        // The cork reaches down to y 20 and the neck starts at 16, so the overlap hides the rim of
        // the opening.
        P(c, VectorPath.RoundedRect(48, 6, 32, 14, 4), UiPalette.WoodLight); // cork
        // Skull label.
        var skull = VectorPath.Circle(64, 86, 11).AddRoundedRect(58, 92, 12, 9, 2);
        c.OutlinedShape(skull, UiPalette.Paper, UiDraw.Flat);
        c.Fill(VectorPath.Circle(60, 86, 3).AddCircle(68, 86, 3), UiPalette.Outline);
        // Fumes.
        foreach (var (x, y, r) in new[] { (86f, 12f, 6f), (96f, 6f, 4f) }) c.OutlinedShape(VectorPath.Circle(x, y, r), UiPalette.PoisonLight, UiDraw.Thin);
    }

    private static void Bomb(VectorCanvas c)
    {
        // The fuse is painted first because its lower end, at 78, 34, has to disappear behind the
        // metal neck added later.
        var fuse = new VectorPath().MoveTo(78, 34).CubicTo(86, 20, 98, 22, 104, 14);
        c.Stroke(fuse, UiPalette.Outline, 7f);
        c.Stroke(fuse, UiPalette.Paper, 3.5f);
        var ball = VectorPath.Circle(60, 72, 42);
        P(c, ball, Color.FromHex(0x34373D));
        c.Save();
        c.Clip(ball);
        c.Fill(VectorPath.Rect(0, 62, 128, 14), UiPalette.Red);
        c.Fill(VectorPath.Rect(0, 62, 128, 3), UiPalette.RedLight);
        c.Restore();
        // Repeats the outline that the red band crossed at both sides.
        c.OutlineOnly(ball, UiPalette.Outline, UiDraw.Line);
        c.FillEllipse(44, 52, 12, 8, new Color(1, 1, 1, 0.35f));
        P(c, VectorPath.RoundedRect(66, 28, 22, 14, 3), UiPalette.GunmetalLight);
        // The spark is centred beside the fuse's end at 104, 14. Its glow must precede the fill,
        // or it would tint the bright star.
        var spark = VectorPath.Star(106, 13, 12, 5, 8);
        c.Glow(spark, new Color(1f, 0.6f, 0.1f, 1f), 5f, 0.9f);
        c.Fill(spark, UiPalette.FireLight);
        c.Fill(VectorPath.Circle(106, 13, 3.5f), Color.white);
    }

    /// <summary>Six-armed ice flake in a 100 box.</summary>
    public static void Snowflake(VectorCanvas c)
    {
        // All arms are collected into one path before stroking. Stroked one by one, each dark
        // outline would cut across the white of the arms already drawn where they meet at the
        // centre.
        var arms = new VectorPath();
        for (int i = 0; i < 6; i++)
        {
            // Starting at -90 degrees points the first arm straight up, since y grows downwards:
            // for i = 0 the tip is at 50, 6.
            float a = (i * 60f - 90f) * MathF.PI / 180f, cs = MathF.Cos(a), sn = MathF.Sin(a);
            arms.AddPolyline(50, 50, 50 + 44 * cs, 50 + 44 * sn);
            float bx = 50 + 26 * cs, by = 50 + 26 * sn;
            float a1 = a + 0.7f, a2 = a - 0.7f;
            // Runs from one twig tip through the branching point to the other, making a V that
            // opens outwards. For i = 0 the branching point is 50, 24 and the first tip about 59,
            // 13.
            arms.AddPolyline(bx + 14 * MathF.Cos(a1), by + 14 * MathF.Sin(a1), bx, by, bx + 14 * MathF.Cos(a2), by + 14 * MathF.Sin(a2));
        }
        c.Stroke(arms, UiPalette.Outline, 13f / 1f);
        c.Stroke(arms, Color.white, 7f);
    }

    /// <summary>Zombie head in a 100 box.</summary>
    public static void ZombieHead(VectorCanvas c)
    {
        var head = new VectorPath().MoveTo(22, 40).CubicTo(20, 10, 80, 6, 82, 38).LineTo(84, 66).CubicTo(80, 92, 26, 94, 20, 66).Close();
        c.OutlinedShape(head, UiPalette.Zombie, UiDraw.Style);
        // Eyes of radius 10 and 7, with pupils off centre, give the lopsided stare; making them
        // equal would lose it.
        c.Fill(VectorPath.Circle(38, 48, 10), UiPalette.Paper);
        c.Fill(VectorPath.Circle(66, 46, 7), UiPalette.Paper);
        c.Fill(VectorPath.Circle(40, 50, 4), UiPalette.Red);
        c.Fill(VectorPath.Circle(66, 47, 3), UiPalette.Red);
        c.Stroke(VectorPath.Polyline(34, 72, 42, 68, 50, 72, 58, 68, 66, 72), UiPalette.Outline, 3f);
        c.Stroke(VectorPath.Polyline(56, 18, 62, 26, 58, 30, 64, 36), UiPalette.ZombieDark, 2.5f);
    }

    /// <summary>Flying zombie insect in a 100 box.</summary>
    public static void Fly(VectorCanvas c)
    {
        // The wings come first so that the body and head cover their inner ends.
        c.OutlinedShape(VectorPath.Ellipse(34, 30, 22, 14), new Color(0.85f, 0.95f, 1f, 0.8f), UiDraw.Flat);
        c.OutlinedShape(VectorPath.Ellipse(66, 28, 22, 14), new Color(0.85f, 0.95f, 1f, 0.8f), UiDraw.Flat);
        c.OutlinedShape(VectorPath.Ellipse(50, 60, 20, 26), UiPalette.ZombieDark, UiDraw.Style);
        c.OutlinedShape(VectorPath.Circle(50, 36, 14), UiPalette.Zombie, UiDraw.Style);
        c.Fill(VectorPath.Circle(44, 34, 5).AddCircle(57, 34, 5), UiPalette.Red);
        c.Stroke(VectorPath.Line(36, 66, 64, 66).AddPolyline(38, 78, 62, 78), UiPalette.Outline, 3f);
    }

    /// <summary>Brass cartridge in a 100 box.</summary>
    public static void Bullet(VectorCanvas c)
    {
        // Each curve's second control point equals its end point, 50, 4, so the two sides meet
        // there in a sharp point instead of a rounded top.
        var tip = new VectorPath().MoveTo(36, 40).CubicTo(36, 14, 50, 4, 50, 4).CubicTo(50, 4, 64, 14, 64, 40).Close();
        c.OutlinedShape(tip, Color.FromHex(0xC77A3A), UiDraw.Style);
        c.OutlinedShape(VectorPath.Rect(34, 40, 32, 48), Color.FromHex(0xE8B040), UiDraw.Style);
        // The rim starts at y 86, two units above the end of the case, so no gap shows at the
        // joint.
        c.OutlinedShape(VectorPath.RoundedRect(30, 86, 40, 10, 2), Color.FromHex(0xC8902E), UiDraw.Style);
    }
}
