using static Holdout.Game.Services.TheSoundManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The gem counter of the meta screens. It refreshes whenever a screen posts OnUpdatedBoard,
/// counting up (or down) to the new balance; pressing it opens the shop.
/// </summary>
public partial class Board : MonoBehaviour
{
    /// <summary>Seconds the number takes to run to a new balance.</summary>
    public const float COUNT_TIME = 0.35f;

    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;

    public TYPE eType;
    public Button? buButtonThis;
    public Text? txtValue;

    private int _shown, _from, _target;
    private float _t = COUNT_TIME;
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
        // a counter that comes into view shows the balance at once
        _target = _from = _shown = Balance();
        // a scene started straight from the command line is built before the save is loaded
        _beforeLoad = TheDataManager.Instance is { bLoaded: false };
        _t = COUNT_TIME;
        Write(_shown);
        TheEventManager.OnUpdatedBoard += ShowValue;
    }

    protected override void OnDisable() => TheEventManager.OnUpdatedBoard -= ShowValue;

    private int Balance() => eType == TYPE.gem ? TheDataManager.Instance?.thisPlayerData.iGem ?? 0 : 0;

    /// <summary>Runs the number to the record's balance.</summary>
    public void ShowValue()
    {
        int balance = Balance();
        if (_beforeLoad)
        {
            _beforeLoad = false;
            _target = _from = _shown = balance;
            _t = COUNT_TIME;
            Write(balance);
            return;
        }
        if (balance == _target) return;
        _from = _shown;
        _target = balance;
        _t = 0f;
        Tween.Scale(transform, new Vector3(1.12f, 1.12f, 1f), Vector3.one, 0.3f);
    }

    protected override void Update()
    {
        if (_t >= COUNT_TIME) return;
        _t += Time.unscaledDeltaTime;
        float k = Mathf.Clamp01(_t / COUNT_TIME);
        int value = k >= 1f ? _target : (int)Mathf.LerpUnclamped(_from, _target, Ease.OutCubic(k));
        if (value == _shown) return;
        _shown = value;
        Write(value);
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
