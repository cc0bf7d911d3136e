namespace Holdout.Game.Popups;

/// <summary>The parts every popup is made of: a shaded full-screen root that takes the presses under it, and the framed board with its title ribbon.</summary>
public static class PopupBoard
{
    /// <summary>How dark every popup's shade makes what lies behind it.</summary>
    public const float SHADE = 0.65f;

    /// <summary>The popup's root, hidden until shown.</summary>
    public static RectTransform Root(Canvas canvas, string name)
    {
        var root = UiFactory.Stretched(name, canvas);
        root.gameObject.SetActive(false);
        root.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, SHADE); // modal: takes every press under it
        return root;
    }

    public static Image Board(Component root, Vector2 size, string title, Vector2 at = default) => Board(root, size, title, at, out _);

    public static Image Board(Component root, Vector2 size, string title, Vector2 at, out Text titleText)
    {
        var board = UiLook.Panel("Board", root, size, UiSprites.PopupFrame, at);
        board.gameObject.AddComponent<PopupAppear>();
        var ribbon = UiLook.Panel("Ribbon", board, new Vector2(440f, 104f), UiSprites.PopupRibbon).At(0.5f, 1f, 0f, 46f);
        ribbon.raycastTarget = false;
        titleText = UiLook.Label("Title", ribbon, new Vector2(300f, 70f), title, 42, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 6f));
        return board;
    }
}
