/*
 * Builds the UI objects inside a gallery row whose rectangle the caller has already made and
 * placed. GalleryView calls Title for a title row, and otherwise picks a tile builder by item
 * kind. Each tile builder starts from Frame, which makes the clickable edge that carries the
 * GalleryTile. Sprite and doll tiles then add a Box and Names, while audio tiles lay out their own
 * icon, text and waveform. Nothing is kept here between calls; measured doll bounds are stored on
 * the item's character.
 */
namespace Holdout.Game.Screens.Gallery;

/// <summary>Makes the objects of one gallery row: section titles and the four kinds of tile.</summary>
public static class GalleryTiles
{
    public static void Title(RectTransform row, GallerySection section)
    {
        var t = Label("Title", row, section.title, 22, GalleryLook.Clip, TextAnchor.LowerLeft);
        t.rectTransform.Stretch(GalleryLayout.Margin, 8f, 200f, 4f);
        t.outlineWidth = 2f;
        var n = Label("Count", row, Count(section), 14, GalleryLook.Dim, TextAnchor.LowerRight);
        n.rectTransform.Stretch(200f, 10f, GalleryLayout.Margin, 4f);
        var line = UiFactory.Image("Line", row, Vector2.zero, GalleryLook.TitleLine);
        // Anchored along the row's bottom edge, the line follows the row's width; the negative
        // sizeDelta then takes one margin off each end.
        line.rectTransform.anchorMin = new Vector2(0f, 0f);
        line.rectTransform.anchorMax = new Vector2(1f, 0f);
        line.rectTransform.pivot = new Vector2(0.5f, 0f);
        line.rectTransform.sizeDelta = new Vector2(-2f * GalleryLayout.Margin, 2f);
        line.rectTransform.anchoredPosition = new Vector2(0f, 2f);
        line.raycastTarget = false;
    }

    /// <summary>
    /// An empty section gives no text, which also protects the read of items[0] below. Once one
    /// flipbook is present, everything else counts as sprites: 12 items with 3 flipbooks read "9
    /// sprites, 3 frame runs". Otherwise the first item's kind names the unit for the whole
    /// section, so a section should hold one kind.
    /// </summary>
    public static string Count(GallerySection s)
    {
        if (s.items.Count == 0) return "";
        int books = s.items.Count(i => i.kind == GalleryItemKind.Flipbook);
        if (books > 0) return (s.items.Count - books) + " sprites, " + books + " frame runs";
        string unit = s.items[0].kind switch
        {
            GalleryItemKind.Doll => "clips",
            GalleryItemKind.Sound => "sounds",
            GalleryItemKind.Music => "tracks",
            _ => "sprites",
        };
        return s.items.Count + " " + unit;
    }

    /// <summary>The frame every tile shares: an edge, a face and a button over the whole tile.</summary>
    public static GalleryTile Frame(RectTransform row, GalleryItem item, float x, float width, float height, Action<GalleryTile> clicked)
    {
        var edge = UiFactory.Image("Tile " + item.key, row, Vector2.zero, GalleryLook.TileEdge);
        edge.rectTransform.Place(new Vector2(0f, 1f), new Vector2(width, height), new Vector2(x, 0f));
        // The face is inset by 1 on each side, so the edge image behind it shows as a thin border.
        // GalleryView recolours the two separately: the edge for hover, both for a playing track.
        var face = UiFactory.Image("Face", edge, Vector2.zero, GalleryLook.TileFace);
        face.rectTransform.Stretch(1f, 1f, 1f, 1f);
        face.raycastTarget = false;
        // The tile must sit on the same object as the edge image, because GalleryView reaches the
        // border through the tile's GetComponent<Image>().
        var tile = edge.gameObject.AddComponent<GalleryTile>();
        tile.item = item;
        tile.frame = face;
        var b = edge.gameObject.AddComponent<Button>();
        b.targetGraphic = edge;
        b.pressScale = 0.96f;
        b.onClick.AddListener(() => clicked(tile));
        tile.button = b;
        return tile;
    }

