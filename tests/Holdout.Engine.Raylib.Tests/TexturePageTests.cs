using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>
/// The window packs pictures into shared texture pages: quads from different pictures must
/// go out together and still show exactly their own picture, edges included.
/// </summary>
[Collection("World")]
public sealed class TexturePageTests : IDisposable
{
    private readonly RaylibHost _host;

    public TexturePageTests()
    {
        World.Reset();
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        PlayerPrefs.inMemoryOnly = true;
        _host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false });
    }

    public void Dispose()
    {
        _host.Dispose();
        World.Reset();
    }

    private static Texture2D Solid(int w, int h, byte r, byte g, byte b)
    {
        var t = new Texture2D(w, h, $"solid {w}x{h}");
        for (int i = 0; i < t.pixels.Length; i += 4)
        {
            t.pixels[i] = r; t.pixels[i + 1] = g; t.pixels[i + 2] = b; t.pixels[i + 3] = 255;
        }
        return t;
    }

    private static SpriteRenderer Place(Sprite sprite, float x, float y)
    {
        var go = new GameObject("sprite");
        go.transform.position = new Vector3(x, y, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.size = new Vector2(1, 1);
        return sr;
    }

    private static (int r, int g, int b) At(byte[] px, int x, int y)
    {
        int i = (y * 1280 + x) * 4;
        return (px[i], px[i + 1], px[i + 2]);
    }

    private static (int x, int y) Pixel(float wx, float wy) => (640 + (int)(wx * 64), 360 - (int)(wy * 64));

    private void OpenOnBlack()
    {
        _host.Open();
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>().backgroundColor = Color.black;
    }

    /// <summary>The colours the last frame shows at these world points, after two more frames.</summary>
    private void AssertShows(params (float x, float y, (int, int, int) colour)[] spots)
    {
        _host.Frame(1f / 60f);
        _host.Frame(1f / 60f);
        Assert.Empty(World.errors);
        byte[] px = _host.graphics.CaptureRgba();
        foreach (var (wx, wy, colour) in spots)
        {
            var (x, y) = Pixel(wx, wy);
            Assert.Equal(colour, At(px, x, y));
        }
    }

    [DisplayFact]
    public void Pictures_drawn_in_turn_share_one_draw_call_each_showing_its_own_texels()
    {
        OpenOnBlack();
        // a small one drawn whole lives in a ring; the big ones (wider than the ring limit) are
        // drawn from inside; the first one arrives alone, the big ones force the page to be packed again
        var small = Solid(10, 6, 250, 20, 20);
        Place(Sprite.FromTexture(small), -8, 0);
        _host.Frame(1f / 60f);

        var big = new[] { Solid(2048, 2048, 20, 250, 20), Solid(2048, 2048, 20, 20, 250), Solid(2048, 2048, 250, 250, 20), Solid(2048, 1472, 20, 250, 250) };
        for (int round = 0; round < 2; round++)
            for (int i = 0; i < big.Length; i++)
            {
                Place(new Sprite(big[i], new Rect(500, 500, 64, 64), new Vector2(0.5f, 0.5f)), -6 + (round * 4 + i) * 1.5f, 2);
                Place(Sprite.FromTexture(small), -6 + (round * 4 + i) * 1.5f, -2);
            }
        _host.Frame(1f / 60f); // new pictures go out in their own flushes
        _host.Frame(1f / 60f);
        Assert.Empty(World.errors);
        Assert.Equal(1, _host.graphics.drawCalls);

        byte[] px = _host.graphics.CaptureRgba();
        (int, int, int)[] colours = { (20, 250, 20), (20, 20, 250), (250, 250, 20), (20, 250, 250) };
        for (int k = 0; k < 8; k++)
        {
            var (x, y) = Pixel(-6 + k * 1.5f, 2);
            Assert.Equal(colours[k % 4], At(px, x, y));
            (x, y) = Pixel(-6 + k * 1.5f, -2);
            Assert.Equal((250, 20, 20), At(px, x, y));
        }
    }

    [DisplayFact]
    public void A_small_picture_blends_with_its_opposite_edge_at_its_border_as_a_texture_of_its_own_does()
    {
        OpenOnBlack();
        // left column red, right column blue, magnified a hundred times
        var t = new Texture2D(2, 2, "halves");
        for (int y = 0; y < 2; y++)
        {
            int i = y * 8;
            t.pixels[i] = 255; t.pixels[i + 3] = 255;
            t.pixels[i + 6] = 255; t.pixels[i + 7] = 255;
        }
        var sr = Place(Sprite.FromTexture(t), 0, 0);
        sr.size = new Vector2(200f / 64, 200f / 64);
        _host.Frame(1f / 60f);

        byte[] px = _host.graphics.CaptureRgba();
        // texture wrapping: the outermost columns mix in the far side's colour, the middle of each half is pure
        var left = At(px, 540, 360);
        var right = At(px, 739, 360);
        Assert.True(left.r > 100 && left.b > 100, $"left edge {left}");
        Assert.True(right.r > 100 && right.b > 100, $"right edge {right}");
        var red = At(px, 590, 360);
        var blue = At(px, 690, 360);
        Assert.True(red.r > 240 && red.b < 15, $"red half {red}");
        Assert.True(blue.b > 240 && blue.r < 15, $"blue half {blue}");
    }

    [DisplayFact]
    public void A_picture_that_can_make_its_pixels_again_lets_them_go_once_uploaded_and_still_shows()
    {
        OpenOnBlack();
        int made = 0;
        var lazy = new Texture2D(2048, 768, () => { made++; return Solid(2048, 768, 20, 250, 20).pixels; }, name: "lazy page");
        var only = Solid(16, 16, 250, 20, 20);
        Place(new Sprite(lazy, new Rect(100, 100, 64, 64), new Vector2(0.5f, 0.5f)), -2, 0);
        Place(Sprite.FromTexture(only), 2, 0);
        AssertShows((-2, 0, (20, 250, 20)), (2, 0, (250, 20, 20)));
        Assert.False(lazy.hasPixels);
        Assert.True(only.hasPixels); // its only copy
        Assert.Equal(1, made);
    }

    [DisplayFact]
    public void A_page_that_grows_for_a_tall_picture_keeps_the_pictures_it_held()
    {
        OpenOnBlack();
        // the page starts a few rows tall for the small one; the tall one later makes it grow
        var small = Solid(10, 6, 250, 20, 20);
        Place(Sprite.FromTexture(small), -2, 0);
        _host.Frame(1f / 60f);
        var tall = Solid(1500, 2000, 20, 20, 250);
        Place(new Sprite(tall, new Rect(700, 1900, 64, 64), new Vector2(0.5f, 0.5f)), 2, 0);
        AssertShows((-2, 0, (250, 20, 20)), (2, 0, (20, 20, 250)));
        Assert.Equal(1, _host.graphics.drawCalls);
    }
}
