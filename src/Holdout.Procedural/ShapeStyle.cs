using Holdout.Engine;

namespace Holdout.Procedural;

/// <summary>
/// The house look for one shape: dark outline, flat fill, a darker crescent on the side
/// away from the light and a thin highlight on the lit side. Widths are in canvas pixels;
/// zero shade or highlight widths pick a size from the shape.
/// </summary>
public sealed class ShapeStyle
{
    /// <summary>Near-black with a warm cast, darker than any fill.</summary>
    public Color outline = Color.FromHex(0x1E1A1D);
    public float outlineWidth = 2.5f;
    /// <summary>How much darker the shade crescent is (0 = none).</summary>
    public float shade = 0.28f;
    public float shadeWidth;
    /// <summary>How much lighter the highlight is (0 = none).</summary>
    public float highlight = 0.45f;
    public float highlightWidth;
    /// <summary>Direction the light comes from, canvas space (y down): top-left by default.</summary>
    public float lightX = -0.55f, lightY = -0.83f;
    /// <summary>Soft shadow under the shape; zero alpha means none.</summary>
    public Color shadow = Color.clear;
    public float shadowX = 2f, shadowY = 4f, shadowBlur = 6f;

    public static readonly ShapeStyle Default = new();

    /// <summary>Outline and fill only.</summary>
    public static readonly ShapeStyle Flat = new() { shade = 0f, highlight = 0f };

    /// <summary>Thinner outline for small parts (hands, buttons, small props).</summary>
    public static readonly ShapeStyle Small = new() { outlineWidth = 2f };

    public static readonly ShapeStyle NoOutline = new() { outlineWidth = 0f };

    public ShapeStyle With(float? outlineWidth = null, float? shade = null, float? highlight = null, Color? shadow = null)
    {
        var s = (ShapeStyle)MemberwiseClone();
        if (outlineWidth.HasValue) s.outlineWidth = outlineWidth.Value;
        if (shade.HasValue) s.shade = shade.Value;
        if (highlight.HasValue) s.highlight = highlight.Value;
        if (shadow.HasValue) s.shadow = shadow.Value;
        return s;
    }
}
