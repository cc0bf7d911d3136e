using Holdout.Engine;
using Holdout.Game.Art;

namespace Holdout.Game.Tests.Art;

/// <summary>A cache write that fails must not take the disk space the saves need.</summary>
[Collection("World")] // the write hook is shared with the other storage tests
public sealed class ArtCacheDiskFullTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-art-full-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Storage.beforeCommit = null;
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_failed_atlas_write_leaves_no_file_behind_and_keeps_the_last_good_one()
    {
        var page = new[] { new byte[ArtLibrary.PageSize * 4 * 4] };
        ArtCache.Save(_dir, "good", page);
        string good = ArtCache.FileFor(_dir, "good");
        File.WriteAllText(Path.Combine(_dir, "art-old.atlas.tmp"), "left by an older build");
        Storage.beforeCommit = _ => throw new IOException("No space left on device");

        ArtCache.Save(_dir, "next", page);

        Assert.Equal(new[] { good }, Directory.GetFiles(_dir));
        Assert.NotNull(ArtCache.TryLoad(_dir, "good", ArtLibrary.PageSize, new[] { 4 }));
    }
}
