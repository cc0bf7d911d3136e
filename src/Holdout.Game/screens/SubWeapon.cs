/*
 * Shows one equipped gun with its ammunition and takes it out on a press. Init stores the gun,
 * draws it and binds the click to Remove, which raises the removal event; the matching TrackWeapon
 * row answers by dropping the gun from the battle loadout. The slot object is kept and only its
 * graphics are cleared, so Init can fill it again.
 */
namespace Holdout.Game.Screens;

/// <summary>
/// One equipped-weapon slot: the weapon's icon, a remove mark and its ammunition. Pressing
/// it takes the weapon out of the loadout, except the default gun, which always stays.
/// </summary>
public sealed class SubWeapon
{
    public const string ICON = "Icon", CLOSE = "Close";

    public GunData? _gundata;
    public Button? _button;
    public Text? txtAmmo;

    public Image? Icon => Child(ICON);
    public Image? Close => Child(CLOSE);

    private Image? Child(string _name) => _button?.transform.Find(_name)?.GetComponent<Image>();

    public void Init(GunData _gun)
    {
        _gundata = _gun;
        var icon = Icon;
        if (icon != null)
        {
            icon.sprite = _gun.sprIcon;
            icon.color = Color.white;
        }
        var close = Close;
        if (close != null) close.color = _gun.m_data.bIsDefaultGun ? Color.clear : Color.white;
        ShowAmmo();
        if (_button == null) return;
        MainPanelWeapon.Pop(_button, 0.6f);
        _button.onClick.RemoveAllListeners();
        _button.onClick.AddListener(Remove);
    }

    public void ShowAmmo()
    {
        if (txtAmmo == null) return;
        // An empty slot and the default gun both show no number.
        txtAmmo.text = _gundata == null || _gundata.m_data.bIsDefaultGun ? "" : _gundata.m_data.iCurrentAmmo.ToString();
    }

    public void Remove()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        var gun = _gundata;
        if (gun == null || gun.m_data.bIsDefaultGun) return;
        // Raised while the slot still holds the gun; the reference and the graphics are cleared
        // once the handlers have run.
        TheEventManager.Weapon_OnRemoveFromEquipedWeaponList(gun);
        _gundata = null;
        if (Icon is Image icon) icon.color = Color.clear;
        if (Close is Image close) close.color = Color.clear;
        if (txtAmmo != null) txtAmmo.text = "";
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
    }
}
