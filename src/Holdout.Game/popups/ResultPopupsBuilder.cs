/*
 * Assembles the object trees of the battle-end popups and connects the reward hooks to them. Each
 * Build method takes a hidden root from PopupBoard, lays out board, labels and buttons, and stores
 * the parts a popup component needs in its public fields. The returned objects go to
 * PopupCanvasBuilder, which lists them with the UI manager and calls Wire once the list is
 * complete, so the reward popup can be found when a hook fires.
 */
namespace Holdout.Game.Popups;

/// <summary>
/// Layouts of the three popups that close a battle: victory, reward and game over. Each root is
/// made inactive before its component is added, so nothing wakes (or plays a sound) until shown.
/// </summary>
public static class ResultPopupsBuilder
{
    private static readonly Color RayTint = new(1f, 0.92f, 0.6f, 0.55f);

    /// <summary>Points the data layer's reward seams at the reward popup.</summary>
    public static void Wire(TheUiManager ui)
    {
        // Plain assignment replaces any earlier handler, so a second Wire call points the hook at
        // the new manager instead of showing the reward twice. The popup is shown before SetReward
        // because its root starts inactive and its component has not woken before the first show.
        DataHooks.ShowRewardPopup = reward =>
        {
            ui.ShowPopup(TheUiManager.POP_UP.reward);
            VictoryReward.SetReward(reward);
        };
        DataHooks.IsX2Gem = VictoryReward.IsX2Gem;
    }

    private static RectTransform Root(Canvas canvas, string name) => PopupBoard.Root(canvas, name);

    private static Image Board(RectTransform root, Vector2 size, string title, out Text titleText) => PopupBoard.Board(root, size, title, default, out titleText);

    private static Image Ray(Component parent, float size, Vector2 at)
    {
        var ray = UiLook.Panel("Ray", parent, new Vector2(size, size), UiSprites.Ray, at);
        ray.color = RayTint;
        // Decoration only: as a raycast target it would take presses meant for whatever it covers.
        ray.raycastTarget = false;
        return ray;
    }

    public static GameObject BuildVictory(Canvas canvas)
    {
        var root = Root(canvas, "victory");
        // Created before the board, so it is drawn behind it. Centred at 150 with a size of 620 it
        // reaches up to 460, while the 500-high board ends at 250, so the rays show above the
        // board.
        var ray = Ray(root, 620f, new Vector2(0f, 150f));
        var board = Board(root, new Vector2(640f, 500f), "第1关", out Text title);

        var popup = root.gameObject.AddComponent<Victory>();
        popup.txtLevel = title;
        popup.m_tranOfRay = ray.transform;
        UiLook.Label("Win", board, new Vector2(400f, 50f), "胜利!", 40, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, 178f));

        // the middle star sits higher and larger, like a podium
        var slots = new (Vector2 at, float size)[] { (new(-150f, 48f), 120f), (new(0f, 76f), 150f), (new(150f, 48f), 120f) };
        for (int i = 0; i < 3; i++)
        {
            // The empty slot stays visible and the full star inside it starts hidden, so an
            // unearned star still shows its outline. LIST_STAR follows the loop: index 0 is left,
            // 1 the middle, 2 right.
            var slot = UiLook.Panel("StarSlot" + (i + 1), board, new Vector2(slots[i].size, slots[i].size), UiSprites.StarEmpty, slots[i].at);
            var star = UiLook.Panel("Star", slot, new Vector2(slots[i].size, slots[i].size), UiSprites.Star);
            star.gameObject.SetActive(false);
            popup.LIST_STAR.Add(star);
        }

        popup.m_summary = BattleSummaryView.Build(board, new Vector2(0f, -72f));
        popup.buRate = UiLook.Button("buRate", board, new Vector2(200f, 84f), "评价", UiSprites.Button("blue", "medium", "normal"), new Vector2(-150f, -180f));
        popup.buContinue = UiLook.Button("buContinue", board, new Vector2(240f, 84f), "继续", UiSprites.Button("green", "medium", "normal"), new Vector2(Victory.CONTINUE_X, -180f));
        return root.gameObject;
    }

    public static GameObject BuildReward(Canvas canvas)
    {
        var root = Root(canvas, "reward");
        var board = Board(root, new Vector2(580f, 400f), "奖励", out _);
        // Here the ray is a child of the board, so it lies over the frame, and being created
        // before the icon it stays behind the prize. It also scales with the board's pop-in.
        var ray = Ray(board, 320f, new Vector2(0f, 45f));

        var popup = root.gameObject.AddComponent<VictoryReward>();
        popup.m_tranOfRay = ray.transform;
        popup.imaIcon = UiLook.Panel("imaIcon", board, new Vector2(150f, 150f), UiSprites.Gem, new Vector2(0f, 45f));
        // Keeps a reward sprite that is not square from being stretched to the 150 by 150 box.
        popup.imaIcon.preserveAspect = true;
        popup.txtContent = UiLook.Label("txtContent", board, new Vector2(520f, 56f), "", 34, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, -65f));
        popup.buReceive = UiLook.Button("buReceive", board, new Vector2(240f, 84f), "领取", UiSprites.Button("green", "medium", "normal"), new Vector2(0f, -145f));

        // hidden until a rewarded video is ready
        popup.buX2Gem = UiLook.Button("buX2Gem", root, new Vector2(260f, 76f), "双倍", UiSprites.Button("yellow", "medium", "normal"), new Vector2(0f, -265f));
        var video = UiLook.Panel("Video", popup.buX2Gem, new Vector2(44f, 44f), UiSprites.IconVideo).At(0f, 0.5f, 22f, 4f);
        video.raycastTarget = false;
        // The button hangs from the root, so the board's pop-in does not scale it. Its top edge is
        // at -265 + 38 = -227, 27 below the bottom of the 400-high board at -200.
        popup.buX2Gem.gameObject.SetActive(false);
        return root.gameObject;
    }

    public static GameObject BuildGameover(Canvas canvas)
    {
        var root = Root(canvas, "gameover");
        var board = Board(root, new Vector2(700f, 470f), "失败", out _);
        var popup = root.gameObject.AddComponent<Gameover>();

        // what happened, then what to try next
        popup.m_summary = BattleSummaryView.Build(board, new Vector2(0f, 100f));
        popup.txtTip = UiLook.Label("txtTip", board, new Vector2(600f, 76f), "", 26, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -8f));
        popup.txtTip.raycastTarget = false;
        // The three buttons are 190 wide and stand one BUTTON_STEP apart, so a step under 190
        // would make them overlap.
        popup.buReplay = UiLook.Button("buReplay", board, new Vector2(190f, 84f), "重玩", UiSprites.Button("green", "medium", "normal"), new Vector2(-Gameover.BUTTON_STEP, Gameover.BUTTON_Y));
        popup.buLevelSelection = UiLook.Button("buLevelSelection", board, new Vector2(190f, 84f), "地图", UiSprites.Button("yellow", "medium", "normal"), new Vector2(0f, Gameover.BUTTON_Y));
        popup.buShop = UiLook.Button("buShop", board, new Vector2(190f, 84f), "商店", UiSprites.Button("blue", "medium", "normal"), new Vector2(Gameover.BUTTON_STEP, Gameover.BUTTON_Y));
        // The normal board and the survival layout are separate children of one root, and Gameover
        // holds both so either can be shown or hidden without the other.
        popup.objBoard = board.gameObject;
        popup.objSurvival = SurvivalOverBuilder.Build(root);
        return root.gameObject;
    }
}
