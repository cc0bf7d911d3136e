
/*
 * Builds the popup hidden and fills the fields that SurvivalPopup works with. The buttons only get
 * their looks here; SurvivalPopup wires their clicks in its own Awake.
 */
namespace Holdout.Game.Screens;

/// <summary>Layout of the survival popup: the five battlefields on the left with start under them, the best runs on the right.</summary>
public static class SurvivalPopupBuilder
{
    public static SurvivalPopup Build(Canvas _canvas)
    {
        var root = UiFactory.Stretched("POPUP_SURVIVAL", _canvas);
        // Switched off before SurvivalPopup is added, so its Awake and OnEnable wait for the first
        // opening. By then the lines below have filled LIST_THEME, buStart and buClose; on an
        // active object Awake would find them empty.
        root.gameObject.SetActive(false);
        var shade = root.gameObject.AddComponent<Image>();
        shade.sprite = UiLook.Sprite(UiSprites.White);
        shade.color = new Color(0f, 0f, 0f, PopupBoard.SHADE); // modal: the map under it takes no press

        var board = PopupBoard.Board(root, new Vector2(1180f, 600f), SurvivalTexts.TITLE, new Vector2(0f, -22f));
        var popup = root.gameObject.AddComponent<SurvivalPopup>();
        popup.tranBoard = board.transform;
        popup.sprTheme = UiLook.Sprite(UiSprites.RowPlate);
        popup.sprThemeChosen = UiLook.Sprite(UiSprites.RowPlateSelected);

        UiLook.Label("ChooseTheme", board, new Vector2(300f, 36f), SurvivalTexts.CHOOSE_THEME, 26, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(-400f, 222f));
        for (int t = 1; t <= SurvivalRun.THEME_COUNT; t++)
        {
            // The height works out as 240 - 78t: 162 for the first row and -150 for the fifth.
            // Rows 76 high leave a gap of 2, and the fifth ends at -188, exactly where the start
            // button's top edge lies.
            var b = UiFactory.Button("Theme" + t, board, new Vector2(300f, 76f), "", new Vector2(-400f, 222f - 22f - t * 78f + 40f), UiLook.Sprite(UiSprites.RowPlate));
            if (b.targetGraphic is Image plate && plate.sprite != null && !plate.sprite.border.IsZero) plate.type = Image.Type.Sliced;
            var picture = UiFactory.Image("Picture", b, new Vector2(112f, 63f), Color.white, UiLook.Sprite("Sprites/Battlefield/background_" + t), new Vector2(-82f, 0f));
            picture.raycastTarget = false;
            UiLook.Label("Name", b, new Vector2(150f, 40f), SurvivalTexts.Theme(t), 26, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(64f, 0f)).raycastTarget = false;
            // Order matters: SurvivalPopup takes the index plus 1 as the theme, so theme t must
            // sit at t - 1.
            popup.LIST_THEME.Add(b);
        }
        popup.buStart = UiLook.Button("SurvivalStart", board, new Vector2(260f, 88f), SurvivalTexts.START, UiSprites.Button("green", "large", "normal"), new Vector2(-400f, -232f), 40);

        UiLook.Label("BestRuns", board, new Vector2(300f, 36f), SurvivalTexts.BEST_RUNS, 26, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(150f, 222f));
        popup.m_Table = SurvivalTableBuilder.Build(board, new Vector2(740f, 448f), new Vector2(150f, -20f));

        popup.buClose = UiFactory.Button("Close", board, new Vector2(84f, 84f), "", default, UiLook.Sprite(UiSprites.CloseButton("normal")))
            .At(1f, 1f, 14f, 14f);
        return popup;
    }
}
