namespace Holdout.Game.Popups;

/// <summary>
/// The gem counter pill (gem, balance, plus) that opens the shop. One call places it on any
/// meta screen; anchor it with At, e.g. GemBoardBuilder.Build(canvas).At(0f, 1f, 244f, -12f).
/// </summary>
public static class GemBoardBuilder
{
    public static readonly Vector2 Size = new(232f, 66f);

    public static Board Build(Component parent, Vector2 position = default)
    {
        var b = UiFactory.Button("GemBoard", parent, Size, "", position, UiLook.Sprite(UiSprites.CounterGem));
        if (b.targetGraphic is Image img)
        {
            if (img.sprite != null && !img.sprite.border.IsZero) img.type = Image.Type.Sliced;
            if (img.sprite == null) img.color = Color.FromHex(0x2A2320);
        }
        var text = UiLook.Label("txtValue", b, new Vector2(124f, 50f), "0", 32, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, 68f, 2f);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        return b.gameObject.AddComponent<Board>();
    }
}
