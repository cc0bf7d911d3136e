using RPixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;
using FramebufferAttachType = Raylib_cs.FramebufferAttachType;
using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;

namespace Holdout.Engine.Raylib;

/// <summary>
/// One big GPU texture holding many of the game's pictures, so quads from different
/// pictures still go out in one draw call. A picture keeps exactly the texels it had: small
/// ones get a one-texel ring that repeats their opposite edge, as the wrapping of a texture
/// of their own would; big ones have none, and draws that could sample past their edge use
/// the picture's own texture instead.
/// </summary>
internal sealed partial class TexturePage : IDisposable
{
    public const int Size = 4096;
    /// <summary>Pictures up to this size get the wrap ring (it costs little room).</summary>
    public const int RingLimit = 1024;
    private const int GlTextureMagFilter = 0x2800, GlTextureMinFilter = 0x2801, GlNearest = 0x2600, GlLinear = 0x2601;
    private const uint GlFramebuffer = 0x8D40, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;

    /// <summary>Texels a page grows by, across or down: a few steps per scene, never a page more than it needs.</summary>
    public const int GrowStep = 256;

    public readonly bool filter;
    /// <summary>The GL texture; a new one each time the page grows (0 until its first picture).</summary>
    public uint id { get; private set; }
    /// <summary>Columns and rows the GL texture has: as far as the pictures placed reach, not the whole page.</summary>
    public int width { get; private set; }
    public int height { get; private set; }
    /// <summary>One texel's width and height in texture coordinates.</summary>
    public float texelU => 1f / width;
    public float texelV => 1f / height;
    private Skyline _packer = new(Size);
    private readonly List<PagedTexture> _members = new();
    /// <summary>Page texel (centre) known to be opaque white with its neighbours, or x &lt; 0.</summary>
    public float whiteX = -1, whiteY = -1;
    private PagedTexture? _whiteOwner;
    /// <summary>Bytes of pixels let go after their upload here, all told.</summary>
    public long releasedBytes;

    public TexturePage(bool filter) => this.filter = filter;

    /// <summary>
    /// Makes the GL texture at least <paramref name="cols"/> x <paramref name="rows"/>, keeping
    /// what it holds. Software GL keeps every texel of a texture in memory, so the page holds only
    /// what its pictures reach; the places stay as the packing gave them, so nothing is written again.
    /// </summary>
    private unsafe void Reach(int cols, int rows)
    {
        if (cols <= width && rows <= height) return;
        int w = Math.Max(width, Grown(cols)), h = Math.Max(height, Grown(rows));
        // no pixels yet: every texel a draw can reach is written before it is drawn from
        uint fresh = Rlgl.LoadTexture(null, w, h, RPixelFormat.UncompressedR8G8B8A8, 1);
        int f = filter ? GlLinear : GlNearest;
        Rlgl.TextureParameters(fresh, GlTextureMinFilter, f);
        Rlgl.TextureParameters(fresh, GlTextureMagFilter, f);
        if (id != 0)
        {
            Copy(id, fresh, width, height);
            Rlgl.UnloadTexture(id);
        }
        id = fresh;
        width = w;
        height = h;
        grew = true;
    }

    private static int Grown(int texels) => Math.Min(Size, (texels + GrowStep - 1) / GrowStep * GrowStep);

    /// <summary>Set when the page's texture was made anew; the device restores its clip after that.</summary>
    public bool grew;

