/*
 * Paints blood onto a canvas as a ground splat, as one frame of a burst or as a single drop. Splat
 * and Burst gather their blobs in one path and outline it once, so overlapping blobs read as one
 * wet shape. Their shapes come from fixed seeds: Splat's changes with the variant, while Burst
 * uses the same one for every frame so that its drops can be followed through the animation.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Effects;

/// <summary>Blood: splats for the ground, burst frames for hits and deaths, single drops for particles.</summary>
public static class BloodPainter
{
    private static readonly ShapeStyle Wet = new() { outlineWidth = 2f, outline = Color.FromHex(0x3A0608), shade = 0.3f, highlight = 0.35f };

    public static void Splat(VectorCanvas c, int variant, float w, float h)
    {
        var rnd = new ArtRandom(600 + variant);
        float cx = w * 0.5f, cy = h * 0.5f;
        var p = new VectorPath();
        p.AddEllipse(cx, cy, w * 0.26f, h * 0.3f);
        for (int i = 0; i < 7; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2), d = rnd.Range(0.2f, 0.4f);
            p.AddEllipse(cx + MathF.Cos(a) * w * d, cy + MathF.Sin(a) * h * d, w * rnd.Range(0.05f, 0.12f), h * rnd.Range(0.08f, 0.18f));
        }
        for (int i = 0; i < 5; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2);
            // Loose specks on a ring outside the main blob; their radius is in canvas units and
            // does not grow with w or h.
            p.AddCircle(cx + MathF.Cos(a) * w * 0.46f, cy + MathF.Sin(a) * h * 0.42f, rnd.Range(1.5f, 3f));
        }
        c.OutlinedShape(p, ArtPalette.BloodDark, Wet.With(highlight: 0.2f));
        c.Fill(VectorPath.Ellipse(cx - w * 0.06f, cy - h * 0.08f, w * 0.1f, h * 0.06f), ArtColor.Alpha(Color.white, 0.25f));
    }

    public static void Burst(VectorCanvas c, int frame, int frames, float size)
    {
        // Runs from 0 on the first frame to 1 on the last, so frames must be at least 2; six
        // frames give steps of 0.2.
        float t = frame / (float)(frames - 1);
        float cx = size * 0.5f, cy = size * 0.5f;
        // The seed must not depend on the frame, and each drop must draw its numbers in the same
        // order, or drops would jump between frames.
        var rnd = new ArtRandom(640);
        var p = new VectorPath();
        // A wet core that bursts into drops flying out and falling.
        float core = size * 0.16f * (1f - t * 1.1f);
        // The core shrinks below zero near the end, so this test also keeps negative radii out. At
        // size 112 it is 17.9 at t = 0, 2.15 at t = 0.8 and is left out at t = 1.
        if (core > 2f)
        {
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 3 + 0.3f;
                p.AddCircle(cx + MathF.Cos(a) * core * 0.6f, cy + MathF.Sin(a) * core * 0.6f, core * 0.7f);
            }
        }
        for (int i = 0; i < 14; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2), sp = rnd.Range(0.5f, 1f);
            float d = size * (0.1f + t * 0.34f * sp);
            float r = size * rnd.Range(0.025f, 0.055f) * (1f - t * 0.45f);
            // The t * t term pulls drops down as they fly, since y grows downward.
            float px = cx + MathF.Cos(a) * d, py = cy + MathF.Sin(a) * d + t * t * size * 0.14f;
            p.AddCircle(px, py, r);
            // Teardrop tail pointing back to the centre.
            float tx = px - MathF.Cos(a) * r * (2.2f + t * 1.5f), ty = py - MathF.Sin(a) * r * (2.2f + t * 1.5f);
            // A triangle whose base spans the drop across its flight line; the tip lies 2.2 radii
            // behind at first and 3.7 at the end.
            p.AddPolygon(px - MathF.Sin(a) * r * 0.9f, py + MathF.Cos(a) * r * 0.9f, px + MathF.Sin(a) * r * 0.9f, py - MathF.Cos(a) * r * 0.9f, tx, ty);
        }
        c.Opacity = 1f - t * t * 0.6f;
        c.OutlinedShape(p, ArtPalette.Blood, Wet.With(outlineWidth: 1.6f));
        // Opacity stays set on the canvas, so it is put back for whatever is drawn next.
        c.Opacity = 1f;
    }

    public static void Drop(VectorCanvas c, float size)
    {
        float r = size * 0.36f;
        c.OutlinedShape(VectorPath.Circle(size * 0.5f, size * 0.5f, r), ArtPalette.Blood, Wet.With(outlineWidth: 1.4f));
    }
}
