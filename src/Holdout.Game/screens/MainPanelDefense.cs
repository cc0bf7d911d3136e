/*
 * Builds the rows of the defence tab, shows the chosen defence in detail and sells its upgrades.
 * Init runs first and ends in ShowTrack, which binds the buttons, records the row in CURRENT_TRACK
 * and redraws the panel. The button handlers work on CURRENT_TRACK, and Upgrade changes the
 * defence's level before calling ShowTrack again. Gems, refusals and the tutorial gate come from
 * MainCode_Weapon, while the button helpers are borrowed from MainPanelWeapon.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

/// <summary>The defences tab: one row per home defence and the detail panel of the chosen one.</summary>
public sealed class MainPanelDefense
{
    /// <summary>
    /// Hit points that fill a bar completely: 300 gives 300 / 400 = 0.75. Being a float, it also
    /// keeps the division from dropping the fraction.
    /// </summary>
    public const float DEFENSE_SCALE = 400f;

    public Prefab? objTrack;
    public Transform? GROUP_CONTAIN;
    public List<TrackDefense> LIST_TRACK = new();
    /// <summary>
    /// Stays null until ShowTrack receives a row; the handlers read it at the press, so they follow
    /// the latest choice.
    /// </summary>
    public TrackDefense? CURRENT_TRACK;
    public Button? buUpgrade, buFix, buUnlockNow;
    public Text? txtWeaponName, txtPriceToUpgrade, txtUnlockState, txtPriteToUnlock;
    public Image? imaWeaponIcon, imaBarOfDefense, imaBarOfDefenseNextLevel, imaLevelOfDefense;
    /// <summary>The hit points behind the bars: now, and after the next upgrade.</summary>
    public Text? txtDefense, txtDefenseNext;

    /// <summary>
    /// Rows are appended and LIST_TRACK is not cleared, so a second call would list every defence
    /// twice.
    /// </summary>
    public void Init()
    {
        var weapons = TheWeaponManager.Instance;
        if (weapons != null && objTrack != null)
        {
            for (int i = 0; i < weapons.LIST_DEFENSE.Count; i++)
            {
                var go = EngineObject.Instantiate(objTrack);
                var track = go.GetComponent<TrackDefense>();
                if (track == null) continue;
                LIST_TRACK.Add(track);
                if (GROUP_CONTAIN != null) go.transform.SetParent(GROUP_CONTAIN, false);
                go.transform.localScale = Vector3.one;
                track.Init(weapons.LIST_DEFENSE[i]);
                go.SetActive(true);
            }
        }
        // With no rows this passes null, and ShowTrack then only binds the buttons.
        ShowTrack(LIST_TRACK.Count > 0 ? LIST_TRACK[0] : null);
    }

    public void ShowTrack(TrackDefense? _track)
    {
        // Binding comes before the null check, so the buttons have their handlers even when there
        // is no row to show.
        MainPanelWeapon.Rewire(buUpgrade, Upgrade);
        MainPanelWeapon.Rewire(buFix, Fix);
        MainPanelWeapon.Rewire(buUnlockNow, UnlockNow);
        if (_track == null) return;
        for (int i = 0; i < LIST_TRACK.Count; i++) LIST_TRACK[i].SetTint(ReferenceEquals(LIST_TRACK[i], _track));
        CURRENT_TRACK = _track;
        DefenseData? defense = _track.DEFENSE_DATA;
        if (defense == null) return;
        DefenseData.DeData data = defense.m_Data;

        if (txtUnlockState != null)
            txtUnlockState.text = data.bUnlocked ? "状态：解锁" : defense.bIsOnlyCoinUnlock ? "只有宝石才能解锁" : "解锁等级 " + defense.iLevelToUnlock;
        if (txtWeaponName != null) txtWeaponName.text = defense.strName;
        if (imaWeaponIcon != null) imaWeaponIcon.sprite = defense.sprIcon;
        int hp = defense.GetDefense(data.eLevel);
        // level_7 is the last level: 0 stands for "no next level", which empties the second bar,
        // blanks its label and avoids asking GetDefense for a level beyond it.
        int next = data.eLevel == ITEM_LEVEL.level_7 ? 0 : defense.GetDefense(data.eLevel + 1);
        if (imaBarOfDefense != null) imaBarOfDefense.fillAmount = hp / DEFENSE_SCALE;
        if (imaBarOfDefenseNextLevel != null) imaBarOfDefenseNextLevel.fillAmount = next / DEFENSE_SCALE;
        if (txtDefense != null) txtDefense.text = "生命 " + hp;
        if (txtDefenseNext != null) txtDefenseNext.text = next > 0 ? "下一级 " + next : "";
        if (imaLevelOfDefense != null)
        {
            Sprite? level = MainCode_Weapon.Instance?.LevelSprite(data.eLevel);
            // Without a picture for this level the previous one stays.
            if (level != null) imaLevelOfDefense.sprite = level;
        }
        if (txtPriceToUpgrade != null) txtPriceToUpgrade.text = defense.GetPriceToUpgrade(data.eLevel).ToString();
        if (txtPriteToUnlock != null) txtPriteToUnlock.text = defense.iPriteToUnlock.ToString();
        StateOfButtons(_track);
    }

    /// <summary>
    /// Unlock and upgrade exclude each other: a locked defence shows only the first, an unlocked
    /// one only the second, which is switched off at level_7.
    /// </summary>
    public void StateOfButtons(TrackDefense? _track)
    {
        DefenseData? defense = _track?.DEFENSE_DATA;
        if (defense == null) return;
        bool unlocked = defense.m_Data.bUnlocked;
        MainPanelWeapon.SetShown(buUnlockNow, !unlocked);
        MainPanelWeapon.SetShown(buUpgrade, unlocked);
        bool max = defense.m_Data.eLevel == ITEM_LEVEL.level_7;
        ButtonFace.Show(buUpgrade, !max, max ? "最大" : "升级");
    }

    public void Upgrade()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        DefenseData? defense = CURRENT_TRACK?.DEFENSE_DATA;
        if (defense == null) return;
        DefenseData.DeData data = defense.m_Data;
        if (!data.bUnlocked || data.eLevel == ITEM_LEVEL.level_7)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        // The price belongs to the level being left, so it must be read before eLevel rises.
        int price = defense.GetPriceToUpgrade(data.eLevel);
        // Gems equal to the price are enough: 50 gems buy an upgrade at 50 and leave 0.
        if (MainCode_Weapon.Gems < price)
        {
            MainCode_Weapon.NoGem();
            StateOfButtons(CURRENT_TRACK);
            return;
        }
        MainCode_Weapon.Spend(price);
        data.eLevel += 1;
        // Redraws the bars, level picture and next price, which all still show the old level.
        ShowTrack(CURRENT_TRACK);
        MainPanelWeapon.Pop(imaLevelOfDefense);
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_upgrade);
        StateOfButtons(CURRENT_TRACK);
    }

    public void UnlockNow()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        CURRENT_TRACK?.UnlockNow();
    }

    /// <summary>The barricade is repaired in battle; here the button does nothing more.</summary>
    public void Fix()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
    }
}
