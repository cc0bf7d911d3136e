/*
 * Builds repeatable noise from integer lattice points. Fractal sums octaves of Value, and Value
 * blends the Hash results of the four corners around a point. No state is kept, so a picture stays
 * the same as long as coordinates and seed do.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

/// <summary>Hash-based value noise for grain, dirt and clouds; pure functions, thread-safe.</summary>
public static class ArtNoise
{
    public static float Hash(int x, int y, int seed)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        // Keeps 24 bits, which a float holds exactly, so the result can reach 0 but not 1.
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Smooth noise 0..1 with features about one unit apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Value(float x, float y, int seed)
    {
        // Floor, not a plain cast, keeps cells even below zero: -0.3 lands in cell -1 with
        // fraction 0.7.
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = Hash(ix, iy, seed), b = Hash(ix + 1, iy, seed), c = Hash(ix, iy + 1, seed), d = Hash(ix + 1, iy + 1, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Fractal sum of <paramref name="octaves"/> layers, 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float x, float y, int seed, int octaves = 4)
    {
        float sum = 0, amp = 0.5f, norm = 0, f = 1;
        for (int i = 0; i < octaves; i++)
        {
            // A separate seed per octave stops the layers from repeating one another's pattern.
            sum += Value(x * f, y * f, seed + i * 31) * amp;
            norm += amp;
            amp *= 0.5f;
            f *= 2f;
        }
        return sum / norm;
    }
}
