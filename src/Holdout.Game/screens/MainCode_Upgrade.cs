namespace Holdout.Game.Screens;

/// <summary>
/// The upgrade tree: twenty passive upgrades switched on by allotting the stars won on the level
/// map and switched off to free them again. Every change is saved at once.
/// </summary>
public class MainCode_Upgrade : MonoBehaviour
{
    public static MainCode_Upgrade? Instance;

    public BoardInfo m_BoardInfo = new();
    public Button? buBack;
    public Text? txtStar_Yellow;
    public Sprite? sprStar;
    public Transform? tranOfYellowCirle;
    /// <summary>The stars still free to allot.</summary>
    public Text? txtFreeStar;

    private bool _wired;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        var cam = Camera.main;
        if (cam != null) TheUiManager.Instance?.SetCameraForPopupCanvas(cam!);
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        if (Note.UnlockTechnology == (Action)UnlockTechnology) Note.UnlockTechnology = null;
    }

    protected override void Start()
    {
        if (ReferenceEquals(Instance, this)) Note.UnlockTechnology = UnlockTechnology;
        if (!_wired && buBack != null)
        {
            _wired = true;
            buBack.onClick.AddListener(() => SetButton(buBack));
        }
        UpdateTextStar();
    }

    protected override void OnDisable() => TheDataManager.Instance?.SaveDataPlayer();

    protected override void Update()
    {
        // Test shortcut; on a desktop every player has a keyboard, so only in the debug build mode.
        if (!Input.GetKeyDown(KeyCode.L) || !IsDebugMode()) return;
        Debug.Log("测试解锁");
        var data = m_BoardInfo.DATA;
        if (data == null || data.bEQUIPED) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        data.Upgrade();
        m_BoardInfo.Refresh();
    }

    /// <summary>Stars in use over stars earned, e.g. "6/10".</summary>
    public void UpdateTextStar()
    {
        int earned = StarsEarned(), used = StarsInUse();
        if (txtStar_Yellow != null) txtStar_Yellow.text = used + "/" + earned;
        if (txtFreeStar != null) txtFreeStar.text = "可用星星 " + Math.Max(0, earned - used);
    }

    public void SetButton(Button _button)
    {
        if (!ReferenceEquals(_button, buBack)) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.LevelSelection);
    }

    /// <summary>The note's watch button: switches the shown upgrade on without its stars.</summary>
    public void UnlockTechnology()
    {
        var data = m_BoardInfo.DATA;
        if (data == null || data.bEQUIPED) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        data.Upgrade();
        m_BoardInfo.Refresh();
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_back);
        TheUiManager.Instance?.HidePopup(TheUiManager.POP_UP.note);
    }

    public static int StarsEarned() => TheDataManager.Instance?.thisPlayerData.GetTotalStar() ?? 0;

    public static int StarsInUse() => TheUpgradeManager.Instance?.GetTotalStarEquied() ?? 0;

    /// <summary>Stars earned and not allotted; below zero after a watched or test unlock.</summary>
    public static int FreeStars() => StarsEarned() - StarsInUse();

    public static bool IsDebugMode() => TheDataManager.Instance?.eMode == TheDataManager.MODE.Debug;
}
