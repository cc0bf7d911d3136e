using Holdout.Engine;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

[Collection("World")]
public sealed class GameoverPopupTests : IDisposable
{
    private readonly ResultPopupWorld _w = new();

    public void Dispose() => _w.Dispose();

    private Gameover Lose()
    {
        var record = ResultPopupWorld.Data.thisPlayerData;
        record.iCurrentLevel = 2;
        record.CURRENT_DIFFICUFT = DIFFICUFT.normal;
        _w.sounds.Clear();
        MainCode_Gameplay.Instance!.SetGameStartus(GAME_STATUS.gameover);
        _w.host.RunFor(1.1f);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.gameover));
        Assert.Contains(SOUND.ui_game_over, _w.sounds);
        return _w.Popup<Gameover>(POP_UP.gameover);
    }

    // Replay and the level map ask for the full-screen advert on the way out; the shop does not.
    [Theory]
    [InlineData("replay", "Gameplay", 1)]
    [InlineData("map", "LevelSelection", 1)]
    [InlineData("shop", null, 0)]
    public void Each_button_leads_where_it_says(string button, string? scene, int adverts)
    {
        var g = Lose();
        var old = MainCode_Gameplay.Instance;
        int asked = 0;
        FullScreenAds.Show = () => asked++;
        Button b = button switch { "replay" => g.buReplay!, "map" => g.buLevelSelection!, _ => g.buShop! };
        _w.sounds.Clear();
        Assert.True(UiTest.Click(_w.host, b));
        Assert.Equal(SOUND.ui_click_next, _w.sounds[0]);
        Assert.Equal(adverts, asked);
        if (scene == null)
        {
            Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.shop));
            Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.gameover)); // the shop opens over it
            Assert.False(ResultPopupWorld.Ui.bLoadingScene);
        }
        else
        {
            _w.host.RunUntil(() => !ResultPopupWorld.Ui.bLoadingScene, 3f, "the scene change");
            Assert.Equal(scene, SceneManager.activeSceneName);
            Assert.False(ResultPopupWorld.Ui.isShowing(POP_UP.gameover));
        }
        if (scene == "Gameplay")
        {
            // the same battle again
            Assert.NotSame(old, MainCode_Gameplay.Instance);
            Assert.Equal(2, ResultPopupWorld.Data.thisPlayerData.iCurrentLevel);
            Assert.Equal(DIFFICUFT.normal, ResultPopupWorld.Data.thisPlayerData.CURRENT_DIFFICUFT);
            _w.host.Step(2);
            Assert.Equal(GAME_STATUS.playing, MainCode_Gameplay.Instance!.eGameStatus);
        }
    }
}
