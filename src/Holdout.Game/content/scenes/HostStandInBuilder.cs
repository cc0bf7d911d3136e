/*
 * Builds a modal dialog with a message and two answers, and returns its component with the object
 * still inactive. Build fills the component's icon, sprites, text and buttons while the root
 * sleeps, so they are in place when it first wakes. The caller shows the dialog by activating its
 * object.
 */
using Holdout.Game.Content;

namespace Holdout.Game;

/// <summary>Layout of the desktop host's stand-in dialog: a small board, the message, go on or decline.</summary>
public static class HostStandInBuilder
{
    private static readonly Color Shade = new(0f, 0f, 0f, 0.7f);

    /// <summary>
    /// Returns the component instead of the object, so the caller can reach the message and buttons
    /// directly.
    /// </summary>
    public static HostStandIn Build(Canvas canvas)
    {
        var root = UiFactory.Stretched("HostStandIn", canvas);
        root.gameObject.SetActive(false); // wakes, and wires its buttons, when first asked
        root.gameObject.AddComponent<Image>().color = Shade; // modal: takes every press under it
        var board = UiLook.Panel("Board", root, new Vector2(640f, 380f), UiSprites.PopupFrame);
        board.gameObject.AddComponent<PopupAppear>();
        var ribbon = UiLook.Panel("Ribbon", board, new Vector2(440f, 104f), UiSprites.PopupRibbon).At(0.5f, 1f, 0f, 46f);
        ribbon.raycastTarget = false;
        UiLook.Label("Title", ribbon, new Vector2(300f, 70f), "桌面版", 42, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 6f));
        var icon = UiLook.Panel("Video", board, new Vector2(72f, 72f), UiSprites.IconVideo, new Vector2(0f, 92f));
        icon.raycastTarget = false;

        var dialog = root.gameObject.AddComponent<HostStandIn>();
        dialog.imaIcon = icon;
        icon.preserveAspect = true;
        // Both pictures are handed over because one icon serves two uses; it starts with the video
        // sprite, and the purchase sprite is the alternative.
        dialog.sprVideo = UiLook.Sprite(UiSprites.IconVideo);
        dialog.sprPurchase = UiLook.Sprite(UiSprites.IconShop);
        dialog.txtContent = UiLook.Label("txtContent", board, new Vector2(560f, 110f), "", 28, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -5f));
        // The answers mirror each other at -135 and 135; with a width of 240 each, that leaves a
        // gap of 30 between them.
        dialog.buYes = UiLook.Button("buYes", board, new Vector2(240f, 84f), "确定", UiSprites.Button("green", "medium", "normal"), new Vector2(-135f, -118f));
        dialog.buNo = UiLook.Button("buNo", board, new Vector2(240f, 84f), "取消", UiSprites.Button("red", "medium", "normal"), new Vector2(135f, -118f));
        return dialog;
    }
}
