/*
 * Opens a RaylibHost window, builds small scenes from GameObjects or overlays, runs a few frames
 * and reads back pixels, sizes or the mouse position. The constructor sets process-wide World,
 * Screen, PlayerPrefs and Debug state, which is why the class belongs to the "World" collection. A
 * test opens the window first, then adds its camera and content, calls Frames and only then
 * captures. The pixel helpers work on RGBA bytes with row 0 at the top, and CaptureRgba gives the
 * 1280 x 720 virtual screen without the window's bars.
 */
using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>Opens the real window (a virtual X display in CI) and looks at what it drew.</summary>
[Collection("World")]
public sealed class WindowTests : IDisposable
{
    private readonly RaylibHost _host;
    private readonly List<string> _log = new();

    public WindowTests()
    {
        World.Reset();
        // Virtual screen and window start out equal. The fullscreen test relies on this window
        // size as the one to come back to.
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        PlayerPrefs.inMemoryOnly = true;
        // The scene test searches these lines for the font hint when no CJK font is installed.
        Debug.captured = _log;
        _host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false });
    }

    public void Dispose()
    {
        _host.Dispose();
        World.Reset();
        // The captured list is static, so leaving it set would send later tests' log lines into
        // this instance's list.
        Debug.captured = null;
    }

    /// <summary>
    /// Bytes run r, g, b, a, hence the step of 4. No Apply is needed here: the texture has not been
    /// drawn yet, and its first upload takes the pixels as they stand.
    /// </summary>
    private static Texture2D Solid(int size, byte r, byte g, byte b)
    {
        var t = new Texture2D(size, size, "solid");
        for (int i = 0; i < t.pixels.Length; i += 4)
        {
            t.pixels[i] = r; t.pixels[i + 1] = g; t.pixels[i + 2] = b; t.pixels[i + 3] = 255;
        }
        return t;
    }

    /// <summary>
    /// The camera keeps its default place and scale. The tests' sums take that as world origin at
    /// pixel (640, 360), 64 pixels per unit and world y pointing up.
    /// </summary>
    private static Camera MakeCamera(Color background)
    {
        var cam = new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.backgroundColor = background;
        return cam;
    }

    private static SpriteRenderer MakeSprite(Texture2D tex, Vector2 at, bool flipX = false)
    {
        var go = new GameObject("sprite");
        go.transform.position = new Vector3(at.x, at.y, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.FromTexture(tex);
        sr.flipX = flipX;
        return sr;
    }

    private static TextMesh MakeText(string text, Vector2 at, Color color)
    {
        // Announces the characters before the mesh is drawn, so this text does not depend on the
        // late baking that the unannounced character test covers.
        FontGlyphs.Require(text);
        var go = new GameObject("text");
        go.transform.position = new Vector3(at.x, at.y, -1);
        var tm = go.AddComponent<TextMesh>();
        tm.text = text;
        tm.characterSize = 1f; // 64 px lines
        tm.color = color;
        // With no outline the glyphs carry only the text colour, so counting pixels by colour
        // measures their ink.
        tm.outlineWidth = 0;
        tm.anchor = TextAnchor.MiddleCenter;
        return tm;
    }

    /// <summary>
    /// Steps n frames of a fixed 1/60 second. The check on World.errors makes an error recorded
    /// during those frames fail the test here, before a puzzling pixel mismatch does.
    /// </summary>
    private void Frames(int n)
    {
        for (int i = 0; i < n; i++) _host.Frame(1f / 60f);
        Assert.Empty(World.errors);
    }

    /// <summary>
    /// Counts matching pixels in a half-open box: x1 and y1 are left out, so neighbouring boxes can
    /// share an edge without counting twice. Pixel (2, 1) at width 1280 starts at byte (1280 + 2) *
    /// 4 = 5128. Alpha is not passed to match, and the box must lie inside the picture.
    /// </summary>
    private static int Count(byte[] px, int width, int x0, int y0, int x1, int y1, Func<int, int, int, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                int i = (y * width + x) * 4;
                if (match(px[i], px[i + 1], px[i + 2])) n++;
            }
        return n;
    }

    /// <summary>
    /// The row length is fixed at 1280, so use this only on captures of the virtual screen. A
    /// window capture of another width needs its own indexing, as in the wide window test.
    /// </summary>
    private static (int r, int g, int b) At(byte[] px, int x, int y)
    {
        int i = (y * 1280 + x) * 4;
        return (px[i], px[i + 1], px[i + 2]);
    }

    [DisplayFact]
    public void Scene_with_sprites_and_Latin_and_Chinese_text_renders_and_saves_a_png()
    {
        // set up: a dark background, red sprites along the bottom, two lines of text
        _host.Open();
        MakeCamera(new Color(0.1f, 0.1f, 0.12f, 1f));
        var red = Solid(64, 230, 30, 30);
        for (int i = 0; i < 5; i++) MakeSprite(red, new Vector2(-6 + i * 3, -4.5f), flipX: i % 2 == 1);
        MakeText("Holdout", new Vector2(-4, 3), Color.white);
        MakeText("波数", new Vector2(-4, 0), new Color(0, 1, 0, 1));
        MakeText("??", new Vector2(4, 0), new Color(0, 0, 1, 1));

        // run a few frames and read back the virtual screen
        Frames(3);
        byte[] px = _host.graphics.CaptureRgba();
        Assert.Equal(1280 * 720 * 4, px.Length);

        // not one flat colour
        var colours = new HashSet<int>();
        // Looks at one pixel in 97; since 97 does not divide 1280, the samples drift across the
        // columns from row to row. Shifts bind tighter than the ors, so each int packs red in the
        // low byte, then green, then blue.
        for (int i = 0; i < px.Length; i += 4 * 97) colours.Add(px[i] | px[i + 1] << 8 | px[i + 2] << 16);
        Assert.True(colours.Count > 3, $"only {colours.Count} colours on screen");

        // every sprite drew, flipped ones too (their corners wind the other way)
        for (int i = 0; i < 5; i++)
        {
            // Turns the sprite's world centre into a pixel: sprite 0 at (-6, -4.5) gives 640 - 384
            // = 256 and 360 + 288 = 648. World y is negated because rows count downwards.
            int sx = 640 + (-6 + i * 3) * 64, sy = 360 + (int)(4.5f * 64);
            var (r, g, b) = At(px, sx, sy);
            Assert.True(r > 200 && g < 60 && b < 60, $"sprite {i} missing at ({sx},{sy}): {r},{g},{b}");
        }

        // text pixels where the Latin line is
        int latin = Count(px, 1280, 0, 130, 640, 230, (r, g, b) => r > 200 && g > 200 && b > 200);
        Assert.True(latin > 300, $"only {latin} text pixels for 'Holdout'");

        // Chinese glyphs, not stand-ins: two dense characters carry far more ink than "??"
        if (FontFinder.FindCjkFonts().Count > 0)
        {
            Assert.True(_host.graphics.hasCjkFont, "a CJK font is installed but was not loaded");
            // Both lines sit on row 360, centred on x 384 and x 896, so each half of the screen
            // holds one of them. The green and blue tests keep the counts apart as well.
            int cjk = Count(px, 1280, 0, 300, 640, 420, (r, g, b) => g > 150 && r < 100 && b < 100);
            int marks = Count(px, 1280, 640, 300, 1280, 420, (r, g, b) => b > 150 && r < 100 && g < 100);
            // Without this floor, a count near zero for the marks would let the ratio below pass
            // with hardly any Chinese ink.
            Assert.True(marks > 100, $"the '??' line drew only {marks} pixels");
            Assert.True(cjk > marks * 1.5, $"'波数' drew {cjk} pixels against {marks} for '??': the glyphs look like stand-ins");
        }
        else Assert.Contains(_log, l => l.Contains("fonts-noto-cjk", StringComparison.Ordinal));

        // and the screenshot file is a PNG
        string file = Path.Combine(Path.GetTempPath(), "holdout-window-test-" + Guid.NewGuid().ToString("N"), "shot.png");
        Assert.True(_host.graphics.SaveScreenshot(file));
        byte[] head = File.ReadAllBytes(file)[..8];
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, head);
        Directory.Delete(Path.GetDirectoryName(file)!, true);
    }

    [DisplayFact(NeedsCjkFont = true)]
    public void A_character_nobody_announced_is_baked_in_on_the_next_frames()
    {
        _host.Open();
        Assert.True(_host.graphics.hasCjkFont, "a CJK font is installed, yet the window did not load it");
        MakeCamera(Color.black);
        const string rare = "\u9451\u9451"; // never in the game's texts
        var text = new GameObject("late").AddComponent<TextMesh>();
        text.text = rare; // straight onto the mesh, without FontGlyphs.Require
        text.characterSize = 1f;
        text.outlineWidth = 0;
        text.color = new Color(0, 1, 0, 1);
        text.transform.position = new Vector3(-4, 0, 0);
        MakeText("??", new Vector2(4, 0), new Color(0, 0, 1, 1));

        // Nothing announces the character before the first draw, so its glyph is only expected by
        // the last of these frames, the one captured.
        Frames(3);
        byte[] px = _host.graphics.CaptureRgba();

        // Shows that drawing the mesh registered the character, as the test itself never called
        // Require for it.
        Assert.True(FontGlyphs.Contains(0x9451));
        int ink = Count(px, 1280, 0, 300, 640, 420, (r, g, b) => g > 150 && r < 100 && b < 100);
        int marks = Count(px, 1280, 640, 300, 1280, 420, (r, g, b) => b > 150 && r < 100 && g < 100);
        Assert.True(ink > marks * 1.5, $"the late character drew {ink} pixels against {marks} for '??'");
    }

    [DisplayFact]
    public void Changed_pixels_are_uploaded_again_after_Apply()
    {
        _host.Open();
        MakeCamera(Color.black);
        var tex = Solid(64, 255, 0, 0);
        MakeSprite(tex, Vector2.zero);
        Frames(1);
        Assert.Equal((255, 0, 0), At(_host.graphics.CaptureRgba(), 640, 360));

        // Turns red into blue in memory; green is 0 already. The next frame must still show red,
        // because the device goes on using the pixels it uploaded earlier.
        for (int i = 0; i < tex.pixels.Length; i += 4) { tex.pixels[i] = 0; tex.pixels[i + 2] = 255; }
        Frames(1);
        Assert.Equal((255, 0, 0), At(_host.graphics.CaptureRgba(), 640, 360)); // not applied yet

        tex.Apply();
        Frames(1);
        Assert.Equal((0, 0, 255), At(_host.graphics.CaptureRgba(), 640, 360));
    }

    /// <summary>The pixels of one frame on black with only this overlay drawn.</summary>
    private byte[] OneFrameOf(IOverlay overlay)
    {
        // Opens the window itself, so a test calls this once instead of Open. On the black
        // background a pixel the overlay leaves alone reads (0, 0, 0).
        _host.Open();
        MakeCamera(Color.black);
        RenderRegistry.AddOverlay(overlay);
        Frames(1);
        return _host.graphics.CaptureRgba();
    }

    private sealed class ClipOverlay : IOverlay
    {
        public int overlayOrder => 0;
        public void DrawOverlay(RenderContext ctx)
        {
            var d = ctx.device;
            // The rectangles are x, y, width and height in pixels from the top left. This one
            // spans 100..500 by 100..400 and the next 300..700 by 50..250.
            d.PushClip(new Rect(100, 100, 400, 300));
            d.PushClip(new Rect(300, 50, 400, 200)); // nested: only (300..500, 100..250) remains
            d.DrawQuad(null, default, new Vector2(0, 0), new Vector2(1280, 0), new Vector2(1280, 720), new Vector2(0, 720), Color.white, BlendMode.Alpha);
            d.PopClip();
            d.PopClip();
            // after the clips: a solid green bar across the bottom, and additive red over it
            d.DrawQuad(null, default, new Vector2(0, 600), new Vector2(1280, 600), new Vector2(1280, 700), new Vector2(0, 700), new Color(0, 1, 0, 1), BlendMode.Alpha);
            // Covers only the lower half of the green bar, rows 650 to 700, so rows 600 to 650
            // stay pure green for the check at (50, 620).
            d.DrawQuad(null, default, new Vector2(0, 650), new Vector2(1280, 650), new Vector2(1280, 700), new Vector2(0, 700), new Color(1, 0, 0, 1), BlendMode.Additive);
        }
    }

    [DisplayFact]
    public void Nested_clips_intersect_and_end_with_their_pop()
    {
        byte[] px = OneFrameOf(new ClipOverlay());

        Assert.Equal((255, 255, 255), At(px, 400, 200)); // inside both
        Assert.Equal((0, 0, 0), At(px, 200, 200));       // inside the first only
        Assert.Equal((0, 0, 0), At(px, 600, 200));       // inside the second only
        // Row 280 is inside the first clip but below row 250, where the second one ends.
        Assert.Equal((0, 0, 0), At(px, 400, 280));
        Assert.Equal((0, 255, 0), At(px, 50, 620));      // drawn after the pops: not clipped
        Assert.Equal((255, 255, 0), At(px, 1200, 680));  // additive red on green
    }

    /// <summary>Opaque quads, each narrower than the one before, over some eight screens of pixels.</summary>
    private sealed class StairsOverlay : IOverlay
    {
        /// <summary>
        /// The last quad is still 1280 - 80 * 13 = 240 pixels wide, so each of the 14 keeps a
        /// visible stripe.
        /// </summary>
        public const int Steps = 14, Step = 80;
        public int overlayOrder => 0;
        /// <summary>
        /// Gives each step its own colour, as red rises by 17 and green falls by 17. Step 5 is (85,
        /// 170, 9), blue being 265 % 256. Red and green stay within a byte up to k = 15.
        /// </summary>
        public static Color Of(int k) => new((k * 17) / 255f, (255 - k * 17) / 255f, (k * 53 % 256) / 255f, 1f);
        public void DrawOverlay(RenderContext ctx)
        {
            for (int k = 0; k < Steps; k++)
            {
                float right = 1280 - Step * k;
                ctx.device.DrawQuad(null, default, new Vector2(0, 0), new Vector2(right, 0), new Vector2(right, 720), new Vector2(0, 720), Of(k), BlendMode.Alpha);
            }
        }
    }

    [DisplayFact]
    public void A_frame_handed_to_the_rasteriser_in_chunks_keeps_every_quad_in_its_order()
    {
        byte[] px = OneFrameOf(new StairsOverlay());
        // each quad shows only in the stripe the next one leaves uncovered: a lost or misplaced one shows
        for (int k = 0; k < StairsOverlay.Steps; k++)
        {
            Color c = StairsOverlay.Of(k);
            // Rounding undoes the division by 255; a plain cast could drop a channel by one where
            // the float falls just short.
            var want = ((int)MathF.Round(c.r * 255), (int)MathF.Round(c.g * 255), (int)MathF.Round(c.b * 255));
            // Samples the middle of the stripe: quad 2 ends at 1120 and quad 3 at 1040, so the
            // point is x = 1080.
            Assert.Equal(want, At(px, 1280 - StairsOverlay.Step * k - StairsOverlay.Step / 2, 360));
        }
    }

    [DisplayFact]
    public void The_mouse_in_a_letterboxed_window_lands_on_virtual_screen_pixels()
    {
        _host.Open();
        // a window wider than 16:9 that the monitor can hold (a 1280 x 720 display cannot take 1600 x 720)
        int mon = Raylib_cs.Raylib.GetCurrentMonitor();
        int monW = Raylib_cs.Raylib.GetMonitorWidth(mon), monH = Raylib_cs.Raylib.GetMonitorHeight(mon);
        // Taking five sixths of the height keeps the window wide even on a small monitor: 1280 x
        // 720 gives 1280 x 600, while 1920 x 1080 gives 1600 x 720.
        int askW = Math.Min(1600, monW), askH = Math.Min(720, monH * 5 / 6);
        _host.SetWindowSize(askW, askH);
        MakeCamera(Color.black);
        Frames(2);
        // Reads back the size the window really got, which may differ from the one asked for; the
        // sums below use only this.
        float w = Screen.windowWidth, h = Screen.windowHeight;
        Assert.True(w / h > 16f / 9f + 0.05f, $"the {w}x{h} window on a {monW}x{monH} monitor has no bars to test");
        // The picture fills the height and the rest is split into two bars. At 1600 x 720 the
        // scale is 1 and each bar 160; at 1280 x 600 they are about 0.83 and 107.
        float scale = h / 720f, bar = (w - 1280f * scale) / 2f;

        // (window point, virtual point with the origin at the bottom left)
        var cases = new (float wx, float wy, float vx, float vy)[]
        {
            (w / 2f, h / 2f, 640, 360),
            (bar, 0, 0, 720),
            (w - bar, h, 1280, 0),
            (bar + 320f * scale, h * 0.75f, 320, 180),
        };
        // Window y counts down and virtual y counts up. In a 1600 x 720 window the last case is
        // point (480, 540): three quarters of the way down leaves a quarter of 720, hence 180.
        foreach (var (wx, wy, vx, vy) in cases)
        {
            Raylib_cs.Raylib.SetMousePosition((int)MathF.Round(wx), (int)MathF.Round(wy));
            Frames(2);
            // The two pixels of slack absorb rounding to whole window pixels, each worth more than
            // one virtual pixel when the scale is below 1.
            Assert.InRange(Input.mousePosition.x, vx - 2, vx + 2);
            Assert.InRange(Input.mousePosition.y, vy - 2, vy + 2);
        }
    }

    [DisplayFact]
    public void Fullscreen_toggles_to_the_monitor_and_back_to_the_old_size()
    {
        _host.Open();
        MakeCamera(Color.black);
        Frames(2);
        Assert.Equal((1280, 720), (Screen.windowWidth, Screen.windowHeight));

        _host.ToggleFullscreen();
        // The new size comes through the window system, so it is read only after a few frames.
        Frames(3);
        Assert.True(Screen.fullScreen);
        int mon = Raylib_cs.Raylib.GetCurrentMonitor();
        Assert.Equal((Raylib_cs.Raylib.GetMonitorWidth(mon), Raylib_cs.Raylib.GetMonitorHeight(mon)), (Screen.windowWidth, Screen.windowHeight));

        _host.ToggleFullscreen();
        Frames(3);
        Assert.False(Screen.fullScreen);
        Assert.Equal((1280, 720), (Screen.windowWidth, Screen.windowHeight));
    }

    [DisplayFact]
    public void A_wide_window_shows_the_picture_between_black_bars()
    {
        _host.Open();
        // The size is not fitted to the monitor as in the mouse test, so the display has to hold a
        // window 1600 pixels wide.
        _host.SetWindowSize(1600, 720);
        MakeCamera(new Color(0.5f, 0.5f, 0.5f, 1f));
        // Has to be set before the frames run, since the window's own picture, bars included, is
        // taken as a frame is presented.
        _host.graphics.captureWindowOnPresent = true;
        Frames(3);

        var box = _host.graphics.letterbox;
        // Height limits the scale to 720 / 720 = 1, so the picture keeps 1280 pixels and (1600 -
        // 1280) / 2 = 160 remain on either side.
        Assert.Equal(new Rect(160, 0, 1280, 720), box);
        byte[] win = _host.graphics.lastWindowCapture!;
        int w = _host.graphics.lastWindowCaptureWidth;
        Assert.Equal(1600, w);
        // Reads the red byte alone, which is enough to tell a grey picture from black bars.
        int Pixel(int x, int y) => win[(y * w + x) * 4];
        Assert.Equal(0, Pixel(80, 360));          // left bar
        Assert.Equal(0, Pixel(1520, 360));        // right bar
        Assert.InRange(Pixel(800, 360), 120, 135); // the grey picture
    }
}
