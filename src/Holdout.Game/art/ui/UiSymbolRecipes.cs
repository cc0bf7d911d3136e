/*
 * Defines the recipes for the gem, star, lock and gift sprites, the star strips and the level pip
 * bars. All() pairs each UiSprites name with a canvas size and a callback that paints only when
 * the recipe is drawn. Single symbols go straight to UiSymbols, while the methods here arrange
 * several symbols or shapes at fixed positions for their canvas. DrawChest is also called by
 * UiPromptRecipes for the largest shop packs, so its 160 x 136 layout matters beyond this class.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Gem, star, lock and gift sprites, the star strips and the level pictures.</summary>
public static class UiSymbolRecipes
{
    public static IEnumerable<UiRecipe> All()
    {
        yield return new UiRecipe(UiSprites.Gem, 96, 96, c => UiSymbols.Gem(c, 48, 48, 92));
        yield return new UiRecipe(UiSprites.GemPile, 128, 112, GemPile);
        yield return new UiRecipe(UiSprites.GemChest, 160, 136, GemChest);
        yield return new UiRecipe(UiSprites.Star, 96, 96, c => UiSymbols.Star(c, 48, 48, 92, true));
        yield return new UiRecipe(UiSprites.StarEmpty, 96, 96, c => UiSymbols.Star(c, 48, 48, 92, false));
        yield return new UiRecipe(UiSprites.Lock, 96, 96, c => UiSymbols.Lock(c, 48, 48, 92));
        yield return new UiRecipe(UiSprites.Gift, 112, 112, c => UiSymbols.Gift(c, 56, 56, 108));
        for (int lit = 0; lit <= 3; lit++)
        {
            // Copied because the callback runs later. Capturing lit itself would leave it at 4
            // after the loop, and all four strips would show three gold stars.
            int n = lit;
            yield return new UiRecipe(UiSprites.Stars(n), 240, 100, c => StarStrip(c, n));
        }
        for (int level = 0; level < 7; level++)
        {
            // Turns the index into the number of gold pips: index 0 gives one pip and index 6 all
            // seven, so no picture is without a lit pip.
            int n = level + 1;
            yield return new UiRecipe(UiSprites.ItemLevel(level), 232, 44, c => LevelPips(c, n));
        }
    }

    public static void StarStrip(VectorCanvas c, int lit)
    {
        UiSymbols.Star(c, 46, 58, 74, lit >= 1);
        UiSymbols.Star(c, 194, 58, 74, lit >= 3);
        // Stars light from left to right, but the larger middle one is painted last so that it
        // overlaps both neighbours. With lit = 2 the left and middle stars are gold.
        UiSymbols.Star(c, 120, 46, 90, lit >= 2);
    }

    /// <summary>Seven chevron pips, the first <paramref name="lit"/> in gold.</summary>
    public static void LevelPips(VectorCanvas c, int lit)
    {
        var back = VectorPath.RoundedRect(3, 4, 226, 36, 18);
        c.Fill(back, new Color(0.1f, 0.06f, 0.04f, 0.6f));
        c.OutlineOnly(back, UiPalette.Outline, 2.5f);
        for (int i = 0; i < 7; i++)
        {
            // Pips are 26 wide on a step of 30. The last starts at 196 and its tip reaches 222,
            // inside the backing's right edge at 229; an eighth would not fit.
            float x = 16 + i * 30;
            var pip = VectorPath.Polygon(x, 11, x + 18, 11, x + 26, 22, x + 18, 33, x, 33, x + 8, 22);
            bool on = i < lit;
            c.Fill(pip, UiPalette.Outline);
            // The stroke widens the dark shape by 2 px, and the faces below are drawn slightly
            // inset, so a dark rim remains around each pip.
            c.Stroke(pip, UiPalette.Outline, 4f);
            c.Fill(VectorPath.Polygon(x + 1.5f, 12.5f, x + 17, 12.5f, x + 24, 22, x + 17, 31.5f, x + 1.5f, 31.5f, x + 8.5f, 22),
                on ? UiPalette.GoldDark : Color.FromHex(0x4A3A30));
            // Covers only the upper half, down to the tip's height at y 22, so the darker face
            // beneath shows as the shaded lower half.
            c.Fill(VectorPath.Polygon(x + 1.5f, 12.5f, x + 17, 12.5f, x + 24, 22, x + 8.5f, 22),
                on ? UiPalette.Gold : Color.FromHex(0x5C4A3E));
        }
    }

    private static void GemPile(VectorCanvas c)
    {
        // The shadow goes first, then the lower row, and the two upper gems last so that they rest
        // on the heap.
        c.FillEllipse(64, 100, 52, 9, new Color(0, 0, 0, 0.3f));
        UiSymbols.Gem(c, 34, 74, 50);
        UiSymbols.Gem(c, 94, 74, 50);
        UiSymbols.Gem(c, 64, 80, 56);
        UiSymbols.Gem(c, 50, 44, 52);
        UiSymbols.Gem(c, 80, 46, 48);
    }

    private static void GemChest(VectorCanvas c) => DrawChest(c);

    /// <summary>Open chest heaped with gems, in a 160 x 136 box.</summary>
    public static void DrawChest(VectorCanvas c)
    {
        // Positions are fixed, so a caller that wants another size or place sets a transform on
        // the canvas first, as UiPromptRecipes does for shop packs.
        var style = UiDraw.Style;
        // Open lid behind, gems heaped in the box, the box front last.
        var lid = new VectorPath().MoveTo(18, 58).LineTo(22, 26).CubicTo(40, 8, 120, 8, 138, 26).LineTo(142, 58).Close();
        c.OutlinedShape(lid, UiPalette.WoodDark, style);
        c.OutlinedShape(VectorPath.Rect(72, 14, 16, 44), UiPalette.GoldDark, UiDraw.Flat);
        UiSymbols.Gem(c, 48, 58, 46);
        UiSymbols.Gem(c, 110, 58, 46);
        UiSymbols.Gem(c, 80, 52, 54);
        var box = VectorPath.RoundedRect(12, 64, 136, 64, 8);
        c.DropShadow(box, UiDraw.ShadowColor, 0, 4, 4);
        c.OutlinedShape(box, UiPalette.Wood, style);
        c.Save();
        // Keeps the square-cornered planks inside the rounded box. They also cover the inner part
        // of its outline, which is why the outline is drawn again after the restore.
        c.Clip(box);
        UiBoardRecipes.Planks(c, 12, 64, 136, 64, UiPalette.Wood, UiPalette.WoodDark, UiPalette.WoodLight);
        c.Restore();
        c.OutlineOnly(box, UiPalette.Outline, UiDraw.Line);
        c.OutlinedShape(VectorPath.Rect(12, 64, 136, 10), UiPalette.Gold, style);
        c.OutlinedShape(VectorPath.Rect(26, 64, 12, 64), UiPalette.Gold, style);
        c.OutlinedShape(VectorPath.Rect(122, 64, 12, 64), UiPalette.Gold, style);
        // The lock plate starts at y 74, right where the gold rim ends, and is centred on x 80
        // like the keyhole and the lid's strap.
        c.OutlinedShape(VectorPath.RoundedRect(68, 74, 24, 26, 5), UiPalette.Gold, style);
        c.Fill(VectorPath.Circle(80, 85, 4), UiPalette.Outline);
    }
}
