using System.Globalization;

namespace Embertrail.Sounds;

/// <summary>A note of a melody, with its start and length in beats.</summary>
internal readonly record struct Note(double Hertz, double Start, double Beats)
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a name such as "A4" or "F#5".</summary>
    public static double Pitch(string name)
    {
        var semitone = Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0);
        var octave = name[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - Semitones.IndexOf('A')) / 12.0);
    }

    /// <summary>Reads "D5 E5:.5 -:2": a pitch or a rest, and after the colon its beats if they are not one.</summary>
    public static IEnumerable<Note> Read(string melody)
    {
        var start = 0.0;
        foreach (var word in melody.Split(' '))
        {
            var fields = word.Split(':');
            var beats = fields is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
            {
                yield return new Note(Pitch(fields[0]), start, beats);
            }

            start += beats;
        }
    }
}
