/*
 * Draws a torso and its clothes as one part, in a frame where x points forward and y runs up from
 * the hips. One outline, computed from waist, shoulders, belly and torso length, shapes the body
 * layer, and most later layers are clipped to it. The clothing flags are tested one after another,
 * so several can apply at once and the later garment covers the earlier.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>Torsos with their clothes: shirts, ties, vests, hospital gowns and bare ribs.</summary>
public static class HumanTorsos
{
    public static PartArt Torso(Pen p, HumanLook k, string name)
    {
        var a = new PartArt(name + "_torso");
        float t = k.torso, sh = k.shoulders, w = k.waist, b = k.belly;
        // Comes first so that the body drawn afterwards covers the base of the neck.
        a.Layer(k.skin).Add(p.Cap(0.02f, t - 0.05f, 0.04f, t + 0.05f, k.neck, k.neck * 0.9f));
        float hemDrop = k.gown ? 0.02f : 0f;
        // Points run from the back hem up to the neck and down the front. Only the front points
        // include the belly, which is fullest at a quarter of the height: waist 0.19 and belly 0.1
        // give 0.29 there and about 0.24 at the hem.
        float[] outline = {
            -w, -0.04f - hemDrop, -w - 0.015f, t * 0.45f, -sh, t * 0.86f, -0.07f, t + 0.02f, 0.08f, t,
            sh * 0.92f, t * 0.86f, sh + b * 0.35f, t * 0.6f, w + b, t * 0.25f, w * 0.95f + b * 0.55f, -0.04f - hemDrop };
        bool torn = !k.ribs && !k.gown && !k.overalls;
        // Bare belly under a shirt torn into a ragged hem.
        if (torn) a.Layer(k.skin).Add(p.Smooth(0.01f, outline)).Shade(0.26f, 0.08f);
        // Uses the same outline as the skin layer under a torn shirt, so cutting the hem away
        // shows skin and not a gap. With ribs set, the body itself takes the skin colour.
        var body = a.Layer(k.ribs ? k.skin : k.shirt).Add(p.Smooth(0.01f, outline)).Shade(0.26f, 0.08f).Shine(0.18f, 0.05f);
        if (torn)
        {
            // Both ends lie outside the body, so the cut runs clean through the front and back
            // edges.
            float x0 = -w - 0.06f, x1 = w + b + 0.08f;
            int teeth = 6;
            // Holds x and y for 15 points: 13 along the zigzag and one low corner at each end, 30
            // floats in all. The size follows teeth, so the loop and this formula must change
            // together.
            var zig = new float[(teeth * 2 + 3) * 2];
            int n = 0;
            zig[n++] = x0; zig[n++] = -0.2f;
            for (int i = 0; i <= teeth * 2; i++)
            {
                float u = x0 + (x1 - x0) * i / (teeth * 2f);
                // Even points dip to 0.02, 0.05 or 0.08 and odd ones rise to between 0.1 and 0.15,
                // which keeps the tatters uneven but the same on each build. The cut removes what
                // lies below this line.
                zig[n++] = u; zig[n++] = i % 2 == 0 ? 0.02f + 0.03f * ((i / 2) % 3) : 0.1f + 0.025f * (i % 3);
            }
            zig[n++] = x1; zig[n++] = -0.2f;
            body.Cut(p.Poly(0f, zig));
        }
        if (k.ribs)
        {
            for (int i = 0; i < 4; i++)
            {
                // Ribs sit at 0.62, 0.49, 0.36 and 0.23 of the torso height.
                float v = t * (0.62f - i * 0.13f);
                a.Layer(CastPalette.Darken(k.skin, 0.35f)).Add(p.Cap(-0.02f, v + 0.02f, sh * 0.75f, v - 0.02f, 0.012f)).Clip(body).NoStroke().Flat();
            }
            // Shreds of a shirt still hanging on.
            a.Layer(k.shirt).Add(p.Poly(0.005f, -w - 0.03f, -0.05f, -sh - 0.02f, t * 0.9f, -0.1f, t * 0.95f, -0.12f, t * 0.5f, -0.04f, t * 0.2f, -0.1f, -0.05f))
                .Clip(body).Shade(0.25f, 0.04f);
        }
        else if (!k.gown)
            a.Layer(CastPalette.Blood).Add(p.Oval(sh * 0.4f, t * 0.55f, 0.07f, 0.05f, 30f)).Add(p.Oval(sh * 0.55f, t * 0.42f, 0.03f, 0.04f)).Clip(body).NoStroke().Flat().Fade(0.85f);
        if (k.overalls)
        {
            // Slightly wider than the body and trimmed by the clip; kept in a variable because the
            // pocket is clipped to it.
            var bib = a.Layer(CastPalette.Overall).Add(p.Poly(0.01f, -w - 0.02f, -0.06f, w + b * 0.55f + 0.02f, -0.06f, w + b * 0.4f, t * 0.55f, -0.02f, t * 0.58f)).Clip(body)
                .Shade(0.25f, 0.06f);
            a.Layer(CastPalette.Overall).Add(p.Cap(-0.02f, t * 0.55f, 0.02f, t * 0.95f, 0.025f)).Clip(body).Shade(0.2f, 0.02f);
            a.Layer(CastPalette.Gold).Add(p.Circle(0.02f, t * 0.52f, 0.025f)).Stroke(CastPalette.ThinStroke).Flat();
            a.Layer(CastPalette.Darken(CastPalette.Overall, 0.3f)).Add(p.Box(w * 0.4f, t * 0.25f, 0.06f, 0.04f, 0.01f)).Clip(bib).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        }
        if (k.vest)
        {
            // Both front panels share one layer, so the reflective strips clipped to it break off
            // at the opening between them.
            var vest = a.Layer(CastPalette.HiVis).Add(p.Smooth(0.01f, -w - 0.02f, -0.05f, -sh - 0.02f, t * 0.85f, -0.02f, t * 0.9f, 0.02f, t * 0.5f, 0.0f, -0.05f))
                .Add(p.Poly(0.01f, sh * 0.35f, t * 0.88f, sh + 0.02f, t * 0.8f, w + b + 0.02f, -0.05f, w * 0.6f, -0.05f)).Clip(body).Shade(0.22f, 0.06f);
            a.Layer(CastPalette.Steel).Add(p.Box(0f, t * 0.35f, 0.5f, 0.025f, 0f, -4f)).Add(p.Box(0f, t * 0.15f, 0.5f, 0.025f, 0f, -4f)).Clip(vest).NoStroke().Shine(0.5f, 0.01f);
        }
        if (k.tie)
        {
            a.Layer(CastPalette.ShirtWhite).Add(p.Poly(0.005f, -0.03f, t + 0.01f, 0.1f, t, 0.09f, t * 0.55f, 0.02f, t * 0.75f)).Clip(body).Stroke(CastPalette.ThinStroke).Flat();
            a.Layer(k.accent).Add(p.Poly(0.005f, 0.03f, t * 0.94f, 0.075f, t * 0.94f, 0.085f, t * 0.55f, 0.06f, t * 0.42f, 0.03f, t * 0.56f))
                .Stroke(CastPalette.ThinStroke).Shade(0.2f, 0.015f).Shine(0.25f, 0.01f);
            // Two buttons, at 0.35 and 0.17 of the height, pushed forward by 0.3 of the belly so
            // they follow its bulge.
            for (int i = 0; i < 2; i++)
                a.Layer(CastPalette.Outline).Add(p.Circle(0.12f + b * 0.3f, t * (0.35f - i * 0.18f), 0.012f)).NoStroke().Flat();
        }
        if (k.gown)
        {
            a.Layer(CastPalette.Darken(k.shirt, 0.25f)).Add(p.Cap(-0.02f, t * 0.9f, 0.02f, t * 0.1f, 0.008f)).Clip(body).NoStroke().Flat();
            // The pattern steps x through -0.1, 0 and 0.1 while the height climbs by 0.14 of the
            // torso, which staggers the five dots.
            for (int i = 0; i < 5; i++)
                a.Layer(CastPalette.Lighten(k.shirt, 0.45f)).Add(p.Circle(-0.1f + (i % 3) * 0.1f, t * (0.2f + i * 0.14f), 0.018f)).Clip(body).NoStroke().Flat();
            a.Layer(CastPalette.Blood).Add(p.Oval(-0.05f, t * 0.3f, 0.08f, 0.12f, -20f)).Clip(body).NoStroke().Flat().Fade(0.75f);
        }
        return a;
    }
}
