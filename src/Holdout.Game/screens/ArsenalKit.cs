/*
 * Builds the small composite widgets that the arsenal's tabs are put together from, on top of
 * UiFactory and UiLook. The builders create objects under the given parent and return the part the
 * caller places, passing inner texts and tracks back through out parameters. Nothing is remembered
 * here, so a caller must store whatever it wants to change later. BarTrack has to run before
 * BarFill, which hangs a fill on the track it yields. Gems, tracks, fills and pictures ignore the
 * pointer, so a click on them reaches the button beneath.
 */
namespace Holdout.Game.Screens;

/// <summary>The arsenal's small widgets: price buttons with a gem, labelled bars, item slots.</summary>
public static class ArsenalKit
{
    public static readonly Color TextDim = Color.FromHex(0xD8C8A8);
    public static readonly Color TextGreen = Color.FromHex(0x9BE15D);

    /// <summary>
    /// A kit button with its label on top and a gem with the price below; greys out through its
    /// <see cref="ButtonFace"/>.
    /// </summary>
    public static Button PriceButton(string name, Component parent, Vector2 size, string label, string color, out Text price)
    {
        var b = UiFactory.Button(name, parent, size, "", default, UiLook.Sprite(UiSprites.Button(color, "large", "normal")));
        var face = b.targetGraphic as Image;
        // The 16 upward offset matches the one ButtonFace.Show restores for the coloured face, so
        // change both together.
        var text = UiLook.Label("Text", b, new Vector2(size.x - 24f, 40f), label, 30, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 16f));
        var row = UiFactory.Rect("Price", b, new Vector2(size.x - 40f, 34f), new Vector2(0f, -20f));
        // The gem's right edge falls at -30 + 15 = -15 and the value's left edge at 48 - 60 = -12,
        // which leaves a gap of 3.
        var gem = UiLook.Panel("Gem", row, new Vector2(30f, 30f), UiSprites.Gem, new Vector2(-30f, 0f));
        gem.raycastTarget = false;
        gem.preserveAspect = true;
        price = UiLook.Label("Value", row, new Vector2(120f, 34f), "0", 26, UiLook.TextLight, TextAnchor.MiddleLeft, new Vector2(48f, 0f));
        var look = b.gameObject.AddComponent<ButtonFace>();
        look.imaFace = face;
        look.txtLabel = text;
        // Handing over the whole row lets a grey face hide the gem and the number together.
        look.objPrice = row.gameObject;
        look.sprWhite = UiLook.Sprite(UiSprites.Button(color, "large", "normal"));
        look.sprGray = UiLook.Sprite(UiSprites.Button(color, "large", "disabled"));
        return b;
    }

    /// <summary>A caption over a bar track; the fill images sit inset in the track's groove.</summary>
    public static RectTransform BarTrack(string name, Component parent, string caption, float width, out RectTransform track) =>
        BarTrack(name, parent, caption, width, out track, out _);

    public static RectTransform BarTrack(string name, Component parent, string caption, float width, out RectTransform track, out Text captionText)
    {
        // The 64 of height holds a 28 caption at the top and a 34 track at the bottom, with 2
        // between them.
        var holder = UiFactory.Rect(name, parent, new Vector2(width, 64f));
        captionText = UiLook.Label("Caption", holder, new Vector2(width * 0.55f, 28f), caption, 22, TextDim, TextAnchor.MiddleLeft).At(0f, 1f, 4f, 0f);
        var img = UiLook.Panel("Track", holder, new Vector2(width, 34f), UiSprites.BarBackground).At(0f, 0f, 0f, 0f);
        img.raycastTarget = false;
        track = img.rectTransform;
        return holder;
    }

    public static Image BarFill(string name, RectTransform track, string sprite)
    {
        var fill = UiLook.Panel(name, track, Vector2.zero, sprite);
        // Stretching replaces the zero size given above: in a 270 by 34 track the fill becomes 256
        // by 20.
        fill.rectTransform.Stretch(7f, 7f, 7f, 7f);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        // A fill starts empty and shows nothing until its owner sets fillAmount, from 0 to 1.
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        return fill;
    }

    public static Image Picture(string name, Component parent, Vector2 size, string sprite, Vector2 position = default)
    {
        var img = UiLook.Panel(name, parent, size, sprite, position);
        img.raycastTarget = false;
        img.preserveAspect = true;
        return img;
    }

    /// <summary>A dark inset with a heading on its left, for a row of slots.</summary>
    public static RectTransform SlotStrip(string name, Component parent, string heading, float width)
    {
        var strip = UiLook.Panel(name, parent, new Vector2(width, 116f), UiSprites.BoardWoodDark).At(0f, 0f, 18f, 8f);
        UiLook.Label("Heading", strip, new Vector2(110f, 80f), heading, 26, UiLook.TextGold).At(0f, 0.5f, 22f, 0f);
        var slide = strip.gameObject.AddComponent<SlideIn>();
        // The strip reaches 8 + 116 = 124 above the bottom edge, so starting 160 lower keeps it
        // out of view until it slides in.
        slide.vFrom = new Vector2(0f, -160f);
        slide.fDelay = 0.12f;
        return strip.rectTransform;
    }

    public static void Hide(Component c) => c.gameObject.SetActive(false);
}
