using System.Globalization;

namespace Embertrail.Server;

/// <summary>Instants as they travel: ISO 8601, in UTC.</summary>
internal static class WireTime
{
    public static string Write(DateTimeOffset time) => time.UtcDateTime.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>A text that is no instant lies in the far past.</summary>
    public static DateTimeOffset Read(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : default;
}
