namespace Embertrail.Server;

/// <summary>Numbers the weeks, which begin on Monday at 00:00 UTC.</summary>
internal static class Week
{
    // Day 0 of the calendar was a Monday.
    public static int Of(DateTimeOffset time) => DateOnly.FromDateTime(time.UtcDateTime).DayNumber / 7;
}
