/*
 * Drives the difficulty popup through real button clicks and reads the outcome from the popup, the
 * player record and the recorded sounds and notes. Each test gets its own LevelMapWorld, calls
 * Enter to shape the star record and load the map, then presses a level button, which fills the
 * popup. The World collection keeps these tests from running in parallel with others in it, since
 * the managers they read are static.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;
using static Holdout.Game.Tests.Screens.LevelMapWorld;

namespace Holdout.Game.Tests.Screens;

/// <summary>The level map's difficulty popup: preselection by stars, locked difficulties, start.</summary>
[Collection("World")]
public sealed class DifficuftPopupTests : IDisposable
{
    private readonly LevelMapWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static Sprite? Face(Button? b) => ((Image)b!.targetGraphic!).sprite;

    /// <summary>
    /// Compares only x and y, so a different depth does not matter, and allows less than one unit
    /// of rounding.
    /// </summary>
    private static void AssertMarkerOn(Button? b)
    {
        var m = Popup.m_tranOfButtonChoose!.position;
        var p = b!.transform.position;
        Assert.True(Vector2.Distance(new Vector2(m.x, m.y), new Vector2(p.x, p.y)) < 1f, "the marker sits on " + b.name);
    }

    [Theory]
    // stars of level 1 (-1: not won), the preselected difficulty, normal and nightmare open
    [InlineData(-1, DIFFICUFT.easy, false, false)]
    [InlineData(1, DIFFICUFT.normal, true, false)]
    [InlineData(2, DIFFICUFT.nightmare, true, true)]
    [InlineData(3, DIFFICUFT.nightmare, true, true)]
    public void The_popup_preselects_the_hardest_difficulty_the_stars_opened(int stars, DIFFICUFT chosen, bool normalOpen, bool nightmareOpen)
    {
        // A level without a result is expressed by an empty list, not by a stored -1; the popup
        // itself must turn the missing entry into the -1 checked below.
        _w.Enter(45, stars < 0 ? Array.Empty<int>() : new[] { stars });

        _w.Press(ButtonNamed("Level1"));

        Assert.Equal("关卡 1", Popup.txtLevel!.text);
        Assert.Equal(stars, Popup.iCurrentStar);
        Assert.Equal(chosen, Player.CURRENT_DIFFICUFT);
        AssertMarkerOn(chosen switch { DIFFICUFT.normal => Popup.buNormal, DIFFICUFT.nightmare => Popup.buNightmare, _ => Popup.buEasy });
        Assert.Same(UiLook.Sprite(normalOpen ? UiSprites.DifficultyNormal : UiSprites.DifficultyNormalLock), Face(Popup.buNormal));
        Assert.Same(UiLook.Sprite(nightmareOpen ? UiSprites.DifficultyNightmare : UiSprites.DifficultyNightmareLock), Face(Popup.buNightmare));
        Assert.Same(UiLook.Sprite(UiSprites.DifficultyEasy), Face(Popup.buEasy));
        // Clamps -1 to 0, so a level not yet won is expected to show the picture for zero stars.
        Assert.Same(UiLook.Sprite(UiSprites.Stars(Math.Max(stars, 0))), Popup.imaStarOfLevel!.sprite);
        // Assert.Same also passes when both sides are null, so this proves that the picture
        // exists.
        Assert.NotNull(Popup.imaStarOfLevel.sprite);
    }

    [Theory]
    [InlineData("Normal", -1)]
    [InlineData("Nightmare", -1)]
    [InlineData("Nightmare", 1)]
    public void A_locked_difficulty_answers_with_the_note_and_changes_nothing(string button, int stars)
    {
        _w.Enter(45, stars < 0 ? Array.Empty<int>() : new[] { stars });
        _w.Press(ButtonNamed("Level1"));
        var before = Player.CURRENT_DIFFICUFT;
        // Drops the sound of opening the popup, so the exact list below holds just the answer to
        // the locked button.
        _w.sounds.Clear();

        _w.Press(ButtonNamed(button));

        Assert.Equal(new[] { TheSoundManager.SOUND.ui_cannot }, _w.sounds);
        Assert.True(Ui.isShowing(POP_UP.note));
        Assert.Equal(new[] { "no_enought_star" }, _w.notes);
        Assert.Equal(before, Player.CURRENT_DIFFICUFT);
    }

    [Fact]
    public void The_preview_shows_the_chosen_levels_background()
    {
        _w.Enter(45, Array.Empty<int>());
        // Debug mode lets the test press a level that the empty record would keep locked.
        DataManager.eMode = TheDataManager.MODE.Debug;
        string first = LevelData.Load(1)!.sprBackgroundPath;
        // Searches levels 2 to 15, the rest of the first page, so the button is on screen without
        // turning pages; First throws if all of them share level 1's background.
        int other = Enumerable.Range(2, 14).First(n => LevelData.Load(n)!.sprBackgroundPath != first);

        _w.Press(ButtonNamed("Level" + other));

        var expected = LevelData.Load(other)!;
        Assert.NotNull(expected.sprBackground);
        Assert.Same(expected.sprBackground, Popup.sprBackgroundLevel!.sprite);
        if (expected.sprBackgroundFrame != null) Assert.Same(expected.sprBackgroundFrame, Popup.sprFrameBackground!.sprite);
    }

    [Fact]
    public void Debug_mode_opens_every_difficulty()
    {
        _w.Enter(45, Array.Empty<int>());
        DataManager.eMode = TheDataManager.MODE.Debug;
        _w.Press(ButtonNamed("Level1"));

        _w.Press(ButtonNamed("Nightmare"));

        Assert.Equal(DIFFICUFT.nightmare, Player.CURRENT_DIFFICUFT);
        AssertMarkerOn(Popup.buNightmare);
        Assert.False(Ui.isShowing(POP_UP.note));
    }

    [Fact]
    public void Close_hides_the_popup_and_another_level_fills_it_anew()
    {
        // Two stars preselect nightmare on level 1 and one star preselects normal on level 2, so
        // values left over from the first opening would show.
        _w.Enter(45, new[] { 2, 1 });
        _w.Press(ButtonNamed("Level1"));
        _w.Press(ButtonNamed("Close"));
        Assert.False(Map.POPUP_DIFFICUFT!.activeSelf);
        Assert.Equal(TheSoundManager.SOUND.ui_click_back, _w.sounds[^1]);

        _w.Press(ButtonNamed("Level2"));
        Assert.Equal("关卡 2", Popup.txtLevel!.text);
        Assert.Equal(DIFFICUFT.normal, Player.CURRENT_DIFFICUFT);
        Assert.Same(UiLook.Sprite(UiSprites.Stars(1)), Popup.imaStarOfLevel!.sprite);
    }

    [Fact]
    public void Start_takes_the_chosen_level_and_difficulty_to_the_arsenal()
    {
        // One star on level 2 preselects normal, so pressing Easy is a real change and not the
        // default.
        _w.Enter(45, new[] { 3, 1 });
        _w.Press(ButtonNamed("Level2"));
        Assert.Equal(DIFFICUFT.normal, Player.CURRENT_DIFFICUFT);
        _w.Press(ButtonNamed("Easy"));
        Assert.Equal(DIFFICUFT.easy, Player.CURRENT_DIFFICUFT);
        AssertMarkerOn(Popup.buEasy);

        // Clicks without Press, so the last sound is read at once and not after the 0.4 seconds
        // Press would run.
        Assert.True(UiTest.Click(_w.host, ButtonNamed("DifficuftStart")));
        Assert.Equal(TheSoundManager.SOUND.sfx_gun_shotgun, _w.sounds[^1]);
        _w.host.RunUntil(() => SceneManager.activeSceneName == nameof(SCENE.Weapon), 5f, "the arsenal scene");

        // The record counts levels from zero: level 2 is stored as 1.
        Assert.Equal(1, Player.iCurrentLevel);
        Assert.Equal(DIFFICUFT.easy, Player.CURRENT_DIFFICUFT);
    }
}
