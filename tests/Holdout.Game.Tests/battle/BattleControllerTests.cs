/*
 * Loads the Gameplay scene on a headless host for each test, then drives it with events, status
 * changes, clicks, keys, focus changes and stepped time. Results are read from the controller, the
 * popup manager, Time.timeScale, the host's log and the calls recorded by the bridge. The world,
 * the event manager and the Instance fields are static, so the class belongs to the World
 * collection, whose tests do not run in parallel with each other.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Battle;

/// <summary>The real battle scene, loaded the way the game loads it.</summary>
[Collection("World")]
public sealed class BattleControllerTests : IDisposable
{
    private readonly HeadlessHost _host;
    /// <summary>
    /// The confirm callback does nothing, so no test waits for an answer. The victory test reads
    /// the bridge's recorded calls.
    /// </summary>
    private readonly DesktopHost _bridge = new() { standIns = true, confirm = (_, _) => { } };
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-battle-" + Guid.NewGuid().ToString("N"));

    public BattleControllerTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 3, dataDir: _dir);
        GameController.host = _bridge;
        World.LoadSceneNow("Gameplay");
        // Two frames are run so that the tests see a battle already under way, not one that has
        // only just been loaded.
        _host.Step(2);
    }


    public void Dispose()
    {
        _host.Dispose();
        // DirectoryNotFoundException is an IOException, so a folder that was never created is no
        // problem either.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Looked up on each use instead of being stored, so it follows the instance of the loaded
    /// scene.
    /// </summary>
    private static MainCode_Gameplay Main => MainCode_Gameplay.Instance!;
    private static TheUiManager Ui => TheUiManager.Instance!;

    [Fact]
    public void The_battle_starts_playing_with_the_wave_counter_at_zero()
    {
        Assert.Equal(GAME_STATUS.playing, Main.eGameStatus);
        Assert.Equal("波数: 0/" + TheLevel.Instance!.LEVEL_DATA.iTotalWave, Main.txtWave!.text);
        Assert.False(Main.objLastWave!.activeSelf);
        Assert.False(Main.txtTestMode!.gameObject.activeSelf); // release build
    }

    [Fact]
    public void The_counter_follows_the_waves_and_the_last_one_raises_the_banner()
    {
        var level = TheLevel.Instance!;
        int total = level.LEVEL_DATA.iTotalWave;
        // The posted event refreshes the text, not this assignment: 0 leads to wave 1, and total -
        // 1 below leads to the last wave.
        level.iCurrentWave = 0;
        TheEventManager.PostEvent_OnStartNewWave();
        Assert.Equal("波数: 1/" + total, Main.txtWave!.text);
        Assert.False(Main.objLastWave!.activeSelf);
        level.iCurrentWave = total - 1;
        TheEventManager.PostEvent_OnStartNewWave();
        Assert.Equal("波数: " + total + "/" + total, Main.txtWave.text);
        Assert.True(Main.objLastWave.activeSelf);
    }

    [Fact]
    public void Two_popups_pause_until_both_are_closed()
    {
        Ui.ShowPopup(POP_UP.setting);
        Ui.ShowPopup(POP_UP.note);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(GAME_STATUS.pause, Main.eGameStatus);
        Ui.HidePopup(POP_UP.note);
        // One popup is still open, so closing the other must not restart time.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(GAME_STATUS.pause, Main.eGameStatus);
        Ui.HidePopup(POP_UP.setting);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(GAME_STATUS.playing, Main.eGameStatus);
    }

    [Fact]
    public void Game_over_twice_posts_once_and_its_popup_shows_a_second_later()
    {
        int posts = 0;
        TheEventManager.OnGameover += () => posts++;
        Main.SetGameStartus(GAME_STATUS.gameover);
        // The repeated request must neither post the event again nor count as a new game over.
        Main.SetGameStartus(GAME_STATUS.gameover);
        Assert.Equal(1, posts);
        _host.RunFor(0.9f);
        Assert.False(Ui.isShowing(POP_UP.gameover));
        // 0.9 s and 0.15 s make 1.05 s, so the two checks enclose the one-second delay.
        _host.RunFor(0.15f);
        Assert.True(Ui.isShowing(POP_UP.gameover));
        Assert.Equal(GAME_STATUS.pause, Main.eGameStatus);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Victory_shows_its_popup_and_reports_the_level_after_one_and_a_half_seconds()
    {
        // The level index counts from 0, so index 4 is reported to the bridge as level 5.
        TheDataManager.Instance!.thisPlayerData.iCurrentLevel = 4;
        Main.SetGameStartus(GAME_STATUS.victory);
        Assert.Contains("VICTORY", _host.log);
        _host.RunFor(1.4f);
        Assert.False(Ui.isShowing(POP_UP.victory));
        Assert.DoesNotContain(("2", "5"), _bridge.calls);
        // Together with the 1.4 s above this makes 1.55 s, just past the delay of 1.5 s.
        _host.RunFor(0.15f);
        Assert.True(Ui.isShowing(POP_UP.victory));
        Assert.Contains(("2", "5"), _bridge.calls);
    }

    [Fact]
    public void The_support_toggle_swaps_the_bars_and_back()
    {
        UiTest.Click(_host, Main.buCallSupport!);
        Assert.True(Main.PANEL_SUPPORT!.activeSelf);
        Assert.False(Main.PANEL_WEAPON!.activeSelf);
        // The label follows the visible bar: 2/2 while the supports show, 1/2 while the weapons
        // show.
        Assert.Equal("2/2", Main.buCallSupport!.GetComponentInChildren<Text>()!.text);
        UiTest.Click(_host, Main.buCallSupport);
        Assert.False(Main.PANEL_SUPPORT.activeSelf);
        Assert.True(Main.PANEL_WEAPON.activeSelf);
        Assert.Equal("1/2", Main.buCallSupport.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void Pause_button_and_keys_pause_and_a_forbidding_tutorial_blocks_the_hud()
    {
        // While this static hook returns false, both clicks are ignored; setting it to null
        // further down lets input through again.
        MainCode_Gameplay.TutorialAllowsInput = () => false;
        UiTest.Click(_host, Main.buPause!);
        UiTest.Click(_host, Main.buCallSupport!);
        Assert.Equal(GAME_STATUS.playing, Main.eGameStatus);
        Assert.False(Main.PANEL_SUPPORT!.activeSelf);

        MainCode_Gameplay.TutorialAllowsInput = null;
        UiTest.Click(_host, Main.buPause!);
        Assert.True(Ui.isShowing(POP_UP.pause));
        Assert.Equal(0f, Time.timeScale);
        // Escape closes the open pause popup and resumes play, while P below opens it.
        _host.PressKey(KeyCode.Escape);
        _host.Step();
        Assert.False(Ui.isShowing(POP_UP.pause));
        Assert.Equal(GAME_STATUS.playing, Main.eGameStatus);
        _host.PressKey(KeyCode.P);
        Assert.True(Ui.isShowing(POP_UP.pause));
    }

    [Fact]
    public void Losing_the_window_focus_opens_the_pause_popup_once()
    {
        int shown = 0;
        // Counts openings, since a second popup on top of the first could not be told apart by
        // isShowing alone.
        TheEventManager.OnShowPopup += p => { if (p == POP_UP.pause) shown++; };
        _host.SetFocus(false);
        _host.Step();
        Assert.True(Ui.isShowing(POP_UP.pause));
        Assert.Equal(GAME_STATUS.pause, Main.eGameStatus);
        // coming back and leaving again while paused opens nothing more; coming back closes nothing
        _host.SetFocus(true);
        _host.SetFocus(false);
        _host.Step(3);
        // Regaining the focus must not resume the battle; the player has to close the popup, here
        // with Escape.
        _host.SetFocus(true);
        _host.Step(3);
        Assert.Equal(1, shown);
        Assert.True(Ui.isShowing(POP_UP.pause));

        _host.PressKey(KeyCode.Escape);
        _host.Step();
        Assert.Equal(GAME_STATUS.playing, Main.eGameStatus);
        // After play has resumed, losing the focus must pause again, so the guard against repeats
        // lasts only as long as the pause.
        _host.SetFocus(false);
        _host.Step();
        Assert.Equal(2, shown);
    }

    [Fact]
    public void The_a_key_opens_the_repair_offer_only_in_the_debug_build()
    {
        _host.PressKey(KeyCode.A);
        Assert.False(Ui.isShowing(POP_UP.hpPanel));
        // The mode is read when the key is pressed, so changing it in the running scene is enough.
        TheDataManager.Instance!.eMode = TheDataManager.MODE.Debug;
        _host.PressKey(KeyCode.A);
        Assert.True(Ui.isShowing(POP_UP.hpPanel));
    }
}
