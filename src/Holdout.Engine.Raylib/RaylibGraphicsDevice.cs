using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using RColor = Raylib_cs.Color;
using RImage = Raylib_cs.Image;
using RRect = Raylib_cs.Rectangle;
using RRenderTexture = Raylib_cs.RenderTexture2D;
using RTexture = Raylib_cs.Texture2D;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Draws the frame into a fixed virtual-screen render texture (quads through a
/// <see cref="QuadBatch"/>, state through rlgl), then letterboxes that texture into the window. Consecutive quads that share a texture and
/// blend mode go out as one batch; pictures share a few big texture pages so that quads from
/// different pictures rarely break a batch (a texture switch is a draw call, and a draw call
/// costs software GL as much as hundreds of quads); solid quads borrow a white texel of the
/// texture in use (or of the font atlas) so they don't break batches either.
/// </summary>
public sealed class RaylibGraphicsDevice : IGraphicsDevice, ITriangleDevice, IDisposable
{
    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private sealed class Uploaded
    {
        /// <summary>The picture's own texture, made only when a draw cannot use its page (Id 0 until then).</summary>
        public RTexture texture;
        public PagedTexture? paged;
        public WeakReference<Texture2D> owner = null!;
        public int version;
        public bool filter;
        /// <summary>UV of an opaque white texel, when the picture has one.</summary>
        public float whiteU = -1, whiteV = -1;
    }

    private const int MaxPages = 4;
    private const float PageTexel = 1f / TexturePage.Size;
    private readonly List<Uploaded?> _textures = new() { null }; // nativeId 0 means "not uploaded"
    private readonly List<TexturePage> _pages = new();
    private Texture2D? _lastTexture;
    private Uploaded? _lastUploaded;
    private readonly RaylibFont _font = new();
    private readonly QuadBatch _batch;
    private readonly Stack<Rect> _clips = new();
    private RRenderTexture _target;
    private bool _inFrame;
    private bool _opaque;

    // the open run of quads
    private bool _runOpen;
    private uint _runTexture;
    private float _runWhiteU = -1, _runWhiteV = -1;
    private BlendMode _blend;
    private int _drawCalls;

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
        _clips.Clear();
        RL.BeginTextureMode(_target);
        RL.ClearBackground(ToRl(clear));
        _opaque = ToByte(clear.a) == 255; // blending keeps the target's alpha where it starts
        // flipped sprites reverse the winding of their corners
        Rlgl.DisableBackfaceCulling();
        _blend = BlendMode.Alpha;
        ApplyBlend(BlendMode.Alpha);
        _inFrame = true;
    }

    public void EndFrame()
    {
        if (!_inFrame) return;
        Flush();
        if (_clips.Count > 0) { Rlgl.DisableScissorTest(); _clips.Clear(); }
        RL.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        RL.EndTextureMode();
        _inFrame = false;
        drawCalls = _drawCalls;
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

    /// <summary>Keep a copy of what the window showed at each present (tests look at the bars).</summary>
    public bool captureWindowOnPresent;
    /// <summary>The window's pixels at the last present (RGBA, top row first) and their size.</summary>
    public byte[]? lastWindowCapture { get; private set; }
    public int lastWindowCaptureWidth { get; private set; }

    private unsafe byte[] CaptureWindow()
    {
        Rlgl.DrawRenderBatchActive();
        RImage img = RL.LoadImageFromScreen(); // reads the back buffer, already top row first
        try
        {
            if (img.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
                RL.ImageFormat(ref img, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[img.Width * img.Height * 4];
            Marshal.Copy((IntPtr)img.Data, bytes, 0, bytes.Length);
            lastWindowCaptureWidth = img.Width;
            return bytes;
        }
        finally { RL.UnloadImage(img); }
    }

    // ------------------------------------------------------------------ quads

    public void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend)
    {
        if (!_inFrame) return;
        if (blend != _blend) SwitchBlend(blend);

        float u0, v0, u1, v1;
        if (texture is not null)
        {
            var up = Upload(texture);
            PagedTexture? pg = up.paged;
            if (pg?.page is TexturePage page && pg.Covers(source.x, source.y, source.x + source.width, source.y + source.height))
            {
                float ox = pg.x + pg.ring, oy = pg.y + pg.ring;
                u0 = (ox + source.x) * PageTexel; v0 = (oy + source.y) * PageTexel;
                u1 = (ox + source.x + source.width) * PageTexel; v1 = (oy + source.y + source.height) * PageTexel;
                Use(page.id, page.whiteX * PageTexel, page.whiteY * PageTexel);
            }
            else
            {
                float iw = 1f / texture.width, ih = 1f / texture.height;
                u0 = source.x * iw; v0 = source.y * ih;
                u1 = (source.x + source.width) * iw; v1 = (source.y + source.height) * ih;
                Use(OwnTexture(up, texture), up.whiteU, up.whiteV);
            }
        }
        else
        {
            // solid colour: stay on the current texture when it has a white texel
            if (!_runOpen || _runWhiteU < 0) UseSolid();
            u0 = u1 = _runWhiteU;
            v0 = v1 = _runWhiteV;
        }
        Emit(tl, tr, br, bl, u0, v0, u1, v1, tint);
    }

    /// <summary>A triangle as a quad whose last corner repeats the third, each corner with its own texture point.</summary>
    public void DrawTriangle(Texture2D? texture, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 p0, Vector2 p1, Vector2 p2, Color tint, BlendMode blend)
    {
        if (!_inFrame) return;
        if (blend != _blend) SwitchBlend(blend);
        float iw = 1f, ih = 1f;
        if (texture is not null)
        {
            var up = Upload(texture);
            PagedTexture? pg = up.paged;
            float minX = MathF.Min(uv0.x, MathF.Min(uv1.x, uv2.x)), maxX = MathF.Max(uv0.x, MathF.Max(uv1.x, uv2.x));
            float minY = MathF.Min(uv0.y, MathF.Min(uv1.y, uv2.y)), maxY = MathF.Max(uv0.y, MathF.Max(uv1.y, uv2.y));
            if (pg?.page is TexturePage page && pg.Covers(minX, minY, maxX, maxY))
            {
                var o = new Vector2(pg.x + pg.ring, pg.y + pg.ring);
                uv0 += o; uv1 += o; uv2 += o;
                iw = ih = PageTexel;
                Use(page.id, page.whiteX * PageTexel, page.whiteY * PageTexel);
            }
            else
            {
                iw = 1f / texture.width;
                ih = 1f / texture.height;
                Use(OwnTexture(up, texture), up.whiteU, up.whiteV);
            }
        }
        else
        {
            if (!_runOpen || _runWhiteU < 0) UseSolid();
            uv0 = uv1 = uv2 = new Vector2(_runWhiteU, _runWhiteV);
        }
        // Same turning sense as the quads, or culling would drop it.
        if ((p1.x - p0.x) * (p2.y - p0.y) - (p1.y - p0.y) * (p2.x - p0.x) > 0f)
        {
            (p1, p2) = (p2, p1);
            (uv1, uv2) = (uv2, uv1);
        }
        MakeRoom();
        _batch.Add(_runTexture, p0.x, p0.y, uv0.x * iw, uv0.y * ih, p1.x, p1.y, uv1.x * iw, uv1.y * ih,
            p2.x, p2.y, uv2.x * iw, uv2.y * ih, p2.x, p2.y, uv2.x * iw, uv2.y * ih, Pack(tint));
    }

    private void Emit(Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Color tint)
    {
        MakeRoom();
        _batch.Add(_runTexture, tl.x, tl.y, u0, v0, bl.x, bl.y, u0, v1, br.x, br.y, u1, v1, tr.x, tr.y, u1, v0, Pack(tint));
    }

    private void Use(uint textureId, float whiteU, float whiteV)
    {
        if (_runOpen && _runTexture == textureId) return;
        _runOpen = true;
        _runTexture = textureId;
        _runWhiteU = whiteU;
        _runWhiteV = whiteV;
    }

    /// <summary>A full batch goes out; the run carries on with the same texture.</summary>
    private void MakeRoom()
    {
        if (!_batch.full) return;
        uint t = _runTexture;
        float wu = _runWhiteU, wv = _runWhiteV;
        Flush();
        Use(t, wu, wv);
    }

    private void UseSolid()
    {
        if (_font.whiteTexel is Vector2 w)
            Use(_font.textureId, w.x / _font.atlasWidth, w.y / _font.atlasHeight);
        else
            Use(Rlgl.GetTextureIdDefault(), 0.5f, 0.5f); // 1x1 white
    }

    /// <summary>Draws everything queued, before a change of blend, clip or texels.</summary>
    private void Flush()
    {
        _drawCalls += _batch.runs;
        _batch.Flush();
        _runOpen = false;
    }

    private void SwitchBlend(BlendMode blend)
    {
        Flush(); // what is queued was meant for the old factors
        ApplyBlend(blend);
        _blend = blend;
    }

    private static void ApplyBlend(BlendMode blend)
    {
        // Keep the target's alpha opaque: plain alpha blending would store a*a in it and the
        // letterbox pass would then show the picture darker than drawn.
        if (blend == BlendMode.Additive)
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOne, GlZero, GlOne, GlFuncAdd, GlFuncAdd);
        else
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    // ------------------------------------------------------------------ textures

    private Uploaded Upload(Texture2D t)
    {
        // runs of quads mostly come from one picture: skip the lookup for it
        if (ReferenceEquals(t, _lastTexture) && _lastUploaded!.version == t.version && _lastUploaded.filter == t.filter) return _lastUploaded;
        Uploaded up = Lookup(t);
        _lastTexture = t;
        _lastUploaded = up;
        return up;
    }

    private Uploaded Lookup(Texture2D t)
    {
        Uploaded? up = t.nativeId > 0 && t.nativeId < _textures.Count ? _textures[t.nativeId] : null;
        // an id handed out by an earlier window belongs to some other picture
        if (up is not null && (!up.owner.TryGetTarget(out var o) || !ReferenceEquals(o, t))) up = null;
        if (up is not null && up.version == t.version && up.filter == t.filter) return up;
        // the batch may still hold quads drawn from the old texels or the old place in a page
        Flush();
        if (up is null)
        {
            up = new Uploaded { owner = new WeakReference<Texture2D>(t), version = t.version, filter = t.filter };
            t.nativeId = _textures.Count;
            _textures.Add(up);
            FindWhite(t, up);
            if (TexturePage.Fits(t))
            {
                up.paged = new PagedTexture(t) { whiteX = up.whiteU * t.width, whiteY = up.whiteV * t.height };
                if (up.whiteU < 0) up.paged.whiteX = up.paged.whiteY = -1;
                PlaceInPage(up.paged);
            }
            return up;
        }
        FindWhite(t, up);
        if (up.paged is PagedTexture pg)
        {
            pg.whiteX = up.whiteU < 0 ? -1 : up.whiteU * t.width;
            pg.whiteY = up.whiteU < 0 ? -1 : up.whiteV * t.height;
            if (up.filter != t.filter) { pg.page?.Remove(pg); PlaceInPage(pg); }
            else pg.page?.Write(pg);
        }
        if (up.texture.Id != 0)
        {
            if (up.version != t.version) UpdatePixels(up.texture, t);
            RL.SetTextureFilter(up.texture, t.filter ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        }
        up.version = t.version;
        up.filter = t.filter;
        return up;
    }

    private void PlaceInPage(PagedTexture pg)
    {
        bool filter = pg.source.filter;
        foreach (var page in _pages)
            if (page.filter == filter && page.TryAdd(pg)) return;
        if (_pages.Count >= MaxPages) return; // drawn from its own texture
        var fresh = new TexturePage(filter);
        _pages.Add(fresh);
        fresh.TryAdd(pg);
    }

    private static uint OwnTexture(Uploaded up, Texture2D t)
    {
        if (up.texture.Id == 0)
        {
            up.texture = CreateTexture(t);
            RL.SetTextureFilter(up.texture, t.filter ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        }
        return up.texture.Id;
    }

    private static unsafe RTexture CreateTexture(Texture2D t)
    {
        fixed (byte* p = t.pixels)
        {
            var img = new RImage
            {
                Data = p,
                Width = t.width,
                Height = t.height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            return RL.LoadTextureFromImage(img); // copies to the GPU; the managed buffer stays ours
        }
    }

    private static unsafe void UpdatePixels(RTexture tex, Texture2D t)
    {
        fixed (byte* p = t.pixels) RL.UpdateTexture(tex, p);
    }

    /// <summary>Looks for a texel whose 3x3 neighbourhood is opaque white (safe under bilinear filtering).</summary>
    private static void FindWhite(Texture2D t, Uploaded up)
    {
        up.whiteU = up.whiteV = -1;
        byte[] px = t.pixels;
        int w = t.width, h = t.height;
        for (int y = 1; y < h - 1; y++)
            for (int x = 1; x < w - 1; x++)
            {
                int i = (y * w + x) * 4;
                if (px[i] != 255 || px[i + 1] != 255 || px[i + 2] != 255 || px[i + 3] != 255) continue;
                if (!WhiteAround(px, w, x, y)) continue;
                up.whiteU = (x + 0.5f) / w;
                up.whiteV = (y + 0.5f) / h;
                return;
            }
    }

    private static bool WhiteAround(byte[] px, int w, int x, int y)
    {
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int i = ((y + dy) * w + x + dx) * 4;
                if ((px[i] & px[i + 1] & px[i + 2] & px[i + 3]) != 255) return false;
            }
        return true;
    }

    // ------------------------------------------------------------------ text

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color)
    {
        if (!_inFrame || string.IsNullOrEmpty(text) || fontSize <= 0f) return;
        if (_blend != BlendMode.Alpha) SwitchBlend(BlendMode.Alpha);
        int[] glyphs = _font.Glyphs(text);
        var white = _font.whiteTexel;
        Use(_font.textureId, white is Vector2 wt ? wt.x / _font.atlasWidth : -1, white is Vector2 wv ? wv.y / _font.atlasHeight : -1);
        float scale = fontSize / _font.baseSize;
        float iw = 1f / _font.atlasWidth, ih = 1f / _font.atlasHeight;
        float pen = topLeft.x, top = topLeft.y;
        for (int i = 0; i < glyphs.Length; i++)
        {
            int g = glyphs[i];
            if (g < 0) { pen = topLeft.x; top += _font.LineHeight(fontSize); continue; }
            if (!_font.IsBlank(g))
            {
                _font.GlyphQuad(g, pen, top, scale, out Rect dst, out Rect src);
                Emit(new Vector2(dst.x, dst.y), new Vector2(dst.xMax, dst.y), new Vector2(dst.xMax, dst.yMax), new Vector2(dst.x, dst.yMax),
                    src.x * iw, src.y * ih, src.xMax * iw, src.yMax * ih, color);
            }
            pen += _font.Advance(g) * scale;
        }
    }

    public Vector2 MeasureText(string text, float fontSize) => _font.Measure(text, fontSize);

    // ------------------------------------------------------------------ clipping

    /// <summary>Clip rectangle in virtual-screen pixels, top-left origin like every other coordinate here.</summary>
    public void PushClip(Rect screenRect)
    {
        Rect r = screenRect;
        if (_clips.Count > 0) r = Intersect(_clips.Peek(), r);
        _clips.Push(r);
        ApplyClip();
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        ApplyClip();
    }

    private void ApplyClip()
    {
        if (!_inFrame) return;
        Flush();
        if (_clips.Count == 0) { Rlgl.DisableScissorTest(); return; }
        Rect r = _clips.Peek();
        int x = (int)MathF.Floor(r.x), y = (int)MathF.Floor(r.y);
        int w = Math.Max(0, (int)MathF.Ceiling(r.xMax) - x), h = Math.Max(0, (int)MathF.Ceiling(r.yMax) - y);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, height - (y + h), w, h); // GL counts rows from the bottom
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.x, b.x), y0 = MathF.Max(a.y, b.y);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    // ------------------------------------------------------------------ screenshots

    /// <summary>The last finished frame as RGBA rows, top row first, fully opaque.</summary>
    public unsafe byte[] CaptureRgba()
    {
        RImage img = RL.LoadImageFromTexture(_target.Texture);
        try
        {
            if (img.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
                RL.ImageFormat(ref img, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            RL.ImageFlipVertical(ref img); // GL keeps the bottom row first
            var bytes = new byte[img.Width * img.Height * 4];
            Marshal.Copy((IntPtr)img.Data, bytes, 0, bytes.Length);
            for (int i = 3; i < bytes.Length; i += 4) bytes[i] = 255;
            return bytes;
        }
        finally { RL.UnloadImage(img); }
    }

    /// <summary>Writes the last frame as a PNG; answers false when it could not be written.</summary>
    public unsafe bool SaveScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        string? dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        byte[] rgba = CaptureRgba();
        fixed (byte* p = rgba)
        {
            var img = new RImage { Data = p, Width = width, Height = height, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
            return RL.ExportImage(img, full);
        }
    }

    // ------------------------------------------------------------------ helpers

    private static uint Pack(Color c) => ToByte(c.r) | (uint)ToByte(c.g) << 8 | (uint)ToByte(c.b) << 16 | (uint)ToByte(c.a) << 24;
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
    private static RColor ToRl(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public void Dispose()
    {
        for (int i = 1; i < _textures.Count; i++)
            if (_textures[i] is Uploaded u && u.texture.Id != 0) RL.UnloadTexture(u.texture);
        _textures.Clear();
        _lastTexture = null;
        _lastUploaded = null;
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
        _textures.Add(null);
        _font.Dispose();
        _batch.Dispose();
        RL.UnloadRenderTexture(_target);
    }
}
