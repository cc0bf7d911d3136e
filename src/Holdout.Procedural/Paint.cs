using Holdout.Engine;

namespace Holdout.Procedural;

/// <summary>
/// What a fill is coloured with: a flat colour or a linear or radial gradient. Gradient
/// points are in the coordinates of the path being filled (the canvas transform applies).
/// A plain <see cref="Color"/> converts to a solid paint.
/// </summary>
public sealed class Paint
{
    public readonly PaintKind kind;
    public readonly Color color;
    internal readonly float x0, y0, x1, y1, radius;
    private readonly float[] stopPos;
    private readonly Color[] stopColor;
    private float[]? lut;

    private Paint(PaintKind kind, Color color, float x0, float y0, float x1, float y1, float radius, float[] pos, Color[] cols)
    {
        this.kind = kind;
        this.color = color;
        this.x0 = x0; this.y0 = y0; this.x1 = x1; this.y1 = y1; this.radius = radius;
        stopPos = pos;
        stopColor = cols;
    }

    public static Paint Solid(Color c) => new(PaintKind.Solid, c, 0, 0, 0, 0, 0, Array.Empty<float>(), Array.Empty<Color>());

    public static Paint Linear(float x0, float y0, float x1, float y1, Color c0, Color c1) =>
        new(PaintKind.Linear, c0, x0, y0, x1, y1, 0, new[] { 0f, 1f }, new[] { c0, c1 });

    /// <summary>Linear gradient with stops (positions 0..1, ascending).</summary>
    public static Paint Linear(float x0, float y0, float x1, float y1, float[] positions, Color[] colors) =>
        new(PaintKind.Linear, colors[0], x0, y0, x1, y1, 0, positions, colors);

    public static Paint Radial(float cx, float cy, float r, Color inner, Color outer) =>
        new(PaintKind.Radial, inner, cx, cy, 0, 0, r, new[] { 0f, 1f }, new[] { inner, outer });

    public static Paint Radial(float cx, float cy, float r, float[] positions, Color[] colors) =>
        new(PaintKind.Radial, colors[0], cx, cy, 0, 0, r, positions, colors);

    public static implicit operator Paint(Color c) => Solid(c);

    /// <summary>Premultiplied RGBA table of 256 steps along the gradient.</summary>
    internal float[] Lut()
    {
        var l = lut;
        if (l != null) return l;
        l = new float[256 * 4];
        for (int i = 0; i < 256; i++)
        {
            Color c = Sample(i / 255f);
            l[i * 4] = c.r * c.a;
            l[i * 4 + 1] = c.g * c.a;
            l[i * 4 + 2] = c.b * c.a;
            l[i * 4 + 3] = c.a;
        }
        lut = l;
        return l;
    }

    private Color Sample(float t)
    {
        int n = stopPos.Length;
        if (n == 0) return color;
        if (t <= stopPos[0]) return stopColor[0];
        for (int i = 1; i < n; i++)
        {
            if (t <= stopPos[i])
            {
                float span = stopPos[i] - stopPos[i - 1];
                float k = span > 1e-6f ? (t - stopPos[i - 1]) / span : 1f;
                return Color.Lerp(stopColor[i - 1], stopColor[i], k);
            }
        }
        return stopColor[n - 1];
    }
}
