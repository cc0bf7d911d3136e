/*
 * Measures the signed distance to an ellipse after turning the point into its axes, with the plain
 * circle formula for equal radii and an estimate otherwise.
 */
namespace Holdout.Game.Art.Cast.Art;

/// <summary>Ellipse, optionally turned by <c>angle</c> degrees.</summary>
public sealed class EllipseShape : Shape
{
    readonly float cx, cy, rx, ry, cos, sin;

    public EllipseShape(float cx, float cy, float rx, float ry, float angle = 0f)
    {
        this.cx = cx; this.cy = cy; this.rx = rx; this.ry = ry;
        float a = angle * MathF.PI / 180f;
        cos = MathF.Cos(a); sin = MathF.Sin(a);
        float r = MathF.Max(rx, ry);
        SetBounds(cx - r, cy - r, cx + r, cy + r);
    }

    public override float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        float px = dx * cos + dy * sin, py = -dx * sin + dy * cos;
        if (rx == ry) return MathF.Sqrt(px * px + py * py) - rx;
        // Cheap gradient-corrected estimate; good enough for a 1 px edge.
        float k0x = px / rx, k0y = py / ry;
        float k1x = px / (rx * rx), k1y = py / (ry * ry);
        float k0 = MathF.Sqrt(k0x * k0x + k0y * k0y);
        float k1 = MathF.Sqrt(k1x * k1x + k1y * k1y);
        // At the centre the quotient below would be 0 / 0; the nearest edge lies the smaller
        // radius away.
        if (k1 < 1e-6f) return -MathF.Min(rx, ry);
        // The sign comes from k0 - 1. With rx 2 and a point at px 3, py 0: 1.5 * 0.5 / 0.75 = 1.
        return k0 * (k0 - 1f) / k1;
    }
}
