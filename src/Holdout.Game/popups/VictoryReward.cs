using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The one popup through which every reward is shown and received: victory gems (doubled by a
/// rewarded video when one is ready), check-in days, video rewards and unlock announcements.
/// Nothing is granted until receive is pressed.
/// </summary>
public class VictoryReward : MonoBehaviour
{
    public static VictoryReward? Instance;

    /// <summary>Whether a rewarded video is ready (the ads manager); unset, never, so double stays hidden.</summary>
    public static Func<bool>? IsRewardedVideoReady;
    /// <summary>Asks for the doubling video (the ads manager); unset, the press only hides the button.</summary>
    public static Action? WatchX2GemVideo;

    public Transform? m_tranOfRay;
    public Vector3 vEuler;
    public Button? buReceive;
    public Button? buX2Gem;
    public Image? imaIcon;
    public Text? txtContent;
    public bool bX2Gem;
    public RewardData? REWARD;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        buReceive?.onClick.AddListener(() => SetButton(buReceive));
        buX2Gem?.onClick.AddListener(() => SetButton(buX2Gem));
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnDisable() => TheEventManager.PostEvent_OnUpdatedBoard();

    protected override void Update()
    {
        if (m_tranOfRay == null) return;
        vEuler.z -= Victory.RAY_STEP;
        m_tranOfRay.localEulerAngles = vEuler;
    }

    /// <summary>The double flag the victory grant reads.</summary>
    public static bool IsX2Gem() => Instance != null && Instance.bX2Gem;

    public static bool IsVictoryKind(REWARD _reward) =>
        _reward == TheEnumManager.REWARD.victory_gem_easy
        || _reward == TheEnumManager.REWARD.victory_gem_normal
        || _reward == TheEnumManager.REWARD.victory_gem_nightmate;

    /// <summary>Fills the popup (opened first by the caller). No reward: the popup keeps what it shows.</summary>
    public static void SetReward(RewardData? _reward)
    {
        if (_reward == null || Instance == null) return;
        Instance.Fill(_reward);
    }

    private void Fill(RewardData reward)
    {
        TheEventManager.PostEvent_OnGetReward(reward.eReward);
        bX2Gem = false;
        Sound(TheSoundManager.SOUND.ui_wood_board);
        REWARD = reward;
        if (imaIcon != null)
        {
            imaIcon.sprite = reward.sprIcon;
            imaIcon.color = Color.white;
            Tween.Scale(imaIcon.transform, new Vector3(0.3f, 0.3f, 1f), Vector3.one, 0.4f);
        }
        if (IsVictoryKind(reward.eReward))
        {
            if (buX2Gem != null && IsRewardedVideoReady != null && IsRewardedVideoReady()) buX2Gem.gameObject.SetActive(true);
            reward.strContent = "获得 +" + reward.GetVictoryGem() + " 钻石! ";
        }
        else if (buX2Gem != null)
        {
            buX2Gem.gameObject.SetActive(false);
        }
        if (txtContent != null) txtContent.text = reward.strContent;
    }

    /// <summary>Switches the shown victory reward to its doubled amount (after a watched video).</summary>
    public static void GetX2Gem()
    {
        var popup = Instance;
        // only a victory reward has a double
        if (popup == null || popup.REWARD == null || !IsVictoryKind(popup.REWARD.eReward)) return;
        if (popup.txtContent != null) popup.txtContent.text = "获得 +" + 2 * popup.REWARD.GetVictoryGem() + " 钻石 ";
        popup.bX2Gem = true;
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        var gate = MainCode_Gameplay.TutorialAllowsInput;
        if (gate != null && !gate()) return;
        if (ReferenceEquals(_button, buReceive))
        {
            if (REWARD == null) return;
            REWARD.GetReward();
            Sound(TheSoundManager.SOUND.ui_click_next);
            TheUiManager.Instance?.HidePopup(TheUiManager.POP_UP.reward);
        }
        else if (ReferenceEquals(_button, buX2Gem))
        {
            WatchX2GemVideo?.Invoke();
            // one double per showing, whether or not a video plays
            _button.gameObject.SetActive(false);
        }
    }

    private static void Sound(TheSoundManager.SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
