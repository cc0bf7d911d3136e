/*
 * Drives a running battle through clicks and key presses, and checks what opening and leaving each
 * popup does to the game status, the time scale, the sounds, the scene and the calls made to the
 * host. xUnit builds a new instance for every test case, so each starts with its own world and
 * advert count. The game reads the host and the advert hook from statics, which the constructor
 * sets after the world exists. Tests open a popup through Open, which leaves an empty sound list,
 * so later sound checks see only what the test itself caused.
 */
using Holdout.Engine;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

/// <summary>The two popups of a running battle: pause and the repair offer.</summary>
[Collection("World")]
public sealed class BattlePopupTests : IDisposable
{
    private readonly ResultPopupWorld _w = new();
    private readonly DesktopHost _host = new() { standIns = true, confirm = (_, _) => { } };
    private int _ads;

    public BattlePopupTests()
    {
        _host.confirm = (_, _) => { }; // no answer unless a test gives one
        // Field initialisers run before this body, so the world is already built when its host is
        // replaced here.
        GameController.host = _host;
        FullScreenAds.Show = () => _ads++;
    }

    public void Dispose() => _w.Dispose();

    private static TheUiManager Ui => ResultPopupWorld.Ui;

    private void Click(Button b) => Assert.True(UiTest.Click(_w.host, b), b.name + " took no click");

    /// <summary>
    /// The caller passes the way in as a delegate, so a click, a key or a direct call can be tested
    /// alike. The popup must count as showing at once, before any frame has run.
    /// </summary>
    private T Open<T>(POP_UP popup, Action show) where T : Component
    {
        show();
        Assert.True(Ui.isShowing(popup));
        _w.host.Step(30); // the board pops in
        _w.sounds.Clear();
        return _w.Popup<T>(popup);
    }

    [Theory]
    [InlineData("resume", null)]
    [InlineData("replay", "Gameplay")]
    [InlineData("map", "LevelSelection")]
    public void Pause_resumes_replays_or_leaves_for_the_map(string button, string? scene)
    {
        var main = MainCode_Gameplay.Instance!;
        var p = Open<Pause>(POP_UP.pause, () => Click(main.buPause!));
        Assert.Equal(1, _ads);
        Assert.Equal(GAME_STATUS.pause, main.eGameStatus);
        Assert.Equal(0f, Time.timeScale);
        // The true argument includes inactive children, so the shortcut text is found even on an
        // object that is switched off.
        Assert.Contains(SmallPopupsBuilder.SHORTCUTS, p.GetComponentsInChildren<Text>(true).Select(t => t.text));

        Button b = button switch { "resume" => p.buBack!, "replay" => p.buReplay!, _ => p.buLevelSelection! };
        Click(b);
        // Only the first sound is compared, because replay and map go on to load a scene.
        Assert.Equal(button == "resume" ? SOUND.ui_click_back : SOUND.ui_click_next, _w.sounds[0]);
        if (scene == null)
        {
            Assert.False(Ui.isShowing(POP_UP.pause));
            Assert.Equal(GAME_STATUS.playing, main.eGameStatus);
            Assert.False(Ui.bLoadingScene);
            return;
        }
        // the battle stays paused behind the loading veil
        Assert.True(Ui.bLoadingScene);
        Assert.Equal(GAME_STATUS.pause, main.eGameStatus);
        _w.host.RunUntil(() => !Ui.bLoadingScene, 3f, "the scene change");
        Assert.Equal(scene, SceneManager.activeSceneName);
        Assert.False(Ui.isShowing(POP_UP.pause));
        // Replay must build a new battle, so the instance taken before the click may not survive
        // as the current one.
        if (scene == "Gameplay") Assert.NotSame(main, MainCode_Gameplay.Instance);
    }

    [Fact]
    public void The_keys_still_close_the_pause_popup()
    {
        var main = MainCode_Gameplay.Instance!;
        Open<Pause>(POP_UP.pause, () => _w.host.PressKey(KeyCode.P));
        // Esc presses the popup's own back button, so it closes as a click would, a frame later
        _w.sounds.Clear();
        _w.host.PressKey(KeyCode.Escape);
        _w.host.Step();
        Assert.False(Ui.isShowing(POP_UP.pause));
        // Single also proves that the key did not sound twice, once for itself and once for the
        // button.
        Assert.Equal(SOUND.ui_click_back, Assert.Single(_w.sounds));
        Assert.Equal(GAME_STATUS.playing, main.eGameStatus);
    }

    [Theory]
    [InlineData("sure")]
    [InlineData("not")]
    [InlineData("back")]
    public void The_repair_offer_asks_the_host_and_waits_or_is_turned_down(string button)
    {
        var main = MainCode_Gameplay.Instance!;
        int restored = 0;
        // The hook is replaced by a counter, so a grant shows up as a number without looking at
        // the home's health.
        GameController.RestoreHome = () => restored++;
        var hp = Open<HpPanel>(POP_UP.hpPanel, main.ShowHpPanel);
        Assert.Equal(1, _ads);
        Assert.Equal(GAME_STATUS.pause, main.eGameStatus);

        Button b = button switch { "sure" => hp.buSure!, "not" => hp.buNot!, _ => hp.buBack! };
        Click(b);
        Assert.Equal(button == "back" ? SOUND.ui_click_back : SOUND.ui_click_next, Assert.Single(_w.sounds));
        // Declining and going back differ only in their sound: both close the popup, resume the
        // battle and send the host nothing.
        if (button != "sure")
        {
            Assert.DoesNotContain(_host.calls, c => c.type == "3");
            Assert.False(Ui.isShowing(POP_UP.hpPanel));
            Assert.Equal(GAME_STATUS.playing, main.eGameStatus);
            return;
        }
        Assert.Equal(("3", ""), Assert.Single(_host.calls, c => c.type == "3"));
        // nothing happens until the host answers
        _w.host.Step(10);
        Assert.True(Ui.isShowing(POP_UP.hpPanel));
        Assert.Equal(0, restored);
        // The answer carries the same code as the request. It takes effect inside this call, so
        // the checks below need no frame in between.
        GameController.Instance!.AndroidCallCsharp("3");
        Assert.Equal(1, restored);
        Assert.False(Ui.isShowing(POP_UP.hpPanel));
        Assert.Equal(GAME_STATUS.playing, main.eGameStatus);
    }

    [Fact]
    public void After_the_battle_a_restore_home_code_does_nothing()
    {
        int restored = 0;
        GameController.RestoreHome = () => restored++;
        Ui.LoadScene(SCENE.LevelSelection);
        // Both conditions are needed: the flag alone could be read before the new scene counts as
        // active.
        _w.host.RunUntil(() => !Ui.bLoadingScene && SceneManager.activeSceneName == "LevelSelection", 3f, "the level map");
        MusicManager? music = MusicManager.Instance;
        // Stopped by hand, so that music playing at the end could only have been started by the
        // code under test.
        music?.Stop();

        GameController.Instance!.AndroidCallCsharp("3");
        _w.host.Step();

        // The hook set at the top of the test is gone by now, so the late code found no home to
        // restore.
        Assert.Null(GameController.RestoreHome);
        Assert.Equal(0, restored);
        Assert.False(music != null && music.m_audioSource!.isPlaying, "the battle music is not started again");
    }
}
