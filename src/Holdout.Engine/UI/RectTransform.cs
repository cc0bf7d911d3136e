namespace Holdout.Engine;

/// <summary>
/// Anchored layout beside the Transform. The rectangle is sized from the parent's rectangle
/// (<see cref="anchorMin"/>, <see cref="anchorMax"/>, <see cref="sizeDelta"/>) and placed by
/// <see cref="anchoredPosition"/>: the pivot's offset from the anchor point. Rotation and
/// scale come from the Transform. World space under a canvas is canvas space: pixels of the
/// 1280 × 720 reference, origin bottom left, y up — so <c>transform.position</c> of two
/// elements on different canvases can be compared directly.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private bool _placed;
    private Vector3 _written;

    public Vector2 anchorMin { get => _anchorMin; set { Sync(); _anchorMin = value; Place(); } }
    public Vector2 anchorMax { get => _anchorMax; set { Sync(); _anchorMax = value; Place(); } }
    public Vector2 pivot { get => _pivot; set { Sync(); _pivot = value; Place(); } }
    public Vector2 sizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    public Vector2 anchoredPosition
    {
        get { Sync(); return _anchoredPosition; }
        set { _anchoredPosition = value; _placed = true; Place(); }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get { Sync(); return new Vector2(_anchoredPosition.x - _sizeDelta.x * _pivot.x, _anchoredPosition.y - _sizeDelta.y * _pivot.y); }
        set
        {
            Vector2 max = offsetMax;
            SetOffsets(value, max);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get { Sync(); return new Vector2(_anchoredPosition.x + _sizeDelta.x * (1f - _pivot.x), _anchoredPosition.y + _sizeDelta.y * (1f - _pivot.y)); }
        set
        {
            Vector2 min = offsetMin;
            SetOffsets(min, value);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = new Vector2(min.x + _sizeDelta.x * _pivot.x, min.y + _sizeDelta.y * _pivot.y);
        _placed = true;
        Place();
    }

    public enum Axis { Horizontal, Vertical }

    /// <summary>Makes the rectangle this wide (or high) whatever its anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        Rect p = parentRect;
        if (axis == Axis.Horizontal) _sizeDelta.x = size - p.width * (_anchorMax.x - _anchorMin.x);
        else _sizeDelta.y = size - p.height * (_anchorMax.y - _anchorMin.y);
    }

    /// <summary>Anchors at both corners of the parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        _anchorMin = Vector2.zero;
        _anchorMax = Vector2.one;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    /// <summary>Anchors and pivot at one point of the parent (0..1 each), with a fixed size and offset.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 position)
    {
        _anchorMin = _anchorMax = _pivot = anchor;
        _sizeDelta = size;
        _anchoredPosition = position;
        _placed = true;
        Place();
    }

    /// <summary>The rectangle in local space, relative to the pivot (x, y is its lower-left corner).</summary>
    public Rect rect => ComputeRect(parentRect);

    internal bool isCanvasRoot => gameObject.GetComponent<Canvas>() is { nested: false };

    internal RectTransform? parentRectTransform => transform.parent?.gameObject.GetComponent<RectTransform>();

    internal Rect parentRect
    {
        get
        {
            var p = parentRectTransform;
            if (p is not null) return p.rect;
            return CanvasRootRect(Screen.width, Screen.height);
        }
    }

    internal static Rect CanvasRootRect(float w, float h) => new(-w * 0.5f, -h * 0.5f, w, h);

    /// <summary>Size and local rectangle from a parent rectangle.</summary>
    public static Rect Layout(in Rect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        float w = parent.width * (anchorMax.x - anchorMin.x) + sizeDelta.x;
        float h = parent.height * (anchorMax.y - anchorMin.y) + sizeDelta.y;
        return new Rect(-pivot.x * w, -pivot.y * h, w, h);
    }

    /// <summary>Where the pivot sits in the parent's local space (origin at the parent's pivot).</summary>
    public static Vector2 PivotInParent(in Rect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition) =>
        new(parent.x + parent.width * (anchorMin.x + (anchorMax.x - anchorMin.x) * pivot.x) + anchoredPosition.x,
            parent.y + parent.height * (anchorMin.y + (anchorMax.y - anchorMin.y) * pivot.y) + anchoredPosition.y);

    internal Rect ComputeRect(in Rect parent)
    {
        if (isCanvasRoot)
        {
            var c = gameObject.GetComponent<Canvas>()!;
            Vector2 s = c.size;
            return CanvasRootRect(s.x, s.y);
        }
        return Layout(parent, _anchorMin, _anchorMax, _pivot, _sizeDelta);
    }

    private Vector2 AnchorReference(in Rect parent) => PivotInParent(parent, _anchorMin, _anchorMax, _pivot, Vector2.zero);

    /// <summary>Brings the Transform and the anchored position into agreement.</summary>
    internal void Sync() => SyncIn(parentRect);

    internal void SyncIn(in Rect parent)
    {
        if (isCanvasRoot)
        {
            Vector2 s = gameObject.GetComponent<Canvas>()!.size;
            Vector3 p = transform.position;
            if (p.x != s.x * 0.5f || p.y != s.y * 0.5f) transform.position = new Vector3(s.x * 0.5f, s.y * 0.5f, p.z);
            return;
        }
        Vector2 anchor = AnchorReference(parent);
        Vector3 lp = transform.localPosition;
        if (!_placed || lp != _written)
        {
            // Someone moved the Transform itself (or this is the first look): adopt it.
            _anchoredPosition = new Vector2(lp.x - anchor.x, lp.y - anchor.y);
            _placed = true;
            _written = lp;
            return;
        }
        var want = new Vector3(anchor.x + _anchoredPosition.x, anchor.y + _anchoredPosition.y, lp.z);
        if (want != lp) transform.localPosition = want;
        _written = want;
    }

    /// <summary>Syncs every ancestor first so world values are current.</summary>
    internal void SyncChain()
    {
        parentRectTransform?.SyncChain();
        Sync();
    }

    private void Place()
    {
        if (isCanvasRoot) return;
        parentRectTransform?.SyncChain(); // so world positions read right after are current
        Vector2 anchor = AnchorReference(parentRect);
        Vector3 lp = transform.localPosition;
        var want = new Vector3(anchor.x + _anchoredPosition.x, anchor.y + _anchoredPosition.y, lp.z);
        if (want != lp) transform.localPosition = want;
        _written = want;
        _placed = true;
    }

    /// <summary>Corners in canvas space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("needs room for four corners", nameof(corners));
        SyncChain();
        Rect r = rect;
        var m = transform.localToWorld;
        corners[0] = m.Apply(r.xMin, r.yMin);
        corners[1] = m.Apply(r.xMin, r.yMax);
        corners[2] = m.Apply(r.xMax, r.yMax);
        corners[3] = m.Apply(r.xMax, r.yMin);
    }

    /// <summary>Axis-aligned bounds in canvas space (origin bottom left, y up).</summary>
    public Rect canvasRect
    {
        get
        {
            SyncChain();
            return Bounds(rect, transform.localToWorld);
        }
    }

    internal static Rect Bounds(in Rect r, in Affine2D m)
    {
        Vector2 a = m.Apply(r.xMin, r.yMin), b = m.Apply(r.xMin, r.yMax), c = m.Apply(r.xMax, r.yMax), d = m.Apply(r.xMax, r.yMin);
        float x0 = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), x1 = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        float y0 = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)), y1 = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The canvas this element is drawn on (nearest ancestor with one).</summary>
    public Canvas? canvas
    {
        get
        {
            for (Transform? t = transform; t is not null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<Canvas>();
                if (c is not null) return c;
            }
            return null;
        }
    }

    /// <summary>Bounds in virtual-screen pixels, origin bottom left (the space of Input.mousePosition).</summary>
    public Rect screenRect
    {
        get
        {
            Rect r = canvasRect;
            var c = canvas;
            if (c is null) return r;
            Vector2 a = c.CanvasToScreen(new Vector2(r.xMin, r.yMin)), b = c.CanvasToScreen(new Vector2(r.xMax, r.yMax));
            return new Rect(a.x, a.y, b.x - a.x, b.y - a.y);
        }
    }

    /// <summary>A screen point (origin bottom left) in this element's local space.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        SyncChain();
        var c = canvas;
        Vector2 p = c is null ? screen : c.ScreenToCanvas(screen);
        return transform.localToWorld.Inverse().Apply(p.x, p.y);
    }

    /// <summary>True when the screen point lies inside this rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => rect.Contains(ScreenToLocal(screen));
}
