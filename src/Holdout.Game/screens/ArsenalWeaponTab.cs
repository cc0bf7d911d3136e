/*
 * Builds the weapons tab and stores its widgets in two parts of MainCode_Weapon: the weapon panel
 * and the equipped-weapon list. Build lays out the scrolling board, then the detail plate with its
 * bars, ammo box and price buttons, and last the strip of slots. No weapon row is created here;
 * the panel receives the row template and the parent to put rows under. Slot makes one
 * equipped-weapon button, and its position in the list equals its index on the strip.
 */
namespace Holdout.Game.Screens;

/// <summary>The weapons tab: the scrolling list, the detail plate and the equipped-weapon slots.</summary>
public static class ArsenalWeaponTab
{
    /// <summary>
    /// Tied to the battle screen's weapon buttons, so both show the same number of weapons. In the
    /// 640 wide strip a fourth slot ends at 140 + 3 * 122 + 110 = 616, so more than four would need
    /// a new layout.
    /// </summary>
    public const int SLOTS = PlayerSideScene.WEAPON_BUTTONS;

    public static GameObject Build(Canvas canvas, MainCode_Weapon main)
    {
        var tab = UiFactory.Stretched("PanelWeapon", canvas);
        var p = main.m_MainPanelWeapon;

        var board = ArsenalScene.ListBoard(tab);
        var scroll = UiFactory.ScrollView("Rows", board, new Vector2(564f, 452f), 0f);
        var content = scroll.content!;
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8f;
        layout.padding = new Vector4Border(8f, 8f, 8f, 6f);
        // The content has to grow with its rows or there would be nothing to scroll. Four rows end
        // at 8 + 4 * 104 + 3 * 8 = 448 of the 452 visible, so the fifth is the first to be cut
        // off.
        layout.fitContent = true;
        p.m_scrollView = scroll;
        p.GROUP_CONTAIN = content.transform;
        p.objTrack = ArsenalRowTemplates.Weapon;
        // more rows wait below the fold
        var more = ArsenalKit.Picture("MoreRows", board, new Vector2(26f, 26f), UiSprites.IconNext).At(0.5f, 0f, 0f, 12f);
        // A centred pivot makes the turn and the pulse work around the icon's middle instead of
        // swinging it off its spot.
        more.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        more.transform.localEulerAngles = new Vector3(0f, 0f, -90f);
        more.gameObject.AddComponent<Pulse>().amount = 0.12f;

        var plate = ArsenalScene.DetailPlate(tab);
        p.txtWeaponName = UiLook.Label("WeaponName", plate, new Vector2(560f, 48f), "", 36, UiLook.TextGold).At(0.5f, 1f, 0f, -22f);
        p.imaLevelOfWeapon = ArsenalKit.Picture("Level", plate, new Vector2(232f, 44f), UiSprites.ItemLevel(0)).At(0.5f, 1f, 0f, -70f);

        var inset = UiLook.Panel("IconFrame", plate, new Vector2(290f, 176f), UiSprites.PanelInset).At(0f, 1f, 26f, -122f);
        inset.raycastTarget = false;
        p.imaWeaponIcon = ArsenalKit.Picture("WeaponIcon", inset, new Vector2(262f, 131f), UiSprites.WeaponIcon("colt_python"));
        p.txtUnlocked = UiLook.Label("Unlocked", plate, new Vector2(290f, 32f), "", 24, UiLook.TextLight).At(0f, 1f, 26f, -304f);

        var damageBar = ArsenalKit.BarTrack("Damage", plate, "伤害", 270f, out var damage, out p.txtDamage).At(0f, 1f, 336f, -122f);
        // Created before the yellow fill so that it lies behind it: with yellow at 0.4 and green
        // at 0.55, only the 0.15 gained by the next level shows green.
        p.imaBarOfDamage_NextLevel = ArsenalKit.BarFill("NextLevel", damage, UiSprites.BarFillGreen);
        p.imaBarOfDamage = ArsenalKit.BarFill("Fill", damage, UiSprites.BarFillYellow);
        // Hung on the bar's holder, opposite the caption, so it moves with the bar.
        p.txtDamageNext = UiLook.Label("NextCaption", damageBar, new Vector2(130f, 28f), "", 20, ArsenalKit.TextGreen, TextAnchor.MiddleRight).At(1f, 1f, -4f, 0f);

        ArsenalKit.BarTrack("FireRate", plate, "射速", 270f, out var rate, out p.txtFireRate).At(0f, 1f, 336f, -196f);
        p.imaBarOfFireRate = ArsenalKit.BarFill("Fill", rate, UiSprites.BarFillBlue);

        var ammo = UiLook.Panel("Ammo", plate, new Vector2(270f, 52f), UiSprites.PanelInset).At(0f, 1f, 336f, -272f);
        ammo.raycastTarget = false;
        p.imaShell = ArsenalKit.Picture("Shell", ammo, new Vector2(40f, 40f), UiSprites.Magazine("ak47")).At(0f, 0.5f, 10f, 0f);
        UiLook.Label("Caption", ammo, new Vector2(80f, 40f), "弹药", 22, ArsenalKit.TextDim, TextAnchor.MiddleLeft).At(0f, 0.5f, 56f, 0f);
        p.txtAmmo = UiLook.Label("Value", ammo, new Vector2(130f, 40f), "", 28, UiLook.TextLight, TextAnchor.MiddleRight).At(1f, 0.5f, -14f, 0f);
        // Occupies the same spot as txtAmmo, so only one of the two may carry text at a time.
        p.txtUnlimited = UiLook.Label("Unlimited", ammo, new Vector2(130f, 40f), "", 26, ArsenalKit.TextGreen, TextAnchor.MiddleRight).At(1f, 0.5f, -14f, 0f);

        p.buUpgrade = ArsenalKit.PriceButton("WeaponUpgrade", plate, new Vector2(270f, 100f), "升级", "green", out p.txtPriceToUpgrade).At(0.5f, 0f, -146f, 24f);
        p.buBuyAmmo = ArsenalKit.PriceButton("WeaponBuyAmmo", plate, new Vector2(270f, 100f), "购买弹药", "yellow", out p.txtPriceToBuyAmmo).At(0.5f, 0f, 146f, 24f);
        // Lies across the other two: they span -281 to -11 and 11 to 281, this one -160 to 160. It
        // is meant to stand in their place, and all three are left active here, so the choice
        // belongs to the panel.
        p.buUnlockNow = ArsenalKit.PriceButton("WeaponUnlockNow", plate, new Vector2(320f, 100f), "立即解锁", "blue", out p.txtPriceToUnlock).At(0.5f, 0f, 0f, 24f);

        var strip = ArsenalKit.SlotStrip("WeaponSlots", tab, "已装备", 640f);
        for (int i = 0; i < SLOTS; i++)
            main.m_mainEquitpedWeapon.LIST_BUTTON_WEAPON_EQUITPED.Add(Slot(strip, i));
        return tab.gameObject;
    }

    private static SubWeapon Slot(RectTransform strip, int index)
    {
        var b = UiFactory.Button("WeaponSlot" + index, strip, new Vector2(110f, 96f), "", default, UiLook.Sprite(UiSprites.ItemSlot));
        b.At(0f, 0.5f, 140f + index * 122f, 0f);
        // SubWeapon is not handed this picture or the badge below, only the button and the ammo
        // text. Their object names come from its constants, so keep using those.
        var icon = ArsenalKit.Picture(SubWeapon.ICON, b, new Vector2(92f, 46f), UiSprites.WeaponIcon("colt_python"), new Vector2(0f, 10f));
        // A clear colour leaves the object active but unseen, so an unfilled slot shows only its
        // frame.
        icon.color = Color.clear;
        var close = ArsenalKit.Picture(SubWeapon.CLOSE, b, new Vector2(34f, 34f), UiSprites.BadgeRemove).At(1f, 1f, 8f, 8f);
        close.color = Color.clear;
        var ammo = UiLook.Label("Ammo", b, new Vector2(100f, 28f), "", 20, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -28f));
        return new SubWeapon { _button = b, txtAmmo = ammo };
    }
}
