/*
 * Sends blows to the home through the zombie attack event and checks that the units' own values,
 * the HUD text, the bar and the defence factor agree on what is left. A blow takes effect within
 * the call, so the host is stepped only for what comes later, such as the battle resuming or the
 * game over popup. A fall to a quarter of the total opens the repair offer, which pauses the
 * battle. Tests that play on therefore hide the popup, repair, or pause the battle beforehand.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;
using POP_UP = Holdout.Game.Services.TheUiManager.POP_UP;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>The home's hit points on the battle scene: absorption order, HUD, repair offer, fires, game over.</summary>
[Collection("World")]
public sealed class HomeDefenceTests
{
    /// <summary>
    /// The two units total 150 by default, which puts the quarter mark for the repair offer at
    /// 37.5.
    /// </summary>
    static DefenseData[] HomeAndMetal(int _home = 100, int _metal = 50) =>
        new[] { Defence(DEFENSE.home, _home, _default: true), Defence(DEFENSE.metal, _metal) };

    [Fact]
    public void The_home_adds_up_its_equipped_defences_and_shows_the_metal_barricade()
    {
        using var w = new PlayerSideWorld(_home: HomeAndMetal());
        Assert.Equal(2, Home.iTotalDefenseUnit);
        Assert.Equal(150f, Home.fTotalDefense);
        Assert.Equal("150/150", Main.txtHp!.text);
        Assert.Equal(1f, Main.imaHpBar!.fillAmount);
        // The home unit has no barricade object of its own, and a defence that is not equipped
        // gives null instead of an empty unit.
        Assert.Null(Home.GetDefense(DEFENSE.home)!.objDefense);
        Assert.NotNull(Home.GetDefense(DEFENSE.metal)!.objDefense);
        Assert.Null(Home.GetDefense(DEFENSE.thorn));
        Assert.Equal(1f, DataHooks.GetFactorDefense!());
    }

    [Theory]
    [InlineData(new[] { 120f }, 0f, 30f, "30/150")]
    [InlineData(new[] { 30f, 30f, 30f }, 10f, 50f, "60/150")]
    [InlineData(new[] { 30f, 30f, 30f, 30f }, 0f, 30f, "30/150")]
    [InlineData(new[] { 10.7f }, 89.3f, 50f, "139/150")]
    public void Blows_empty_the_home_first_then_the_barricade(float[] _blows, float _home, float _metal, string _text)
    {
        using var w = new PlayerSideWorld(_home: HomeAndMetal());
        // What one unit cannot absorb carries over to the next. In the third row three blows leave
        // the home 10; the fourth takes those 10 and the other 20 from the barricade, 50 - 20 =
        // 30.
        foreach (float blow in _blows) TheEventManager.ZombieEvent_OnZombieAttack(blow);
        Assert.Equal(_home, Home.GetDefense(DEFENSE.home)!.fDefenseValue, 3);
        Assert.Equal(_metal, Home.GetDefense(DEFENSE.metal)!.fDefenseValue, 3);
        Assert.Equal(_text, Main.txtHp!.text);
        // The bar and the factor keep the fraction that the text drops: 139.3 / 150 is about
        // 0.9287, while the text reads 139.
        Assert.Equal((_home + _metal) / 150f, Main.imaHpBar!.fillAmount, 4);
        Assert.Equal((_home + _metal) / 150f, DataHooks.GetFactorDefense!(), 4);
    }

    // The bar's texts are made ahead for homes up to the cache's size; past it, or above the
    // total after a repair, the text is written as it goes and must read the same.
    [Theory]
    [InlineData(20000, 1f, false, "19999/20000")]
    [InlineData(150, 30f, true, "195/150")]
    [InlineData(150, 30f, false, "120/150")]
    public void The_bar_text_reads_the_same_whether_made_ahead_or_not(int _home, float _blow, bool _repair, string _text)
    {
        using var w = new PlayerSideWorld(_home: new[] { Defence(DEFENSE.home, _home, _default: true) });
        Assert.Equal(_home + "/" + _home, Main.txtHp!.text);
        TheEventManager.ZombieEvent_OnZombieAttack(_blow);
        // A repair adds half the total and is not capped by it: 150 - 30 + 75 = 195, shown over
        // 150.
        if (_repair) Home.AddHp();
        Assert.Equal(_text, Main.txtHp.text);
    }

    [Fact]
    public void A_fall_to_a_quarter_offers_the_repair_once_and_lights_all_three_fires()
    {
        using var w = new PlayerSideWorld(_home: new[] { Defence(DEFENSE.home, 200, _default: true) });
        // One blow from 200 to 50 lands exactly on a quarter, so the limit itself counts, and all
        // three fires must light in a single call.
        TheEventManager.ZombieEvent_OnZombieAttack(150f);
        Assert.True(TheUiManager.Instance!.isShowing(POP_UP.hpPanel));
        Assert.True(TheSoldier.isShowHpPanel);
        Assert.Equal(4, Home.iIndexOfFireOfHome);
        Assert.Equal(3, CountFires());

        TheUiManager.Instance.HidePopup(POP_UP.hpPanel);
        w.host.Step();
        Assert.Equal(MainCode_Gameplay.GAME_STATUS.playing, Main.eGameStatus);
        // The home drops to 40, still under a quarter, yet neither the offer nor a fire may come a
        // second time.
        TheEventManager.ZombieEvent_OnZombieAttack(10f);
        Assert.False(TheUiManager.Instance.isShowing(POP_UP.hpPanel));
        Assert.Equal(3, CountFires());
    }

    [Fact]
    public void The_hosts_repair_adds_half_the_total_in_all_and_reopens_the_offer()
    {
        using var w = new PlayerSideWorld(_home: HomeAndMetal());
        TheEventManager.ZombieEvent_OnZombieAttack(120f); // home 0, metal 30: below a quarter
        Assert.True(TheUiManager.Instance!.isShowing(POP_UP.hpPanel));
        // The repair arrives as a message from the host, and the popup is checked only after a
        // frame has run.
        GameController.Instance!.AndroidCallCsharp("3");
        w.host.Step();
        Assert.False(TheUiManager.Instance.isShowing(POP_UP.hpPanel));
        Assert.Equal(2, TheSoldier.totalHp);
        Assert.False(TheSoldier.isShowHpPanel);
        // Half of 150 goes to the first unit still standing: the shown value and the sum agree.
        Assert.Equal(0f, Home.GetDefense(DEFENSE.home)!.fDefenseValue);
        Assert.Equal(105f, Home.GetDefense(DEFENSE.metal)!.fDefenseValue);
        Assert.Equal("105/150", Main.txtHp!.text);
        Assert.Equal(105f, Home.GetCurrentDefense());

        // 105 - 80 = 25 is below 37.5 again. The offer can reopen because the repair cleared
        // isShowHpPanel.
        TheEventManager.ZombieEvent_OnZombieAttack(80f);
        Assert.Equal("25/150", Main.txtHp.text);
        Assert.True(TheUiManager.Instance.isShowing(POP_UP.hpPanel));
    }

    [Fact]
    public void A_repair_of_an_empty_home_goes_to_the_first_unit()
    {
        using var w = new PlayerSideWorld(_home: HomeAndMetal());
        Main.SetGameStartus(MainCode_Gameplay.GAME_STATUS.pause); // no offer in the way
        TheEventManager.ZombieEvent_OnZombieAttack(500f);
        // Blows still land in a paused battle, so both units are at zero here. With none standing,
        // half of 150 goes to the first.
        Home.AddHp();
        Assert.Equal(75f, Home.GetDefense(DEFENSE.home)!.fDefenseValue);
        Assert.Equal(0f, Home.GetDefense(DEFENSE.metal)!.fDefenseValue);
    }

    [Fact]
    public void The_battle_is_lost_at_zero_and_the_surplus_is_dropped()
    {
        using var w = new PlayerSideWorld(_home: HomeAndMetal());
        int overs = 0;
        TheEventManager.OnGameover += () => overs++;
        // This leaves a single point, so the next blow of 1000 has a large surplus that must end
        // at 0 and not below.
        TheEventManager.ZombieEvent_OnZombieAttack(149f);
        Assert.Equal(MainCode_Gameplay.GAME_STATUS.pause, Main.eGameStatus); // the repair offer paused it
        TheUiManager.Instance!.HidePopup(POP_UP.hpPanel);
        TheEventManager.ZombieEvent_OnZombieAttack(1000f);
        Assert.Equal(MainCode_Gameplay.GAME_STATUS.gameover, Main.eGameStatus);
        Assert.Equal(1, overs);
        Assert.Equal(0f, Home.fCurrentDefense);
        Assert.Equal("0/150", Main.txtHp!.text);
        Assert.Equal(0f, DataHooks.GetFactorDefense!());
        // A blow after the end must not raise the game over event again.
        TheEventManager.ZombieEvent_OnZombieAttack(5f);
        Assert.Equal(1, overs);
        // The popup follows the event with a delay, so about a second has to pass before it shows.
        w.host.RunFor(1.1f);
        Assert.True(TheUiManager.Instance.isShowing(POP_UP.gameover));
    }

    /// <summary>
    /// Looks only at active root objects and matches the start of the name, so fires of different
    /// levels are counted together.
    /// </summary>
    static int CountFires()
    {
        int n = 0;
        foreach (GameObject go in World.rootObjects)
            if (go.activeInHierarchy && go.name.StartsWith("FireOfHome_level", StringComparison.Ordinal)) n++;
        return n;
    }
}
