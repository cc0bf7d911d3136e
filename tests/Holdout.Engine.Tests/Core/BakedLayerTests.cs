/*
 * Steps a headless world, renders it through RenderPipeline into a fake device, and checks when a
 * BakedLayer draws its sprites into a texture and when it only shows that texture. BakingDevice
 * keeps quads drawn into a texture apart from those of the frame, while the plain RecordingDevice
 * plays the device that keeps no textures. Field builds the shared scene of two sprites in the
 * layer and a walker outside it. A sprite's id is the x of its source rect, so recorded quads read
 * as a list of ids. After a change a test calls Step, then Render, then looks at the records.
 */
using Holdout.Engine.Backends.Headless;
using Holdout.Engine.Tests.UI;

namespace Holdout.Engine.Tests.Core;

/// <summary>
/// A baked layer draws its sprites into a device texture once and then shows that texture as
/// one quad; it draws them again only when what they show changes or the camera shakes too
/// far, and on a device that keeps no textures it draws them one by one in their order.
/// </summary>
[Collection("World")]
public sealed class BakedLayerTests : IDisposable
{
    /// <summary>Records frames like <see cref="RecordingDevice"/>, plus what goes into textures.</summary>
    private sealed class BakingDevice : IGraphicsDevice, IRenderTextureDevice
    {
        public readonly RecordingDevice frame = new();
        public readonly List<int> bakedQuads = new(); // source x of each quad drawn into a texture
        public readonly List<(RenderTexture texture, Vector2 tl, bool opaque)> shown = new();
        public readonly List<RenderTexture> released = new();
        /// <summary>
        /// Counts over the device's whole life, whereas shown holds only the current frame and
        /// bakedQuads only the latest bake.
        /// </summary>
        public int bakes;
        /// <summary>
        /// True between BeginTexture and EndTexture; DrawQuad uses it to choose which record a quad
        /// goes into.
        /// </summary>
        private bool _baking;

        public int width => Screen.width;
        public int height => Screen.height;
        public int drawCalls => 0;
        public void BeginFrame(Color clear) { frame.BeginFrame(clear); shown.Clear(); }
        public void EndFrame() { }

        public void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend)
        {
            if (_baking) bakedQuads.Add((int)source.x);
            else frame.DrawQuad(texture, source, tl, tr, br, bl, tint, blend);
        }

        public void DrawText(string text, Vector2 topLeft, float fontSize, Color color) { }
        public Vector2 MeasureText(string text, float fontSize) => default;
        public void PushClip(Rect screenRect) { }
        public void PopClip() { }

        public void BeginTexture(RenderTexture target, Color clear)
        {
            // There is one flag and one list, so a bake begun inside another would mix the two;
            // this fails at once instead.
            Assert.False(_baking);
            bakes++;
            bakedQuads.Clear();
            _baking = true;
        }

