/*
 * Creates the tab's widgets and stores them in two objects owned by the MainCode_Weapon passed in:
 * the defence panel and the equipped-defence strip. Build works through the row list, the detail
 * plate and the slots, with Slot making each slot. Texts start empty and no defence rows are made
 * here; the panel only receives a container and a row template. Slots are appended to a list, so
 * Build should run once per main.
 */
namespace Holdout.Game.Screens;

/// <summary>The defences tab: the defence rows, their detail plate and the equipped-defence slots.</summary>
public static class ArsenalDefenseTab
{
    public const int SLOTS = 3;

    public static GameObject Build(Canvas canvas, MainCode_Weapon main)
    {
        var tab = UiFactory.Stretched("PanelDefense", canvas);
        var p = main.m_MainPanelDefense;

        var board = ArsenalScene.ListBoard(tab);
        var group = UiFactory.Rect("Rows", board, new Vector2(564f, 452f));
        var layout = group.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8f;
        layout.padding = new Vector4Border(8f, 8f, 8f, 6f);
        // The layout group on this object stacks whatever is parented to it, so rows need no
        // positions of their own.
        p.GROUP_CONTAIN = group.transform;
        p.objTrack = ArsenalRowTemplates.Defense;

        var plate = ArsenalScene.DetailPlate(tab);
        p.txtWeaponName = UiLook.Label("DefenseName", plate, new Vector2(560f, 48f), "", 36, UiLook.TextGold).At(0.5f, 1f, 0f, -22f);
        p.imaLevelOfDefense = ArsenalKit.Picture("Level", plate, new Vector2(232f, 44f), UiSprites.ItemLevel(0)).At(0.5f, 1f, 0f, -70f);

        var inset = UiLook.Panel("IconFrame", plate, new Vector2(290f, 176f), UiSprites.PanelInset).At(0f, 1f, 26f, -122f);
        inset.raycastTarget = false;
        p.imaWeaponIcon = ArsenalKit.Picture("DefenseIcon", inset, new Vector2(160f, 150f), UiSprites.DefenseIcon("home"));
        p.txtUnlockState = UiLook.Label("UnlockState", plate, new Vector2(290f, 32f), "", 24, UiLook.TextLight).At(0f, 1f, 26f, -304f);

        var hpBar = ArsenalKit.BarTrack("HitPoints", plate, "生命", 270f, out var hp, out p.txtDefense).At(0f, 1f, 336f, -122f);
        // The green fill is made before the red one and so lies beneath it: only the part of the
        // next level's value that exceeds the current one shows.
        p.imaBarOfDefenseNextLevel = ArsenalKit.BarFill("NextLevel", hp, UiSprites.BarFillGreen);
        p.imaBarOfDefense = ArsenalKit.BarFill("Fill", hp, UiSprites.BarFillRed);
        p.txtDefenseNext = UiLook.Label("NextCaption", hpBar, new Vector2(130f, 28f), "", 20, ArsenalKit.TextGreen, TextAnchor.MiddleRight).At(1f, 1f, -4f, 0f);
        UiLook.Label("Hint", plate, new Vector2(270f, 90f), "装备的防御会加固你的家园。", 22, ArsenalKit.TextDim, TextAnchor.UpperLeft).At(0f, 1f, 340f, -200f);

        // Upgrade and unlock share the same spot at the foot of the plate, so only one of them
        // should be visible at a time.
        p.buUpgrade = ArsenalKit.PriceButton("DefenseUpgrade", plate, new Vector2(300f, 100f), "升级", "green", out p.txtPriceToUpgrade).At(0.5f, 0f, 0f, 24f);
        p.buUnlockNow = ArsenalKit.PriceButton("DefenseUnlockNow", plate, new Vector2(320f, 100f), "立即解锁", "blue", out p.txtPriteToUnlock).At(0.5f, 0f, 0f, 24f);
        p.buFix = UiLook.Button("DefenseFix", plate, new Vector2(160f, 72f), "修理", UiSprites.Button("blue", "medium", "normal")).At(1f, 0f, -20f, 24f);
        // Repairs happen in battle; the button is kept for the layout but not shown.
        ArsenalKit.Hide(p.buFix);

        var strip = ArsenalKit.SlotStrip("DefenseSlots", tab, "已装备", 520f);
        var equiped = main.m_mainEquitpedDefense;
        // Set before the loop, which passes this sprite to each slot.
        equiped.sprEmpty = UiLook.Sprite(UiSprites.IconPlus);
        for (int i = 0; i < SLOTS; i++) equiped.LIST_BUTTON_DEFENSE_EQUITPED.Add(Slot(strip, i, equiped.sprEmpty));
        return tab.gameObject;
    }

    /// <summary>
    /// Builds one slot: a frame, the button inside it, and two pictures on the button. Frames are
    /// 110 wide and placed at 140, 262 and 384, which leaves 12 between them; more slots would need
    /// a strip wider than 520.
    /// </summary>
    private static SubDefense Slot(RectTransform strip, int index, Sprite? empty)
    {
        var frame = UiLook.Panel("DefenseSlotFrame" + index, strip, new Vector2(110f, 96f), UiSprites.ItemSlot).At(0f, 0.5f, 140f + index * 122f, 0f);
        var b = UiFactory.Button("DefenseSlot" + index, frame, new Vector2(80f, 72f), "", default, empty);
        if (b.targetGraphic is Image face)
        {
            face.preserveAspect = true;
            face.color = SubDefense.EMPTY_TINT;
        }
        // The icon and the remove badge start transparent, not inactive, so an empty slot shows
        // just the tinted plus.
        var icon = ArsenalKit.Picture(SubWeapon.ICON, b, new Vector2(60f, 60f), UiSprites.IconPlus);
        icon.color = Color.clear;
        var close = ArsenalKit.Picture(SubWeapon.CLOSE, b, new Vector2(34f, 34f), UiSprites.BadgeRemove).At(1f, 1f, 20f, 20f);
        close.color = Color.clear;
        // The slot object is given only the button. The pictures are not passed on, so they can be
        // reached only as the button's children, under the names SubWeapon.ICON and
        // SubWeapon.CLOSE.
        return new SubDefense { _button = b };
    }
}
