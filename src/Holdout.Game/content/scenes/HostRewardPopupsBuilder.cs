/*
 * Lays out two modal reward popups on a given canvas. BuildCoin and BuildItem both call Board for
 * the shade, frame, ribbon and ray, then add their own components, icon and text, and finish with
 * the shared receive button. Each returns its root still inactive, so showing it is left to the
 * caller.
 */
using Holdout.Game.Content;

namespace Holdout.Game;

/// <summary>
/// Layouts of the two popups the host opens when it grants something: gems (code "5") and
/// items (code "6"). Each is a small board with the prize over a turning ray and a receive
/// button; the roots are made inactive before their components are added.
/// </summary>
public static class HostRewardPopupsBuilder
{
    /// <summary>
    /// Black at 0.65 opacity leaves about 35% of the brightness of what lies behind.
    /// </summary>
    private static readonly Color Shade = new(0f, 0f, 0f, 0.65f);
    private static readonly Color RayTint = new(1f, 0.92f, 0.6f, 0.55f);

    /// <summary>
    /// Returns the board as parent for the contents and gives the root through out, because the
    /// popup components belong on the root.
    /// </summary>
    private static Image Board(Canvas canvas, string name, string title, out RectTransform root)
    {
        root = UiFactory.Stretched(name, canvas);
        // Has to come before the popup component is added: the component then wakes on activation,
        // when its button and text fields are already filled.
        root.gameObject.SetActive(false);
        root.gameObject.AddComponent<Image>().color = Shade; // modal: takes every press under it
        var board = UiLook.Panel("Board", root, new Vector2(580f, 400f), UiSprites.PopupFrame);
        board.gameObject.AddComponent<PopupAppear>();
        var ribbon = UiLook.Panel("Ribbon", board, new Vector2(440f, 104f), UiSprites.PopupRibbon).At(0.5f, 1f, 0f, 46f);
        ribbon.raycastTarget = false;
        UiLook.Label("Title", ribbon, new Vector2(300f, 70f), title, 42, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 6f));
        // Created before the caller's icon and text, so these later siblings draw over it. Its
        // offset of 45 matches the icons, which keeps the rays centred on the prize.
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
        // The item popup splits its parts between two components on one root: the popup holds the
        // receive button, the view holds icon and text and a reference to the popup.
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
