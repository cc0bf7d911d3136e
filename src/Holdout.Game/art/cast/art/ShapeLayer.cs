namespace Holdout.Game.Art.Cast.Art;

/// <summary>
/// One flat-coloured region of a part: a union of shapes minus cut-outs, optionally clipped
/// to another layer, with a dark outline, a shaded crescent away from the light and a thin
/// highlight on the lit side.
/// </summary>
public sealed class ShapeLayer
{
    public readonly List<Shape> shapes = new();
    public readonly List<Shape> cuts = new();
    public ShapeLayer? clip;
    public Color fill;
    public Color? bottomFill;
    /// <summary>Outline width in world units; 0 draws none.</summary>
    public float stroke = CastPalette.Stroke;
    public float shade = 0.25f;
    public float shadeOffset = 0.06f;
    public float highlight = 0.22f;
    public float highlightOffset = 0.035f;
    public float opacity = 1f;

    public ShapeLayer(Color fill) { this.fill = fill; }

    public ShapeLayer Add(Shape s) { shapes.Add(s); return this; }
    public ShapeLayer Cut(Shape s) { cuts.Add(s); return this; }
    public ShapeLayer Clip(ShapeLayer l) { clip = l; return this; }
    public ShapeLayer NoStroke() { stroke = 0f; return this; }
    public ShapeLayer Flat() { shade = 0f; highlight = 0f; return this; }
    public ShapeLayer Stroke(float w) { stroke = w; return this; }
    public ShapeLayer Shade(float amount, float offset) { shade = amount; shadeOffset = offset; return this; }
    public ShapeLayer Shine(float amount, float offset) { highlight = amount; highlightOffset = offset; return this; }
    public ShapeLayer Fade(float o) { opacity = o; return this; }
    public ShapeLayer Gradient(Color bottom) { bottomFill = bottom; return this; }

    /// <summary>
    /// Beyond this distance from a shape's box only the box distance is taken: a lower bound
    /// that keeps every sign and edge the painter needs, for a fraction of the cost.
    /// </summary>
    const float Far = 0.12f;

    static float Near(Shape s, float x, float y)
    {
        float dx = MathF.Max(s.minX - x, x - s.maxX), dy = MathF.Max(s.minY - y, y - s.maxY);
        if (dx > Far || dy > Far) return MathF.Max(dx, dy);
        return s.Distance(x, y);
    }

    public float Distance(float x, float y)
    {
        float d = OwnDistance(x, y);
        if (clip != null) d = MathF.Max(d, clip.Distance(x, y));
        return d;
    }

    /// <summary>Distance of the shapes minus the cut-outs, ignoring the clip.</summary>
    public float OwnDistance(float x, float y)
    {
        float d = float.MaxValue;
        for (int i = 0; i < shapes.Count; i++) d = MathF.Min(d, Near(shapes[i], x, y));
        for (int i = 0; i < cuts.Count; i++) d = MathF.Max(d, -Near(cuts[i], x, y));
        return d;
    }

    public void Bounds(out float x0, out float y0, out float x1, out float y1)
    {
        x0 = y0 = float.MaxValue; x1 = y1 = float.MinValue;
        foreach (var s in shapes)
        {
            x0 = MathF.Min(x0, s.minX); y0 = MathF.Min(y0, s.minY);
            x1 = MathF.Max(x1, s.maxX); y1 = MathF.Max(y1, s.maxY);
        }
        if (clip != null)
        {
            clip.Bounds(out float cx0, out float cy0, out float cx1, out float cy1);
            x0 = MathF.Max(x0, cx0); y0 = MathF.Max(y0, cy0);
            x1 = MathF.Min(x1, cx1); y1 = MathF.Min(y1, cy1);
        }
        x0 -= stroke; y0 -= stroke; x1 += stroke; y1 += stroke;
    }
}
