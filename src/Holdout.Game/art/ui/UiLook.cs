/*
 * Wraps UiFactory calls so that panels, labels and buttons come out with the kit's sprites, text
 * colours and outlines. Sprites are looked up by path, and a plain colour stands in when the
 * lookup finds nothing, so a screen stays usable without its art.
 */
namespace Holdout.Game.Art.Ui;

/// <summary>Small helpers that dress the engine's widgets in the game's UI kit.</summary>
public static class UiLook
{
    public static readonly Color TextLight = Color.FromHex(0xFFF4D6);
    public static readonly Color TextGold = Color.FromHex(0xFFD45A);
    public static readonly Color Outline = Color.FromHex(0x1E1A1D);

    public static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);

    public static Image Panel(string name, Component parent, Vector2 size, string spritePath, Vector2 position = default)
    {
        var img = UiFactory.Image(name, parent, size, Color.white, Sprite(spritePath), position);
        // Slicing is decided once, when the panel is made, so the sprite's border has to be set
        // before this call.
        if (img.sprite != null && !img.sprite.border.IsZero) img.type = Image.Type.Sliced;
        if (img.sprite == null) img.color = Color.FromHex(0x5B3A22);
        return img;
    }

    public static Text Label(string name, Component parent, Vector2 size, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2 position = default)
    {
        var t = UiFactory.Text(name, parent, size, text, fontSize, alignment, position);
        t.color = color;
        t.outlineColor = Outline;
        // Text of size 30 and up gets the thicker outline: 30 gives 3, 29 gives 2.
        t.outlineWidth = fontSize >= 30 ? 3f : 2f;
        return t;
    }

    /// <summary>A kit button with a label in light outlined text.</summary>
    public static Button Button(string name, Component parent, Vector2 size, string label, string spritePath, Vector2 position = default, int fontSize = 30)
    {
        // The factory receives an empty caption because the outlined label below replaces its
        // text; an empty label adds no text object.
        var b = UiFactory.Button(name, parent, size, "", position, Sprite(spritePath));
        if (b.targetGraphic is Image img && img.sprite == null) img.color = Color.FromHex(0x3E8E41);
        if (label.Length > 0)
        {
            var t = Label("Text", b, Vector2.zero, label, fontSize, TextLight);
            // The label was created with zero size, since stretching fits it to the button with
            // these margins.
            t.rectTransform.Stretch(8f, 6f, 8f, 10f);
        }
        return b;
    }

    /// <summary>A square button showing one icon.</summary>
    public static Button IconButton(string name, Component parent, float size, string iconPath, Vector2 position = default)
    {
        var b = UiFactory.Button(name, parent, new Vector2(size, size), "", position, Sprite(iconPath));
        if (b.targetGraphic is Image img && img.sprite == null) img.color = Color.FromHex(0x3A6EA5);
        return b;
    }

    /// <summary>Anchors an element to a corner or edge of its parent (0..1 each) with an offset.</summary>
    public static T At<T>(this T c, float ax, float ay, float x, float y) where T : Component
    {
        // The element must have a RectTransform; without one the next line throws.
        var rt = c.GetComponent<RectTransform>()!;
        // Using one point for anchors and pivot aligns like with like: At(1, 0.5f, -10, 0) puts
        // the element's right edge 10 units inside the parent's. Returning c allows chaining.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(ax, ay);
        rt.anchoredPosition = new Vector2(x, y);
        return c;
    }
}