    /// <summary>
    /// The corner of one texture into another, on the GPU (a copy through the CPU would hold
    /// a third page's worth at the very moment the page is biggest). Leaves the scissor test off.
    /// </summary>
    private static void Copy(uint from, uint to, int cols, int rows)
    {
        uint active = Rlgl.GetActiveFramebuffer();
        uint read = Rlgl.LoadFramebuffer(), draw = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(read, from, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(draw, to, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableScissorTest(); // a blit is clipped by it
        Rlgl.BindFramebuffer(GlReadFramebuffer, read);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, draw);
        BlitFramebuffer(0, 0, cols, rows, 0, 0, cols, rows, GlColorBufferBit);
        Rlgl.UnloadFramebuffer(read); // each leaves no framebuffer bound
        Rlgl.UnloadFramebuffer(draw);
        Rlgl.BindFramebuffer(GlFramebuffer, active);
    }

    public static int Ring(Texture2D t) => Math.Max(t.width, t.height) <= RingLimit ? 1 : 0;

    public static bool Fits(Texture2D t) => t.width + 2 * Ring(t) <= Size && t.height + 2 * Ring(t) <= Size;

    /// <summary>Places and writes a picture; when it does not fit, packs the whole page again tallest first.</summary>
    public bool TryAdd(PagedTexture p)
    {
        if (_packer.Place(p.footWidth, p.footHeight, out p.x, out p.y))
        {
            Reach(p.x + p.footWidth, p.y + p.footHeight);
            _members.Add(p);
            Write(p);
            return true;
        }
        var all = new List<PagedTexture>(_members) { p };
        all.Sort(static (a, b) => b.footHeight != a.footHeight ? b.footHeight.CompareTo(a.footHeight) : b.footWidth.CompareTo(a.footWidth));
        var packer = new Skyline(Size);
        var places = new (int x, int y)[all.Count];
        for (int i = 0; i < all.Count; i++)
            if (!packer.Place(all[i].footWidth, all[i].footHeight, out places[i].x, out places[i].y)) return false; // the old layout stands
        _packer = packer;
        _members.Clear();
        ForgetWhite();
        int right = 0, top = 0;
        for (int i = 0; i < all.Count; i++)
        {
            right = Math.Max(right, places[i].x + all[i].footWidth);
            top = Math.Max(top, places[i].y + all[i].footHeight);
        }
        Reach(right, top);
        for (int i = 0; i < all.Count; i++)
        {
            all[i].x = places[i].x;
            all[i].y = places[i].y;
            _members.Add(all[i]);
            Write(all[i]);
        }
        return true;
    }

    public void Remove(PagedTexture p)
    {
        _members.Remove(p);
        p.page = null;
        if (_whiteOwner == p) ForgetWhite();
    }

    private void ForgetWhite()
    {
        whiteX = whiteY = -1;
        _whiteOwner = null;
    }

    /// <summary>Uploads the picture's texels (and its ring) at its place.</summary>
    public unsafe void Write(PagedTexture p)
    {
        Texture2D t = p.source;
        int ring = p.ring;
        p.page = this;
        if (ring == 0)
        {
            fixed (byte* px = t.pixels) Rlgl.UpdateTexture(id, p.x, p.y, t.width, t.height, RPixelFormat.UncompressedR8G8B8A8, px);
        }
        else
        {
            byte[] ringed = WithWrapRing(t);
            fixed (byte* px = ringed) Rlgl.UpdateTexture(id, p.x, p.y, t.width + 2, t.height + 2, RPixelFormat.UncompressedR8G8B8A8, px);
        }
        // the GPU copy is the one drawn from; a picture that can make its pixels again lets them go
        if (t.ReleasePixels()) releasedBytes += t.width * t.height * 4L;
        if (_whiteOwner == p) ForgetWhite(); // its pixels changed
        if (_whiteOwner is null && p.whiteX >= 0)
        {
            whiteX = p.x + ring + p.whiteX;
            whiteY = p.y + ring + p.whiteY;
            _whiteOwner = p;
        }
    }

    /// <summary>The picture with a one-texel border taken from the opposite edges, corners included.</summary>
    internal static byte[] WithWrapRing(Texture2D t)
    {
        int w = t.width, h = t.height, rw = w + 2;
        var dst = new byte[rw * (h + 2) * 4];
        byte[] src = t.pixels;
        for (int y = -1; y <= h; y++)
        {
            int sy = (y + h) % h;
            for (int x = -1; x <= w; x++)
            {
                int sx = (x + w) % w;
                Buffer.BlockCopy(src, (sy * w + sx) * 4, dst, ((y + 1) * rw + x + 1) * 4, 4);
            }
        }
        return dst;
    }

    // Raylib-cs binds this one without its arguments; the native function takes the two rectangles and the mask
    [System.Runtime.InteropServices.LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadTexture(id);
    }
}
