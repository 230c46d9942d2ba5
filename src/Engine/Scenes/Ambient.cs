namespace Embertrail.Engine;

/// <summary>The current world's random source.</summary>
public static class Dice
{
    static Random Source => World.Current.Device.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction() => Source.NextSingle();

    /// <summary>A whole number from <paramref name="least"/> up to, but not including, the bound.</summary>
    public static int Whole(int least, int bound) => Source.Next(least, bound);

    public static float Between(float least, float most) => float.Lerp(least, most, Fraction());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    public static void Shuffle<T>(Span<T> items) => Source.Shuffle(items);
}

/// <summary>The current world's time: seconds of play, and the calendar.</summary>
public static class Clock
{
    public static double Seconds => World.Current.Time;
    public static DateTimeOffset UtcNow => World.Current.Device.Clock.GetUtcNow();
    public static DateTimeOffset LocalNow => World.Current.Device.Clock.GetLocalNow();

    public static DateTimeOffset ToLocal(DateTimeOffset time) =>
        TimeZoneInfo.ConvertTime(time, World.Current.Device.Clock.LocalTimeZone);
}
