namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// Flows the tiles of each section into rows of one width. Pure arithmetic over the catalog,
/// so thousands of tiles cost nothing until a row is actually shown.
/// </summary>
public sealed class GalleryLayout
{
    public const float Margin = 14f;
    public const float Gap = 8f;
    public const float TitleHeight = 44f;
    public const float SectionGap = 14f;
    public const float LabelHeight = 34f;
    public const float LabelSize = 12f;
    public const float BoxPad = 6f;
    public const float MinTileWidth = 84f;
    public const float MaxLabelWidth = 230f;
    public const float AudioTileHeight = 60f;
    /// <summary>Pictures smaller than this are enlarged up to it; bigger ones are never enlarged, only fitted.</summary>
    public const float SmallPicture = 48f;

    public readonly List<GalleryRow> rows = new();
    /// <summary>Top of each section's title row.</summary>
    public readonly float[] sectionTops;
    public readonly float width;
    public float height { get; private set; }

    public GalleryLayout(IReadOnlyList<GallerySection> sections, float width)
    {
        this.width = width;
        sectionTops = new float[sections.Count];
        boxHeights = new float[sections.Count];
        // Character tiles go five to a row (the most clips a character has), as big as the width allows; sounds line up with them.
        dollWidth = Math.Clamp((width - 2 * Margin - (DollsPerRow - 1) * Gap) / DollsPerRow, 150f, 250f);
        audioWidth = Math.Clamp((width - 2 * Margin - (DollsPerRow - 1) * Gap) / DollsPerRow, 200f, 280f);
        float y = Margin * 0.5f;
        var widths = new List<float>();
        for (int s = 0; s < sections.Count; s++)
        {
            var sec = sections[s];
            boxHeights[s] = IsDolls(sec) ? MathF.Round(dollWidth * 0.72f) : sec.boxHeight;
            sectionTops[s] = y;
            rows.Add(new GalleryRow(s, true, y, TitleHeight));
            y += TitleHeight + Gap;
            float tileH = TileHeight(sec, boxHeights[s]);
            widths.Clear();
            foreach (var item in sec.items) widths.Add(Math.Min(TileWidth(item, sec), width - 2 * Margin));
            GalleryRow? row = null;
            float x = Margin;
            for (int i = 0; i < sec.items.Count; i++)
            {
                var item = sec.items[i];
                float w = widths[i];
                bool full = row != null && x + w > width - Margin;
                // A group (one character, one rig's parts) starts a row unless all of it fits in what is left.
                bool newGroup = row != null && i > 0 && item.group != sec.items[i - 1].group &&
                    x + GroupWidth(sec.items, widths, i) > width - Margin;
                if (row == null || full || newGroup)
                {
                    if (row != null) y += tileH + Gap;
                    row = new GalleryRow(s, false, y, tileH);
                    rows.Add(row);
                    x = Margin;
                }
                row.items.Add(item);
                row.slots.Add((x, w));
                x += w + Gap;
            }
            if (row != null) y += tileH + Gap;
            y += SectionGap;
        }
        height = y + Margin;
    }

    public const int DollsPerRow = 5;
    /// <summary>Picture box height per section (the character boxes grow with the width).</summary>
    public readonly float[] boxHeights;
    public readonly float dollWidth, audioWidth;

    static bool IsDolls(GallerySection sec) => sec.items.Count > 0 && sec.items[0].kind == GalleryItemKind.Doll;

    static float GroupWidth(List<GalleryItem> items, List<float> widths, int from)
    {
        float w = 0f;
        for (int i = from; i < items.Count && items[i].group == items[from].group; i++) w += widths[i] + Gap;
        return w - Gap;
    }

    public static float TileHeight(GallerySection sec, float boxHeight)
    {
        if (sec.items.Count > 0 && sec.items[0].kind is GalleryItemKind.Sound or GalleryItemKind.Music) return AudioTileHeight;
        return boxHeight + BoxPad * 2 + LabelHeight;
    }

    /// <summary>Size the picture is drawn at inside a box of the section's height.</summary>
    public static Vector2 PictureSize(Sprite sprite, float box)
    {
        float w = sprite.rect.width, h = sprite.rect.height;
        if (w <= 0 || h <= 0) return new Vector2(box, box);
        float fit = MathF.Min(box / h, box * 3f / w);
        float s = MathF.Min(fit, MathF.Max(1f, SmallPicture / MathF.Max(w, h)));
        return new Vector2(w * s, h * s);
    }

    float TileWidth(GalleryItem item, GallerySection sec)
    {
        switch (item.kind)
        {
            case GalleryItemKind.Doll: return dollWidth;
            case GalleryItemKind.Sound:
            case GalleryItemKind.Music: return audioWidth;
        }
        float picture = item.sprite is null ? sec.boxHeight : PictureSize(item.sprite, sec.boxHeight).x;
        float label = MathF.Min(MaxLabelWidth, TextLayout.Width(item.label, LabelSize) * 1.08f + 12f);
        return MathF.Max(MinTileWidth, MathF.Max(picture + BoxPad * 2, label));
    }

    /// <summary>Index of the first row whose bottom lies below <paramref name="y"/>.</summary>
    public int FirstRowBelow(float y)
    {
        int lo = 0, hi = rows.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (rows[mid].bottom < y) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
