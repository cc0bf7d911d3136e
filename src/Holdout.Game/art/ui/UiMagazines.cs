/*
 * Paints one upright ammunition picture per weapon name onto a canvas the caller supplies, with
 * Draw choosing among private painters. Their shapes lie between x 4 and 68 and y 2 and 124 before
 * outlines, so the canvas needs room for about 72 x 128. Parts are painted from back to front and
 * overlap by a few units to hide the joints.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// The ammunition picture of each weapon for the battle's magazine gauge (drawn once dark
/// as the outline and once as the fill, so each is one bold upright shape).
/// </summary>
public static class UiMagazines
{
    private static void P(VectorCanvas c, VectorPath p, Color col) => c.OutlinedShape(p, col, UiDraw.Style);

    /// <summary>
    /// Weapons can share a painter, and a name without a case gets the battery, so a new weapon
    /// needs a case here unless that picture suits it.
    /// </summary>
    public static void Draw(VectorCanvas c, string weapon)
    {
        switch (weapon)
        {
            case "colt_python": Cartridge(c); break;
            case "shotgun":
            case "shotgun2barrel": Shell(c); break;
            case "fn_p90": TopMagazine(c); break;
            case "ak47": CurvedMagazine(c, Color.FromHex(0x8E4B26)); break;
            case "m16": CurvedMagazine(c, UiPalette.Gunmetal); break;
            case "m134": AmmoBox(c); break;
            case "firegun": FuelCan(c); break;
            case "bazoka": Rocket(c); break;
            default: Battery(c); break;
        }
    }

    private static void Cartridge(VectorCanvas c)
    {
        // The doubled control point at 36, 6 makes both curves run into a sharp tip.
        var tip = new VectorPath().MoveTo(20, 46).CubicTo(20, 20, 36, 6, 36, 6).CubicTo(36, 6, 52, 20, 52, 46).Close();
        P(c, tip, Color.FromHex(0xC77A3A));
        P(c, VectorPath.Rect(18, 46, 36, 64), Color.FromHex(0xE8B040));
        P(c, VectorPath.RoundedRect(14, 108, 44, 14, 3), Color.FromHex(0xC8902E));
    }

    private static void Shell(VectorCanvas c)
    {
        P(c, VectorPath.RoundedRect(16, 8, 40, 84, 8), UiPalette.Red);
        c.Stroke(VectorPath.Line(24, 16, 24, 86), UiPalette.RedLight, 3f);
        // The brass begins at y 88, four units above the end of the red tube, and covers its lower
        // edge.
        P(c, VectorPath.Rect(14, 88, 44, 24), Color.FromHex(0xE8B040));
        P(c, VectorPath.RoundedRect(10, 108, 52, 12, 3), Color.FromHex(0xC8902E));
    }

    private static void TopMagazine(VectorCanvas c)
    {
        var body = VectorPath.RoundedRect(14, 6, 44, 116, 8);
        P(c, body, new Color(0.58f, 0.53f, 0.38f, 1f));
        // Twelve rounds spaced 8.6 apart run from y 14 to about 114, which keeps them inside the
        // body's 6 to 122. Changing the count means changing the spacing too.
        for (int i = 0; i < 12; i++) c.Fill(VectorPath.RoundedRect(22, 14 + i * 8.6f, 28, 5, 2), Color.FromHex(0xE0A93A));
        c.Fill(VectorPath.Rect(16, 8, 5, 112), new Color(1, 1, 1, 0.3f));
    }

    private static void CurvedMagazine(VectorCanvas c, Color col)
    {
        var mag = new VectorPath().MoveTo(10, 6).LineTo(40, 6).QuadTo(46, 70, 66, 112).LineTo(40, 124).QuadTo(16, 76, 10, 6).Close();
        P(c, mag, col);
        // The groove bends along with the body, in a darker tone of the same colour, so it suits
        // either weapon's magazine.
        c.Stroke(new VectorPath().MoveTo(22, 20).QuadTo(28, 76, 46, 110), ArtColor.Darken(col, 0.3f), 3f);
        P(c, VectorPath.RoundedRect(8, 2, 34, 10, 2), UiPalette.GunmetalLight);
    }

    private static void AmmoBox(VectorCanvas c)
    {
        // Rounds zigzag between x 26 and 30 and overlap by 6 units. The last one ends at y 60, so
        // the box and lid painted next hide its lower part and the belt seems to come out of the
        // box.
        for (int i = 0; i < 4; i++) P(c, VectorPath.RoundedRect(26 + (i % 2) * 4, 6 + i * 12, 12, 18, 3), Color.FromHex(0xE0A93A));
        P(c, VectorPath.RoundedRect(6, 52, 60, 70, 6), ArtPalette.Olive);
        P(c, VectorPath.RoundedRect(4, 48, 64, 14, 4), ArtPalette.OliveDark);
        c.Fill(VectorPath.Rect(14, 76, 44, 14), UiPalette.Yellow);
        c.OutlineOnly(VectorPath.Rect(14, 76, 44, 14), UiPalette.Outline, 2f);
    }

    private static void FuelCan(VectorCanvas c)
    {
        P(c, VectorPath.RoundedRect(8, 20, 56, 102, 16), UiPalette.Red);
        P(c, VectorPath.RoundedRect(24, 6, 24, 18, 4), UiPalette.Gunmetal);
        c.Stroke(VectorPath.Line(8, 50, 64, 50).AddPolyline(8, 96, 64, 96), UiPalette.Gold, 4f);
        // Both curves start or end at 36, 60, which gives the flame its pointed top above a round
        // base.
        var flame = new VectorPath().MoveTo(36, 60).CubicTo(50, 70, 46, 90, 36, 90).CubicTo(26, 90, 22, 72, 36, 60).Close();
        c.OutlinedShape(flame, UiPalette.FireLight, UiDraw.Thin);
    }

    private static void Rocket(VectorCanvas c)
    {
        // The tail goes first so that the tube covers its middle and only the flared sides and the
        // end remain visible.
        P(c, VectorPath.Polygon(12, 120, 20, 92, 52, 92, 60, 120), ArtPalette.OliveDark);
        P(c, VectorPath.RoundedRect(22, 36, 28, 80, 4), ArtPalette.Olive);
        var nose = new VectorPath().MoveTo(22, 40).CubicTo(22, 16, 36, 4, 36, 4).CubicTo(36, 4, 50, 16, 50, 40).Close();
        P(c, nose, UiPalette.Red);
        c.Fill(VectorPath.Rect(22, 60, 28, 6), UiPalette.Yellow);
    }

    private static void Battery(VectorCanvas c)
    {
        // The terminal reaches to y 14 and the case starts at 10, so painting the case second
        // hides the terminal's foot.
        P(c, VectorPath.RoundedRect(26, 2, 20, 12, 3), UiPalette.GunmetalLight);
        P(c, VectorPath.RoundedRect(10, 10, 52, 114, 10), UiPalette.Yellow);
        c.Fill(VectorPath.Rect(12, 84, 48, 36), UiPalette.Outline);
        // The bolt is painted last because it ends at y 92, eight units into the dark lower
        // section.
        var bolt = VectorPath.Polygon(40, 28, 24, 62, 36, 62, 30, 92, 50, 52, 38, 52, 46, 28);
        c.OutlinedShape(bolt, UiPalette.BlueLight, UiDraw.Thin);
    }
}
