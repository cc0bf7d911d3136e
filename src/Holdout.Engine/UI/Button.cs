namespace Holdout.Engine;

/// <summary>
/// Clicks when pressed and released over it while interactable. While held it shrinks to
/// <see cref="pressScale"/>; on release it pops back with a little overshoot (real time, so
/// it works in a paused game).
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public readonly UiEvent onClick = new();
    public bool pressFeedback = true;
    public float pressScale = 0.92f;
    public float pressDuration = 0.06f;
    public float releaseDuration = 0.22f;

    private enum Motion { Idle, Down, Up }
    private Motion _motion;
    private Vector3 _baseScale = Vector3.one;
    private float _from = 1f, _factor = 1f, _t;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        onClick.Invoke();
    }

    protected override void OnPressChanged(bool pressed)
    {
        if (!pressFeedback) return;
        if (pressed)
        {
            if (_motion == Motion.Idle) _baseScale = transform.localScale;
            _motion = Motion.Down;
        }
        else if (_motion != Motion.Idle)
        {
            _motion = Motion.Up;
        }
        _from = _factor;
        _t = 0f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_motion == Motion.Idle) return;
        // Hidden mid-motion (a popup closed by this very click): leave it at rest.
        transform.localScale = _baseScale;
        _motion = Motion.Idle;
        _factor = 1f;
    }

    protected override void Update()
    {
        if (_motion == Motion.Idle) return;
        _t += Time.unscaledDeltaTime;
        if (_motion == Motion.Down)
        {
            float k = pressDuration > 0f ? Mathf.Clamp01(_t / pressDuration) : 1f;
            _factor = Mathf.LerpUnclamped(_from, pressScale, Ease.OutQuad(k));
        }
        else
        {
            float k = releaseDuration > 0f ? Mathf.Clamp01(_t / releaseDuration) : 1f;
            _factor = Mathf.LerpUnclamped(_from, 1f, Ease.OutBack(k));
            if (k >= 1f)
            {
                _motion = Motion.Idle;
                _factor = 1f;
            }
        }
        transform.localScale = new Vector3(_baseScale.x * _factor, _baseScale.y * _factor, _baseScale.z);
    }
}
