namespace Holdout.Game.Screens;

/// <summary>The equipped-weapon slots; there are as many as weapons can be taken into battle.</summary>
public sealed class MainEquipedWeapon
{
    public List<SubWeapon> LIST_BUTTON_WEAPON_EQUITPED = new();

    /// <summary>Puts the weapon into the first empty slot; a full row equips nothing.</summary>
    public void AddEquipedWeapon(GunData _gun)
    {
        if (GetSubWeapon(_gun) != null) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_equiped);
        for (int i = 0; i < LIST_BUTTON_WEAPON_EQUITPED.Count; i++)
        {
            var slot = LIST_BUTTON_WEAPON_EQUITPED[i];
            if (slot._gundata != null) continue;
            slot.Init(_gun);
            TheEventManager.Weapon_OnAddToEquipedWeaponList(_gun);
            return;
        }
    }

    public SubWeapon? GetSubWeapon(GunData _gun)
    {
        for (int i = 0; i < LIST_BUTTON_WEAPON_EQUITPED.Count; i++)
            if (ReferenceEquals(LIST_BUTTON_WEAPON_EQUITPED[i]._gundata, _gun)) return LIST_BUTTON_WEAPON_EQUITPED[i];
        return null;
    }
}
