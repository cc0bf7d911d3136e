using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Battle HUD: home hit points, wave progress, boss bar, magazine gauge and round buttons.</summary>
public static class UiHudRecipes
{
    public static IEnumerable<UiRecipe> All()
    {
        yield return new UiRecipe(UiSprites.HudHpFrame, 400, 64, HpFrame, UiRecipe.Border(80, 22, 22, 22));
        yield return new UiRecipe(UiSprites.HudHpFill, 312, 26, c => UiBarRecipes.Fill(c, 312, 26, UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight), UiRecipe.Border(10, 8, 10, 8));
        yield return new UiRecipe(UiSprites.HudWaveBackground, 360, 40, WaveTrack, UiRecipe.Border(20, 16, 44, 16));
        yield return new UiRecipe(UiSprites.HudWaveFill, 344, 20, c => UiBarRecipes.Fill(c, 344, 20, UiPalette.Fire, Color.FromHex(0xC24A0C), UiPalette.FireLight), UiRecipe.Border(8, 7, 8, 7));
        yield return new UiRecipe(UiSprites.HudWaveHandle, 56, 56, WaveHandle);
        yield return new UiRecipe(UiSprites.HudBossFrame, 520, 72, BossFrame, UiRecipe.Border(96, 24, 24, 24));
        yield return new UiRecipe(UiSprites.HudBossFill, 408, 30, c => UiBarRecipes.Fill(c, 408, 30, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight), UiRecipe.Border(12, 10, 12, 10));
        yield return new UiRecipe(UiSprites.HudMagazineFrame, 112, 148, MagazineFrame, UiRecipe.Border(30));
        foreach (var w in UiSprites.Weapons)
        {
            string weapon = w;
            yield return new UiRecipe(UiSprites.Magazine(weapon), 72, 128, c => UiMagazines.Draw(c, weapon));
        }
        yield return new UiRecipe(UiSprites.HudButtonPause, 100, 104, c => UiButtonRecipes.Round(c, false, UiPalette.Blue, UiPalette.BlueDark, UiPalette.BlueLight,
            (cv, cy) => UiGlyphs.Draw(cv, "pause", 50, cy, 46)));
        yield return new UiRecipe(UiSprites.HudButtonReload, 100, 104, c => UiButtonRecipes.Round(c, false, UiPalette.Green, UiPalette.GreenDark, UiPalette.GreenLight,
            (cv, cy) => UiGlyphs.Draw(cv, "reload", 50, cy + 1, 52)));
        yield return new UiRecipe(UiSprites.HudButtonSpeed, 100, 104, c => UiButtonRecipes.Round(c, false, UiPalette.Yellow, UiPalette.YellowDark, UiPalette.YellowLight,
            (cv, cy) => UiGlyphs.Draw(cv, "speed", 50, cy, 50)));
        yield return new UiRecipe(UiSprites.HudButtonSupport, 100, 104, c => UiButtonRecipes.Round(c, false, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight,
            (cv, cy) => { cv.Save(); cv.Translate(50 - 30, cy - 31); cv.Scale(60f / 128f); UiItemArt.Support(cv, "grenade"); cv.Restore(); }));
        yield return new UiRecipe(UiSprites.HudWeaponSlot, 124, 100, c => WeaponSlot(c, false), UiRecipe.Border(30));
        yield return new UiRecipe(UiSprites.HudWeaponSlotSelected, 124, 100, c => WeaponSlot(c, true), UiRecipe.Border(30));
    }

    private static void HpFrame(VectorCanvas c)
    {
        UiDraw.Slab(c, 40, 8, 356, 50, 14, 5, UiPalette.Gunmetal, UiPalette.SteelDeep, UiPalette.GunmetalLight, true, false);
        c.Save();
        c.Translate(74, 13);
        UiBarRecipes.Track(c, 318, 34);
        c.Restore();
        // Emblem: the house the player is holding.
        UiDraw.RoundSlab(c, 34, 30, 27, 4, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight);
        UiGlyphs.Draw(c, "home", 34, 29, 32);
    }

    private static void WaveTrack(VectorCanvas c)
    {
        UiBarRecipes.Track(c, 340, 40);
        // Finish flag at the far end: the last wave.
        c.Save();
        c.Translate(322, 4);
        c.Stroke(VectorPath.Line(4, 2, 4, 32), UiPalette.Outline, 5f);
        c.Stroke(VectorPath.Line(4, 2, 4, 32), UiPalette.SteelLight, 2.5f);
        var flag = VectorPath.Polygon(6, 2, 34, 8, 6, 16);
        c.OutlinedShape(flag, UiPalette.Red, UiDraw.Thin);
        c.Restore();
        for (int i = 1; i < 5; i++) c.Fill(VectorPath.Rect(16 + i * 62, 12, 2.5f, 16), new Color(1, 1, 1, 0.18f));
    }

    private static void WaveHandle(VectorCanvas c)
    {
        UiDraw.RoundSlab(c, 28, 26, 23, 5, UiPalette.Zombie, UiPalette.ZombieDark, UiPalette.ZombieLight);
        UiDraw.InBox(c, 10, 8, 36, () => UiItemArt.ZombieHead(c));
    }

    private static void BossFrame(VectorCanvas c)
    {
        UiDraw.Slab(c, 54, 12, 462, 54, 14, 5, UiPalette.Gunmetal, UiPalette.SteelDeep, UiPalette.GunmetalLight, true, false);
        c.Stroke(VectorPath.RoundedRect(58, 15, 454, 43, 11), UiPalette.RedDark, 2f);
        c.Save();
        c.Translate(90, 18);
        UiBarRecipes.Track(c, 420, 38);
        c.Restore();
        // Spiked skull emblem tells a boss from a walker at a glance.
        var spikes = VectorPath.Star(44, 36, 38, 26, 10, 18);
        c.OutlinedShape(spikes, UiPalette.RedDark, UiDraw.Style);
        UiDraw.RoundSlab(c, 44, 34, 26, 4, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight, false);
        var skull = new VectorPath().AddCircle(44, 30, 15).AddRoundedRect(36, 38, 16, 12, 3);
        c.OutlinedShape(skull, UiPalette.Paper, UiDraw.Flat);
        c.Fill(VectorPath.Circle(38, 30, 4.5f).AddCircle(50, 30, 4.5f).AddPolygon(42, 38, 46, 38, 44, 34), UiPalette.Outline);
        c.Stroke(VectorPath.Line(40, 44, 40, 50).AddPolyline(44, 44, 44, 50).AddPolyline(48, 44, 48, 50), UiPalette.Outline, 1.5f);
    }

    private static void MagazineFrame(VectorCanvas c)
    {
        UiBoardRecipes.MetalPlate(c, 112, 148, UiPalette.Gunmetal, UiPalette.SteelDeep, UiPalette.GunmetalLight);
        UiBoardRecipes.Inset(c, 18, 14, 76, 112, 10);
    }

    private static void WeaponSlot(VectorCanvas c, bool selected)
    {
        UiDraw.Slab(c, 3, 3, 118, 92, 16, 6, UiPalette.Steel, UiPalette.SteelDark, UiPalette.SteelLight, true, false);
        UiBoardRecipes.Inset(c, 12, 10, 100, 72, 10);
        if (selected) UiDraw.GoldRing(c, 7, 7, 110, 84, 13, 5f, true);
    }
}
