/*
 * Holds the table of battlefield looks and picks one for a level. The painters read colours, sun
 * position, skyline kind and seed from an entry, so a look can be changed here without touching
 * drawing code. ForLevel treats levels below 1 as level 1 and starts over after the last entry:
 * level 5 gives snow and level 6 gives town again.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>The five battlefield looks, themes 1..5 in this order (ruined town, forest, wasteland, graveyard, snow).</summary>
public static class BattlefieldThemes
{
    /// <summary>
    /// The position in this array is the theme number less one. BattlefieldArt builds the names
    /// background_1, frame_1 and so on from it, and ForLevel indexes it, so moving an entry changes
    /// which picture a level gets. Entries are shared objects with writable fields; changing one at
    /// run time affects each later drawing that uses it.
    /// </summary>
    public static readonly BattlefieldTheme[] All =
    {
        new()
        {
            // Fields left out keep the defaults of BattlefieldTheme, so this look has haze 0.45,
            // grain 0.16 and no moon. The seed fixes the random layout of both background and
            // frame, and a new value rearranges clouds, patches and debris even if the colours
            // stay the same. Sun coordinates are background pixels counted from the top left. Here
            // the sun's lower rim is at 150 + 46 = 196, below the horizon row 178, so the ground
            // painted later hides its foot and it appears to be setting.
            name = "town", seed = 11, skyline = SkylineKind.RuinedTown,
            skyTop = Color.FromHex(0x3B4A6B), skyMid = Color.FromHex(0xB86B55), skyHorizon = Color.FromHex(0xF2B066),
            sun = Color.FromHex(0xFFD98A), sunX = 930, sunY = 150, sunRadius = 46,
            cloud = Color.FromHex(0xD78C6E), farHills = Color.FromHex(0x7E5A63), silhouette = Color.FromHex(0x4A3B48),
            fog = Color.FromHex(0xE9A672),
            groundFar = Color.FromHex(0x8C7459), groundNear = Color.FromHex(0x6A5540), groundPatch = Color.FromHex(0x9B8466),
            groundDark = Color.FromHex(0x4E3E2F), tuft = Color.FromHex(0x7D8A46),
            propWood = Color.FromHex(0x8E6240), propStone = Color.FromHex(0x8E8A84),
        },
        new()
        {
            name = "forest", seed = 23, skyline = SkylineKind.Forest,
            skyTop = Color.FromHex(0x2F5A66), skyMid = Color.FromHex(0x7FA7A0), skyHorizon = Color.FromHex(0xC9DDB8),
            sun = Color.FromHex(0xF6F2C8), sunX = 330, sunY = 70, sunRadius = 34,
            cloud = Color.FromHex(0xB7CFC4), farHills = Color.FromHex(0x5E7F6A), silhouette = Color.FromHex(0x2E4A3C),
            fog = Color.FromHex(0xB9D1B4), haze = 0.5f,
            groundFar = Color.FromHex(0x6F8446), groundNear = Color.FromHex(0x4F6434), groundPatch = Color.FromHex(0x84965A),
            groundDark = Color.FromHex(0x3A4A28), tuft = Color.FromHex(0x86A84A),
            propWood = Color.FromHex(0x7A5434), propStone = Color.FromHex(0x7F8579),
        },
        new()
        {
            name = "wasteland", seed = 37, skyline = SkylineKind.Wasteland,
            skyTop = Color.FromHex(0x4F86B8), skyMid = Color.FromHex(0x9FC3D6), skyHorizon = Color.FromHex(0xF1DDB0),
            sun = Color.FromHex(0xFFF6D6), sunX = 1080, sunY = 60, sunRadius = 40,
            cloud = Color.FromHex(0xF4F0E6), farHills = Color.FromHex(0xC68B5F), silhouette = Color.FromHex(0x9A5E3E),
            fog = Color.FromHex(0xF0D3A4), haze = 0.4f,
            groundFar = Color.FromHex(0xD2A873), groundNear = Color.FromHex(0xB0814F), groundPatch = Color.FromHex(0xE0BC88),
            groundDark = Color.FromHex(0x8C6340), tuft = Color.FromHex(0xA09850),
            propWood = Color.FromHex(0x94683F), propStone = Color.FromHex(0xB28F72),
        },
        new()
        {
            name = "graveyard", seed = 41, skyline = SkylineKind.Graveyard,
            skyTop = Color.FromHex(0x161B33), skyMid = Color.FromHex(0x33385E), skyHorizon = Color.FromHex(0x6D6A8E),
            sun = Color.FromHex(0xE9F1FF), sunX = 860, sunY = 78, sunRadius = 38, moon = true,
            cloud = Color.FromHex(0x4B4F75), farHills = Color.FromHex(0x3B3E5E), silhouette = Color.FromHex(0x1F2238),
            fog = Color.FromHex(0x7D7FA3), haze = 0.35f,
            groundFar = Color.FromHex(0x4D5A4A), groundNear = Color.FromHex(0x353F36), groundPatch = Color.FromHex(0x5E6B55),
            groundDark = Color.FromHex(0x262E28), tuft = Color.FromHex(0x5C6E48),
            propWood = Color.FromHex(0x5E4A3E), propStone = Color.FromHex(0x8A8C98),
        },
        new()
        {
            name = "snow", seed = 53, skyline = SkylineKind.Snowfield,
            skyTop = Color.FromHex(0x5B7FA8), skyMid = Color.FromHex(0xA9C2DA), skyHorizon = Color.FromHex(0xE6EEF4),
            sun = Color.FromHex(0xFFFBEA), sunX = 210, sunY = 84, sunRadius = 30,
            cloud = Color.FromHex(0xF2F6FA), farHills = Color.FromHex(0x9EB3C9), silhouette = Color.FromHex(0x5F7A8F),
            fog = Color.FromHex(0xDCE7F0), haze = 0.45f, grain = 0.05f,
            groundFar = Color.FromHex(0xE4ECF2), groundNear = Color.FromHex(0xC3D2DF), groundPatch = Color.FromHex(0xF6F9FC),
            groundDark = Color.FromHex(0x9AAFC2), tuft = Color.FromHex(0x7D8F7A),
            propWood = Color.FromHex(0x76563D), propStone = Color.FromHex(0x8D96A1),
        },
    };

    /// <summary>Theme of a 1-based level number.</summary>
    public static BattlefieldTheme ForLevel(int level) => All[((Math.Max(1, level) - 1) % All.Length + All.Length) % All.Length];
}
