namespace Holdout.Engine;

/// <summary>
/// Scrolls <see cref="content"/> (a child of <see cref="viewport"/>, or of this object when
/// no viewport is set) by dragging, with inertia, and by the mouse wheel. The viewport clips
/// its children. Elastic lets the content be pulled past an edge and springs it back;
/// Clamped stops at the edges. Works in real time, so lists scroll in a paused game.
/// </summary>
public sealed class ScrollRect : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>Seconds the spring takes to settle back from past an edge.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float scrollSensitivity = 40f;
    public Vector2 velocity;
    public readonly UiValueEvent<Vector2> onValueChanged = new();

    private bool _dragging;
    private Vector2 _pointerStart, _contentStart, _prevPosition;
    private RectTransform? _rt;

    public RectTransform rectTransform => _rt ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();
    private RectTransform view => viewport != null ? viewport! : rectTransform;

    protected override void Awake() => _ = rectTransform;

    protected override void OnEnable()
    {
        // Presses in the gaps between rows must reach the list too.
        if (gameObject.GetComponent<Graphic>() is null) gameObject.AddComponent<Image>().color = Color.clear;
        EnsureMask();
    }

    protected override void Start() => EnsureMask();

    private void EnsureMask()
    {
        var v = view;
        if (v.gameObject.GetComponent<Mask>() is null) v.gameObject.AddComponent<Mask>();
    }

    protected override void OnDisable()
    {
        _dragging = false;
        velocity = Vector2.zero;
    }

    public bool isDragging => _dragging;

    public void StopMovement() => velocity = Vector2.zero;

    // ---- bounds in the viewport's local space ----

    private bool Bounds(out Rect viewBounds, out Rect contentBounds)
    {
        viewBounds = contentBounds = default;
        if (content == null) return false;
        content!.gameObject.GetComponent<LayoutGroup>()?.Rebuild(); // rows added this frame count already
        var v = view;
        v.SyncChain();
        content!.SyncChain();
        viewBounds = v.rect;
        var toView = v.transform.localToWorld.Inverse().Multiply(content.transform.localToWorld);
        contentBounds = RectTransform.Bounds(content.rect, toView);
        // Content smaller than the view behaves as if padded to the view's size around its pivot.
        Vector2 pv = content.pivot;
        float ex = viewBounds.width - contentBounds.width, ey = viewBounds.height - contentBounds.height;
        if (ex > 0) contentBounds = new Rect(contentBounds.x - ex * pv.x, contentBounds.y, contentBounds.width + ex, contentBounds.height);
        if (ey > 0) contentBounds = new Rect(contentBounds.x, contentBounds.y - ey * pv.y, contentBounds.width, contentBounds.height + ey);
        return true;
    }

    /// <summary>How far the content must move to sit inside the view after moving by <paramref name="delta"/>.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (!Bounds(out Rect v, out Rect c)) return Vector2.zero;
        Vector2 off = Vector2.zero;
        if (movementType == MovementType.Unrestricted) return off;
        float minX = c.xMin + delta.x, maxX = c.xMax + delta.x, minY = c.yMin + delta.y, maxY = c.yMax + delta.y;
        if (horizontal)
        {
            if (minX > v.xMin) off.x = v.xMin - minX;
            else if (maxX < v.xMax) off.x = v.xMax - maxX;
        }
        if (vertical)
        {
            if (maxY < v.yMax) off.y = v.yMax - maxY;
            else if (minY > v.yMin) off.y = v.yMin - minY;
        }
        return off;
    }

    private void SetContent(Vector2 p)
    {
        if (content == null) return;
        Vector2 cur = content!.anchoredPosition;
        if (!horizontal) p.x = cur.x;
        if (!vertical) p.y = cur.y;
        if (p == cur) return;
        content.anchoredPosition = p;
        onValueChanged.Invoke(normalizedPosition);
    }

    // ---- pointer ----

    private Vector2 PointerInView(PointerEventData d) => view.ScreenToLocal(d.position);

    public void OnBeginDrag(PointerEventData d)
    {
        if (content == null || !isActiveAndEnabled) return;
        velocity = Vector2.zero;
        _dragging = true;
        // From the press itself, so the content stays under the finger after the threshold.
        _pointerStart = view.ScreenToLocal(d.pressPosition);
        _contentStart = content!.anchoredPosition;
    }

    public void OnDrag(PointerEventData d)
    {
        if (!_dragging || content == null) return;
        Vector2 p = _contentStart + (PointerInView(d) - _pointerStart);
        Vector2 off = Offset(p - content!.anchoredPosition);
        p += off;
        if (movementType == MovementType.Elastic && Bounds(out Rect v, out _))
        {
            if (off.x != 0) p.x -= RubberDelta(off.x, v.width);
            if (off.y != 0) p.y -= RubberDelta(off.y, v.height);
        }
        SetContent(p);
    }

    public void OnEndDrag(PointerEventData d) => _dragging = false;

    public void OnScroll(PointerEventData d)
    {
        if (content == null || !isActiveAndEnabled) return;
        Vector2 w = d.scrollDelta;
        Vector2 p = content!.anchoredPosition;
        // Wheel down (negative) shows what lies below, or to the right for a sideways list.
        if (vertical) p.y -= w.y * scrollSensitivity;
        else if (horizontal) p.x += w.y * scrollSensitivity;
        if (horizontal && vertical) p.x -= w.x * scrollSensitivity;
        else if (horizontal && w.x != 0f) p.x -= w.x * scrollSensitivity;
        velocity = Vector2.zero;
        if (movementType != MovementType.Unrestricted) p += Offset(p - content.anchoredPosition);
        SetContent(p);
    }

    /// <summary>
    /// Moves the content the least distance that shows <paramref name="target"/> (a part of the
    /// content) whole inside the view, with <paramref name="margin"/> around it, within the content's ends.
    /// </summary>
    public void ScrollIntoView(RectTransform target, float margin = 0f)
    {
        if (content == null || !Bounds(out Rect v, out _)) return;
        target.SyncChain();
        var toView = view.transform.localToWorld.Inverse().Multiply(target.transform.localToWorld);
        Rect t = RectTransform.Bounds(target.rect, toView);
        Vector2 d = Vector2.zero;
        if (horizontal) d.x = Shift(t.xMin - margin, t.xMax + margin, v.xMin, v.xMax);
        if (vertical) d.y = Shift(t.yMin - margin, t.yMax + margin, v.yMin, v.yMax);
        if (d == Vector2.zero) return;
        velocity = Vector2.zero;
        Vector2 p = content!.anchoredPosition + d;
        if (movementType != MovementType.Unrestricted) p += Offset(p - content.anchoredPosition);
        SetContent(p);
    }

    // how far a span must move to lie inside [lo, hi]; a span larger than the view shows its start
    private static float Shift(float min, float max, float lo, float hi)
    {
        if (max - min > hi - lo) return hi - max;
        if (min < lo) return lo - min;
        if (max > hi) return hi - max;
        return 0f;
    }

    /// <summary>The pull felt past an edge: grows ever slower the further the content is pulled.</summary>
    public static float RubberDelta(float over, float viewSize) =>
        (1f - 1f / (MathF.Abs(over) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(over);

    protected override void LateUpdate()
    {
        if (content == null) return;
        float dt = Time.unscaledDeltaTime;
        if (dt <= 0f) return;
        Vector2 pos = content!.anchoredPosition;
        if (!_dragging)
        {
            Vector2 off = Offset(Vector2.zero);
            if (off != Vector2.zero || velocity != Vector2.zero)
            {
                for (int axis = 0; axis < 2; axis++)
                {
                    float o = axis == 0 ? off.x : off.y;
                    float v = axis == 0 ? velocity.x : velocity.y;
                    float p = axis == 0 ? pos.x : pos.y;
                    if (movementType == MovementType.Elastic && o != 0f)
                    {
                        p = SmoothDamp(p, p + o, ref v, elasticity, dt);
                        if (MathF.Abs(v) < 1f) v = 0f;
                    }
                    else if (inertia)
                    {
                        v *= MathF.Pow(decelerationRate, dt);
                        if (MathF.Abs(v) < 1f) v = 0f;
                        p += v * dt;
                    }
                    else v = 0f;
                    if (axis == 0) { pos.x = p; velocity.x = v; }
                    else { pos.y = p; velocity.y = v; }
                }
                if (movementType == MovementType.Clamped) pos += Offset(pos - content.anchoredPosition);
                SetContent(pos);
            }
        }
        else if (inertia)
        {
            Vector2 speed = (content.anchoredPosition - _prevPosition) / dt;
            velocity = Vector2.Lerp(velocity, speed, dt * 10f);
        }
        _prevPosition = content.anchoredPosition;
    }

    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if (target - current > 0f == result > target)
        {
            result = target;
            speed = 0f;
        }
        return result;
    }

    // ---- normalised position: 0 shows the bottom (or left) end, 1 the top (or right) ----

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.x;
            verticalNormalizedPosition = value.y;
        }
    }

    public float horizontalNormalizedPosition
    {
        get
        {
            if (!Bounds(out Rect v, out Rect c) || c.width <= v.width) return v.xMin > c.xMin ? 1f : 0f;
            return (v.xMin - c.xMin) / (c.width - v.width);
        }
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get
        {
            if (!Bounds(out Rect v, out Rect c) || c.height <= v.height) return v.yMin > c.yMin ? 1f : 0f;
            return (v.yMin - c.yMin) / (c.height - v.height);
        }
        set => SetNormalized(value, 1);
    }

    private void SetNormalized(float n, int axis)
    {
        if (content == null || !Bounds(out Rect v, out Rect c)) return;
        float hidden = axis == 0 ? c.width - v.width : c.height - v.height;
        if (hidden <= 0f) return;
        float contentMin = axis == 0 ? c.xMin : c.yMin;
        float viewMin = axis == 0 ? v.xMin : v.yMin;
        float want = viewMin - n * hidden;
        Vector2 p = content!.anchoredPosition;
        if (axis == 0) p.x += want - contentMin;
        else p.y += want - contentMin;
        velocity = Vector2.zero;
        bool h = horizontal, vv = vertical;
        horizontal = vertical = true; // setting by code moves either axis
        SetContent(p);
        horizontal = h;
        vertical = vv;
    }
}
