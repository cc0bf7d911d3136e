namespace Holdout.Engine;

/// <summary>
/// An RGBA8 picture made by code. Pixels are row-major, row 0 at the top, straight
/// (not premultiplied) alpha. The backend uploads it on first use; change pixels and
/// call <see cref="Apply"/> to upload again.
/// A texture made with a pixel source (atlas pages: read back from the data folder or drawn
/// again) makes its pixels on first use and may let them go once they are on the GPU
/// (<see cref="ReleasePixels"/>); reading <see cref="pixels"/> makes them again.
/// </summary>
public sealed class Texture2D
{
    public readonly int width;
    public readonly int height;
    private readonly Reloadable<byte> _pixels;
    /// <summary>Sprites cut from a texture with a source: their trims are taken before its pixels go.</summary>
    private List<Sprite>? _sprites;
    public string name;
    /// <summary>Bilinear filtering (true) or nearest (false).</summary>
    public bool filter = true;

    /// <summary>Backend handle; 0 until uploaded.</summary>
    public int nativeId;
    /// <summary>Bumped by Apply so the backend knows to upload again.</summary>
    public int version;

    public Texture2D(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        this.width = width;
        this.height = height;
        this.name = name;
        _pixels = new Reloadable<byte>(new byte[width * height * 4], null, width * height * 4, "texture", name);
    }

    public Texture2D(int width, int height, byte[] rgba, string name = "")
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        this.width = width;
        this.height = height;
        this.name = name;
        _pixels = new Reloadable<byte>(rgba, null, width * height * 4, "texture", name);
    }

    /// <summary>
    /// A texture whose pixels come from <paramref name="source"/> when first read and again after
    /// each release; <paramref name="rgba"/>, when given, are its pixels now.
    /// </summary>
    public Texture2D(int width, int height, Func<byte[]> source, byte[]? rgba = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        this.width = width;
        this.height = height;
        this.name = name;
        _pixels = new Reloadable<byte>(rgba, source, width * height * 4, "texture", name);
    }

    /// <summary>The pixels, made from the source first when they are not in memory.</summary>
    public byte[] pixels => _pixels.value;

    /// <summary>Whether the pixels are in memory now.</summary>
    public bool hasPixels => _pixels.has;

    /// <summary>Holds the pixels in memory even with a source (while they are still being drawn, say).</summary>
    public bool keepPixels;

    internal void Track(Sprite s)
    {
        if (!_pixels.canRelease) return;
        lock (_pixels.gate) (_sprites ??= new List<Sprite>()).Add(s);
    }

    /// <summary>
    /// Lets the pixels go (the backend calls it once they are uploaded); a texture without a
    /// source keeps them, they are its only copy. The sprites cut from it take their trims first,
    /// unless <paramref name="takeTrims"/> is off (nothing has drawn them: they trim from the
    /// pixels made again). Answers whether they went. Main thread.
    /// </summary>
    public bool ReleasePixels(bool takeTrims = true) => !keepPixels && _pixels.Release(takeTrims ? TakeTrims : null);

    private void TakeTrims()
    {
        if (_sprites == null) return;
        foreach (Sprite s in _sprites)
            if (ReferenceEquals(s.texture, this)) s.trim.Get(s, out _);
    }

    public void Apply() => version++;

    public Color GetPixel(int x, int y)
    {
        byte[] px = pixels;
        int i = (y * width + x) * 4;
        return new Color(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, px[i + 3] / 255f);
    }
}
