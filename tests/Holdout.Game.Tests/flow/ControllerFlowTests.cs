using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using Holdout.Game.Tests.Battle.Tutorial;
using TUTORIAL = Holdout.Game.Battle.Tutorial.TheTutorialManager.TUTORIAL;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Flow;

/// <summary>The game played on a controller alone: the focus on the screens, the crosshair in battle.</summary>
[Collection("World")]
public sealed class ControllerFlowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-pad-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public ControllerFlowTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 11, dataDir: _dir);
    }

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private void SceneReady(string scene) =>
        _host.RunUntil(() => SceneManager.activeSceneName == scene && Instance != null && !Instance.bLoadingScene, 5f, "the " + scene + " scene");

    private static UiFocus Focus => UiFocus.Instance!;

    /// <summary>A: down on one frame, up on the next, then the click lands.</summary>
    private void PressA()
    {
        _host.PressButton(GamepadButton.A);
        _host.Step();
    }

    /// <summary>Moves the focus with the d-pad, as a player looking at the screen would, until it is on the target.</summary>
    private void FocusOn(Selectable target)
    {
        for (int i = 0; i < 24 && Focus.current != target; i++)
        {
            if (Focus.current == null) { _host.Step(); continue; }
            Vector2 d = UiTest.ScreenCentre(target.rectTransform) - UiTest.ScreenCentre(Focus.current.rectTransform);
            // left and right on a slider move its level, so leave it up or down first
            bool across = MathF.Abs(d.x) > MathF.Abs(d.y) && Focus.current is not Slider;
            var b = across
                ? (d.x > 0 ? GamepadButton.DpadRight : GamepadButton.DpadLeft)
                : (d.y > 0 || (Focus.current is Slider && MathF.Abs(d.y) < 1f) ? GamepadButton.DpadUp : GamepadButton.DpadDown);
            _host.PressButton(b);
        }
        Assert.True(Focus.current == target, "the d-pad never reached " + target.name + " (at " + Focus.current?.name + ")");
    }

    [Fact]
    public void A_controller_alone_plays_from_the_menu_through_a_won_first_level_to_the_prize()
    {
        // step: the menu, its play button reached with the d-pad
        World.LoadSceneNow(nameof(SCENE.Menu));
        _host.Step();
        var menu = EngineObject.FindObjectOfType<MainCode_Menu>()!;
        _host.RunUntil(() => menu.objLogoGame!.activeSelf && menu.buPlay!.isActiveAndEnabled, 3f, "the menu's loading bar");
        _host.PressButton(GamepadButton.DpadDown);
        FocusOn(menu.buPlay!);
        PressA();
        SceneReady(nameof(SCENE.LevelSelection));

        // step: the lessons point, A presses where they point: check-in card, receive, level 1, start
        TutorialWorld.WaitForStep(_host, TUTORIAL.check_in, 0);
        PressA();
        TutorialWorld.WaitForStep(_host, TUTORIAL.check_in, 1);
        PressA();
        TutorialWorld.WaitForStep(_host, TUTORIAL.level_selection, 0);
        PressA();
        TutorialWorld.WaitForStep(_host, TUTORIAL.level_selection, 1);
        PressA();
        SceneReady(nameof(SCENE.Weapon));
        TutorialWorld.WaitForStep(_host, TUTORIAL.weapon, 1);
        PressA();
        TutorialWorld.WaitForStep(_host, TUTORIAL.weapon, 2);
        PressA();
        SceneReady(nameof(SCENE.Gameplay));

        // step: the automatic player's choices, carried out with the stick and the trigger only
        var data = TheDataManager.Instance!;
        int gemsBefore = data.thisPlayerData.iGem;
        var player = new GameObject("AutoPlayer").AddComponent<AutoPlayer>();
        var pad = new GameObject("PadHands").AddComponent<PadHands>();
        pad.host = _host;
        player.hands = pad;
        _host.RunUntil(() => Instance!.isShowing(POP_UP.victory), 600f, "the victory popup");
        Assert.True(pad.framesAimed > 600, "the crosshair hardly moved");
        Assert.True(TheTutorialManager.Instance!.GetTutorial(TUTORIAL.gameplay)!.bCompleted);
        UnityEngineDestroy(player.gameObject);
        UnityEngineDestroy(pad.gameObject);

        // step: the prize, received with A
        _host.RunUntil(() => Instance!.isShowing(POP_UP.reward), 10f, "the reward popup");
        _host.Step(30);
        var reward = Instance!.LIST_POP_UP[(int)POP_UP.reward].objPopup!.GetComponent<VictoryReward>()!;
        FocusOn(reward.buReceive!);
        PressA();
        Assert.True(data.thisPlayerData.iGem > gemsBefore);
        Assert.Equal(1, data.thisPlayerData.GetStar(0));
    }

    private static void UnityEngineDestroy(GameObject go) => EngineObject.Destroy(go);

    [Theory]
    [InlineData("keyboard")]
    [InlineData("controller")]
    public void The_focus_walks_a_popup_changes_a_slider_presses_and_goes_back(string device)
    {
        bool keys = device == "keyboard";
        void Press(KeyCode k, GamepadButton b) { if (keys) _host.PressKey(k); else _host.PressButton(b); }

        PlayerPrefs.SetInt(TheDataManager.FIRST_TIME, 1); // no lessons in the way
        World.LoadSceneNow(nameof(SCENE.LevelSelection));
        SceneReady(nameof(SCENE.LevelSelection));
        _host.Step(40);
        if (Instance!.isShowing(POP_UP.check_in)) Instance.HidePopup(POP_UP.check_in);
        _host.Step(2);
        var map = MainCode_LevelSelection.Instance!;

        // nothing is framed until the keys or the pad are used; then the frame sits on the focus
        Press(KeyCode.RightArrow, GamepadButton.DpadRight);
        Assert.NotNull(Focus.current);
        Assert.True(Focus.frame!.gameObject.activeInHierarchy);
        Assert.Same(Focus.current!.transform, Focus.frame!.transform.parent);

        FocusOn(map.buSetting!);
        if (keys) { _host.PressKey(KeyCode.Return); _host.Step(); } else PressA();
        Assert.True(Instance.isShowing(POP_UP.setting));
        _host.Step(30);
        var setting = Instance.LIST_POP_UP[(int)POP_UP.setting].objPopup!.GetComponent<Setting>()!;

        // the focus stays inside the popup; left on a slider turns the level down a tenth
        FocusOn(setting.sliMusic!);
        int before = SoundMix.MusicLevel;
        Press(KeyCode.LeftArrow, GamepadButton.DpadLeft);
        Assert.Equal(before - 10, SoundMix.MusicLevel);
        Assert.Same(setting.sliMusic, Focus.current);
        Press(KeyCode.DownArrow, GamepadButton.DpadDown);
        Assert.True(Focus.current!.transform.IsChildOf(setting.transform));

        // back closes the popup and the focus returns to the map's buttons
        Press(KeyCode.Escape, GamepadButton.B);
        _host.Step();
        Assert.False(Instance.isShowing(POP_UP.setting));
        _host.Step();
        Assert.False(Focus.current!.transform.IsChildOf(setting.transform));

        // a mouse move hides the frame again
        _host.PointerMove(new Vector2(300f, 300f));
        _host.Step(2);
        Assert.False(Focus.frame!.gameObject.activeInHierarchy);
    }
}

