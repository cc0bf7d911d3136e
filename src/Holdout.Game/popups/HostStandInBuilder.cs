/*
 * Builds the dialog's object tree under the popup canvas and hands its parts to a HostStandIn,
 * which HostStandIn.Ask then opens with a message and an answer.
 */
namespace Holdout.Game.Popups;

/// <summary>Layout of the desktop host's stand-in dialog: a small board, the message, go on or decline.</summary>
public static class HostStandInBuilder
{

    public static HostStandIn Build(Canvas canvas)
    {
        var root = PopupBoard.Root(canvas, "HostStandIn"); // wakes, and wires its buttons, when first asked
        var board = PopupBoard.Board(root, new Vector2(640f, 380f), "桌面版");
        var icon = UiLook.Panel("Video", board, new Vector2(72f, 72f), UiSprites.IconVideo, new Vector2(0f, 92f));
        icon.raycastTarget = false;

        // The root is still inactive here, so Awake waits until Open activates it, when buYes and
        // buNo are set. On an active root Awake would run inside AddComponent, find both buttons
        // null, mark itself wired and leave them dead.
        var dialog = root.gameObject.AddComponent<HostStandIn>();
        dialog.imaIcon = icon;
        icon.preserveAspect = true;
        dialog.sprVideo = UiLook.Sprite(UiSprites.IconVideo);
        dialog.sprPurchase = UiLook.Sprite(UiSprites.IconShop);
        dialog.txtContent = UiLook.Label("txtContent", board, new Vector2(560f, 110f), "", 28, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -5f));
        dialog.buYes = UiLook.Button("buYes", board, new Vector2(240f, 84f), "确定", UiSprites.Button("green", "medium", "normal"), new Vector2(-135f, -118f));
        dialog.buNo = UiLook.Button("buNo", board, new Vector2(240f, 84f), "取消", UiSprites.Button("red", "medium", "normal"), new Vector2(135f, -118f));
        return dialog;
    }
}
