namespace Holdout.Game.Screens;

/// <summary>
/// The arsenal: three tabs (weapons, defences, explosives), the equipped-weapon and
/// equipped-defence slots, back to the map and start to the battle. The record is saved
/// whenever the scene is left.
/// </summary>
public partial class MainCode_Weapon : MonoBehaviour
{
    public static MainCode_Weapon? Instance;

    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;
    /// <summary>Whether a lesson is done (TheTutorialManager.GetTutorial(..).bCompleted); unset, there is no tutorial and every lesson counts as done.</summary>
    public static Func<TheTutorialManager.TUTORIAL, bool>? TutorialCompleted;
    /// <summary>Note.SetNote, called right after popup note shows; unset, the note keeps its text.</summary>
    public static Action<string>? SetNote;

    public List<PanelManager> LIST_PANEL_MANAGER = new();
    public MainPanelWeapon m_MainPanelWeapon = new();
    public MainPanelDefense m_MainPanelDefense = new();
    public MainPanelSupport m_MainPanelSupport = new();
    public MainEquipedWeapon m_mainEquitpedWeapon = new();
    public MainEquipedDefense m_mainEquitpedDefense = new();
    public Button? buBack, buStart;
    public List<Sprite?> LIST_STAR_SPRITE_FOR_WEAPON_LEVEL = new();

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        var cam = Camera.main;
        if (cam != null) TheUiManager.Instance?.SetCameraForPopupCanvas(cam!);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void Start()
    {
        Init_PanelManager();
        Wire(buBack);
        Wire(buStart);
        m_MainPanelWeapon.Init();
        m_MainPanelDefense.Init();
        m_MainPanelSupport.Init();
        SetupEquipList();
    }

    protected override void OnDisable() => TheDataManager.Instance?.SaveDataPlayer();

    private void Wire(Button? _bu)
    {
        if (_bu == null) return;
        _bu.onClick.AddListener(() => SetButton(_bu));
    }

    public void Init_PanelManager()
    {
        for (int i = 0; i < LIST_PANEL_MANAGER.Count; i++) LIST_PANEL_MANAGER[i].Init();
        if (LIST_PANEL_MANAGER.Count > 0) LIST_PANEL_MANAGER[0].ButtonThis();
        if (IsLessonDone(TheTutorialManager.TUTORIAL.weapon)) return;
        for (int i = 1; i < LIST_PANEL_MANAGER.Count; i++)
            if (LIST_PANEL_MANAGER[i].buPanel != null) LIST_PANEL_MANAGER[i].buPanel!.interactable = false;
    }

    /// <summary>Fills the slots from the loadout the record holds: weapons in battle order, then every equipped defence.</summary>
    public void SetupEquipList()
    {
        var weapons = TheWeaponManager.Instance;
        if (weapons == null) return;
        for (int i = 0; i < weapons.LIST_EQUIPED_WEAPON.Count; i++)
            m_mainEquitpedWeapon.AddEquipedWeapon(weapons.LIST_EQUIPED_WEAPON[i]);
        for (int i = 0; i < weapons.LIST_DEFENSE.Count; i++)
            if (weapons.LIST_DEFENSE[i].m_Data.bEquiped) m_mainEquitpedDefense.AddEquipedDefense(weapons.LIST_DEFENSE[i]);
    }

    /// <summary>Shows exactly this tab's panel; the others' buttons sit a little higher and dimmed.</summary>
    public void SelectPanel(PanelManager _panel)
    {
        for (int i = 0; i < LIST_PANEL_MANAGER.Count; i++)
        {
            var p = LIST_PANEL_MANAGER[i];
            bool chosen = ReferenceEquals(p, _panel);
            if (p.buPanel != null)
            {
                if (p.buPanel.targetGraphic != null) p.buPanel.targetGraphic.color = chosen ? Color.white : PanelManager.DIMMED;
                p.buPanel.transform.localPosition = chosen ? p.vOriginalPosOfButton : p.vOriginalPosOfButton + PanelManager.RAISED;
            }
            if (p.objPanel != null) p.objPanel.SetActive(chosen);
        }
        if (_panel.objPanel != null) MainPanelWeapon.Pop(_panel.objPanel.transform, 0.97f);
    }

    public void SetButton(Button _bu)
    {
        if (!TutorialAccepts()) return;
        var ui = TheUiManager.Instance;
        if (ReferenceEquals(_bu, buBack))
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_back);
            ui?.LoadScene(TheUiManager.SCENE.LevelSelection);
        }
        else if (ReferenceEquals(_bu, buStart))
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
            BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zombie_gruzz_boss);
            ui?.LoadScene(TheUiManager.SCENE.Gameplay);
        }
    }

    /// <summary>The level picture of an item level; null when the list does not reach it.</summary>
    public Sprite? LevelSprite(TheEnumManager.ITEM_LEVEL _level)
    {
        int i = (int)_level;
        return i >= 0 && i < LIST_STAR_SPRITE_FOR_WEAPON_LEVEL.Count ? LIST_STAR_SPRITE_FOR_WEAPON_LEVEL[i] : null;
    }

    /// <summary>The tutorial gate every gated handler of this scene applies first.</summary>
    public static bool TutorialAccepts() => TutorialAllowsInput == null || TutorialAllowsInput();

    public static bool IsLessonDone(TheTutorialManager.TUTORIAL _lesson) => TutorialCompleted == null || TutorialCompleted(_lesson);

    /// <summary>The refusal for missing gems: the click and the no_gem note.</summary>
    public static void NoGem()
    {
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.note);
        SetNote?.Invoke(EnumText<Note.NOTE>.Name(Note.NOTE.no_gem));
    }

    /// <summary>Takes a price from the gems and tells every counter.</summary>
    public static void Spend(int _price)
    {
        var data = TheDataManager.Instance;
        if (data == null) return;
        data.thisPlayerData.iGem -= _price;
        TheEventManager.PostEvent_OnUpdatedBoard();
    }

    public static int Gems => TheDataManager.Instance?.thisPlayerData.iGem ?? 0;
}
