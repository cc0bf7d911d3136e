/*
 * Fills a loadout slot with a defence and empties it again on a press. Init stores the defence,
 * paints the button's face and close mark, and binds the click to Remove. Remove repaints the
 * face, raises the removal event, on which the matching TrackDefense row clears its equipped flag,
 * and then drops the reference. A default defence shows no close mark and stays in the slot when
 * pressed.
 */
namespace Holdout.Game.Screens;

/// <summary>One equipped-defence slot; its face is the defence's icon. The home itself cannot be taken out.</summary>
public sealed class SubDefense
{
    /// <summary>An emptied slot shows its face faintly.</summary>
    public static readonly Color EMPTY_TINT = new(1f, 1f, 1f, 0.35f);

    public DefenseData? _data;
    public Button? _button;

    private Image? Child(string _name) => _button?.transform.Find(_name)?.GetComponent<Image>();

    public void Init(DefenseData _defense)
    {
        _data = _defense;
        if (_button == null) return;
        if (_button.targetGraphic is Image face)
        {
            face.sprite = _defense.sprIcon;
            face.color = Color.white;
        }
        if (Child(SubWeapon.CLOSE) is Image close) close.color = _defense.m_Data.bDefault ? Color.clear : Color.white;
        MainPanelWeapon.Pop(_button, 0.6f);
        // Init can run again on the same button for another defence. Without this, the listeners
        // would pile up and one press would call Remove several times.
        _button.onClick.RemoveAllListeners();
        _button.onClick.AddListener(Remove);
    }

    public void Remove()
    {
        var defense = _data;
        if (defense != null && !defense.m_Data.bDefault)
        {
            if (_button != null && _button.targetGraphic is Image face)
            {
                face.sprite = MainCode_Weapon.Instance?.m_mainEquitpedDefense.sprEmpty;
                face.color = EMPTY_TINT;
            }
            TheEventManager.Defense_OnRemoveToEquipedDefenseList(defense);
            _data = null;
            if (Child(SubWeapon.ICON) is Image icon) icon.color = Color.clear;
            if (Child(SubWeapon.CLOSE) is Image close) close.color = Color.clear;
        }
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
    }
}
