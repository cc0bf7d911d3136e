/*
 * Holds the fixed colours that drawing code shares, grouped by subject and built through
 * Color.FromHex when the type is initialised. Values are written 0xRRGGBB, two hex digits per
 * channel. No field is computed from another, so changing a base colour leaves its light and dark
 * companions as they were, and a family has to be retuned by hand.
 */
using Holdout.Engine;

namespace Holdout.Game.Art;

/// <summary>The one palette of the game: use these before inventing colours.</summary>
public static class ArtPalette
{
    /// <summary>
    /// Red 30, green 26, blue 29: close to black but not pure black.
    /// </summary>
    public static readonly Color Outline = Color.FromHex(0x1E1A1D);
    public static readonly Color Ink = Color.FromHex(0x2A2430);

    // The dead: muddy greens and greys.
    public static readonly Color ZombieSkin = Color.FromHex(0x8FA36A);
    /// <summary>
    /// The three skin tones keep green as the highest channel and blue as the lowest; a new shade
    /// that breaks this order loses the sickly tint.
    /// </summary>
    public static readonly Color ZombieSkinPale = Color.FromHex(0xA9B88A);
    public static readonly Color ZombieSkinDark = Color.FromHex(0x667A4A);
    public static readonly Color ZombieGrey = Color.FromHex(0x8A8F86);
    public static readonly Color Rot = Color.FromHex(0x5E6B3A);
    public static readonly Color ClothGrey = Color.FromHex(0x6D7073);
    public static readonly Color ClothMud = Color.FromHex(0x7A6A50);
    public static readonly Color ClothBlue = Color.FromHex(0x4E6482);
    public static readonly Color ClothRed = Color.FromHex(0x8C3B35);

    // Wood.
    public static readonly Color Wood = Color.FromHex(0xA8703F);
    public static readonly Color WoodLight = Color.FromHex(0xC98E55);
    public static readonly Color WoodDark = Color.FromHex(0x6E4526);
    /// <summary>
    /// Darkest of the four wood tones: red falls from 201 in WoodLight through 168 and 110 to 74
    /// here.
    /// </summary>
    public static readonly Color WoodDeep = Color.FromHex(0x4A2E1A);

    // Steel.
    public static readonly Color Steel = Color.FromHex(0x7D93AA);
    public static readonly Color SteelLight = Color.FromHex(0xB4C5D6);
    public static readonly Color SteelDark = Color.FromHex(0x4A5B6E);
    public static readonly Color Gunmetal = Color.FromHex(0x3B4350);
    public static readonly Color Rust = Color.FromHex(0x9A5A33);

    // Alerts and blood.
    public static readonly Color Blood = Color.FromHex(0xC8201E);
    public static readonly Color BloodDark = Color.FromHex(0x7D1012);
    /// <summary>
    /// Higher than Blood in all three channels (232, 53, 44 against 200, 32, 30), so it still
    /// stands out beside it.
    /// </summary>
    public static readonly Color Alert = Color.FromHex(0xE8352C);

    // Rewards.
    public static readonly Color Gold = Color.FromHex(0xF5C23A);
    public static readonly Color GoldLight = Color.FromHex(0xFFE58A);
    public static readonly Color GoldDark = Color.FromHex(0xC0851C);
    public static readonly Color Gem = Color.FromHex(0x3FC7F0);
    public static readonly Color GemDeep = Color.FromHex(0x2A7FD0);

    // Soldier.
    public static readonly Color Skin = Color.FromHex(0xE8B48A);
    public static readonly Color SkinShade = Color.FromHex(0xC58D67);
    public static readonly Color Olive = Color.FromHex(0x6B7A3E);
    public static readonly Color OliveDark = Color.FromHex(0x4C5A2B);
    public static readonly Color Khaki = Color.FromHex(0xB8A36C);

    // Effects.
    public static readonly Color Fire = Color.FromHex(0xFF8A1E);
    /// <summary>
    /// Fire and FireHot both have full red; the step from orange to yellow comes mainly from green,
    /// 138 to 224.
    /// </summary>
    public static readonly Color FireHot = Color.FromHex(0xFFE066);
    public static readonly Color FireDeep = Color.FromHex(0xD2401A);
    public static readonly Color Smoke = Color.FromHex(0x5B5A5E);
    public static readonly Color Ice = Color.FromHex(0xA8E6FF);
    public static readonly Color IceDeep = Color.FromHex(0x4FA8E0);
    public static readonly Color Poison = Color.FromHex(0x8BD13A);
    public static readonly Color PoisonDeep = Color.FromHex(0x4E8F1E);
    /// <summary>
    /// Within 9 of Ice in each channel, so shape rather than colour has to tell the two effects
    /// apart.
    /// </summary>
    public static readonly Color Electric = Color.FromHex(0x9FE8FF);

    // Ground and sky.
    public static readonly Color Dirt = Color.FromHex(0x7B6246);
    public static readonly Color DirtDark = Color.FromHex(0x54412F);
    public static readonly Color Grass = Color.FromHex(0x6E8A3C);
    public static readonly Color Stone = Color.FromHex(0x8C8A86);
    public static readonly Color White = Color.FromHex(0xFFFFFF);
}
