/*
 * Paints the whole 1280 x 720 battlefield picture onto a canvas from the colours, numbers and seed
 * of one theme. Draw works from back to front: sky, skyline, ground, props, details and debris,
 * each covering what lies behind it, with the vignette last so that it darkens them together. One
 * random generator, seeded from the theme, passes through the steps in turn. Adding, removing or
 * reordering a random draw therefore shifts the values that later draws receive and changes the
 * rest of the picture.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>
/// Paints a whole battlefield background (1280 x 720): sky, far scenery, a row of props on
/// the horizon and the textured ground the zombies walk on, back to front.
/// </summary>
public static class BackgroundPainter
{
    public const int Width = 1280, Height = 720;
    /// <summary>Pixel row where ground meets sky; the top spawn row (world y 2.3) is at 213.</summary>
    public const float Horizon = 178f;

    public static void Draw(VectorCanvas c, BattlefieldTheme t)
    {
        var rnd = new ArtRandom(t.seed);
        Sky(c, t, rnd);
        SkylinePainter.Draw(c, t, rnd);
        Ground(c, t, rnd);
        PropPainter.HorizonRow(c, t, rnd);
        ThemeDetailPainter.Draw(c, t, rnd);
        Debris(c, t, rnd);
        c.Vignette(0.35f, 0.5f);
    }

    private static void Sky(VectorCanvas c, BattlefieldTheme t, ArtRandom rnd)
    {
        // The sky runs down to row 218, past the horizon at 178, so no gap opens where the wavy
        // ground edge dips. Its gradient ends at row 188.
        c.FillRect(0, 0, Width, Horizon + 40, Paint.Linear(0, 0, 0, Horizon + 10,
            new[] { 0f, 0.55f, 1f }, new[] { t.skyTop, t.skyMid, t.skyHorizon }));
        // Sun or moon with a wide soft glow.
        c.Glow(VectorPath.Circle(t.sunX, t.sunY, t.sunRadius), ArtColor.Alpha(t.sun, 0.55f), t.sunRadius * 2.2f);
        c.Fill(VectorPath.Circle(t.sunX, t.sunY, t.sunRadius * 2.4f),
            Paint.Radial(t.sunX, t.sunY, t.sunRadius * 2.4f, ArtColor.Alpha(t.sun, 0.35f), ArtColor.Alpha(t.sun, 0f)));
        c.FillCircle(t.sunX, t.sunY, t.sunRadius, t.sun);
        if (t.moon)
        {
            // Crater offsets and sizes are fixed pixels, not scaled by the radius; they reach
            // about 21 px from the centre, so a smaller moon would let them spill over its rim.
            var craters = ArtColor.Darken(t.sun, 0.12f);
            c.FillCircle(t.sunX - 10, t.sunY - 8, 8, craters);
            c.FillCircle(t.sunX + 12, t.sunY + 6, 6, craters);
            c.FillCircle(t.sunX - 4, t.sunY + 16, 4, craters);
            // Stars use up random values only in moonlit themes, so switching the moon flag also
            // moves the clouds drawn after them.
            for (int i = 0; i < 90; i++)
            {
                float sx = rnd.Range(0, Width), sy = rnd.Range(0, Horizon * 0.8f), r = rnd.Range(0.6f, 1.6f);
                c.FillCircle(sx, sy, r, ArtColor.Alpha(Color.white, rnd.Range(0.35f, 0.9f)));
            }
        }
        for (int i = 0; i < 7; i++)
        {
            float cx = rnd.Range(-40, Width + 40), cy = rnd.Range(24, Horizon - 60);
            Cloud(c, cx, cy, rnd.Range(0.7f, 1.4f), t, rnd);
        }
    }

    private static void Cloud(VectorCanvas c, float cx, float cy, float s, BattlefieldTheme t, ArtRandom rnd)
    {
        var p = new VectorPath();
        int puffs = rnd.Range(4, 7);
        for (int i = 0; i < puffs; i++)
        {
            float px = cx + (i - puffs * 0.5f) * 26 * s + rnd.Range(-6, 6);
            // Puffs shrink away from the middle. With 4 puffs, i = 2 keeps its full radius while i
            // = 0 gets 1 - 2/4 * 0.8 = 0.6 of it.
            float r = rnd.Range(16, 30) * s * (1f - MathF.Abs(i - puffs * 0.5f) / puffs * 0.8f);
            p.AddCircle(px, cy - r * 0.3f, r);
        }
        p.AddRoundedRect(cx - puffs * 14 * s, cy - 6 * s, puffs * 28 * s, 16 * s, 8 * s);
        c.FillSoft(p, ArtColor.Alpha(t.cloud, 0.75f), 3f);
        c.Save();
        // The shaded underside is a plain rectangle 400 px wide, so the clip is what gives it the
        // outline of the cloud.
        c.Clip(p);
        c.Fill(VectorPath.Rect(cx - 200, cy + 2 * s, 400, 60), ArtColor.Alpha(ArtColor.Darken(t.cloud, 0.18f), 0.55f));
        c.Restore();
    }

    private static void Ground(VectorCanvas c, BattlefieldTheme t, ArtRandom rnd)
    {
        // Edge of the ground is slightly wavy so it doesn't read as a ruler line.
        var g = new VectorPath().MoveTo(0, Horizon);
        // Steps of 40 land exactly on 1280, so the edge reaches the right side. The wave moves it
        // at most 3 px up or down.
        for (int x = 0; x <= Width; x += 40) g.LineTo(x, Horizon + MathF.Sin(x * 0.013f + t.seed) * 3f);
        g.LineTo(Width, Height).LineTo(0, Height).Close();
        c.Fill(g, Paint.Linear(0, Horizon, 0, Height, new[] { 0f, 0.35f, 1f },
            new[] { ArtColor.Mix(t.groundFar, t.fog, 0.35f), t.groundFar, t.groundNear }));

        // Patches, lanes, grain and haze all reach past the ground edge; the haze starts 30 px
        // above the horizon. This clip keeps them out of the sky until the matching Restore.
        c.Save();
        c.Clip(g);
        // Patches of lighter and darker earth, squashed by the perspective.
        for (int i = 0; i < 70; i++)
        {
            float y = rnd.Range(Horizon + 10, Height + 20);
            // Depth is 0 at the horizon and 1 at the bottom row, and widens patches from about 0.4
            // to 1.4 times their drawn size.
            float depth = (y - Horizon) / (Height - Horizon);
            float rx = rnd.Range(40, 140) * (0.4f + depth), ry = rx * rnd.Range(0.18f, 0.3f);
            var col = rnd.Chance(0.5f) ? t.groundPatch : t.groundDark;
            c.SoftEllipse(rnd.Range(0, Width), y, rx, ry, ArtColor.Alpha(col, rnd.Range(0.25f, 0.5f)), 0.2f);
        }
        // Worn lanes where the dead have walked.
        for (int i = 0; i < 4; i++)
        {
            float y = Horizon + 70 + i * 120 + rnd.Range(-20, 20);
            var lane = new VectorPath().MoveTo(300, y);
            for (int x = 300; x <= Width + 40; x += 80) lane.LineTo(x, y + MathF.Sin(x * 0.01f + i) * 8f);
            // Save and Restore limit the lowered opacity to this one lane.
            c.Save();
            c.Opacity = 0.22f;
            c.Stroke(lane, t.groundDark, 14 + i * 6);
            c.Restore();
        }
        c.Grain(0, (int)Horizon - 4, Width, Height - (int)Horizon + 4, t.grain, 6f, t.seed, 3);
        // A second, weaker layer with another seed, so the two grains do not repeat one pattern.
        c.Grain(0, (int)Horizon - 4, Width, Height - (int)Horizon + 4, t.grain * 0.6f, 40f, t.seed + 5, 2);
        // Haze where the ground meets the sky.
        c.FillRect(0, Horizon - 30, Width, 90, Paint.Linear(0, Horizon - 30, 0, Horizon + 60,
            new[] { 0f, 0.35f, 1f }, new[] { ArtColor.Alpha(t.fog, 0f), ArtColor.Alpha(t.fog, 0.55f), ArtColor.Alpha(t.fog, 0f) }));
        c.Restore();
    }

    private static void Debris(VectorCanvas c, BattlefieldTheme t, ArtRandom rnd)
    {
        for (int i = 0; i < 4; i++)
        {
            float y = rnd.Range(Horizon + 80, Height - 60);
            // Craters grow with nearness: 32 at y 258 and about 65 at y 660. They start at x 420,
            // right of the home's side of the field.
            PropPainter.Crater(c, t, rnd.Range(420, Width - 60), y, 26 + (y - Horizon) * 0.08f);
        }
        for (int i = 0; i < 70; i++)
        {
            float y = rnd.Range(Horizon + 30, Height - 10);
            float x = rnd.Range(0, Width);
            float s = 0.5f + (y - Horizon) / (Height - Horizon) * 0.8f;
            PropPainter.GroundBit(c, t, x, y, s, rnd);
        }
    }
}
