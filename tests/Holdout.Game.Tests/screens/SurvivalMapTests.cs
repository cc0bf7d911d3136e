/*
 * Checks the survival button on the level map in both states, using LevelMapWorld to set the stars
 * and click. The tenth entry of the star list decides: -1 keeps survival locked, one star or more
 * opens it. The open case follows the whole path from the button through the popup's records and
 * field choice to the arsenal scene.
 */
using Holdout.Engine;
using static Holdout.Game.Tests.Screens.LevelMapWorld;

namespace Holdout.Game.Tests.Screens;

/// <summary>The level map's way into survival: locked with its condition until level 10 is won.</summary>
[Collection("World")]
public sealed class SurvivalMapTests : IDisposable
{
    readonly LevelMapWorld _w = new();

    public void Dispose() => _w.Dispose();

    static int[] Ones(int n) => Enumerable.Repeat(1, n).ToArray();

    [Fact]
    public void Before_level_ten_is_won_the_button_shows_its_lock_and_condition_and_refuses()
    {
        // The list has ten entries, but the tenth is -1, so the lock must look at the result and
        // not just at how many are recorded.
        _w.Enter(45, Ones(9).Append(-1));

        Assert.True(Map.objSurvivalLock!.activeSelf);
        Assert.True(Map.txtSurvivalCondition!.gameObject.activeSelf);
        Assert.Same(Map.sprSurvivalLocked, Map.buSurvival!.targetGraphic is Image face ? face.sprite : null);

        _w.Press(ButtonNamed("Survival"));

        Assert.Equal(TheSoundManager.SOUND.ui_cannot, _w.sounds[^1]);
        Assert.False(Map.POPUP_SURVIVAL!.gameObject.activeSelf);
        Assert.True(Ui.isShowing(TheUiManager.POP_UP.note));
        Assert.Equal(SurvivalTexts.LOCKED_NOTE, Note.Instance!.txtContent!.text);
        Assert.False(SurvivalRun.active);
    }

    /// <summary>
    /// The lowest and highest winning results stand for any win.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Once_level_ten_is_won_on_any_difficulty_it_opens_the_best_runs_and_starts_survival_on_the_chosen_field(int _stars)
    {
        var table = new SurvivalRecords();
        table.Add(new SurvivalRecord { iWaves = 6, iKills = 200, fSeconds = 400f, strDate = "2026-02-03 04:05", LIST_LOADOUT = { "ak47" } });
        // Saved into the host's data directory before the map is entered, so the popup finds it
        // there.
        table.Save(_w.dir);
        _w.Enter(45, Ones(9).Append(_stars));
        Assert.False(Map.objSurvivalLock!.activeSelf);
        Assert.False(Map.txtSurvivalCondition!.gameObject.activeSelf);

        _w.Press(ButtonNamed("Survival"));

        SurvivalPopup popup = Map.POPUP_SURVIVAL!;
        Assert.True(popup.gameObject.activeSelf);
        Assert.True(popup.m_Table!.LIST_ROW[0].objRow!.activeSelf);
        // One record was saved, so the second row stays hidden.
        Assert.False(popup.m_Table.LIST_ROW[1].objRow!.activeSelf);
        Assert.Equal("6", popup.m_Table.LIST_ROW[0].txtWaves!.text);
        // 400 seconds are 6 minutes and 40 seconds.
        Assert.Equal("6:40", popup.m_Table.LIST_ROW[0].txtTime!.text);
        Assert.Equal(0, popup.m_Table.iLit);

        _w.Press(ButtonNamed("Theme4"));
        Assert.Equal(4, popup.iTheme);
        _w.Press(ButtonNamed("SurvivalStart"));

        Assert.True(SurvivalRun.active);
        Assert.Equal(4, SurvivalRun.theme);
        Assert.Equal(TheUiManager.SCENE.Weapon, Ui.CURRENT_SCENE);
        // The chosen field is also stored as a setting, apart from the run's own state.
        Assert.Equal(4, PlayerPrefs.GetInt(SurvivalPopup.THEME_SETTING));
    }
}
