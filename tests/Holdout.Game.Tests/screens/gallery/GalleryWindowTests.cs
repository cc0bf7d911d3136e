/*
 * Opens the gallery in a window of 1280 by 720, captures the frame and judges it by counting
 * pixels that differ from a known background colour. Tile rectangles come from the live view and
 * are turned into pixel rows by Differing, whose arithmetic is fixed to that window size. The
 * screen size must therefore be set before the host is made.
 */
using Holdout.Engine;
using Holdout.Engine.Raylib;

namespace Holdout.Game.Tests.Screens.Gallery;

/// <summary>The gallery in a real window (a virtual display in CI): tiles, labels and the characters reach the screen.</summary>
[Collection("World")]
public sealed class GalleryWindowTests : IDisposable
{
    readonly RaylibHost _host;

    public GalleryWindowTests()
    {
        GameBoot.Register(withSounds: false);
        World.Reset();
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        // Preferences stay in memory, so a run neither reads nor changes those stored on the
        // machine.
        PlayerPrefs.inMemoryOnly = true;
        _host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false });
    }

    public void Dispose()
    {
        _host.Dispose();
        World.Reset();
    }

    void Frames(int n)
    {
        // World.errors is checked after each batch, so an error raised during the frames fails the
        // test even if the picture looks right.
        for (int i = 0; i < n; i++) _host.Frame(1f / 60f);
        Assert.Empty(World.errors);
    }

    /// <summary>
    /// Screen rectangles count up from the bottom and captured rows down from the top, so y is
    /// flipped: yMin 620 and yMax 700 become rows 20 to 100. The loops are clipped to the window,
    /// so a box partly outside it is counted only where it shows.
    /// </summary>
    static int Differing(byte[] px, Rect screen, Color from)
    {
        int n = 0;
        int x0 = (int)screen.xMin, x1 = (int)screen.xMax, y0 = 720 - (int)screen.yMax, y1 = 720 - (int)screen.yMin;
        for (int y = Math.Max(0, y0); y < Math.Min(720, y1); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(1280, x1); x++)
            {
                int i = (y * 1280 + x) * 4;
                // The three colour differences are added and alpha is ignored; 20 off in each
                // channel makes 60 and does not count yet.
                int d = Math.Abs(px[i] - (int)(from.r * 255)) + Math.Abs(px[i + 1] - (int)(from.g * 255)) + Math.Abs(px[i + 2] - (int)(from.b * 255));
                if (d > 60) n++;
            }
        return n;
    }

    [DisplayFact]
    public void Sprites_and_characters_are_drawn_inside_their_tiles()
    {
        _host.Open();
        World.LoadSceneNow(GalleryScene.Name);
        Frames(3);
        var view = EngineObject.FindObjectOfType<GalleryView>()!;

        byte[] px = _host.graphics.CaptureRgba();
        var colours = new HashSet<int>();
        // One pixel in 31 is enough to tell a picture from a blank window; its three channels are
        // packed into one int.
        for (int i = 0; i < px.Length; i += 4 * 31) colours.Add(px[i] | px[i + 1] << 8 | px[i + 2] << 16);
        Assert.True(colours.Count > 100, $"only {colours.Count} colours: the gallery looks blank");
        var first = view.builtTiles.Values.First(t => t.item!.kind == GalleryItemKind.Sprite);
        var picture = first.GetComponentsInChildren<Image>().Single(i => i.name == "Picture").rectTransform.screenRect;
        Assert.True(Differing(px, picture, GalleryLook.TileBox) > picture.width * picture.height * 0.2f, "the first sprite tile shows no picture");

        view.JumpTo(GalleryCatalog.CharactersTitle);
        Frames(2);
        px = _host.graphics.CaptureRgba();
        var doll = view.builtTiles[TheEnumManager.ZOMBIE.zombie_1 + "/move"].GetComponentInChildren<DollTile>()!;
        Rect box = doll.GetComponent<RectTransform>()!.screenRect;
        int ink = Differing(px, box, GalleryLook.TileBox);
        Assert.True(ink > box.width * box.height * 0.03f, $"the walking zombie left only {ink} pixels in its tile");
        // The doll keeps to its box: the gap between two tiles stays the backdrop.
        var gap = new Rect(box.xMax + GalleryLayout.BoxPad + 2f, box.yMin, GalleryLayout.Gap - 4f, box.height);
        // Two units are left off both sides of the gap, so soft tile edges do not count; within it
        // no pixel may differ.
        Assert.Equal(0, Differing(px, gap, GalleryLook.Backdrop));
    }
}
