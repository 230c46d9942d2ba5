/*
 * Builds each battle sound as a fresh track by mixing thumps, bells and filtered noise, each added
 * with a start in seconds and a gain. Gains matter only relative to each other within a track,
 * since WaveFile scales the finished track to a set peak.
 */
using static Embertrail.Sounds.Instruments;

namespace Embertrail.Sounds;

/// <summary>The sounds of battle: short and round, since they repeat for hours, and in the music's key.</summary>
internal static class Effects
{
    private const int Rate = 44100;

    /// <summary>
    /// Track.Add wraps whatever runs past the end round to the start, so each voice here has to
    /// finish in time: the second sweep ends at 0.04 + 0.21 = 0.25 of 0.26 seconds.
    /// </summary>
    public static Track Swing() => new Track(Rate, 0.26)
        .Add(0, 1, Hiss.Sweep(450, 2400, 0.17, attack: 0.08))
        .Add(0.04, 0.9, Hiss.Sweep(2000, 450, 0.21, attack: 0.04));

    public static Track Hit() => new Track(Rate, 0.2)
        .Add(0, 1, Thump(300, 85, 0.18))
        .Add(0, 0.4, Thump(760, 330, 0.07))
        .Add(0, 1.6, Hiss.Sweep(3000, 700, 0.1));

    public static Track CriticalHit() => new Track(Rate, 0.5)
        .Add(0, 1, Thump(340, 60, 0.32))
        .Add(0, 1.6, Hiss.Sweep(4400, 600, 0.22))
        .Add(0.03, 0.5, Thump(620, 150, 0.14))
        .Add(0.01, 0.3, Bell(Note.Pitch("D6"), 0.46))
        .Add(0.02, 0.2, Bell(Note.Pitch("A6"), 0.4));

    public static Track PetHit() => new Track(Rate, 0.14)
        .Add(0, 1, Thump(820, 260, 0.12))
        .Add(0, 0.9, Hiss.Sweep(3800, 1600, 0.06));

    public static Track Drop() => new Track(Rate, 0.45)
        .Add(0, 0.7, Bell(Note.Pitch("D6"), 0.14))
        .Add(0.045, 0.7, Bell(Note.Pitch("F#6"), 0.16))
        .Add(0.09, 1, Bell(Note.Pitch("A6"), 0.35));

    public static Track Death() => new Track(Rate, 0.6)
        .Add(0, 0.7, Thump(590, 220, 0.18))
        .Add(0.09, 0.7, Thump(440, 147, 0.2))
        .Add(0.19, 1, Thump(260, 73, 0.38))
        .Add(0.02, 1.5, Hiss.Sweep(1900, 260, 0.55, attack: 0.04));

    /// <summary>
    /// Each use makes a new generator with the same seed, so a sweep sounds the same whatever was
    /// built before it.
    /// </summary>
    private static Noise Hiss => new(Rate);
}
