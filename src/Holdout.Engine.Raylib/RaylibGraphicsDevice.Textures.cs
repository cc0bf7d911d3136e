using RL = Raylib_cs.Raylib;
using RImage = Raylib_cs.Image;
using RTexture = Raylib_cs.Texture2D;

namespace Holdout.Engine.Raylib;

// Pictures to GPU textures: a place in a shared page when they fit, else a texture of their own.
public sealed partial class RaylibGraphicsDevice
{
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
    private readonly List<Uploaded?> _textures = new() { null }; // nativeId 0 means "not uploaded"
    private readonly List<TexturePage> _pages = new();
    private Texture2D? _lastTexture;
    private Uploaded? _lastUploaded;

    /// <summary>Pixels let go after their upload to a texture of their own; <see cref="_releasedCollected"/> what a collection has given back.</summary>
    private long _releasedOwn, _releasedCollected;
    private const long GiveBackAt = 8L << 20, GiveBackAtOnce = 32L << 20;

    /// <summary>
    /// Pixels let go after their upload are garbage in a heap that a battle no longer collects
    /// (it allocates nothing): once a page's worth has gone, the runtime hands it back to the
    /// system. It happens in the frames that first draw a scene's pictures, which upload anyway.
    /// </summary>
    private void GiveBackReleasedPixels(long atLeast = GiveBackAt)
    {
        long released = _releasedOwn;
        foreach (var page in _pages) released += page.releasedBytes;
        if (released - _releasedCollected < atLeast) return;
        _releasedCollected = released;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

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
        Place(pg);
        // a page that grew copied its rows with the scissor test off
        bool grew = false;
        foreach (var page in _pages) { grew |= page.grew; page.grew = false; }
        if (grew && _clips.Count > 0) ApplyClip();
        // a scene's first frame may bring a handful of pages: their pixels go before the next ones come
        GiveBackReleasedPixels(GiveBackAtOnce);
    }

    private void Place(PagedTexture pg)
    {
        bool filter = pg.source.filter;
        foreach (var page in _pages)
            if (page.filter == filter && page.TryAdd(pg)) return;
        if (_pages.Count >= MaxPages) return; // drawn from its own texture
        var fresh = new TexturePage(filter);
        _pages.Add(fresh);
        fresh.TryAdd(pg);
    }

    private uint OwnTexture(Uploaded up, Texture2D t)
    {
        if (up.texture.Id == 0)
        {
            up.texture = CreateTexture(t);
            RL.SetTextureFilter(up.texture, t.filter ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        }
        return up.texture.Id;
    }

    private unsafe RTexture CreateTexture(Texture2D t)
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
            RTexture made = RL.LoadTextureFromImage(img); // copies to the GPU; the managed buffer stays ours
            if (t.ReleasePixels()) _releasedOwn += t.width * t.height * 4L;
            return made;
        }
    }

    private unsafe void UpdatePixels(RTexture tex, Texture2D t)
    {
        fixed (byte* p = t.pixels) RL.UpdateTexture(tex, p);
        if (t.ReleasePixels()) _releasedOwn += t.width * t.height * 4L;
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

    private void UnloadTextures()
    {
        for (int i = 1; i < _textures.Count; i++)
            if (_textures[i] is Uploaded u && u.texture.Id != 0) RL.UnloadTexture(u.texture);
        _textures.Clear();
        _lastTexture = null;
        _lastUploaded = null;
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
        _textures.Add(null);
    }
}
