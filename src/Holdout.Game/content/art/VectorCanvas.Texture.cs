namespace Holdout.Game.Content;

public sealed partial class VectorCanvas
{
    /// <summary>
    /// Breaks up flat areas: scales the brightness of what is drawn in a rectangle by fractal
    /// noise (through the clip). <paramref name="scale"/> is the feature size in pixels.
    /// </summary>
    public void Grain(int x, int y, int w, int h, float amount, float scale, int seed, int octaves = 3)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y), x1 = Math.Min(width, x + w), y1 = Math.Min(height, y + h);
        var clip = state.clip;
        float inv = 1f / MathF.Max(0.5f, scale);
        for (int py = y0; py < y1; py++)
        {
            for (int px = x0; px < x1; px++)
            {
                int pi = py * width + px;
                float k = clip == null ? 1f : clip[pi];
                if (k <= 0f) continue;
                float n = ArtNoise.Fractal(px * inv, py * inv, seed, octaves) - 0.5f;
                float f = 1f + n * 2f * amount * k;
                int i = pi * 4;
                float a = pixels[i + 3];
                pixels[i] = MathF.Min(a, pixels[i] * f);
                pixels[i + 1] = MathF.Min(a, pixels[i + 1] * f);
                pixels[i + 2] = MathF.Min(a, pixels[i + 2] * f);
            }
        }
    }

    /// <summary>Darkens towards the edges of the canvas, as a lens would.</summary>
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
