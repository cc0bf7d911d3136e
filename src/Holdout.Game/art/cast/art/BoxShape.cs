/*
 * Measures the signed distance to a turned, rounded rectangle: the constructor shrinks the half
 * sizes by the corner radius, and Distance turns the point into the box's axes, measures to that
 * smaller core and takes the radius off again.
 */
namespace Holdout.Game.Art.Cast.Art;

/// <summary>Rectangle centred at (cx, cy), half sizes hx, hy, rounded corners, turned by angle degrees.</summary>
public sealed class BoxShape : Shape
{
    readonly float cx, cy, hx, hy, round, cos, sin;

    public BoxShape(float cx, float cy, float hx, float hy, float round = 0f, float angle = 0f)
    {
        this.cx = cx; this.cy = cy;
        this.round = MathF.Min(round, MathF.Min(hx, hy));
        this.hx = hx - this.round; this.hy = hy - this.round;
        float a = angle * MathF.PI / 180f;
        cos = MathF.Cos(a); sin = MathF.Sin(a);
        // Half the diagonal of the unshrunk box, which encloses it at every angle: hx 3 and hy 4
        // give 5.
        float r = MathF.Sqrt(hx * hx + hy * hy);
        SetBounds(cx - r, cy - r, cx + r, cy + r);
    }

    public override float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        float px = MathF.Abs(dx * cos + dy * sin) - hx;
        float py = MathF.Abs(-dx * sin + dy * cos) - hy;
        float ox = MathF.Max(px, 0f), oy = MathF.Max(py, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(px, py), 0f) - round;
    }
}
