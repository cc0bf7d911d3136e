/*
 * Composes a picture in a float RGBA buffer and saves it as a PNG. The constructor lays down a
 * vertical gradient, Draw blends library sprites over it, and Save turns the floats into bytes.
 * The order of calls is the layering: a later Draw covers earlier ones, and Dim darkens just what
 * is already in the buffer.
 */
using Holdout.Engine;
namespace Holdout.Bench.Sheets;

/// <summary>
/// A 1280 x 720 picture assembled from UI sprites, nine-slice aware, so the kit can be
/// judged the way a screen would show it.
/// </summary>
public sealed class UiMockScreen
{
    public const int W = 1280, H = 720;
    private readonly float[] px = new float[W * H * 4];
    private readonly ArtLibrary lib;

    public UiMockScreen(ArtLibrary lib, Color top, Color bottom)
    {
        this.lib = lib;
        for (int y = 0; y < H; y++)
        {
            var c = Color.Lerp(top, bottom, y / (float)H);
            for (int x = 0; x < W; x++) { int o = (y * W + x) * 4; px[o] = c.r; px[o + 1] = c.g; px[o + 2] = c.b; px[o + 3] = 1; }
        }
    }

    public void Dim(float alpha)
    {
        for (int i = 0; i < px.Length; i += 4) { px[i] *= 1 - alpha; px[i + 1] *= 1 - alpha; px[i + 2] *= 1 - alpha; }
    }

    /// <summary>Draws a sprite centred at (cx, cy) with size (w, h), nine-sliced when it has borders; fill crops from the left.</summary>
    public void Draw(string name, float cx, float cy, float w = 0, float h = 0, float fill = 1f, Color? tint = null)
    {
        var s = lib.Get(name) ?? throw new InvalidOperationException(name);
        if (w <= 0) w = s.rect.width;
        if (h <= 0) h = s.rect.height;
        var t = tint ?? Color.white;
        float x0 = cx - w / 2, y0 = cy - h / 2;
        var b = s.border;
        // Fill moves only the right limit, while Map still gets the full w, so a partly filled bar
        // is cut off and not squeezed: w 312 at fill 0.6 stops about 187 pixels from the left
        // edge.
        int maxX = (int)MathF.Ceiling(x0 + w * fill);
        for (int y = (int)MathF.Floor(y0); y < (int)MathF.Ceiling(y0 + h); y++)
        {
            // A negative y turns into a huge unsigned number, so one comparison clips both edges;
            // x is handled the same way below.
            if ((uint)y >= H) continue;
            for (int x = (int)MathF.Floor(x0); x < maxX; x++)
            {
                if ((uint)x >= W) continue;
                float u = Map(x + 0.5f - x0, w, s.rect.width, b.left, b.right);
                float v = Map(y + 0.5f - y0, h, s.rect.height, b.top, b.bottom);
                // Flooring x0 and y0 can start the loop on a pixel whose centre lies just outside
                // the sprite, which gives a negative u or v.
                if (u < 0 || v < 0 || u >= s.rect.width || v >= s.rect.height) continue;
                int sx = (int)(s.rect.x + u), sy = (int)(s.rect.y + v);
                int si = (sy * s.texture.width + sx) * 4;
                float a = s.texture.pixels[si + 3] / 255f * t.a;
                if (a <= 0) continue;
                int o = (y * W + x) * 4;
                px[o] = px[o] * (1 - a) + s.texture.pixels[si] / 255f * t.r * a;
                px[o + 1] = px[o + 1] * (1 - a) + s.texture.pixels[si + 1] / 255f * t.g * a;
                px[o + 2] = px[o + 2] * (1 - a) + s.texture.pixels[si + 2] / 255f * t.b * a;
            }
        }
    }

    private static float Map(float d, float dst, float src, float lo, float hi)
    {
        if (lo + hi <= 0 || (lo == 0 && hi == 0)) return d * src / dst;
        if (d < lo) return d;
        if (d > dst - hi) return src - (dst - d);
        float mid = dst - lo - hi;
        // Borders keep their source size and only the middle stretches: with src 100, borders of
        // 20 and dst 200, d = 110 maps to 20 + 90 / 160 * 60 = 53.75. The floor of 1 avoids
        // dividing by zero when the borders use up the whole target.
        return lo + (d - lo) / MathF.Max(1, mid) * (src - lo - hi);
    }

    public void Save(string path)
    {
        var o = new byte[W * H * 4];
        // Adding 0.5 before the cast rounds to the nearest byte. Alpha comes out as 255, since
        // Draw and Dim leave the fourth float at the constructor's 1.
        for (int i = 0; i < px.Length; i++) o[i] = (byte)Math.Clamp((int)(px[i] * 255 + 0.5f), 0, 255);
        PngWriter.Write(path, W, H, o);
    }
}
