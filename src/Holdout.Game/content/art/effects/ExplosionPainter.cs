/*
 * Paints one explosion frame at a time, with BigFlash and Scorch as separate still pictures. Frame
 * turns its index into a time t from 0 to 1, and smoke, fireball, flash and debris each derive
 * size, colour and fading from it. Nothing is kept between frames: the generators are seeded anew
 * on each call, so an animation needs the same seed, size and frame count throughout.
 */
using Holdout.Engine;

namespace Holdout.Game.Content;

/// <summary>Explosion frames: white flash, rolling fireball, then dark smoke that spreads and thins.</summary>
public static class ExplosionPainter
{
    public static void Frame(VectorCanvas c, int frame, int frames, float size, int seed)
    {
        // Needs at least two frames, as the divisor is frames - 1; with 9 frames, frame 4 gives
        // 0.5.
        float t = frame / (float)(frames - 1);
        float cx = size * 0.5f, cy = size * 0.55f;
        var rnd = new ArtRandom(seed);
        float R = size * 0.5f;

        // Smoke grows underneath from the middle of the animation.
        if (t > 0.25f)
        {
            float st = (t - 0.25f) / 0.75f;
            var smoke = new VectorPath();
            for (int i = 0; i < 7; i++)
            {
                float a = rnd.Range(0, MathF.PI * 2), d = R * (0.15f + st * 0.35f) * rnd.Range(0.5f, 1f);
                smoke.AddCircle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.7f - st * R * 0.25f, R * (0.22f + st * 0.25f) * rnd.Range(0.8f, 1.1f));
            }
            var col = ArtColor.Mix(Color.FromHex(0x6B5A52), ArtPalette.Smoke, st);
            // Opacity falls from 1 to 0.15 at the end. It stays set on the canvas, hence the reset
            // after the fill.
            c.Opacity = 1f - st * st * 0.85f;
            c.FillSoft(smoke, ArtColor.Alpha(col, 0.9f), R * 0.08f);
            c.Opacity = 1f;
        }
        else rnd.Range(0, 1);

        // Fireball: bright early, shrinking and reddening.
        if (t < 0.8f)
        {
            float ft = t / 0.8f;
            // Growth by square root against a quadratic shrink: the radius is 0.35 R at first,
            // about 0.57 R halfway and 0.32 R at the end.
            float fr = R * (0.35f + 0.45f * MathF.Sqrt(ft)) * (1f - ft * ft * 0.6f);
            var ball = new VectorPath();
            // A generator of its own keeps the lumps' angles and proportions the same in each
            // frame, whatever the smoke has drawn.
            var frnd = new ArtRandom(seed + 1);
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI * 2 / 8 + frnd.Range(-0.3f, 0.3f), d = fr * 0.45f;
                ball.AddCircle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.8f, fr * frnd.Range(0.45f, 0.62f));
            }
            ball.AddCircle(cx, cy, fr * 0.6f);
            var outer = Color.Lerp(ArtPalette.Fire, ArtPalette.FireDeep, ft);
            var inner = Color.Lerp(ArtPalette.FireHot, ArtPalette.Fire, ft);
            // Solid until ft = 0.6, then fading: 0.56 at ft = 0.8 and close to 0.12 at the end.
            c.Opacity = 1f - MathF.Max(0f, ft - 0.6f) * 2.2f;
            c.Glow(ball, ArtColor.Alpha(ArtPalette.Fire, 0.8f), R * 0.18f, 1f - ft);
            c.Stroke(ball, Color.FromHex(0x7A1E10), 3f);
            c.Fill(ball, outer);
            c.Fill(VectorPath.Circle(cx - fr * 0.08f, cy - fr * 0.1f, fr * 0.62f), inner);
            if (ft < 0.5f) c.Fill(VectorPath.Circle(cx - fr * 0.1f, cy - fr * 0.15f, fr * 0.32f * (1f - ft)), Color.FromHex(0xFFF6C8));
            c.Opacity = 1f;
        }

        // First frames: the flash ring.
        if (t < 0.2f)
        {
            float ft = t / 0.2f;
            c.Glow(VectorPath.Circle(cx, cy, R * (0.3f + ft * 0.4f)), ArtColor.Alpha(Color.white, 0.9f), R * 0.25f, 1f - ft);
            c.FillCircle(cx, cy, R * 0.35f * (1f - ft * 0.5f), ArtColor.Alpha(Color.white, 1f - ft));
        }

        // Debris flying out.
        var drnd = new ArtRandom(seed + 2);
        for (int i = 0; i < 10; i++)
        {
            float a = drnd.Range(0, MathF.PI * 2), sp = drnd.Range(0.4f, 0.95f);
            float d = R * (0.2f + t * sp * 0.8f);
            // The t * t term bends the path downwards like gravity, by 0.3 R at the end.
            float px = cx + MathF.Cos(a) * d, py = cy + MathF.Sin(a) * d * 0.85f + t * t * R * 0.3f;
            // The radius is at most 2.4, so a margin of 3 keeps specks from being cut off at the
            // frame's edge.
            if (t < 0.85f && px > 3 && py > 3 && px < size - 3 && py < size - 3)
                c.FillCircle(px, py, 2.4f * (1f - t * 0.7f), t < 0.4f ? ArtPalette.FireHot : ArtPalette.Outline);
        }
    }

    /// <summary>Full white flash of the big bomb: bright in the middle, clear at the rim.</summary>
    public static void BigFlash(VectorCanvas c, float size)
    {
        float r = size * 0.5f;
        // Alpha reaches 0 exactly at the circle's rim, so no hard edge shows.
        c.FillCircle(r, r, r, Paint.Radial(r, r, r, new[] { 0f, 0.45f, 1f },
            new[] { Color.white, ArtColor.Alpha(Color.FromHex(0xFFF6E0), 0.85f), ArtColor.Alpha(Color.FromHex(0xFFE9B0), 0f) }));
    }

    /// <summary>Scorch mark left on the ground.</summary>
    public static void Scorch(VectorCanvas c, float w, float h)
    {
        c.FillSoft(VectorPath.Ellipse(w * 0.5f, h * 0.5f, w * 0.42f, h * 0.38f), ArtColor.Alpha(ArtPalette.Outline, 0.7f), h * 0.15f);
        c.FillSoft(VectorPath.Ellipse(w * 0.5f, h * 0.5f, w * 0.25f, h * 0.2f), ArtColor.Alpha(Color.black, 0.6f), h * 0.1f);
    }
}
