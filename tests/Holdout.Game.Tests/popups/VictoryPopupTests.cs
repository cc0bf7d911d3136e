/*
 * Drives the victory popup through a whole battle world and checks what the player sees, hears and
 * is paid. A test sets the level and difficulty, forces the battle into victory through
 * WinAndOpen, then advances the host's clock and clicks buttons. The popup lights its stars one by
 * one, opens the gem reward over itself and only then lets continue leave for the level map. The
 * player record, the popup manager and the battle are reached through static instances, so the
 * order matters: the record is set up before the win, and the reward is received before continue
 * is pressed.
 */
using Holdout.Engine;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

/// <summary>
/// The shared collection keeps xUnit from running these tests in parallel with other world tests,
/// which matters because they work on the same static instances.
/// </summary>
[Collection("World")]
public sealed class VictoryPopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test class instance for each case, so each case starts from its own world
    /// and Dispose tears it down.
    /// </summary>
    private readonly ResultPopupWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static TheDataManager.ThePlayerData Record => ResultPopupWorld.Data.thisPlayerData;

    /// <summary>
    /// Level and difficulty have to be in the record before the status changes, because stars and
    /// reward follow from them. Sounds are cleared just before the win so that the list starts with
    /// it. The 1.6 seconds cover the delay between the win and the popup.
    /// </summary>
    private Victory WinAndOpen(int level, DIFFICUFT difficulty)
    {
        Record.iCurrentLevel = level;
        Record.CURRENT_DIFFICUFT = difficulty;
        _w.sounds.Clear();
        MainCode_Gameplay.Instance!.SetGameStartus(GAME_STATUS.victory);
        _w.host.RunFor(1.6f);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.victory));
        return _w.Popup<Victory>(POP_UP.victory);
    }

    /// <summary>
    /// Counts the star objects switched on, so it follows the animation and not the recorded stars.
    /// </summary>
    private static int Lit(Victory v) => v.LIST_STAR.Count(s => s.gameObject.activeSelf);

    /// <summary>
    /// Easy shows one star, normal two and nightmare three. The third case wins one star where
    /// three are held and keeps the three. In Debug mode the popup still shows its stars, but
    /// GetStar stays at -1, the answer for a level with no entry.
    /// </summary>
    [Theory]
    // level, difficulty, mode, stars already won there, stars shown, stars kept
    [InlineData(0, DIFFICUFT.normal, TheDataManager.MODE.Release, -1, 2, 2)]
    [InlineData(3, DIFFICUFT.nightmare, TheDataManager.MODE.Release, -1, 3, 3)]
    [InlineData(2, DIFFICUFT.easy, TheDataManager.MODE.Release, 3, 1, 3)]
    [InlineData(0, DIFFICUFT.normal, TheDataManager.MODE.Debug, -1, 2, -1)]
    public void A_win_records_its_stars_pops_them_in_and_then_offers_the_difficultys_gems(
        int level, DIFFICUFT difficulty, TheDataManager.MODE mode, int before, int shown, int kept)
    {
        // The star list is indexed by level, so the earlier levels are filled first. For level 2
        // with three stars held the list becomes 1, 1, 3, while a value of -1 adds no entry and
        // leaves the level unplayed.
        for (int i = 0; i < level; i++) Record.LIST_STAR.Add(1);
        if (before > 0) Record.LIST_STAR.Add(before);
        ResultPopupWorld.Data.eMode = mode;
        int gemsBefore = Record.iGem;
        // Steps from the easy reward by the difficulty's number, which works only while both enums
        // list the difficulties in the same order.
        var kind = (REWARD)((int)REWARD.victory_gem_easy + (int)difficulty);
        // the barricade is untouched: the whole base, but never under ten
        int gems = Math.Max(10, ResultPopupWorld.Data.GetReward(kind)!.iValue);

        var v = WinAndOpen(level, difficulty);
        Assert.Equal("第" + (level + 1) + "关", v.txtLevel!.text);
        Assert.Equal(kept, Record.GetStar(level));
        Assert.Equal(0, Lit(v));
        Assert.False(v.IsReady);
        // the battle's own weapon pick may click first
        Assert.Equal(new[] { SOUND.ui_wood_board, SOUND.ui_victory }, _w.sounds.SkipWhile(s => s == SOUND.ui_click_next));

        // continue is dead while the stars come in
        Assert.True(UiTest.Click(_w.host, v.buContinue!));
        Assert.False(ResultPopupWorld.Ui.bLoadingScene);
        Assert.False(ResultPopupWorld.Ui.isShowing(POP_UP.rate));

        // The popup runs on real time because the game is paused under it. The last star comes at
        // about 1.0 + 0.5 * shown seconds: with two stars, one is lit at 1.9 seconds and both at
        // 2.1.
        _w.host.RunForRealtime(1.0f + 0.5f * shown - 0.1f);
        Assert.Equal(shown - 1, Lit(v));
        _w.host.RunForRealtime(0.2f);
        Assert.Equal(shown, Lit(v));
        // Each star has its own gun sound in a fixed order, so two stars give the ak and then the
        // ar15.
        var guns = new[] { SOUND.sfx_gun_ak, SOUND.sfx_gun_ar15, SOUND.sfx_gun_shotgun }.Take(shown);
        Assert.Equal(guns, _w.sounds.Where(s => s.ToString().StartsWith("sfx_gun", StringComparison.Ordinal)));

        Assert.False(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        _w.host.RunForRealtime(1.2f);
        Assert.True(v.IsReady);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        var reward = _w.Popup<VictoryReward>(POP_UP.reward);
        Assert.Equal(kind, reward.REWARD!.eReward);
        Assert.Equal("获得 +" + gems + " 钻石! ", reward.txtContent!.text);
        Assert.False(reward.buX2Gem!.gameObject.activeSelf); // no ads: never offered
        Assert.Equal(gemsBefore, Record.iGem); // nothing until receive

        Assert.True(UiTest.Click(_w.host, reward.buReceive!));
        Assert.False(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        Assert.Equal(gemsBefore + gems, Record.iGem);
        // Reads the save back from disk, which shows that receiving the gems also writes them and
        // does not just change the record in memory.
        Assert.Equal(gemsBefore + gems, BattleLaunch.ReadSaved(_w.dir).iGem);
        Assert.Contains(SOUND.ui_purchase, _w.sounds);
    }

    /// <summary>
    /// Levels count from zero, so the rating is due when level + 1 divides by four: 3 and 7 are the
    /// fourth and eighth levels, while 8 is the ninth. Without a store link the rate button is
    /// hidden and continue leaves at once, even on a fourth level.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(7, true, true)]
    [InlineData(8, true, false)]
    [InlineData(3, false, false)] // no store page: nothing to rate on
    public void Continue_leaves_for_the_level_map_after_offering_the_rating_every_fourth_level(int level, bool storePage, bool offersRating)
    {
        if (storePage) _w.GiveLinks();
        var v = WinAndOpen(level, DIFFICUFT.easy);
        Assert.Equal(storePage, v.buRate!.gameObject.activeSelf);
        // Easy has a single star, so stars and reward are through within about 2.8 seconds.
        _w.host.RunForRealtime(3.0f);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        UiTest.Click(_w.host, _w.Popup<VictoryReward>(POP_UP.reward).buReceive!);

        Assert.True(UiTest.Click(_w.host, v.buContinue!));
        Assert.Equal(offersRating, ResultPopupWorld.Ui.isShowing(POP_UP.rate));
        Assert.Equal(!offersRating, ResultPopupWorld.Ui.bLoadingScene);
        if (offersRating)
        {
            Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.victory)); // stays under the rating
            ResultPopupWorld.Ui.HidePopup(POP_UP.rate);
            // The rating holds continue back only once; after it is closed, the second press
            // starts the loading.
            Assert.True(UiTest.Click(_w.host, v.buContinue!));
            Assert.True(ResultPopupWorld.Ui.bLoadingScene);
        }
        // The current scene already names the destination while loading is still under way, so the
        // test waits for the loading flag before it checks the active scene.
        Assert.Equal(SCENE.LevelSelection, ResultPopupWorld.Ui.CURRENT_SCENE);
        _w.host.RunUntil(() => !ResultPopupWorld.Ui.bLoadingScene, 3f, "the level map to load");
        Assert.Equal("LevelSelection", SceneManager.activeSceneName);
    }

    [Fact]
    public void The_rate_button_opens_the_store_link()
    {
        _w.GiveLinks();
        var v = WinAndOpen(0, DIFFICUFT.easy);
        Assert.True(v.buRate!.gameObject.activeSelf);
        Assert.True(UiTest.Click(_w.host, v.buRate!));
        Assert.Equal(new[] { ResultPopupWorld.Data._mainGameInfo!.strLinkLike }, _w.links);
        Assert.NotEqual("", _w.links[0]);
    }

    /// <summary>
    /// Ten frames turn the ray by -2 degrees, which is 0.2 a frame. The time scale is zero here, so
    /// a step multiplied by scaled frame time would not move it at all.
    /// </summary>
    [Fact]
    public void The_ray_turns_a_fixed_step_each_frame_while_the_game_is_paused()
    {
        var v = WinAndOpen(0, DIFFICUFT.easy);
        float z = v.vEuler.z;
        _w.host.Step(10);
        Assert.Equal(z - 2f, v.vEuler.z, 3);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void The_board_sums_up_the_battle_before_the_reward_comes()
    {
        var level = TheLevel.Instance!;
        // Waves count from zero, so the last one is iTotalWave - 1 and the board shows it as
        // total/total.
        level.iCurrentWave = level.LEVEL_DATA.iTotalWave - 1;
        var battle = TheStatsManager.Instance!.battle;
        battle.kills[(int)ZOMBIE.zombie_1] = 12;
        // Six hits from eight shots make the 75% accuracy.
        battle.shots[(int)WEAPON.colt_python] = 8;
        battle.hits[(int)WEAPON.colt_python] = 6;
        var home = Soldier.Instance!.DEFENSE_MANAGER;
        // Losing a quarter leaves 75% of the home, the same text as the accuracy, so the label is
        // compared as well.
        home.Reduce(home.fTotalDefense * 0.25f);

        var v = WinAndOpen(0, DIFFICUFT.easy);
        // No real time has been run since the popup opened, so the summary is seen before the
        // stars finish and the reward covers it.
        Assert.False(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        var s = v.m_summary!;
        Assert.True(s.gameObject.activeInHierarchy);
        Assert.Equal((level.LEVEL_DATA.iTotalWave + "/" + level.LEVEL_DATA.iTotalWave, "12", "75%", "75%", BattleSummary.HOME_LEFT),
            (s.txtWave!.text, s.txtKills!.text, s.txtAccuracy!.text, s.txtLast!.text, s.txtLastLabel!.text));
    }
}
