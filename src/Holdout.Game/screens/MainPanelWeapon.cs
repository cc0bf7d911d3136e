/*
 * Builds the rows of the weapons tab, shows the chosen gun's figures and sells upgrades and
 * ammunition for it. Init creates the rows and ends in ShowTrack, which records the row in
 * CURRENT_TRACK, binds the buttons and redraws the panel. Upgrade and BuyAmmo read CURRENT_TRACK
 * at the press, take the gems through MainCode_Weapon, change the gun's data and then refresh what
 * is shown. Pop, Rewire and SetShown are static because the other tabs use them as well.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

/// <summary>
/// The weapons tab: one row per weapon and the detail panel of the chosen one, where it is
/// unlocked for gems, upgraded and stocked with ammunition.
/// </summary>
public sealed class MainPanelWeapon
{
    /// <summary>
    /// Damage that fills a bar completely: 210 gives 210 / 420 = 0.5.
    /// </summary>
    public const float DAMAGE_SCALE = 420f;
    /// <summary>
    /// Shots a second that fill the bar; also the rate shown for a gun without a positive time
    /// between shots.
    /// </summary>
    public const float FIRE_RATE_SCALE = 80f;
    public const string UNLIMITED = "无限";

    public ScrollRect? m_scrollView;
    public Prefab? objTrack;
    public Transform? GROUP_CONTAIN;
    public List<TrackWeapon> LIST_TRACK = new();
    public TrackWeapon? CURRENT_TRACK;
    public Button? buUpgrade, buBuyAmmo, buUnlockNow;
    public Text? txtUnlocked, txtWeaponName, txtAmmo, txtPriceToUpgrade, txtPriceToBuyAmmo, txtPriceToUnlock;
    public Image? imaWeaponIcon, imaBarOfDamage, imaBarOfDamage_NextLevel, imaBarOfFireRate, imaLevelOfWeapon;
    /// <summary>Beside the ammunition count: the weapon's own shell.</summary>
    public Image? imaShell;
    /// <summary>The figures behind the damage bars: now, and after the next upgrade.</summary>
    public Text? txtDamage, txtDamageNext;
    /// <summary>Where the default gun's empty ammunition count would be: it never runs dry.</summary>
    public Text? txtUnlimited;
    /// <summary>Shots a second, over the fire-rate bar.</summary>
    public Text? txtFireRate;

    /// <summary>
    /// Meant to run once per panel: rows are appended to LIST_TRACK, so another call would double
    /// them.
    /// </summary>
    public void Init()
    {
        var weapons = TheWeaponManager.Instance;
        if (weapons != null && objTrack != null)
        {
            for (int i = 0; i < weapons.LIST_WEAPON.Count; i++)
            {
                var go = EngineObject.Instantiate(objTrack);
                var track = go.GetComponent<TrackWeapon>();
                if (track == null) continue;
                LIST_TRACK.Add(track);
                if (GROUP_CONTAIN != null) go.transform.SetParent(GROUP_CONTAIN, false);
                go.transform.localScale = Vector3.one;
                track.Init(weapons.LIST_WEAPON[i]);
                go.SetActive(true);
            }
        }
        ShowTrack(LIST_TRACK.Count > 0 ? LIST_TRACK[0] : null);
        // A normalized position of 1 is the top of the list, where the selected first row sits.
        if (m_scrollView != null) m_scrollView.verticalNormalizedPosition = 1f;
        if (!MainCode_Weapon.IsLessonDone(TheTutorialManager.TUTORIAL.weapon)) SetScrollVertical(false);
    }

    /// <summary>Lets the rows scroll up and down, or holds them still (the tutorial points at fixed rows).</summary>
    public void SetScrollVertical(bool _active)
    {
        if (m_scrollView != null) m_scrollView.vertical = _active;
    }

    /// <summary>
    /// A null row, or one without a gun, leaves the panel, the bindings and CURRENT_TRACK as they
    /// were.
    /// </summary>
    public void ShowTrack(TrackWeapon? _track)
    {
        if (_track == null || _track.GUN_DATA == null) return;
        for (int i = 0; i < LIST_TRACK.Count; i++) LIST_TRACK[i].SetTint(ReferenceEquals(LIST_TRACK[i], _track));
        CURRENT_TRACK = _track;
        Rewire(buUpgrade, Upgrade);
        Rewire(buBuyAmmo, BuyAmmo);
        // Bound to the row itself, not to CURRENT_TRACK, so it has to be bound again at each
        // selection; otherwise the button would unlock the row chosen earlier.
        Rewire(buUnlockNow, _track.UnlockNow);

        GunData gun = _track.GUN_DATA;
        GunData.WeData data = gun.m_data;
        if (txtWeaponName != null) txtWeaponName.text = gun.strNAME;
        ShowAmmo(gun);
        if (imaShell != null && gun.spriteOfWeaponShell != null) imaShell.sprite = gun.spriteOfWeaponShell;
        bool unlocked = data.bUnlocked;
        // A locked gun offers only the unlock button, an unlocked one only upgrade and ammunition.
        SetShown(buUnlockNow, !unlocked);
        SetShown(buUpgrade, unlocked);
        SetShown(buBuyAmmo, unlocked);
        if (txtUnlocked != null)
            txtUnlocked.text = unlocked ? "状态：解锁" : gun.bIsOnlyCoinUnlock ? "只有宝石才能解锁" : "解锁等级 " + gun.iLevelToUnlock;
        if (imaWeaponIcon != null) imaWeaponIcon.sprite = unlocked ? gun.sprIcon : gun.sprIcon_gray;

        int damage = gun.GetDamage(data.eLevel);
        // At level_7 there is no further level: 0 empties the second bar and blanks its label, and
        // GetDamage is not asked for a level past the last.
        int next = data.eLevel == ITEM_LEVEL.level_7 ? 0 : gun.GetDamage(data.eLevel + 1);
        if (imaBarOfDamage != null) imaBarOfDamage.fillAmount = damage / DAMAGE_SCALE;
        if (imaBarOfDamage_NextLevel != null) imaBarOfDamage_NextLevel.fillAmount = next / DAMAGE_SCALE;
        if (txtDamage != null) txtDamage.text = "伤害 " + damage;
        if (txtDamageNext != null) txtDamageNext.text = next > 0 ? "下一级 " + next : "";
        // Turns seconds per shot into shots per second: 0.125 gives 8, which fills 8 / 80 = 0.1 of
        // the bar. Zero or less takes the full scale, which avoids dividing by zero.
        float rate = gun.fTimeloadOrBullet > 0f ? 1f / gun.fTimeloadOrBullet : FIRE_RATE_SCALE;
        if (imaBarOfFireRate != null) imaBarOfFireRate.fillAmount = rate / FIRE_RATE_SCALE;
        // At most one decimal, with a point as separator whatever the system's language.
        if (txtFireRate != null) txtFireRate.text = "射速 " + rate.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + "/秒";
        if (imaLevelOfWeapon != null)
        {
            Sprite? level = MainCode_Weapon.Instance?.LevelSprite(data.eLevel);
            if (level != null) imaLevelOfWeapon.sprite = level;
        }

        if (txtPriceToUpgrade != null) txtPriceToUpgrade.text = gun.GetPriceToUpgrade(data.eLevel).ToString();
        if (txtPriceToBuyAmmo != null) txtPriceToBuyAmmo.text = gun.iPriceToBuyAmmo.ToString();
        if (txtPriceToUnlock != null) txtPriceToUnlock.text = gun.iPriceToUnlock.ToString();
        StateOfButtons(_track);
    }

    /// <summary>Faces and labels of the upgrade and ammunition buttons; a locked weapon leaves them as they are.</summary>
    public void StateOfButtons(TrackWeapon? _track)
    {
        GunData? gun = _track?.GUN_DATA;
        if (gun == null || !gun.m_data.bUnlocked) return;
        bool max = gun.m_data.eLevel == ITEM_LEVEL.level_7;
        ButtonFace.Show(buUpgrade, !max, max ? "最大等级" : "升级");
        // the default gun's stock never runs out, however far below its figure battles took it
        bool unlimited = gun.m_data.bIsDefaultGun;
        // The default gun counts as having no room, so its ammunition button is off and reads
        // UNLIMITED instead of the word for a full stock.
        bool room = !unlimited && gun.m_data.iCurrentAmmo < gun.iMaxAmmo;
        ButtonFace.Show(buBuyAmmo, room, unlimited ? UNLIMITED : room ? "购买弹药" : "最大");
    }

    /// <summary>
    /// Refuses a locked or fully upgraded gun first, then checks the gems; nothing changes until
    /// both checks pass.
    /// </summary>
    public void Upgrade()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        GunData? gun = CURRENT_TRACK?.GUN_DATA;
        if (gun == null) return;
        GunData.WeData data = gun.m_data;
        if (!data.bUnlocked || data.eLevel == ITEM_LEVEL.level_7)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        // Read before the level rises, because the price depends on the level being left.
        int price = gun.GetPriceToUpgrade(data.eLevel);
        if (MainCode_Weapon.Gems < price)
        {
            MainCode_Weapon.NoGem();
            return;
        }
        MainCode_Weapon.Spend(price);
        data.eLevel += 1;
        ShowTrack(CURRENT_TRACK);
        Pop(imaLevelOfWeapon);
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_upgrade);
        StateOfButtons(CURRENT_TRACK);
    }

    /// <summary>
    /// Sells a whole pack, or only the rounds that still fit. With a ceiling of 200 and packs of
    /// 100, a stock of 90 takes 100 rounds and a stock of 170 takes 30, so no purchase passes the
    /// ceiling. A stock already above the ceiling makes the difference negative, and neither branch
    /// buys.
    /// </summary>
    public void BuyAmmo()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        GunData? gun = CURRENT_TRACK?.GUN_DATA;
        if (gun == null) return;
        GunData.WeData data = gun.m_data;
        int missing = gun.iMaxAmmo - data.iCurrentAmmo;
        if (!data.bUnlocked || missing == 0 || data.bIsDefaultGun)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        if (missing >= gun.iAmmoToBuy) Buy(gun, gun.iPriceToBuyAmmo, gun.iAmmoToBuy);
        else if (missing > 0) Buy(gun, PartialPrice(gun, missing), missing);

        // The equipped slot shows its own count and must be refreshed too; a gun that is not
        // equipped has no slot, and the lookup gives null.
        var slot = MainCode_Weapon.Instance?.m_mainEquitpedWeapon.GetSubWeapon(gun);
        slot?.ShowAmmo();
        StateOfButtons(CURRENT_TRACK);
    }

    /// <summary>The share of a pack's price for the rounds that fill the stock, rounded up.</summary>
    public static int PartialPrice(GunData _gun, int _missing)
    {
        // The cast keeps the fraction: a pack of 100 for 25 gems costs 0.25 a round, so 30 rounds
        // come to 7.5 and are sold for 8. BuyAmmo gets here only when the pack is larger than the
        // missing rounds, so it does not divide by zero.
        float each = (float)_gun.iPriceToBuyAmmo / _gun.iAmmoToBuy;
        return (int)MathF.Ceiling((float)(each * _missing));
    }

    /// <summary>
    /// All or nothing: with too few gems neither the gems nor the stock change.
    /// </summary>
    private void Buy(GunData _gun, int _price, int _rounds)
    {
        if (MainCode_Weapon.Gems < _price)
        {
            MainCode_Weapon.NoGem();
            return;
        }
        MainCode_Weapon.Spend(_price);
        _gun.m_data.iCurrentAmmo += _rounds;
        ShowAmmo(_gun);
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_purchase);
    }

    /// <summary>
    /// Writes both texts each time, so the count of one gun and the unlimited mark of another do
    /// not stay on screen together.
    /// </summary>
    private void ShowAmmo(GunData _gun)
    {
        if (txtAmmo != null) txtAmmo.text = _gun.m_data.bIsDefaultGun ? "" : _gun.m_data.iCurrentAmmo.ToString();
        if (txtUnlimited != null) txtUnlimited.text = _gun.m_data.bIsDefaultGun ? UNLIMITED : "";
    }

    /// <summary>A quick swell and settle, so a change catches the eye.</summary>
    public static void Pop(Component? _c, float _from = 1.3f)
    {
        // Ends at a scale of one whatever the scale was before, so use it only on things that rest
        // at one.
        if (_c != null) Tween.Scale(_c.transform, new Vector3(_from, _from, 1f), Vector3.one, 0.3f, EaseType.OutBack);
    }

    /// <summary>
    /// Drops the earlier listeners first; selecting rows repeatedly would otherwise stack handlers,
    /// and one press would buy several times. Listeners added elsewhere are lost as well.
    /// </summary>
    public static void Rewire(Button? _bu, Action _action)
    {
        if (_bu == null) return;
        _bu.onClick.RemoveAllListeners();
        _bu.onClick.AddListener(_action);
    }

    /// <summary>
    /// Switches the whole object on or off, unlike ButtonFace.Show, which is given a label for a
    /// button that stays in view.
    /// </summary>
    public static void SetShown(Button? _bu, bool _shown)
    {
        if (_bu != null) _bu.gameObject.SetActive(_shown);
    }
}
