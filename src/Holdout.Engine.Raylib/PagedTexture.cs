namespace Holdout.Engine.Raylib;

/// <summary>Where a picture sits in a <see cref="TexturePage"/>.</summary>
internal sealed class PagedTexture
{
    public readonly Texture2D source;
    public readonly int ring;
    public TexturePage? page;
    /// <summary>Top-left of the footprint (ring included) in page texels.</summary>
    public int x, y;
    /// <summary>The picture's white texel centre in its own texels, or x &lt; 0.</summary>
    public float whiteX = -1, whiteY = -1;

    public PagedTexture(Texture2D source)
    {
        this.source = source;
        ring = TexturePage.Ring(source);
    }

    public int footWidth => source.width + 2 * ring;
    public int footHeight => source.height + 2 * ring;

    /// <summary>
    /// Whether a draw from this texel region samples only texels the page holds for the
    /// picture: anywhere inside it with the ring, else at least one texel clear of its edge.
    /// </summary>
    public bool Covers(float x0, float y0, float x1, float y1)
    {
        float m = ring > 0 ? 0f : 1f;
        float minX = MathF.Min(x0, x1), maxX = MathF.Max(x0, x1), minY = MathF.Min(y0, y1), maxY = MathF.Max(y0, y1);
        return minX >= m && minY >= m && maxX <= source.width - m && maxY <= source.height - m;
    }
}
