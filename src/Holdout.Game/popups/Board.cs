using static Holdout.Game.Services.TheSoundManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The gem counter of the meta screens. It shows the balance whenever a screen posts
/// OnUpdatedBoard, at once, so every counter on screen agrees; pressing it opens the shop.
/// </summary>
public partial class Board : MonoBehaviour
{
    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;

    public TYPE eType;
    public Button? buButtonThis;
    public Text? txtValue;

    private int _shown;
    private bool _wired, _beforeLoad;

    protected override void Awake()
    {
        buButtonThis = GetComponent<Button>();
        txtValue = GetComponentInChildren<Text>(true);
        if (_wired || buButtonThis == null) return;
        _wired = true;
        buButtonThis.onClick.AddListener(SetButton);
    }

    protected override void OnEnable()
    {
        _shown = Balance();
        // a scene started straight from the command line is built before the save is loaded
        _beforeLoad = TheDataManager.Instance is { bLoaded: false };
        Write(_shown);
        TheEventManager.OnUpdatedBoard += ShowValue;
    }

    protected override void OnDisable() => TheEventManager.OnUpdatedBoard -= ShowValue;

    private int Balance() => eType == TYPE.gem ? TheDataManager.Instance?.thisPlayerData.iGem ?? 0 : 0;

    /// <summary>Shows the record's balance now; a change also gives the counter a short pop.</summary>
    public void ShowValue()
    {
        int balance = Balance();
        Write(balance);
        bool loading = _beforeLoad;
        _beforeLoad = false;
        if (balance == _shown) return;
        _shown = balance;
        // the loaded balance arriving is no change to point out
        if (loading) return;
        Tween.Scale(transform, new Vector3(1.12f, 1.12f, 1f), Vector3.one, 0.3f);
    }

    private void Write(int _value)
    {
        if (txtValue != null) txtValue.text = _value.ToString();
    }

    public void SetButton()
    {
        if (TutorialAllowsInput != null && !TutorialAllowsInput()) return;
        DataHooks.PlaySound?.Invoke(SOUND.ui_click_next);
        if (eType == TYPE.gem) TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.shop);
    }
}
