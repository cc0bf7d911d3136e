/*
 * Draws a stack of shapes into pixels from the signed distance between each pixel centre and the
 * shape's edge. Frame derives the picture's size from the layers' bounds, Measure adds the pivot,
 * and PaintInto blends the layers in list order, so later ones cover earlier ones. Render runs
 * both and converts the premultiplied floats to bytes with straight alpha. Keep ppu and the layers
 * unchanged between Measure and PaintInto, since PaintInto works out the frame again.
 */
namespace Holdout.Game.Content.Cast;

/// <summary>
/// The picture of one doll part as stacked layers, in part units with the joint at (0, 0).
/// Rendered once at start-up into pixels with analytic anti-aliasing.
/// </summary>
public sealed class PartArt
{
    public readonly List<ShapeLayer> layers = new();
    public string name;

    public PartArt(string name) { this.name = name; }

    public ShapeLayer Layer(Color fill)
    {
        var l = new ShapeLayer(fill);
        layers.Add(l);
        return l;
    }

    public PartArt With(ShapeLayer l) { layers.Add(l); return this; }

    /// <summary>Pixel size of the picture at ppu pixels per unit and where the joint falls (0..1 pivot).</summary>
    public void Measure(float ppu, out int width, out int height, out Vector2 pivot)
    {
        Frame(ppu, out float x0, out float top, out width, out height);
        // Measured from the lower left corner. It divides by the rounded pixel size and not the
        // raw bounds, because rounding up adds space at the right and bottom.
        pivot = new Vector2((0f - x0) / (width / ppu), (0f - (top - height / ppu)) / (height / ppu));
    }

