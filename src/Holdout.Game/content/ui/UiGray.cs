namespace Holdout.Game.Content;

/// <summary>
/// Turns a picture into its locked look: luminance only, pulled a little toward mid grey so
/// a dark icon stays readable and a bright one does not glare.
/// </summary>
public static class UiGray
{
    public static void Apply(byte[] rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            if (rgba[i + 3] == 0) continue;
            float lum = 0.299f * rgba[i] + 0.587f * rgba[i + 1] + 0.114f * rgba[i + 2];
            float v = lum * 0.78f + 30f;
            byte b = (byte)Math.Clamp((int)(v + 0.5f), 0, 255);
            rgba[i] = rgba[i + 1] = rgba[i + 2] = b;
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
