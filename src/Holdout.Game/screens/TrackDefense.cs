namespace Holdout.Game;

/// <summary>One defence row of the arsenal: icon, name, lock and the equip button.</summary>
public sealed class TrackDefense : MonoBehaviour
{
    public const string ROW = "DefenseRow_";
    public const string EQUIP = "DefenseEquip_";

    public DefenseData? DEFENSE_DATA;
    public Image? imaIcon;
    public Text? txtName;
    public Button? buEquip, buThis;
    public Image? imaLock;
    public Sprite? sprButtonGray, sprButtonEquiped;
    /// <summary>Under the name of a locked row: the player level or the gems that open it.</summary>
    public Text? txtUnlockInfo;
    public Text? txtEquip;

    private bool _wired;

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
        Wire();
        _defense.CheckUnlockWithLevel();
        string key = _defense.m_Data.eDefense.ToString();
        gameObject.name = ROW + key;
        if (buEquip != null) buEquip.gameObject.name = EQUIP + key;
        if (txtName != null) txtName.text = _defense.strName;
        if (imaIcon != null) imaIcon.sprite = _defense.sprIcon;

        bool unlocked = _defense.m_Data.bUnlocked;
        if (imaLock != null) imaLock.gameObject.SetActive(!unlocked);
        if (buEquip != null) buEquip.gameObject.SetActive(unlocked);
        SetEquipFace(unlocked && _defense.m_Data.bEquiped);
        if (txtUnlockInfo != null)
            txtUnlockInfo.text = unlocked ? "" : _defense.bIsOnlyCoinUnlock ? _defense.iPriteToUnlock + " 宝石" : "解锁等级 " + _defense.iLevelToUnlock;
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        TrackTint.Wire(buThis, buEquip, SetButton);
    }

    private void SetEquipFace(bool _equiped) => TrackTint.EquipFace(buEquip, txtEquip, sprButtonGray, sprButtonEquiped, _equiped);

    /// <summary>The row plate white when its item is in the detail panel, grey otherwise.</summary>
    public void SetTint(bool _chosen) => TrackTint.Tint(buThis, _chosen);

    public void SetButton(Button? _bu)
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
