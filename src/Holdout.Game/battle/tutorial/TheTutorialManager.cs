using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// Leads a player without stars through the first lessons: shows one hint step at a time,
/// advances when a tap is released on the highlighted target, and meanwhile tells every gated
/// button to ignore presses off the target. Lives across scenes and removes itself at the
/// first scene change after its last lesson is done. Nothing of it is saved.
/// </summary>
public partial class TheTutorialManager : MonoBehaviour
{
    public const string TAG = "isTutorial";

    public static TheTutorialManager? Instance;

    public StepTutorial? CURRENT_STEP_TUTORIAL;
    public List<Tutorial> LIST_TUTORIAL = new();

    /// <summary>A level map without a check-in reward, or an arsenal without a reward, still gets its lesson once the screen is quiet (seconds).</summary>
    public float fQuietDelay = 0.8f;

    // the lesson whose next step waits for its delay, and that wait
    private Tutorial? _pendingLesson;
    private Coroutine? _pendingRoutine;
    private Coroutine? _quietRoutine;
    private bool _claimed;

    private static readonly Func<bool> s_gate = Gate;

    /// <summary>What the screens' static gates call: true without a tutorial, else the tutorial's answer.</summary>
    public static bool Gate() => Instance == null || Instance.IsCheckRightInput();

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        for (int i = 0; i < LIST_TUTORIAL.Count; i++) LIST_TUTORIAL[i].m_owner = this;
        Claim();
    }

    protected override void OnEnable()
    {
        TheEventManager.OnShowPopup += HandleShowPopup;
        TheEventManager.OnHidePopup += HandleHidePopup;
        TheEventManager.OnGetReward += HandleGetReward;
        TheEventManager.OnStartNewScene += HandeStartNewScene;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnShowPopup -= HandleShowPopup;
        TheEventManager.OnHidePopup -= HandleHidePopup;
        TheEventManager.OnGetReward -= HandleGetReward;
        TheEventManager.OnStartNewScene -= HandeStartNewScene;
    }

    protected override void Start()
    {
        Claim();
        // The scene the run started in had no scene change to announce it.
        if (_claimed) OnSceneStarted();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        SetGates(null);
    }

    private void Claim()
    {
        if (_claimed || Instance != null) return;
        Instance = this;
        _claimed = true;
        SetGates(s_gate);
    }

    private static readonly Func<TUTORIAL, bool> s_lessonDone = LessonDone;

    /// <summary>Whether a lesson is over (the arsenal adapts its tabs until the arsenal lesson is).</summary>
    public static bool LessonDone(TUTORIAL _lesson)
    {
        Tutorial? lesson = Instance != null ? Instance.GetTutorial(_lesson) : null;
        return lesson == null || lesson.bCompleted;
    }

    private static void SetGates(Func<bool>? _gate)
    {
        MainCode_Gameplay.TutorialAllowsInput = _gate;
        MainCode_LevelSelection.TutorialAllowsInput = _gate;
        MainCode_Weapon.TutorialAllowsInput = _gate;
        CheckIn.TutorialAllowsInput = _gate;
        Board.TutorialAllowsInput = _gate;
        FreeGem.TutorialAllowsInput = _gate;
        MainCode_Weapon.TutorialCompleted = _gate != null ? s_lessonDone : null;
    }

    protected override void Update()
    {
        // a reset makes this one while the old one still stands: it takes over once that one is gone
        if (!_claimed)
        {
            Claim();
            if (!_claimed) return;
        }
        StepTutorial? step = CURRENT_STEP_TUTORIAL;
        if (step == null) return;
        if (Input.GetMouseButtonDown(0) && !step.IsRightInputPos()) return;
        if (Input.GetMouseButtonUp(0) && step.IsRightInputPos()) GetTutorial(step.eTutorial)?.NextStep();
    }

    public bool IsCheckRightInput()
    {
        StepTutorial? step = CURRENT_STEP_TUTORIAL;
        if (step == null)
        {
            Debug.Log("NULL - TRUE");
            return true;
        }
        // a step that has nothing to point at (yet, or any more) leads nowhere: it holds nothing back
        if (step.gameObject.activeInHierarchy && !step.IsPointing())
        {
            Debug.Log("NO TARGET - TRUE");
            return true;
        }
        if (step.IsRightInputPos())
        {
            Debug.Log("RIGHT POS");
            return true;
        }
        Debug.Log("WRONG POS");
        return false;
    }

    public Tutorial? GetTutorial(TUTORIAL _tutorial)
    {
        for (int i = 0; i < LIST_TUTORIAL.Count; i++)
            if (LIST_TUTORIAL[i].eTutorial == _tutorial) return LIST_TUTORIAL[i];
        return null;
    }

    public bool IsCompleted() => LIST_TUTORIAL.Count > 0 && LIST_TUTORIAL[LIST_TUTORIAL.Count - 1].bCompleted;

    /// <summary>Abandons the running lesson, including one whose step is still waiting to appear.</summary>
    public void Skip()
    {
        StepTutorial? step = CURRENT_STEP_TUTORIAL;
        if (step != null) GetTutorial(step.eTutorial)?.SetCompleted(true);
        // a lesson just started has no current step yet; left waiting, its step would appear over the next one
        if (_pendingLesson != null)
        {
            if (_pendingRoutine != null) StopCoroutine(_pendingRoutine);
            _pendingLesson.SetCompleted(true);
            _pendingLesson = null;
            _pendingRoutine = null;
        }
        CURRENT_STEP_TUTORIAL = null;
        for (int i = 0; i < LIST_TUTORIAL.Count; i++)
        {
            Tutorial lesson = LIST_TUTORIAL[i];
            if (lesson.bCompleted) continue;
            for (int s = 0; s < lesson.LIST_STEP.Count; s++)
                if (lesson.LIST_STEP[s] != null) lesson.LIST_STEP[s].gameObject.SetActive(false);
        }
    }

    /// <summary>A step object was switched on: it is the step shown now.</summary>
    public void SetCurrentStep(StepTutorial _step) => CURRENT_STEP_TUTORIAL = _step;

    /// <summary>Shows a step once its delay has passed in game time.</summary>
    internal void ShowStepLater(Tutorial _lesson, StepTutorial _step)
    {
        if (_pendingRoutine != null) StopCoroutine(_pendingRoutine);
        _pendingLesson = _lesson;
        _pendingRoutine = StartCoroutine(IeShowStep(_step));
    }

    private IEnumerator IeShowStep(StepTutorial _step)
    {
        if (_step.fTimeDelay > 0f) yield return new WaitForSeconds(_step.fTimeDelay);
        _pendingLesson = null;
        _pendingRoutine = null;
        if (_step != null) _step.gameObject.SetActive(true);
    }

    /// <summary>True while a step waits for its delay.</summary>
    public bool IsStepPending() => _pendingLesson != null;

    private void StartLesson(TUTORIAL _tutorial)
    {
        Skip();
        GetTutorial(_tutorial)?.NextStep();
    }
}