    void Frame(float ppu, out float x0, out float top, out int width, out int height)
    {
        x0 = float.MaxValue; float y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var l in layers)
        {
            l.Bounds(out float a, out float b, out float c, out float d);
            x0 = MathF.Min(x0, a); y0 = MathF.Min(y0, b); x1 = MathF.Max(x1, c); y1 = MathF.Max(y1, d);
        }
        // Without layers the extremes would keep their starting values, so a tiny square round the
        // joint is used.
        if (layers.Count == 0) { x0 = y0 = -0.02f; x1 = y1 = 0.02f; }
        // Air around the edge so filtering never reads a neighbour in the atlas.
        float px = 1f / ppu;
        // Layers from -0.25 to 0.75 at 64 ppu grow to 1.0625 units here, which makes the width 68
        // pixels.
        x0 -= 2 * px; y0 -= 2 * px; x1 += 2 * px; y1 += 2 * px;
        width = Math.Max(1, (int)MathF.Ceiling((x1 - x0) * ppu));
        height = Math.Max(1, (int)MathF.Ceiling((y1 - y0) * ppu));
        top = y1;
    }

    /// <summary>Paints into a premultiplied RGBA float buffer of exactly the measured size.</summary>
    public void PaintInto(float[] premultiplied, float ppu)
    {
        Frame(ppu, out float x0, out float top, out int w, out int h);
        // A larger buffer is accepted and filled from its start in rows of w pixels. Painting
        // blends over what is already there, so pass zeros for a fresh picture.
        if (premultiplied.Length < w * h * 4) throw new ArgumentException($"{name}: buffer smaller than {w}x{h}", nameof(premultiplied));
        foreach (var l in layers) Paint(l, premultiplied, w, h, x0, top, ppu);
    }

    public PartImage Render(float ppu)
    {
        Measure(ppu, out int w, out int h, out Vector2 pivot);
        var acc = new float[w * h * 4];
        PaintInto(acc, ppu);
        var rgba = new byte[w * h * 4];
        for (int i = 0; i < w * h; i++)
        {
            float a = acc[i * 4 + 3];
            // Nearly transparent pixels stay zero, which also avoids dividing by an alpha of 0.
            // The division undoes the premultiplication: red 0.5 at alpha 0.5 becomes 255 with
            // alpha 128.
            if (a <= 0.0005f) continue;
            rgba[i * 4] = ToByte(acc[i * 4] / a);
            rgba[i * 4 + 1] = ToByte(acc[i * 4 + 1] / a);
            rgba[i * 4 + 2] = ToByte(acc[i * 4 + 2] / a);
            rgba[i * 4 + 3] = ToByte(a);
        }
        return new PartImage(w, h, rgba, pivot);
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    static void Paint(ShapeLayer l, float[] acc, int w, int h, float ox, float top, float ppu)
    {
        l.Bounds(out float bx0, out float by0, out float bx1, out float by1);
        int i0 = Math.Max(0, (int)MathF.Floor((bx0 - ox) * ppu) - 1);
        int i1 = Math.Min(w - 1, (int)MathF.Ceiling((bx1 - ox) * ppu) + 1);
        // Rows count down from top while y grows upwards, so the upper bound by1 gives the first
        // row.
        int j0 = Math.Max(0, (int)MathF.Floor((top - by1) * ppu) - 1);
        int j1 = Math.Min(h - 1, (int)MathF.Ceiling((top - by0) * ppu) + 1);
        float aa = 1f / ppu;
        var light = CastPalette.Light;
        Color outline = CastPalette.Outline;
        for (int j = j0; j <= j1; j++)
        {
            float y = top - (j + 0.5f) / ppu;
            for (int i = i0; i <= i1; i++)
            {
                float x = ox + (i + 0.5f) / ppu;
                float d = l.Distance(x, y);
                if (d > l.stroke + aa) continue;
                int k = (j * w + i) * 4;
                // The shape grown by stroke is painted first and the fill goes over it, leaving
                // the outline as a rim outside the edge.
                if (l.stroke > 0f)
                {
                    float sc = Math.Clamp(0.5f - (d - l.stroke) / aa, 0f, 1f) * l.opacity;
                    Over(acc, k, outline, sc);
                }
                // d is negative inside, so coverage runs from 1 half a pixel inside the edge to 0
                // half a pixel outside.
                float fc = Math.Clamp(0.5f - d / aa, 0f, 1f) * l.opacity;
                if (fc <= 0f) continue;
                Color c = l.fill;
                if (l.bottomFill is Color bottom)
                    c = Color.Lerp(c, bottom, (by1 - y) / MathF.Max(1e-4f, by1 - by0));
                if (l.shade > 0f)
                {
                    // Tests the point one offset away from the light; where that falls outside the
                    // shape, the pixel lies near the far edge and darkens. For a circle of radius
                    // 1, light (0, 1) and offset 0.2, the pixel (0, -0.9) tests (0, -1.1) and is
                    // shaded.
                    float ds = l.Distance(x - light.x * l.shadeOffset, y - light.y * l.shadeOffset);
                    float s = Math.Clamp(0.5f + ds / aa, 0f, 1f);
                    c = Mix(c, CastPalette.Darken(c, l.shade), s);
                }
                if (l.highlight > 0f)
                {
                    // The opposite step finds the edge towards the light, and the second factor of
                    // s keeps the highlight off the outermost band, stroke * 0.9 plus a pixel
                    // wide.
                    float dh = l.Distance(x + light.x * l.highlightOffset, y + light.y * l.highlightOffset);
                    float inset = l.stroke * 0.9f + aa;
                    float s = Math.Clamp(0.5f + dh / aa, 0f, 1f) * Math.Clamp(0.5f - (d + inset) / aa, 0f, 1f);
                    c = Mix(c, CastPalette.Lighten(c, l.highlight), s);
                }
                Over(acc, k, c, fc);
            }
        }
    }

    static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a);

    static void Over(float[] acc, int k, Color c, float cov)
    {
        float a = c.a * cov;
        if (a <= 0f) return;
        float keep = 1f - a;
        // Stored colours are already multiplied by alpha, so the old value only needs scaling by
        // what the new layer lets through.
        acc[k] = c.r * a + acc[k] * keep;
        acc[k + 1] = c.g * a + acc[k + 1] * keep;
        acc[k + 2] = c.b * a + acc[k + 2] * keep;
        acc[k + 3] = a + acc[k + 3] * keep;
    }
}
