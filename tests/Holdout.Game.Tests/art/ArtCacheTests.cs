/*
 * Checks how ArtLibrary keeps its atlas pages in a cache folder: when a saved file is used, when
 * it is refused, and when pages are drawn again. Library builds a small two-sprite library,
 * BuildOrLoad is pointed at the test's own folder, and CacheWrite is awaited before that folder is
 * read or changed, because the file is written in the background. Recipes raise a flag or a
 * counter, which is how a test tells drawing from loading. The last test uses no folder and
 * compares the game's atlas built at once with the same atlas drawn page by page.
 */
using Holdout.Engine;
namespace Holdout.Game.Tests.Art;

public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the Guid keeps one test from reading another's
    /// cache file.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-art-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Only the first sprite takes its recipe and size from the caller. Passing another size
    /// therefore changes the picture list while the recipe stays the same.
    /// </summary>
    private static ArtLibrary Library(Action<VectorCanvas> draw, int size = 20)
    {
        var lib = new ArtLibrary();
        lib.Add("T", "a", size, size, 0.5f, 0.5f, draw);
        lib.Add("T", "b", 12, 30, 0f, 1f, c => c.FillRect(0, 0, 12, 30, Color.blue));
        return lib;
    }

    private static void Red(VectorCanvas c) => c.FillCircle(10, 10, 8, Color.red);

    [Fact]
    public async Task SecondRunTakesThePagesFromTheCacheUnchanged()
    {
        var first = Library(Red);
        first.BuildOrLoad(_dir);
        await first.CacheWrite!;
        Assert.False(first.LoadedFromCache);

        bool drawn = false;
        var second = Library(c => { drawn = true; Red(c); });
        second.BuildOrLoad(_dir);
        Assert.True(second.LoadedFromCache);
        Assert.False(drawn);
        Assert.Equal(first.Pages[0].pixels, second.Pages[0].pixels);
        Assert.Equal(first.Get("T", "b")!.rect, second.Get("T", "b")!.rect);
    }

    [Fact]
    public async Task AChangedPictureListOrADamagedFileDrawsAgain()
    {
        var first = Library(Red);
        first.BuildOrLoad(_dir);
        await first.CacheWrite!;

        var resized = Library(Red, 24);
        resized.BuildOrLoad(_dir);
        Assert.False(resized.LoadedFromCache);
        await resized.CacheWrite!;
        // Only the newest cache file is kept.
        Assert.Single(Directory.GetFiles(_dir));

        // The list is the same as the one just saved, so only the ten bytes cut from the end can
        // make the load fail.
        var file = Directory.GetFiles(_dir)[0];
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, bytes.AsSpan(0, bytes.Length - 10).ToArray());
        var again = Library(Red, 24);
        again.BuildOrLoad(_dir);
        Assert.False(again.LoadedFromCache);
        // Sprite b is 12 by 30 and filled with blue, so a point two pixels in from its corner must
        // read full blue.
        Assert.Equal(1f, again.Get("T", "b")!.texture.GetPixel((int)again.Get("T", "b")!.rect.x + 2, (int)again.Get("T", "b")!.rect.y + 2).b, 2);
        // the redrawn pages are written in the background: done before the folder goes
        if (again.CacheWrite != null) await again.CacheWrite;
    }

    [Fact]
    public async Task PagesAreMadeWhenFirstReadFromTheFileOrDrawnAgainToTheSameBytes()
    {
        var eager = Library(Red);
        eager.BuildOrLoad(_dir);
        await eager.CacheWrite!;
        // Copied, so the reference does not depend on the page's own buffer once that is released.
        byte[] reference = eager.Pages[0].pixels.ToArray();
        // a first start lets go of what no screen drew once the file is written
        eager.ReleaseUndrawn();
        Assert.False(eager.Pages[0].hasPixels);
        Assert.Equal(reference, eager.Pages[0].pixels);

        // from the file: nothing is read or drawn until the pixels are wanted, and again after they go
        int drawn = 0;
        var cached = Library(c => { drawn++; Red(c); });
        cached.BuildOrLoad(_dir);
        Assert.True(cached.LoadedFromCache);
        Assert.False(cached.Pages[0].hasPixels);
        Assert.Equal(reference, cached.Pages[0].pixels);
        Assert.True(cached.Pages[0].ReleasePixels());
        Assert.Equal(reference, cached.Pages[0].pixels);
        // Both reads, before and after the release, came from the file: no recipe has run yet.
        Assert.Equal(0, drawn);

        // the file gone since: the page is drawn again
        Assert.True(cached.Pages[0].ReleasePixels());
        foreach (string f in Directory.GetFiles(_dir)) File.Delete(f);
        Assert.Equal(reference, cached.Pages[0].pixels);
        Assert.Equal(1, drawn);

        // no cache folder: drawn only once read
        var lazy = Library(c => { drawn++; Red(c); });
        lazy.BuildOrLoad(null, drawWhenUsed: true);
        // Still 1 from the redraw above, so BuildOrLoad itself ran no recipe; the pixel read below
        // makes it 2.
        Assert.Equal(1, drawn);
        Assert.NotNull(lazy.Get("T", "a"));
        Assert.Equal(reference, lazy.Pages[0].pixels);
        Assert.Equal(2, drawn);
    }

    [Fact]
    public void TheGamesAtlasDrawnPageByPageHasTheBytesOfTheWholeBuild()
    {
        var whole = new ArtLibrary();
        GameArt.AddAll(whole);
        whole.Build();
        var byPage = new ArtLibrary();
        GameArt.AddAll(byPage);
        byPage.BuildOrLoad(null, drawWhenUsed: true);
        Assert.Equal(whole.Pages.Count, byPage.Pages.Count);
        for (int p = 0; p < whole.Pages.Count; p++)
            Assert.True(whole.Pages[p].pixels.AsSpan().SequenceEqual(byPage.Pages[p].pixels), $"page {p} differs");
    }
}
