namespace Embertrail.Game;

/// <summary>A centred row of stars.</summary>
public sealed class Stars : Row
{
    readonly bool showsEmpty;

    /// <param name="showsEmpty">Whether the stars that are not earned show as sockets, or not at all.</param>
    public Stars(float size, int most = 5, bool showsEmpty = false)
        : base(Enumerable.Range(0, most).Select(_ => Kit.Icon(default, size)))
    {
        this.showsEmpty = showsEmpty;
        Gap = -size * 0.16f;
        Justify = Align.Centre;
        Height = size;
        Count = 0;
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Children.Length; i++)
            {
                Children[i].Active = showsEmpty || i < value;
                ((Image)Children[i]).Art = i < value ? "ui/star" : "ui/star-empty";
            }
        }
    }
}
