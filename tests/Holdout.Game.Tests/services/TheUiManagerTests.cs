/*
 * Checks TheUiManager: which popups may open where, the events it posts, scene changes behind the
 * loading overlay, delayed popups, the 16:9 camera fit and the bug report link. The constructor
 * registers three tiny scenes under real scene names, starts in Menu and builds the manager with
 * its popup canvas. Handlers there record popup events and count new scenes for the tests to
 * compare. Dispose puts the real scenes and the screen size back, since both are static.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Services;

[Collection("World")]
public sealed class TheUiManagerTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly TheUiManager _ui;
    private readonly List<(string what, POP_UP popup)> _events = new();
    private int _newScenes;

    public TheUiManagerTests()
    {
        _host = new HeadlessHost();
        // Each scene holds one named object, so a test can tell by GameObject.Find which scene is
        // loaded and that the old one is gone.
        SceneManager.Register("Menu", () => new GameObject("menu-content"));
        SceneManager.Register("Gameplay", () => new GameObject("battle-content"));
        SceneManager.Register("LevelSelection", () => new GameObject("map-content"));
        World.LoadSceneNow("Menu");
        World.BeginBuild();
        var app = new GameObject("App");
        _ui = app.AddComponent<TheUiManager>();
        _ui.m_BlackCamera = AppBootstrap.BlackCamera;
        PopupCanvasBuilder.Build(app.transform, _ui);
        World.EndBuild();
        // Subscribed after the build, so events posted while the popups are being made do not end
        // up in the list.
        TheEventManager.OnShowPopup += p => _events.Add(("show", p));
        TheEventManager.OnHidePopup += p => _events.Add(("hide", p));
        TheEventManager.OnStartNewScene += () => _newScenes++;
    }

    public void Dispose()
    {
        _host.Dispose();
        // the stand-in scenes must not outlive this class
        GameBoot.RestoreScenes();
        // The camera test changes the static screen size, and later tests would otherwise lay out
        // their screens with it.
        Screen.width = 1280;
        Screen.height = 720;
    }

    [Fact]
    public void All_fifteen_popups_sit_in_enumeration_order()
    {
        Assert.Equal(15, _ui.iTotalPopup);
        // LIST_POP_UP is indexed with the enum value throughout, so a popup built out of order
        // would open in place of another.
        for (int i = 0; i < 15; i++) Assert.Equal((POP_UP)i, _ui.LIST_POP_UP[i].ePopup);
    }

    [Fact]
    public void Battle_popups_outside_the_battle_show_nothing_and_post_nothing()
    {
        // The world stands in Menu, so the two battle popups are refused without an event, while
        // setting opens and posts exactly one.
        _ui.ShowPopup(POP_UP.pause);
        _ui.ShowPopup(POP_UP.victory);
        Assert.False(_ui.isShowing());
        Assert.Empty(_events);
        _ui.ShowPopup(POP_UP.setting);
        Assert.True(_ui.isShowing(POP_UP.setting));
        Assert.Equal(new[] { ("show", POP_UP.setting) }, _events);
    }

    [Fact]
    public void The_loading_overlay_posts_no_events_and_does_not_count_as_a_popup()
    {
        _ui.ShowPopup(POP_UP.loading);
        _ui.HidePopup(POP_UP.loading);
        _ui.ShowPopup(POP_UP.loading);
        Assert.Empty(_events);
        Assert.False(_ui.isShowing());
        _ui.HidePopup(POP_UP.note); // hidden already: posted anyway
        Assert.Equal(new[] { ("hide", POP_UP.note) }, _events);
    }

    [Fact]
    public void A_scene_change_runs_behind_the_overlay_ignores_a_second_request_and_ends_at_time_scale_one()
    {
        // Starts from a paused game to prove that LoadScene itself brings time back to one, as
        // happens when a battle is left from the pause popup.
        Time.timeScale = 0f;
        _ui.LoadScene(SCENE.Gameplay);
        // The first request wins: CURRENT_SCENE stays Gameplay, and only one new-scene event is
        // posted although LoadScene was called twice.
        _ui.LoadScene(SCENE.LevelSelection); // same frame: ignored
        Assert.True(_ui.bLoadingScene);
        Assert.Equal(SCENE.Gameplay, _ui.CURRENT_SCENE);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(_ui.isShowing(POP_UP.loading));
        // Fails with the given words if the change takes longer than two seconds.
        _host.RunUntil(() => !_ui.bLoadingScene, 2f, "the scene change to finish");
        Assert.Equal("Gameplay", SceneManager.activeSceneName);
        Assert.NotNull(GameObject.Find("battle-content"));
        Assert.Null(GameObject.Find("menu-content"));
        Assert.Equal(1, _newScenes);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Loading.FADE.face_out, Loading.Instance!.eFace);
        Assert.True(_ui.isShowing(POP_UP.loading)); // stays, faded out
    }

    [Fact]
    public void Once_the_fade_out_begins_presses_reach_the_new_scene()
    {
        _ui.LoadScene(SCENE.Gameplay);
        _host.RunUntil(() => !_ui.bLoadingScene, 2f, "the scene change to finish");
        var canvas = UiFactory.Canvas("scene", 10);
        var button = UiFactory.Button("b", canvas, new Vector2(200f, 80f));
        // The overlay is still showing and its canvas sorts above this one at 10, so the click
        // succeeds only if the overlay lets presses through.
        Assert.True(_ui.isShowing(POP_UP.loading));
        Assert.True(UiTest.Click(_host, button));
    }

    [Fact]
    public void A_delayed_popup_waits_in_game_time_and_a_scene_change_cancels_it()
    {
        _ui.LoadScene(SCENE.Gameplay);
        _host.RunUntil(() => !_ui.bLoadingScene, 2f, "the battle to load");
        _ui.ShowPopup(POP_UP.victory, 1.5f);
        // The delay is 1.5 s of game time: the popup is still closed after 1.4 s and open after
        // 1.6 s.
        _host.RunFor(1.4f);
        Assert.False(_ui.isShowing(POP_UP.victory));
        _host.RunFor(0.2f);
        Assert.True(_ui.isShowing(POP_UP.victory));

        _ui.HideAll();
        // Loading another scene must drop the waiting popup. The two seconds that follow exceed
        // the delay, so a surviving request would have had time to run.
        _ui.ShowPopup(POP_UP.gameover, 1.5f);
        _ui.LoadScene(SCENE.LevelSelection);
        _host.RunForRealtime(2f);
        Assert.False(_ui.isShowing(POP_UP.gameover));
    }

    /// <summary>
    /// A 1920×1200 screen is too tall: 1080/1200 gives a height of 0.9, and half of the remaining
    /// 0.1 is the y of 0.05. At 2340×1080 it is too wide: 1920/2340 gives 0.8205 and an x of
    /// 0.0897. An exact 16:9 screen needs no bars and no black camera.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 1f, 1f, false)]
    [InlineData(1920, 1200, 0f, 0.05f, 1f, 0.9f, true)]
    [InlineData(2340, 1080, 0.0897436f, 0f, 0.8205128f, 1f, true)]
    public void The_view_is_fitted_to_sixteen_by_nine(int w, int h, float x, float y, float vw, float vh, bool black)
    {
        Screen.width = w;
        Screen.height = h;
        var cam = new GameObject("cam").AddComponent<Camera>();
        _ui.SetCameraForPopupCanvas(cam);
        // Called twice on purpose: the second call must not add another BlackCamera, which the
        // count below would show.
        _ui.SetCameraForPopupCanvas(cam);
        Assert.Equal(x, cam.rect.x, 4);
        Assert.Equal(y, cam.rect.y, 4);
        Assert.Equal(vw, cam.rect.width, 4);
        Assert.Equal(vh, cam.rect.height, 4);
        int blacks = 0;
        foreach (var root in World.rootObjects) if (root.name == "BlackCamera") blacks++;
        Assert.Equal(black ? 1 : 0, blacks);
        Assert.Equal(200, _ui.m_CanvasOfPopup!.sortingOrder);
    }

    [Fact]
    public void The_report_mail_keeps_subject_and_body_whole()
    {
        string link = BuildReportMail("bugs@holdout.game", "Holdout & Co?", "1.2");
        Assert.StartsWith("mailto:bugs@holdout.game?subject=", link);
        // The product name contains & and ?, which would break the query if left unescaped.
        // Exactly two parts after the split show that both were encoded, and unescaping must give
        // back the full text.
        var query = link.Substring(link.IndexOf('?') + 1).Split('&');
        Assert.Equal(2, query.Length);
        Assert.Equal("[Android]-Holdout & Co?[-ver1.2]  Bug Report", Uri.UnescapeDataString(query[0].Substring("subject=".Length)));
        Assert.Equal("Hi Quilmar, \n ...", Uri.UnescapeDataString(query[1].Substring("body=".Length)));
    }
}
