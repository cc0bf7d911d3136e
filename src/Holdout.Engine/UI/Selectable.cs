namespace Holdout.Engine;

/// <summary>
/// Base of the pressable widgets: <see cref="interactable"/> (also off when a canvas group
/// above says so) and a state tint on <see cref="targetGraphic"/>. A non-interactable
/// widget still swallows presses on its graphic; it just does nothing with them.
/// </summary>
public abstract class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool interactable = true;
    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.8f, 0.8f, 0.8f, 1f);
    public Color disabledColor = new(0.6f, 0.6f, 0.6f, 0.8f);

    /// <summary>True between a press on this widget and its release.</summary>
    public bool isPressed { get; private set; }

    private RectTransform? _rt;
    public RectTransform rectTransform => _rt ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    protected override void Awake()
    {
        _ = rectTransform;
        targetGraphic ??= gameObject.GetComponent<Graphic>();
    }

    /// <summary>Interactable here and in every canvas group above.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.isActiveAndEnabled) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        isPressed = true;
        OnPressChanged(true);
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!isPressed) return;
        isPressed = false;
        OnPressChanged(false);
        RefreshTint();
    }

    protected virtual void OnPressChanged(bool pressed) { }

    protected override void OnEnable() => RefreshTint();

    protected override void OnDisable()
    {
        if (isPressed)
        {
            isPressed = false;
            OnPressChanged(false);
        }
        if (targetGraphic != null) targetGraphic!.stateTint = Color.white;
    }

    protected override void LateUpdate() => RefreshTint();

    private void RefreshTint()
    {
        var g = targetGraphic ??= gameObject.GetComponent<Graphic>(); // the image may come after us
        if (g == null) return;
        g!.stateTint = !IsInteractable() ? disabledColor : isPressed ? pressedColor : normalColor;
    }
}
