/*
 * Scatters small ground details that suit the theme's skyline kind. Draw sets the vertical band of
 * the ground, then runs a loop per detail with a fixed count, picks positions with the passed
 * ArtRandom and calls a helper for each piece. The order of the loops is the layering, so pieces
 * from later loops may lie over earlier ones. Helpers that turn or squash a shape wrap the change
 * in Save and Restore, since the canvas is shared.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>Ground details that only belong to one theme: asphalt and bricks, flowers, bones, ice.</summary>
public static class ThemeDetailPainter
{
    private static readonly ShapeStyle Bit = new() { outlineWidth = 1.8f, shade = 0.3f, highlight = 0.3f };

    public static void Draw(VectorCanvas c, BattlefieldTheme t, ArtRandom rnd)
    {
        // The band starts 30 below the horizon and ends 20 above the lower edge. Single loops
        // narrow it further, to leave room for larger pieces.
        const float top = BackgroundPainter.Horizon + 30, bottom = BackgroundPainter.Height - 20;
        switch (t.skyline)
        {
            case SkylineKind.RuinedTown:
                // Road patches come first so that bricks and puddles can lie on them. Arguments
                // are evaluated from left to right, so x is drawn before y, and the helper's own
                // draws follow.
                for (int i = 0; i < 5; i++) Asphalt(c, t, rnd.Range(380, 1240), rnd.Range(top + 40, bottom - 40), rnd);
                for (int i = 0; i < 14; i++) Brick(c, rnd.Range(300, 1270), rnd.Range(top, bottom), rnd);
                for (int i = 0; i < 3; i++) Puddle(c, rnd.Range(400, 1200), rnd.Range(top + 60, bottom), rnd.Range(30, 55), Color.FromHex(0x7C8FA6));
                break;
            case SkylineKind.Forest:
                for (int i = 0; i < 40; i++) Flower(c, rnd.Range(300, 1275), rnd.Range(top, bottom), rnd);
                for (int i = 0; i < 18; i++) Leaf(c, rnd.Range(300, 1275), rnd.Range(top, bottom), rnd);
                for (int i = 0; i < 5; i++) Mushroom(c, rnd.Range(320, 1260), rnd.Range(top + 20, bottom), rnd);
                break;
            case SkylineKind.Wasteland:
                for (int i = 0; i < 8; i++) Bone(c, rnd.Range(320, 1260), rnd.Range(top, bottom), rnd);
                for (int i = 0; i < 2; i++) Skull(c, rnd.Range(420, 1220), rnd.Range(top + 60, bottom - 20));
                for (int i = 0; i < 10; i++) SandRipple(c, t, rnd.Range(300, 1200), rnd.Range(top, bottom), rnd);
                break;
            case SkylineKind.Graveyard:
                for (int i = 0; i < 7; i++) Bone(c, rnd.Range(320, 1260), rnd.Range(top, bottom), rnd);
                for (int i = 0; i < 3; i++) Puddle(c, rnd.Range(400, 1200), rnd.Range(top + 60, bottom), rnd.Range(30, 50), Color.FromHex(0x5A5F86));
                // The fixed tint gives grave flowers one colour and skips the colour draws in
                // Flower. The mist loop comes last so that it veils everything before it.
                for (int i = 0; i < 24; i++) Flower(c, rnd.Range(300, 1275), rnd.Range(top, bottom), rnd, Color.FromHex(0x9C8FC4));
                // Low mist drifting between the graves.
                for (int i = 0; i < 9; i++)
                    c.SoftEllipse(rnd.Range(100, 1280), rnd.Range(top, bottom), rnd.Range(160, 320), rnd.Range(18, 34), ArtColor.Alpha(t.fog, 0.22f), 0.1f);
                break;
            case SkylineKind.Snowfield:
                for (int i = 0; i < 4; i++) Puddle(c, rnd.Range(400, 1200), rnd.Range(top + 40, bottom), rnd.Range(45, 80), Color.FromHex(0xA9D4EE));
                for (int i = 0; i < 3; i++) Footprints(c, rnd.Range(700, 1200), rnd.Range(top + 30, bottom - 60), rnd);
                break;
        }
    }

    private static void Asphalt(VectorCanvas c, BattlefieldTheme t, float x, float y, ArtRandom rnd)
    {
        var p = new VectorPath();
        int n = 7;
        for (int i = 0; i < n; i++)
        {
            // Seven corners at equal angles get a random distance each, which makes a ragged
            // patch. Stretching by 1.5 and flattening by 0.45 limits it to 78 pixels sideways and
            // about 23 up or down.
            float a = i * MathF.PI * 2 / n, r = rnd.Range(28, 52);
            float px = x + MathF.Cos(a) * r * 1.5f, py = y + MathF.Sin(a) * r * 0.45f;
            if (i == 0) p.MoveTo(px, py); else p.LineTo(px, py);
        }
        p.Close();
        // Flat broken road showing through the dirt, not a slab lying on it.
        var tar = ArtColor.Mix(Color.FromHex(0x46423F), t.groundNear, 0.35f);
        c.Fill(p, tar);
        c.Stroke(p, ArtColor.Alpha(ArtPalette.Outline, 0.35f), 1.6f);
        c.Save();
        c.Clip(p);
        // The 160 by 60 rectangle around the centre is just large enough for the biggest patch, so
        // larger radii above would need a larger one. The clip keeps the grain off the dirt.
        c.Grain((int)(x - 80), (int)(y - 30), 160, 60, 0.2f, 2f, (int)x);
        c.Restore();
        c.Stroke(VectorPath.Polyline(x - 40, y, x - 12, y - 4, x + 8, y + 3, x + 36, y - 2), ArtColor.Alpha(ArtPalette.Outline, 0.6f), 1.4f);
        c.FillRect(x - 10, y - 1.5f, 22, 3, ArtColor.Alpha(Color.FromHex(0xE6D28A), 0.5f));
    }

    private static void Brick(VectorCanvas c, float x, float y, ArtRandom rnd)
    {
        c.Save();
        // The brick is built around the origin, so it turns about its own centre.
        c.Translate(x, y);
        c.Rotate(rnd.Range(-30, 30));
        c.OutlinedShape(VectorPath.RoundedRect(-9, -4, 18, 8, 1.5f), Color.FromHex(0xA5573E), Bit);
        c.Restore();
    }

    /// <summary>
    /// A soft dark ellipse, wider by a tenth and 2 pixels lower, goes down first and remains
    /// visible as a wet rim around the water.
    /// </summary>
    private static void Puddle(VectorCanvas c, float x, float y, float r, Color water)
    {
        c.FillSoft(VectorPath.Ellipse(x, y + 2, r * 1.1f, r * 0.32f), ArtColor.Alpha(ArtPalette.Outline, 0.35f), 3);
        // The gradient spans exactly the height of the ellipse, light at the far edge and plain
        // water colour at the near one. For r = 40 it runs from y - 11.2 to y + 11.2.
        c.Fill(VectorPath.Ellipse(x, y, r, r * 0.28f), Paint.Linear(0, y - r * 0.28f, 0, y + r * 0.28f, ArtColor.Lighten(water, 0.35f), water));
        c.StrokeLine(x - r * 0.5f, y - r * 0.08f, x - r * 0.1f, y - r * 0.12f, ArtColor.Alpha(Color.white, 0.6f), 2f);
        c.StrokeLine(x + r * 0.1f, y + r * 0.05f, x + r * 0.35f, y + r * 0.02f, ArtColor.Alpha(Color.white, 0.4f), 1.5f);
    }

    private static void Flower(VectorCanvas c, float x, float y, ArtRandom rnd, Color? tint = null)
    {
        // Without a tint the nested draws give yellow half of the time and off-white or pink a
        // quarter each. With one, the right side of ?? is not evaluated, so no draw is used.
        var col = tint ?? (rnd.Chance(0.5f) ? Color.FromHex(0xF2E06B) : rnd.Chance(0.5f) ? Color.FromHex(0xF2F0EA) : Color.FromHex(0xE07A9A));
        // The stem is painted first and ends at y - 7, where the petals around y - 8 cover its
        // tip.
        c.StrokeLine(x, y, x + rnd.Range(-2, 2), y - 7, ArtColor.Darken(ArtPalette.Grass, 0.2f), 1.4f);
        var petals = new VectorPath();
        for (int i = 0; i < 5; i++)
        {
            // Five petals stand 72 degrees apart, 2.4 pixels from the centre. With a radius of 1.9
            // neighbours overlap and form a closed blossom.
            float a = i * MathF.PI * 2 / 5;
            petals.AddCircle(x + MathF.Cos(a) * 2.4f, y - 8 + MathF.Sin(a) * 2.4f, 1.9f);
        }
        c.OutlinedShape(petals, col, ShapeStyle.Flat.With(outlineWidth: 1f));
        c.FillCircle(x, y - 8, 1.3f, Color.FromHex(0xC9862E));
    }

    private static void Leaf(VectorCanvas c, float x, float y, ArtRandom rnd)
    {
        c.Save();
        c.Translate(x, y);
        c.Rotate(rnd.Range(0, 360));
        // Scaling after Rotate acts along the leaf's own axes, so it narrows the leaf whichever
        // way it points.
        c.Scale(1f, 0.6f);
        var col = rnd.Chance(0.5f) ? Color.FromHex(0xC98A3A) : Color.FromHex(0x9C5A2A);
        c.OutlinedShape(new VectorPath().MoveTo(-7, 0).QuadTo(0, -6, 7, 0).QuadTo(0, 6, -7, 0).Close(), col, ShapeStyle.Flat.With(outlineWidth: 1.2f));
        c.Restore();
    }

    private static void Mushroom(VectorCanvas c, float x, float y, ArtRandom rnd)
    {
        float s = rnd.Range(0.8f, 1.2f);
        c.OutlinedShape(VectorPath.RoundedRect(x - 3 * s, y - 10 * s, 6 * s, 10 * s, 2), Color.FromHex(0xEDE3CF), Bit);
        // The arc from 180 to 360 degrees is the upper half of a circle, closed by a flat
        // underside at y - 8 * s. The stem reaches y - 10 * s, so the cap hides its top.
        var cap = new VectorPath().MoveTo(x - 10 * s, y - 8 * s).Arc(x, y - 8 * s, 10 * s, 180, 360).Close();
        c.OutlinedShape(cap, Color.FromHex(0xC8402E), Bit);
        c.FillCircle(x - 4 * s, y - 13 * s, 1.6f * s, Color.white);
        c.FillCircle(x + 3 * s, y - 15 * s, 1.3f * s, Color.white);
    }

    private static void Bone(VectorCanvas c, float x, float y, ArtRandom rnd)
    {
        c.Save();
        c.Translate(x, y);
        c.Rotate(rnd.Range(-40, 40));
        // A shaft with two knobs at each end, in one path centred on the origin so that the whole
        // bone turns together.
        var p = new VectorPath().AddRoundedRect(-9, -2, 18, 4, 2)
            .AddCircle(-9, -2.4f, 2.8f).AddCircle(-9, 2.4f, 2.8f).AddCircle(9, -2.4f, 2.8f).AddCircle(9, 2.4f, 2.8f);
        c.OutlinedShape(p, Color.FromHex(0xEDE4CC), Bit.With(outlineWidth: 1.4f));
        c.Restore();
    }

    private static void Skull(VectorCanvas c, float x, float y)
    {
        // The jaw begins at y - 3, inside the cranium that reaches down to y + 1, so both read as
        // one head.
        var head = new VectorPath().AddEllipse(x, y - 8, 11, 9).AddRoundedRect(x - 6, y - 3, 12, 7, 2);
        c.DropShadow(VectorPath.Ellipse(x, y + 4, 12, 3), new Color(0, 0, 0, 0.35f), 0, 0, 3);
        c.OutlinedShape(head, Color.FromHex(0xEDE4CC), Bit);
        c.FillEllipse(x - 4, y - 8, 2.8f, 3.2f, ArtPalette.Outline);
        c.FillEllipse(x + 4, y - 8, 2.8f, 3.2f, ArtPalette.Outline);
        c.StrokeLine(x - 3, y + 1, x - 3, y + 3.5f, ArtPalette.Outline, 1.2f);
        c.StrokeLine(x + 3, y + 1, x + 3, y + 3.5f, ArtPalette.Outline, 1.2f);
    }

    /// <summary>
    /// Here x is the left end of the ripple. The control point is 5 pixels up, so the curve itself
    /// rises 2.5 at its middle.
    /// </summary>
    private static void SandRipple(VectorCanvas c, BattlefieldTheme t, float x, float y, ArtRandom rnd)
    {
        float w = rnd.Range(50, 110);
        var p = new VectorPath().MoveTo(x, y).QuadTo(x + w * 0.5f, y - 5, x + w, y);
        c.Stroke(p, ArtColor.Alpha(t.groundDark, 0.35f), 2f);
        c.Save();
        // Moving the canvas up by 2 reuses the same path for a light line above the dark one,
        // which makes the ripple look raised.
        c.Translate(0, -2);
        c.Stroke(p, ArtColor.Alpha(ArtColor.Lighten(t.groundPatch, 0.4f), 0.4f), 1.5f);
        c.Restore();
    }

    private static void Footprints(VectorCanvas c, float x, float y, ArtRandom rnd)
    {
        var col = Color.FromHex(0xA7BACB);
        for (int i = 0; i < 7; i++)
        {
            // The trail runs left from x in steps of 26, so the seventh print is at x - 156. Odd
            // prints sit 9 lower for the other foot, and the whole trail sinks 3 per step. The
            // largest drop is about 26, which the 60 pixel margin in Draw allows for.
            float px = x - i * 26, py = y + (i & 1) * 9 + rnd.Range(-2, 2) + i * 3;
            c.FillSoft(VectorPath.Ellipse(px, py, 6, 3), ArtColor.Alpha(col, 0.8f), 1.2f);
        }
    }
}
