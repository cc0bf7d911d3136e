namespace Holdout.Engine;

/// <summary>
/// An RGBA8 picture made by code. Pixels are row-major, row 0 at the top, straight
/// (not premultiplied) alpha. The backend uploads it on first use; change pixels and
/// call <see cref="Apply"/> to upload again.
/// </summary>
public sealed class Texture2D
{
    public readonly int width;
    public readonly int height;
    public readonly byte[] pixels;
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
        pixels = new byte[width * height * 4];
    }

    public Texture2D(int width, int height, byte[] rgba, string name = "")
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        this.width = width;
        this.height = height;
        this.name = name;
        pixels = rgba;
    }

    public void Apply() => version++;

    public Color GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
    }
}