/// <summary>
/// Stands between the automatic player and the game: its pointer becomes the stick steering
/// the crosshair toward where it wants to press, its press the right trigger, its R the X
/// button and its support keys the left trigger with a face button.
/// </summary>
public sealed class PadHands : MonoBehaviour, IInputDriver
{
    public HeadlessHost host = null!;
    public int framesAimed;
    Vector2 _want;
    bool _held;
    readonly List<GamepadButton> _release = new(), _releaseNext = new();

    public void PointerDown(Vector2 screen) { _want = screen; _held = true; }
    public void PointerMove(Vector2 screen) => _want = screen;
    public void PointerUp() => _held = false;

    public void KeyDown(KeyCode k)
    {
        GamepadButton b = k switch
        {
            KeyCode.R => GamepadButton.X,
            KeyCode.Q => GamepadButton.A,
            KeyCode.W => GamepadButton.B,
            KeyCode.E => GamepadButton.X,
            KeyCode.T => GamepadButton.Y,
            _ => GamepadButton.None,
        };
        if (b == GamepadButton.None) return;
        if (k != KeyCode.R) Hold(GamepadButton.LeftTrigger);
        Hold(b);
    }

    public void KeyUp(KeyCode k) { }

    void Hold(GamepadButton b)
    {
        host.ButtonDown(b);
        _release.Add(b);
    }

    // after the automatic player has decided, each frame
    protected override void LateUpdate()
    {
        var controls = FindObjectOfType<PadControls>();
        if (controls == null) return;
        // a button pushed this frame is let go after the next frame has seen it
        foreach (var b in _releaseNext) host.ButtonUp(b);
        _releaseNext.Clear();
        _releaseNext.AddRange(_release);
        _release.Clear();
        Vector2 d = _want - controls.vCrosshair;
        float m = d.magnitude;
        host.Stick(m < 2f ? Vector2.zero : d / MathF.Max(m, 60f));
        if (m >= 2f) framesAimed++;
        if (_held) host.ButtonDown(GamepadButton.RightTrigger);
        else host.ButtonUp(GamepadButton.RightTrigger);
    }
}
