/*
 * Checks a build split in two: pictures chosen by drawFirst are drawn before BuildOrLoad returns,
 * and the others wait for StartLater or Finish. Library registers two pictures of each sort and
 * runs a hook inside the later recipes, so a test can hold them back, make them throw or notice
 * that they ran. The split build is then compared, page by page and rect by rect, with one drawn
 * in a single go. The cache test follows the same order of calls and awaits the write before it
 * loads the file.
 */
using Holdout.Engine;
namespace Holdout.Game.Tests.Art;

/// <summary>The pictures the first screen needs are drawn before the build returns; the rest behind it, to the same pixels.</summary>
public sealed class ArtDrawnBehindTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-art-behind-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>
    /// The two groups are registered alternately, so their separate pages come from drawFirst and
    /// not from the order of the Add calls. The hook runs only in the recipes of b and d.
    /// </summary>
    private static ArtLibrary Library(Action? later = null, Predicate<ArtEntry>? first = null)
    {
        var lib = new ArtLibrary { drawFirst = first ?? (e => e.group == "First") };
        lib.Add("First", "a", 30, 30, 0.5f, 0.5f, c => c.FillCircle(15, 15, 12, Color.red));
        lib.Add("Later", "b", 40, 20, 0.5f, 0f, c => { later?.Invoke(); c.FillRect(0, 0, 40, 20, Color.blue); });
        lib.Add("First", "c", 12, 50, 0f, 1f, c => c.FillRect(2, 2, 8, 40, Color.green));
        lib.Add("Later", "d", 64, 64, 0.5f, 0.5f, c => { later?.Invoke(); c.FillCircle(32, 32, 30, Color.yellow); });
        return lib;
    }

    private static Color At(Sprite s, int dx, int dy) => s.texture.GetPixel((int)s.rect.x + dx, (int)s.rect.y + dy);

    [Fact]
    public void The_first_pictures_are_ready_at_once_and_the_rest_end_as_a_full_build_draws_them()
    {
        // Holds the later recipes until the test has looked at the half-built library. The 30
        // second limit lets a failing test end instead of hanging on the gate.
        using var gate = new ManualResetEventSlim(false);
        var behind = Library(() => gate.Wait(TimeSpan.FromSeconds(30)));
        behind.BuildOrLoad(null, drawLaterBehind: true);
        Assert.False(behind.IsComplete);
        behind.StartLater();
        Assert.False(behind.IsComplete);
        // Read while the gate is still shut, so these pixels cannot depend on the later recipes.
        Assert.Equal(1f, At(behind.Get("First", "a")!, 15, 15).r, 2);
        Assert.Equal(1f, At(behind.Get("First", "c")!, 5, 20).g, 2);
        // every sprite exists; the later ones sit on pages of their own
        Assert.NotSame(behind.Get("First", "a")!.texture, behind.Get("Later", "b")!.texture);
        Assert.Same(behind.Get("First", "a")!.texture, behind.Get("First", "c")!.texture);

        gate.Set();
        behind.Finish();
        Assert.True(behind.IsComplete);
        Assert.Equal(1f, behind.LaterProgress);
        Assert.True(behind.Get("Later", "b")!.texture.version > 0); // uploaded again if it went out early
        // The page of first pictures keeps version 0, as nothing drawn later touches it.
        Assert.Equal(0, behind.Get("First", "a")!.texture.version);

        // The same drawFirst choice is used here, since the layout depends on it.
        var atOnce = Library();
        atOnce.Build();
        Assert.Equal(atOnce.Pages.Count, behind.Pages.Count);
        for (int p = 0; p < atOnce.Pages.Count; p++) Assert.Equal(atOnce.Pages[p].pixels, behind.Pages[p].pixels);
        foreach (var e in atOnce.Entries) Assert.Equal(e.sprite!.rect, behind.Get(e.group, e.name)!.rect);
    }

    [Fact]
    public void A_later_recipe_that_throws_fails_the_finish()
    {
        var lib = Library(() => throw new InvalidOperationException("broken recipe"));
        lib.BuildOrLoad(null, drawLaterBehind: true);
        // The recipe may fail on another thread and arrive wrapped, so any exception type is
        // accepted and the message is looked for in its full text.
        var e = Assert.ThrowsAny<Exception>(lib.Finish);
        Assert.Contains("broken recipe", e.ToString());
    }

    [Fact]
    public async Task The_cache_is_written_after_the_later_pictures_and_keyed_by_what_is_drawn_first()
    {
        var first = Library();
        first.BuildOrLoad(_dir, drawLaterBehind: true);
        Assert.Null(first.CacheWrite); // nothing is written before the later pictures are drawn
        first.StartLater();
        await first.CacheWrite!;
        first.Finish();

        bool drawn = false;
        var second = Library(() => drawn = true);
        second.BuildOrLoad(_dir, drawLaterBehind: true);
        Assert.True(second.LoadedFromCache);
        // A load from the file is complete by itself, with no StartLater or Finish.
        Assert.True(second.IsComplete);
        Assert.False(drawn);
        for (int p = 0; p < first.Pages.Count; p++) Assert.Equal(first.Pages[p].pixels, second.Pages[p].pixels);

        // another choice of first pictures is another layout: never read from this file
        var other = Library(first: e => e.name == "b");
        other.BuildOrLoad(_dir);
        await other.CacheWrite!; // done before the folder goes
        Assert.False(other.LoadedFromCache);
        Assert.Equal(1f, At(other.Get("Later", "b")!, 20, 10).b, 2);
    }
}
