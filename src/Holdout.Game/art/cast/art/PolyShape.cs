/*
 * Measures the signed distance to a closed polygon, with Distance finding the nearest edge and the
 * inside test in one pass over the edges. Smooth first samples a curve through its control points
 * and hands the result to the constructor as an ordinary polygon. At least one point is needed,
 * because Distance starts from the first.
 */
namespace Holdout.Game.Art.Cast.Art;

/// <summary>
/// Closed polygon (any winding, may be concave), grown by <c>round</c>. <see cref="Smooth"/>
/// turns a few control points into a soft outline, which is how most organic parts are drawn.
/// </summary>
public sealed class PolyShape : Shape
{
    readonly float[] xs, ys;
    readonly float round;

    public PolyShape(float[] points, float round = 0f)
    {
        int n = points.Length / 2;
        xs = new float[n]; ys = new float[n];
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            xs[i] = points[2 * i]; ys[i] = points[2 * i + 1];
            x0 = MathF.Min(x0, xs[i]); y0 = MathF.Min(y0, ys[i]);
            x1 = MathF.Max(x1, xs[i]); y1 = MathF.Max(y1, ys[i]);
        }
        this.round = round;
        SetBounds(x0 - round, y0 - round, x1 + round, y1 + round);
    }

    /// <summary>Closed Catmull-Rom curve through the control points (x, y pairs).</summary>
    public static PolyShape Smooth(float[] controls, float round = 0f, int steps = 8)
    {
        int n = controls.Length / 2;
        var pts = new float[n * steps * 2];
        int k = 0;
        for (int i = 0; i < n; i++)
        {
            // Neighbours wrap round to close the curve; adding n keeps the index from going
            // negative. For i 0 of 5 they are 4, 1 and 2.
            int i0 = (i - 1 + n) % n, i2 = (i + 1) % n, i3 = (i + 2) % n;
            for (int s = 0; s < steps; s++)
            {
                // t stops short of 1, because the next span starts at that very point.
                float t = s / (float)steps;
                pts[k++] = CatmullRom(controls[2 * i0], controls[2 * i], controls[2 * i2], controls[2 * i3], t);
                pts[k++] = CatmullRom(controls[2 * i0 + 1], controls[2 * i + 1], controls[2 * i2 + 1], controls[2 * i3 + 1], t);
            }
        }
        return new PolyShape(pts, round);
    }

    static float CatmullRom(float p0, float p1, float p2, float p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (-p0 + p2) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * t3);
    }

    public override float Distance(float x, float y)
    {
        int n = xs.Length;
        float d = (x - xs[0]) * (x - xs[0]) + (y - ys[0]) * (y - ys[0]);
        float s = 1f;
        for (int i = 0, j = n - 1; i < n; j = i, i++)
        {
            float ex = xs[j] - xs[i], ey = ys[j] - ys[i];
            float wx = x - xs[i], wy = y - ys[i];
            float ee = ex * ex + ey * ey;
            // Clamping keeps the nearest point on the edge; repeated points give a zero-length
            // edge, where h is 0.
            float h = ee > 0f ? Math.Clamp((wx * ex + wy * ey) / ee, 0f, 1f) : 0f;
            float bx = wx - ex * h, by = wy - ey * h;
            d = MathF.Min(d, bx * bx + by * by);
            bool c1 = y >= ys[i], c2 = y < ys[j], c3 = ex * wy > ey * wx;
            // Each edge crossed by a ray from the point flips the sign, so an odd count means
            // inside, whatever the winding. Pairing >= with < counts a shared corner once.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d) - round;
    }
}
