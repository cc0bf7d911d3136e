namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// One laid-out row of the gallery: a section title or a run of tiles. Positions are canvas
/// units down from the top of the content (<see cref="top"/>) and across from its left edge.
/// The row's objects are made the first time it scrolls into view.
/// </summary>
public sealed class GalleryRow
{
    public readonly int section;
    public readonly bool isTitle;
    public readonly float top;
    public readonly float height;
    public readonly List<GalleryItem> items = new();
    /// <summary>Left edge and width of each tile, same order as <see cref="items"/>.</summary>
    public readonly List<(float x, float width)> slots = new();
    public GameObject? go;

    public GalleryRow(int section, bool isTitle, float top, float height)
    {
        this.section = section;
        this.isTitle = isTitle;
        this.top = top;
        this.height = height;
    }

    public float bottom => top + height;
}
