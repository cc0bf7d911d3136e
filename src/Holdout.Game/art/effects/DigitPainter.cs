/*
 * Builds each character as a thin centre line and gives it its body by stroking that line several
 * times, from widest to narrowest. Glyph holds the shapes and Draw the layers; EffectsArt
 * registers one picture for each character of Glyphs, in a cell of Width by Height.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Effects;

/// <summary>
/// Bold rounded digits for floating damage numbers: white body (tint it with the renderer
/// colour), dark outline that survives any tint, a soft shade on the lower half.
/// </summary>
public static class DigitPainter
{
    public const int Width = 30, Height = 38;
    /// <summary>Glyph order: "0".."9" then "-".</summary>
    public const string Glyphs = "0123456789-";

    /// <summary>
    /// Lines stay within about 5 to 19.5 across and 5 to 27.5 down. With Draw's shift of 3 and half
    /// the outline's width, 5.25, they reach 2.75 to 27.75 across and 2.75 to 35.75 down, which
    /// fits the 30 by 38 cell.
    /// </summary>
    public static VectorPath Glyph(char ch)
    {
        var p = new VectorPath();
        switch (ch)
        {
            case '0': p.AddEllipse(12, 16, 7, 11); break;
            case '1': p.AddPolyline(7.5f, 9.5f, 13, 5, 13, 27); break;
            case '2': p.Arc(12, 11, 6.5f, 190, 385).LineTo(5.5f, 27).LineTo(19, 27); break;
            case '3': p.Arc(12, 10.5f, 6f, 200, 450).MoveTo(11, 16.5f).Arc(12, 21.5f, 6f, 270, 520); break;
            case '4': p.AddPolyline(15.5f, 27, 15.5f, 5, 5, 20, 19.5f, 20); break;
            case '5': p.AddPolyline(18, 5, 7.5f, 5, 6.5f, 14).Arc(12, 20, 7, 235, 510); break;
            case '6': p.MoveTo(17.5f, 6).QuadTo(6, 7, 5.5f, 19); p.AddCircle(12, 20.5f, 6.5f); break;
            case '7': p.AddPolyline(5, 5, 19, 5, 10, 27); break;
            case '8': p.AddCircle(12, 10, 5).AddCircle(12, 21, 6.5f); break;
            case '9': p.AddCircle(12, 11.5f, 6.5f); p.MoveTo(18.5f, 11.5f).QuadTo(18.5f, 25, 6.5f, 26.5f); break;
            // Draws the minus, and equally any character without a case, so a new glyph needs its
            // own case as well as a place in Glyphs.
            default: p.AddPolyline(6, 16, 18, 16); break;
        }
        return p;
    }

    public static void Draw(VectorCanvas c, char ch)
    {
        var g = Glyph(ch);
        c.Translate(3, 3);
        // The white stroke covers the middle 5.5, which leaves a dark rim of 2.5 on each side.
        c.Stroke(g, ArtPalette.Outline, 10.5f);
        c.Stroke(g, Color.white, 5.5f);
        c.Save();
        // Starts at -3 to undo the shift and cover the cell from its left edge; 17 is canvas row
        // 20, about half way down. Save and Restore confine the clip to the shade.
        c.Clip(VectorPath.Rect(-3, 17, Width, Height));
        c.Stroke(g, Color.FromHex(0xD9D4CC), 5.5f);
        c.Restore();
        c.Save();
        c.Translate(-0.8f, -1f);
        c.Stroke(g, ArtColor.Alpha(Color.white, 0.9f), 1.6f);
        c.Restore();
    }
}
