using System.Collections;

namespace Holdout.Game.Screens;

/// <summary>
/// The level map: pages of level buttons with their stars or locks, a turning ray on the next
/// level to play, the difficulty popup, and the way to the shop, videos, settings, upgrades
/// and the problem-report mail. Opens the daily check-in on entry when one is due.
/// </summary>
public partial class MainCode_LevelSelection : MonoBehaviour
{
    /// <summary>Levels on one page; the layout has this many buttons.</summary>
    public const int LEVELS_PER_PAGE = 15;
    /// <summary>Name of the board animator's one state.</summary>
    public const string BOARD_STATE = "Show";

    public static MainCode_LevelSelection? Instance;

    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;
    /// <summary>TheAdsManager.ShowFullAdsOneTimeInGame; unset, skipped.</summary>
    public static Action? ShowFullAdsOneTimeInGame;
    /// <summary>Note.SetNote, called right after popup note shows; unset, the note keeps its text.</summary>
    public static Action<string>? SetNote;

    public GameObject? POPUP_DIFFICUFT;
    public DifficuftPopup m_DifficuftPopup = new();
    public Animator? m_animatorOfLevelBoard;
    public Button? buMapNext, buMapBack;
    public Button? buShop, buVideoReward, buSetting, buUpgrade, buBugReport;
    public Text? txtCountMap;
    public Text? txtTotalStar;
    public Transform? GROUP_LEVEL_BUTTONS;
    public Sprite? sprCurrentLevelSprite, sprLockedLevelSprite;
    public List<Sprite?> SPRITE_OF_LEVEL = new();
    public Transform? tranRay;
    public Vector3 vEuler;
    public int iIndexOfMap;
    public int iTotalLevelButton;
    public int iTotalMap = 3;

    private static readonly Vector3 OutOfSight = new(1000f, 1000f, 1000f);
    private readonly WaitForSecondsRealtime _pageWait = new(0.02f);
    private Coroutine? _pageRoutine;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        var cam = Camera.main;
        if (cam != null) TheUiManager.Instance?.SetCameraForPopupCanvas(cam!);
        var data = TheDataManager.Instance;
        int total = data?.TOTAL_LEVEL_IN_GAME ?? 0;
        iTotalMap = Math.Max(1, (int)Math.Ceiling(total / (float)LEVELS_PER_PAGE));
        int recorded = data?.thisPlayerData.LIST_STAR.Count ?? 0;
        iIndexOfMap = Math.Min(recorded / LEVELS_PER_PAGE, iTotalMap - 1);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void Start()
    {
        var data = TheDataManager.Instance;
        if (data != null && data.thisPlayerData.iCurrentLevel > 3) ShowFullAdsOneTimeInGame?.Invoke();
        Wire(buMapNext);
        Wire(buMapBack);
        Wire(buShop);
        Wire(buVideoReward);
        // the gifts are paid with videos, which not every host has
        buVideoReward?.gameObject.SetActive(GameController.Offers("6"));
        Wire(buSetting);
        Wire(buUpgrade);
        Wire(buBugReport);
        // a report needs an address to go to
        buBugReport?.gameObject.SetActive(Setting.CanReport(data?._mainGameInfo));
        InitSurvival();
        iTotalLevelButton = GROUP_LEVEL_BUTTONS != null ? GROUP_LEVEL_BUTTONS.childCount : 0;
        InitMap(iIndexOfMap);
        if (txtTotalStar != null) txtTotalStar.text = (data?.thisPlayerData.GetTotalStar() ?? 0).ToString();
        m_DifficuftPopup.Init();
        StartCoroutine(IeCheckIn(0.5f));
    }

    private void Wire(Button? _bu)
    {
        if (_bu == null) return;
        _bu.onClick.AddListener(() => SetButton(_bu));
    }

    protected override void Update()
    {
        if (tranRay == null) return;
        vEuler.z -= 0.2f;
        tranRay.localEulerAngles = vEuler;
    }

    public void SetActiveDifficuftPopup(bool _active)
    {
        if (POPUP_DIFFICUFT == null) return;
        POPUP_DIFFICUFT.SetActive(_active);
        if (!_active) return;
        m_DifficuftPopup.ShowInfo();
        var board = m_DifficuftPopup.tranBoard;
        if (board != null) Tween.Scale(board, new Vector3(0.6f, 0.6f, 1f), Vector3.one, 0.3f, EaseType.OutBack);
    }

