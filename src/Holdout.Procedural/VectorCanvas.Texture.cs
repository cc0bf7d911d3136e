using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

public sealed partial class VectorCanvas
{
    /// <summary>
    /// Breaks up flat areas: scales the brightness of what is drawn in a rectangle by fractal
    /// noise (through the clip). <paramref name="scale"/> is the feature size in pixels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Grain(int x, int y, int w, int h, float amount, float scale, int seed, int octaves = 3)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y), x1 = Math.Min(width, x + w), y1 = Math.Min(height, y + h);
        var clip = state.clip;
        float inv = 1f / MathF.Max(0.5f, scale);
        // Coarse grain is sampled once per 2 x 2 block: four times cheaper and looks the same.
        int step = scale >= 4f ? 2 : 1;
        for (int by = y0; by < y1; by += step)
        {
            for (int bx = x0; bx < x1; bx += step)
            {
                float n = ArtNoise.Fractal(bx * inv, by * inv, seed, octaves) - 0.5f;
                for (int py = by; py < by + step && py < y1; py++)
                {
                    for (int px = bx; px < bx + step && px < x1; px++)
                    {
                        float k = clip == null ? 1f : clip.At(px, py);
                        if (k <= 0f) continue;
                        float f = 1f + n * 2f * amount * k;
                        int i = (py * width + px) * 4;
                        float a = pixels[i + 3];
                        pixels[i] = MathF.Min(a, pixels[i] * f);
                        pixels[i + 1] = MathF.Min(a, pixels[i + 1] * f);
                        pixels[i + 2] = MathF.Min(a, pixels[i + 2] * f);
                    }
                }
            }
        }
    }

    /// <summary>Soft-edged ellipse without a blur pass: a radial fade squashed to the ellipse.</summary>
    public void SoftEllipse(float cx, float cy, float rx, float ry, Color color, float hardness = 0.3f)
    {
        if (rx <= 0f || ry <= 0f) return;
        Save();
        Translate(cx, cy);
        Scale(1f, ry / rx);
        Fill(VectorPath.Circle(0, 0, rx), Paint.Radial(0, 0, rx, new[] { 0f, Math.Clamp(hardness, 0f, 0.99f), 1f },
            new[] { color, color, ArtColor.Alpha(color, 0f) }));
        Restore();
    }

    /// <summary>Darkens towards the edges of the canvas, as a lens would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Vignette(float strength, float inner = 0.55f)
    {
        float cx = width * 0.5f, cy = height * 0.5f;
        for (int py = 0; py < height; py++)
        {
            for (int px = 0; px < width; px++)
            {
                float dx = (px - cx) / cx, dy = (py - cy) / cy;
                float d = MathF.Sqrt(dx * dx * 0.5f + dy * dy * 0.5f);
                if (d <= inner) continue;
                float t = MathF.Min(1f, (d - inner) / (1f - inner));
                float f = 1f - strength * t * t;
                int i = (py * width + px) * 4;
                pixels[i] *= f;
                pixels[i + 1] *= f;
                pixels[i + 2] *= f;
            }
        }
    }
}
