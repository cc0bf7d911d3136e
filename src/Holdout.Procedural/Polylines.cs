/*
 * Stores many contours in one pair of growing coordinate arrays, with starts and closed holding
 * one entry per contour. Flatten clears the store and replays a path's commands through a
 * transform, turning curves into short lines; AddPositivePolygon appends ready polygons instead.
 * Both go through BeginContour, Add and CloseContour, which act on the last contour only, so
 * contours must be finished one after another. Clear resets the counts but keeps the arrays, so an
 * instance can be reused without allocating again.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

/// <summary>Flattened contours in device pixels: the rasteriser's and the stroker's input.</summary>
internal sealed class Polylines
{
    public float[] xs = new float[256];
    public float[] ys = new float[256];
    /// <summary>
    /// Number of points in use; xs and ys are usually longer, and what lies beyond is stale.
    /// </summary>
    public int count;
    public readonly List<int> starts = new();
    public readonly List<bool> closed = new();

    public int ContourCount => starts.Count;

    public int ContourStart(int i) => starts[i];

    /// <summary>
    /// The end is exclusive. With starts 0 and 4 and count 9, the contours cover 0..3 and 4..8.
    /// </summary>
    public int ContourEnd(int i) => i + 1 < starts.Count ? starts[i + 1] : count;

    public void Clear()
    {
        count = 0;
        starts.Clear();
        closed.Clear();
    }

    public void BeginContour()
    {
        // Drop a previous contour that never got a second point.
        if (starts.Count > 0 && count - starts[^1] < 2)
        {
            count = starts[^1];
            starts.RemoveAt(starts.Count - 1);
            closed.RemoveAt(closed.Count - 1);
        }
        starts.Add(count);
        closed.Add(false);
    }

    public void CloseContour()
    {
        if (closed.Count > 0) closed[^1] = true;
    }

    public void Add(float x, float y)
    {
        // A point added before any contour opens one, so starts[^1] is valid.
        if (starts.Count == 0) BeginContour();
        int s = starts[^1];
        if (count > s)
        {
            float dx = x - xs[count - 1], dy = y - ys[count - 1];
            // Skips points within 0.001 pixel of the previous one in the same contour, so no
            // segment has near-zero length and thus no usable direction.
            if (dx * dx + dy * dy < 1e-6f) return;
        }
        if (count == xs.Length)
        {
            Array.Resize(ref xs, count * 2);
            Array.Resize(ref ys, count * 2);
        }
        xs[count] = x;
        ys[count] = y;
        count++;
    }

    /// <summary>Adds a closed polygon wound so that its signed area is positive.</summary>
    public void AddPositivePolygon(ReadOnlySpan<float> px, ReadOnlySpan<float> py)
    {
        int n = px.Length;
        if (n < 3) return;
        float area = 0f;
        // Shoelace sum, twice the signed area, with j trailing i by one corner. The square (0,0),
        // (1,0), (1,1), (0,1) gives 2.
        for (int i = 0, j = n - 1; i < n; j = i++) area += (px[j] * py[i] - px[i] * py[j]);
        if (MathF.Abs(area) < 1e-6f) return;
        BeginContour();
        // Adds the points backwards when the area is negative. With equal winding, overlapping
        // polygons add up under FillRule.NonZero instead of cancelling out.
        if (area > 0) for (int i = 0; i < n; i++) Add(px[i], py[i]);
        else for (int i = n - 1; i >= 0; i--) Add(px[i], py[i]);
        CloseContour();
    }

    public void Bounds(out float minX, out float minY, out float maxX, out float maxY)
    {
        // With no points the box stays inverted, the minimum above the maximum, which callers can
        // test for.
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        for (int i = 0; i < count; i++)
        {
            float x = xs[i], y = ys[i];
            if (x < minX) minX = x;
            if (x > maxX) maxX = x;
            if (y < minY) minY = y;
            if (y > maxY) maxY = y;
        }
    }

    /// <summary>Flattens a path through a transform, curves cut finely enough for sub-pixel error.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Flatten(VectorPath path, Affine m, float tolerance = 0.025f)
    {
        Clear();
        var cmds = path.commands;
        var d = path.data;
        // Read position in the coordinate list. Each case must advance it by exactly what its
        // command stores: 2 for move and line, 4 for quad, 6 for cubic, none for close. Otherwise
        // all later commands read the wrong points.
        int di = 0;
        float cx = 0, cy = 0, sx = 0, sy = 0;
        for (int ci = 0; ci < cmds.Count; ci++)
        {
            switch (cmds[ci])
            {
                case VectorPath.CmdMove:
                    m.Apply(d[di], d[di + 1], out cx, out cy);
                    di += 2;
                    sx = cx; sy = cy;
                    BeginContour();
                    Add(cx, cy);
                    break;
                case VectorPath.CmdLine:
                    m.Apply(d[di], d[di + 1], out cx, out cy);
                    di += 2;
                    Add(cx, cy);
                    break;
                case VectorPath.CmdQuad:
                {
                    m.Apply(d[di], d[di + 1], out float qx, out float qy);
                    m.Apply(d[di + 2], d[di + 3], out float ex, out float ey);
                    di += 4;
                    float ddx = cx - 2 * qx + ex, ddy = cy - 2 * qy + ey;
                    float dd = MathF.Sqrt(ddx * ddx + ddy * ddy);
                    // A quadratic cut into n pieces strays from its chords by at most dd / (4n²),
                    // solved here for n. With dd = 10 and a tolerance of 0.025, the root of 100
                    // gives 10 pieces. The points are already transformed, so the tolerance is in
                    // device pixels at any scale.
                    int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(0.25f * dd / tolerance)), 1, 200);
                    for (int i = 1; i <= n; i++)
                    {
                        float t = (float)i / n, u = 1 - t;
                        Add(u * u * cx + 2 * u * t * qx + t * t * ex, u * u * cy + 2 * u * t * qy + t * t * ey);
                    }
                    cx = ex; cy = ey;
                    break;
                }
                case VectorPath.CmdCubic:
                {
                    m.Apply(d[di], d[di + 1], out float ax, out float ay);
                    m.Apply(d[di + 2], d[di + 3], out float bx, out float by);
                    m.Apply(d[di + 4], d[di + 5], out float ex, out float ey);
                    di += 6;
                    float d1x = cx - 2 * ax + bx, d1y = cy - 2 * ay + by;
                    float d2x = ax - 2 * bx + ex, d2y = ay - 2 * by + ey;
                    // Takes the larger of the two second differences, which bounds the bend over
                    // the whole cubic; hence the same formula with 0.75 in place of 0.25.
                    float dd = MathF.Sqrt(MathF.Max(d1x * d1x + d1y * d1y, d2x * d2x + d2y * d2y));
                    int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(0.75f * dd / tolerance)), 1, 200);
                    for (int i = 1; i <= n; i++)
                    {
                        float t = (float)i / n, u = 1 - t;
                        float w0 = u * u * u, w1 = 3 * u * u * t, w2 = 3 * u * t * t, w3 = t * t * t;
                        Add(w0 * cx + w1 * ax + w2 * bx + w3 * ex, w0 * cy + w1 * ay + w2 * by + w3 * ey);
                    }
                    cx = ex; cy = ey;
                    break;
                }
                case VectorPath.CmdClose:
                    CloseContour();
                    // The pen returns to the contour's start, because a following curve takes its
                    // first point from cx and cy.
                    cx = sx; cy = sy;
                    break;
            }
        }
        // BeginContour drops a short contour only when another one follows, so the last one needs
        // the same check here.
        if (starts.Count > 0 && count - starts[^1] < 2)
        {
            count = starts[^1];
            starts.RemoveAt(starts.Count - 1);
            closed.RemoveAt(closed.Count - 1);
        }
    }
}
