/*
 * Works in three passes: it places the sprites left to right in rows, which gives the sheet's
 * height, fills the checkerboard, then blends the sprites in and passes the pixels to PngWriter.
 * Sprites keep their size and the order of the list.
 */
using Holdout.Engine;

namespace Holdout.Bench.Sheets;

/// <summary>Lays rendered UI sprites out on a checkerboard so they can be looked at in one PNG.</summary>
public static class UiContactSheet
{
    public static void Write(string path, IReadOnlyList<Texture2D> textures, int sheetWidth = 1600)
    {
        const int pad = 10;
        int x = pad, y = pad, rowH = 0;
        var spots = new List<(Texture2D tex, int x, int y)>();
        foreach (var t in textures)
        {
            // Starts a new row below the tallest sprite of the last one. At width 1600, three
            // 500-pixel sprites sit at x 10, 520 and 1030; a fourth wraps.
            if (x + t.width + pad > sheetWidth) { x = pad; y += rowH + pad; rowH = 0; }
            spots.Add((t, x, y));
            x += t.width + pad;
            rowH = Math.Max(rowH, t.height);
        }
        int h = y + rowH + pad;
        var rgba = new byte[sheetWidth * h * 4];
        for (int py = 0; py < h; py++)
            for (int px = 0; px < sheetWidth; px++)
            {
                // A muted mid background: UI sprites sit on dark battlefields and wooden boards.
                byte v = ((px / 16 + py / 16) & 1) == 0 ? (byte)92 : (byte)104;
                int o = (py * sheetWidth + px) * 4;
                rgba[o] = v; rgba[o + 1] = (byte)(v + 6); rgba[o + 2] = (byte)(v + 4); rgba[o + 3] = 255;
            }
        foreach (var (tex, sx, sy) in spots)
            for (int ty = 0; ty < tex.height; ty++)
                for (int tx = 0; tx < tex.width; tx++)
                {
                    int s = (ty * tex.width + tx) * 4;
                    int o = ((sy + ty) * sheetWidth + sx + tx) * 4;
                    // Mixes by the sprite's own alpha and rounds to nearest; the sheet's alpha
                    // stays 255.
                    float a = tex.pixels[s + 3] / 255f;
                    for (int k = 0; k < 3; k++)
                        rgba[o + k] = (byte)(tex.pixels[s + k] * a + rgba[o + k] * (1f - a) + 0.5f);
                }
        PngWriter.Write(path, sheetWidth, h, rgba);
    }
}
