/*
 * Describes bar and slider sprites as recipes, each pairing a sprite name and size with a drawing
 * callback and, except for the knob, slice borders. Tracks and fills share one painter each, which
 * takes its size as arguments, so the numbers in a callback must match those of its recipe. Both
 * painters clip to their rounded body while shading it.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Progress bars and slider parts: a dark track, coloured fills and a knob.</summary>
public static class UiBarRecipes
{
    public static IEnumerable<UiRecipe> All()
    {
        // A 152 × 24 fill centred on this 160 × 36 track leaves 4 units at the ends and 6 above
        // and below. The slider pair leaves 4 and 5.
        yield return new UiRecipe(UiSprites.BarBackground, 160, 36, c => Track(c, 160, 36), UiRecipe.Border(18, 14, 18, 14));
        yield return new UiRecipe(UiSprites.BarFillGreen, 152, 24, c => Fill(c, 152, 24, UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight), UiRecipe.Border(10, 8, 10, 8));
        yield return new UiRecipe(UiSprites.BarFillRed, 152, 24, c => Fill(c, 152, 24, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight), UiRecipe.Border(10, 8, 10, 8));
        yield return new UiRecipe(UiSprites.BarFillYellow, 152, 24, c => Fill(c, 152, 24, UiPalette.Yellow, UiPalette.YellowDark, UiPalette.YellowLight), UiRecipe.Border(10, 8, 10, 8));
        yield return new UiRecipe(UiSprites.BarFillBlue, 152, 24, c => Fill(c, 152, 24, UiPalette.Blue, UiPalette.BlueDark, UiPalette.BlueLight), UiRecipe.Border(10, 8, 10, 8));
        yield return new UiRecipe(UiSprites.SliderBackground, 240, 28, c => Track(c, 240, 28), UiRecipe.Border(14, 12, 14, 12));
        yield return new UiRecipe(UiSprites.SliderFill, 232, 18, c => Fill(c, 232, 18, UiPalette.Fire, Color.FromHex(0xC24A0C), UiPalette.FireLight), UiRecipe.Border(8, 7, 8, 7));
        yield return new UiRecipe(UiSprites.SliderHandle, 52, 56, Knob);
    }

    public static void Track(VectorCanvas c, float w, float h)
    {
        // A radius of half the body height gives semicircular ends: h = 36 makes a body 30 high
        // with radius 15.
        var p = VectorPath.RoundedRect(3, 3, w - 6, h - 6, (h - 6) / 2);
        c.DropShadow(p, new Color(0, 0, 0, 0.3f), 0, 2, 2);
        c.Fill(p, Color.FromHex(0x2B201A));
        c.Save();
        c.Clip(p);
        // The strip starts above the body, so the clip leaves its blurred lower part as a shadow
        // inside the top edge, which makes the track look sunken.
        c.FillSoft(VectorPath.Rect(0, -6, w, 14), new Color(0, 0, 0, 0.55f), 3);
        c.Fill(VectorPath.Rect(0, h - 7, w, 2), new Color(1, 1, 1, 0.14f));
        c.Restore();
        // Drawn after Restore, so the clip cannot trim the outline.
        c.OutlineOnly(p, UiPalette.Outline, UiDraw.Line);
    }

    public static void Fill(VectorCanvas c, float w, float h, Color face, Color dark, Color light)
    {
        var p = VectorPath.RoundedRect(0, 0, w, h, h * 0.42f);
        c.Fill(p, face);
        // The clip cuts the dark band, which runs past the bottom, and the stripes, which start at
        // x = -h to cover the left end.
        c.Save();
        c.Clip(p);
        c.Fill(VectorPath.Rect(0, h * 0.68f, w, h), dark);
        c.Fill(VectorPath.RoundedRect(4, h * 0.14f, w - 8, h * 0.26f, h * 0.13f), light);
        // Slanted sheen stripes keep a long bar from looking like a flat slab.
        for (float x = -h; x < w; x += h * 1.4f)
            c.Fill(VectorPath.Polygon(x, h, x + h * 0.5f, h, x + h * 1.0f, 0, x + h * 0.5f, 0), new Color(1, 1, 1, 0.1f));
        c.Restore();
    }

    private static void Knob(VectorCanvas c)
    {
        UiDraw.RoundSlab(c, 26, 25, 21, 6, UiPalette.Gold, UiPalette.GoldDark, UiPalette.GoldLight);
        // The three grip lines are centred on x = 26, half the 52 unit width.
        c.Stroke(VectorPath.Line(20, 17, 20, 31).AddPolyline(26, 17, 26, 31).AddPolyline(32, 17, 32, 31), UiPalette.GoldDark, 2.5f);
    }
}
