namespace Holdout.Engine;

/// <summary>
/// The part of a sprite worth drawing: every texel that is not fully transparent, plus one
/// texel around them, because bilinear filtering reaches one texel out. What lies outside
/// only blends zero alpha, which leaves the target as it was; software GL pays for those
/// pixels all the same (soft shadows and decals are mostly empty).
/// </summary>
internal sealed class SpriteTrim
{
    /// <summary>Pictures whose pixels keep changing are scanned this often, then drawn whole.</summary>
    private const int MaxScans = 8;

    private Texture2D? _texture;
    private int _version;
    private Rect _rect;
    private int _scans;
    /// <summary>The region to draw, in texture pixels; empty when nothing shows.</summary>
    public Rect region;
    /// <summary>
    /// For big, sparse pictures (ground decals): the region as rows of cells that hold
    /// something, each row's runs of such cells one piece; null to draw the region whole.
    /// </summary>
    public Rect[]? pieces;

    private const int Cell = 32;
    private const int MinPieced = 4 * Cell;

    /// <summary>Answers false when the whole rect is to be drawn.</summary>
    public bool Get(Sprite s, out Rect trimmed)
    {
        trimmed = s.rect;
        Texture2D t = s.texture;
        if (!ReferenceEquals(t, _texture) || t.version != _version || !SameRect(s.rect, _rect))
        {
            if (_scans >= MaxScans) { pieces = null; return false; }
            _scans++;
            _texture = t;
            _version = t.version;
            _rect = s.rect;
            region = Scan(t, s.rect);
            pieces = Cut(t, region);
        }
        trimmed = region;
        return true;
    }

    /// <summary>
    /// Cells of the region that have a visible texel within one texel of them (a pixel in a
    /// cell samples that far); pieces only when they leave out a good part of the region.
    /// </summary>
    internal static Rect[]? Cut(Texture2D t, Rect region)
    {
        if (region.width < MinPieced || region.height < MinPieced) return null;
        int rx = (int)MathF.Ceiling(region.x), ry = (int)MathF.Ceiling(region.y);
        if (rx != region.x || ry != region.y || region.width != (int)region.width || region.height != (int)region.height) return null;
        int rw = (int)region.width, rh = (int)region.height;
        int cols = (rw + Cell - 1) / Cell, rows = (rh + Cell - 1) / Cell;
        var used = new bool[cols * rows];
        int usedCount = 0;
        byte[] px = t.pixels;
        for (int cy = 0; cy < rows; cy++)
            for (int cx = 0; cx < cols; cx++)
            {
                int x0 = Math.Max(rx, rx + cx * Cell - 1), x1 = Math.Min(rx + rw, rx + (cx + 1) * Cell + 1);
                int y0 = Math.Max(ry, ry + cy * Cell - 1), y1 = Math.Min(ry + rh, ry + (cy + 1) * Cell + 1);
                bool any = false;
                for (int y = y0; y < y1 && !any; y++)
                {
                    int row = y * t.width * 4 + 3;
                    for (int x = x0; x < x1; x++)
                        if (px[row + x * 4] != 0) { any = true; break; }
                }
                used[cy * cols + cx] = any;
                if (any) usedCount++;
            }
        if (usedCount * 4 > cols * rows * 3) return null; // not worth the extra quads
        var list = new List<Rect>();
        for (int cy = 0; cy < rows; cy++)
        {
            float top = ry + cy * Cell, bottom = Math.Min(ry + rh, ry + (cy + 1) * Cell);
            for (int cx = 0; cx < cols; cx++)
            {
                if (!used[cy * cols + cx]) continue;
                int end = cx;
                while (end + 1 < cols && used[cy * cols + end + 1]) end++;
                float left = rx + cx * Cell, right = Math.Min(rx + rw, rx + (end + 1) * Cell);
                list.Add(new Rect(left, top, right - left, bottom - top));
                cx = end;
            }
        }
        return list.ToArray();
    }

    private static bool SameRect(in Rect a, in Rect b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;

    internal static Rect Scan(Texture2D t, Rect r)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(r.x)), y0 = Math.Max(0, (int)MathF.Floor(r.y));
        int x1 = Math.Min(t.width, (int)MathF.Ceiling(r.x + r.width)), y1 = Math.Min(t.height, (int)MathF.Ceiling(r.y + r.height));
        // the rect reaching outside the texture samples its wrap: no trimming then
        if (r.x < 0 || r.y < 0 || r.x + r.width > t.width || r.y + r.height > t.height) return r;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        byte[] px = t.pixels;
        for (int y = y0; y < y1; y++)
        {
            int row = y * t.width * 4 + 3;
            for (int x = x0; x < x1; x++)
            {
                if (px[row + x * 4] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                maxY = y;
            }
        }
        if (maxX < 0) return new Rect(r.x, r.y, 0, 0);
        float left = MathF.Max(r.x, minX - 1), top = MathF.Max(r.y, minY - 1);
        float right = MathF.Min(r.x + r.width, maxX + 2), bottom = MathF.Min(r.y + r.height, maxY + 2);
        return new Rect(left, top, right - left, bottom - top);
    }
}
