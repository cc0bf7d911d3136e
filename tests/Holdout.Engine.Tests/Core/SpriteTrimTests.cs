using Holdout.Engine.Backends.Headless;
using Holdout.Engine.Tests.UI;

namespace Holdout.Engine.Tests.Core;

/// <summary>
/// World sprites are drawn over the part of their picture that is not fully transparent,
/// plus a texel for filtering, at exactly the place that part had in the whole quad.
/// </summary>
[Collection("World")]
public class SpriteTrimTests
{
    private static Texture2D Blob(int x0, int y0, int x1, int y1)
    {
        var t = new Texture2D(64, 64, "blob");
        Paint(t, x0, y0, x1, y1);
        return t;
    }

    private static void Paint(Texture2D t, int x0, int y0, int x1, int y1)
    {
        Array.Clear(t.pixels);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                t.pixels[(y * 64 + x) * 4 + 3] = 200;
    }

    private static SpriteRenderer Sprite64(Texture2D t)
    {
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        var sr = new GameObject("s").AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.FromTexture(t); // 64 texels = 1 unit = 64 screen pixels, centred on the screen
        return sr;
    }

    private static void AssertNear(float x, float y, Vector2 got) =>
        Assert.True(MathF.Abs(got.x - x) < 0.01f && MathF.Abs(got.y - y) < 0.01f, $"expected ({x}, {y}), got {got}");

    [Theory]
    [InlineData(false, false, 627f, 337f, 639f, 343f)]
    [InlineData(true, false, 653f, 337f, 641f, 343f)]  // mirrored: the picture's left edge is on the right
    [InlineData(false, true, 627f, 383f, 639f, 377f)]
    public void The_quad_covers_the_visible_texels_where_the_whole_quad_had_them(bool flipX, bool flipY, float tlx, float tly, float brx, float bry)
    {
        using var host = new HeadlessHost();
        var sr = Sprite64(Blob(20, 10, 30, 14));
        sr.flipX = flipX;
        sr.flipY = flipY;
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);

        var q = Assert.Single(dev.quads);
        Assert.Equal(new Rect(19, 9, 12, 6), q.source); // one texel of margin each way
        AssertNear(tlx, tly, q.tl);
        AssertNear(brx, bry, q.br);
    }

    [Fact]
    public void An_opaque_picture_is_drawn_whole_and_an_empty_one_not_at_all()
    {
        using var host = new HeadlessHost();
        var sr = Sprite64(Blob(0, 0, 64, 64));
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);
        var q = Assert.Single(dev.quads);
        Assert.Equal(new Rect(0, 0, 64, 64), q.source);
        AssertNear(608, 328, q.tl);

        sr.sprite = Sprite.FromTexture(new Texture2D(64, 64, "empty"));
        RenderPipeline.Render(dev);
        Assert.Empty(dev.quads);
    }

    [Fact]
    public void New_pixels_are_trimmed_again_once_applied()
    {
        using var host = new HeadlessHost();
        var t = Blob(20, 10, 30, 14);
        Sprite64(t);
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);

        Paint(t, 40, 40, 44, 60);
        RenderPipeline.Render(dev);
        Assert.Equal(new Rect(19, 9, 12, 6), Assert.Single(dev.quads).source); // not applied yet

        t.Apply();
        RenderPipeline.Render(dev);
        Assert.Equal(new Rect(39, 39, 6, 22), Assert.Single(dev.quads).source);
    }

    [Fact]
    public void A_big_sparse_picture_is_drawn_as_pieces_around_what_shows_unless_it_is_turned()
    {
        using var host = new HeadlessHost();
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        var t = new Texture2D(256, 256, "decals");
        foreach (var (x, y) in new[] { (5, 5), (250, 250), (5, 250) })
            t.pixels[(y * 256 + x) * 4 + 3] = 255;
        var sr = new GameObject("ground").AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(t, new Rect(0, 0, 256, 256), Vector2.zero); // bottom-left on the screen centre
        var dev = new RecordingDevice();
        RenderPipeline.Render(dev);

        // the region spans nearly the whole picture, but only three of its 32-texel cells hold something
        Assert.Equal(3, dev.quads.Count);
        foreach (var q in dev.quads)
        {
            // each piece sits where its texels sat in the whole quad (256 texels over 256 pixels)
            AssertNear(640 + q.source.x, 360 - 256 + q.source.y, q.tl);
            AssertNear(640 + q.source.x + q.source.width, 360 - 256 + q.source.y + q.source.height, q.br);
        }
        var sources = dev.quads.Select(q => q.source).OrderBy(r => r.y).ThenBy(r => r.x).ToArray();
        // cells count from the trimmed region's corner (4, 4); the last row and column are cut short at 252
        Assert.Equal(new[] { new Rect(4, 4, 32, 32), new Rect(4, 228, 32, 24), new Rect(228, 228, 24, 24) }, sources);

        sr.transform.localEulerAngles = new Vector3(0, 0, 10);
        RenderPipeline.Render(dev);
        Assert.Equal(new Rect(4, 4, 248, 248), Assert.Single(dev.quads).source);
    }
}
