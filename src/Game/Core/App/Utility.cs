using System.Globalization;

namespace Embertrail.Game;

/// <summary>Small conversions of times, numbers and texts.</summary>
public static partial class Utility
{
    static ILogger Log => World.Current.Log;

    /// <summary>Reads a time, which is UTC unless it says otherwise. A text that is no time reads as now.</summary>
    public static DateTimeOffset LocalTime(string text)
    {
        if (DateTimeOffset.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeUniversal, out var time))
            return Clock.ToLocal(time);
        Log.LogError("not time");
        return Clock.LocalNow;
    }
}
