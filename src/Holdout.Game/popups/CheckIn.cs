using static Holdout.Game.Services.TheSoundManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The daily check-in calendar: 36 days in pages of four. The day was already moved on when
/// the popup was offered; only today's slot can be pressed, and it hands the day's reward to
/// the reward popup, which grants it on receive. Closing gives the day up.
/// </summary>
public partial class CheckIn : MonoBehaviour
{
    public const int DAYS_PER_PAGE = 4;
    /// <summary>Name of the page animator's one state.</summary>
    public const string PAGE_STATE = "Show";

    public static CheckIn? Instance;
    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;

    public int iCurrentDay;
    public Text? txtCountPage;
    public Button? buClose, buNextPage, buBackPage;
    public Animator? m_animator;
    /// <summary>Entry n is the reward of day n + 1.</summary>
    public List<RewardData?> LIST_REWARD = new();
    public int iTotalTrack;
    public List<Track> LIST_TRACK = new();
    public Vector3 vEuler;
    public int iTotalReward;
    public int iMaxPage;
    public int iCurrentPage;
    /// <summary>Slot faces: a day to come, today, a day gone by.</summary>
    public Sprite? sprTileNormal, sprTileToday, sprTileTaken;

    private bool _wired;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        iTotalTrack = LIST_TRACK.Count;
        iTotalReward = LIST_REWARD.Count;
        iMaxPage = iTotalReward / DAYS_PER_PAGE;
        for (int i = 0; i < LIST_TRACK.Count; i++) LIST_TRACK[i].m_checkIn = this;
        if (_wired) return;
        _wired = true;
        Wire(buClose);
        Wire(buNextPage);
        Wire(buBackPage);
    }

    private void Wire(Button? _bu)
    {
        if (_bu == null) return;
        _bu.onClick.AddListener(() => SetButton(_bu));
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnEnable()
    {
        iCurrentDay = TheDataManager.Instance?.thisPlayerData.iCurrentDay ?? 0;
        iCurrentPage = (int)(iCurrentDay * 0.25f);
        ShowTrack(iCurrentPage);
    }

    protected override void Update()
    {
        vEuler.z -= 0.3f;
        for (int i = 0; i < LIST_TRACK.Count; i++)
        {
            var ray = LIST_TRACK[i].objRay;
            if (ray != null && ray.activeSelf) ray.transform.localEulerAngles = vEuler;
        }
    }

    public void ShowTrack(int _page)
    {
        iCurrentPage = _page;
        if (m_animator != null && m_animator.HasState(PAGE_STATE)) m_animator.Play(PAGE_STATE, -1, 0f);
        if (txtCountPage != null) txtCountPage.text = (_page + 1) + "/" + iMaxPage;
        for (int i = 0; i < LIST_TRACK.Count; i++) LIST_TRACK[i].Init(_page * DAYS_PER_PAGE + i);
    }

    public static bool TutorialAccepts() => TutorialAllowsInput == null || TutorialAllowsInput();

    public void SetButton(Button _button)
    {
        if (!TutorialAccepts()) return;
        if (ReferenceEquals(_button, buNextPage))
        {
            ShowTrack(iCurrentPage >= iMaxPage - 1 ? 0 : iCurrentPage + 1);
        }
        else if (ReferenceEquals(_button, buBackPage))
        {
            ShowTrack(iCurrentPage <= 0 ? Math.Max(0, iMaxPage - 1) : iCurrentPage - 1);
        }
        else if (ReferenceEquals(_button, buClose))
        {
            DataHooks.PlaySound?.Invoke(SOUND.ui_click_back);
            // straight off, not through the popup manager: no popup-hidden event
            gameObject.SetActive(false);
        }
    }

    /// <summary>Today's slot was pressed: the reward popup takes over.</summary>
    internal void Collect(RewardData _reward)
    {
        TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.reward);
        VictoryReward.SetReward(_reward);
        gameObject.SetActive(false);
        Debug.Log("Get reward me!");
    }
}
