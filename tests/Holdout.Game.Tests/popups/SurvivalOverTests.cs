/*
 * Plays a survival run from its start to the fall of the home and checks where the result ends up.
 * An earlier run is saved to a temporary folder first, then the run is set up, the battle scene
 * loaded, one wave cleared with blasts and the home destroyed. The outcome is read from the saved
 * table, the summary popup, the reward popup and the lifetime statistics, which must agree on one
 * wave and its gems.
 */
using Holdout.Engine;
using Holdout.Game.Tests.Screens;
using GAME_STATUS = Holdout.Game.Battle.MainCode_Gameplay.GAME_STATUS;

namespace Holdout.Game.Tests.Popups;

/// <summary>The end of a survival run in the real battle scene: the table, the summary, the gems.</summary>
[Collection("World")]
public sealed class SurvivalOverTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-survival-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The host is disposed when the test method returns, so the folder is removed after it; a
        // failed delete does not fail the test.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Fact]
    public void When_the_home_falls_the_run_enters_the_table_lit_in_the_summary_and_its_gems_come_through_the_reward_popup()
    {
        using var host = MenuStart.WithoutTutorial(11, _dir);
        var data = TheDataManager.Instance!;
        data.thisPlayerData.LIST_STAR.AddRange(Enumerable.Repeat(1, 10));
        var earlier = new SurvivalRecords();
        // A weaker run of zero waves, so the new one has something to outrank and must take first
        // place.
        earlier.Add(new SurvivalRecord { iWaves = 0, iKills = 3, fSeconds = 30f });
        earlier.Save(_dir);
        // Set up before the scene loads, since the level reports itself as a survival run once
        // loaded.
        SurvivalRun.Begin(2);
        TheUiManager.Instance!.CURRENT_SCENE = TheUiManager.SCENE.Gameplay;
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Gameplay));
        host.Step(3);
        TheLevel level = TheLevel.Instance!;
        Assert.True(level.bSurvival);
        Assert.Equal("波数: 0", MainCode_Gameplay.Instance!.txtWave!.text);

        // start, then clear the first wave with blasts over the whole field
        Vector3 target = level.GetComponentInChildren<StartLevel>()!.transform.position;
        // A small blast at the StartLevel object starts the run; the wave index is still 0 a
        // second later.
        TheEventManager.PostEvent_OnBulletCompleted(TheEnumManager.WEAPON.ak47, new Vector2(target.x, target.y), 0.5f, 1);
        host.RunFor(1f);
        Assert.Equal(0, level.iCurrentWave);
        host.RunUntil(() =>
        {
            // Repeated on each check, because zombies that appear after one blast need another.
            TheEventManager.PostEvent_OnBulletCompleted(TheEnumManager.WEAPON.ak47, Vector2.zero, 40f, 100000);
            return level.iCurrentWave == 1;
        }, 120f, "the second wave");
        // The display counts from one while the index counts from zero, so index 1 reads as 2.
        Assert.Equal("波数: 2", MainCode_Gameplay.Instance.txtWave.text);
        int gems = data.thisPlayerData.iGem;

        TheEventManager.ZombieEvent_OnZombieAttack(1_000_000f);
        host.RunUntil(() => TheUiManager.Instance!.isShowing(TheUiManager.POP_UP.reward), 10f, "the reward popup");

        Assert.Equal(GAME_STATUS.pause, MainCode_Gameplay.Instance.eGameStatus);
        SurvivalRecords table = SurvivalRecords.Load(_dir);
        // Falling during the second wave counts one cleared wave, and the table puts that run
        // ahead of the earlier one.
        Assert.Equal(new[] { 1, 0 }, table.LIST_RUN.ConvertAll(r => r.iWaves));
        Assert.Equal(10, table.LIST_RUN[0].iKills);
        Assert.Equal(2, table.LIST_RUN[0].iTheme);
        Assert.Contains("colt_python", table.LIST_RUN[0].LIST_LOADOUT);
        var over = UnityFind<SurvivalOver>();
        Assert.True(over.gameObject.activeInHierarchy);
        Assert.False(UnityFind<Gameover>().objBoard!.activeSelf);
        Assert.Equal("1", over.txtWaves!.text);
        Assert.Equal("10", over.txtKills!.text);
        Assert.Equal("第1名", over.txtRank!.text);
        Assert.True(over.objNewRecord!.activeSelf);
        Assert.Equal(1, over.m_Table!.iLit);
        Assert.True(over.m_Table.LIST_ROW[1].objRow!.activeSelf);
        Assert.Equal(string.Format(SurvivalTexts.GEMS, SurvivalPlan.Gems(1)), VictoryReward.Instance!.txtContent!.text);

        Assert.True(UiTest.Click(host, VictoryReward.Instance.buReceive!));
        host.Step();
        Assert.Equal(gems + SurvivalPlan.Gems(1), data.thisPlayerData.iGem);
        Assert.Equal(1, TheStatsManager.Instance!.lifetime.survivalRuns);
        // The run is counted under survivalRuns and adds nothing to the lost battles.
        Assert.Equal(0, TheStatsManager.Instance.lifetime.lost.Sum());
        Assert.Equal(SurvivalPlan.Gems(1), TheStatsManager.Instance.lifetime.gemsEarned);
    }

    /// <summary>
    /// Searches inactive objects too, as a popup may be hidden, and throws with the type's name
    /// instead of returning null.
    /// </summary>
    static T UnityFind<T>() where T : Component =>
        TheUiManager.Instance!.m_CanvasOfPopup!.GetComponentInChildren<T>(true) ?? throw new InvalidOperationException("no " + typeof(T).Name);
}
