/*
 * Renders the menu into a recording graphics device and maps the quads drawn back to entries of
 * the art library by texture and source rectangle. The paths found this way are then checked
 * against MenuScene.ShowsBeforeLoading. A picture newly put on the menu therefore fails the test
 * until that method accepts its path.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Screens;

/// <summary>
/// The desktop draws only the menu's own pictures before its first frame and the rest behind
/// it: every picture the menu puts on screen, loading bar and logo alike, must be among them.
/// </summary>
[Collection("World")]
public sealed class MenuFirstPicturesTests : IDisposable
{
    private readonly HeadlessHost _host;

    public MenuFirstPicturesTests()
    {
        // Registration comes before the host and the scene; the test reads GameBoot.art, which
        // must be set by then.
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 3);
    }

    public void Dispose()
    {
        _host.Dispose();
    }

    /// <summary>Notes the atlas region of every quad drawn.</summary>
    private sealed class Recorder : IGraphicsDevice
    {
        public readonly List<(Texture2D texture, Rect source)> quads = new();
        public int width => Screen.width;
        public int height => Screen.height;
        public int drawCalls => 0;
        public void BeginFrame(Color clear) { }
        public void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend)
        {
            // A quad without a texture is plain colour and has no picture to look up.
            if (texture != null) quads.Add((texture, source));
        }
        public void DrawText(string text, Vector2 topLeft, float fontSize, Color color) { }
        /// <summary>
        /// A rough measure that needs no font: 10 characters at size 20 come out 100 wide and 20
        /// high.
        /// </summary>
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);
        public void PushClip(Rect screenRect) { }
        public void PopClip() { }
        public void EndFrame() { }
    }

    [Fact]
    public void Every_picture_the_menu_shows_is_drawn_before_its_first_frame()
    {
        var art = GameBoot.art!;
        var device = new Recorder();
        World.LoadSceneNow(nameof(SCENE.Menu));
        var menu = (MainCode_Menu?)null;
        // The run must be long enough to pass from the loading bar to the logo; the assert after
        // the loop confirms that it was.
        for (int f = 0; f < 200; f++)
        {
            _host.Step();
            RenderPipeline.Render(device);
            menu ??= EngineObject.FindObjectOfType<MainCode_Menu>();
        }
        Assert.True(menu!.objLogoGame!.activeSelf); // both faces of the menu were drawn

        var shown = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (texture, source) in device.quads)
        {
            ArtEntry? hit = null;
            foreach (var e in art.Entries)
            {
                var r = e.sprite!.rect;
                // The quad may use just part of a sprite, so containment is tested instead of
                // equality, with half a pixel for rounding: a sprite from x 100 to 150 accepts
                // sources from 99.5 to 150.5.
                if (ReferenceEquals(e.sprite.texture, texture) && source.x >= r.x - 0.5f && source.y >= r.y - 0.5f
                    && source.x + source.width <= r.x + r.width + 0.5f && source.y + source.height <= r.y + r.height + 0.5f)
                    hit = e;
            }
            // Quads that match no library entry are left out of the check.
            if (hit != null) shown.Add(hit.Path);
        }
        // These two must be found, or an empty set would let the loop below pass without checking
        // anything.
        Assert.Contains("Sprites/Battlefield/background_" + MenuScene.BackdropTheme, shown);
        Assert.Contains(UiSprites.Logo, shown);
        foreach (var path in shown)
            Assert.True(MenuScene.ShowsBeforeLoading(Find(art, path)), path + " is on the menu but drawn only after its first frame");
    }

    /// <summary>
    /// The paths passed in were taken from the same entries, so a miss means the library changed
    /// during the test.
    /// </summary>
    private static ArtEntry Find(ArtLibrary art, string path)
    {
        foreach (var e in art.Entries) if (e.Path == path) return e;
        throw new KeyNotFoundException(path);
    }
}
