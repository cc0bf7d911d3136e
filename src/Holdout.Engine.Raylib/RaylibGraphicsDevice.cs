using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using RColor = Raylib_cs.Color;
using RRect = Raylib_cs.Rectangle;
using RRenderTexture = Raylib_cs.RenderTexture2D;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Draws the frame into a fixed virtual-screen render texture (quads through a
/// <see cref="QuadBatch"/>, state through rlgl), then letterboxes that texture into the window. Consecutive quads that share a texture and
/// blend mode go out as one batch; pictures share a few big texture pages so that quads from
/// different pictures rarely break a batch (a texture switch is a draw call, and a draw call
/// costs software GL as much as hundreds of quads); solid quads borrow a white texel of the
/// texture in use (or of the font atlas) so they don't break batches either.
/// </summary>
public sealed partial class RaylibGraphicsDevice : IGraphicsDevice, ITriangleDevice, IRenderTextureDevice, IDisposable
{
    private readonly RaylibFont _font = new();
    private readonly QuadBatch _batch;
    private readonly Stack<Rect> _clips = new();
    private RRenderTexture _target;
    private bool _inFrame;
    private bool _opaque;
    private bool _drawingTexture;
    private int _targetHeight;

    public int width { get; }
    public int height { get; }
    public int drawCalls { get; private set; }
    /// <summary>Where the virtual screen sits in the window this frame.</summary>
    public Rect letterbox { get; private set; }
    public bool hasCjkFont => _font.hasCjk;
    public string? fontPath => _font.sourcePath;
    /// <summary>The characters of the text the window's font cannot draw.</summary>
    public string MissingCharacters(string text) => _font.MissingCharacters(text);

    /// <summary>Needs an open window.</summary>
    public RaylibGraphicsDevice(int width, int height)
    {
        this.width = width;
        this.height = height;
        _target = RL.LoadRenderTexture(width, height);
        _batch = new QuadBatch();
        _handOverFill = SoftwareRasteriser.canFlush ? HandOverScreens * 2f * width * height : float.PositiveInfinity;
        RL.SetTextureFilter(_target.Texture, Raylib_cs.TextureFilter.Bilinear);
        _font.Load();
        UpdateLetterbox();
    }

    public void UpdateLetterbox()
    {
        int ww = RL.GetScreenWidth(), wh = RL.GetScreenHeight();
        Screen.windowWidth = ww;
        Screen.windowHeight = wh;
        letterbox = Letterbox.Fit(width, height, ww, wh);
    }

    // ------------------------------------------------------------------ frame

    public void BeginFrame(Color clear)
    {
        _font.RefreshIfNeeded();
        _drawCalls = 0;
        _queuedFill = 0;
        BeginTarget(_target, clear);
        _opaque = ToByte(clear.a) == 255; // blending keeps the target's alpha where it starts
    }

    public void EndFrame()
    {
        if (!_inFrame) return;
        EndTarget();
        drawCalls = _drawCalls;
        GiveBackReleasedPixels();
    }

    private void BeginTarget(RRenderTexture target, Color clear)
    {
        _targetHeight = target.Texture.Height;
        _clips.Clear();
        RL.BeginTextureMode(target);
        RL.ClearBackground(ToRl(clear));
        // flipped sprites reverse the winding of their corners
        Rlgl.DisableBackfaceCulling();
        _blend = BlendMode.Alpha;
        ApplyBlend(BlendMode.Alpha);
        _inFrame = true;
    }

    private void EndTarget()
    {
        Flush();
        if (_clips.Count > 0) { Rlgl.DisableScissorTest(); _clips.Clear(); }
        RL.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        RL.EndTextureMode();
        _inFrame = false;
    }

    /// <summary>Shows the finished virtual screen in the window with black bars.</summary>
    public void Present()
    {
        UpdateLetterbox();
        var box = letterbox;
        RL.BeginDrawing();
        RL.ClearBackground(new RColor(0, 0, 0, 255));
        // an opaque target shows the same copied as blended, and software GL fills much faster unblended
        Rlgl.DrawRenderBatchActive();
        if (_opaque) Rlgl.DisableColorBlend();
        RL.DrawTexturePro(_target.Texture, new RRect(0, 0, width, -height),
            new RRect(box.x, box.y, box.width, box.height), System.Numerics.Vector2.Zero, 0f, new RColor(255, 255, 255, 255));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (captureWindowOnPresent) lastWindowCapture = CaptureWindow();
        RL.EndDrawing();
    }

    // ------------------------------------------------------------------ helpers

    private static uint Pack(Color c) => ToByte(c.r) | (uint)ToByte(c.g) << 8 | (uint)ToByte(c.b) << 16 | (uint)ToByte(c.a) << 24;
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
    private static RColor ToRl(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public void Dispose()
    {
        UnloadTextures();
        UnloadTargets();
        _font.Dispose();
        _batch.Dispose();
        RL.UnloadRenderTexture(_target);
    }
}
