/*
 * Loses battles and checks what the gameover popup then offers: where its buttons lead, the
 * figures it reports and the tip it picks. Lose sets the status directly, which is enough for the
 * buttons and the tips. The summary test lets the home fall to attack events instead, because the
 * popup must name the attacker. Battle, record and weapons are shared singletons, so each test
 * arranges them before the defeat and reads the popup after it.
 */
using Holdout.Engine;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because they share
/// static hooks and singletons.
/// </summary>
[Collection("World")]
public sealed class GameoverPopupTests : IDisposable
{
    private readonly ResultPopupWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Fixes level and difficulty before the defeat, so the replay test can check that the same
    /// values are still there in the new battle. Returns the popup once it is showing.
    /// </summary>
    private Gameover Lose()
    {
        var record = ResultPopupWorld.Data.thisPlayerData;
        record.iCurrentLevel = 2;
        record.CURRENT_DIFFICUFT = DIFFICUFT.normal;
        _w.sounds.Clear();
        MainCode_Gameplay.Instance!.SetGameStartus(GAME_STATUS.gameover);
        // The popup does not come up with the status change itself, so game time has to pass
        // before it is looked for.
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
        // Installed after the defeat, so only adverts asked for by the button are counted.
        FullScreenAds.Show = () => asked++;
        Button b = button switch { "replay" => g.buReplay!, "map" => g.buLevelSelection!, _ => g.buShop! };
        _w.sounds.Clear();
        Assert.True(UiTest.Click(_w.host, b));
        Assert.Equal(SOUND.ui_click_next, _w.sounds[0]);
        // Checked before the scene change has finished: the advert is requested by the press
        // itself.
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
            // The new battle gets two frames to start before its status is read.
            _w.host.Step(2);
            Assert.Equal(GAME_STATUS.playing, MainCode_Gameplay.Instance!.eGameStatus);
        }
    }

    [Fact]
    public void A_fall_tells_the_wave_the_kills_the_accuracy_and_the_kind_that_broke_in()
    {
        GameController.host = new DesktopHost(); // no store: no shop button, no repair offer
        var level = TheLevel.Instance!;
        // The wave index counts from zero, so 1 is shown as wave 2.
        level.iCurrentWave = 1;
        var battle = TheStatsManager.Instance!.battle;
        // Kills are summed over the kinds, 5 + 2 = 7, and accuracy is hits over shots, 4 / 10 =
        // 40%.
        battle.kills[(int)ZOMBIE.zombie_1] = 5;
        battle.kills[(int)ZOMBIE.dog] = 2;
        battle.shots[(int)WEAPON.colt_python] = 10;
        battle.hits[(int)WEAPON.colt_python] = 4;
        // A light blow from one kind comes first and the crushing one from another, so the popup
        // must name the last attacker and not the first.
        TheEventManager.ZombieEvent_OnZombieAttack(1f, ZOMBIE.zombie_2);
        TheEventManager.ZombieEvent_OnZombieAttack(1e6f, ZOMBIE.zombie_3);
        _w.host.RunFor(1.1f);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.gameover));
        var g = _w.Popup<Gameover>(POP_UP.gameover);

        var s = g.m_summary!;
        Assert.Equal(("2/" + level.LEVEL_DATA.iTotalWave, "7", "40%"), (s.txtWave!.text, s.txtKills!.text, s.txtAccuracy!.text));
        Assert.Equal((SurvivalTexts.Kinds[(int)ZOMBIE.zombie_3], BattleSummary.FELLED_BY), (s.txtLast!.text, s.txtLastLabel!.text));
        Assert.StartsWith("提示：", g.txtTip!.text);
        // without the shop the two buttons close up around the middle
        Assert.False(g.buShop!.gameObject.activeSelf);
        // Equal distances on opposite sides of zero mean that the pair is centred.
        Assert.Equal(-g.buReplay!.rectTransform.anchoredPosition.x, g.buLevelSelection!.rectTransform.anchoredPosition.x);
    }

    // The first that fits: unused supports, an upgrade the gems reach, a defence to equip, easy.
    [Theory]
    [InlineData("supports", GameoverTip.USE_SUPPORTS)]
    [InlineData("upgrade", GameoverTip.UPGRADE)]
    [InlineData("defence", GameoverTip.DEFENCE)]
    [InlineData("easy", GameoverTip.TRY_EASY)]
    [InlineData("none", GameoverTip.EARN_AND_UPGRADE)]
    public void The_tip_fits_the_lost_battle(string fits, string tip)
    {
        // Each case makes its own condition true and switches the earlier ones off, because the
        // first match wins. The easy case needs no set-up of its own, since Lose plays on normal.
        var weapons = TheWeaponManager.Instance!;
        var record = ResultPopupWorld.Data.thisPlayerData;
        foreach (var sup in weapons.LIST_SUPPORT) sup.m_data.iCurrentValue = fits == "supports" ? 2 : 0;
        record.iGem = fits == "upgrade" ? 1_000_000 : 0;
        // In the defence case only the last defence is unlocked and left unequipped. The default
        // ones are not touched.
        foreach (var d in weapons.LIST_DEFENSE)
            if (!d.m_Data.bDefault) (d.m_Data.bUnlocked, d.m_Data.bEquiped) = (fits == "defence" && d == weapons.LIST_DEFENSE.Last(), false);
        // Guards the set-up: a defence that cost nothing would be within reach even with no gems.
        Assert.All(weapons.LIST_DEFENSE, d => Assert.True(d.m_Data.bDefault || d.iPriteToUnlock > 0));
        var g = Lose();
        if (fits == "none")
        {
            // Lose always sets normal, so easy can only be set afterwards. Hiding and showing the
            // popup makes it choose its tip again.
            record.CURRENT_DIFFICUFT = DIFFICUFT.easy;
            ResultPopupWorld.Ui.HidePopup(POP_UP.gameover);
            ResultPopupWorld.Ui.ShowPopup(POP_UP.gameover);
        }
        Assert.Equal(tip, g.txtTip!.text);
    }
}
