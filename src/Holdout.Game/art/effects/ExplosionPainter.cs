/*
 * Paints explosion frames, the big bomb's flash and the scorch mark. Frame turns the frame number
 * into a time from 0 to 1 and paints smoke, fireball, flash and debris in that order, so later
 * layers cover earlier ones; each layer has its own time window. Smoke, fireball and debris each
 * start a generator from the seed, the seed plus 1 and the seed plus 2, so skipping one layer in a
 * frame does not alter the shapes of the others.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Effects;

/// <summary>Explosion frames: white flash, rolling fireball, then dark smoke that spreads and thins.</summary>
public static class ExplosionPainter
{
    /// <summary>
    /// Needs at least 2 frames, as the time divides by frames - 1. With 8 frames the step is 1/7:
    /// the flash shows in frames 0 and 1, smoke from frame 2, the fireball through frame 5 and
    /// debris in frames 1 to 6.
    /// </summary>
    public static void Frame(VectorCanvas c, int frame, int frames, float size, int seed)
    {
        float t = frame / (float)(frames - 1);
        float cx = size * 0.5f, cy = size * 0.55f;
        float R = size * 0.5f;

        // Smoke grows behind the fire from a third of the way in, rising and thinning.
        if (t > 0.2f)
        {
            // Stretches the time after 0.2 to its own 0..1 range; t = 0.6 gives 0.5.
            float st = (t - 0.2f) / 0.8f;
            var rnd = new ArtRandom(seed);
            var smoke = new VectorPath();
            for (int i = 0; i < 9; i++)
            {
                float a = i * MathF.PI * 2 / 9 + rnd.Range(-0.3f, 0.3f), d = R * (0.22f + st * 0.3f);
                // Subtracting st * R * 0.3 makes the cloud rise, as y grows downward; the 0.6
                // flattens it.
                smoke.AddCircle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.6f - st * R * 0.3f, R * (0.26f + st * 0.16f) * rnd.Range(0.85f, 1.1f));
            }
            var col = ArtColor.Mix(Color.FromHex(0x3E3432), Color.FromHex(0x635E5B), st);
            c.Opacity = 1f - st * st * 0.7f;
            c.FillSoft(smoke, ArtColor.Alpha(col, 0.92f), R * 0.05f);
            c.Save();
            // Keeps the pale top light inside the smoke's shape. Restore must follow, or the
            // fireball would be clipped too.
            c.Clip(smoke);
            c.FillSoft(VectorPath.Ellipse(cx - R * 0.1f, cy - R * (0.45f + st * 0.3f), R * 0.55f, R * 0.3f), ArtColor.Alpha(ArtColor.Lighten(col, 0.3f), 0.5f), R * 0.1f);
            c.Restore();
            c.Opacity = 1f;
        }

        // Fireball: lumpy, big and hot at first, then shrinking into the smoke and reddening.
        if (t < 0.75f)
        {
            float ft = t / 0.75f;
            // A growing factor times a shrinking one: the radius goes from 0.5 R at the start
            // through about 0.57 R half way to about 0.2 R at the end.
            float fr = R * (0.5f + 0.28f * MathF.Sqrt(ft)) * (1f - ft * ft * 0.75f);
            var frnd = new ArtRandom(seed + 1);
            var ball = new VectorPath();
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.PI * 2 / 10 + frnd.Range(-0.25f, 0.25f), d = fr * frnd.Range(0.42f, 0.58f);
                ball.AddCircle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.85f, fr * frnd.Range(0.38f, 0.52f));
            }
            // Fills the middle, which the ring of lumps can leave open.
            ball.AddCircle(cx, cy, fr * 0.7f);
            var hot = new VectorPath();
            for (int i = 0; i < 5; i++)
            {
                float a = frnd.Range(0, MathF.PI * 2), d = fr * 0.25f;
                hot.AddCircle(cx - fr * 0.1f + MathF.Cos(a) * d, cy - fr * 0.12f + MathF.Sin(a) * d, fr * frnd.Range(0.28f, 0.38f));
            }
            var outer = Color.Lerp(ArtPalette.Fire, ArtPalette.FireDeep, ft);
            var inner = Color.Lerp(ArtPalette.FireHot, ArtPalette.Fire, ft);
            c.Glow(ball, ArtColor.Alpha(ArtPalette.Fire, 0.8f), R * 0.2f, 1f - ft * 0.8f);
            c.Stroke(ball, Color.FromHex(0x7A1E10), 3f);
            c.Fill(ball, outer);
            c.Fill(hot, inner);
            // The white-hot spot shrinks with ft and is dropped from 0.55 on, when the ball is
            // turning red.
            if (ft < 0.55f) c.FillSoft(VectorPath.Circle(cx - fr * 0.14f, cy - fr * 0.16f, fr * 0.3f * (1f - ft)), Color.FromHex(0xFFF6C8), fr * 0.06f);
        }

        // First frames: a spiky white flash over everything.
        if (t < 0.2f)
        {
            float ft = t / 0.2f;
            float fr = R * (0.7f + ft * 0.25f);
            var star = VectorPath.Star(cx, cy, fr, fr * 0.45f, 10, 9f);
            // Glow and fill both weaken as t nears 0.2, so the flash does not cut off at full
            // strength.
            c.Glow(star, ArtColor.Alpha(Color.white, 0.9f), R * 0.15f, 1f - ft);
            c.Fill(star, ArtColor.Alpha(Color.FromHex(0xFFF4C0), 1f - ft * 0.7f));
            c.FillCircle(cx, cy, fr * 0.5f, ArtColor.Alpha(Color.white, 1f - ft * 0.5f));
        }

        // Debris flying out: hot early, dark chunks later.
        var drnd = new ArtRandom(seed + 2);
        for (int i = 0; i < 12; i++)
        {
            // Both numbers are drawn before the visibility test, so a piece that is skipped in one
            // frame does not change the paths of the others.
            float a = drnd.Range(0, MathF.PI * 2), sp = drnd.Range(0.5f, 1f);
            float d = R * (0.35f + t * sp * 0.6f);
            float px = cx + MathF.Cos(a) * d, py = cy + MathF.Sin(a) * d * 0.85f + t * t * R * 0.25f;
            // The margin of 4 leaves out pieces near the border, where a chunk of radius 3 with
            // its outline would be cut off.
            if (t > 0.05f && t < 0.9f && px > 4 && py > 4 && px < size - 4 && py < size - 4)
            {
                if (t < 0.35f) c.FillCircle(px, py, 3f, ArtPalette.FireHot);
                else c.OutlinedShape(VectorPath.RegularPolygon(px, py, 3f, 4, i * 30), ArtPalette.Ink, ShapeStyle.Flat.With(outlineWidth: 1.2f));
            }
        }
    }

    /// <summary>Full white flash of the big bomb: bright in the middle, clear at the rim.</summary>
    public static void BigFlash(VectorCanvas c, float size)
    {
        float r = size * 0.5f;
        // The last stop is fully clear exactly at the circle's radius, so no hard edge shows.
        c.FillCircle(r, r, r, Paint.Radial(r, r, r, new[] { 0f, 0.45f, 1f },
            new[] { Color.white, ArtColor.Alpha(Color.FromHex(0xFFF6E0), 0.85f), ArtColor.Alpha(Color.FromHex(0xFFE9B0), 0f) }));
    }

    /// <summary>Scorch mark left on the ground.</summary>
    public static void Scorch(VectorCanvas c, float w, float h)
    {
        // The wide, lighter patch goes first and the smaller black one on top, which darkens the
        // mark toward its middle.
        c.FillSoft(VectorPath.Ellipse(w * 0.5f, h * 0.5f, w * 0.42f, h * 0.38f), ArtColor.Alpha(ArtPalette.Outline, 0.7f), h * 0.15f);
        c.FillSoft(VectorPath.Ellipse(w * 0.5f, h * 0.5f, w * 0.25f, h * 0.2f), ArtColor.Alpha(Color.black, 0.6f), h * 0.1f);
    }
}
