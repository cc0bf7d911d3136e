/*
 * Turns a stack of shape layers into pixels by testing each layer's signed distance at pixel
 * centres. Render measures the picture, has PaintInto blend the layers into a premultiplied float
 * buffer, then divides the alpha out into bytes. Measure and PaintInto both rely on Frame, so they
 * agree on size only while the layers and ppu stay the same. A layer that clips others leaves its
 * distances in a grid that Dist samples, so it must belong to this part and come before the layers
 * it clips.
 */
namespace Holdout.Game.Art.Cast.Art;

/// <summary>
/// The picture of one doll part as stacked layers, in part units with the joint at (0, 0).
/// Rendered once at start-up into pixels with analytic anti-aliasing.
/// </summary>
public sealed class PartArt
{
    /// <summary>
    /// List order is paint order: later layers cover earlier ones.
    /// </summary>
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
        // The pivot counts up from the bottom edge, although rows run down from the top. It
        // divides by the rounded-up pixel size, because rounding adds space at the right and
        // bottom.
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
        // With no layers the limits would stay inverted; a small box round the joint gives a
        // valid, transparent picture.
        if (layers.Count == 0) { x0 = y0 = -0.02f; x1 = y1 = 0.02f; }
        // Air around the edge so filtering never reads a neighbour in the atlas.
        float px = 1f / ppu;
        x0 -= 2 * px; y0 -= 2 * px; x1 += 2 * px; y1 += 2 * px;
        // At 64 ppu a part from -0.25 to 0.25 is 36 px wide: 32 plus the margin of 2 on each side.
        width = Math.Max(1, (int)MathF.Ceiling((x1 - x0) * ppu));
        height = Math.Max(1, (int)MathF.Ceiling((y1 - y0) * ppu));
        top = y1;
    }

    /// <summary>Paints into a premultiplied RGBA float buffer of exactly the measured size.</summary>
    public void PaintInto(float[] premultiplied, float ppu)
    {
        Frame(ppu, out float x0, out float top, out int w, out int h);
        // A longer buffer is accepted. It is painted over, not cleared, so pass zeros to start
        // from a transparent picture.
        if (premultiplied.Length < w * h * 4) throw new ArgumentException($"{name}: buffer smaller than {w}x{h}", nameof(premultiplied));
        // Layers that clip others keep their distance field, so a clipped layer reads it
        // instead of evaluating the clip's shapes again for every pixel and every shift.
        var fields = new Dictionary<ShapeLayer, float[]>();
        foreach (var l in layers)
            if (l.clip != null && !fields.ContainsKey(l.clip))
            {
                var f = new float[w * h];
                // Paint fills only the pixels within a layer's bounds; the rest keep 1, which
                // counts as outside and hides the clipped layer there.
                Array.Fill(f, 1f);
                fields[l.clip] = f;
            }
        foreach (var l in layers)
        {
            fields.TryGetValue(l, out var own);
            float[]? clip = null;
            if (l.clip != null) fields.TryGetValue(l.clip, out clip);
            Paint(l, premultiplied, w, h, x0, top, ppu, own, clip);
        }
    }

    /// <summary>
    /// Blends the four grid values around a fractional pixel position; positions off the grid count
    /// as outside.
    /// </summary>
    static float Field(float[] f, int w, int h, float fi, float fj)
    {
        if (fi < 0f || fj < 0f || fi > w - 1 || fj > h - 1) return 1f;
        int i0 = (int)fi, j0 = (int)fj;
        int i1 = Math.Min(i0 + 1, w - 1), j1 = Math.Min(j0 + 1, h - 1);
        float tx = fi - i0, ty = fj - j0;
        float a = f[j0 * w + i0] + (f[j0 * w + i1] - f[j0 * w + i0]) * tx;
        float b = f[j1 * w + i0] + (f[j1 * w + i1] - f[j1 * w + i0]) * tx;
        return a + (b - a) * ty;
    }

    /// <summary>
    /// Taking the larger distance intersects layer and clip: a point is inside only where both are
    /// negative. Grid values belong to pixel centres, hence the 0.5 taken off.
    /// </summary>
    static float Dist(ShapeLayer l, float x, float y, float[]? clip, int w, int h, float ox, float top, float ppu)
    {
        float d = l.OwnDistance(x, y);
        if (l.clip != null)
        {
            if (clip != null) d = MathF.Max(d, Field(clip, w, h, (x - ox) * ppu - 0.5f, (top - y) * ppu - 0.5f));
            else d = MathF.Max(d, l.clip.Distance(x, y));
        }
        return d;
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
            // Skipping almost clear pixels leaves them all zero and avoids dividing by a zero
            // alpha.
            if (a <= 0.0005f) continue;
            rgba[i * 4] = ToByte(acc[i * 4] / a);
            rgba[i * 4 + 1] = ToByte(acc[i * 4 + 1] / a);
            rgba[i * 4 + 2] = ToByte(acc[i * 4 + 2] / a);
            rgba[i * 4 + 3] = ToByte(a);
        }
        return new PartImage(w, h, rgba, pivot);
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    static void Paint(ShapeLayer l, float[] acc, int w, int h, float ox, float top, float ppu, float[]? own, float[]? clip)
    {
        l.Bounds(out float bx0, out float by0, out float bx1, out float by1);
        int i0 = Math.Max(0, (int)MathF.Floor((bx0 - ox) * ppu) - 1);
        int i1 = Math.Min(w - 1, (int)MathF.Ceiling((bx1 - ox) * ppu) + 1);
        // Rows run downward while y runs up, so the upper bound by1 gives the first row.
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
                float d = Dist(l, x, y, clip, w, h, ox, top, ppu);
                // Must come before the early exit below, since clipped layers need the distances
                // outside the edge too.
                if (own != null) own[j * w + i] = d;
                if (d > l.stroke + aa) continue;
                int k = (j * w + i) * 4;
                if (l.stroke > 0f)
                {
                    // Coverage falls from 1 to 0 across one pixel and is 0.5 right on the edge.
                    // The outline is laid under the whole shape; the fill then covers all but the
                    // rim.
                    float sc = Math.Clamp(0.5f - (d - l.stroke) / aa, 0f, 1f) * l.opacity;
                    Over(acc, k, outline, sc);
                }
                float fc = Math.Clamp(0.5f - d / aa, 0f, 1f) * l.opacity;
                if (fc <= 0f) continue;
                Color c = l.fill;
                if (l.bottomFill is Color bottom)
                    c = Color.Lerp(c, bottom, (by1 - y) / MathF.Max(1e-4f, by1 - by0));
                // Deep inside, a shifted edge cannot reach this pixel: skip the extra lookups.
                if (l.shade > 0f && d > -(l.shadeOffset + aa))
                {
                    // Looks from this pixel away from the light: if that point falls outside, the
                    // pixel lies near the dark edge and takes the shade.
                    float ds = Dist(l, x - light.x * l.shadeOffset, y - light.y * l.shadeOffset, clip, w, h, ox, top, ppu);
                    float s = Math.Clamp(0.5f + ds / aa, 0f, 1f);
                    c = Mix(c, CastPalette.Darken(c, l.shade), s);
                }
                if (l.highlight > 0f && d > -(l.highlightOffset + l.stroke + 2f * aa))
                {
                    float dh = Dist(l, x + light.x * l.highlightOffset, y + light.y * l.highlightOffset, clip, w, h, ox, top, ppu);
                    float inset = l.stroke * 0.9f + aa;
                    // The first factor finds pixels near the lit edge; the second keeps the
                    // highlight from running out onto the rim.
                    float s = Math.Clamp(0.5f + dh / aa, 0f, 1f) * Math.Clamp(0.5f - (d + inset) / aa, 0f, 1f);
                    c = Mix(c, CastPalette.Lighten(c, l.highlight), s);
                }
                Over(acc, k, c, fc);
            }
        }
    }

    /// <summary>
    /// Keeps a's alpha, so shading never changes how opaque the fill is.
    /// </summary>
    static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a);

    /// <summary>
    /// Source-over blending on premultiplied values: alpha 0.5 over 0.5 gives 0.75.
    /// </summary>
    static void Over(float[] acc, int k, Color c, float cov)
    {
        float a = c.a * cov;
        if (a <= 0f) return;
        float keep = 1f - a;
        acc[k] = c.r * a + acc[k] * keep;
        acc[k + 1] = c.g * a + acc[k + 1] * keep;
        acc[k + 2] = c.b * a + acc[k + 2] * keep;
        acc[k + 3] = a + acc[k + 3] * keep;
    }
}