    /// <summary>A box for the picture at the top of a tile, the full width less its padding.</summary>
    public static RectTransform Box(GalleryTile tile, float boxHeight)
    {
        var box = UiFactory.Image("Box", tile, Vector2.zero, GalleryLook.TileBox);
        box.raycastTarget = false;
        var rt = box.rectTransform;
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        // With anchors spanning the tile's width, sizeDelta.x is added to that width, so this
        // leaves BoxPad free on the left and right.
        rt.sizeDelta = new Vector2(-2f * GalleryLayout.BoxPad, boxHeight);
        rt.anchoredPosition = new Vector2(0f, -GalleryLayout.BoxPad);
        return rt;
    }

    /// <summary>
    /// Stacks the two lines up from the tile's bottom: the detail covers 3 to 17 and the name 18 to
    /// 35. With an empty second text tile.detail stays null, so users of it must check.
    /// </summary>
    public static void Names(GalleryTile tile, string first, string second, Color secondColour)
    {
        var a = Label("Name", tile, first, (int)GalleryLayout.LabelSize, GalleryLook.Ink, TextAnchor.MiddleCenter);
        Under(a.rectTransform, 18f, 17f);
        a.resizeTextForBestFit = true;
        a.resizeTextMaxSize = (int)GalleryLayout.LabelSize;
        a.resizeTextMinSize = 8;
        a.horizontalOverflow = HorizontalWrapMode.Overflow;
        if (second.Length == 0) return;
        var b = Label("Detail", tile, second, 11, secondColour, TextAnchor.MiddleCenter);
        Under(b.rectTransform, 3f, 14f);
        b.horizontalOverflow = HorizontalWrapMode.Overflow;
        tile.detail = b;
    }

