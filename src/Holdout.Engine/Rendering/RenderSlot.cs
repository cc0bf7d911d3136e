namespace Holdout.Engine;

/// <summary>
/// One registered renderer with the keys it was last sorted by and what the cameras need
/// to cull it, refreshed once per frame so the camera loops touch no transforms.
/// </summary>
internal struct RenderSlot
{
    public Renderer renderer;
    /// <summary>The renderer's registration index when this slot was made; a later one means the slot is stale.</summary>
    public int index;
    public int layerId;
    public int order;
    public float z;
    public bool active;
    public int layerBit;
    public Rect bounds;
}
