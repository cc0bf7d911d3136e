namespace Holdout.Game.Screens;

/// <summary>
/// The difficulty popup's layout: the level's background preview and stars on the left, the
/// three difficulties with the selection marker on the right, start below, close in the corner.
/// </summary>
public static class DifficuftPopupBuilder
{
    public static GameObject Build(Canvas canvas, MainCode_LevelSelection.DifficuftPopup popup)
    {
        var root = UiFactory.Stretched("POPUP_DIFFICUFT", canvas);
        var shade = root.gameObject.AddComponent<Image>();
        shade.sprite = UiLook.Sprite(UiSprites.White);
        shade.color = new Color(0f, 0f, 0f, PopupBoard.SHADE); // modal: the map under it takes no press

        var board = UiLook.Panel("Board", root, new Vector2(820f, 540f), UiSprites.PopupFrame, new Vector2(0f, -6f));
        popup.tranBoard = board.transform;
        popup.txtLevel = UiLook.Label("Title", board, new Vector2(500f, 66f), "关卡 1", 44, UiLook.TextGold).At(0.5f, 1f, 0f, -36f);

        // Preview: the battlefield background inside its frame, the stars under it.
        var preview = UiLook.Panel("Preview", board, new Vector2(348f, 204f), UiSprites.PanelInset, new Vector2(-180f, 50f));
        popup.sprBackgroundLevel = Picture("Background", preview, new Vector2(328f, 184f), "Sprites/Battlefield/background_1");
        popup.sprFrameBackground = Picture("Frame", preview, new Vector2(328f, 184f), null);
        popup.sprFrameBackground.enabled = false; // until a level brings its frame
        popup.SPRITE_OF_ZERO_STAR = UiLook.Sprite(UiSprites.Stars(0));
        for (int s = 1; s <= 3; s++) popup.LIST_STAR_SPRITE.Add(UiLook.Sprite(UiSprites.Stars(s)));
        popup.imaStarOfLevel = Picture("Stars", board, new Vector2(240f, 100f), UiSprites.Stars(0));
        popup.imaStarOfLevel.rectTransform.anchoredPosition = new Vector2(-180f, -125f);

        // The marker sits under the buttons so it frames the chosen one without taking presses.
        var marker = UiLook.Panel("ButtonChoose", board, new Vector2(276f, 124f), UiSprites.Marker, new Vector2(190f, 140f));
        marker.raycastTarget = false;
        popup.m_tranOfButtonChoose = marker.transform;
        popup.buEasy = Difficulty("Easy", board, "简单", UiSprites.DifficultyEasy, 140f);
        popup.buNormal = Difficulty("Normal", board, "普通", UiSprites.DifficultyNormalLock, 30f);
        popup.buNightmare = Difficulty("Nightmare", board, "噩梦", UiSprites.DifficultyNightmareLock, -80f);
        popup.sprButton_Normal = UiLook.Sprite(UiSprites.DifficultyNormal);
        popup.sprButton_Normal_lock = UiLook.Sprite(UiSprites.DifficultyNormalLock);
        popup.sprButton_Nightmare = UiLook.Sprite(UiSprites.DifficultyNightmare);
        popup.sprButton_Nightmare_lock = UiLook.Sprite(UiSprites.DifficultyNightmareLock);

        popup.buStart = UiLook.Button("DifficuftStart", board, new Vector2(260f, 92f), "开始", UiSprites.Button("green", "large", "normal"), default, 40)
            .At(0.5f, 0.5f, 190f, -190f);
        popup.buClose = UiFactory.Button("Close", board, new Vector2(84f, 84f), "", default, UiLook.Sprite(UiSprites.CloseButton("normal")))
            .At(1f, 1f, 14f, 14f);
        return root.gameObject;
    }

    private static Image Picture(string name, Component parent, Vector2 size, string? sprite)
    {
        var img = UiFactory.Image(name, parent, size, Color.white, sprite == null ? null : UiLook.Sprite(sprite));
        img.raycastTarget = false;
        return img;
    }

    private static Button Difficulty(string name, Component board, string label, string sprite, float y)
    {
        var b = UiFactory.Button(name, board, new Vector2(240f, 92f), "", new Vector2(190f, y), UiLook.Sprite(sprite));
        // between the lock (left end) and three skulls (right end)
        UiLook.Label("Text", b, new Vector2(84f, 60f), label, 30, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(-16f, 2f));
        return b;
    }
}
