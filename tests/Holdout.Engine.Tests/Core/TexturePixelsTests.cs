using Holdout.Engine.Backends.Headless;
using Holdout.Engine.Tests.UI;

namespace Holdout.Engine.Tests.Core;

/// <summary>
/// A texture with a pixel source holds its pixels only while something needs them: made on
/// first read, let go after upload, made again to the same bytes; its sprites keep their trims.
/// </summary>
[Collection("World")]
public class TexturePixelsTests
{
    private static byte[] Blob()
    {
        var px = new byte[64 * 64 * 4];
        for (int y = 20; y < 30; y++)
            for (int x = 10; x < 40; x++)
                px[(y * 64 + x) * 4 + 3] = 255;
        return px;
    }

    [Fact]
    public void Pixels_are_made_on_first_read_let_go_only_with_a_source_and_not_while_kept()
    {
        int made = 0;
        var t = new Texture2D(64, 64, () => { made++; return Blob(); }, name: "lazy");
        Assert.False(t.hasPixels);
        Assert.Equal(255, t.pixels[(25 * 64 + 20) * 4 + 3]);
        Assert.Equal(1, made);

        t.keepPixels = true;
        Assert.False(t.ReleasePixels());
        t.keepPixels = false;
        Assert.True(t.ReleasePixels());
        Assert.False(t.hasPixels);
        Assert.Equal(Blob(), t.pixels);
        Assert.Equal(2, made);

        var only = new Texture2D(64, 64, Blob(), "only copy");
        Assert.False(only.ReleasePixels());
        Assert.True(only.hasPixels);
    }

    [Fact]
    public void A_source_that_makes_the_wrong_size_is_refused()
    {
        var t = new Texture2D(64, 64, () => new byte[10], name: "short");
        Assert.Throws<InvalidOperationException>(() => t.pixels);
    }

    [Fact]
    public void Sprites_keep_their_trims_once_the_pixels_are_gone()
    {
        using var host = new HeadlessHost();
        int made = 0;
        var t = new Texture2D(64, 64, () => { made++; return Blob(); }, name: "lazy");
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        var sr = new GameObject("s").AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.FromTexture(t);
        // released before it was ever drawn: the trim is taken on the way out
        t.pixels.AsSpan();
        Assert.True(t.ReleasePixels());
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        Assert.Equal(1, made);
        Assert.False(t.hasPixels);
        var q = Assert.Single(dev.quads);
        // the blob's texels plus one round them: 32 x 12 texels of the 64 x 64 quad
        Assert.Equal(new Rect(9, 19, 32, 12), q.source);
    }
}
