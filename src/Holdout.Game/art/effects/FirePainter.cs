/*
 * Builds flame and smoke drawings from vector paths on a canvas the caller owns, with y growing
 * downward. Blaze collects Tongue shapes into three nested paths, then paints them back to front.
 * Both Blaze and Smoke reseed their generator on each call and draw the same count of numbers
 * whatever the phase, so the layout holds still while only the phase moves it, and phase 1 matches
 * phase 0.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Effects;

/// <summary>Cartoon flames in three layers (deep red, orange, hot core) with a warm glow.</summary>
public static class FirePainter
{
    private static readonly Color Rim = Color.FromHex(0x7A1E10);

    /// <summary>One flame tongue standing on (x, baseY); <paramref name="phase"/> 0..1 sways it for flicker frames.</summary>
    public static VectorPath Tongue(float x, float baseY, float w, float h, float sway)
    {
        // The tip takes the full sway, in canvas units, the shoulders about half, and the base
        // none, so the flame bends without sliding.
        float hw = w * 0.5f;
        return new VectorPath().MoveTo(x - hw, baseY - h * 0.18f)
            .CubicTo(x - hw, baseY - h * 0.55f, x + sway * 0.4f - hw * 0.3f, baseY - h * 0.7f, x + sway, baseY - h)
            .CubicTo(x + sway * 0.5f + hw * 0.5f, baseY - h * 0.72f, x + hw, baseY - h * 0.5f, x + hw, baseY - h * 0.18f)
            .CubicTo(x + hw, baseY + h * 0.02f, x - hw, baseY + h * 0.02f, x - hw, baseY - h * 0.18f)
            .Close();
    }

    /// <summary>A cluster of tongues: <paramref name="seed"/> picks the layout, <paramref name="phase"/> animates it.</summary>
    public static void Blaze(VectorCanvas c, float x, float baseY, float w, float h, int seed, float phase, bool glow = true)
    {
        var rnd = new ArtRandom(seed);
        int tongues = Math.Max(1, (int)(w / 26f));
        var outer = new VectorPath();
        var mid = new VectorPath();
        var core = new VectorPath();
        for (int i = 0; i < tongues; i++)
        {
            // A lone tongue sits in the middle; the general formula would divide zero by zero.
            float t = tongues == 1 ? 0.5f : i / (float)(tongues - 1);
            float tx = x + (t - 0.5f) * w * 0.62f;
            // Runs from 1 in the middle to 0.4 at the ends, so before the random factor end
            // tongues stand 0.73 of h.
            float centre = 1f - MathF.Abs(t - 0.5f) * 1.2f;
            float th = h * (0.55f + 0.45f * centre) * (0.85f + 0.3f * rnd.Value());
            float wob = MathF.Sin((phase + rnd.Value()) * MathF.PI * 2f);
            th *= 0.92f + 0.1f * wob;
            // Wider than the spacing so neighbours overlap: w = 78 gives 3 tongues 44 wide, about
            // 24 apart.
            float tw = w / tongues * 1.7f;
            float sway = wob * tw * 0.35f;
            outer.AddPath(Tongue(tx, baseY, tw, th, sway));
            mid.AddPath(Tongue(tx, baseY, tw * 0.68f, th * 0.74f, sway * 0.8f));
            core.AddPath(Tongue(tx, baseY + 1, tw * 0.36f, th * 0.45f, sway * 0.6f));
        }
        if (glow) c.Glow(outer, ArtColor.Alpha(ArtPalette.Fire, 0.6f), w * 0.3f, 0.8f);
        // Stroked before the fills, which then cover the lines where tongues overlap and leave
        // only the outer rim.
        c.Stroke(outer, Rim, 3f);
        c.Fill(outer, Paint.Linear(0, baseY - h, 0, baseY, ArtPalette.Fire, ArtPalette.FireDeep));
        c.Fill(mid, Paint.Linear(0, baseY - h * 0.8f, 0, baseY, ArtPalette.FireHot, ArtPalette.Fire));
        c.Fill(core, Color.FromHex(0xFFF6C8));
        // Embers rising off the top.
        for (int i = 0; i < tongues + 2; i++)
        {
            float ex = x + rnd.Range(-w * 0.4f, w * 0.4f);
            float ey = baseY - h * (0.8f + ((rnd.Value() + phase) % 1f) * 0.35f);
            float r = rnd.Range(1.5f, 3f);
            // Skips embers that would touch the top edge, after all their random draws, so the
            // later ones keep their places.
            if (ey < r + 1) continue;
            c.FillCircle(ex, ey, r, ArtPalette.FireHot);
        }
    }

    /// <summary>Grey-brown smoke column above a fire.</summary>
    public static void Smoke(VectorCanvas c, float x, float baseY, float w, float h, int seed, float phase)
    {
        var rnd = new ArtRandom(seed);
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            float py = baseY - t * h;
            float px = x + MathF.Sin(t * 3f + phase * MathF.PI * 2f) * w * 0.15f + rnd.Range(-4, 4);
            // Puffs widen from 0.18 to 0.4 of w going up, while their alpha falls from 0.55 to
            // about 0.17.
            float r = w * (0.18f + t * 0.22f);
            c.FillSoft(VectorPath.Circle(px, py, r), ArtColor.Alpha(ArtColor.Mix(ArtPalette.Smoke, ArtPalette.Ink, 0.3f), 0.55f * (1f - t * 0.7f)), r * 0.35f);
        }
    }
}
