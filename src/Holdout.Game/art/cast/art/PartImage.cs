namespace Holdout.Game.Art.Cast.Art;

/// <summary>A drawn part: straight-alpha RGBA pixels (row 0 at the top) and its joint as a 0..1 pivot.</summary>
public sealed class PartImage
{
    public readonly int width, height;
    public readonly byte[] rgba;
    public readonly Vector2 pivot;

    public PartImage(int width, int height, byte[] rgba, Vector2 pivot)
    {
        this.width = width; this.height = height; this.rgba = rgba; this.pivot = pivot;
    }
}
