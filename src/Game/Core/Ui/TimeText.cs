namespace Embertrail.Game;

/// <summary>How countdowns are written.</summary>
public static class TimeText
{
    /// <summary>307 seconds are "05:07".</summary>
    public static string MinutesAndSeconds(double seconds) =>
        $"{Math.Floor(seconds / 60):00}:{Math.Floor(seconds % 60):00}";

    /// <summary>307 seconds are "5:7".</summary>
    public static string Unpadded(float seconds) => $"{(int)(seconds / 60)}:{(int)(seconds % 60)}";
}
