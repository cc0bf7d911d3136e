/*
 * Lays sprites out in left-to-right rows, then blends them over an opaque checker. Placement is a
 * separate first pass because the sheet's height, and so its buffer, is known only after the last
 * tile. WritePages skips the layout and dumps the raw atlas pages.
 */
using Holdout.Engine;

namespace Holdout.Game.Content;

/// <summary>Draws every sprite of a library onto one contact-sheet PNG, over a checker so alpha shows.</summary>
public static class ArtPreview
{
    public static void WriteContactSheet(ArtLibrary lib, string path, int sheetWidth = 2048, int maxTile = 420, string? nameContains = null)
    {
        var tiles = new List<(ArtEntry e, int x, int y, int w, int h, int step)>();
        int x = 8, y = 8, rowH = 0;
        foreach (var e in lib.Entries)
        {
            if (nameContains != null && !e.Path.Contains(nameContains, StringComparison.Ordinal)) continue;
            // The smallest whole divisor that brings both sides within maxTile: 1000 pixels
            // against 420 gives 500, then 333, so step is 3.
            int step = 1;
            while (e.width / step > maxTile || e.height / step > maxTile) step++;
            int w = e.width / step, h = e.height / step;
            if (x + w + 8 > sheetWidth) { x = 8; y += rowH + 12; rowH = 0; }
            tiles.Add((e, x, y, w, h, step));
            x += w + 12;
            rowH = Math.Max(rowH, h);
        }
        int height = y + rowH + 8;
        var px = new byte[sheetWidth * height * 4];
        for (int py = 0; py < height; py++)
            for (int qx = 0; qx < sheetWidth; qx++)
            {
                // Addition binds tighter than &, so this is the parity of the two cell numbers, in
                // cells of 8 pixels.
                byte v = ((qx >> 3) + (py >> 3) & 1) == 0 ? (byte)92 : (byte)108;
                int o = (py * sheetWidth + qx) * 4;
                px[o] = v; px[o + 1] = v; px[o + 2] = (byte)(v + 8); px[o + 3] = 255;
            }
        foreach (var (e, tx, ty, w, h, step) in tiles)
        {
            var s = e.sprite;
            if (s == null) continue;
            var src = s.texture;
            for (int j = 0; j < h; j++)
                for (int i = 0; i < w; i++)
                {
                    // Each output pixel averages a step by step block. Colour is weighted by alpha
                    // so that clear pixels do not tint the edges.
                    float r = 0, g = 0, b = 0, a = 0;
                    for (int sy = 0; sy < step; sy++)
                        for (int sx = 0; sx < step; sx++)
                        {
                            int si = (((int)s.rect.y + j * step + sy) * src.width + (int)s.rect.x + i * step + sx) * 4;
                            float sa = src.pixels[si + 3] / 255f;
                            r += src.pixels[si] * sa; g += src.pixels[si + 1] * sa; b += src.pixels[si + 2] * sa; a += sa;
                        }
                    float n = step * step;
                    a /= n;
                    int o = ((ty + j) * sheetWidth + tx + i) * 4;
                    // r / n already carries its alpha, so only the background is scaled. One
                    // opaque red pixel in a block of four over 92 gives 63.75 + 92 * 0.75, stored
                    // as 132.
                    px[o] = (byte)Math.Min(255f, r / n + px[o] * (1 - a));
                    px[o + 1] = (byte)Math.Min(255f, g / n + px[o + 1] * (1 - a));
                    px[o + 2] = (byte)Math.Min(255f, b / n + px[o + 2] * (1 - a));
                }
        }
        PngWriter.Write(path, sheetWidth, height, px);
    }

    /// <summary>Writes each atlas page as page_N.png into a folder.</summary>
    public static void WritePages(ArtLibrary lib, string folder)
    {
        Directory.CreateDirectory(folder);
        for (int i = 0; i < lib.Pages.Count; i++)
        {
            var p = lib.Pages[i];
            PngWriter.Write(Path.Combine(folder, "page_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png"), p.width, p.height, p.pixels);
        }
    }
}
