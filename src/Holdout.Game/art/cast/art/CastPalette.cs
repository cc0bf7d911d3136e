/*
 * Holds the colours, outline widths and light direction that the part painter and its layers
 * share, plus two functions that derive shadow and highlight tones from a fill. PartArt reads
 * Outline and Light while painting, then calls Darken for the side away from the light and Lighten
 * for the lit side. A new ShapeLayer starts with Stroke as its outline width.
 */
namespace Holdout.Game.Art.Cast.Art;

/// <summary>The cast's colours and line weights: muddy greens and greys for the dead, steel blues, wood browns.</summary>
public static class CastPalette
{
    /// <summary>Outline width in world units (about 2.5 px at 720p).</summary>
    public const float Stroke = 0.036f;
    /// <summary>
    /// About 1.5 px at the scale given for Stroke, since 0.022 / 0.036 * 2.5 is 1.53.
    /// </summary>
    public const float ThinStroke = 0.022f;

    /// <summary>Direction toward the light: up and a little to the left.</summary>
    public static readonly Vector2 Light = new(-0.5f, 0.866f);

    public static readonly Color Outline = Color.FromHex(0x1F1A1E);

    public static readonly Color SkinGreen = Color.FromHex(0x8DA86A);
    public static readonly Color SkinGrey = Color.FromHex(0x9DA68E);
    public static readonly Color SkinOlive = Color.FromHex(0x7E9457);
    public static readonly Color SkinPale = Color.FromHex(0xA9B896);
    public static readonly Color SkinTeal = Color.FromHex(0x7FA08F);
    public static readonly Color SkinHuman = Color.FromHex(0xE0A77C);
    public static readonly Color Blood = Color.FromHex(0xB3141C);
    public static readonly Color BloodDark = Color.FromHex(0x6E0A10);
    public static readonly Color Gore = Color.FromHex(0x7A2A30);
    public static readonly Color EyeGlow = Color.FromHex(0xF2E85C);
    public static readonly Color EyeWhite = Color.FromHex(0xEDEBD5);
    public static readonly Color Teeth = Color.FromHex(0xE8E0C0);
    public static readonly Color Mouth = Color.FromHex(0x3A1418);

    public static readonly Color Denim = Color.FromHex(0x43648F);
    public static readonly Color ShirtWhite = Color.FromHex(0xD8D1B8);
    public static readonly Color SuitGrey = Color.FromHex(0x4B505B);
    public static readonly Color TieRed = Color.FromHex(0xB0262B);
    public static readonly Color HiVis = Color.FromHex(0xE5B92E);
    public static readonly Color Overall = Color.FromHex(0x3E5B7E);
    public static readonly Color Gown = Color.FromHex(0x9CC0C6);
    public static readonly Color Tank = Color.FromHex(0xCFC7A6);
    public static readonly Color Khaki = Color.FromHex(0x8A7C55);
    public static readonly Color Brown = Color.FromHex(0x6E4E33);
    public static readonly Color Shoe = Color.FromHex(0x3B3030);
    public static readonly Color Hair = Color.FromHex(0x3A2F28);
    public static readonly Color Bandage = Color.FromHex(0xE6DDC4);

    public static readonly Color Wood = Color.FromHex(0x9A6636);
    public static readonly Color WoodDark = Color.FromHex(0x6A4022);
    public static readonly Color Steel = Color.FromHex(0x8E9FB2);
    public static readonly Color SteelDark = Color.FromHex(0x52606F);
    public static readonly Color SteelBlue = Color.FromHex(0x5C7A99);
    public static readonly Color Gunmetal = Color.FromHex(0x3C434C);
    public static readonly Color Gold = Color.FromHex(0xE8B830);
    public static readonly Color Army = Color.FromHex(0x5E6B3A);
    public static readonly Color ArmyDark = Color.FromHex(0x434D29);
    public static readonly Color Rust = Color.FromHex(0xA0522D);

    /// <summary>
    /// Blue loses only 0.7 of the amount and red a further 4%, so shadows turn cooler as well as
    /// darker: white at 0.25 becomes (0.72, 0.75, 0.825). Even amount 0 takes the 4% off red. Alpha
    /// is kept.
    /// </summary>
    public static Color Darken(Color c, float amount) =>
        new(c.r * (1f - amount) * 0.96f, c.g * (1f - amount), c.b * (1f - amount * 0.7f), c.a);

    /// <summary>
    /// Moves each colour channel the given fraction of its way to 1, so 0 changes nothing and 1
    /// gives white; a channel of 0.5 at 0.22 becomes 0.61. Alpha is kept.
    /// </summary>
    public static Color Lighten(Color c, float amount) =>
        new(c.r + (1f - c.r) * amount, c.g + (1f - c.g) * amount, c.b + (1f - c.b) * amount, c.a);
}
