using Holdout.Engine;

namespace Holdout.Procedural;

/// <summary>Colour arithmetic for recipes.</summary>
public static class ArtColor
{
    /// <summary>Towards black by <paramref name="amount"/> (0..1), keeping a little saturation.</summary>
    public static Color Darken(Color c, float amount)
    {
        float k = 1f - amount;
        // Shadows shift slightly to cool so dark shades don't go muddy.
        return new Color(c.r * k * 0.97f, c.g * k * 0.98f, MathF.Min(1f, c.b * k * 1.04f + 0.01f * amount), c.a);
    }

    /// <summary>Towards a warm white by <paramref name="amount"/> (0..1).</summary>
    public static Color Lighten(Color c, float amount) =>
        new(c.r + (1f - c.r) * amount, c.g + (0.98f - c.g) * amount, c.b + (0.92f - c.b) * amount, c.a);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    public static Color Alpha(Color c, float a) => new(c.r, c.g, c.b, a);

    public static Color Hex(uint rgb, float alpha = 1f) => Color.FromHex(rgb, alpha);
}
