namespace Holdout.Game.Platform;

/// <summary>The device's local calendar date. Tests swap <see cref="Today"/> for a fixed day.</summary>
public static class GameCalendar
{
    public static Func<DateTime> Today = LocalToday;
    /// <summary>Local date and time, for the dates of records.</summary>
    public static Func<DateTime> Now = () => DateTime.Now;

    public static DateTime LocalToday() => DateTime.Now.Date;

    public static void Reset()
    {
        Today = LocalToday;
        Now = () => DateTime.Now;
    }
}
