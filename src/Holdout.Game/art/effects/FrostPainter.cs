/*
 * Draws ice and gas from simple shapes sized by the canvas width and height the caller passes in.
 * Each random picture uses a fixed seed, so repeated calls with the same size give the same
 * layout. PoisonCloud alone is animated: its random draws do not depend on the frame, and only
 * sine terms and a wrapped rise move things, so the frames join into a loop. Translucent layers
 * rely on paint order, with glow first and details last.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Effects;

/// <summary>Ice on a frozen zombie, the frozen patch of ground, shards; and the poison cloud.</summary>
public static class FrostPainter
{
    private static readonly ShapeStyle Ice = new() { outlineWidth = 2f, outline = Color.FromHex(0x1D4E73), shade = 0.2f, highlight = 0.6f };

    /// <summary>Translucent block of crystals that encases a zombie (pivot bottom centre).</summary>
    public static void IceBlock(VectorCanvas c, float w, float h)
    {
        var rnd = new ArtRandom(820);
        // The crystals stand 4 units above the bottom edge, leaving room for the outline and glow.
        float b = h - 4;
        var crystals = new VectorPath[7];
        for (int i = 0; i < crystals.Length; i++)
        {
            float t = i / (float)(crystals.Length - 1);
            float cx = w * (0.14f + t * 0.72f) + rnd.Range(-4, 4);
            // Tallest in the middle at 0.95 of h and 0.55 at the ends, then cut by up to 15%. With
            // h = 100 the middle tip can reach y = 96 - 95 = 1, just inside the canvas.
            float ch = h * (0.45f + (1f - MathF.Abs(t - 0.5f) * 1.6f) * 0.5f) * rnd.Range(0.85f, 1f);
            float cw = w * rnd.Range(0.16f, 0.24f);
            float lean = rnd.Range(-8, 8);
            // Five points: a flat foot, two slightly wider shoulders at unequal heights, and a tip
            // pushed sideways by lean.
            crystals[i] = VectorPath.Polygon(cx - cw * 0.5f, b, cx - cw * 0.55f, b - ch * 0.7f, cx + lean, b - ch, cx + cw * 0.55f, b - ch * 0.72f, cx + cw * 0.5f, b);
        }
        // One joined path gives a single glow; a glow for each crystal would pile up where they
        // overlap.
        var all = new VectorPath();
        foreach (var p in crystals) all.AddPath(p);
        c.Glow(all, ArtColor.Alpha(ArtPalette.Ice, 0.5f), 6f, 0.7f);
        foreach (var p in crystals)
        {
            c.OutlinedShape(p, ArtColor.Alpha(ArtPalette.Ice, 0.72f), Ice);
        }
        // Glints.
        for (int i = 0; i < 4; i++)
        {
            float gx = rnd.Range(w * 0.2f, w * 0.8f), gy = rnd.Range(h * 0.25f, h * 0.8f);
            c.Fill(VectorPath.Star(gx, gy, 5, 1.2f, 4), ArtColor.Alpha(Color.white, 0.9f));
        }
    }

    /// <summary>Frozen ground patch seen in perspective, with frost crystals on it.</summary>
    public static void FreezeRange(VectorCanvas c, float w, float h)
    {
        float cx = w * 0.5f, cy = h * 0.5f;
        c.FillSoft(VectorPath.Ellipse(cx, cy, w * 0.46f, h * 0.42f), ArtColor.Alpha(ArtPalette.Ice, 0.45f), h * 0.08f);
        c.FillSoft(VectorPath.Ellipse(cx, cy, w * 0.36f, h * 0.3f), ArtColor.Alpha(Color.white, 0.35f), h * 0.08f);
        c.Stroke(VectorPath.Ellipse(cx, cy, w * 0.44f, h * 0.4f), ArtColor.Alpha(Color.white, 0.7f), 2.5f);
        var rnd = new ArtRandom(860);
        for (int i = 0; i < 14; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2), d = rnd.Range(0.1f, 0.9f);
            // The reach is at most 0.9 of an ellipse smaller than the white rim, which keeps
            // crystal centres inside the patch.
            float x = cx + MathF.Cos(a) * w * 0.4f * d, y = cy + MathF.Sin(a) * h * 0.36f * d;
            float s = rnd.Range(4, 9);
            // Three crossed strokes make a six-armed crystal. Vertical extents are 0.6 of the
            // horizontal ones (0.42 against 0.7 on the diagonals), so it lies flat like the
            // ground.
            c.Stroke(new VectorPath().MoveTo(x - s, y).LineTo(x + s, y).MoveTo(x, y - s * 0.6f).LineTo(x, y + s * 0.6f)
                .MoveTo(x - s * 0.7f, y - s * 0.42f).LineTo(x + s * 0.7f, y + s * 0.42f).MoveTo(x + s * 0.7f, y - s * 0.42f).LineTo(x - s * 0.7f, y + s * 0.42f),
                ArtColor.Alpha(Color.white, 0.85f), 1.6f);
        }
    }

    /// <summary>
    /// Four-point sliver with its side corners at 0.45 and 0.55 of h, which skews it slightly, and
    /// a thinner outline than the block's to suit its small size.
    /// </summary>
    public static void Shard(VectorCanvas c, float w, float h)
    {
        c.OutlinedShape(VectorPath.Polygon(w * 0.5f, 1.5f, w - 2, h * 0.45f, w * 0.5f, h - 1.5f, 2, h * 0.55f), ArtColor.Alpha(ArtPalette.Ice, 0.9f), Ice.With(outlineWidth: 1.4f));
    }

    /// <summary>Green cloud of gas, puffs shifting between frames, bubbles rising.</summary>
    public static void PoisonCloud(VectorCanvas c, int frame, int frames, float w, float h)
    {
        // One full turn over the frame count, so frame 0 follows the last frame smoothly. frames
        // must not be zero.
        float ph = frame / (float)frames * MathF.PI * 2f;
        var rnd = new ArtRandom(880);
        float cx = w * 0.5f, cy = h * 0.6f;
        var body = new VectorPath();
        var top = new VectorPath();
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.PI * 2 / 9 + rnd.Range(-0.2f, 0.2f);
            // Adding i to the phase puts each puff out of step with its neighbours, so the cloud
            // churns instead of moving as one.
            float px = cx + MathF.Cos(a) * w * 0.27f + MathF.Sin(ph + i) * 4f;
            float py = cy + MathF.Sin(a) * h * 0.18f + MathF.Cos(ph + i * 1.3f) * 3f;
            float r = h * rnd.Range(0.16f, 0.23f);
            body.AddCircle(px, py, r);
            // A negative sine is upward here, so only upper and side puffs get a light patch,
            // shifted up and left.
            if (MathF.Sin(a) < 0.2f) top.AddCircle(px - r * 0.15f, py - r * 0.25f, r * 0.7f);
        }
        // Fills the hole in the middle of the ring of puffs.
        body.AddEllipse(cx, cy, w * 0.3f, h * 0.2f);
        var gas = new ShapeStyle { outline = Color.FromHex(0x24400E), outlineWidth = 2.5f, shade = 0.3f, highlight = 0f };
        c.Glow(body, ArtColor.Alpha(ArtPalette.Poison, 0.45f), 10f, 0.6f);
        c.OutlinedShape(body, Color.FromHex(0x6FAE2E), gas);
        c.Save();
        // Keeps the soft light patches from spilling over the outline; Restore lifts the clip
        // before the skull is drawn.
        c.Clip(body);
        c.FillSoft(top, ArtColor.Alpha(Color.FromHex(0xA8DC5A), 0.7f), 4f);
        c.Restore();
        // A faint skull in the gas says "don't breathe this".
        float sx = cx + MathF.Sin(ph) * 3f, sy = cy - h * 0.02f;
        var skull = new VectorPath().AddCircle(sx, sy - 6, 11).AddRoundedRect(sx - 7, sy, 14, 10, 3);
        c.Fill(skull, ArtColor.Alpha(Color.FromHex(0x2E5210), 0.45f));
        c.FillCircle(sx - 4.5f, sy - 6, 3.2f, ArtColor.Alpha(Color.FromHex(0xC8F27A), 0.6f));
        c.FillCircle(sx + 4.5f, sy - 6, 3.2f, ArtColor.Alpha(Color.FromHex(0xC8F27A), 0.6f));
        for (int i = 0; i < 6; i++)
        {
            float bx = rnd.Range(w * 0.2f, w * 0.8f);
            // Each bubble starts at its own height, rises with the frame and wraps to the bottom.
            // A draw of 0.5 at frame 6 of 8 gives 1.25, wrapped to 0.25, so y is about 0.64 of h.
            float by = h * 0.8f - ((rnd.Value() + frame / (float)frames) % 1f) * h * 0.65f;
            float r = rnd.Range(2.5f, 5f);
            c.OutlinedShape(VectorPath.Circle(bx, by, r), ArtColor.Alpha(Color.FromHex(0xC8F27A), 0.9f), ShapeStyle.Small.With(outlineWidth: 1.2f, shade: 0f));
        }
    }
}
