/*
 * Checks how sprites are packed into atlas pages and looked up afterwards. The packer is first
 * tried alone with plain boxes, then through ArtLibrary, where Add registers recipes and Build
 * places and draws them. Build closes the list: lookups by group and name or by path follow it,
 * and a later Add throws.
 */
using Holdout.Engine;
namespace Holdout.Game.Tests.Art;

public class ArtLibraryTests
{
    [Fact]
    public void PackerPlacesBoxesInsidePagesWithoutOverlap()
    {
        // The fixed seed gives the same 300 boxes on each run, so a failure can be repeated.
        var rnd = new ArtRandom(7);
        var packer = new AtlasPacker(512, 512);
        var boxes = new List<(int p, int x, int y, int w, int h)>();
        for (int i = 0; i < 300; i++)
        {
            int w = rnd.Range(4, 140), h = rnd.Range(4, 140);
            Assert.True(packer.Place(w, h, out int p, out int x, out int y));
            Assert.InRange(x, 0, 512 - w);
            Assert.InRange(y, 0, 512 - h);
            boxes.Add((p, x, y, w, h));
        }
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var a = boxes[i];
                var b = boxes[j];
                // Two boxes overlap only when they share a page and cross on both axes. The strict
                // comparisons let edges touch: a box at x 0 with width 10 and one at x 10 do not
                // overlap.
                bool overlap = a.p == b.p && a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h;
                Assert.False(overlap, $"box {i} overlaps box {j}");
            }
        // The upper bound limits wasted space. Sides averaging about 72 give 300 boxes some 1.55
        // million pixels, close to six pages of 262,144.
        Assert.InRange(packer.PageCount, 4, 8);
    }

    [Fact]
    public void PackerRejectsBoxesLargerThanAPage()
    {
        var packer = new AtlasPacker(64, 64);
        Assert.False(packer.Place(65, 10, out _, out _, out _));
        Assert.True(packer.Place(64, 64, out _, out _, out _));
    }

    [Fact]
    public void BuiltSpritesKeepPaddingAndExtrudedEdges()
    {
        var lib = new ArtLibrary();
        lib.Add("Test", "red", 10, 6, 0.5f, 0f, c => c.FillRect(0, 0, 10, 6, Color.red));
        lib.Add("Test", "blue", 7, 9, 0.5f, 0.5f, c => c.FillRect(0, 0, 7, 9, Color.blue));
        for (int i = 0; i < 40; i++)
            lib.Add("Test", "dot_" + i, 12, 12, 0.5f, 0.5f, c => c.FillCircle(6, 6, 5, Color.white));
        lib.Build();

        var all = lib.Entries;
        for (int i = 0; i < all.Count; i++)
            for (int j = i + 1; j < all.Count; j++)
            {
                var a = all[i].sprite!;
                var b = all[j].sprite!;
                if (a.texture != b.texture) continue;
                // A gap is negative where the sprites overlap on that axis, so the larger of the
                // two must hold the distance. If a ends at x 10 and b starts at x 14, gapX is 4.
                // Each sprite brings its own padding, hence twice the value.
                float gapX = Math.Max(b.rect.x - a.rect.xMax, a.rect.x - b.rect.xMax);
                float gapY = Math.Max(b.rect.y - a.rect.yMax, a.rect.y - b.rect.yMax);
                Assert.True(Math.Max(gapX, gapY) >= 2 * ArtLibrary.Padding, $"{all[i].name} and {all[j].name} are closer than the padding");
            }

        var red = lib.Get("Sprites/Test/red")!;
        Assert.Equal(10, red.rect.width);
        Assert.Equal(new Vector2(0.5f, 0f), red.pivot);
        int rx = (int)red.rect.x, ry = (int)red.rect.y;
        // The ring just outside the sprite repeats its edge pixels.
        Assert.Equal(1f, red.texture.GetPixel(rx - 1, ry).r, 2);
        Assert.Equal(1f, red.texture.GetPixel(rx - 2, ry - 2).a, 2);
        // The last pixel of the 10 by 6 sprite is at (rx + 9, ry + 5), so this one lies two steps
        // out on the diagonal.
        Assert.Equal(1f, red.texture.GetPixel(rx + 10 + 1, ry + 6 + 1).r, 2);
    }

    [Fact]
    public void NamesResolveAndDuplicatesAreRefused()
    {
        var lib = new ArtLibrary();
        // Makes flame_0 to flame_2, so the single flame_1 added next is a duplicate.
        lib.AddFrames("Fx", "flame", 3, 8, 8, 0.5f, 0.5f, (c, i) => c.FillCircle(4, 4, 1 + i, Color.white));
        Assert.Throws<ArgumentException>(() => lib.Add("Fx", "flame_1", 4, 4, 0, 0, _ => { }));
        lib.Build();
        Assert.NotNull(lib.Get("Fx", "flame_0"));
        Assert.NotNull(lib.Get("Sprites/Fx/flame_2"));
        Assert.Null(lib.Get("Sprites/Fx/flame_3"));
        Assert.Throws<InvalidOperationException>(() => lib.Add("Fx", "late", 4, 4, 0, 0, _ => { }));
    }
}
