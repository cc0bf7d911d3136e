namespace Holdout.Game.Screens;

/// <summary>
/// The arsenal's layout: three tabs over a wooden list board and a metal detail plate, the
/// equipped slots under them, the gem counter, back and start.
/// </summary>
public static class ArsenalScene
{
    public const string TAB_WEAPON = "TabWeapon", TAB_DEFENSE = "TabDefense", TAB_EXPLOSIVES = "TabExplosives";
    public const string START = "ArsenalStart", BACK = "ArsenalBack";

    public static void Build()
    {
        AppBootstrap.EnsureManagers();
        // the note popup explains a purchase refused for want of gems
        MainCode_Weapon.SetNote ??= Note.SetNote;
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.backgroundColor = Color.FromHex(0x1B2026);
        SceneDecor.Backdrop(2, 0.5f);

        var main = new GameObject("MainCode_Weapon").AddComponent<MainCode_Weapon>();
        for (int i = 0; i < 7; i++) main.LIST_STAR_SPRITE_FOR_WEAPON_LEVEL.Add(UiLook.Sprite(UiSprites.ItemLevel(i)));
        var canvas = UiFactory.Canvas("WeaponCanvas", 10);

        var weapons = ArsenalWeaponTab.Build(canvas, main);
        var defenses = ArsenalDefenseTab.Build(canvas, main);
        var supports = ArsenalSupportTab.Build(canvas, main);
        main.LIST_PANEL_MANAGER.Add(Tab(canvas, TAB_WEAPON, "武器", UiSprites.WeaponIcon("ak47"), 0, weapons));
        main.LIST_PANEL_MANAGER.Add(Tab(canvas, TAB_DEFENSE, "防御", UiSprites.DefenseIcon("metal"), 1, defenses));
        main.LIST_PANEL_MANAGER.Add(Tab(canvas, TAB_EXPLOSIVES, "炸药", UiSprites.SupportIcon("grenade"), 2, supports));

        main.buBack = LevelSelectionScene.Round(BACK, canvas, UiSprites.IconBack, 76f).At(0f, 1f, 18f, -10f);
        GemBoardBuilder.Build(canvas).At(1f, 1f, -20f, -14f);

        // The start button breathes on a holder: its own press pop would put back whatever scale it found.
        var holder = UiFactory.Rect("StartHolder", canvas, new Vector2(300f, 104f)).At(1f, 0f, -18f, 14f);
        holder.gameObject.AddComponent<Pulse>().amount = 0.03f;
        main.buStart = UiLook.Button(START, holder, new Vector2(300f, 104f), "开始战斗", UiSprites.Button("green", "large", "normal"), default, 36);
    }

    /// <summary>A tab button with an icon and its name, standing on the list board's top edge.</summary>
    private static PanelManager Tab(Canvas canvas, string name, string label, string icon, int index, GameObject panel)
    {
        var b = UiFactory.Button(name, canvas, new Vector2(184f, 72f), "", default, UiLook.Sprite(UiSprites.Tab));
        b.At(0f, 1f, 112f + index * 192f, -24f);
        ArsenalKit.Picture("Icon", b, new Vector2(64f, 44f), icon).At(0f, 0.5f, 14f, 2f);
        UiLook.Label("Text", b, new Vector2(96f, 48f), label, 30, UiLook.TextLight, TextAnchor.MiddleCenter).At(1f, 0.5f, -12f, 2f);
        return new PanelManager { buPanel = b, objPanel = panel };
    }

    /// <summary>The wooden board on the left that holds a tab's rows.</summary>
    public static RectTransform ListBoard(Component tab)
    {
        var board = UiLook.Panel("ListBoard", tab, new Vector2(604f, 492f), UiSprites.BoardWood).At(0f, 1f, 18f, -92f);
        board.gameObject.AddComponent<SlideIn>().vFrom = new Vector2(-700f, 0f);
        return board.rectTransform;
    }

    /// <summary>The metal plate on the right with the chosen item's figures and prices.</summary>
    public static RectTransform DetailPlate(Component tab)
    {
        var plate = UiLook.Panel("DetailPlate", tab, new Vector2(636f, 492f), UiSprites.PlateMetal).At(1f, 1f, -18f, -92f);
        var slide = plate.gameObject.AddComponent<SlideIn>();
        slide.vFrom = new Vector2(720f, 0f);
        slide.fDelay = 0.06f;
        return plate.rectTransform;
    }
}
