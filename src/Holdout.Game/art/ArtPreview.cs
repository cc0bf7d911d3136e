/*
 * Turns a built art library into PNG files for inspection: a contact sheet of its sprites, a
 * composed battlefield scene, or the raw atlas pages. Each picture is assembled in a byte array
 * with four bytes per pixel and rows running downward, then handed to PngWriter. Sprites are read
 * out of their atlas page through their rect, so the library must be built and its later pictures
 * finished first; sprites that do not exist are skipped.
 */
using Holdout.Engine;

namespace Holdout.Game.Art;

/// <summary>Draws every sprite of a library onto one contact-sheet PNG, over a checker so alpha shows.</summary>
public static class ArtPreview
{
    public static void WriteContactSheet(ArtLibrary lib, string path, int sheetWidth = 2048, int maxTile = 420, string? nameContains = null)
    {
        // Placement comes before drawing because the sheet's height, and so the buffer's size, is
        // known only once the last row is laid out.
        var tiles = new List<(ArtEntry e, int x, int y, int w, int h, int step)>();
        int x = 8, y = 8, rowH = 0;
        foreach (var e in lib.Entries)
        {
            if (nameContains != null && !e.Path.Contains(nameContains, StringComparison.Ordinal)) continue;
            // Smallest whole divisor that fits both sides into maxTile: 1000 x 300 with a limit of
            // 420 gives step 3 and a 333 x 100 tile. Pixels left over by the division are dropped
            // at the right and bottom.
            int step = 1;
            while (e.width / step > maxTile || e.height / step > maxTile) step++;
            int w = e.width / step, h = e.height / step;
            // Starts a new row below the tallest tile of the current one. A tile must be at most
            // sheetWidth - 16 wide, since a fresh row does not check again.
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
                // Squares of 8 pixels: the sum of the two square indices is even for dark and odd
                // for light, so (8, 0) is light and (8, 8) is dark.
                byte v = ((qx >> 3) + (py >> 3) & 1) == 0 ? (byte)92 : (byte)108;
                int o = (py * sheetWidth + qx) * 4;
                px[o] = v; px[o + 1] = v; px[o + 2] = (byte)(v + 8); px[o + 3] = 255;
            }
        foreach (var (e, tx, ty, w, h, step) in tiles)
        {
            var s = e.sprite;
            // An unbuilt sprite leaves its reserved place showing the checker.
            if (s == null) continue;
            var src = s.texture;
            for (int j = 0; j < h; j++)
                for (int i = 0; i < w; i++)
                {
                    float r = 0, g = 0, b = 0, a = 0;
                    for (int sy = 0; sy < step; sy++)
                        for (int sx = 0; sx < step; sx++)
                        {
                            int si = (((int)s.rect.y + j * step + sy) * src.width + (int)s.rect.x + i * step + sx) * 4;
                            // Colour is weighted by alpha so clear pixels do not tint the average.
                            // With step 2, one opaque pixel of 200 and three clear ones give
                            // colour 50 and alpha 0.25; over a checker value of 92 that makes 50 +
                            // 69 = 119.
                            float sa = src.pixels[si + 3] / 255f;
                            r += src.pixels[si] * sa; g += src.pixels[si + 1] * sa; b += src.pixels[si + 2] * sa; a += sa;
                        }
                    float n = step * step;
                    a /= n;
                    int o = ((ty + j) * sheetWidth + tx + i) * 4;
                    px[o] = (byte)Math.Min(255f, r / n + px[o] * (1 - a));
                    px[o + 1] = (byte)Math.Min(255f, g / n + px[o + 1] * (1 - a));
                    px[o + 2] = (byte)Math.Min(255f, b / n + px[o + 2] * (1 - a));
                }
        }
        PngWriter.Write(path, sheetWidth, height, px);
    }

