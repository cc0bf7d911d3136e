/*
 * Works out where each gallery tile goes before anything is drawn. The constructor makes one pass
 * over the sections, moving a running y down past a title row and as many tile rows as the widths
 * need, with TileHeight and TileWidth giving the sizes. Rows therefore come out in rising order,
 * which FirstRowBelow needs for its binary search. Positions hold for one width; another width
 * needs a new layout.
 */
namespace Holdout.Game;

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
    public const float DollTileWidth = 176f;
    public const float AudioTileWidth = 236f;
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
        float y = Margin * 0.5f;
        for (int s = 0; s < sections.Count; s++)
        {
            var sec = sections[s];
            sectionTops[s] = y;
            rows.Add(new GalleryRow(s, true, y, TitleHeight));
            y += TitleHeight + Gap;
            float tileH = TileHeight(sec);
            GalleryRow? row = null;
            float x = Margin;
            string group = "";
            foreach (var item in sec.items)
            {
                // Clamped so that even an oversized tile fits in a row of its own.
                float w = Math.Min(TileWidth(item, sec), width - 2 * Margin);
                // At width 400, doll tiles of 176 start at 14 and 198; a third would start at 382
                // and run past 386, so it opens a new row.
                bool full = row != null && x + w > width - Margin;
                bool newGroup = row != null && item.group != group && (item.group.Length > 0 || group.Length > 0);
                if (row == null || full || newGroup)
                {
                    // y moves past a row only when the next one opens or the section ends, so a
                    // section without items adds just its title and gaps.
                    if (row != null) y += tileH + Gap;
                    row = new GalleryRow(s, false, y, tileH);
                    rows.Add(row);
                    x = Margin;
                }
                group = item.group;
                row.items.Add(item);
                // slots runs parallel to items: the same index gives the tile's left edge and
                // width.
                row.slots.Add((x, w));
                x += w + Gap;
            }
            if (row != null) y += tileH + Gap;
            y += SectionGap;
        }
        height = y + Margin;
    }

    public static float TileHeight(GallerySection sec)
    {
        // The first item decides for the whole section, whose tile rows share one height.
        if (sec.items.Count > 0 && sec.items[0].kind is GalleryItemKind.Sound or GalleryItemKind.Music) return AudioTileHeight;
        return sec.boxHeight + BoxPad * 2 + LabelHeight;
    }

    /// <summary>Size the picture is drawn at inside a box of the section's height.</summary>
    public static Vector2 PictureSize(Sprite sprite, float box)
    {
        float w = sprite.rect.width, h = sprite.rect.height;
        if (w <= 0 || h <= 0) return new Vector2(box, box);
        // Limits the height to the box and the width to three boxes. In a box of 96, a 16x16
        // sprite is enlarged 3 times to 48x48, while a 200x100 one shrinks by 0.96 to 192x96.
        float fit = MathF.Min(box / h, box * 3f / w);
        float s = MathF.Min(fit, MathF.Max(1f, SmallPicture / MathF.Max(w, h)));
        return new Vector2(w * s, h * s);
    }

    static float TileWidth(GalleryItem item, GallerySection sec)
    {
        switch (item.kind)
        {
            case GalleryItemKind.Doll: return DollTileWidth;
            case GalleryItemKind.Sound:
            case GalleryItemKind.Music: return AudioTileWidth;
        }
        // A missing sprite counts as a square of the box's height. A picture 48 wide with a short
        // label needs only 60, so MinTileWidth raises the tile to 84.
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
            // A row whose bottom equals y still counts as found. If every row ends above y the
            // result is rows.Count, so check it before indexing.
            if (rows[mid].bottom < y) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
