/*
 * Turns popup, reward and scene events into lesson starts through StartLesson. OnEnable subscribes
 * the four public handlers, which act only once this manager has claimed the static instance.
 * OnSceneStarted, also called from Start, begins the gameplay lesson at once but leaves the map
 * and weapon lessons to a wait held in _quietRoutine.
 */
using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// What starts the lessons: popups, rewards and scene changes reported on the event bus. Each
/// start first abandons whatever is running.
/// </summary>
public partial class TheTutorialManager
{
    public void HandleShowPopup(TheUiManager.POP_UP _popup)
    {
        if (!_claimed) return;
        switch (_popup)
        {
            case TheUiManager.POP_UP.victory:
            case TheUiManager.POP_UP.gameover:
                // Skip marks the running lesson completed, so a battle that ends midway counts it
                // as done.
                Skip();
                break;
            case TheUiManager.POP_UP.reward:
                if (IsScene(TheUiManager.SCENE.Weapon) && HasNoStar()) StartLesson(TUTORIAL.weapon);
                break;
            case TheUiManager.POP_UP.check_in:
                var data = TheDataManager.Instance;
                if (data != null && data.thisPlayerData.iCurrentDay == 0) StartLesson(TUTORIAL.check_in);
                break;
        }
    }

    /// <summary>
    /// The map lesson waits for the reward popup to close, whereas the weapon lesson starts as it
    /// opens.
    /// </summary>
    public void HandleHidePopup(TheUiManager.POP_UP _popup)
    {
        if (!_claimed) return;
        if (_popup == TheUiManager.POP_UP.reward && IsScene(TheUiManager.SCENE.LevelSelection) && HasNoStar())
            StartLesson(TUTORIAL.level_selection);
    }

    public void HandleGetReward(REWARD _reward)
    {
        if (!_claimed) return;
        if (_reward == REWARD.unlock_gun_ar15) StartLesson(TUTORIAL.equip_fn90);
    }

    public void HandeStartNewScene()
    {
        if (!_claimed) return;
        OnSceneStarted();
        // IsCompleted reads just the last lesson in LIST_TUTORIAL, so the list's order decides
        // when the manager goes.
        if (IsCompleted()) Destroy(gameObject);
    }

    private void OnSceneStarted()
    {
        // Runs before the star test, so a wait from the previous scene is dropped even when no
        // lesson is due.
        if (_quietRoutine != null)
        {
            StopCoroutine(_quietRoutine);
            _quietRoutine = null;
        }
        if (!HasNoStar()) return;
        if (IsScene(TheUiManager.SCENE.Gameplay)) StartLesson(TUTORIAL.gameplay);
        else if (IsScene(TheUiManager.SCENE.LevelSelection)) _quietRoutine = StartCoroutine(IeWhenQuiet(TheUiManager.SCENE.LevelSelection, TUTORIAL.level_selection));
        else if (IsScene(TheUiManager.SCENE.Weapon)) _quietRoutine = StartCoroutine(IeWhenQuiet(TheUiManager.SCENE.Weapon, TUTORIAL.weapon));
    }

    // The map lesson follows the check-in reward and the arsenal lesson a reward popup; a first
    // visit without one (no check-in due, the check-in closed, nothing unlocked) starts the
    // lesson once no popup or step is up.
    private IEnumerator IeWhenQuiet(TheUiManager.SCENE _scene, TUTORIAL _lesson)
    {
        yield return new WaitForSecondsRealtime(fQuietDelay);
        Tutorial? lesson = GetTutorial(_lesson);
        // The index leaves -1 on the first NextStep, so a lesson already started by a popup ends
        // this wait.
        while (lesson != null && lesson.iCurrentStepIndex < 0 && IsScene(_scene))
        {
            TheUiManager? ui = TheUiManager.Instance;
            // Between two steps CURRENT_STEP_TUTORIAL can be null while a delay runs, hence the
            // separate _pendingLesson test.
            bool quiet = CURRENT_STEP_TUTORIAL == null && _pendingLesson == null && ui != null && !ui.bLoadingScene && !ui.isShowing();
            if (quiet && HasNoStar())
            {
                StartLesson(_lesson);
                break;
            }
            yield return null;
        }
        _quietRoutine = null;
    }

    private static bool IsScene(TheUiManager.SCENE _scene) =>
        TheUiManager.Instance != null && TheUiManager.Instance.CURRENT_SCENE == _scene;

    /// <summary>
    /// Missing player data counts as having stars, so no star-gated lesson starts without it.
    /// </summary>
    private static bool HasNoStar() =>
        TheDataManager.Instance != null && TheDataManager.Instance.thisPlayerData.GetTotalStar() == 0;
}
