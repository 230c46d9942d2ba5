namespace Embertrail.Sounds;

/// <summary>Samples that voices are mixed into. What runs past the end rings on at the start, so loops join.</summary>
internal sealed class Track(int rate, double seconds)
{
    public int Rate => rate;

    public double[] Samples { get; } = new double[(int)Math.Round(rate * seconds)];

    public Track Add(double start, double gain, Voice voice)
    {
        var first = (int)(start * rate);
        var count = (int)(voice.Seconds * rate);
        for (var i = 0; i < count; i++)
        {
            Samples[(first + i) % Samples.Length] += gain * voice.Level((double)i / rate);
        }

        return this;
    }
}
