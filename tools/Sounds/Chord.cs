namespace Embertrail.Sounds;

/// <summary>A bass note and the three notes voiced above it, in hertz.</summary>
internal sealed record Chord(double Bass, double[] Upper)
{
    public static Chord Of(string bass, string upper) =>
        new(Note.Pitch(bass), [.. upper.Split(' ').Select(Note.Pitch)]);
}
