/*
 * Shows one defence in the arsenal list and carries out its equip and unlock presses. Init redraws
 * the whole row from the defence's data, and the other methods change that data and then call it
 * or repaint the button. While enabled, the row listens to the add and remove events, so a defence
 * taken out through its SubDefense slot gets its equip button back to the plain face.
 */
namespace Holdout.Game.Screens;

/// <summary>One defence row of the arsenal: icon, name, lock and the equip button.</summary>
public sealed class TrackDefense : TrackRow
{
    public const string ROW = "DefenseRow_";
    public const string EQUIP = "DefenseEquip_";

    public DefenseData? DEFENSE_DATA;

    protected override void OnEnable()
    {
        TheEventManager.OnAddToEquipedDefenseList += HandleAddToEquipedDefense;
        TheEventManager.OnRemoveToEquipedDefenseList += HandleRemoveToEquipedDefense;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnAddToEquipedDefenseList -= HandleAddToEquipedDefense;
        TheEventManager.OnRemoveToEquipedDefenseList -= HandleRemoveToEquipedDefense;
    }

    private static MainPanelDefense? Panel => MainCode_Weapon.Instance?.m_MainPanelDefense;

    public void Init(DefenseData? _defense)
    {
        if (_defense == null) return;
        DEFENSE_DATA = _defense;
        Setup(ROW, EQUIP, _defense.m_Data.eDefense.ToString());
        // Called before bUnlocked is read, so the row draws the state this check leaves behind.
        _defense.CheckUnlockWithLevel();
        if (txtName != null) txtName.text = _defense.strName;
        if (imaIcon != null) imaIcon.sprite = _defense.sprIcon;

        // A locked row hides the equip button and shows its condition instead: a gem price if only
        // gems open it, otherwise the level needed.
        bool unlocked = _defense.m_Data.bUnlocked;
        if (imaLock != null) imaLock.gameObject.SetActive(!unlocked);
        if (buEquip != null) buEquip.gameObject.SetActive(unlocked);
        SetEquipFace(unlocked && _defense.m_Data.bEquiped);
        if (txtUnlockInfo != null)
            txtUnlockInfo.text = unlocked ? "" : _defense.bIsOnlyCoinUnlock ? _defense.iPriteToUnlock + " 宝石" : "解锁等级 " + _defense.iLevelToUnlock;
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
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_equiped);
            var defense = DEFENSE_DATA;
            // An equipped defence is still shown in the detail panel, but goes no further and is
            // not added to the slots twice.
            if (defense == null || defense.m_Data.bEquiped) return;
            defense.m_Data.bEquiped = true;
            SetEquipFace(true);
            MainCode_Weapon.Instance?.m_mainEquitpedDefense.AddEquipedDefense(defense);
        }
    }

    public void UnlockNow()
    {
        var defense = DEFENSE_DATA;
        if (defense == null) return;
        if (defense.m_Data.bUnlocked)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        // A balance equal to the price is enough: 50 gems buy a defence costing 50. With 49 NoGem
        // is called, and nothing is spent or unlocked.
        if (MainCode_Weapon.Gems < defense.iPriteToUnlock) MainCode_Weapon.NoGem();
        else
        {
            MainCode_Weapon.Spend(defense.iPriteToUnlock);
            defense.bUNLOCKED = true;
            // Saved after the unlock, so a file never holds the gems spent without the defence.
            TheDataManager.Instance?.SaveDataPlayer();
            Panel?.ShowTrack(this);
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_purchase);
        }
        Init(defense);
    }

    public void HandleAddToEquipedDefense(DefenseData _defense)
    {
        // The event reaches all enabled rows, and only the one holding this very object reacts.
        if (!ReferenceEquals(_defense, DEFENSE_DATA)) return;
        _defense.m_Data.bEquiped = true;
        Init(_defense);
    }

    public void HandleRemoveToEquipedDefense(DefenseData _defense)
    {
        if (!ReferenceEquals(_defense, DEFENSE_DATA)) return;
        _defense.m_Data.bEquiped = false;
        Init(_defense);
    }
}
