/*
 * Creates widget objects with their components and child rectangles already wired together. Rect
 * is the base of the builders other than Canvas: it makes the object, parents it and sets size and
 * position, and the larger builders add components and children on top. Anchors are changed only
 * after Rect has run, so sizes and positions that depend on them are set again afterwards or left
 * to Stretch.
 */
namespace Holdout.Engine;

/// <summary>Builds the usual widget trees in code, ready to restyle.</summary>
public static class UiFactory
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>A bare rectangle under <paramref name="parent"/>, centred, of the given size.</summary>
    public static RectTransform Rect(string name, Component parent, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name);
        // With false, the local values are kept instead of being recomputed to hold the world
        // position.
        go.transform.SetParent(parent.transform, false);
        var rt = go.AddComponent<RectTransform>();
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle filling its parent, with optional insets.</summary>
    public static RectTransform Stretched(string name, Component parent, float inset = 0f)
    {
        var rt = Rect(name, parent, Vector2.zero);
        rt.Stretch(inset, inset, inset, inset);
        return rt;
    }

    public static Image Image(string name, Component parent, Vector2 size, Color color, Sprite? sprite = null, Vector2 position = default)
    {
        var rt = Rect(name, parent, size, position);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = color;
        img.sprite = sprite;
        return img;
    }

    public static Text Text(string name, Component parent, Vector2 size, string text, int fontSize = 28, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2 position = default)
    {
        var rt = Rect(name, parent, size, position);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        // Labels let presses through: UiRaycaster skips graphics without raycastTarget, so a
        // button under its label still gets hit.
        t.raycastTarget = false;
        return t;
    }

    /// <summary>An image with a button and a centred label child (named "Text").</summary>
    public static Button Button(string name, Component parent, Vector2 size, string label = "", Vector2 position = default, Sprite? sprite = null)
    {
        var img = Image(name, parent, size, Color.white, sprite, position);
        // A sprite with a border is drawn sliced, so its corners keep their size when the button
        // is larger than the sprite.
        if (sprite is not null && !sprite.border.IsZero) img.type = Engine.Image.Type.Sliced;
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        // An empty label gets no "Text" child, so code that looks the child up by name must expect
        // none.
        if (label.Length > 0)
        {
            var t = Text("Text", img, Vector2.zero, label, 28, TextAnchor.MiddleCenter);
            t.rectTransform.Stretch(8f, 4f, 8f, 4f);
            t.color = Color.black;
        }
        return b;
    }

    /// <summary>A horizontal slider: background, "Fill Area/Fill" and "Handle Slide Area/Handle".</summary>
    public static Slider Slider(string name, Component parent, Vector2 size, Vector2 position = default, bool handle = true)
    {
        var bg = Image(name, parent, size, new Color(0.15f, 0.15f, 0.15f, 1f), null, position);
        var s = bg.gameObject.AddComponent<Slider>();
        s.targetGraphic = bg;
        var area = Stretched("Fill Area", bg);
        var fill = Image("Fill", area, Vector2.zero, new Color(0.3f, 0.8f, 0.3f, 1f));
        fill.rectTransform.Stretch();
        fill.raycastTarget = false;
        s.fillRect = fill.rectTransform;
        if (handle)
        {
            // Inset by half a handle so the handle stays on the bar at both ends.
            float hw = size.y * 0.6f;
            var slide = Stretched("Handle Slide Area", bg);
            slide.Stretch(hw, 0f, hw, 0f);
            var h = Image("Handle", slide, new Vector2(size.y * 1.2f, 0f), Color.white);
            h.rectTransform.anchorMin = new Vector2(0f, 0f);
            h.rectTransform.anchorMax = new Vector2(0f, 1f);
            // The handle is anchored over the full height, so y is added to the height of the
            // slide area: for a bar 20 high the handle is 24 wide and 20 + 8 = 28 high, and hw is
            // 12.
            h.rectTransform.sizeDelta = new Vector2(size.y * 1.2f, size.y * 0.4f);
            s.handleRect = h.rectTransform;
        }
        s.value = 0f;
        return s;
    }

    /// <summary>A vertical scroll view: the view clips a "Content" child anchored to its top.</summary>
    public static ScrollRect ScrollView(string name, Component parent, Vector2 size, float contentHeight, Vector2 position = default)
    {
        var rt = Rect(name, parent, size, position);
        var sr = rt.gameObject.AddComponent<ScrollRect>();
        sr.horizontal = false;
        var content = Rect("Content", rt, new Vector2(0f, contentHeight));
        // The anchors span the view's width, so the width 0 given above means as wide as the view;
        // both y anchors are 1, so contentHeight is the height itself.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        // With the pivot at the top, a change of height grows the content downwards and its top
        // edge stays put.
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        sr.content = content;
        return sr;
    }
}
