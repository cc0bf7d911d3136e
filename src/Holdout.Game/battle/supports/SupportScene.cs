/*
 * Assembles the support system for the battle scene and describes the items it throws. Build makes
 * the marker first, then the manager that moves it, then one button per support wired to that
 * manager, and last the key handler. A press goes from the button to the manager's UseSupport
 * method and on to the unit made here, which spends the stock.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Supports;

/// <summary>The supports in the battle scene: the thrown items' pools, the marker, the manager, the bar and its keys.</summary>
public static class SupportScene
{
    public const int ORDER_ITEM = 48;
    public const int ORDER_MARKER = 70;
    public const float BUTTON = 100f;

    /// <summary>
    /// A support's index here sets its place on the bar and picks its entries in KEY_NAMES and
    /// PAD_NAMES, so the three arrays must keep the same order and length.
    /// </summary>
    static readonly SUPPORT[] ORDER = { SUPPORT.grenade, SUPPORT.freeze, SUPPORT.poison, SUPPORT.big_bomb };

    public static Prefab Item(SUPPORT _support, float _speed, float _scale) => new("support_" + EnumText<SUPPORT>.Name(_support), () =>
    {
        var go = new GameObject("support_" + EnumText<SUPPORT>.Name(_support));
        SpriteRenderer look = go.AddComponent<SpriteRenderer>();
        // The support's own icon is preferred; only when it is null is a sprite loaded by the enum
        // name.
        look.sprite = UiLook.Sprite(UiSprites.SupportIcon(_support)) ?? Resources.Load<Sprite>(TheSpriteManager.SUPPORT_ICON_PATH + EnumText<SUPPORT>.Name(_support));
        look.sortingOrder = ORDER_ITEM;
        go.transform.localScale = new Vector3(_scale, _scale, 1f);
        ItemOfSupport item = go.AddComponent<ItemOfSupport>();
        item.eSupport = _support;
        item.fSpeed = _speed;
        return go;
    });

    public static void Build(BattleSceneParts _parts)
    {
        var marker = new GameObject("PointOfSupport");
        marker.transform.SetParent(_parts.battle.transform, false);
        SpriteRenderer ring = marker.AddComponent<SpriteRenderer>();
        ring.sprite = Resources.Load<Sprite>(SupportMarkerArt.PATH);
        ring.sortingOrder = ORDER_MARKER;
        marker.AddComponent<Spin>().fDegreesPerSecond = 90f;

        var go = new GameObject("SupportManager");
        go.transform.SetParent(_parts.battle.transform, false);
        TheSupportManager manager = go.AddComponent<TheSupportManager>();
        manager.m_tranOfPointOfSupport = marker.transform;
        // May still be null at this point; the manager's Start then asks for the soldier again.
        manager.MAIN_SOLDIER = Soldier.Instance;
        // The units must be listed before the manager's Start, whose SUPPORT_UI.Init binds each
        // one to its stock.
        for (int i = 0; i < ORDER.Length; i++) manager.SUPPORT_UI.LIST_UI_SUPPORT.Add(Button(_parts.supportBar, i, ORDER[i], manager));
        go.AddComponent<SupportKeys>().m_Manager = manager;
    }

    static SupportUI.Unit Button(RectTransform _bar, int _index, SUPPORT _support, TheSupportManager _manager)
    {
        // Buttons 100 wide stand 116 apart, at x = 8, 124, 240 and 356, leaving gaps of 16.
        Button b = UiLook.IconButton("Support_" + EnumText<SUPPORT>.Name(_support), _bar, BUTTON, UiSprites.HudWeaponSlot).At(0f, 0.5f, 8f + _index * 116f, 0f);
        if (b.targetGraphic is Image slot && slot.sprite == null) slot.color = Color.FromHex(0x2F3A44);
        Image icon = UiFactory.Image("Icon", b, new Vector2(72f, 72f), Color.white);
        icon.sprite = UiLook.Sprite(UiSprites.SupportIcon(_support));
        if (icon.sprite == null) icon.color = Color.clear;
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        icon.rectTransform.anchoredPosition = new Vector2(0f, 8f);
        // Unit.Init takes the first Text found under the button as the stock counter, so no other
        // Text may come ahead of this label.
        Text stock = UiLook.Label("Value", b, new Vector2(96f, 30f), "", 24, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -32f));
        stock.raycastTarget = false;
        KeyHint.Add(b, KEY_NAMES[_index], PAD_NAMES[_index]);
        // A support without a case here would still get a button, but pressing it would do
        // nothing.
        switch (_support)
        {
            case SUPPORT.grenade: b.onClick.AddListener(_manager.UseSupport_Grenade); break;
            case SUPPORT.freeze: b.onClick.AddListener(_manager.UseSupport_Freeze); break;
            case SUPPORT.poison: b.onClick.AddListener(_manager.UseSupport_Poison); break;
            case SUPPORT.big_bomb: b.onClick.AddListener(_manager.UseSupport_Bigbomb); break;
        }
        return new SupportUI.Unit
        {
            eSupport = _support, buUse = b, imaIcon = icon, sprIcon = icon.sprite,
            sprIconGray = UiLook.Sprite(UiSprites.SupportIconGray(_support)),
        };
    }

    static readonly string[] KEY_NAMES = { "Q", "W", "E", "T" };
    /// <summary>Left trigger held with a face button picks the support.</summary>
    static readonly string[] PAD_NAMES = { "LT+A", "LT+B", "LT+X", "LT+Y" };
}
