/*
 * Clicks and code both end in Set, which stores the state, shows or hides the mark and notifies on
 * a real change, after storing, so listeners read the new state.
 */
namespace Holdout.Engine;

/// <summary>An on/off switch: a click flips <see cref="isOn"/>; <see cref="graphic"/> (the check mark) shows while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    public Graphic? graphic;
    public readonly UiValueEvent<bool> onValueChanged = new();
    private bool _isOn = true;

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool v) => Set(v, false);

    private void Set(bool v, bool notify)
    {
        bool changed = v != _isOn;
        _isOn = v;
        if (graphic != null) graphic!.enabled = v;
        if (changed && notify) onValueChanged.Invoke(v);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Applies the state to a mark that was assigned after the last Set.
        if (graphic != null) graphic!.enabled = _isOn;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) isOn = !_isOn;
    }
}