    public void InitMap(int _indexOfMap)
    {
        iIndexOfMap = _indexOfMap;
        if (tranRay != null) tranRay.position = OutOfSight;
        if (_pageRoutine != null) StopCoroutine(_pageRoutine);
        _pageRoutine = StartCoroutine(IeInitMap(_indexOfMap));
        if (txtCountMap != null) txtCountMap.text = (_indexOfMap + 1) + "/" + iTotalMap;
        if (m_animatorOfLevelBoard != null && m_animatorOfLevelBoard.HasState(BOARD_STATE))
            m_animatorOfLevelBoard.Play(BOARD_STATE, -1, 0f);
    }

    private IEnumerator IeInitMap(int _indexOfMap)
    {
        yield return _pageWait;
        _pageRoutine = null;
        if (GROUP_LEVEL_BUTTONS == null) yield break;
        for (int i = 0; i < iTotalLevelButton && i < GROUP_LEVEL_BUTTONS.childCount; i++)
        {
            var button = GROUP_LEVEL_BUTTONS.GetChild(i).GetComponent<ButtonLevel>();
            if (button == null) continue;
            button.Init(_indexOfMap * iTotalLevelButton + i);
            if (button.Unlock && button.iStar < 1) PutRayOn(button.transform);
        }
    }

    private void PutRayOn(Transform _button)
    {
        if (tranRay == null || GROUP_LEVEL_BUTTONS == null) return;
        // The board may still be popping in (scaled): place the ray by the resting layout.
        if (ReferenceEquals(tranRay.parent, GROUP_LEVEL_BUTTONS.parent))
            tranRay.localPosition = GROUP_LEVEL_BUTTONS.localPosition + _button.localPosition;
        else
            tranRay.position = _button.position;
    }

    /// <summary>Runs the check-in test after a real-time delay.</summary>
    public void CheckIn(float _delay) => StartCoroutine(IeCheckIn(_delay));

    private IEnumerator IeCheckIn(float _delay)
    {
        yield return new WaitForSecondsRealtime(_delay);
        var data = TheDataManager.Instance;
        var ui = TheUiManager.Instance;
        // Leaving already (a quick start): the swap would hide the popup, and the day would be spent unseen.
        if (data == null || (ui != null && ui.bLoadingScene)) yield break;
        if (!data.thisPlayerData.IsReadyToGetCheckIn()) yield break;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_wood_board);
        ui?.ShowPopup(TheUiManager.POP_UP.check_in);
    }

    public void SetButton(Button _bu)
    {
        if (!TutorialAccepts()) return;
        var ui = TheUiManager.Instance;
        if (ReferenceEquals(_bu, buSurvival))
        {
            PressSurvival();
            return;
        }
        if (ReferenceEquals(_bu, buMapBack))
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_back);
            InitMap(iIndexOfMap <= 0 ? iTotalMap - 1 : iIndexOfMap - 1);
            return;
        }
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        if (ReferenceEquals(_bu, buMapNext)) InitMap(iIndexOfMap >= iTotalMap - 1 ? 0 : iIndexOfMap + 1);
        else if (ReferenceEquals(_bu, buShop)) ui?.ShowPopup(TheUiManager.POP_UP.shop);
        else if (ReferenceEquals(_bu, buVideoReward)) ui?.ShowPopup(TheUiManager.POP_UP.video_reward);
        else if (ReferenceEquals(_bu, buSetting)) ui?.ShowPopup(TheUiManager.POP_UP.setting);
        else if (ReferenceEquals(_bu, buUpgrade)) ui?.LoadScene(TheUiManager.SCENE.Upgrade);
        else if (ReferenceEquals(_bu, buBugReport)) ui?.ReportEmail();
    }

    /// <summary>The tutorial gate every handler of this scene applies first.</summary>
    public static bool TutorialAccepts() => TutorialAllowsInput == null || TutorialAllowsInput();

    public static bool IsDebugMode() => TheDataManager.Instance?.eMode == TheDataManager.MODE.Debug;
}
