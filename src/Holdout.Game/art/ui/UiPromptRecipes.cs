/*
 * Defines the pictures for prompts, badges, counters and shop packs as recipes, each tying a
 * UiSprites name to a canvas size and a drawing callback. All() only builds the recipes; the
 * painting happens later, when UiRecipe.DrawOn runs the callback on a canvas. The private methods
 * paint from back to front at fixed pixel positions, with y growing downwards. Their coordinates
 * assume the size given in All(), so a size, its nine-slice border and the drawing have to change
 * together.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Difficulty buttons, tutorial hand and bubble, the alert badge and the gem shop packs.</summary>
public static class UiPromptRecipes
{
    /// <summary>
    /// An iterator, so each enumeration creates new recipe objects and no pixel is drawn while it
    /// runs.
    /// </summary>
    public static IEnumerable<UiRecipe> All()
    {
        yield return new UiRecipe(UiSprites.DifficultyEasy, 240, 92, c => Difficulty(c, 1, false));
        yield return new UiRecipe(UiSprites.DifficultyNormal, 240, 92, c => Difficulty(c, 2, false));
        yield return new UiRecipe(UiSprites.DifficultyNormalLock, 240, 92, c => Difficulty(c, 2, true));
        yield return new UiRecipe(UiSprites.DifficultyNightmare, 240, 92, c => Difficulty(c, 3, false));
        yield return new UiRecipe(UiSprites.DifficultyNightmareLock, 240, 92, c => Difficulty(c, 3, true));
        yield return new UiRecipe(UiSprites.TutorialHand, 112, 132, Hand);
        // The border keeps the tail out of the stretched area. The left 64 px cover its x range of
        // 24 to 64, and the bottom 56 px of the 150 px canvas start at y 94, above both the shaded
        // band at 96 and the tail at 104.
        yield return new UiRecipe(UiSprites.TutorialBubble, 220, 150, Bubble, UiRecipe.Border(64, 56, 40, 40));
        yield return new UiRecipe(UiSprites.BadgeAlert, 48, 48, Alert);
        yield return new UiRecipe(UiSprites.BadgeRemove, 48, 48, c =>
        {
            UiDraw.RoundSlab(c, 24, 22, 19, 4, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight);
            UiGlyphs.Draw(c, "close", 24, 22, 26);
        });
        yield return new UiRecipe(UiSprites.BadgeEquipped, 48, 48, c =>
        {
            UiDraw.RoundSlab(c, 24, 22, 19, 4, UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight);
            UiGlyphs.Draw(c, "check", 24, 22, 28, Color.white, UiGlyphs.Dark);
        });
        yield return new UiRecipe(UiSprites.TagSale, 96, 96, SaleTag);
        // The right border is 70 here because the plus button spans about x 189 to 223 and must
        // not stretch; the slice starts at 232 - 70 = 162. The star counter has no button, so 40
        // px are enough for its rounded end.
        yield return new UiRecipe(UiSprites.CounterGem, 232, 68, c => Counter(c, true), UiRecipe.Border(70, 20, 70, 20));
        yield return new UiRecipe(UiSprites.CounterStar, 232, 68, c => Counter(c, false), UiRecipe.Border(70, 20, 40, 20));
        for (int p = 1; p <= 6; p++)
        {
            // The callback runs after the loop has moved on, so it needs its own copy. Capturing p
            // itself would leave all six recipes seeing 7 once the enumeration has finished.
            int pack = p;
            yield return new UiRecipe(UiSprites.ShopPack(pack), 176, 144, c => ShopPack(c, pack));
        }
    }

    /// <summary>Skulls count the danger: one for easy up to three for nightmare.</summary>
    /// <summary>The first skull's centre on a difficulty button and the step to the next, leftward.</summary>
    public const float DIFFICULTY_SKULL_X = 206f, DIFFICULTY_SKULL_STEP = 25f;

    /// <summary>
    /// The skull count picks both the face colour and the number of glyphs; a count other than 1 or
    /// 2 gets the red face. Skulls run leftward from the right end, so three of them sit at x 206,
    /// 181 and 156.
    /// </summary>
    private static void Difficulty(VectorCanvas c, int skulls, bool locked)
    {
        var (face, dark, light) = skulls switch
        {
            1 => (UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight),
            2 => (UiPalette.Yellow, UiPalette.YellowDark, UiPalette.YellowLight),
            _ => (UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight),
        };
        // Has to follow the switch, because it overrides the chosen colours. The skull count is
        // left alone, so a locked button still shows its difficulty.
        if (locked) (face, dark, light) = (UiPalette.Grey, UiPalette.GreyDark, UiPalette.GreyLight);
        UiDraw.Slab(c, 3, 2, 234, 85, 26, 9, face, dark, light);
        // skulls at the right end and the lock at the left, leaving the middle to the label
        for (int i = 0; i < skulls; i++)
            UiGlyphs.Draw(c, "skull", DIFFICULTY_SKULL_X - i * DIFFICULTY_SKULL_STEP, 38, 26, locked ? UiPalette.GreyLight : null, locked ? UiPalette.Grey : null);
        if (locked) UiSymbols.Lock(c, 34, 40, 46);
    }

    /// <summary>
    /// The fingertip is at the top, around x 48, y 6 on the 112 x 132 canvas, not at the centre.
    /// Code that aims the hand at something has to allow for that offset, and moving the finger
    /// here shifts the point.
    /// </summary>
    private static void Hand(VectorCanvas c)
    {
        var style = UiDraw.Style;
        var glove = Color.FromHex(0xFFFDF5);
        // The fist first, curled fingers over its top, then the pointing finger and the thumb.
        var fist = VectorPath.RoundedRect(30, 54, 62, 50, 20);
        c.DropShadow(fist, new Color(0, 0, 0, 0.35f), 3, 5, 4);
        c.OutlinedShape(fist, glove, style);
        // Curled fingers at x 56, 67 and 78. Each is 13 wide on a step of 11, so neighbours
        // overlap by 2 px and no gap opens between them.
        for (int i = 0; i < 3; i++) c.OutlinedShape(VectorPath.RoundedRect(56 + i * 11, 50, 13, 26, 6.5f), glove, style);
        var finger = VectorPath.RoundedRect(36, 6, 24, 72, 12);
        c.DropShadow(finger, new Color(0, 0, 0, 0.3f), 3, 4, 3);
        c.OutlinedShape(finger, glove, style);
        c.Stroke(VectorPath.Line(42, 40, 54, 40), UiPalette.Outline.WithAlpha(0.6f), 2f);
        var thumb = new VectorPath().MoveTo(36, 66).CubicTo(18, 60, 10, 74, 18, 84).CubicTo(24, 92, 38, 88, 44, 84).Close();
        c.OutlinedShape(thumb, glove, style);
        // The cuff starts at y 100 and the fist ends at 104, so painting the cuff last hides the
        // fist's lower edge.
        c.OutlinedShape(VectorPath.RoundedRect(34, 100, 54, 26, 6), UiPalette.Red, style);
        c.Fill(VectorPath.Rect(38, 104, 46, 4), UiPalette.RedLight);
    }

    private static void Bubble(VectorCanvas c)
    {
        var body = VectorPath.RoundedRect(4, 4, 210, 110, 22);
        var tail = VectorPath.Polygon(30, 104, 64, 104, 24, 144);
        var whole = new VectorPath().AddPath(body).AddPath(tail);
        c.DropShadow(whole, new Color(0, 0, 0, 0.35f), 0, 4, 4);
        // Both outlines are stroked before the shared fill, which then covers their inner halves
        // and the seam where the tail meets the body. Only the outer half stays visible, hence
        // twice the line width. Filling first would leave a line across the tail's root.
        c.Stroke(body, UiPalette.Outline, UiDraw.Line * 2);
        c.Stroke(tail, UiPalette.Outline, UiDraw.Line * 2);
        c.Fill(whole, UiPalette.Paper);
        c.Save();
        // The clip makes the shaded band, y 96 to 116, follow the body's rounded bottom corners.
        // It must be restored before the tail is painted, or everything below the body's edge at y
        // 114 would be cut off.
        c.Clip(body);
        c.Fill(VectorPath.Rect(0, 96, 220, 20), Color.FromHex(0xE2CFA6));
        c.Restore();
        c.Fill(tail, Color.FromHex(0xE2CFA6));
    }

    /// <summary>The number goes in the middle of the pill; the icon overlaps its left end.</summary>
    private static void Counter(VectorCanvas c, bool gem)
    {
        var pill = VectorPath.RoundedRect(26, 14, 200, 42, 21);
        c.DropShadow(pill, new Color(0, 0, 0, 0.35f), 0, 3, 3);
        c.Fill(pill, new Color(0.1f, 0.08f, 0.07f, 0.78f));
        c.Save();
        // The soft dark strip spans y 4 to 18 while the pill starts at 14, so the clip leaves only
        // a thin shadow under the top edge, which makes the pill look sunken. The outline comes
        // after the restore so that the strip cannot darken it.
        c.Clip(pill);
        c.FillSoft(VectorPath.Rect(20, 4, 210, 14), new Color(0, 0, 0, 0.5f), 3);
        c.Restore();
        c.Stroke(VectorPath.Line(44, 53, 208, 53), new Color(1, 1, 1, 0.15f), 2f);
        c.OutlineOnly(pill, UiPalette.Outline, UiDraw.Line);
        if (gem)
        {
            UiSymbols.Gem(c, 32, 34, 60);
            UiDraw.RoundSlab(c, 206, 33, 17, 4, UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight);
            UiGlyphs.Draw(c, "plus", 206, 33, 24);
        }
        else UiSymbols.Star(c, 32, 34, 62, true);
    }

    /// <summary>Starburst sticker for a pack's bonus percentage (the text goes on top).</summary>
    private static void SaleTag(VectorCanvas c)
    {
        var burst = VectorPath.Star(48, 48, 44, 36, 14, 6);
        c.DropShadow(burst, new Color(0, 0, 0, 0.35f), 0, 3, 3);
        c.OutlinedShape(burst, UiPalette.Red, UiDraw.Style);
        // Repeats the burst at a smaller size and half alpha, which lightens the middle and leaves
        // the full red as a rim.
        c.Fill(VectorPath.Star(48, 48, 34, 29, 14, 6), UiPalette.RedLight.WithAlpha(0.5f));
        c.Stroke(VectorPath.Circle(48, 48, 28), UiPalette.GoldLight.WithAlpha(0.8f), 2f);
    }

    private static void Alert(VectorCanvas c)
    {
        UiDraw.RoundSlab(c, 24, 22, 19, 4, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight);
        // The bar is 7 wide from x 20.5, which centres it on the badge at x 24. It ends at y 26
        // and the dot starts at about 27.2, so the two parts of the exclamation mark stay
        // separate.
        c.Fill(VectorPath.RoundedRect(20.5f, 9, 7, 17, 3.5f), Color.white);
        c.Fill(VectorPath.Circle(24, 31, 3.8f), Color.white);
    }

    /// <summary>Bigger packs heap more gems; the two largest come in chests.</summary>
    private static void ShopPack(VectorCanvas c, int pack)
    {
        const float cx = 88, cy = 78;
        if (pack >= 5)
        {
            var glow = VectorPath.Circle(cx, cy, 60);
            c.Fill(glow, Paint.Radial(cx, cy, 66, new Color(1f, 0.9f, 0.5f, 0.7f), new Color(1f, 0.8f, 0.3f, 0f)));
        }
        // Painted before any gem or chest so that it lies beneath them as a ground shadow.
        c.FillSoft(VectorPath.Ellipse(cx, 132, 60, 8), new Color(0, 0, 0, 0.3f), 3);
        switch (pack)
        {
            case 1: UiSymbols.Gem(c, cx, cy + 10, 90); break;
            case 2:
                UiSymbols.Gem(c, cx - 34, cy + 22, 64);
                UiSymbols.Gem(c, cx + 34, cy + 22, 64);
                // The larger middle gem comes last so that it overlaps the two beside it.
                UiSymbols.Gem(c, cx, cy, 80);
                break;
            case 3:
            case 4:
                // Pack 3 uses the first five spots and pack 4 all eight. The array order is
                // therefore both the paint order and the choice of what pack 3 shows; reordering
                // it changes both pictures.
                int n = pack == 3 ? 5 : 8;
                var spots = new (float x, float y, float s)[]
                {
                    (-46, 34, 52), (46, 34, 52), (-16, 38, 56), (20, 40, 56), (-30, 8, 52), (30, 10, 52), (0, -14, 56), (0, 16, 60),
                };
                for (int i = 0; i < n; i++) UiSymbols.Gem(c, cx + spots[i].x, cy + spots[i].y, spots[i].s);
                break;
            default:
                float sc = pack == 6 ? 0.98f : 0.9f;
                c.Save();
                // Centres the scaled 160 x 136 chest on cx and rests its box on y 140. At scale
                // 0.9 the offset is 88 - 72 = 16 across and 140 - 122.4 = 17.6 down. The
                // translation comes before the scale, so it is in canvas pixels.
                c.Translate(cx - 80 * sc, 140 - 136 * sc);
                c.Scale(sc);
                UiSymbolRecipes.DrawChest(c);
                c.Restore();
                // Drawn after the restore, so these two gems use plain canvas coordinates and lie
                // in front of the chest, at x 26 and 150.
                if (pack == 6)
                {
                    UiSymbols.Gem(c, cx - 62, cy + 42, 44);
                    UiSymbols.Gem(c, cx + 62, cy + 44, 44);
                }
                break;
        }
    }
}