    /// <summary>
    /// Pins a label across the tile's bottom, 4 units in from each side. The pivot at the lower
    /// edge makes bottom the gap beneath the label.
    /// </summary>
    static void Under(RectTransform rt, float bottom, float height)
    {
        rt.anchorMin = new Vector2(0f, 0f);
        rt.anchorMax = new Vector2(1f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(-8f, height);
        rt.anchoredPosition = new Vector2(0f, bottom);
    }

    /// <summary>
    /// An item without a sprite still gets its frame, an empty box and its names, so it stays
    /// clickable.
    /// </summary>
    public static GalleryTile SpriteTile(RectTransform row, GalleryItem item, float boxHeight, float x, float width, float height, Action<GalleryTile> clicked)
    {
        var tile = Frame(row, item, x, width, height, clicked);
        var box = Box(tile, boxHeight);
        if (item.sprite != null)
        {
            var img = UiFactory.Image("Picture", box, GalleryLayout.PictureSize(item.sprite, boxHeight), Color.white, item.sprite);
            img.raycastTarget = false;
            // Panels too are shown whole, as drawn, not stretched by their nine-slice borders.
            img.type = Image.Type.Simple;
            if (item.kind == GalleryItemKind.Flipbook)
            {
                img.gameObject.AddComponent<GalleryFlipbook>().Bind(img, item.frames);
                // Keep this colour in step with GalleryView.EdgeOf, which repaints the edge when
                // the pointer leaves.
                tile.GetComponent<Image>()!.color = GalleryLook.TileMovingEdge;
            }
        }
        Names(tile, item.label, item.detail, item.kind == GalleryItemKind.Flipbook ? GalleryLook.Clip : GalleryLook.Dim);
        return tile;
    }

    public static GalleryTile DollTileFor(RectTransform row, GalleryItem item, float boxHeight, float x, float width, float height, DollStage stage, Action<GalleryTile> clicked)
    {
        var tile = Frame(row, item, x, width, height, clicked);
        var box = Box(tile, boxHeight);
        // Doll items must have both a character and a clip. The bounds are stored on the character
        // by clip name, so a tile remade after a relayout skips the measuring.
        var ch = item.character!;
        var doll = ch.build();
        doll.name = "Doll " + item.key;
        // Each clip fills its own tile: a death fall or a raised club would shrink every other pose.
        if (!ch.bounds.TryGetValue(item.clip!.name, out var bounds)) ch.bounds[item.clip.name] = bounds = DollTile.Measure(doll, new[] { item.clip });
        var holder = box.gameObject.AddComponent<DollTile>();
        var inner = box.rect;
        // Keeps the doll 8 units off the sides and 6 off the top and bottom: a 100 by 96 box
        // leaves 84 by 84.
        var fitted = new Rect(inner.x + 8f, inner.y + 6f, inner.width - 16f, inner.height - 12f);
        holder.Bind(stage, doll, item.clip, fitted, bounds);
        Names(tile, item.label, item.detail, GalleryLook.Clip);
        return tile;
    }

    public static GalleryTile AudioTile(RectTransform row, GalleryItem item, float x, float width, float height, Action<GalleryTile> clicked)
    {
        var tile = Frame(row, item, x, width, height, clicked);
        string icon = item.kind == GalleryItemKind.Music ? UiSprites.IconMusic : UiSprites.IconSound;
        var plate = UiFactory.Image("Icon", tile, new Vector2(44f, 44f), GalleryLook.TileBox);
        // Sharing one point for anchors and pivot centres the plate vertically and makes the 8
        // below its gap from the left. It ends at 52, and the name and wave start at 62.
        plate.rectTransform.anchorMin = plate.rectTransform.anchorMax = plate.rectTransform.pivot = new Vector2(0f, 0.5f);
        plate.rectTransform.anchoredPosition = new Vector2(8f, 0f);
        plate.raycastTarget = false;
        var s = Resources.Load<Sprite>(icon);
        if (s != null)
        {
            var img = UiFactory.Image("Glyph", plate, new Vector2(36f, 36f), Color.white, s);
            img.preserveAspect = true;
            img.raycastTarget = false;
        }
        var name = Label("Name", tile, item.label, 13, GalleryLook.Ink, TextAnchor.MiddleLeft);
        // The vertical insets add up to height - 20, so the name is 20 high whatever the tile's
        // height.
        name.rectTransform.Stretch(62f, height - 26f, 92f, 6f);
        name.resizeTextForBestFit = true;
        name.resizeTextMaxSize = 13;
        name.resizeTextMinSize = 9;
        name.horizontalOverflow = HorizontalWrapMode.Overflow;
        var detail = Label("Detail", tile, item.detail, 11, GalleryLook.Dim, TextAnchor.MiddleRight);
        detail.rectTransform.anchorMin = new Vector2(1f, 1f);
        detail.rectTransform.anchorMax = new Vector2(1f, 1f);
        detail.rectTransform.pivot = new Vector2(1f, 1f);
        detail.rectTransform.sizeDelta = new Vector2(86f, 20f);
        detail.rectTransform.anchoredPosition = new Vector2(-8f, -6f);
        detail.horizontalOverflow = HorizontalWrapMode.Overflow;
        if (item.audio != null)
        {
            // GalleryWaveform caches one sprite per clip, so the colour passed on a clip's first
            // call is the one that stays.
            var wave = UiFactory.Image("Wave", tile, Vector2.zero, Color.white, GalleryWaveform.For(item.audio, item.kind == GalleryItemKind.Music ? GalleryLook.Clip : GalleryLook.Wave));
            wave.raycastTarget = false;
            // The insets leave exactly GalleryWaveform.Height, so the picture is not scaled
            // vertically.
            wave.rectTransform.Stretch(62f, 7f, 8f, height - 7f - GalleryWaveform.Height);
        }
        // GalleryView.Light writes "playing" here and later restores item.detail.
        tile.detail = detail;
        return tile;
    }

    /// <summary>
    /// The text starts with zero size, so each caller must set its rectangle.
    /// </summary>
    public static Text Label(string name, Component parent, string text, int size, Color colour, TextAnchor align)
    {
        var t = UiFactory.Text(name, parent, Vector2.zero, text, size, align);
        t.color = colour;
        t.outlineColor = GalleryLook.Outline;
        t.outlineWidth = size >= 20 ? 2f : 1f;
        return t;
    }
}
