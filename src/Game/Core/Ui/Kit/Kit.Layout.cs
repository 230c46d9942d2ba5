using System.Numerics;

namespace Embertrail.Game;

/// <summary>The parts that windows are built from, so that a layout reads as the tree it makes.</summary>
public static partial class Kit
{
    /// <summary>Children over each other, back to front.</summary>
    public static Widget Stack(params IEnumerable<Node> children) => new(children);

    public static Row Row(params IEnumerable<Node> children) => Row(Align.Start, children);

    public static Row Row(Align justify, params IEnumerable<Node> children) =>
        new(children) { Gap = Theme.Gap, Justify = justify };

    public static Column Column(params IEnumerable<Node> children) => Column(Align.Start, children);

    public static Column Column(Align justify, params IEnumerable<Node> children) =>
        new(children) { Gap = Theme.Gap, Justify = justify };

    public static Grid Grid(Vector2 cell, params IEnumerable<Node> children) => new(cell, children) { Gap = 14 };

    /// <summary>Pushes its neighbours in a row or a column apart.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static T Gapped<T>(this T line, float gap) where T : Line
    {
        line.Gap = gap;
        return line;
    }

    /// <param name="empty">What the list says while it has nothing to show.</param>
    /// <param name="emblem">The picture over those words.</param>
    public static ScrollList ScrollGrid(Vector2 cell, out Grid content, string empty = "", Art emblem = default) =>
        Scroll(content = Grid(cell), empty, emblem);

    public static ScrollList ScrollColumn(out Column content, string empty = "", Art emblem = default) =>
        Scroll(content = Column().Gapped(10), empty, emblem);

    /// <summary>Any content in a well that scrolls.</summary>
    public static ScrollList Scroll(Widget content, string empty = "", Art emblem = default)
    {
        var list = new ScrollList(content.Padded(12), "ui/well")
        {
            Thumb = "ui/thumb",
            WhenEmpty = Emptiness(emblem, Quiet(empty, Theme.Body)),
        };
        return list.Padded(6);
    }

    /// <summary>What stands in a list that has nothing to show.</summary>
    public static Column Emptiness(Art emblem, Label words) => Column(
        Align.Centre,
        emblem.IsNone ? new Widget() : Lit(Icon(emblem, 180), Theme.Dusk),
        words.Wrapped()).Padded(30);
}
