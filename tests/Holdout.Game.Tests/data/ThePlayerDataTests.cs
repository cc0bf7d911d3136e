namespace Holdout.Game.Tests.Data;

/// <summary>Star list rules and the daily check-in calendar.</summary>
[Collection("World")]
public class ThePlayerDataTests : IDisposable
{
    public void Dispose() => GameCalendar.Reset();

    static TheDataManager.ThePlayerData Stars(params int[] _stars)
    {
        var r = new TheDataManager.ThePlayerData();
        r.LIST_STAR.AddRange(_stars);
        return r;
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 5, 3, new[] { 1, 2, 3, 3 })]   // beyond the end: appended, not placed at 5
    [InlineData(new[] { 1, 3, 3 }, 1, 2, new[] { 1, 3, 3 })]      // lower than stored: kept
    [InlineData(new[] { 1, 1, 3 }, 1, 2, new[] { 1, 2, 3 })]      // higher: raised
    [InlineData(new int[0], 0, 1, new[] { 1 })]
    [InlineData(new[] { 2 }, -1, 3, new[] { 2 })]                  // negative index: ignored
    public void SetStar_appends_new_levels_and_only_raises_old_ones(int[] _before, int _level, int _star, int[] _after)
    {
        TheDataManager.ThePlayerData r = Stars(_before);
        r.SetStar(_level, _star);
        Assert.Equal(_after, r.LIST_STAR);
    }

    [Fact]
    public void Star_totals_and_lookups()
    {
        Assert.Equal(6, Stars(3, 2, 1).GetTotalStar());
        Assert.Equal(0, Stars().GetTotalStar());
        // A negative entry adds nothing: 3 + 0 + 1 gives 4, not 3.
        Assert.Equal(4, Stars(3, 0, 1, -1).GetTotalStar());
        // Levels are counted by entries, so the one with 0 stars counts as well.
        Assert.Equal(3, Stars(3, 0, 1).GetTotalPlayerLevel());
        // A lookup past the end or below 0 answers -1, which keeps a level without an entry apart
        // from one stored with 0 stars.
        Assert.Equal(-1, Stars(3).GetStar(1));
        Assert.Equal(-1, Stars(3).GetStar(-1));
        Assert.Equal(3, Stars(3).GetStar(0));
    }

    void Today(int _y, int _m, int _d) => GameCalendar.Today = () => new DateTime(_y, _m, _d);

    [Fact]
    public void Check_in_opens_once_per_calendar_day()
    {
        var r = new TheDataManager.ThePlayerData();
        Today(2026, 12, 31);
        Assert.True(r.IsReadyToGetCheckIn());
        Assert.Equal((0, 31, 12, 2026), (r.iCurrentDay, r.iCheckInDay, r.iCheckInMonth, r.iCheckInYear));
        Assert.False(r.IsReadyToGetCheckIn());

        Today(2027, 1, 1); // over a month and a year boundary
        Assert.True(r.IsReadyToGetCheckIn());
        Assert.Equal((1, 1, 1, 2027), (r.iCurrentDay, r.iCheckInDay, r.iCheckInMonth, r.iCheckInYear));

        // The day number is 1 again, as on 1 January, so a check that looked at the day alone
        // would stay shut here.
        Today(2027, 2, 1);
        Assert.True(r.IsReadyToGetCheckIn());
        Assert.Equal(2, r.iCurrentDay);
    }

    // Each field is compared on its own: any one of year, month or day larger than the stored
    // one makes a new day, even when the whole date is earlier.
    [Theory]
    [InlineData(2026, 5, 10, 2026, 4, 12, true)]    // stored 10 May, today 12 April: the day is larger
    [InlineData(2026, 5, 20, 2026, 4, 12, false)]   // stored 20 May, today 12 April: nothing larger
    [InlineData(2026, 1, 31, 2026, 2, 1, true)]     // the month is larger
    [InlineData(2026, 12, 31, 2027, 1, 1, true)]    // the year is larger
    [InlineData(2026, 12, 20, 2026, 12, 20, false)] // the same day
    [InlineData(2026, 12, 20, 2026, 12, 10, false)] // the clock set back within the month
    [InlineData(2030, 6, 15, 2026, 6, 15, false)]   // checked in with the clock years ahead, set right...
    [InlineData(2030, 6, 15, 2026, 6, 16, true)]    // ...and the calendar opens again the next day
    [InlineData(2030, 6, 15, 2026, 7, 1, true)]
    public void A_new_day_is_a_larger_year_month_or_day(int _y0, int _m0, int _d0, int _y, int _m, int _d, bool _open)
    {
        var r = new TheDataManager.ThePlayerData { iCurrentDay = 3, iCheckInDay = _d0, iCheckInMonth = _m0, iCheckInYear = _y0 };
        Today(_y, _m, _d);
        Assert.Equal(_open, r.IsReadyToGetCheckIn());
        if (_open)
            Assert.Equal((4, _d, _m, _y), (r.iCurrentDay, r.iCheckInDay, r.iCheckInMonth, r.iCheckInYear));
        else
            Assert.Equal((3, _d0, _m0, _y0), (r.iCurrentDay, r.iCheckInDay, r.iCheckInMonth, r.iCheckInYear));
    }

    [Fact]
    public void The_calendar_ends_after_36_days()
    {
        // iCurrentDay counts from 0, so 35 is the 36th and last day. From 34 one opening is left;
        // after it even a date four years on is refused, and the stored date stays at 2 January
        // 2026.
        var r = new TheDataManager.ThePlayerData { iCurrentDay = 34, iCheckInDay = 1, iCheckInMonth = 1, iCheckInYear = 2026 };
        Today(2026, 1, 2);
        Assert.True(r.IsReadyToGetCheckIn());
        Assert.Equal(35, r.iCurrentDay);

        Today(2030, 6, 6);
        Assert.False(r.IsReadyToGetCheckIn());
        Assert.Equal((35, 2, 1, 2026), (r.iCurrentDay, r.iCheckInDay, r.iCheckInMonth, r.iCheckInYear));
    }
}
