using System.Globalization;

namespace Embertrail.Game;

public static partial class Utility
{
    /// <summary>Reads a time, which is UTC unless it says otherwise. A text that is no time reads as now.</summary>
    public static DateTimeOffset LocalTime(string text)
    {
        if (DateTimeOffset.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeUniversal, out var time))
            return Clock.ToLocal(time);
        Log.LogError("not time");
        return Clock.LocalNow;
    }

    /// <summary>Reads a UTC time that is given field by field; none is now.</summary>
    public static DateTimeOffset getLocalTime(JsonNode? json) => json is null ? Clock.LocalNow : Clock.ToLocal(new(
        json.GetInt(Schema.years), json.GetInt(Schema.months), json.GetInt(Schema.days),
        json.GetInt(Schema.hours), json.GetInt(Schema.minutes), json.GetInt(Schema.seconds),
        json.GetInt(Schema.milliseconds), TimeSpan.Zero));

    public static DateTimeOffset GetTimeFromSeconds(double seconds) => Clock.LocalNow.AddSeconds(seconds);

    public static string getTime() => $"{Clock.LocalNow:HH:mm}";

    public static string getTimeFormat(TimeSpan span) => $@"{(int)span.TotalMinutes:00}:{span:ss}";

    public static string getTimeFormatHour(TimeSpan span) => $@"{(int)span.TotalHours:00}:{span:mm\:ss}";

    public static string getTimeFormatDay(TimeSpan span) => $@"{span:dd\:hh\:mm\:ss}";

    public static string getBlindUpTime(long milliseconds) => getTimeFormat(TimeSpan.FromMilliseconds(milliseconds));
}
