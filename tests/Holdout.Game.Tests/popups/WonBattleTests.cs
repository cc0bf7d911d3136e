/*
 * Checks that damage arriving after the win changes neither the outcome, the home's hit points nor
 * the gems. One test covers two routes for that damage: a zombie bullet already flying when
 * victory is set, and an attack event raised straight after it. The constructor records the win
 * and game over events, and the test then runs the clock past the impact and on to the reward
 * popup. The home is damaged a little beforehand, so the reward depends on a share below the full
 * one.
 */
using Holdout.Engine;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

/// <summary>Once the last zombie is down the battle is won, whatever is still in the air.</summary>
[Collection("World")]
public sealed class WonBattleTests : IDisposable
{
    private readonly ResultPopupWorld _w = new();
    private readonly List<string> _results = new();

    /// <summary>
    /// Field initialisers run before this body, so the world and the list already exist when the
    /// handlers are attached.
    /// </summary>
    public WonBattleTests()
    {
        TheEventManager.OnGameWin += () => _results.Add("win");
        TheEventManager.OnGameover += () => _results.Add("over");
    }

    public void Dispose() => _w.Dispose();

    private static DefenseSystems Home => Soldier.Instance!.DEFENSE_MANAGER;

    // A spit that would empty the home, in flight at the win; or a blow landing right after it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_landing_after_the_win_leaves_the_result_the_home_and_the_gems_as_they_were(bool _inFlight)
    {
        var record = ResultPopupWorld.Data.thisPlayerData;
        record.CURRENT_DIFFICUFT = DIFFICUFT.normal;
        float full = Home.fTotalDefense;
        // A tenth of the full strength goes before the win, so an accidental reset to full would
        // show up as clearly as a further loss.
        Home.HandleZombieAttack(full * 0.1f); // scratched before the win
        float kept = Home.fCurrentDefense;
        Assert.True(kept < full);

        GameObject? spit = null;
        if (_inFlight)
        {
            spit = BattleEffects.Take(POOLING_OBJECT.bullet_of_zombie)!;
            spit.transform.position = new Vector3(-5f, 0f, 0f); // a slow spit: about 0.9 s from the wall
            // Ten times the full defence would empty the home if it counted. At 6 units a second
            // the flight outlasts the two steps below and ends within the 1.6 seconds run after
            // the win.
            spit.GetComponent<ZombieBullet>()!.SetBullet(ZOMBIE.ruoi, full * 10f, new Vector2(-6f, 0f), Vector3.one, null);
            spit.SetActive(true);
            _w.host.Step(2);
            Assert.True(spit.activeSelf);
        }
        MainCode_Gameplay.Instance!.SetGameStartus(GAME_STATUS.victory);
        // Raises the attack directly, with no bullet, so the blow arrives after the status has
        // changed but before another frame runs.
        if (!_inFlight) TheEventManager.ZombieEvent_OnZombieAttack(full * 10f);

        _w.host.RunFor(1.6f);
        if (spit != null) Assert.False(spit.activeSelf); // it did land
        // Exactly one win and no game over: comparing the whole list also catches a second win
        // event.
        Assert.Equal(new[] { "win" }, _results);
        Assert.Equal(kept, Home.fCurrentDefense);
        // The total and the separate defences must agree, since damage could be taken from a unit
        // without showing in the total.
        Assert.Equal(kept, Home.LIST_DEFENSE.Sum(u => u.fDefenseValue));
        Assert.False(ResultPopupWorld.Ui.isShowing(POP_UP.gameover));
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.victory));

        // Normal difficulty shows two stars, so the reward is up after 1.0 + 1.0 + 1.3 = 3.3
        // seconds of real time.
        _w.host.RunForRealtime(1.0f + 0.5f * 2 + 1.3f);
        var reward = _w.Popup<VictoryReward>(POP_UP.reward);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        Assert.Equal(REWARD.victory_gem_normal, reward.REWARD!.eReward);
        Assert.Equal("获得 +" + reward.REWARD.GetVictoryGem() + " 钻石! ", reward.txtContent!.text);
        // The share used for the reward is what was left at the moment of the win, to four
        // decimals.
        Assert.Equal(kept / full, DataHooks.GetFactorDefense!(), 4);
        // An amount resting on the minimum would look the same whatever share of the home was
        // left, so the gems have to lie above it.
        Assert.True(reward.REWARD.GetVictoryGem() > 10, "more than the floor");
    }
}
