/*
 * Builds the level map scene from code and hands its parts to MainCode_LevelSelection, which runs
 * them. Build makes the managers, camera and backdrop first, then the controller, then fills the
 * controller's fields as it creates each widget. The numbers and texts set here are only starting
 * values: the controller's Start and InitMap replace them with the player's stars and page. The
 * map sits on a canvas of order 10 and the popups on one of order 50, so an open popup covers the
 * map.
 */
namespace Holdout.Game.Screens;

/// <summary>
/// The level map's layout: a wooden board of fifteen level buttons with page arrows and the
/// turning ray, the top and bottom bars, and the difficulty popup above them.
/// </summary>
public static class LevelSelectionScene
{
    /// <summary>
    /// Distance between the centres of neighbouring level buttons, across and down; the group's
    /// size and the button positions both come from these.
    /// </summary>
    private const float COLUMN = 170f, ROW = 140f;

    /// <summary>
    /// Managers come first because the controller's Awake reads player data and the popup canvas
    /// from them.
    /// </summary>
    public static void Build()
    {
        AppBootstrap.EnsureManagers();
        // the note popup tells why a difficulty is locked
        MainCode_LevelSelection.SetNote ??= Note.SetNote;
        // Made and tagged before the controller is added, since its Awake looks up Camera.main.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.backgroundColor = Color.FromHex(0x1B2026);
        SceneDecor.Backdrop(1, 0.55f);

        // Added early so the builders below can fill its fields; they must be set by the time its
        // Start wires buttons and shows the first page.
        var main = new GameObject("MainCode_LevelSelection").AddComponent<MainCode_LevelSelection>();
        var canvas = UiFactory.Canvas("LevelCanvas", 10);

        var board = UiLook.Panel("Board", canvas, new Vector2(940f, 540f), UiSprites.BoardWood, new Vector2(0f, -8f));
        UiLook.Label("Title", board, new Vector2(600f, 64f), "选择关卡", 42, UiLook.TextGold).At(0.5f, 1f, 0f, -22f);

        // Created before the button group, so it draws behind the buttons. It shares the group's
        // parent, which lets PutRayOn place it by adding local positions while the board is still
        // scaled.
        var ray = UiLook.Panel("Ray", board, new Vector2(230f, 230f), UiSprites.Ray);
        ray.raycastTarget = false;
        // Parked far off screen until a page finds an unlocked level without stars to mark.
        ray.transform.position = new Vector3(1000f, 1000f, 1000f);
        main.tranRay = ray.transform;

        // Holds level buttons and nothing else: the controller takes childCount as the page size
        // and child order as level order, so an extra child would shift the level numbers.
        var group = UiFactory.Rect("GROUP_LEVEL_BUTTONS", board, new Vector2(5 * COLUMN, 3 * ROW), new Vector2(0f, -34f));
        // Must be added before BoardAnimator runs, which fetches it to fade the whole group.
        group.gameObject.AddComponent<CanvasGroup>();
        main.GROUP_LEVEL_BUTTONS = group.transform;
        main.m_animatorOfLevelBoard = BoardAnimator(group);
        for (int i = 0; i < MainCode_LevelSelection.LEVELS_PER_PAGE; i++) LevelButton(group, i);

        main.sprCurrentLevelSprite = UiLook.Sprite(UiSprites.LevelButtonCurrent);
        main.sprLockedLevelSprite = UiLook.Sprite(UiSprites.LevelButtonLocked);
        // Added in star order, so the face for s stars is at index s - 1.
        for (int s = 1; s <= 3; s++) main.SPRITE_OF_LEVEL.Add(UiLook.Sprite(UiSprites.LevelButtonStars(s)));

        main.buMapBack = Round("MapBack", canvas, UiSprites.IconPrev, 96f).At(0.5f, 0.5f, -548f, -20f);
        main.buMapNext = Round("MapNext", canvas, UiSprites.IconNext, 96f).At(0.5f, 0.5f, 548f, -20f);

        // Top bar: stars and gems on the left, shop, video and settings on the right.
        var stars = UiLook.Panel("TotalStar", canvas, new Vector2(210f, 62f), UiSprites.CounterStar).At(0f, 1f, 20f, -14f);
        main.txtTotalStar = UiLook.Label("Text", stars, new Vector2(120f, 50f), "0", 32, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, 70f, 2f);
        GemBoardBuilder.Build(canvas).At(0f, 1f, 244f, -12f);
        // shows itself only while a rewarded video is ready
        FreeGemBuilder.Build(canvas).At(0f, 1f, 494f, -10f);
        main.buSetting = Round("Setting", canvas, UiSprites.IconSettings, 76f).At(1f, 1f, -18f, -12f);
        main.buVideoReward = Round("VideoReward", canvas, UiSprites.IconVideo, 76f).At(1f, 1f, -104f, -12f);
        main.buShop = Round("Shop", canvas, UiSprites.IconShop, 76f).At(1f, 1f, -190f, -12f);

        // Bottom bar: report mail, page counter, upgrades.
        main.buBugReport = Round("BugReport", canvas, UiSprites.IconMail, 64f).At(0f, 0f, 18f, 10f);
        var counter = UiLook.Panel("CountMap", canvas, new Vector2(150f, 46f), UiSprites.PanelInset).At(0.5f, 0f, 0f, 12f);
        main.txtCountMap = UiLook.Label("Text", counter, new Vector2(140f, 40f), "1/1", 28, UiLook.TextLight);
        main.buUpgrade = UiLook.Button("Upgrade", canvas, new Vector2(200f, 70f), "升级", UiSprites.Button("blue", "medium", "normal"), default, 30).At(1f, 0f, -18f, 8f);

        // One canvas serves both the difficulty and the survival popup.
        var popupCanvas = UiFactory.Canvas("DifficuftCanvas", 50);
        main.POPUP_DIFFICUFT = DifficuftPopupBuilder.Build(popupCanvas, main.m_DifficuftPopup);
        // Hidden only once fully built; SetActiveDifficuftPopup shows it and fills in the chosen
        // level.
        main.POPUP_DIFFICUFT.SetActive(false);
        SurvivalButtonBuilder.Build(canvas, main);
        main.POPUP_SURVIVAL = SurvivalPopupBuilder.Build(popupCanvas);
    }

