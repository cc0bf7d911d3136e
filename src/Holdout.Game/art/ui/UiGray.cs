namespace Holdout.Game.Art.Ui;

/// <summary>
/// Turns a picture into its locked look: luminance only, pulled a little toward mid grey so
/// a dark icon stays readable and a bright one does not glare.
/// </summary>
public static class UiGray
{
    /// <summary>Works on the canvas's premultiplied pixels, so soft edges stay soft.</summary>
    public static void Apply(VectorCanvas canvas)
    {
        var px = canvas.pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            float a = px[i + 3];
            if (a <= 0f) continue;
            float lum = 0.299f * px[i] + 0.587f * px[i + 1] + 0.114f * px[i + 2];
            float v = MathF.Min(a, lum * 0.78f + a * (30f / 255f));
            px[i] = px[i + 1] = px[i + 2] = v;
        }
    }

    /// <summary>Mean saturation (0..1, HSV) over pixels that are at least half opaque.</summary>
    public static float MeanSaturation(byte[] rgba)
    {
        double sum = 0;
        int n = 0;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            if (rgba[i + 3] < 128) continue;
            int max = Math.Max(rgba[i], Math.Max(rgba[i + 1], rgba[i + 2]));
            int min = Math.Min(rgba[i], Math.Min(rgba[i + 1], rgba[i + 2]));
            sum += max == 0 ? 0 : (max - min) / (double)max;
            n++;
        }
        return n == 0 ? 0f : (float)(sum / n);
    }
}
