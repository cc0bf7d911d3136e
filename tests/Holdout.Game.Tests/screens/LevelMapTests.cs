/*
 * Checks the map as a player meets it: Enter loads the scene with a chosen number of levels and
 * star list, buttons are clicked by name, and the results are read from the map, its slots, the
 * player record and the recorded sounds and links. A page has 15 slots, named Level1 to Level15 on
 * whichever page is open, so a slot number and a level number agree on the first page only. Tests
 * that replace shared state, such as the calendar or the game info, put it back in a finally
 * block.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;
using static Holdout.Game.Tests.Screens.LevelMapWorld;

namespace Holdout.Game.Tests.Screens;

/// <summary>The level map scene: pages, faces and locks, the ray, and the map's own buttons.</summary>
[Collection("World")]
public sealed class LevelMapTests : IDisposable
{
    private readonly LevelMapWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static int[] Ones(int n) => Enumerable.Repeat(1, n).ToArray();

    /// <summary>
    /// With 15 slots a page, 45 levels make 3 pages and 50 make 4. After 15 results the first open
    /// level is 16, which is slot 1 of page 2; after 7 it is level 8, slot 8 of page 1. With all 45
    /// recorded no level is left to point at, so the last page opens without the ray.
    /// </summary>
    [Theory]
    // levels, results recorded, the page counter, the slot holding the ray (0: out of sight)
    [InlineData(45, 15, "2/3", 1)]
    [InlineData(45, 45, "3/3", 0)]
    [InlineData(45, 7, "1/3", 8)]
    [InlineData(50, 0, "1/4", 1)]
    public void The_map_opens_on_the_page_of_the_first_level_without_a_result(int levels, int recorded, string counter, int raySlot)
    {
        _w.Enter(levels, Ones(recorded));

        Assert.Equal(counter, Map.txtCountMap!.text);
        var ray = Map.tranRay!.position;
        if (raySlot == 0)
        {
            Assert.True(ray.y > 720f, "the ray is out of sight");
            return;
        }
        var target = Level(raySlot).transform.position;
        Assert.True(Vector2.Distance(new Vector2(ray.x, ray.y), new Vector2(target.x, target.y)) < 1f, "the ray sits on slot " + raySlot);
        // The label carries the level number, not the slot: 15 results give "16" on slot 1.
        Assert.Equal((recorded + 1).ToString(), Level(raySlot).txtLevel!.text);
    }

    [Fact]
    public void Faces_follow_the_stars_and_a_locked_level_answers_with_the_cannot_sound()
    {
        // Two results make levels 1 and 2 won, level 3 the current one and level 4 the first
        // locked one.
        _w.Enter(45, new[] { 3, 1 });

        Assert.NotNull(UiLook.Sprite(UiSprites.LevelButtonStars(3)));
        Assert.Same(UiLook.Sprite(UiSprites.LevelButtonStars(3)), Level(1).imaFace!.sprite);
        Assert.Same(UiLook.Sprite(UiSprites.LevelButtonStars(1)), Level(2).imaFace!.sprite);
        Assert.Same(UiLook.Sprite(UiSprites.LevelButtonCurrent), Level(3).imaFace!.sprite);
        Assert.True(Level(3).Unlock);
        var locked = Level(4);
        Assert.False(locked.Unlock);
        Assert.Same(UiLook.Sprite(UiSprites.LevelButtonLocked), locked.imaFace!.sprite);
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 0.75f), locked.txtLevel!.color);
        Assert.Equal(Color.white, Level(3).txtLevel!.color);

        _w.Press(ButtonNamed("Level4"));
        // The whole list is compared, so entering the map must not have left a recorded sound
        // either.
        Assert.Equal(new[] { TheSoundManager.SOUND.ui_cannot }, _w.sounds);
        Assert.False(Map.POPUP_DIFFICUFT!.activeSelf);

        _w.Press(ButtonNamed("Level3"));
        Assert.Equal(TheSoundManager.SOUND.ui_click_next, _w.sounds[^1]);
        Assert.True(Map.POPUP_DIFFICUFT.activeSelf);
        Assert.Equal(2, Player.iCurrentLevel);
        // Press has run 0.4 seconds, long enough for the board's pop-in to end at full size.
        Assert.Equal(Vector3.one, Popup.tranBoard!.localScale);
    }

    [Fact]
    public void Debug_mode_opens_a_locked_level()
    {
        _w.Enter(45, Array.Empty<int>());
        // Set after the map has been filled, so the press itself has to respect the mode; the
        // slots were laid out as locked.
        DataManager.eMode = TheDataManager.MODE.Debug;

        _w.Press(ButtonNamed("Level9"));

        Assert.True(Map.POPUP_DIFFICUFT!.activeSelf);
        Assert.Equal(8, Player.iCurrentLevel);
        Assert.Equal("关卡 9", Popup.txtLevel!.text);
    }

    [Fact]
    public void Pages_wrap_both_ways_and_slots_past_the_last_level_are_blank_and_ignore_presses()
    {
        // Fifty levels leave 46 to 50 for the fourth page, so slots 1 to 5 are filled and 6 to 15
        // are blank.
        _w.Enter(50, Array.Empty<int>());

        var board = Map.m_animatorOfLevelBoard!;
        // Clicks without Press, whose 0.4 seconds would let the pop-in finish before
        // normalizedTime is read.
        Assert.True(UiTest.Click(_w.host, ButtonNamed("MapBack")));
        Assert.True(board.normalizedTime < 0.5f, "the board pops in again for the new page");
        _w.host.RunForRealtime(0.4f);
        Assert.Equal(Vector3.one, board.transform.localScale);
        Assert.Equal("4/4", Map.txtCountMap!.text);
        Assert.Equal(TheSoundManager.SOUND.ui_click_back, _w.sounds[^1]);
        Assert.Equal("50", Level(5).txtLevel!.text);
        for (int slot = 6; slot <= 15; slot++)
        {
            Assert.Equal("", Level(slot).txtLevel!.text);
            Assert.False(Level(slot).Unlock);
            Assert.False(Level(slot).imaFace!.enabled);
        }
        _w.sounds.Clear();
        DataManager.eMode = TheDataManager.MODE.Debug; // not even debug opens a level that does not exist
        // Calls the handler directly, so the refusal is tested in the slot itself and does not
        // depend on a click finding a blank button.
        Level(9).SetButton();
        Assert.Empty(_w.sounds);
        Assert.False(Map.POPUP_DIFFICUFT!.activeSelf);

        // Going forward from page 4 wraps to page 1, where slot 9, blank a moment ago, must get
        // its label and face back.
        _w.Press(ButtonNamed("MapNext"));
        Assert.Equal("1/4", Map.txtCountMap.text);
        Assert.Equal("9", Level(9).txtLevel!.text);
        Assert.True(Level(9).imaFace!.enabled);
        _w.Press(ButtonNamed("MapNext"));
        Assert.Equal("2/4", Map.txtCountMap.text);
        // Slot 1 of page 2 follows the 15 levels of page 1.
        Assert.Equal("16", Level(1).txtLevel!.text);
    }

    [Fact]
    public void The_ray_turns_a_little_every_frame()
    {
        _w.Enter(45, Array.Empty<int>());
        float before = Map.vEuler.z;
        _w.host.Step(30);
        // Thirty frames turn the ray by 6 degrees, which is 0.2 degrees a frame, with falling z.
        Assert.Equal(before - 6f, Map.vEuler.z, 3);
        // DeltaAngle brings both angles into the same half-turn range, so -6 and 354 count as the
        // same direction.
        Assert.Equal(Mathf.DeltaAngle(0f, Map.vEuler.z), Mathf.DeltaAngle(0f, Map.tranRay!.localEulerAngles.z), 2);
    }

    [Fact]
    public void The_total_of_stars_is_shown()
    {
        _w.Enter(45, new[] { 3, 2, 1 });
        Assert.Equal("6", Map.txtTotalStar!.text);
    }

    [Theory]
    [InlineData("Shop", POP_UP.shop)]
    [InlineData("VideoReward", POP_UP.video_reward)]
    [InlineData("Setting", POP_UP.setting)]
    public void Side_buttons_open_their_popups(string button, POP_UP popup)
    {
        // Replaced before Enter, so the map loads with this host already in place; its confirm
        // callback does nothing.
        GameController.host = new DesktopHost { standIns = true, confirm = (_, _) => { } }; // a host with videos for the gifts
        _w.Enter(45, Array.Empty<int>());
        _w.Press(ButtonNamed(button));
        Assert.True(Ui.isShowing(popup));
        Assert.Equal(TheSoundManager.SOUND.ui_click_next, _w.sounds[^1]);
    }

    [Fact]
    public void Upgrade_goes_to_the_upgrade_scene_and_report_writes_the_mail_when_there_is_an_address()
    {
        // the shipped record has no address: no report button
        _w.Enter(45, Array.Empty<int>());
        Assert.False(Map.buBugReport!.gameObject.activeSelf);

        var info = TheDataManager.Instance!._mainGameInfo!;
        string kept = info.strEmailReport; // the record is shared content
        info.strEmailReport = "report@holdout.test";
        // Entering or pressing can throw, and the address must not stay behind for later tests.
        // The map is entered again because the first visit was loaded without an address.
        try
        {
            _w.Enter(45, Array.Empty<int>());
            _w.Press(ButtonNamed("BugReport"));
        }
        finally { info.strEmailReport = kept; }
        // Assert.Single also proves that one press wrote exactly one link.
        Assert.StartsWith("mailto:report@holdout.test?", Assert.Single(_w.links));

        Assert.True(UiTest.Click(_w.host, ButtonNamed("Upgrade")));
        _w.host.RunUntil(() => SceneManager.activeSceneName == nameof(SCENE.Upgrade), 5f, "the upgrade scene");
    }

    [Fact]
    public void A_press_the_tutorial_refuses_is_ignored()
    {
        _w.Enter(45, Array.Empty<int>());
        // Set after Enter, so the map opens normally and just the presses are refused. The refusal
        // is silent, unlike that of a locked level, which plays ui_cannot.
        MainCode_LevelSelection.TutorialAllowsInput = () => false;
        _w.Press(ButtonNamed("Level1"));
        _w.Press(ButtonNamed("MapNext"));
        Assert.False(Map.POPUP_DIFFICUFT!.activeSelf);
        Assert.Equal("1/3", Map.txtCountMap!.text);
        Assert.Empty(_w.sounds);

        MainCode_LevelSelection.TutorialAllowsInput = () => true;
        _w.Press(ButtonNamed("Level1"));
        Assert.True(Map.POPUP_DIFFICUFT.activeSelf);
    }

    [Fact]
    public void A_due_check_in_opens_half_a_second_after_entry_once_a_day()
    {
        var today = new DateTime(2026, 12, 22);
        // A fixed day puts both entries on the same date, even if the test runs across midnight.
        GameCalendar.Today = () => today;
        try
        {
            _w.Enter(45, Array.Empty<int>(), checkInDue: true);
            // Enter has already run 0.4 seconds, so 0.2 more passes the half-second delay.
            _w.host.RunForRealtime(0.2f);
            Assert.True(Ui.isShowing(POP_UP.check_in));
            Assert.Contains(TheSoundManager.SOUND.ui_wood_board, _w.sounds);
            Ui.HidePopup(POP_UP.check_in);

            // checkInDue leaves the check-in date in the record alone, so this visit meets what
            // the first one stored and must find the day taken. Waiting 0.4 plus 0.5 seconds rules
            // out a popup that is merely late.
            _w.Enter(45, Array.Empty<int>(), checkInDue: true);
            _w.host.RunForRealtime(0.5f);
            Assert.False(Ui.isShowing(POP_UP.check_in));
            // After the reload, Instance must point to the new scene's map and not to the one from
            // the first visit.
            Assert.Same(EngineObject.FindObjectOfType<MainCode_LevelSelection>(), MainCode_LevelSelection.Instance);
        }
        finally { GameCalendar.Reset(); }
    }
}
