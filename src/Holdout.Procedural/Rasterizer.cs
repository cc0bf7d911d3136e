/*
 * Turns contours into per-pixel coverage between 0 and 1. Fill first has BuildEdges list all
 * non-horizontal edges sorted by their top, then walks down the mask, keeping the edges that cross
 * the current sub-scanline in active. The sorted crossings become spans by the fill rule, and
 * AddSpan gathers them in cover and diff, which are summed into the mask once per pixel row. The
 * scratch arrays only grow and are reused by the next call.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

/// <summary>
/// Scanline polygon filler. Each pixel row is cut into sub-scanlines; along each one the
/// covered spans are exact to the sub-pixel, so edges get smooth alpha in every direction.
/// One instance per thread (it keeps scratch buffers).
/// </summary>
internal sealed class Rasterizer
{
    public const int SubScanlines = 8;

    /// <summary>
    /// Parallel arrays indexed by edge, valid up to edgeCount; Grow must resize all of them
    /// together.
    /// </summary>
    private float[] ex0 = new float[64], ey0 = new float[64], ex1 = new float[64], ey1 = new float[64], slope = new float[64];
    private int[] edir = new int[64];
    private int[] order = new int[64];
    private float[] orderKey = new float[64];
    private int edgeCount;
    private int[] active = new int[64];
    private float[] crossX = new float[64];
    private int[] crossDir = new int[64];
    private float[] cover = new float[256];
    private float[] diff = new float[256];

    /// <summary>Fills every contour (all treated as closed) into a mask of the given canvas rectangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Polylines poly, FillRule rule, CoverageMask mask)
    {
        if (mask.IsEmpty) return;
        BuildEdges(poly);
        if (edgeCount == 0) return;

        int w = mask.width;
        // A span clipped to the right border ends at exactly w, so AddSpan touches one entry
        // beyond the row.
        if (cover.Length < w + 2) { cover = new float[w + 2]; diff = new float[w + 2]; }
        float left = mask.x, right = mask.x + w;
        const float weight = 1f / SubScanlines;
        int next = 0, activeCount = 0;

        for (int ly = 0; ly < mask.height; ly++)
        {
            int py = mask.y + ly;
            Array.Clear(cover, 0, w + 2);
            Array.Clear(diff, 0, w + 2);
            bool any = false;
            for (int s = 0; s < SubScanlines; s++)
            {
                // Samples at the middle of each strip: row 10 is cut at 10.0625, 10.1875 and so on
                // to 10.9375.
                float sy = py + (s + 0.5f) / SubScanlines;
                // sy only rises, so next never has to move back. Edges that begin above the mask
                // all enter on the first sub-scanline.
                while (next < edgeCount && ey0[order[next]] <= sy)
                {
                    if (activeCount == active.Length) Array.Resize(ref active, activeCount * 2);
                    active[activeCount++] = order[next++];
                }
                int cn = 0;
                for (int i = 0; i < activeCount; i++)
                {
                    int e = active[i];
                    // An edge counts from its top up to but not including its bottom, so a vertex
                    // joining two edges is not crossed twice.
                    if (ey1[e] <= sy)
                    {
                        // Fills the gap with the last active edge and steps i back to test that
                        // one too. The order in active is free, as the crossings are sorted later.
                        active[i--] = active[--activeCount];
                        continue;
                    }
                    if (ey0[e] > sy) continue;
                    if (cn == crossX.Length) { Array.Resize(ref crossX, cn * 2); Array.Resize(ref crossDir, cn * 2); }
                    crossX[cn] = ex0[e] + (sy - ey0[e]) * slope[e];
                    crossDir[cn] = edir[e];
                    cn++;
                }
                if (cn < 2) continue;
                // Insertion sort by x that carries the directions along; there are normally few
                // crossings per line.
                for (int i = 1; i < cn; i++)
                {
                    float kx = crossX[i];
                    int kd = crossDir[i];
                    int j = i - 1;
                    while (j >= 0 && crossX[j] > kx) { crossX[j + 1] = crossX[j]; crossDir[j + 1] = crossDir[j]; j--; }
                    crossX[j + 1] = kx;
                    crossDir[j + 1] = kd;
                }
                int wind = 0;
                for (int i = 0; i < cn - 1; i++)
                {
                    wind += crossDir[i];
                    // For two nested squares wound the same way, wind runs 1, 2, 1: NonZero fills
                    // the middle, while the other rule leaves a hole.
                    bool inside = rule == FillRule.NonZero ? wind != 0 : (wind & 1) != 0;
                    if (!inside) continue;
                    float x0 = crossX[i], x1 = crossX[i + 1];
                    if (x1 <= left || x0 >= right || x1 <= x0) continue;
                    if (x0 < left) x0 = left;
                    if (x1 > right) x1 = right;
                    AddSpan(x0 - left, x1 - left, weight);
                    any = true;
                }
            }
            // An untouched row is not written and keeps what the mask already held, so the mask
            // has to arrive cleared.
            if (!any) continue;
            float run = 0f;
            int row = ly * w;
            var vals = mask.values;
            for (int i = 0; i < w; i++)
            {
                // diff holds changes, so its running sum gives the weight of the spans that cover
                // this pixel fully.
                run += diff[i];
                float v = cover[i] + run;
                vals[row + i] = v > 1f ? 1f : v;
            }
        }
    }

    /// <summary>
    /// Costs the same for any span width: partial end pixels go to cover, the full ones between
    /// them to diff. From 1.5 to 4.25, pixel 1 gets 0.5, pixels 2 and 3 get 1 and pixel 4 gets
    /// 0.25, each times wgt. The casts act as floor because Fill has clipped the span to start at 0
    /// or later.
    /// </summary>
    private void AddSpan(float x0, float x1, float wgt)
    {
        int i0 = (int)x0, i1 = (int)x1;
        if (i0 == i1)
        {
            cover[i0] += (x1 - x0) * wgt;
            return;
        }
        cover[i0] += (i0 + 1 - x0) * wgt;
        diff[i0 + 1] += wgt;
        diff[i1] -= wgt;
        cover[i1] += (x1 - i1) * wgt;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BuildEdges(Polylines poly)
    {
        edgeCount = 0;
        for (int c = 0; c < poly.ContourCount; c++)
        {
            int s = poly.ContourStart(c), e = poly.ContourEnd(c);
            if (e - s < 2) continue;
            for (int i = s; i < e; i++)
            {
                // The last point connects back to the first, which closes open contours as well.
                int j = i + 1 < e ? i + 1 : s;
                float x0 = poly.xs[i], y0 = poly.ys[i], x1 = poly.xs[j], y1 = poly.ys[j];
                // A horizontal edge crosses no sub-scanline and would divide by zero in the slope.
                if (y0 == y1) continue;
                int dir = 1;
                // Stores edges top to bottom and keeps the drawn direction in dir, which the
                // winding count needs.
                if (y0 > y1) { (x0, x1) = (x1, x0); (y0, y1) = (y1, y0); dir = -1; }
                if (edgeCount == ex0.Length) Grow();
                ex0[edgeCount] = x0; ey0[edgeCount] = y0; ex1[edgeCount] = x1; ey1[edgeCount] = y1;
                slope[edgeCount] = (x1 - x0) / (y1 - y0);
                edir[edgeCount] = dir;
                edgeCount++;
            }
        }
        if (order.Length < edgeCount) { order = new int[ex0.Length]; orderKey = new float[ex0.Length]; }
        for (int i = 0; i < edgeCount; i++) { order[i] = i; orderKey[i] = ey0[i]; }
        // Sorts only the indices by top; the edge arrays stay in place.
        Array.Sort(orderKey, order, 0, edgeCount);
    }

    private void Grow()
    {
        int n = ex0.Length * 2;
        Array.Resize(ref ex0, n); Array.Resize(ref ey0, n); Array.Resize(ref ex1, n); Array.Resize(ref ey1, n);
        Array.Resize(ref slope, n); Array.Resize(ref edir, n);
    }
}
