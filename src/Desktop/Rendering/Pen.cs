using System.Text;

namespace Embertrail.Desktop;

/// <summary>Walks along a line, letter by letter.</summary>
ref struct Pen(Font font, ReadOnlySpan<char> line)
{
    SpanRuneEnumerator rest = line.EnumerateRunes();
    bool started;

    public Rune Letter { get; private set; }

    /// <summary>Where the letter starts, in ems; after the last one, where the line ends.</summary>
    public float X { get; private set; }

    public bool MoveNext()
    {
        bool more = rest.MoveNext();
        var next = more ? rest.Current : default;
        if (started) X += font.Advance(Letter, next);
        (Letter, started) = (next, more);
        return more;
    }
}
