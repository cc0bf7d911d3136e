using Holdout.Engine;

namespace Holdout.Bench;

/// <summary>
/// Passes a draw pass on to a device and adds up the pixels its quads cover on the virtual
/// screen (each quad's own area, cut to the screen by its bounding box; text by its measured
/// box), so a frame's fill can be told in screens of pixels. The clear and the letterbox copy
/// are one screen each on top of this.
/// </summary>
public class FillCounter : IGraphicsDevice, ITriangleDevice
{
    private readonly IGraphicsDevice _device;
    private readonly float _w, _h;
    protected bool baking;
    /// <summary>Pixels covered since the last <see cref="BeginFrame"/>.</summary>
    public double pixels { get; private set; }
    /// <summary>Of those, pixels of quads that cover at least a tenth of the screen, and how many such quads.</summary>
    public double bigPixels { get; private set; }
    public int bigQuads { get; private set; }
    public int quads { get; private set; }

    /// <summary>A counter that keeps the device's texture drawing (baked layers) when it has it.</summary>
    public static FillCounter For(IGraphicsDevice device) => device is IRenderTextureDevice ? new WithTextures(device) : new FillCounter(device);

    protected FillCounter(IGraphicsDevice device)
    {
        _device = device;
        _w = device.width;
        _h = device.height;
    }

    public int width => _device.width;
    public int height => _device.height;
    public int drawCalls => _device.drawCalls;
    public double screens => pixels / (_w * _h);

    public void BeginFrame(Color clear)
    {
        pixels = bigPixels = 0;
        bigQuads = quads = 0;
        _device.BeginFrame(clear);
    }

    public void EndFrame() => _device.EndFrame();

    public void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend)
    {
        Count(Area(tl, tr, br) + Area(tl, br, bl), tl, tr, br, bl);
        _device.DrawQuad(texture, source, tl, tr, br, bl, tint, blend);
    }

    public void DrawTriangle(Texture2D? texture, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 p0, Vector2 p1, Vector2 p2, Color tint, BlendMode blend)
    {
        Count(Area(p0, p1, p2), p0, p1, p2, p2);
        if (_device is ITriangleDevice t) t.DrawTriangle(texture, uv0, uv1, uv2, p0, p1, p2, tint, blend);
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color)
    {
        Vector2 size = _device.MeasureText(text, fontSize);
        Count(size.x * size.y, topLeft, topLeft + new Vector2(size.x, 0f), topLeft + size, topLeft + new Vector2(0f, size.y));
        _device.DrawText(text, topLeft, fontSize, color);
    }

    public Vector2 MeasureText(string text, float fontSize) => _device.MeasureText(text, fontSize);
    public void PushClip(Rect screenRect) => _device.PushClip(screenRect);
    public void PopClip() => _device.PopClip();

    protected static double Area(Vector2 a, Vector2 b, Vector2 c) => Math.Abs((b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x)) * 0.5;

    protected void Count(double area, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (baking) return;
        quads++;
        float x0 = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), x1 = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        float y0 = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)), y1 = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        double box = (double)(x1 - x0) * (y1 - y0);
        if (box <= 0) return;
        double shown = (double)Math.Max(0f, MathF.Min(x1, _w) - MathF.Max(x0, 0f)) * Math.Max(0f, MathF.Min(y1, _h) - MathF.Max(y0, 0f));
        double covered = area * shown / box;
        pixels += covered;
        if (covered >= _w * _h * 0.1) { bigPixels += covered; bigQuads++; }
    }

    private sealed class WithTextures : FillCounter, IRenderTextureDevice
    {
        private readonly IRenderTextureDevice _textures;

        public WithTextures(IGraphicsDevice device) : base(device) => _textures = (IRenderTextureDevice)device;

        // the baked layers go into the device's own textures between frames: that fill is not the frame's
        public void BeginTexture(RenderTexture target, Color clear) { baking = true; _textures.BeginTexture(target, clear); }
        public void EndTexture() { _textures.EndTexture(); baking = false; }
        public void Release(RenderTexture texture) => _textures.Release(texture);

        public void DrawTexture(RenderTexture texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, bool opaque)
        {
            Count(Area(tl, tr, br) + Area(tl, br, bl), tl, tr, br, bl);
            _textures.DrawTexture(texture, tl, tr, br, bl, opaque);
        }
    }
}
