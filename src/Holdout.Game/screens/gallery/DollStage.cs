namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// Draws the characters of the gallery tiles over the grid canvas and under the header.
/// The gallery has no camera, so the dolls' renderers are never drawn in the world; here
/// each one is drawn at its canvas position, in the order the cameras would use, clipped
/// to the scrolling view.
/// </summary>
public sealed class DollStage : MonoBehaviour, IOverlay
{
    public int order = 5;
    public Canvas? canvas;
    public RectTransform? viewport;

    readonly List<DollTile> _tiles = new();
    readonly List<(SpriteRenderer r, float z, int i)> _sorted = new(64);

    public int overlayOrder => order;

    /// <summary>Tiles drawn last frame (only those inside the view).</summary>
    public int drawnTiles { get; private set; }

    public int tileCount => _tiles.Count;

    public void Add(DollTile t)
    {
        if (!_tiles.Contains(t)) _tiles.Add(t);
    }

    public void Remove(DollTile t) => _tiles.Remove(t);

    protected override void OnEnable() => RenderRegistry.AddOverlay(this);

    protected override void OnDisable() => RenderRegistry.RemoveOverlay(this);

    protected override void OnDestroy() => RenderRegistry.RemoveOverlay(this);

    public void DrawOverlay(RenderContext ctx)
    {
        drawnTiles = 0;
        if (canvas == null || viewport == null || _tiles.Count == 0) return;
        var dev = ctx.device;
        Rect view = viewport.screenRect;
        dev.PushClip(new Rect(view.x, Screen.height - view.yMax, view.width, view.height));
        foreach (var tile in _tiles)
        {
            if (!tile.isActiveAndEnabled) continue;
            Rect box = tile.GetComponent<RectTransform>()!.screenRect;
            if (box.xMax < view.xMin || box.xMin > view.xMax || box.yMax < view.yMin || box.yMin > view.yMax) continue;
            // Each doll keeps to its own box, whatever a pose between two measured samples does.
            dev.PushClip(new Rect(box.x, Screen.height - box.yMax, box.width, box.height));
            DrawDoll(dev, tile);
            dev.PopClip();
            drawnTiles++;
        }
        dev.PopClip();
    }

    void DrawDoll(IGraphicsDevice dev, DollTile tile)
    {
        _sorted.Clear();
        var rs = tile.renderers;
        for (int i = 0; i < rs.Length; i++)
        {
            var r = rs[i];
            if (r.sprite is null || r.color.a <= 0f || !r.isActiveAndEnabled) continue;
            _sorted.Add((r, r.transform.position.z, i));
        }
        // As the cameras sort: order first, then the deeper (higher z) part behind.
        _sorted.Sort(static (a, b) =>
        {
            int c = a.r.sortingOrder.CompareTo(b.r.sortingOrder);
            if (c != 0) return c;
            c = b.z.CompareTo(a.z);
            return c != 0 ? c : a.i.CompareTo(b.i);
        });
        foreach (var (r, _, _) in _sorted)
        {
            DollTile.Quad(r, out var tl, out var tr, out var br, out var bl, r.transform.localToWorld);
            dev.DrawQuad(r.sprite!.texture, r.sprite.rect, ToDevice(tl), ToDevice(tr), ToDevice(br), ToDevice(bl), r.color, r.blend);
        }
    }

    Vector2 ToDevice(Vector2 canvasPoint)
    {
        Vector2 s = canvas!.CanvasToScreen(canvasPoint);
        return new Vector2(s.x, Screen.height - s.y);
    }
}
