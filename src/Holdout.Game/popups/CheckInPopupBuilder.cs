using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>
/// Layout of the daily check-in: a board of four day cards with page arrows, a page counter
/// and the close cross. Today's card glows over a turning ray and carries the collect ribbon;
/// the cards pop in one after the other whenever a page is shown.
/// </summary>
public static class CheckInPopupBuilder
{
    private static readonly Color RayTint = new(1f, 0.93f, 0.55f, 0.95f);
    private const float SLOT_STEP = 224f;
    private static readonly Vector2 TileSize = new(190f, 240f);

    public static GameObject Build(Canvas canvas)
    {
        var root = PopupBoard.Root(canvas, "check_in");
        var board = PopupBoard.Board(root, new Vector2(1010f, 560f), "每日签到", new Vector2(0f, -10f));

        var popup = root.gameObject.AddComponent<CheckIn>();
        popup.buClose = UiLook.IconButton("buClose", board, 76f, UiSprites.CloseButton("normal")).At(1f, 1f, 18f, 18f);
        UiLook.Label("Hint", board, new Vector2(800f, 40f), "每天登录都能领取一份奖励", 26, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 196f));

        var page = UiFactory.Rect("Page", board, new Vector2(4 * SLOT_STEP, 330f), new Vector2(0f, 6f));
        popup.m_animator = PageAnimator(page);
        for (int i = 0; i < CheckIn.DAYS_PER_PAGE; i++) popup.LIST_TRACK.Add(Slot(page, i));

        popup.buBackPage = LevelSelectionScene.Round("buBackPage", board, UiSprites.IconPrev, 88f).At(0.5f, 0.5f, -548f, 6f);
        popup.buNextPage = LevelSelectionScene.Round("buNextPage", board, UiSprites.IconNext, 88f).At(0.5f, 0.5f, 548f, 6f);
        var counter = UiLook.Panel("CountPage", board, new Vector2(150f, 50f), UiSprites.PanelInset, new Vector2(0f, -214f));
        counter.raycastTarget = false;
        popup.txtCountPage = UiLook.Label("txtCountPage", counter, new Vector2(140f, 44f), "1/9", 28, UiLook.TextLight);

        popup.sprTileNormal = UiLook.Sprite(UiSprites.CheckInTileNormal);
        popup.sprTileToday = UiLook.Sprite(UiSprites.CheckInTileToday);
        // a gone day shows the plain card dimmed: its check mark is the badge on the corner
        popup.sprTileTaken = UiLook.Sprite(UiSprites.CheckInTileNormal);
        for (int day = 1; day <= TheDataManager.ThePlayerData.CHECK_IN_DAYS; day++)
            popup.LIST_REWARD.Add(Reward(RewardTable.ForCheckInDay(day)));
        return root.gameObject;
    }

    /// <summary>
    /// The catalogue's own asset, so what a card shows is what receive grants. The data manager
    /// may not be awake yet while the popups are built; it shares the content set's list.
    /// </summary>
    internal static RewardData? Reward(REWARD _reward)
    {
        var data = TheDataManager.Instance;
        if (data != null) return data.GetReward(_reward);
        var list = ContentSet.Shared.LIST_REWARD;
        for (int i = 0; i < list.Count; i++)
            if (list[i].eReward == _reward) return list[i];
        return null;
    }

    private static CheckIn.Track Slot(RectTransform page, int index)
    {
        var slot = UiFactory.Rect("Slot" + (index + 1), page, new Vector2(SLOT_STEP, 330f), new Vector2((index - 1.5f) * SLOT_STEP, 0f));
        var track = new CheckIn.Track();

        var ray = UiLook.Panel("objRay", slot, new Vector2(420f, 420f), UiSprites.Ray);
        ray.color = RayTint;
        ray.raycastTarget = false;
        track.objRay = ray.gameObject;

        var tile = UiFactory.Button("buGetReward", slot, TileSize, "", default, UiLook.Sprite(UiSprites.CheckInTileNormal));
        track.buGetReward = tile;
        track.imaTile = tile.targetGraphic as Image;
        if (track.imaTile != null && track.imaTile.sprite == null) track.imaTile.color = Color.FromHex(0x8A5A33);
        track.txtDay = UiLook.Label("txtDay", tile, new Vector2(160f, 36f), "", 24, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 84f));
        track.imaIcon = UiLook.Panel("imaIcon", tile, new Vector2(104f, 104f), UiSprites.Gem, new Vector2(0f, -6f));
        track.imaIcon.preserveAspect = true;
        track.imaIcon.raycastTarget = false;
        track.txtValue = UiLook.Label("txtValue", tile, new Vector2(170f, 40f), "", 30, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, -86f));
        var check = UiLook.Panel("objCheck", tile, new Vector2(72f, 72f), UiSprites.BadgeEquipped, new Vector2(38f, -36f));
        check.raycastTarget = false;
        track.objCheck = check.gameObject;

        // the ribbon under today's card says what a press does
        var note = UiLook.Panel("objNote", slot, new Vector2(180f, 58f), UiSprites.PopupRibbon, new Vector2(0f, -142f));
        note.raycastTarget = false;
        note.gameObject.AddComponent<Pulse>().amount = 0.06f;
        UiLook.Label("Text", note, new Vector2(150f, 44f), "领取", 28, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 3f));
        track.objNote = note.gameObject;
        return track;
    }

    /// <summary>The four cards pop in one after the other.</summary>
    private static Animator PageAnimator(RectTransform page)
    {
        var anim = page.gameObject.AddComponent<Animator>();
        anim.unscaledTime = true;
        anim.AddState(CheckIn.PAGE_STATE, new AnimationClip(CheckIn.PAGE_STATE, 0.5f, false, (a, n) =>
        {
            var t = a.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                float k = Mathf.Clamp01((n * 0.5f - i * 0.06f) / 0.3f);
                float s = Mathf.LerpUnclamped(0.5f, 1f, Ease.OutBack(k));
                t.GetChild(i).localScale = new Vector3(s, s, 1f);
            }
        }));
        return anim;
    }
}
