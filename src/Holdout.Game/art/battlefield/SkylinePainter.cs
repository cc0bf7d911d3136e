/*
 * Paints the distant skyline of a theme in layers from back to front. Draw first derives a hazy
 * far colour and a clearer near colour, lays down a hill line common to the themes, then lets the
 * skyline kind choose which shape painters follow. Those painters fill silhouettes that stand on
 * one base line, taking their variation from the passed ArtRandom, while hills and fence gaps come
 * from noise and leave the generator untouched. Later calls cover earlier ones, so the order
 * inside a case decides what stands in front.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>Far scenery on the horizon, in two hazy depths, per theme.</summary>
public static class SkylinePainter
{
    private const float W = BackgroundPainter.Width;
    /// <summary>
    /// Common ground line for the scenery, 6 pixels below the horizon. Many shapes reach a few
    /// pixels under it, so that their lower edge does not end right on the line.
    /// </summary>
    private const float Base = BackgroundPainter.Horizon + 6;

    public static void Draw(VectorCanvas c, BattlefieldTheme t, ArtRandom rnd)
    {
        // Distance is shown by fog: the far colour takes the theme's full haze and the near one 35
        // percent of it. A haze of 0.6 gives 0.6 and 0.21.
        var far = ArtColor.Mix(t.farHills, t.fog, t.haze);
        var near = ArtColor.Mix(t.silhouette, t.fog, t.haze * 0.35f);
        Hills(c, far, 60, 0.004f, t.seed);
        switch (t.skyline)
        {
            case SkylineKind.RuinedTown:
                // The back row is taller, 70 to 120 against 40 to 95, so it shows above the front
                // row. Passing true also adds the water tower and the crane, so a second row with
                // true would duplicate them.
                Buildings(c, ArtColor.Mix(far, t.silhouette, 0.25f), rnd, 70, 120, false);
                Buildings(c, near, rnd, 40, 95, true);
                break;
            case SkylineKind.Forest:
                // Color.clear has zero alpha, which Pines reads as no snow.
                Pines(c, ArtColor.Mix(far, t.silhouette, 0.3f), rnd, 24, 0.8f, Color.clear);
                // A ridge between the two rows of pines separates them in depth. The shifted seed
                // gives it a different outline from the first hills.
                Hills(c, ArtColor.Mix(far, near, 0.5f), 26, 0.009f, t.seed + 3);
                Pines(c, near, rnd, 34, 1.15f, Color.clear);
                break;
            case SkylineKind.Wasteland:
                Mesas(c, ArtColor.Mix(far, t.silhouette, 0.3f), rnd, 3, 110, t);
                Mesas(c, near, rnd, 4, 70, t);
                break;
            case SkylineKind.Graveyard:
                Hills(c, ArtColor.Mix(far, near, 0.4f), 34, 0.007f, t.seed + 7);
                // The church has a fixed place, so trees drawn later may stand in front of it, and
                // the fence crosses its foot.
                Church(c, near, 760, Base);
                for (int i = 0; i < 5; i++) DeadTree(c, near, rnd.Range(0, W), Base + 2, rnd.Range(0.7f, 1.3f), rnd);
                Fence(c, near, Base);
                break;
            case SkylineKind.Snowfield:
                Mountains(c, ArtColor.Mix(far, t.silhouette, 0.2f), rnd, t);
                Pines(c, near, rnd, 26, 0.9f, ArtColor.Mix(Color.white, t.fog, 0.2f));
                break;
        }
    }

    /// <summary>
    /// Fills a ridge from the left edge to the right, with height as its scale in pixels. The
    /// outline depends on freq and seed alone, so the same arguments repeat the same ridge.
    /// </summary>
    private static void Hills(VectorCanvas c, Color col, float height, float freq, int seed)
    {
        var p = new VectorPath().MoveTo(0, Base + 10);
        for (int x = 0; x <= W; x += 16)
        {
            float n = ArtNoise.Fractal(x * freq, seed * 0.37f, seed, 3);
            // The 0.35 lifts the whole ridge, and the noise adds to it. With height 60 and noise
            // 0.5 the point lies 60 * 0.85 = 51 pixels above Base.
            p.LineTo(x, Base - height * (0.35f + n));
        }
        p.LineTo(W, Base + 10).Close();
        c.Fill(p, col);
    }

    /// <summary>
    /// Fills the width with ruined blocks between minH and maxH tall. With windows set, it also
    /// cuts window holes, adds occasional rebar and finishes with two landmarks.
    /// </summary>
    private static void Buildings(VectorCanvas c, Color col, ArtRandom rnd, float minH, float maxH, bool windows)
    {
        // Starting at or left of the edge avoids a bare strip at the left side.
        float x = rnd.Range(-30, 0);
        var lit = Color.FromHex(0xFFC66B);
        while (x < W)
        {
            float w = rnd.Range(50, 120), h = rnd.Range(minH, maxH);
            float top = Base - h;
            var p = new VectorPath().MoveTo(x, Base + 4).LineTo(x, top);
            // Broken roof line: a few jagged bites out of the top.
            int bites = rnd.Range(2, 5);
            for (int i = 1; i <= bites; i++)
            {
                // Splits the roof evenly: a block 100 wide with 3 bites has them at 25, 50 and 75.
                // Each bite goes from near roof height down 8 to 26 pixels and back up, which
                // makes a notch.
                float bx = x + w * i / (bites + 1);
                p.LineTo(bx - 4, top + rnd.Range(-4, 4));
                p.LineTo(bx, top + rnd.Range(8, 26));
                p.LineTo(bx + 5, top + rnd.Range(-2, 6));
            }
            p.LineTo(x + w, top + rnd.Range(0, 20)).LineTo(x + w, Base + 4).Close();
            c.Fill(p, col);
            if (windows)
            {
                var hole = ArtColor.Darken(col, 0.35f);
                // Window rows start 18 below the roof and stop 16 above Base, so a block 40 high
                // gets a single row. Columns end early enough to leave at least 6 pixels of wall
                // to the right of an 8 pixel window.
                for (float wy = top + 18; wy < Base - 16; wy += 20)
                    for (float wx = x + 8; wx < x + w - 14; wx += 18)
                    {
                        // Half of the places stay blank wall. Of the rest 12 percent are lit, so
                        // about 6 in 100 places glow and 44 are dark holes.
                        if (rnd.Chance(0.5f)) continue;
                        bool on = rnd.Chance(0.12f);
                        c.FillRect(wx, wy, 8, 10, on ? ArtColor.Alpha(lit, 0.85f) : hole);
                    }
                if (rnd.Chance(0.3f))
                {
                    // Rebar sticking out of a broken wall.
                    c.Stroke(VectorPath.Polyline(x + w * 0.3f, top + 4, x + w * 0.34f, top - 14, x + w * 0.4f, top - 18), col, 2.5f);
                }
            }
            // Neighbours may overlap by 10 pixels or leave a gap of up to 20. The smallest advance
            // is 50 - 10 = 40, so the loop always reaches W.
            x += w + rnd.Range(-10, 20);
        }
        if (windows)
        {
            // A water tower and a crane for a recognisable skyline.
            float tx = rnd.Range(200, 500);
            c.Fill(VectorPath.RoundedRect(tx, Base - 150, 46, 34, 8), col);
            // The legs start 2 pixels inside the tank, whose underside is at Base - 116, so no gap
            // shows between them.
            c.Stroke(VectorPath.Polyline(tx + 8, Base - 118, tx + 2, Base), col, 4);
            c.Stroke(VectorPath.Polyline(tx + 38, Base - 118, tx + 44, Base), col, 4);
            c.Stroke(VectorPath.Polyline(tx + 6, Base - 80, tx + 40, Base - 40, tx + 6, Base - 10), col, 2);
            float cx = rnd.Range(980, 1180);
            c.Stroke(VectorPath.Line(cx, Base, cx, Base - 160), col, 6, LineCap.Butt);
            c.Stroke(VectorPath.Line(cx - 40, Base - 156, cx + 110, Base - 156), col, 5, LineCap.Butt);
            c.Stroke(VectorPath.Line(cx + 90, Base - 156, cx + 90, Base - 110), col, 1.5f);
        }
    }

    /// <summary>
    /// Spreads count trees over the width. The snow colour doubles as a switch, since caps are
    /// painted only if its alpha is above zero.
    /// </summary>
    private static void Pines(VectorCanvas c, Color col, ArtRandom rnd, int count, float scale, Color snow)
    {
        for (int i = 0; i < count; i++)
        {
            // Each tree has its own slot of W / count and moves at most 0.4 of a slot, so trees
            // keep their order and stay at least 0.2 of a slot apart.
            float x = (i + rnd.Range(-0.4f, 0.4f)) * W / count;
            float h = rnd.Range(60, 110) * scale, w = h * 0.42f;
            float b = Base + rnd.Range(0, 8);
            var p = new VectorPath();
            int tiers = 4;
            for (int k = 0; k < tiers; k++)
            {
                // Tiers start 0.2 * h apart but are 0.36 * h high, so each overlaps the next. The
                // half width grows from 0.35 * w at the tip to 1.01 * w at the lowest tier.
                float ty = b - h + k * h * 0.2f, by = ty + h * 0.36f, hw = w * (0.35f + k * 0.22f);
                p.AddPolygon(x, ty, x + hw, by, x + hw * 0.35f, by - 3, x - hw * 0.35f, by - 3, x - hw, by);
            }
            p.AddRect(x - 3 * scale, b - h * 0.2f, 6 * scale, h * 0.2f + 4);
            c.Fill(p, col);
            if (snow.a > 0f)
            {
                for (int k = 0; k < tiers; k++)
                {
                    // Repeats the tier positions from the loop above at 0.55 of the width, so a
                    // change to the tier formula there must be made here too, or the snow drifts
                    // off the branches.
                    float ty = b - h + k * h * 0.2f, hw = w * (0.35f + k * 0.22f) * 0.55f;
                    c.Fill(VectorPath.Polygon(x, ty + 1, x + hw * 0.8f, ty + h * 0.14f, x, ty + h * 0.1f, x - hw * 0.8f, ty + h * 0.14f), snow);
                }
            }
        }
    }

    private static void Mesas(VectorCanvas c, Color col, ArtRandom rnd, int count, float height, BattlefieldTheme t)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres each mesa in an equal share of the width and then shifts it by up to 80
            // pixels. With jitter this large neighbours may overlap.
            float cx = (i + 0.5f) * W / count + rnd.Range(-80, 80);
            float w = rnd.Range(180, 300), h = height * rnd.Range(0.7f, 1.1f);
            var p = new VectorPath().MoveTo(cx - w * 0.6f, Base + 4)
                .LineTo(cx - w * 0.42f, Base - h * 0.55f).LineTo(cx - w * 0.34f, Base - h * 0.62f)
                .LineTo(cx - w * 0.3f, Base - h).LineTo(cx + w * 0.25f, Base - h).LineTo(cx + w * 0.3f, Base - h * 0.7f)
                .LineTo(cx + w * 0.45f, Base - h * 0.6f).LineTo(cx + w * 0.62f, Base + 4).Close();
            c.Fill(p, col);
            c.Save();
            // Bands and lit face are drawn wider than the rock and rely on this clip to follow its
            // outline. It has to be undone on every pass, or the next mesa would be cut by this
            // one's shape.
            c.Clip(p);
            var band = ArtColor.Darken(col, 0.12f);
            for (int k = 0; k < 4; k++)
                c.FillRect(cx - w, Base - h + h * (0.22f + k * 0.2f), w * 2, h * 0.06f, band);
            // Lit face on the sun side.
            c.Fill(VectorPath.Polygon(cx - w * 0.3f, Base - h, cx - w * 0.05f, Base - h, cx - w * 0.2f, Base + 4, cx - w * 0.6f, Base + 4),
                ArtColor.Alpha(ArtColor.Lighten(col, 0.25f), 0.35f));
            c.Restore();
        }
        _ = t;
    }

    private static void Mountains(VectorCanvas c, Color col, ArtRandom rnd, BattlefieldTheme t)
    {
        var snowCap = ArtColor.Mix(Color.white, t.fog, 0.15f);
        for (int i = 0; i < 6; i++)
        {
            // Peaks are spaced 240 apart and are 200 to 300 wide, so many of them overlap into a
            // range.
            float cx = i * 240 + rnd.Range(-60, 60), h = rnd.Range(90, 150), w = rnd.Range(200, 300);
            var p = VectorPath.Polygon(cx - w * 0.5f, Base + 4, cx - w * 0.1f, Base - h * 0.8f, cx, Base - h, cx + w * 0.12f, Base - h * 0.85f, cx + w * 0.5f, Base + 4);
            c.Fill(p, col);
            c.Save();
            c.Clip(p);
            // The lower edge zigzags at about half height while the upper corners lie above the
            // summit, at 1.2 * h. The clip cuts the excess, so the cap follows the peak exactly.
            c.Fill(VectorPath.Polygon(cx - w * 0.3f, Base - h * 0.5f, cx - w * 0.15f, Base - h * 0.55f, cx - w * 0.05f, Base - h * 0.45f,
                cx + w * 0.08f, Base - h * 0.58f, cx + w * 0.3f, Base - h * 0.5f, cx + w * 0.3f, Base - h * 1.2f, cx - w * 0.3f, Base - h * 1.2f), snowCap);
            // The shade is laid over the snow, so it darkens cap and rock alike along the
            // right-hand slope.
            c.Fill(VectorPath.Polygon(cx, Base - h, cx + w * 0.5f, Base + 4, cx + w * 0.6f, Base + 4, cx + w * 0.2f, Base - h), ArtColor.Alpha(ArtColor.Darken(col, 0.3f), 0.3f));
            c.Restore();
        }
    }

    /// <summary>
    /// Here x is the left wall of the nave and b the ground line. The roof overhangs by 6 pixels on
    /// both sides, so x = 760 covers 754 to 876.
    /// </summary>
    private static void Church(VectorCanvas c, Color col, float x, float b)
    {
        var p = new VectorPath()
            .AddRect(x, b - 60, 110, 64)
            .AddPolygon(x - 6, b - 58, x + 55, b - 96, x + 116, b - 58)
            .AddRect(x + 80, b - 120, 30, 70)
            .AddPolygon(x + 76, b - 118, x + 95, b - 170, x + 114, b - 118);
        c.Fill(p, col);
        // The cross begins 2 pixels below the tip of the spire at b - 170, so the two join without
        // a gap.
        c.Stroke(VectorPath.Line(x + 95, b - 168, x + 95, b - 192), col, 3);
        c.Stroke(VectorPath.Line(x + 87, b - 184, x + 103, b - 184), col, 3);
        var glow = Color.FromHex(0xF6C66A);
        c.Fill(VectorPath.RoundedRect(x + 20, b - 40, 12, 20, 6), ArtColor.Alpha(glow, 0.8f));
        c.Fill(VectorPath.RoundedRect(x + 90, b - 100, 10, 16, 5), ArtColor.Alpha(glow, 0.6f));
    }

    private static void DeadTree(VectorCanvas c, Color col, float x, float b, float s, ArtRandom rnd)
    {
        c.Stroke(VectorPath.Polyline(x, b, x + 4 * s, b - 40 * s, x - 2 * s, b - 80 * s), col, 7 * s);
        for (int i = 0; i < 5; i++)
        {
            // Branches leave the trunk at 30, 41, 52, 63 and 74 * s above the ground, to the right
            // for even i and to the left for odd i.
            float y = b - (30 + i * 11) * s, dir = (i & 1) == 0 ? 1 : -1;
            float len = rnd.Range(20, 36) * s;
            c.Stroke(VectorPath.Polyline(x, y, x + dir * len * 0.6f, y - len * 0.4f, x + dir * len, y - len * 0.7f), col, 3 * s);
        }
    }

    private static void Fence(VectorCanvas c, Color col, float b)
    {
        for (float x = 0; x < W; x += 22)
        {
            // Missing pickets come from a hash of the position, so the gaps stay in the same
            // places and use no random draw. The rails are drawn across the full width and bridge
            // them.
            if (ArtNoise.Hash((int)x, 3, 9) < 0.2f) continue;
            c.Fill(VectorPath.Polygon(x, b, x, b - 24, x + 3, b - 30, x + 6, b - 24, x + 6, b), col);
        }
        c.FillRect(0, b - 20, W, 3, col);
        c.FillRect(0, b - 10, W, 3, col);
    }
}
