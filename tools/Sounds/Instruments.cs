namespace Embertrail.Sounds;

/// <summary>The pitched voices, each a sum of sine partials. Pitches are in hertz.</summary>
internal static class Instruments
{
    public static Voice Flute(double pitch, double seconds) => Voice.Faded(seconds + 0.08, 0.06, 0.16, time =>
    {
        // A player lets the vibrato in only once the note has settled.
        var vibrato = Sine(5.1 * time) * Math.Clamp(time - 0.2, 0, 0.5) * 0.0003;
        var cycles = pitch * (time + vibrato);
        var tone = Sine(cycles) + 0.24 * Sine(2 * cycles) + 0.11 * Sine(3 * cycles) + 0.03 * Sine(4 * cycles);
        return tone * (0.7 + 0.3 * Decay(time, 0.5));
    });

    /// <summary>A plucked string, whose upper partials die first.</summary>
    public static Voice Harp(double pitch) => Voice.Faded(1.8, 0.004, 0.5, time =>
        Harmonics(9, pitch * time, n => Math.Sin(n * 0.7) / Math.Pow(n, 1.35) * Decay(time, 0.9 / (n + 0.7))));

    public static Voice Bell(double pitch, double seconds) => Voice.Faded(seconds, 0.002, seconds / 3, time =>
        Sine(pitch * time) * Decay(time, seconds / 3.5)
        + 0.25 * Sine(2 * pitch * time) * Decay(time, seconds / 7)
        + 0.14 * Sine(4.02 * pitch * time) * Decay(time, seconds / 16));

    /// <summary>Three strings a little out of tune with each other, which makes them shimmer.</summary>
    public static Voice Pad(double pitch, double seconds) => Voice.Faded(seconds + 0.5, 0.55, 0.75, time =>
        Bowed(pitch * time) + 0.5 * (Bowed(pitch * 1.003 * time + 0.3) + Bowed(pitch * 0.9974 * time + 0.6)));

    public static Voice Bass(double pitch, double seconds) => Voice.Faded(seconds, 0.012, 0.12, time =>
        Harmonics(4, pitch * time, n => Decay(time, 1.3 / n) / Math.Pow(n, 1.4)));

    /// <summary>A tone that slides from one pitch to another as it dies: a drum, a thud or a pop.</summary>
    public static Voice Thump(double from, double to, double seconds) => Voice.Faded(seconds, 0.002, 0.04, time =>
    {
        var slide = seconds / 5;
        var cycles = to * time + (from - to) * slide * (1 - Decay(time, slide));
        return (Sine(cycles) + 0.25 * Sine(2 * cycles)) * Decay(time, seconds / 3.5);
    });

    private static double Bowed(double cycles) => Harmonics(5, cycles, n => 1 / Math.Pow(n, 1.7));

    private static double Harmonics(int count, double cycles, Func<int, double> strength) =>
        Enumerable.Range(1, count).Sum(n => strength(n) * Sine(n * cycles));

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    private static double Decay(double time, double lifetime) => Math.Exp(-time / lifetime);
}