        public void EndTexture() => _baking = false;
        public void DrawTexture(RenderTexture texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, bool opaque) => shown.Add((texture, tl, opaque));
        public void Release(RenderTexture texture) => released.Add(texture);
    }

    private readonly HeadlessHost _host = new();
    private readonly Texture2D _texture = new(64, 1, "ids");
    private readonly Camera _camera;

    public BakedLayerTests()
    {
        // Opaque pixels are needed because fully transparent sprites are not drawn and would leave
        // no quad to check.
        Array.Fill(_texture.pixels, (byte)255);
        _camera = new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        _camera.backgroundColor = Color.FromHex(0x1B2026);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A sprite whose source x names it in the recorded quads.</summary>
    private SpriteRenderer Sprite(int id, int order, float x = 0f)
    {
        var go = new GameObject("s" + id);
        go.transform.position = new Vector3(x, 0f, 0f);
        var sr = go.AddComponent<SpriteRenderer>();
        // The id is a pixel column of a texture 64 wide, so ids have to stay below 64.
        sr.sprite = new Sprite(_texture, new Rect(id, 0, 1, 1), new Vector2(0.5f, 0.5f));
        sr.sortingOrder = order;
        return sr;
    }

    private (BakedLayer layer, SpriteRenderer back, SpriteRenderer home, SpriteRenderer walker) Field()
    {
        var layer = new GameObject("field").AddComponent<BakedLayer>();
        layer.sortingOrder = -100;
        // Sorting orders are 1 for home, -100 for back and 10 for the walker. The layer sits at
        // -100, so its picture comes before the walker.
        SpriteRenderer home = Sprite(2, 1), back = Sprite(1, -100), walker = Sprite(3, 10);
        layer.Add(home); // added out of order: drawn in their own order all the same
        layer.Add(back);
        return (layer, back, home, walker);
    }

    private static List<int> Drawn(RecordingDevice d) => d.quads.Select(q => (int)q.source.x).ToList();

    [Fact]
    public void The_sprites_are_baked_once_in_their_order_and_shown_as_one_opaque_quad_the_cameras_no_longer_draw_them()
    {
        var (layer, _, _, _) = Field();
        var device = new BakingDevice();
        // Five frames without a change must add up to a single bake, while the texture is shown
        // again in each of them.
        for (int i = 0; i < 5; i++)
        {
            _host.Step();
            RenderPipeline.Render(device);
            Assert.Equal(new[] { 3 }, Drawn(device.frame)); // only the walker, on its own
            Assert.Single(device.shown);
        }
        Assert.Equal(1, device.bakes);
        Assert.Equal(1, layer.bakes);
        Assert.Equal(new[] { 1, 2 }, device.bakedQuads);
        var (texture, tl, opaque) = device.shown[0];
        Assert.True(opaque);
        // the view itself, over the viewport
        Assert.Equal((Screen.width, Screen.height), (texture.width, texture.height));
        Assert.Equal(new Vector2(0f, 0f), tl);
    }

    public static readonly TheoryData<string> Changes = new()
    {
        "a new sprite", "a changed colour", "a moved sprite", "a hidden sprite", "new pixels",
        "the camera shaken too far",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_in_what_the_sprites_show_bakes_them_again(string change)
    {
        var (layer, _, home, _) = Field();
        var device = new BakingDevice();
        _host.Step();
        // This first frame makes bake number one, so the count of 2 further down is the work of
        // the change alone.
        RenderPipeline.Render(device);
        switch (change)
        {
            case "a new sprite": layer.Add(Sprite(4, 2)); break;
            case "a changed colour": home.color = new Color(1f, 0.5f, 0.5f, 1f); break;
            case "a moved sprite": home.transform.position = new Vector3(0.25f, 0f, 0f); break;
            case "a hidden sprite": home.gameObject.SetActive(false); break;
            case "new pixels": _texture.Apply(); break;
            // Moves the camera by Shake + 1 pixels, turned into world units, which is one pixel
            // past the allowed distance.
            case "the camera shaken too far": _camera.transform.position = new Vector3((BakedLayer.Shake + 1) / _camera.pixelsPerUnit, 0f, -10f); break;
        }
        _host.Step();
        RenderPipeline.Render(device);
        Assert.Equal(2, device.bakes);
        // Hiding home leaves only sprite 1. The new sprite 4 has order 2 and so follows home,
        // whose order is 1. The other changes bake the same two sprites again.
        Assert.Equal(change == "a hidden sprite" ? new[] { 1 } : change == "a new sprite" ? new[] { 1, 2, 4 } : new[] { 1, 2 }, device.bakedQuads);
        // One more frame with nothing new must not bake. In the camera case the camera stays
        // displaced, so the second bake has to count as made for its new position.
        _host.Step();
        RenderPipeline.Render(device);
        Assert.Equal(2, device.bakes);
        Assert.Single(device.shown);
    }

    [Fact]
    public void A_camera_shaking_moves_the_picture_without_baking_again()
    {
        Field();
        var device = new BakingDevice();
        _host.Step();
        RenderPipeline.Render(device);
        _camera.transform.position = new Vector3(0.1f, -0.05f, -10f);
        _host.Step();
        RenderPipeline.Render(device);
        Assert.Equal(1, device.bakes);
        float ppu = _camera.pixelsPerUnit;
        Vector2 tl = device.shown[0].tl;
        // The picture moves against the camera: right by 0.1 units shifts it left by 0.1 * ppu
        // pixels. Moving the camera down shifts it up, which is negative too, as screen y counts
        // downwards.
        Assert.Equal(-0.1f * ppu, tl.x, 3);
        Assert.Equal(-0.05f * ppu, tl.y, 3);
    }

    [Fact]
    public void Without_textures_on_the_device_the_layer_draws_its_sprites_in_their_order_at_its_place()
    {
        Field();
        var device = new RecordingDevice();
        _host.Step();
        RenderPipeline.Render(device);
        // The layer's sprites 1 and 2 come out at its order of -100, ahead of the walker at 10.
        Assert.Equal(new[] { 1, 2, 3 }, Drawn(device));
    }

    [Fact]
    public void A_disabled_layer_gives_its_sprites_back_and_a_destroyed_one_frees_its_texture()
    {
        var (layer, _, _, _) = Field();
        var device = new BakingDevice();
        _host.Step();
        RenderPipeline.Render(device);
        // Switching the layer off must hand both sprites back to the ordinary draw pass, which
        // then places them by their own sorting orders.
        layer.enabled = false;
        _host.Step();
        RenderPipeline.Render(device);
        Assert.Equal(new[] { 1, 2, 3 }, Drawn(device.frame));
        Assert.Empty(device.shown);

        layer.enabled = true;
        _host.Step();
        RenderPipeline.Render(device);
        Assert.Equal(new[] { 3 }, Drawn(device.frame));
        // Kept before the layer goes, because shown is cleared when the next frame begins.
        RenderTexture texture = device.shown[0].texture;
        EngineObject.Destroy(layer.gameObject);
        // Destroy takes effect at the end of a frame, so the texture is released only once this
        // step has run.
        _host.Step();
        Assert.Equal(new[] { texture }, device.released);
        RenderPipeline.Render(device);
        Assert.Equal(new[] { 1, 2, 3 }, Drawn(device.frame));
    }
}
