using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Battle.Tutorial.TheTutorialManager;

namespace Holdout.Game.Tests.Battle.Tutorial;

/// <summary>
/// The real game started at the menu with a new player (so with the tutorial), moved between
/// scenes through the popup manager the way a player moves, so every scene change is announced.
/// </summary>
public sealed class TutorialWorld : IDisposable
{
    public readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-tutorial-" + Guid.NewGuid().ToString("N"));
    public HeadlessHost host;

    /// <summary>With the battle's later lessons already shown (they have tests of their own), unless asked.</summary>
    public readonly bool battleLessonsSeen;

    public TutorialWorld(bool _battleLessonsSeen = true)
    {
        battleLessonsSeen = _battleLessonsSeen;
        GameBoot.Register(withSounds: false);
        host = Start();
    }

    HeadlessHost Start()
    {
        var h = new HeadlessHost(seed: 5, dataDir: dir);
        if (battleLessonsSeen) SetBattleLessonsSeen(true);
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Menu));
        h.Step(2);
        return h;
    }

    /// <summary>Quits and starts the game again on the same data folder.</summary>
    public void Restart()
    {
        host.Dispose();
        host = Start();
    }

    public static TheTutorialManager Manager => TheTutorialManager.Instance ?? throw new InvalidOperationException("no tutorial");
    public static TheDataManager.ThePlayerData Player => TheDataManager.Instance!.thisPlayerData;
    public static TheUiManager Ui => TheUiManager.Instance!;
    public static TheTutorialManager.Tutorial Lesson(TUTORIAL _lesson) => Manager.GetTutorial(_lesson)!;

    /// <summary>Changes scene through the loading overlay and waits until the new scene is announced.</summary>
    public void Go(TheUiManager.SCENE _scene, bool _checkInDue = false)
    {
        if (_scene == TheUiManager.SCENE.LevelSelection && !_checkInDue) // no field of any date is larger: the check-in is taken
            (Player.iCheckInYear, Player.iCheckInMonth, Player.iCheckInDay) = (9999, 12, 31);
        Ui.LoadScene(_scene);
        host.RunUntil(() => SceneManager.activeSceneName == _scene.ToString() && !Ui.bLoadingScene, 5f, "the " + _scene + " scene");
        host.Step();
    }

    /// <summary>Waits until the step shows and its tap target lies over what it points at.</summary>
    public StepTutorial WaitForStep(TUTORIAL _lesson, int _index, float _timeout = 5f) => WaitForStep(host, _lesson, _index, _timeout);

    public static StepTutorial WaitForStep(HeadlessHost _host, TUTORIAL _lesson, int _index, float _timeout = 5f)
    {
        StepTutorial step = Lesson(_lesson).LIST_STEP[_index];
        _host.RunUntil(() => ReferenceEquals(TheTutorialManager.Instance?.CURRENT_STEP_TUTORIAL, step)
                             && step.gameObject.activeInHierarchy && step.IsPointing(), _timeout, _lesson + " step " + _index);
        return step;
    }

    public static Button ButtonNamed(string _name) =>
        GameObject.Find(_name)?.GetComponent<Button>() ?? throw new InvalidOperationException("no button " + _name);

    public int Count(string _line)
    {
        int n = 0;
        for (int i = 0; i < host.log.Count; i++) if (host.log[i] == _line) n++;
        return n;
    }

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
