/*
 * Build walks each source contour, writes a quad per segment, then fills the wedges at corners
 * through AddJoin and finishes open ends with discs or longer end quads. The pieces overlap freely
 * and are not merged here. Width is in the same units as the points. The destination is cleared
 * before the source is read, so the two must be different objects.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

/// <summary>
/// Turns flattened contours into filled polygons: one quad per segment plus joins and caps,
/// all wound the same way so a non-zero fill gives their union.
/// </summary>
internal static class Stroker
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Build(Polylines src, Polylines dst, float width, LineCap cap, LineJoin join, float miterLimit = 4f)
    {
        dst.Clear();
        float hw = width * 0.5f;
        // A zero or negative width leaves the destination empty.
        if (hw <= 0f) return;
        Span<float> qx = stackalloc float[4];
        Span<float> qy = stackalloc float[4];
        for (int c = 0; c < src.ContourCount; c++)
        {
            int s = src.ContourStart(c), e = src.ContourEnd(c);
            bool closed = src.closed[c];
            int n = e - s;
            if (closed && n > 2)
            {
                float dx = src.xs[e - 1] - src.xs[s], dy = src.ys[e - 1] - src.ys[s];
                // Drops a last point within 0.01 of the first, since closed contours already wrap
                // round. A repeated point would make a zero-length segment, and AddJoin would skip
                // that corner. A square given as 5 points becomes 4.
                if (dx * dx + dy * dy < 1e-4f) n--;
            }
            // A lone point draws nothing, even with round caps.
            if (n < 2) continue;
            int segs = closed ? n : n - 1;
            for (int i = 0; i < segs; i++)
            {
                int a = s + i, b = s + (i + 1) % n;
                float ax = src.xs[a], ay = src.ys[a], bx = src.xs[b], by = src.ys[b];
                float dx = bx - ax, dy = by - ay;
                float len = MathF.Sqrt(dx * dx + dy * dy);
                if (len < 1e-5f) continue;
                float ux = dx / len, uy = dy / len;
                // Square caps lengthen the end quads by half the width: a line from 0 to 10 of
                // width 4 covers -2 to 12.
                if (!closed && cap == LineCap.Square)
                {
                    if (i == 0) { ax -= ux * hw; ay -= uy * hw; }
                    if (i == segs - 1) { bx += ux * hw; by += uy * hw; }
                }
                // The segment's normal, scaled to half the width. From (0,0) to (10,0) at width 4
                // it is (0,2), so the quad spans y -2 to 2.
                float nx = -uy * hw, ny = ux * hw;
                qx[0] = ax + nx; qy[0] = ay + ny;
                qx[1] = bx + nx; qy[1] = by + ny;
                qx[2] = bx - nx; qy[2] = by - ny;
                qx[3] = ax - nx; qy[3] = ay - ny;
                dst.AddPositivePolygon(qx, qy);
            }
            // Open contours join only at inner points, so a two-point line gets none.
            int firstJoin = closed ? 0 : 1, lastJoin = closed ? n - 1 : n - 2;
            for (int i = firstJoin; i <= lastJoin; i++)
            {
                int p = s + (i - 1 + n) % n, v = s + i, q = s + (i + 1) % n;
                AddJoin(dst, src.xs[p], src.ys[p], src.xs[v], src.ys[v], src.xs[q], src.ys[q], hw, join, miterLimit);
            }
            if (!closed && cap == LineCap.Round)
            {
                AddDisc(dst, src.xs[s], src.ys[s], hw);
                AddDisc(dst, src.xs[s + n - 1], src.ys[s + n - 1], hw);
            }
        }
    }

    private static void AddJoin(Polylines dst, float px, float py, float vx, float vy, float qx, float qy, float hw, LineJoin join, float limit)
    {
        float d0x = vx - px, d0y = vy - py, d1x = qx - vx, d1y = qy - vy;
        float l0 = MathF.Sqrt(d0x * d0x + d0y * d0y), l1 = MathF.Sqrt(d1x * d1x + d1y * d1y);
        // A segment this short has no usable direction, and dividing by its length could give NaN.
        if (l0 < 1e-5f || l1 < 1e-5f) return;
        d0x /= l0; d0y /= l0; d1x /= l1; d1y /= l1;
        float cross = d0x * d1y - d0y * d1x;
        float dot = d0x * d1x + d0y * d1y;
        // Going straight on leaves no gap. A full reversal also has a cross near zero, so the sign
        // of dot tells them apart.
        if (MathF.Abs(cross) < 1e-4f && dot > 0) return;
        // Outer side is opposite the turn.
        float side = cross > 0 ? -1f : 1f;
        // Offsets from the vertex to the outer corners of the two quads. Turning from (1,0) to
        // (0,1) with hw 2 gives (0,-2) and (2,0).
        float n0x = -d0y * hw * side, n0y = d0x * hw * side;
        float n1x = -d1y * hw * side, n1y = d1x * hw * side;
        Span<float> jx = stackalloc float[4];
        Span<float> jy = stackalloc float[4];
        // Turns under about 10 degrees take the triangle below instead of a disc, which saves many
        // points on flattened curves.
        bool smallTurn = dot > 0.985f;
        if (join == LineJoin.Round && !smallTurn)
        {
            AddDisc(dst, vx, vy, hw);
            return;
        }
        if (join == LineJoin.Miter)
        {
            float cosHalf = MathF.Sqrt(MathF.Max(0f, (1f + dot) * 0.5f));
            // 1 / cosHalf is the miter length over the stroke width. A limit of 4 allows turns up
            // to about 151 degrees; sharper ones fall through to the bevel. The first test keeps a
            // reversal from dividing by zero.
            if (cosHalf > 1e-3f && 1f / cosHalf <= limit)
            {
                float mx = n0x + n1x, my = n0y + n1y;
                float ml = MathF.Sqrt(mx * mx + my * my);
                if (ml > 1e-5f)
                {
                    float mlen = hw / cosHalf;
                    jx[0] = vx; jy[0] = vy;
                    jx[1] = vx + n0x; jy[1] = vy + n0y;
                    // The tip lies along the sum of both offsets. In the right-angle case above,
                    // mlen is 2 / 0.7071 = 2.828 and the tip is at (2,-2) from the vertex.
                    jx[2] = vx + mx / ml * mlen; jy[2] = vy + my / ml * mlen;
                    jx[3] = vx + n1x; jy[3] = vy + n1y;
                    dst.AddPositivePolygon(jx, jy);
                    return;
                }
            }
        }
        // Bevel triangle, also used for small round turns and miters over the limit.
        jx[0] = vx; jy[0] = vy;
        jx[1] = vx + n0x; jy[1] = vy + n0y;
        jx[2] = vx + n1x; jy[2] = vy + n1y;
        dst.AddPositivePolygon(jx[..3], jy[..3]);
    }

    private static void AddDisc(Polylines dst, float cx, float cy, float r)
    {
        // Bigger discs get more points: radius 2 gives 12. The cap of 64 also bounds the stack
        // space taken below.
        int n = Math.Clamp((int)MathF.Ceiling(r * 1.6f) + 8, 8, 64);
        Span<float> px = stackalloc float[n];
        Span<float> py = stackalloc float[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * (MathF.PI * 2f / n);
            px[i] = cx + r * MathF.Cos(a);
            py[i] = cy + r * MathF.Sin(a);
        }
        dst.AddPositivePolygon(px, py);
    }
}
