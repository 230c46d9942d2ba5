namespace Embertrail.Sounds;

/// <summary>The unpitched voices: seeded noise through a band-pass filter whose centre glides.</summary>
internal sealed class Noise(int rate)
{
    private const double Bandwidth = 0.6;

    private readonly Random random = new(1);

    /// <summary>Swells for <paramref name="attack"/> seconds, then dies away: a crack, a shaker or a whoosh.</summary>
    public Voice Sweep(double from, double to, double seconds, double attack = 0.002)
    {
        double low = 0, band = 0, softened = 0;
        return Voice.Faded(seconds, attack, seconds - attack, time =>
        {
            var step = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, time / seconds) / rate);
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - Bandwidth * band);
            softened = double.Lerp(softened, band, Math.Min(step, 1));
            return softened * Math.Exp(-2 * Math.Max(time - attack, 0) / seconds);
        });
    }
}
