namespace Embertrail.Engine;

/// <summary>Measures and breaks text of one face and size.</summary>
internal readonly record struct Ruler(Typeface Face, float Size)
{
    public float Width(ReadOnlySpan<char> text) => World.Current.Device.Text.Width(text, Face, Size);

    /// <summary>How many characters fit, without parting a surrogate pair.</summary>
    public int Fitting(ReadOnlySpan<char> text, float room)
    {
        int fits = 0;
        for (int fails = text.Length + 1; fails - fits > 1;)
        {
            int middle = (fits + fails) / 2;
            if (Width(text[..middle]) <= room) fits = middle;
            else fails = middle;
        }
        return fits > 0 && fits < text.Length && char.IsLowSurrogate(text[fits]) ? fits - 1 : fits;
    }

    /// <summary>Where the first line ends: at a blank, or else inside the word, after one letter at least.</summary>
    public int Break(ReadOnlySpan<char> text, float room)
    {
        if (text.IsEmpty || float.IsPositiveInfinity(room) || Width(text) <= room) return text.Length;
        int fits = Fitting(text, room), blank = text[..(fits + 1)].LastIndexOf(' ');
        return blank > 0 ? blank : Math.Max(1, fits);
    }
}
