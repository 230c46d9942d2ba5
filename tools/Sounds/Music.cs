/*
 * Walks through the sections of the score and mixes every bar's melody, harmony and rhythm into
 * one track, then adds the reverb. The Play methods take beats counted from the start of the
 * current bar, and barIndex turns them into a place in the loop, so it may advance only after all
 * three parts of a bar are played.
 */
using static Embertrail.Sounds.Instruments;

namespace Embertrail.Sounds;

/// <summary>Performs the score as one seamless loop.</summary>
internal sealed class Music(int barCount)
{
    private const int Rate = 32000;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Seconds per beat at 96 beats a minute: 0.625, so a bar lasts 2.5 seconds.
    /// </summary>
    private const double Beat = 60.0 / 96;

    /// <summary>
    /// The length must cover exactly the bars played. With too small a barCount the last bars would
    /// wrap round onto the first.
    /// </summary>
    private readonly Track loop = new(Rate, barCount * BeatsPerBar * Beat);
    private readonly Noise noise = new(Rate);
    /// <summary>
    /// The fixed seed repeats the same small variations on each run. Each call of Play draws two
    /// numbers, so an added note changes the timing and loudness of those after it.
    /// </summary>
    private readonly Random touch = new(2);
    private int barIndex;

    public static Track Render()
    {
        var music = new Music(Score.Sections.Sum(section => section.Bars.Length));
        foreach (var (bars, players) in Score.Sections)
        {
            foreach (var bar in bars)
            {
                music.PlayMelody(bar.Melody, players);
                music.PlayHarmony(bar.Chord);
                music.PlayRhythm(players);
                music.barIndex++;
            }
        }

        // Has to follow the last bar, because the reverb needs the whole loop, with the tails that
        // wrapped round to its start.
        Reverb.ApplyToLoop(music.loop, gain: 0.6);
        return music.loop;
    }

    private void PlayMelody(string melody, Players players)
    {
        var fluteLeads = players.HasFlag(Players.Flute);
        foreach (var note in Note.Read(melody))
        {
            if (fluteLeads)
            {
                Play(note.Start, 0.3, Flute(note.Hertz, note.Beats * Beat));
            }

            if (players.HasFlag(Players.Bells))
            {
                // Beside the flute the bells step back and up an octave.
                Play(note.Start, fluteLeads ? 0.09 : 0.46, Bell(note.Hertz * (fluteLeads ? 2 : 1), 1.8));
            }
        }
    }

    private void PlayHarmony(Chord chord)
    {
        Play(0, 0.3, Bass(chord.Bass, 1.5 * Beat));
        Play(1.5, 0.16, Bass(chord.Bass, 0.5 * Beat));
        Play(2, 0.25, Bass(chord.Bass, 1.9 * Beat));
        foreach (var pitch in chord.Upper)
        {
            // A pad sounds half a second longer than its bar, so it fades out while the next chord
            // swells.
            Play(0, 0.032, Pad(pitch, BeatsPerBar * Beat));
        }

        var (low, middle, high) = (chord.Upper[0], chord.Upper[1], chord.Upper[2]);
        // Eight notes, half a beat apart. An even bar on the D chord runs D3 A3 D4 F#4 A4 F#4 D4
        // A3, and odd bars take another path so that the pattern does not repeat at once.
        double[] arpeggio = barIndex % 2 == 0
            ? [chord.Bass * 2, low, middle, high, low * 2, high, middle, low]
            : [chord.Bass * 2, middle, high, low * 2, middle, high, low * 2, high];
        foreach (var (eighth, pitch) in arpeggio.Index())
        {
            Play(eighth / 2.0, eighth % 2 == 0 ? 0.25 : 0.19, Harp(pitch));
        }
    }

    private void PlayRhythm(Players players)
    {
        for (var beat = 0; beat < BeatsPerBar; beat++)
        {
            if (players.HasFlag(Players.Shaker))
            {
                Play(beat, 0.035, noise.Sweep(5200, 4600, 0.07, attack: 0.012));
                Play(beat + 0.5, 0.06, noise.Sweep(4600, 5600, 0.11, attack: 0.02));
            }

            if (players.HasFlag(Players.Drums))
            {
                Play(beat, 0.2, beat % 2 == 0 ? Thump(140, 62, 0.26) : Thump(330, 220, 0.1));
            }
        }
    }

    // No hand is exact: each note comes a little late and a little louder or softer.
    private void Play(double beat, double gain, Voice voice) => loop.Add(
        (barIndex * BeatsPerBar + beat) * Beat + touch.NextDouble() * 0.008,
        gain * (0.9 + touch.NextDouble() * 0.2),
        voice);
}
