/*
 * Paints weapon effects straight onto a caller's canvas, mostly pointing right so that the game
 * can turn them. Tracer is the shared streak that Pellet and Spark recolour, and Rocket borrows
 * its exhaust shape from FirePainter. Seeds decide how frames relate: MuzzleFlash and Lightning
 * mix the frame into the seed for a new shape each time, while Impact keeps one seed so its sparks
 * travel along fixed directions. Methods that change canvas state put it back before later
 * drawing.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Effects;

/// <summary>Gun effects: muzzle flashes, tracers, sparks, lightning, rockets and smoke puffs.</summary>
public static class ShotPainter
{
    /// <summary>Flash pointing right from its left edge (pivot 0, 0.5): spiky orange, yellow inside, white-hot core.</summary>
    public static void MuzzleFlash(VectorCanvas c, int frame, float w, float h)
    {
        // A separate seed per frame makes the flash jump between shapes, yet a given frame repeats
        // exactly.
        var rnd = new ArtRandom(900 + frame);
        float cx = 8, cy = h * 0.5f;
        // Builds a fan of thin triangles plus a round hub. Both calls share rnd, so the inner fan
        // gets fresh angles and lengths and does not just copy the outer one in small.
        VectorPath Spikes(float scale)
        {
            var p = new VectorPath();
            // Odd, so n / 2 = 4 is the true middle spike, at 0 degrees before jitter; the others
            // step by 20 degrees from -80 to 80.
            const int n = 9;
            for (int i = 0; i < n; i++)
            {
                float deg = -80 + i * 160f / (n - 1) + rnd.Range(-6, 6);
                float a = deg * MathF.PI / 180f;
                bool middle = i == n / 2;
                // The middle spike alone gets the full length, ending 2 units short of the right
                // edge when level. The others are about a third to two thirds of that, and shorter
                // still the steeper they point.
                float len = (middle ? w - cx - 2 : (w - cx) * rnd.Range(0.35f, 0.62f) * (1f - MathF.Abs(deg) / 170f)) * scale;
                float half = (middle ? 5f : 3.2f) * scale;
                // Clamping the tip keeps steep spikes 2 units inside the top and bottom edges.
                float tx = cx + MathF.Cos(a) * len, ty = Math.Clamp(cy + MathF.Sin(a) * len * 0.9f, 2f, h - 2f);
                // Offset at right angles to the spike, giving the two base corners on either side
                // of its axis.
                float nx = -MathF.Sin(a) * half, ny = MathF.Cos(a) * half;
                p.MoveTo(cx + nx, cy + ny).LineTo(tx, ty).LineTo(cx - nx, cy - ny).Close();
            }
            p.AddCircle(cx, cy, h * 0.15f * scale);
            return p;
        }
        var outer = Spikes(1f);
        c.Glow(outer, ArtColor.Alpha(ArtPalette.Fire, 0.85f), 5f);
        c.Fill(outer, ArtColor.Alpha(ArtPalette.Fire, 0.95f));
        c.Fill(Spikes(0.68f), ArtPalette.FireHot);
        c.Fill(VectorPath.Ellipse(cx + 2, cy, h * 0.1f, h * 0.08f), Color.white);
    }

    /// <summary>Tracer streak pointing right: faint tail on the left, bright head on the right.</summary>
    public static void Tracer(VectorCanvas c, float w, float h, Color glow, Color core)
    {
        float cy = h * 0.5f, r = h * 0.28f;
        // A point at the left edge widens to a half circle of radius r, whose far side stops at w
        // - r and leaves space for the glow.
        var body = new VectorPath().MoveTo(1, cy).LineTo(w - r * 2, cy - r).Arc(w - r * 2, cy, r, -90, 90).Close();
        c.Glow(body, ArtColor.Alpha(glow, 0.9f), h * 0.35f);
        c.Fill(body, Paint.Linear(0, 0, w, 0, new[] { 0f, 0.7f, 1f }, new[] { ArtColor.Alpha(glow, 0f), glow, core }));
        c.Fill(VectorPath.Ellipse(w - r * 2, cy, r * 1.6f, r * 0.7f), core);
    }

    /// <summary>
    /// A tracer in fire colours.
    /// </summary>
    public static void Pellet(VectorCanvas c, float w, float h)
    {
        Tracer(c, w, h, ArtPalette.Fire, ArtPalette.FireHot);
    }

    /// <summary>Impact burst: star of sparks around a hot centre; later frames spread and fade.</summary>
    public static void Impact(VectorCanvas c, int frame, int frames, float size)
    {
        // Runs from 0 on the first frame to 1 on the last, so frames must be at least 2.
        float t = frame / (float)(frames - 1);
        float cx = size * 0.5f, cy = size * 0.5f;
        // The same seed for each frame, so a spark keeps its angle and reach while t moves it
        // outward.
        var rnd = new ArtRandom(77);
        c.Opacity = 1f - t * 0.6f;
        // The hot centre shows only early: with 4 frames t is 0, 0.33, 0.67 and 1, so just the
        // first two have it.
        if (t < 0.6f)
        {
            float r = size * (0.18f + t * 0.12f) * (1f - t);
            c.Glow(VectorPath.Circle(cx, cy, r), ArtColor.Alpha(ArtPalette.FireHot, 0.9f), size * 0.12f);
            c.Fill(VectorPath.Star(cx, cy, r * 1.6f, r * 0.6f, 6, frame * 17), ArtPalette.FireHot);
            c.FillCircle(cx, cy, r * 0.6f, Color.white);
        }
        for (int i = 0; i < 8; i++)
        {
            // Spread round the circle, a little uneven so it doesn't look stamped.
            float a = i * MathF.PI / 4f + rnd.Range(-0.3f, 0.3f);
            float reach = rnd.Range(0.8f, 1.2f);
            // The inner end moves out from 0.12 to 0.42 of size before reach is applied, while the
            // streak shrinks from 0.18 to 0.04.
            float d0 = size * (0.12f + t * 0.3f) * reach, d1 = d0 + size * (0.14f * (1f - t) + 0.04f);
            c.StrokeLine(cx + MathF.Cos(a) * d0, cy + MathF.Sin(a) * d0, cx + MathF.Cos(a) * d1, cy + MathF.Sin(a) * d1,
                i % 2 == 0 ? ArtPalette.FireHot : Color.white, 2.2f * (1f - t * 0.5f));
        }
        // Opacity belongs to the canvas and would otherwise fade whatever is drawn next.
        c.Opacity = 1f;
    }

    /// <summary>Single spark streak for particles (pointing right).</summary>
    public static void Spark(VectorCanvas c, float w, float h)
    {
        Tracer(c, w, h, ArtPalette.Fire, Color.white);
    }

    /// <summary>Jagged horizontal bolt across the canvas with branches and a blue glow (pivot 0, 0.5).</summary>
    public static void Lightning(VectorCanvas c, int frame, float w, float h)
    {
        var rnd = new ArtRandom(300 + frame * 7);
        var bolt = new VectorPath().MoveTo(2, h * 0.5f);
        var branches = new VectorPath();
        int segs = 14;
        for (int i = 1; i <= segs; i++)
        {
            float x = 2 + (w - 4) * i / segs;
            // The last point returns to mid height, where the bolt also started, so bolts laid end
            // to end meet.
            float y = i == segs ? h * 0.5f : h * 0.5f + rnd.Range(-h * 0.32f, h * 0.32f);
            bolt.LineTo(x, y);
            // Inner points fork about three times in ten; the last two points never do, which
            // keeps forks away from the end.
            if (i < segs - 1 && rnd.Chance(0.3f))
            {
                float bx = x + rnd.Range(10, 24), by = y + rnd.Range(-h * 0.4f, h * 0.4f);
                branches.MoveTo(x, y).LineTo(bx, Math.Clamp(by, 3, h - 3));
            }
        }
        var glowCol = Color.FromHex(0x4FB4FF);
        // Wide faint strokes go first and thin white ones last, building a bright core inside a
        // halo. Branches are thinner than the bolt at each pass.
        c.Stroke(bolt, ArtColor.Alpha(glowCol, 0.35f), 10f);
        c.Stroke(branches, ArtColor.Alpha(glowCol, 0.35f), 6f);
        c.Stroke(bolt, ArtColor.Alpha(ArtPalette.Electric, 0.9f), 4.5f);
        c.Stroke(branches, ArtColor.Alpha(ArtPalette.Electric, 0.8f), 2.5f);
        c.Stroke(bolt, Color.white, 1.8f);
        c.Stroke(branches, Color.white, 1f);
    }

    /// <summary>Glowing ball of the stun gun.</summary>
    public static void StunBall(VectorCanvas c, float size)
    {
        // The canvas is square, so cx serves as the centre on both axes.
        float cx = size * 0.5f, r = size * 0.2f;
        c.Glow(VectorPath.Circle(cx, cx, r), ArtColor.Alpha(Color.FromHex(0x4FB4FF), 0.9f), size * 0.18f);
        c.FillCircle(cx, cx, r, Paint.Radial(cx, cx, r, Color.white, ArtPalette.Electric));
        var rnd = new ArtRandom(5);
        for (int i = 0; i < 5; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2);
            var arc = new VectorPath().MoveTo(cx + MathF.Cos(a) * r, cx + MathF.Sin(a) * r);
            float a2 = a + rnd.Range(-0.5f, 0.5f);
            // Each spark leaves the rim, bends aside at 1.7 r and returns to its first angle at
            // 2.2 r. That is 0.44 of size, still inside the canvas.
            arc.LineTo(cx + MathF.Cos(a2) * r * 1.7f, cx + MathF.Sin(a2) * r * 1.7f).LineTo(cx + MathF.Cos(a) * r * 2.2f, cx + MathF.Sin(a) * r * 2.2f);
            c.Stroke(arc, ArtPalette.Electric, 1.5f);
        }
    }

    /// <summary>Rocket pointing right, with its exhaust.</summary>
    public static void Rocket(VectorCanvas c, float w, float h)
    {
        float cy = h * 0.5f;
        // The tongue is built upright at the origin, then moved to the tail and turned so its tip
        // points left. Its gradient uses the same local coordinates and turns with it.
        var flame = FirePainter.Tongue(0, 0, h * 0.6f, w * 0.35f, 0);
        c.Save();
        c.Translate(w * 0.3f, cy);
        c.Rotate(-90);
        c.Fill(flame, Paint.Linear(0, -w * 0.35f, 0, 0, ArtColor.Alpha(ArtPalette.Fire, 0.2f), ArtPalette.FireHot));
        c.Restore();
        var body = new VectorPath().MoveTo(w * 0.28f, cy - h * 0.22f).LineTo(w * 0.78f, cy - h * 0.22f)
            .QuadTo(w - 1, cy, w * 0.78f, cy + h * 0.22f).LineTo(w * 0.28f, cy + h * 0.22f).Close();
        var fins = new VectorPath().AddPolygon(w * 0.26f, cy - h * 0.2f, w * 0.42f, cy - h * 0.2f, w * 0.3f, cy - h * 0.48f, w * 0.22f, cy - h * 0.48f)
            .AddPolygon(w * 0.26f, cy + h * 0.2f, w * 0.42f, cy + h * 0.2f, w * 0.3f, cy + h * 0.48f, w * 0.22f, cy + h * 0.48f);
        // Fins go before the body, which covers their inner edges.
        c.OutlinedShape(fins, ArtPalette.Alert, ShapeStyle.Small);
        c.OutlinedShape(body, ArtPalette.Olive, ShapeStyle.Small);
        c.FillRect(w * 0.62f, cy - h * 0.22f, 3, h * 0.44f, ArtPalette.Gold);
    }

    /// <summary>Soft round smoke puff, lighter on top.</summary>
    public static void SmokePuff(VectorCanvas c, int variant, float size, Color col)
    {
        var rnd = new ArtRandom(40 + variant);
        float cx = size * 0.5f;
        var p = new VectorPath();
        for (int i = 0; i < 5; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2), d = size * rnd.Range(0.05f, 0.16f);
            // Circles reach at most 0.42 of size from the centre, leaving a margin for the soft
            // edge.
            p.AddCircle(cx + MathF.Cos(a) * d, cx + MathF.Sin(a) * d, size * rnd.Range(0.18f, 0.26f));
        }
        c.FillSoft(p, col, size * 0.06f);
        c.Save();
        // Limits the highlight to the puff's own shape.
        c.Clip(p);
        c.FillSoft(VectorPath.Circle(cx - size * 0.08f, cx - size * 0.1f, size * 0.22f), ArtColor.Alpha(ArtColor.Lighten(col, 0.35f), 0.6f), size * 0.08f);
        c.Restore();
    }

    /// <summary>Plain soft dot; tinted and scaled by particles.</summary>
    public static void SoftDot(VectorCanvas c, float size)
    {
        float r = size * 0.5f;
        // Alpha reaches zero exactly at the circle's edge, so no rim shows; white lets a tint come
        // through unchanged.
        c.FillCircle(r, r, r, Paint.Radial(r, r, r, new[] { 0f, 0.4f, 1f }, new[] { Color.white, ArtColor.Alpha(Color.white, 0.6f), ArtColor.Alpha(Color.white, 0f) }));
    }
}
