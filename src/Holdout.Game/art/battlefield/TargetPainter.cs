/*
 * Paints the target and the two parts of its hit-point bar as separate pictures in fixed pixel
 * coordinates that start at (0, 0). The three methods do not call each other and share just the
 * size constants, so they can run in any order. Inside each, later shapes cover earlier ones.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>The start target (a bullseye on a stand) and its small hit-point bar.</summary>
public static class TargetPainter
{
    public const int Width = 112, Height = 150;
    /// <summary>
    /// The fill is 6 smaller than the bar in both directions, which leaves a 3 pixel border when it
    /// is centred on the back.
    /// </summary>
    public const int BarWidth = 72, BarHeight = 14, FillWidth = 66, FillHeight = 8;

    public static void Target(VectorCanvas c)
    {
        c.DropShadow(VectorPath.Ellipse(56, 140, 40, 8), new Color(0, 0, 0, 0.45f), 0, 0, 5);
        // Easel legs.
        c.OutlinedStroke(VectorPath.Line(30, 140, 50, 60), ArtPalette.WoodDark, 8);
        c.OutlinedStroke(VectorPath.Line(82, 140, 62, 60), ArtPalette.WoodDark, 8);
        c.OutlinedStroke(VectorPath.Line(56, 146, 56, 90), ArtPalette.Wood, 8);
        // Straw boss and painted rings.
        var face = VectorPath.Circle(56, 62, 46);
        // The face covers y 16 to 108 and so hides the upper ends of the legs, which must be
        // painted first.
        c.OutlinedShape(face, Color.FromHex(0xD8BE7A), new ShapeStyle { shade = 0.3f, highlight = 0.35f });
        // Each disc is 8 smaller in radius than the last, so 8 pixels of every colour stay visible
        // as a ring.
        c.Fill(VectorPath.Circle(56, 62, 38), Color.FromHex(0xF3EEE2));
        c.Fill(VectorPath.Circle(56, 62, 30), ArtPalette.Alert);
        c.Fill(VectorPath.Circle(56, 62, 22), Color.FromHex(0xF3EEE2));
        c.Fill(VectorPath.Circle(56, 62, 14), ArtPalette.Alert);
        c.OutlinedShape(VectorPath.Circle(56, 62, 6.5f), ArtPalette.Gold, ShapeStyle.Small);
        // Shade the lower right of the painted face, then the rim line again.
        c.Save();
        c.Clip(VectorPath.Circle(56, 62, 38));
        // Even-odd filling keeps the areas inside just one of the two circles. The upper-left
        // crescent falls outside the clip of radius 38, so the lower-right one remains.
        c.Fill(new VectorPath().AddCircle(56, 62, 40).AddCircle(50, 55, 40), ArtColor.Alpha(ArtPalette.Ink, 0.22f), FillRule.EvenOdd);
        c.Fill(VectorPath.Ellipse(38, 40, 12, 7), ArtColor.Alpha(Color.white, 0.35f));
        c.Restore();
        c.OutlineOnly(VectorPath.Circle(56, 62, 38), ArtColor.Alpha(ArtPalette.Outline, 0.8f), 1.5f);
        c.OutlineOnly(face, ArtPalette.Outline, 2.5f);
        // Arrow-shot holes for character.
        c.FillCircle(70, 48, 2.2f, ArtPalette.Outline);
        c.FillCircle(40, 74, 2.2f, ArtPalette.Outline);
    }

    public static void BarBack(VectorCanvas c)
    {
        // The 1.5 inset leaves room for the outline, which reaches 1 pixel outside the path.
        var p = VectorPath.RoundedRect(1.5f, 1.5f, BarWidth - 3, BarHeight - 3, 5);
        c.Fill(p, Color.FromHex(0x2A2430));
        c.OutlineOnly(p, ArtPalette.Outline, 2f);
        c.Fill(VectorPath.RoundedRect(4, 4, BarWidth - 8, BarHeight - 8, 3), Color.FromHex(0x4A2020));
    }

    public static void BarFill(VectorCanvas c)
    {
        c.FillRoundedRect(0, 0, FillWidth, FillHeight, 3, Paint.Linear(0, 0, 0, FillHeight, Color.FromHex(0x9BE05A), Color.FromHex(0x4E9A2A)));
        // A thin half-transparent strip near the top edge makes the bar look glossy.
        c.FillRoundedRect(2, 1, FillWidth - 4, 2.5f, 1.2f, ArtColor.Alpha(Color.white, 0.5f));
    }
}
