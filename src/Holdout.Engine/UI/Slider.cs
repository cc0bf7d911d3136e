/*
 * Value changes, whether from code, from a changed limit or from the pointer, go through
 * Set(float, bool), which clamps, stores, repositions the fill and handle, then notifies. The
 * visuals are expressed as anchors, so the parents' layout turns a fraction into a position.
 * Pointer input takes the reverse path: screen point to a fraction of the track, then to a value
 * through normalizedValue.
 */
namespace Holdout.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by stretching
/// <see cref="fillRect"/> and moving <see cref="handleRect"/> along their parents. Pressing
/// or dragging on it sets the value when interactable.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    /// <summary>
    /// Assigning this, handleRect or direction moves nothing by itself; the next Set or OnEnable
    /// applies it.
    /// </summary>
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public Direction direction = Direction.LeftToRight;
    public readonly UiValueEvent<float> onValueChanged = new();

    private float _min, _max = 1f, _value;
    private bool _whole;

    /// <summary>
    /// Stores the limit, then clamps the current value again, so moving a limit can raise
    /// onValueChanged: with value 0.2, setting the minimum to 0.5 makes the value 0.5 and notifies.
    /// </summary>
    public float minValue { get => _min; set { _min = value; Set(_value, true); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool wholeNumbers { get => _whole; set { _whole = value; Set(_value, true); } }

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float normalizedValue
    {
        get => Mathf.Approximately(_min, _max) ? 0f : Mathf.InverseLerp(_min, _max, _value);
        set => Set(Mathf.Lerp(_min, _max, value), true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private float Clamp(float v)
    {
        // Sorting the limits keeps the clamp valid when the minimum is above the maximum.
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Mathf.Clamp(v, lo, hi);
        return _whole ? MathF.Round(v) : v;
    }

    private void Set(float v, bool notify)
    {
        v = Clamp(v);
        bool changed = v != _value;
        _value = v;
        // Runs even for an unchanged value, because a moved limit alters the fraction shown.
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private bool vertical => direction is Direction.BottomToTop or Direction.TopToBottom;
    private bool reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = vertical ? 1 : 0;
        if (fillRect != null)
        {
            Vector2 min = fillRect!.anchorMin, max = fillRect.anchorMax;
            // At n = 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed. The other axis
            // keeps its anchors.
            if (reversed) { Set(ref min, axis, 1f - n); Set(ref max, axis, 1f); }
            else { Set(ref min, axis, 0f); Set(ref max, axis, n); }
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect != null)
        {
            float h = reversed ? 1f - n : n;
            Vector2 min = handleRect!.anchorMin, max = handleRect.anchorMax;
            Set(ref min, axis, h);
            Set(ref max, axis, h);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.x = x;
        else v.y = x;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        // The track is the area the fill or the handle moves in.
        RectTransform track = (handleRect != null ? handleRect!.parentRectTransform : null)
            ?? (fillRect != null ? fillRect!.parentRectTransform : null) ?? rectTransform;
        Vector2 local = track.ScreenToLocal(screen);
        Rect r = track.rect;
        float n = vertical ? Mathf.InverseLerp(r.yMin, r.yMax, local.y) : Mathf.InverseLerp(r.xMin, r.xMax, local.x);
        // A press a quarter of the way from the left gives 0.75 for RightToLeft.
        if (reversed) n = 1f - n;
        normalizedValue = n;
    }
}