    private static void LevelButton(RectTransform group, int index)
    {
        // Five to a row, counted from the top left and centred on the group. Index 0 gives column
        // 0, row 0 at (-340, 140); index 7 gives column 2, row 1 at (0, 0); index 14 gives (340,
        // -140).
        int col = index % 5, row = index / 5;
        var pos = new Vector2((col - 2) * COLUMN, (1 - row) * ROW);
        // The face and number are those of the first page; ButtonLevel.Init sets the button up
        // again for its real level when a page is shown.
        var b = UiFactory.Button("Level" + (index + 1), group, new Vector2(112f, 128f), "", pos, UiLook.Sprite(UiSprites.LevelButtonCurrent));
        var text = UiLook.Label("Text", b, new Vector2(96f, 70f), (index + 1).ToString(), 40, Color.white, TextAnchor.MiddleCenter, new Vector2(0f, 14f));
        var level = b.gameObject.AddComponent<ButtonLevel>();
        level.buButtonLevel = b;
        level.txtLevel = text;
        level.imaFace = b.targetGraphic as Image;
    }

    /// <summary>The buttons pop in with a small overshoot whenever a page is shown.</summary>
    private static Animator BoardAnimator(RectTransform group)
    {
        var anim = group.gameObject.AddComponent<Animator>();
        // Keeps the pop-in running on unscaled time, like the real-time wait before the page's
        // buttons are filled.
        anim.unscaledTime = true;
        anim.rig = group.GetComponent<CanvasGroup>();
        anim.AddState(MainCode_LevelSelection.BOARD_STATE, new AnimationClip(MainCode_LevelSelection.BOARD_STATE, 0.35f, false, (a, n) =>
        {
            // Unclamped because OutBack rises above 1 before settling; a clamped lerp would cut
            // off the overshoot.
            float s = Mathf.LerpUnclamped(0.85f, 1f, Ease.OutBack(n));
            a.transform.localScale = new Vector3(s, s, 1f);
            // Opacity is full at n = 0.4, about 0.14 s into the 0.35 s clip, so the overshoot is
            // seen on solid buttons.
            if (a.rig is CanvasGroup g) g.alpha = Mathf.Clamp01(n * 2.5f);
        }));
        return anim;
    }

    /// <summary>A round kit button with an icon on it.</summary>
    public static Button Round(string name, Component parent, string icon, float size)
    {
        var b = UiFactory.Button(name, parent, new Vector2(size, size * 1.04f), "", default, UiLook.Sprite(UiSprites.RoundButton("normal")));
        // Without a sprite the button would be a plain white block, so it gets a blue tint
        // instead.
        if (b.targetGraphic is Image img && img.sprite == null) img.color = Color.FromHex(0x3A6EA5);
        var i = UiLook.Panel("Icon", b, new Vector2(size * 0.56f, size * 0.56f), icon, new Vector2(0f, size * 0.03f));
        // Lets a press on the icon reach the button beneath it.
        i.raycastTarget = false;
        i.preserveAspect = true;
        return b;
    }
}