    /// <summary>
    /// Lays a theme's battlefield out as the battle would show it (background, home, defences,
    /// fire stages, start target, frame) into one 1280 x 720 picture.
    /// </summary>
    public static void WriteBattlefieldMock(ArtLibrary lib, int theme, string path, int fireStages = 3,
        IReadOnlyList<(string group, string name, Vector2 at)>? extras = null)
    {
        var px = new byte[1280 * 720 * 4];
        void Put(string name, Vector2 world)
        {
            var s = lib.Get(ArtNames.Battlefield, name);
            if (s != null) Blit(px, s, world);
        }
        // The order of these calls is the stacking order, as later pictures cover earlier ones.
        Put(BattlefieldArt.Background(theme), BattlefieldLayout.Background);
        Put(BattlefieldArt.Home, BattlefieldLayout.Home);
        Put(BattlefieldArt.Metal, BattlefieldLayout.Metal);
        Put(BattlefieldArt.Thorn, BattlefieldLayout.Thorn);
        // Stage names count from 1 but positions from 0; fireStages must not exceed the number of
        // HomeFire positions.
        for (int i = 0; i < fireStages; i++) Put(BattlefieldArt.HomeFire(i + 1, 0), BattlefieldLayout.HomeFire[i]);
        Put(BattlefieldArt.StartTarget, BattlefieldLayout.StartTarget);
        Put(BattlefieldArt.StartTargetBarBack, BattlefieldLayout.StartTarget + BattlefieldLayout.StartTargetBar);
        var fill = lib.Get(ArtNames.Battlefield, BattlefieldArt.StartTargetBarFill);
        // Shifted left by half its width in world units, which centres it if its pivot lies on its
        // left edge.
        if (fill != null) Blit(px, fill, BattlefieldLayout.StartTarget + BattlefieldLayout.StartTargetBar - new Vector2(fill.size.x * 0.5f, 0f));
        if (extras != null)
            foreach (var (group, name, at) in extras)
            {
                var s = lib.Get(group, name);
                if (s != null) Blit(px, s, at);
            }
        // Drawn last so the frame also covers the extras.
        Put(BattlefieldArt.Frame(theme), BattlefieldLayout.Background);
        PngWriter.Write(path, 1280, 720, px);
    }

    /// <summary>Source-over copy of a sprite placed at a world point (64 px per unit, camera at the origin).</summary>
    public static void Blit(byte[] dst, Sprite s, Vector2 world)
    {
        int w = (int)s.rect.width, h = (int)s.rect.height;
        // World (0, 0) is pixel (640, 360). World y points up while rows go down, hence the minus
        // and 1 - pivot.y. A 128 x 64 sprite with pivot (0.5, 0) at (1, -2) gets left 640 and top
        // 424.
        int left = (int)MathF.Round(640 + world.x * 64 - s.pivot.x * w);
        int top = (int)MathF.Round(360 - world.y * 64 - (1f - s.pivot.y) * h);
        var src = s.texture.pixels;
        for (int y = 0; y < h; y++)
        {
            int dy = top + y;
            // A negative row becomes a huge unsigned number, so one comparison clips both the top
            // and bottom; columns are clipped likewise.
            if ((uint)dy >= 720u) continue;
            for (int x = 0; x < w; x++)
            {
                int dx = left + x;
                if ((uint)dx >= 1280u) continue;
                int si = (((int)s.rect.y + y) * s.texture.width + (int)s.rect.x + x) * 4;
                float a = src[si + 3] / 255f;
                if (a <= 0f) continue;
                int o = (dy * 1280 + dx) * 4;
                for (int k = 0; k < 3; k++) dst[o + k] = (byte)(src[si + k] * a + dst[o + k] * (1 - a));
                // Alpha adds up separately from colour: 102 over 102 gives 102 + 102 * 0.6, stored
                // as 163.
                dst[o + 3] = (byte)Math.Min(255, (int)(src[si + 3] + dst[o + 3] * (1 - a)));
            }
        }
    }

    /// <summary>Writes each atlas page as page_N.png into a folder.</summary>
    public static void WritePages(ArtLibrary lib, string folder)
    {
        Directory.CreateDirectory(folder);
        // Numbers follow the library's page order from 0; an unbuilt library has no pages and
        // writes no pictures.
        for (int i = 0; i < lib.Pages.Count; i++)
        {
            var p = lib.Pages[i];
            PngWriter.Write(Path.Combine(folder, "page_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png"), p.width, p.height, p.pixels);
        }
    }
}
