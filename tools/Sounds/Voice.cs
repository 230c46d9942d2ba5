namespace Embertrail.Sounds;

/// <summary>One sound: its length, and its level at each moment, which is asked for once and in order.</summary>
internal sealed record Voice(double Seconds, Func<double, double> Level)
{
    /// <summary>Fades both ends, since a wave that starts or stops away from zero clicks.</summary>
    public static Voice Faded(double seconds, double attack, double release, Func<double, double> wave) =>
        new(seconds, time => wave(time) * Ease(time / attack) * Ease((seconds - time) / release));

    private static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
