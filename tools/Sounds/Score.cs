/*
 * Holds the tune as data: chords, bars that pair a chord with a melody, phrases made of bars, and
 * the order in which the phrases are played and by whom. Static initialisers run from top to
 * bottom, so chords must stay above the bars that use them, Opening above Theme and Answer, and
 * Sections last.
 */
namespace Embertrail.Sounds;

/// <summary>The tune, in D major: a walking theme, its answer, a bridge that climbs, and a rest by the fire.</summary>
internal static class Score
{
    /// <summary>
    /// Music reads the three upper notes by position as low, middle and high, so write them in
    /// rising order.
    /// </summary>
    private static readonly Chord D = Chord.Of("D2", "A3 D4 F#4");
    private static readonly Chord DOverFSharp = Chord.Of("F#2", "A3 D4 F#4");
    private static readonly Chord EMinor = Chord.Of("E2", "G3 B3 E4");
    private static readonly Chord FSharpMinor = Chord.Of("F#2", "A3 C#4 F#4");
    private static readonly Chord G = Chord.Of("G2", "B3 D4 G4");
    private static readonly Chord A = Chord.Of("A2", "A3 C#4 E4");
    /// <summary>
    /// D4 stands where the A chord has C#4. In Answer this comes just before the closing D chord.
    /// </summary>
    private static readonly Chord ASuspended = Chord.Of("A2", "A3 D4 E4");
    private static readonly Chord AOverCSharp = Chord.Of("C#3", "A3 C#4 E4");
    private static readonly Chord BMinor = Chord.Of("B2", "B3 D4 F#4");
    private static readonly Chord C = Chord.Of("C3", "G3 C4 E4");

    /// <summary>
    /// The beats in each bar add up to four, here 1 + 0.5 + 0.5 + 1.5 + 0.5. Music starts every bar
    /// on a fixed grid, so a longer melody would sound over the next bar.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new(D, "A4 D5:.5 E5:.5 F#5:1.5 A5:.5"),
        new(AOverCSharp, "E5:1.5 D5:.5 C#5 A4"),
        new(BMinor, "B4 D5:.5 E5:.5 F#5 D5"),
    ];

    private static readonly Bar[] Theme =
    [
        .. Opening,
        new(G, "B4:3 -"),
        new(DOverFSharp, "A4 D5:.5 E5:.5 F#5 A5"),
        new(G, "B5:1.5 A5:.5 G5 D5"),
        new(EMinor, "E5 G5:.5 F#5:.5 E5 B4:.5 D5:.5"),
        new(A, "E5:3 -"),
    ];

    private static readonly Bar[] Answer =
    [
        .. Opening,
        new(FSharpMinor, "A5:2 F#5 -"),
        new(G, "G5 B5:.5 A5:.5 G5 D5"),
        new(DOverFSharp, "F#5:1.5 E5:.5 D5 A4"),
        new(ASuspended, "B4:.5 D5:.5 E5:2 A4"),
        new(D, "D5:3 -"),
    ];

    private static readonly Bar[] Bridge =
    [
        new(G, "- B4:.5 D5:.5 G5:2"),
        new(A, "A5:1.5 G5:.5 E5:2"),
        new(FSharpMinor, "- A4:.5 C#5:.5 F#5:2"),
        new(BMinor, "F#5:1.5 E5:.5 D5:2"),
        new(EMinor, "- B4:.5 E5:.5 G5 F#5:.5 E5:.5"),
        new(G, "D5 G5 B5:2"),
        new(C, "G5:1.5 E5:.5 C5 G5"),
        new(A, "A5:2 E5 -"),
    ];

    /// <summary>
    /// The closing A chord leads back to the D chord that opens Theme when the loop starts again.
    /// </summary>
    private static readonly Bar[] Fireside =
    [
        new(BMinor, "-:2 F#5 D5"),
        new(G, "B4:4"),
        new(EMinor, "-:2 G5 E5"),
        new(A, "C#5:4"),
    ];

    /// <summary>
    /// Music sizes its loop from this list: 8 + 8 + 8 + 8 + 4 = 36 bars, or 90 seconds. Answer
    /// comes twice, the second time with bells and drums added.
    /// </summary>
    public static IReadOnlyList<(Bar[] Bars, Players Players)> Sections { get; } =
    [
        (Theme, Players.Bells | Players.Shaker),
        (Answer, Players.Flute | Players.Shaker),
        (Bridge, Players.Flute | Players.Shaker | Players.Drums),
        (Answer, Players.Flute | Players.Bells | Players.Shaker | Players.Drums),
        (Fireside, Players.Bells),
    ];
}
