namespace Holdout.Game.Platform;

/// <summary>The device's local calendar date. Tests swap <see cref="Today"/> for a fixed day.</summary>
public static class GameCalendar
{
    public static Func<DateTime> Today = LocalToday;

    public static DateTime LocalToday() => DateTime.Now.Date;

    public static void Reset() => Today = LocalToday;
}
