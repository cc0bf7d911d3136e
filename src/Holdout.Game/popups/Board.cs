namespace Holdout.Game;

/// <summary>
/// A gem counter of the meta screens: shows the record's gems, refreshes on every change a
/// screen announces, and opens the gem shop when pressed.
/// </summary>
public partial class Board : MonoBehaviour
{
    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;

    public TYPE eType = TYPE.gem;
    public Button? buButtonThis;
    public Text? txtValue;

    private bool _wired;

    protected override void Awake()
    {
        buButtonThis ??= GetComponent<Button>();
        txtValue ??= GetComponentInChildren<Text>(true);
    }

    protected override void OnEnable()
    {
        ShowValue();
        TheEventManager.OnUpdatedBoard += ShowValue;
    }

    protected override void OnDisable() => TheEventManager.OnUpdatedBoard -= ShowValue;

    protected override void Start()
    {
        if (_wired || buButtonThis == null) return;
        _wired = true;
        buButtonThis.onClick.AddListener(SetButton);
    }

    public void ShowValue()
    {
        if (eType != TYPE.gem || txtValue == null) return;
        var data = TheDataManager.Instance;
        if (data != null) txtValue.text = data.thisPlayerData.iGem.ToString();
    }

    public void SetButton()
    {
        if (TutorialAllowsInput != null && !TutorialAllowsInput()) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        if (eType == TYPE.gem) TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.shop);
    }
}
