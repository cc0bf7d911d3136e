using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>
/// A baked layer must show exactly the pixels its sprites drew one by one: a full-screen
/// picture, a half-transparent one over it, and a filtered one at an odd place and scale, with
/// a sprite that is not baked drawn over them.
/// </summary>
[Collection("World")]
public sealed class BakedLayerWindowTests : IDisposable
{
    private readonly RaylibHost _host;

    public BakedLayerWindowTests()
    {
        World.Reset();
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        PlayerPrefs.inMemoryOnly = true;
        _host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false, vsync = false });
    }

    public void Dispose()
    {
        _host.Dispose();
        World.Reset();
    }

    private static Texture2D Pattern(int w, int h, int seed, bool seeThrough)
    {
        var t = new Texture2D(w, h, "pattern " + seed);
        var rng = new System.Random(seed);
        rng.NextBytes(t.pixels);
        for (int i = 3; i < t.pixels.Length; i += 4)
            t.pixels[i] = seeThrough ? (byte)(t.pixels[i] & 0xE0) : (byte)255;
        return t;
    }

    private static SpriteRenderer Place(Texture2D t, float x, float y, int order, float scale = 1f)
    {
        var go = new GameObject(t.name);
        go.transform.position = new Vector3(x, y, 0f);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.FromTexture(t);
        sr.sortingOrder = order;
        return sr;
    }

    [DisplayFact]
    public void The_baked_picture_is_the_same_pixels_as_its_sprites_drawn_one_by_one()
    {
        _host.Open();
        var cam = new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.backgroundColor = Color.FromHex(0x1B2026);
        var back = Place(Pattern(1280, 720, 1, false), 0f, 0f, -100);
        back.color = new Color(1f, 1f, 1f, 0.8f); // lets the clear colour through
        var frame = Place(Pattern(1280, 720, 2, true), 0f, 0f, -90);
        var home = Place(Pattern(300, 500, 3, true), -7.13f, 0.37f, 1, 1.37f);
        Place(Pattern(64, 64, 4, true), -6.5f, 0.2f, 10); // a walker in front of the home

        _host.Frame(1f / 60f);
        _host.Frame(1f / 60f);
        byte[] oneByOne = _host.graphics.CaptureRgba();

        var layer = new GameObject("field").AddComponent<BakedLayer>();
        layer.sortingOrder = -100;
        layer.Add(home);
        layer.Add(frame);
        layer.Add(back);
        for (int i = 0; i < 3; i++) _host.Frame(1f / 60f);
        Assert.Empty(World.errors);
        Assert.Equal(1, layer.bakes);
        Assert.Equal(oneByOne, _host.graphics.CaptureRgba());

        // a change bakes again, and still shows what the sprites would
        home.color = new Color(1f, 0.6f, 0.6f, 1f);
        _host.Frame(1f / 60f);
        byte[] baked = _host.graphics.CaptureRgba();
        layer.enabled = false;
        _host.Frame(1f / 60f);
        Assert.Equal(2, layer.bakes);
        Assert.Equal(_host.graphics.CaptureRgba(), baked);
    }
}
