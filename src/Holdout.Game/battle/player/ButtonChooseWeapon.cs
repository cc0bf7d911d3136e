namespace Holdout.Game.Battle.Player;

/// <summary>
/// One weapon button of the battle screen, standing for the equipped weapon at its position.
/// Shows the weapon's icon and stock; the first one puts its weapon in hand at the start.
/// </summary>
public class ButtonChooseWeapon : MonoBehaviour
{
    public GunData? GUN_DATA;
    public Transform m_tranform = null!;
    public Button? buChoose;
    public Text? txtAmmo;
    public Image? imaIcon;
    public int iIndexOfWeapon;

    private Action _choose = null!;
    private int _shownAmmo = int.MinValue;

    protected override void Awake()
    {
        m_tranform = transform;
        buChoose ??= GetComponent<Button>();
        _choose = Choose;
    }

    protected override void OnEnable()
    {
        TheEventManager.OnWeaponShot += HandleWeaponShot;
        TheEventManager.OnChangedWeapon += HandleChangedWeapon;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnWeaponShot -= HandleWeaponShot;
        TheEventManager.OnChangedWeapon -= HandleChangedWeapon;
    }

    protected override void Start()
    {
        TheWeaponManager? weapons = TheWeaponManager.Instance;
        if (weapons == null || iIndexOfWeapon >= weapons.LIST_EQUIPED_WEAPON.Count)
        {
            // The button may sit inside this object: it reads as hidden on its own too.
            if (buChoose != null && buChoose.gameObject != gameObject) buChoose.gameObject.SetActive(false);
            gameObject.SetActive(false);
            return;
        }
        GUN_DATA = weapons.LIST_EQUIPED_WEAPON[iIndexOfWeapon];
        buChoose?.onClick.AddListener(_choose);
        if (m_tranform.childCount > 1) txtAmmo ??= m_tranform.GetChild(1).GetComponent<Text>();
        if (m_tranform.childCount > 0) imaIcon ??= m_tranform.GetChild(0).GetComponent<Image>();
        if (imaIcon != null)
        {
            imaIcon.sprite = GUN_DATA.sprIcon;
            if (imaIcon.sprite != null) imaIcon.color = Color.white;
        }
        if (!GUN_DATA.m_data.bIsDefaultGun) AmmoText.Warm(GUN_DATA.m_data.iCurrentAmmo);
        // the magazine gauge counts its rounds from the same texts
        AmmoText.Warm(GUN_DATA.iAmmoInMagazine);
        ShowAmmo();
        if (iIndexOfWeapon == 0) Invoke(_choose, 0.2f);
    }

    public void Choose()
    {
        if (GUN_DATA == null) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        Soldier.Instance?.WEAPON_MANAGER.ChooseWeapon(GUN_DATA.m_data.eWeapon);
    }

    public void HandleWeaponShot(GunData _gundata)
    {
        if (ReferenceEquals(_gundata, GUN_DATA)) ShowAmmo();
    }

    public void HandleChangedWeapon(GunData _gundata)
    {
        float s = ReferenceEquals(_gundata, GUN_DATA) ? 1f : 0.9f;
        m_tranform.localScale = new Vector3(s, s, 1f);
    }

    // The default gun never shows a count; others rebuild the text only when it changes.
    private void ShowAmmo()
    {
        if (txtAmmo == null || GUN_DATA == null) return;
        if (GUN_DATA.m_data.bIsDefaultGun)
        {
            txtAmmo.text = "";
            return;
        }
        int ammo = GUN_DATA.m_data.iCurrentAmmo;
        if (ammo == _shownAmmo) return;
        _shownAmmo = ammo;
        txtAmmo.text = AmmoText.Of(ammo);
    }
}
