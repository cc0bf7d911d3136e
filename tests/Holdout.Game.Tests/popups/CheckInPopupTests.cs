/*
 * Plays the daily check-in on the level map with a calendar the tests control. A test writes the
 * player's last check-in, enters the map with Visit or VisitOn, then reads the popup's cards and
 * the player record. The 36 days fill nine pages of four cards, so day index n sits on page n / 4
 * + 1 in slot n % 4; index 5 is page 2, slot 1. The index starts at -1 and moves on when the popup
 * opens, not when the reward is taken, which is why closing the popup uses up the day.
 */
using Holdout.Engine;
using Holdout.Game.Tests.Screens;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;
using static Holdout.Game.Tests.Screens.LevelMapWorld;

namespace Holdout.Game.Tests.Popups;

/// <summary>The daily check-in as a player meets it: entering the level map on a chosen day.</summary>
[Collection("World")]
public sealed class CheckInPopupTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 12, 22);
    private readonly LevelMapWorld _w = new();
    /// <summary>
    /// Collects the popups announced through OnHidePopup, so a test can tell a close that raises
    /// the event from one that does not.
    /// </summary>
    private readonly List<POP_UP> _hidden = new();

    public CheckInPopupTests()
    {
        GameCalendar.Today = () => Today;
        TheEventManager.OnHidePopup += _hidden.Add;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The list is indexed by the enum value. It is read on each access, so after a second visit
    /// the component comes from the list as it is then.
    /// </summary>
    private static CheckIn Popup => Ui.LIST_POP_UP[(int)POP_UP.check_in].objPopup!.GetComponent<CheckIn>()!;
    private static VictoryReward Reward => Ui.LIST_POP_UP[(int)POP_UP.reward].objPopup!.GetComponent<VictoryReward>()!;

    /// <summary>Puts the calendar where a player who last checked in on that date would have it.</summary>
    private static void LastCheckIn(int dayIndex, DateTime date)
    {
        // Index and date are set together because both decide the next visit: the date says
        // whether a day is due, the index which one.
        Player.iCurrentDay = dayIndex;
        (Player.iCheckInDay, Player.iCheckInMonth, Player.iCheckInYear) = (date.Day, date.Month, date.Year);
    }

    /// <summary>Enters the map and waits past the half second after which the check-in opens.</summary>
    private void Visit()
    {
        _w.Enter(45, Array.Empty<int>(), checkInDue: true);
        _w.host.RunForRealtime(0.5f);
    }

    private void VisitOn(DateTime day)
    {
        // The chosen day stays in force afterwards, so a plain Visit that follows happens on the
        // same day.
        GameCalendar.Today = () => day;
        Visit();
    }

    private static string DayText(int slot) => Popup.LIST_TRACK[slot].txtDay!.text;

    private static bool Highlighted(int slot) => Popup.LIST_TRACK[slot].objNote!.activeSelf;

    [Fact]
    public void A_fresh_record_opens_day_one_on_the_first_page_and_the_same_day_opens_nothing_again()
    {
        // No last check-in is set, so the record still holds index -1 and this visit moves it to
        // 0.
        Visit();

        Assert.True(Ui.isShowing(POP_UP.check_in));
        Assert.Contains(TheSoundManager.SOUND.ui_wood_board, _w.sounds);
        Assert.Equal("1/9", Popup.txtCountPage!.text);
        Assert.Equal("第1天", DayText(0));
        Assert.True(Highlighted(0));
        Assert.True(Popup.LIST_TRACK[0].objRay!.activeSelf);
        Assert.False(Highlighted(1));
        // Nothing was collected, yet the day already counts as used; the second visit below
        // depends on that.
        Assert.Equal(0, Player.iCurrentDay);
        _w.Press(Popup.buClose!);

        Visit();
        Assert.False(Ui.isShowing(POP_UP.check_in));
        Assert.Equal(0, Player.iCurrentDay);
    }

    [Theory]
    // day index made available, reward kind, what grows: -1 gems, else the support's stock
    [InlineData(0, REWARD.check_in_d1_gem, -1)]
    [InlineData(15, REWARD.check_in_d16_poison, (int)SUPPORT.poison)]
    [InlineData(7, REWARD.check_in_d8_bigbomb, (int)SUPPORT.big_bomb)]
    public void Collecting_today_shows_the_reward_and_receive_grants_it_once(int day, REWARD kind, int support)
    {
        // The visit advances the index by one, so one less is stored. For day 0 that is -1, the
        // value of a fresh record.
        LastCheckIn(day - 1, Today.AddDays(-1));
        Visit();
        var data = DataManager.GetReward(kind)!;
        // Reads the live value on each call, so the same function serves before and after the
        // grant.
        int Amount() => support < 0 ? Player.iGem : Player.GetSupport((SUPPORT)support)!.iCurrentValue;
        int before = Amount();
        // Only the slot matters here, since the popup opens on the page of the current day: index
        // 15 gives slot 3 and index 0 gives slot 0.
        var today = Popup.LIST_TRACK[day % 4];
        Assert.True(Highlighted(day % 4));
        Assert.Equal("+" + data.iValue, today.txtValue!.text);
        Assert.Same(data.sprIcon, today.imaIcon!.sprite);

        _w.Press(today.buGetReward!);
        Assert.False(Ui.isShowing(POP_UP.check_in));
        Assert.True(Ui.isShowing(POP_UP.reward));
        Assert.Same(data, Reward.REWARD);
        Assert.Equal(before, Amount()); // nothing yet: receive grants

        _w.Press(Reward.buReceive!);
        Assert.False(Ui.isShowing(POP_UP.reward));
        Assert.Equal(before + data.iValue, Amount());
        // Read back from storage rather than from memory, which proves that the day and its date
        // were saved and not just changed.
        var saved = DataManager.DeserialzerPlayerData()!;
        Assert.Equal(day, saved.iCurrentDay);
        Assert.Equal((22, 12, 2026), (saved.iCheckInDay, saved.iCheckInMonth, saved.iCheckInYear));

        // back on the map the same day: no second helping
        Visit();
        Assert.False(Ui.isShowing(POP_UP.check_in));
        Assert.Equal(before + data.iValue, Amount());
    }

    [Fact]
    public void Only_todays_card_answers_and_closing_gives_the_day_up_without_a_hidden_event()
    {
        // Index 1 becomes 2 although three days have passed, so today is slot 2 and the card in
        // slot 3 is still to come.
        LastCheckIn(1, Today.AddDays(-3));
        Visit();
        int gems = Player.iGem;
        var other = Popup.LIST_TRACK[3];
        Assert.False(Highlighted(3));

        _w.Press(other.buGetReward!);
        Assert.True(Ui.isShowing(POP_UP.check_in));
        Assert.False(Ui.isShowing(POP_UP.reward));

        _w.sounds.Clear();
        // Cleared along with the sounds, so the empty list below speaks for the close button
        // alone.
        _hidden.Clear();
        _w.Press(Popup.buClose!);
        Assert.False(Ui.isShowing(POP_UP.check_in));
        Assert.Equal(new[] { TheSoundManager.SOUND.ui_click_back }, _w.sounds);
        Assert.Empty(_hidden);

        // The day was given up by closing: the index stays at 2, the gems are unchanged and the
        // same date opens nothing more.
        Visit();
        Assert.False(Ui.isShowing(POP_UP.check_in));
        Assert.Equal(2, Player.iCurrentDay);
        Assert.Equal(gems, Player.iGem);
    }

    [Fact]
    public void Days_gone_by_carry_a_check_and_days_to_come_do_not()
    {
        // Index 4 becomes 5, which is page 2, slot 1. Slot 0 then holds index 4, shown as day 5
        // because the labels count from one.
        LastCheckIn(4, Today.AddDays(-1));
        Visit();

        Assert.Equal("2/9", Popup.txtCountPage!.text);
        Assert.Equal("第5天", DayText(0));
        var tracks = Popup.LIST_TRACK;
        Assert.True(tracks[0].objCheck!.activeSelf);
        Assert.False(tracks[1].objCheck!.activeSelf);
        Assert.True(Highlighted(1));
        Assert.False(tracks[2].objCheck!.activeSelf);
        // Compared to three decimals, since the scales are floats.
        Assert.Equal(1.1f, tracks[1].buGetReward!.transform.localScale.x, 3); // today stands out
        Assert.Equal(0.98f, tracks[2].buGetReward!.transform.localScale.x, 3);
    }

    [Theory]
    [InlineData(2026, 12, 10, false)] // the clock set back within the month
    [InlineData(2026, 12, 20, false)] // the same day as the last check-in
    [InlineData(2026, 11, 21, true)]  // an earlier month but a later day of the month
    public void A_new_day_is_judged_field_by_field(int year, int month, int day, bool opens)
    {
        // The comparison is not chronological. An earlier month with day 21 opens the popup
        // against a stored day 20, while day 10 of the same month does not. When it opens, the
        // stored day becomes 21, even though that date lies before the old one.
        LastCheckIn(4, new DateTime(2026, 12, 20));
        VisitOn(new DateTime(year, month, day));

        Assert.Equal(opens, Ui.isShowing(POP_UP.check_in));
        Assert.Equal(opens ? 5 : 4, Player.iCurrentDay);
        Assert.Equal(opens ? day : 20, Player.iCheckInDay);
    }

    [Fact]
    public void Leaving_the_map_before_the_check_in_opens_keeps_the_day_for_the_next_visit()
    {
        _w.Enter(45, Array.Empty<int>(), checkInDue: true); // the check-in is 0.1 s away
        Ui.LoadScene(SCENE.Upgrade);
        // Runs past the moment the check-in would have opened while the other scene is loading.
        _w.host.RunForRealtime(0.3f);

        Assert.False(Ui.isShowing(POP_UP.check_in));
        // Still the fresh value: the index moves only when the popup really opens, so the
        // interrupted visit costs nothing.
        Assert.Equal(-1, Player.iCurrentDay);
        _w.host.RunUntil(() => !Ui.bLoadingScene, 3f, "the upgrade scene");

        Visit();
        Assert.True(Ui.isShowing(POP_UP.check_in));
        Assert.Equal(0, Player.iCurrentDay);
    }

    [Fact]
    public void Visits_a_week_apart_move_the_calendar_one_day_each()
    {
        // The third visit falls in the next month and year with a smaller day of the month, so the
        // steps also cover both rollovers. Three openings take the index from -1 to 2.
        for (int week = 0; week < 3; week++)
        {
            VisitOn(Today.AddDays(7 * week));
            Assert.True(Ui.isShowing(POP_UP.check_in), "visit " + (week + 1));
            _w.Press(Popup.buClose!);
        }
        Assert.Equal(2, Player.iCurrentDay);
    }

    [Fact]
    public void The_last_day_sits_on_the_last_page_the_pages_wrap_and_after_it_nothing_opens()
    {
        // Index 34 becomes 35, the last one: 35 / 4 + 1 is page 9 and 35 % 4 is slot 3.
        LastCheckIn(34, Today.AddDays(-1));
        Visit();

        Assert.Equal(35, Player.iCurrentDay);
        Assert.Equal("9/9", Popup.txtCountPage!.text);
        Assert.Equal("第36天", DayText(3));
        Assert.True(Highlighted(3));

        _w.Press(Popup.buNextPage!);
        Assert.Equal("1/9", Popup.txtCountPage!.text);
        Assert.Equal("第1天", DayText(0));
        // The same slot now holds day 4, so the highlight must follow the day and not the position
        // on the page.
        Assert.False(Highlighted(3));
        _w.Press(Popup.buBackPage!);
        Assert.Equal("9/9", Popup.txtCountPage!.text);
        _w.Press(Popup.buBackPage!);
        Assert.Equal("8/9", Popup.txtCountPage!.text);
        // Page 8 starts at index 28, hence day 29.
        Assert.Equal("第29天", DayText(0));
        _w.Press(Popup.buClose!);

        // The calendar does not start over: neither the next day nor the same day a year later
        // opens it, and the index stays at 35.
        VisitOn(Today.AddDays(1));
        Assert.False(Ui.isShowing(POP_UP.check_in));
        VisitOn(Today.AddYears(1));
        Assert.False(Ui.isShowing(POP_UP.check_in));
        Assert.Equal(35, Player.iCurrentDay);
    }

    [Fact]
    public void While_the_tutorial_refuses_the_touch_no_card_or_arrow_answers()
    {
        Visit();
        // Set after the popup is open, since only its buttons are under test. The hook is static,
        // so the finally block clears it for the tests that follow.
        CheckIn.TutorialAllowsInput = () => false;
        try
        {
            _w.Press(Popup.buNextPage!);
            _w.Press(Popup.LIST_TRACK[0].buGetReward!);
            Assert.Equal("1/9", Popup.txtCountPage!.text);
            Assert.True(Ui.isShowing(POP_UP.check_in));
            Assert.False(Ui.isShowing(POP_UP.reward));
        }
        finally { CheckIn.TutorialAllowsInput = null; }
    }
}
