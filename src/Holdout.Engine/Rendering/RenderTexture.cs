namespace Holdout.Engine;

/// <summary>
/// A picture that lives on the device only: drawn into and drawn from there, with no pixels
/// on this side (see <see cref="IRenderTextureDevice"/>).
/// </summary>
public sealed class RenderTexture
{
    public readonly int width;
    public readonly int height;

    /// <summary>Backend handle; 0 until the device makes it.</summary>
    public int nativeId;

    public RenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        this.width = width;
        this.height = height;
    }
}
