/*
 * Renders the UI kit into three PNG files for viewing by eye. Write first makes the contact sheet
 * from the recipes, then builds one ArtLibrary from the kit and hands it to VictoryPopup and
 * ArsenalAndHud, which place sprites by centre coordinates on a UiMockScreen and save it. Within a
 * mock screen the order of the Draw calls decides what lies on top.
 */
using Holdout.Engine;

namespace Holdout.Bench.Sheets;

/// <summary>
/// The UI kit for looking at: every UI sprite on one sheet, and two mock screens (a victory
/// popup over the battle HUD, the arsenal with the HUD's corners) put together from them.
/// </summary>
static class UiSheets
{
    public static void Write(string dir)
    {
        Directory.CreateDirectory(dir);
        // HOLDOUT_UI_SHEET_FILTER narrows the sheet to names containing any of its comma-separated words.
        var words = (Environment.GetEnvironmentVariable("HOLDOUT_UI_SHEET_FILTER") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Without filter words the whole kit passes. Matching is case-sensitive, and the filter
        // reaches only this sheet: the mock screens below use the full kit.
        var textures = UiKit.Recipes().Where(r => words.Length == 0 || words.Any(w => r.name.Contains(w))).Select(UiKit.Render).ToList();
        UiContactSheet.Write(Path.Combine(dir, "holdout-ui-sheet.png"), textures);

        var library = new ArtLibrary();
        UiKit.AddTo(library);
        library.Build();
        // Borders have to be in place before the first mock is drawn, because UiMockScreen.Draw
        // reads them to choose between nine-slicing and plain stretching.
        UiKit.ApplyBorders(library);
        VictoryPopup(library, dir);
        ArsenalAndHud(library, dir);
    }

    static void VictoryPopup(ArtLibrary library, string dir)
    {
        var m = new UiMockScreen(library, Color.FromHex(0x4A5D6E), Color.FromHex(0x3A3328));
        m.Draw(UiSprites.HudHpFrame, 230, 40);
        m.Draw(UiSprites.HudHpFill, 256, 40, 312, 26, 0.6f);
        // The HUD is drawn before this call and the popup after it, so only the HUD and the
        // background go dark.
        m.Dim(0.55f);
        m.Draw(UiSprites.Ray, 640, 250, 520, 520);
        m.Draw(UiSprites.PopupFrame, 640, 400, 620, 470);
        m.Draw(UiSprites.PopupRibbon, 640, 175, 480, 104);
        m.Draw(UiSprites.Stars(2), 640, 290);
        m.Draw(UiSprites.PanelInset, 640, 420, 440, 110);
        m.Draw(UiSprites.Gem, 560, 420, 80, 80);
        m.Draw(UiSprites.Button("green", "large", "normal"), 760, 560);
        m.Draw(UiSprites.Button("yellow", "large", "normal"), 520, 560);
        m.Draw(UiSprites.CloseButton("normal"), 930, 185);
        m.Save(Path.Combine(dir, "holdout-ui-mock-popup.png"));
    }

    static void ArsenalAndHud(ArtLibrary library, string dir)
    {
        var m = new UiMockScreen(library, Color.FromHex(0x30404C), Color.FromHex(0x2A241C));
        m.Draw(UiSprites.BoardWood, 330, 390, 600, 600);
        // Rows sit 130 pixels apart, centred at y 180, 310, 440 and 570. Row 1 shows the selected
        // plate; row 3 shows the locked state with a grey icon, a lock and a disabled button.
        for (int i = 0; i < 4; i++)
        {
            // Takes entries 1, 3, 5 and 7, so the weapon list needs at least eight.
            var w = UiSprites.Weapons[i * 2 + 1];
            m.Draw(i == 1 ? UiSprites.RowPlateSelected : UiSprites.RowPlate, 330, 180 + i * 130, 540, 118);
            m.Draw(i == 3 ? UiSprites.WeaponIconGray(w) : UiSprites.WeaponIcon(w), 190, 180 + i * 130);
            if (i == 3) m.Draw(UiSprites.Lock, 300, 190 + i * 130, 60, 60);
            m.Draw(UiSprites.Button(i == 3 ? "blue" : "green", "medium", i == 3 ? "disabled" : "normal"), 510, 180 + i * 130);
        }
        m.Draw(UiSprites.PlateMetal, 960, 390, 560, 600);
        m.Draw(UiSprites.WeaponIcon("ak47"), 960, 220, 384, 192);
        m.Draw(UiSprites.BarBackground, 1000, 380, 360, 36);
        // The 350 x 24 fill shares its centre with the 360 x 36 background, which leaves a rim of
        // 5 pixels at the sides and 6 above and below.
        m.Draw(UiSprites.BarFillYellow, 1000, 380, 350, 24, 0.7f);
        m.Draw(UiSprites.BarBackground, 1000, 430, 360, 36);
        m.Draw(UiSprites.BarFillRed, 1000, 430, 350, 24, 0.45f);
        m.Draw(UiSprites.ItemLevel(3), 960, 490);
        m.Draw(UiSprites.Button("yellow", "large", "normal"), 840, 600);
        m.Draw(UiSprites.Button("green", "large", "pressed"), 1090, 600);
        m.Draw(UiSprites.Gem, 60, 40, 56, 56);
        m.Draw(UiSprites.HudButtonPause, 1220, 56, 80, 83);
        m.Draw(UiSprites.HudBossFrame, 640, 40);
        // The centre is that of the full bar: it spans x 460 to 868, and a fill of 0.8 ends near
        // 786.
        m.Draw(UiSprites.HudBossFill, 664, 40, 408, 30, 0.8f);
        m.Save(Path.Combine(dir, "holdout-ui-mock-arsenal.png"));
    }
}
