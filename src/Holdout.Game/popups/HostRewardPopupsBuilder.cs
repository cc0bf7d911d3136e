namespace Holdout.Game.Popups;

/// <summary>
/// Layouts of the two popups the host opens when it grants something: gems (code "5") and
/// items (code "6"). Each is a small board with the prize over a turning ray and a receive
/// button; the roots are made inactive before their components are added.
/// </summary>
public static class HostRewardPopupsBuilder
{
    private static readonly Color RayTint = new(1f, 0.92f, 0.6f, 0.55f);

    private static Image Board(Canvas canvas, string name, string title, out RectTransform root)
    {
        root = PopupBoard.Root(canvas, name);
        var board = PopupBoard.Board(root, new Vector2(580f, 400f), title);
        var ray = UiLook.Panel("Ray", board, new Vector2(320f, 320f), UiSprites.Ray, new Vector2(0f, 45f));
        ray.color = RayTint;
        ray.raycastTarget = false;
        ray.gameObject.AddComponent<RayTurn>();
        return board;
    }

    private static Button Receive(Component board) =>
        UiLook.Button("btnReceive", board, new Vector2(240f, 84f), "领取", UiSprites.Button("green", "medium", "normal"), new Vector2(0f, -145f));

    public static GameObject BuildCoin(Canvas canvas)
    {
        var board = Board(canvas, "rewardCoin", "钻石", out var root);
        var popup = root.gameObject.AddComponent<RewardCoin>();
        var icon = UiLook.Panel("Icon", board, new Vector2(170f, 148f), UiSprites.GemPile, new Vector2(0f, 45f));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        popup.context = UiLook.Label("context", board, new Vector2(520f, 56f), "", 34, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, -65f));
        popup.btnReceive = Receive(board);
        return root.gameObject;
    }

    public static GameObject BuildItem(Canvas canvas)
    {
        var board = Board(canvas, "rewardItem", "奖励", out var root);
        var popup = root.gameObject.AddComponent<RewardItem>();
        var view = root.gameObject.AddComponent<RewardItemView>();
        view.m_rewardItem = popup;
        view.imaIcon = UiLook.Panel("Icon", board, new Vector2(150f, 150f), UiSprites.Gift, new Vector2(0f, 45f));
        view.imaIcon.preserveAspect = true;
        view.imaIcon.raycastTarget = false;
        view.txtContent = UiLook.Label("txtContent", board, new Vector2(520f, 56f), "", 30, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, -65f));
        popup.btnReceive = Receive(board);
        return root.gameObject;
    }
}
