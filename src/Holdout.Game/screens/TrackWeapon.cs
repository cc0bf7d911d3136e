/*
 * Shows one gun in the arsenal list and handles its equip and unlock presses. Init redraws the row
 * from the gun's data. An equip press passes the gun to the slots, while the flag and
 * LIST_EQUIPED_WEAPON change only in the two event handlers, so removal by a SubWeapon slot takes
 * the same route back to this row. The handlers are attached only while the row is enabled.
 */
namespace Holdout.Game.Screens;

/// <summary>
/// One weapon row of the arsenal: icon, name, lock and the equip button. Keeps the weapon's
/// equipped flag and the battle loadout in step with the slots while it is enabled.
/// </summary>
public sealed class TrackWeapon : TrackRow
{
    public const string ROW = "WeaponRow_";
    public const string EQUIP = "WeaponEquip_";

    public GunData? GUN_DATA;

    protected override void OnEnable()
    {
        TheEventManager.OnAddToEquipedWeaponList += HandleAddToEquipedWeaponList;
        TheEventManager.OnRemoveFromEquipedWeaponList += HandleRemoveFromListEquipedList;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnAddToEquipedWeaponList -= HandleAddToEquipedWeaponList;
        TheEventManager.OnRemoveFromEquipedWeaponList -= HandleRemoveFromListEquipedList;
    }

    private static MainPanelWeapon? Panel => MainCode_Weapon.Instance?.m_MainPanelWeapon;

    public void Init(GunData? _gun)
    {
        if (_gun == null) return;
        GUN_DATA = _gun;
        Setup(ROW, EQUIP, _gun.m_data.eWeapon.ToString());
        // Called before bUnlocked is read, so the lock, icon and equip button below draw the state
        // this check leaves behind.
        _gun.CheckUnlockWithLevel();
        if (txtName != null) txtName.text = _gun.strNAME;
        SetEquipFace(false);

        bool unlocked = _gun.m_data.bUnlocked;
        if (imaLock != null)
        {
            imaLock.gameObject.SetActive(true);
            // The lock object stays active and is hidden by a clear colour, unlike the equip
            // button, which is switched off.
            imaLock.color = unlocked ? Color.clear : Color.white;
        }
        if (imaIcon != null) imaIcon.sprite = unlocked ? _gun.sprIcon : _gun.sprIcon_gray;
        if (buEquip != null) buEquip.gameObject.SetActive(unlocked);
        if (txtUnlockInfo != null)
            txtUnlockInfo.text = unlocked ? "" : _gun.bIsOnlyCoinUnlock ? _gun.iPriceToUnlock + " 宝石" : "解锁等级 " + _gun.iLevelToUnlock;
        if (_gun.m_data.bEquiped) SetEquipFace(true);
    }

    public override void SetButton(Button? _bu)
    {
        if (_bu == null || !MainCode_Weapon.TutorialAccepts()) return;
        var panel = Panel;
        if (ReferenceEquals(_bu, buThis))
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_wood_board);
            panel?.ShowTrack(this);
        }
        else if (ReferenceEquals(_bu, buEquip))
        {
            panel?.ShowTrack(this);
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            // The flag is not set here: HandleAddToEquipedWeaponList sets it when the add event
            // names this gun. If the event never comes, the row keeps its unequipped look.
            if (GUN_DATA != null && !GUN_DATA.m_data.bEquiped)
                MainCode_Weapon.Instance?.m_mainEquitpedWeapon.AddEquipedWeapon(GUN_DATA);
        }
    }

    /// <summary>Buys the weapon outright; a refused purchase changes nothing.</summary>
    public void UnlockNow()
    {
        var gun = GUN_DATA;
        if (gun == null) return;
        if (gun.m_data.bUnlocked)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        // A balance equal to the price is enough. When it falls short, nothing is spent, and the
        // row and panel are just drawn again.
        if (MainCode_Weapon.Gems < gun.iPriceToUnlock) MainCode_Weapon.NoGem();
        else
        {
            MainCode_Weapon.Spend(gun.iPriceToUnlock);
            gun.bUNLOCKED = true;
            // Saved after the unlock, so a file never holds the gems spent without the weapon.
            TheDataManager.Instance?.SaveDataPlayer();
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_purchase);
        }
        Init(gun);
        Panel?.ShowTrack(this);
    }

    public void HandleAddToEquipedWeaponList(GunData _gun)
    {
        if (!ReferenceEquals(_gun, GUN_DATA)) return;
        _gun.m_data.bEquiped = true;
        var list = TheWeaponManager.Instance?.LIST_EQUIPED_WEAPON;
        // The list may already hold the gun, and a second entry would survive the single Remove in
        // the other handler.
        if (list != null && !list.Contains(_gun)) list.Add(_gun);
        Init(_gun);
    }

    public void HandleRemoveFromListEquipedList(GunData _gun)
    {
        if (!ReferenceEquals(_gun, GUN_DATA)) return;
        TheWeaponManager.Instance?.LIST_EQUIPED_WEAPON.Remove(_gun);
        // The flag is cleared before Init, which reads it to choose the equip button's face.
        _gun.m_data.bEquiped = false;
        Init(_gun);
    }
}
