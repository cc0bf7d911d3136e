/*
 * Builds the explosives tab and hands its widgets to the support panel of MainCode_Weapon. Build
 * makes the list board first, filling it with one Row per entry of UiSprites.Supports, then the
 * detail plate with picture, text, stock and buy button. Texts the panel owns start blank, while
 * captions are fixed here. Build returns the tab's root object, which ArsenalScene ties to a tab
 * button. It appends to LIST_TRACK, so a second call on the same panel would add the rows twice.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

/// <summary>The explosives tab: the four throwables and the detail plate that sells them.</summary>
public static class ArsenalSupportTab
{
    public static GameObject Build(Canvas canvas, MainCode_Weapon main)
    {
        var tab = UiFactory.Stretched("PanelSupport", canvas);
        var p = main.m_MainPanelSupport;

        var board = ArsenalScene.ListBoard(tab);
        var group = UiFactory.Rect("Rows", board, new Vector2(564f, 452f));
        var layout = group.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8f;
        layout.padding = new Vector4Border(8f, 8f, 8f, 6f);
        // The index is cast to SUPPORT, so the enum's values must run from 0 in step with
        // UiSprites.Supports; a row's place in LIST_TRACK then equals its enum value.
        for (int i = 0; i < UiSprites.Supports.Length; i++) p.LIST_TRACK.Add(Row(group, (SUPPORT)i));

        var plate = ArsenalScene.DetailPlate(tab);
        p.txtName = UiLook.Label("SupportName", plate, new Vector2(560f, 48f), "", 36, UiLook.TextGold).At(0.5f, 1f, 0f, -22f);
        var inset = UiLook.Panel("IconFrame", plate, new Vector2(250f, 220f), UiSprites.PanelInset).At(0f, 1f, 26f, -84f);
        inset.raycastTarget = false;
        p.imaMainIcon = ArsenalKit.Picture("SupportIcon", inset, new Vector2(180f, 180f), UiSprites.SupportIcon("grenade"));
        p.txtContent = UiLook.Label("Content", plate, new Vector2(300f, 130f), "", 24, UiLook.TextLight, TextAnchor.UpperLeft).At(0f, 1f, 300f, -92f);

        // Offsets count down from the plate's top: the text ends at 92 + 130 = 222, the stock box
        // fills 232 to 302, the hint ends at 352, and the buy button starts at 492 - 24 - 100 =
        // 368.
        var stock = UiLook.Panel("Stock", plate, new Vector2(300f, 70f), UiSprites.PanelInset).At(0f, 1f, 300f, -232f);
        stock.raycastTarget = false;
        UiLook.Label("Caption", stock, new Vector2(100f, 50f), "数量", 24, ArsenalKit.TextDim, TextAnchor.MiddleLeft).At(0f, 0.5f, 18f, 0f);
        p.txtValue = UiLook.Label("Value", stock, new Vector2(160f, 56f), "", 36, ArsenalKit.TextGreen, TextAnchor.MiddleRight).At(1f, 0.5f, -18f, 0f);
        UiLook.Label("Hint", plate, new Vector2(560f, 30f), "战斗中点击图标，然后点击战场投掷。", 22, ArsenalKit.TextDim).At(0.5f, 1f, 0f, -322f);

        p.buBuy = ArsenalKit.PriceButton("SupportBuy", plate, new Vector2(300f, 100f), "购买", "green", out p.txtPriceToBuy).At(0.5f, 0f, 0f, 24f);
        p.buUpgrade = UiLook.Button("SupportUpgrade", plate, new Vector2(160f, 72f), "升级", UiSprites.Button("blue", "medium", "normal")).At(1f, 0f, -20f, 24f);
        // Throwables improve on the upgrade screen; this button stays out of sight.
        ArsenalKit.Hide(p.buUpgrade);
        return tab.gameObject;
    }

    private static TrackSupport Row(RectTransform group, SUPPORT support)
    {
        // No position is given because the group's layout stacks the rows. The shared ROW size
        // keeps them in line with the weapon and defence rows, though these carry a count in place
        // of a lock and an equip button.
        var plate = UiFactory.Button("SupportRow", group, ArsenalRowTemplates.ROW, "", default, UiLook.Sprite(UiSprites.RowPlate));
        plate.pressScale = 0.97f;
        var t = plate.gameObject.AddComponent<TrackSupport>();
        t.eSupport = support;
        t.buThis = plate;
        t.imaIcon = ArsenalKit.Picture("Icon", plate, new Vector2(84f, 84f), UiSprites.SupportIcon(support)).At(0f, 0.5f, 50f, 0f);
        t.txtName = UiLook.Label("Name", plate, new Vector2(240f, 44f), "", 30, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, 170f, 0f);
        var count = UiLook.Panel("Count", plate, new Vector2(150f, 56f), UiSprites.PanelInset).At(1f, 0.5f, -24f, 0f);
        // The count box covers part of the plate, so it must let clicks through for the whole row
        // to stay clickable.
        count.raycastTarget = false;
        t.txtCurrentValue = UiLook.Label("Value", count, new Vector2(140f, 48f), "", 28, UiLook.TextLight);
        return t;
    }
}
