/*
 * Holds a rectangle of coverage values placed on the canvas, with operations that change it in
 * place. Subtract and Intersect combine two masks through At, which works in canvas coordinates,
 * so the rectangles need not match in position or size. Blur runs BoxLine over rows and then
 * columns. The rectangle itself is fixed at construction; no operation enlarges it.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

/// <summary>Per-pixel coverage 0..1 over a rectangle of the canvas.</summary>
public sealed class CoverageMask
{
    public readonly int x, y, width, height;
    /// <summary>
    /// Row by row: the pixel at local lx, ly sits at ly * width + lx.
    /// </summary>
    public readonly float[] values;

    public CoverageMask(int x, int y, int width, int height)
    {
        this.x = x;
        this.y = y;
        this.width = Math.Max(0, width);
        this.height = Math.Max(0, height);
        values = new float[this.width * this.height];
    }

    public bool IsEmpty => width == 0 || height == 0;

    public CoverageMask Clone()
    {
        var m = new CoverageMask(x, y, width, height);
        Array.Copy(values, m.values, values.Length);
        return m;
    }

    /// <summary>Coverage at a canvas pixel; zero outside the rectangle.</summary>
    public float At(int px, int py)
    {
        int lx = px - x, ly = py - y;
        // The unsigned casts turn negative offsets into huge numbers, so one comparison checks
        // both ends.
        if ((uint)lx >= (uint)width || (uint)ly >= (uint)height) return 0f;
        return values[ly * width + lx];
    }

    /// <summary>Sum of coverage: the covered area in square pixels.</summary>
    public float Area()
    {
        // A double keeps small values from being rounded away once the sum is large.
        double s = 0;
        for (int i = 0; i < values.Length; i++) s += values[i];
        return (float)s;
    }

    /// <summary>Keeps only what the other mask does not cover.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Subtract(CoverageMask other)
    {
        for (int ly = 0; ly < height; ly++)
        {
            int row = ly * width;
            for (int lx = 0; lx < width; lx++)
            {
                float v = values[row + lx];
                if (v > 0f) values[row + lx] = v * (1f - other.At(x + lx, y + ly));
            }
        }
    }

    /// <summary>Keeps only what the other mask also covers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Intersect(CoverageMask other)
    {
        for (int ly = 0; ly < height; ly++)
        {
            int row = ly * width;
            for (int lx = 0; lx < width; lx++)
            {
                float v = values[row + lx];
                if (v > 0f) values[row + lx] = v * other.At(x + lx, y + ly);
            }
        }
    }

    public void Multiply(float f)
    {
        for (int i = 0; i < values.Length; i++) values[i] *= f;
    }

    /// <summary>Three box passes each way: close to a gaussian of about <paramref name="radius"/> px.</summary>
    public void Blur(float radius)
    {
        // A radius of 6 gives 2.3, rounded to 2, so each pass averages 5 pixels.
        int r = Math.Max(1, (int)MathF.Round(radius / 3f * 1.15f));
        if (radius <= 0.5f || IsEmpty) return;
        // Sized for the longer side because rows and columns share it.
        var tmp = new float[Math.Max(width, height)];
        for (int pass = 0; pass < 3; pass++)
        {
            for (int ly = 0; ly < height; ly++) BoxLine(values, ly * width, 1, width, r, tmp);
            for (int lx = 0; lx < width; lx++) BoxLine(values, lx, width, height, r, tmp);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxLine(float[] v, int start, int stride, int n, int r, float[] tmp)
    {
        // Divides by the full window even at the borders, so pixels outside count as zero and
        // coverage fades towards the edge.
        float inv = 1f / (2 * r + 1);
        float sum = 0f;
        for (int i = -r; i <= r; i++) if (i >= 0 && i < n) sum += v[start + i * stride];
        for (int i = 0; i < n; i++)
        {
            tmp[i] = sum * inv;
            // Slides the window by one instead of summing it again: with r = 2, going from pixel 5
            // to 6 adds 8 and drops 3.
            int add = i + r + 1, sub = i - r;
            if (add < n) sum += v[start + add * stride];
            if (sub >= 0) sum -= v[start + sub * stride];
        }
        // Written back only now, since the running sum still needs the unblurred values.
        for (int i = 0; i < n; i++) v[start + i * stride] = tmp[i];
    }
}
