/*
 * Describes the level map buttons and check-in tiles as recipes whose lambdas call one painter per
 * family with a state number. LevelButton and DayTile turn that number into colours and extra
 * marks, so the variants of a family share their geometry. Both paint from back to front and
 * depend on that order for glows, clipped planks and badges.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Level map buttons and the check-in day tiles.</summary>
public static class UiLevelRecipes
{
    public static IEnumerable<UiRecipe> All()
    {
        yield return new UiRecipe(UiSprites.LevelButtonLocked, 112, 128, c => LevelButton(c, -1));
        yield return new UiRecipe(UiSprites.LevelButtonCurrent, 112, 128, c => LevelButton(c, 0));
        for (int s = 1; s <= 3; s++)
        {
            // A for loop has a single s for all its passes, so a lambda capturing it would see 4
            // once the loop is over. The copy fixes 1, 2 or 3 for each recipe.
            int stars = s;
            yield return new UiRecipe(UiSprites.LevelButtonStars(stars), 112, 128, c => LevelButton(c, stars));
        }
        // The three tiles share size and borders, so one can replace another in place. The borders
        // leave a stretchable middle of 72 x 96.
        yield return new UiRecipe(UiSprites.CheckInTileNormal, 152, 192, c => DayTile(c, 0), UiRecipe.Border(40, 44, 40, 52));
        yield return new UiRecipe(UiSprites.CheckInTileToday, 152, 192, c => DayTile(c, 1), UiRecipe.Border(40, 44, 40, 52));
        yield return new UiRecipe(UiSprites.CheckInTileTaken, 152, 192, c => DayTile(c, 2), UiRecipe.Border(40, 44, 40, 52));
    }

    /// <summary>stars: -1 locked, 0 playable without stars, 1..3 won.</summary>
    public static void LevelButton(VectorCanvas c, int stars)
    {
        const float cx = 56, cy = 50, r = 44;
        Color face, dark, light;
        if (stars < 0) (face, dark, light) = (UiPalette.Grey, UiPalette.GreyDark, UiPalette.GreyLight);
        else if (stars == 0) (face, dark, light) = (UiPalette.Yellow, UiPalette.YellowDark, UiPalette.YellowLight);
        else (face, dark, light) = (UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight);
        // A wooden ring around the face ties the buttons to the boards they sit on.
        var ring = VectorPath.Circle(cx, cy + 3, r + 5);
        c.DropShadow(ring, UiDraw.ShadowColor, 0, 4, 4);
        c.Fill(ring, stars < 0 ? UiPalette.SteelDeep : UiPalette.WoodDeep);
        c.OutlineOnly(ring, UiPalette.Outline, UiDraw.Line);
        UiDraw.RoundSlab(c, cx, cy, r - 3, 6, face, dark, light, false);
        c.Stroke(VectorPath.Circle(cx, cy, r - 12), UiPalette.Shade(face, 0.85f).WithAlpha(0.7f), 2.5f);
        // A locked button gets its padlock and stops, so it shows no star slots at all.
        if (stars < 0)
        {
            UiSymbols.Lock(c, cx + 30, cy + 30, 38);
            return;
        }
        if (stars == 0) return;
        // Stars fill from left to middle to right: with 2, the left and middle are lit and the
        // right is empty. The larger middle one is painted last, so it lies in front.
        UiSymbols.Star(c, cx - 30, 106, 32, stars >= 1);
        UiSymbols.Star(c, cx + 30, 106, 32, stars >= 3);
        UiSymbols.Star(c, cx, 110, 36, stars >= 2);
    }

    /// <summary>state: 0 waiting, 1 today, 2 taken.</summary>
    public static void DayTile(VectorCanvas c, int state)
    {
        const float w = 152, h = 192;
        // Today's glow is painted before the slab so that only its outer part shows.
        if (state == 1) UiDraw.GlowRing(c, UiDraw.RoundRectRing(6, 6, w - 12, h - 14, 18, 10), new Color(1f, 0.8f, 0.25f, 0.8f), 5f);
        Color face = state == 2 ? UiPalette.WoodDark : state == 1 ? UiPalette.WoodLight : UiPalette.Wood;
        Color dark = state == 2 ? UiPalette.WoodDeep : UiPalette.WoodDark;
        Color light = state == 2 ? UiPalette.Wood : state == 1 ? Color.FromHex(0xEFC48E) : UiPalette.WoodLight;
        UiDraw.Slab(c, 6, 6, w - 12, h - 14, 18, 8, face, dark, light, true, false);
        c.Save();
        // The clip ends at y 176 while the slab reaches 184, so the planks leave its lowest 8
        // units uncovered.
        c.Clip(VectorPath.RoundedRect(6, 6, w - 12, h - 22, 18));
        UiBoardRecipes.Planks(c, 6, 52, w - 12, h - 74, face, dark, light);
        c.Restore();
        // Header strip for the day's name.
        var head = VectorPath.RoundedRect(16, 14, w - 32, 30, 8);
        c.OutlinedShape(head, state == 1 ? UiPalette.Red : state == 2 ? UiPalette.GreyDark : UiPalette.Blue, UiDraw.Style);
        UiBoardRecipes.Inset(c, 20, 54, w - 40, 96, 14);
        // Redraws the edge after the planks have been painted up to it.
        c.OutlineOnly(VectorPath.RoundedRect(6, 6, w - 12, h - 14, 18), UiPalette.Outline, UiDraw.Line);
        if (state == 1) UiDraw.GoldRing(c, 10, 10, w - 20, h - 22, 15, 5f, false);
        if (state == 2)
        {
            // The veil dims all that is painted so far; the check mark follows it and keeps its
            // full brightness.
            c.Fill(VectorPath.RoundedRect(6, 6, w - 12, h - 14, 18), new Color(0, 0, 0, 0.25f));
            UiGlyphs.Draw(c, "check", w / 2, 104, 84);
        }
    }
}
