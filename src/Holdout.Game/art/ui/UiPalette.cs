/*
 * Holds the fixed colours the UI recipes paint with, plus two helpers that derive a darker or
 * lighter colour from a given one. The fields are filled once when the class initialises and are
 * readonly afterwards, so they can be read in any order with no setup. Materials and button
 * colours form families told apart by suffix, and the slab calls take a base together with its
 * Dark and Light partners. Changing a value here therefore recolours each recipe that names it.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// The UI colours. Every shape uses a flat base, one darker shade and one highlight taken
/// from here, so the whole kit reads as one set.
/// </summary>
public static class UiPalette
{
    /// <summary>
    /// Copied from ArtPalette once, at class initialisation, so UI outlines use the same colour as
    /// the other art that draws with ArtPalette.Outline.
    /// </summary>
    public static readonly Color Outline = ArtPalette.Outline;
    public static readonly Color OutlineSteel = Color.FromHex(0x141A22);

    // Wood.
    public static readonly Color Wood = Color.FromHex(0xA8683A);
    public static readonly Color WoodDark = Color.FromHex(0x7A4524);
    /// <summary>
    /// Deep is one step below Dark: 0x55301A against 0x7A4524 here, and the steel family keeps the
    /// same order.
    /// </summary>
    public static readonly Color WoodDeep = Color.FromHex(0x55301A);
    public static readonly Color WoodLight = Color.FromHex(0xD09256);
    public static readonly Color WoodGrain = Color.FromHex(0x8C5430);

    // Steel.
    public static readonly Color Steel = Color.FromHex(0x6F8497);
    public static readonly Color SteelDark = Color.FromHex(0x4A5B6C);
    public static readonly Color SteelDeep = Color.FromHex(0x2F3B47);
    public static readonly Color SteelLight = Color.FromHex(0xA7BCCD);
    public static readonly Color Gunmetal = Color.FromHex(0x3C434C);
    public static readonly Color GunmetalLight = Color.FromHex(0x68727E);
    public static readonly Color Rivet = Color.FromHex(0xC9D5DF);

    // Button colours: base, shade, highlight.
    public static readonly Color Green = Color.FromHex(0x5DBB2F);
    public static readonly Color GreenDark = Color.FromHex(0x3A861B);
    public static readonly Color GreenLight = Color.FromHex(0x9BE25E);
    public static readonly Color Blue = Color.FromHex(0x2F8FD8);
    public static readonly Color BlueDark = Color.FromHex(0x1C5E9C);
    public static readonly Color BlueLight = Color.FromHex(0x7CC6F5);
    public static readonly Color Yellow = Color.FromHex(0xF5B82A);
    public static readonly Color YellowDark = Color.FromHex(0xC57F10);
    public static readonly Color YellowLight = Color.FromHex(0xFFE27A);
    public static readonly Color Red = Color.FromHex(0xDC2F2A);
    public static readonly Color RedDark = Color.FromHex(0x9A1815);
    public static readonly Color RedLight = Color.FromHex(0xFF7A62);
    /// <summary>
    /// The three greys replace a difficulty button's own trio when it is locked, so they need the
    /// same base, dark and light spread as the coloured families.
    /// </summary>
    public static readonly Color Grey = Color.FromHex(0x8C9096);
    public static readonly Color GreyDark = Color.FromHex(0x5E6268);
    public static readonly Color GreyLight = Color.FromHex(0xBFC3C8);

    // Gold (gems, stars, trims).
    public static readonly Color Gold = Color.FromHex(0xFFC629);
    public static readonly Color GoldDark = Color.FromHex(0xD98A0B);
    public static readonly Color GoldLight = Color.FromHex(0xFFF1A0);
    public static readonly Color GemMain = Color.FromHex(0x31C9F0);
    public static readonly Color GemDark = Color.FromHex(0x1475B8);
    public static readonly Color GemLight = Color.FromHex(0xB8F4FF);

    // Effects of the supports and upgrades.
    public static readonly Color Ice = Color.FromHex(0x8FE3FF);
    public static readonly Color IceDark = Color.FromHex(0x3C9FD0);
    public static readonly Color Poison = Color.FromHex(0x8CD43A);
    public static readonly Color PoisonDark = Color.FromHex(0x4C8A1C);
    public static readonly Color PoisonLight = Color.FromHex(0xD2F77A);
    public static readonly Color Fire = Color.FromHex(0xFF7A1A);
    public static readonly Color FireLight = Color.FromHex(0xFFD640);
    public static readonly Color Zombie = Color.FromHex(0x7D9A5A);
    public static readonly Color ZombieDark = Color.FromHex(0x53683A);
    public static readonly Color ZombieLight = Color.FromHex(0xA9C27E);
    public static readonly Color Purple = Color.FromHex(0x8E4FCF);
    public static readonly Color PurpleDark = Color.FromHex(0x5B2D8E);
    public static readonly Color PurpleLight = Color.FromHex(0xC39BF0);

    public static readonly Color Ink = Color.FromHex(0x2A2320);
    public static readonly Color Paper = Color.FromHex(0xF4E6C8);
    public static readonly Color Black = Color.FromHex(0x101010);

    /// <summary>
    /// Scales the three colour channels and keeps alpha: (0.8, 0.4, 0.2) with f = 0.5 gives (0.4,
    /// 0.2, 0.1). Nothing is clamped here, so f above 1 brightens and can push a channel past 1.
    /// </summary>
    public static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);
    /// <summary>
    /// Blends towards white by f, then puts the alpha of c back, since the blend would otherwise
    /// pull a translucent colour towards white's opacity. A channel of 0.6 with f = 0.5 becomes
    /// 0.8.
    /// </summary>
    public static Color Tint(Color c, float f) => Color.Lerp(c, Color.white, f).WithAlpha(c.a);
}
