namespace Holdout.Game.Screens.Gallery;

/// <summary>A titled run of tiles, laid out at one tile height.</summary>
public sealed class GallerySection
{
    public readonly string title;
    public readonly List<GalleryItem> items = new();
    /// <summary>Height of the picture box of each tile, in canvas units.</summary>
    public float boxHeight = 96f;

    public GallerySection(string title) => this.title = title;

    public override string ToString() => title + " (" + items.Count + ")";
}
