namespace Embertrail.Game;

/// <summary>How countdowns are written. The first hour is written in advance: a tick allocates nothing.</summary>
public static class TimeText
{
    const int Hour = 3600;

    static readonly string[] PaddedHour = [.. Enumerable.Range(0, Hour).Select(WritePadded)];
    static readonly string[] UnpaddedHour = [.. Enumerable.Range(0, Hour).Select(WriteUnpadded)];

    /// <summary>307 seconds are "05:07".</summary>
    public static string MinutesAndSeconds(double seconds) =>
        PaddedHour.ElementAtOrDefault((int)seconds) ?? WritePadded((int)seconds);

    /// <summary>307 seconds are "5:7".</summary>
    public static string Unpadded(float seconds) =>
        UnpaddedHour.ElementAtOrDefault((int)seconds) ?? WriteUnpadded((int)seconds);

    static string WritePadded(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    static string WriteUnpadded(int seconds) => $"{seconds / 60}:{seconds % 60}";
}
