namespace Embertrail.Desktop;

/// <summary>The game's two typefaces. It needs no window, and measures text exactly as it is drawn.</summary>
public sealed class Fonts : ITextMetrics
{
    readonly Font bold = new("Nunito-ExtraBold.ttf"), regular = new("Nunito-SemiBold.ttf");

    internal Font this[Typeface face] => face == Typeface.Bold ? bold : regular;

    public float Width(ReadOnlySpan<char> line, Typeface face, float size)
    {
        var pen = new Pen(this[face], line);
        while (pen.MoveNext()) { }
        return pen.X * size;
    }
}
