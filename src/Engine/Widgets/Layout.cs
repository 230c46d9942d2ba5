using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Lays out any node. One that is no widget takes no room itself and hands its room to its children.</summary>
internal static class Layout
{
    /// <summary>A canvas inside another is laid out and drawn by itself.</summary>
    public static bool Counts(Node node) => node.Active && node is not Canvas;

    public static Vector2 Measure(Node node, float room) =>
        node is Widget widget ? widget.Measure(room) : MeasureChildren(node, room);

    public static void Arrange(Node node, Rect room)
    {
        if (node is Widget widget) widget.Arrange(room);
        else ArrangeChildren(node, room);
    }

    public static Vector2 MeasureChildren(Node node, float room)
    {
        var size = Vector2.Zero;
        foreach (var child in node.Children)
            if (Counts(child)) size = Vector2.Max(size, Measure(child, room));
        return size;
    }

    public static void ArrangeChildren(Node node, Rect room)
    {
        foreach (var child in node.Children)
            if (Counts(child)) Arrange(child, room);
    }

    public static (float Start, float Length) Place(Align align, float start, float room, float length) => align switch
    {
        Align.Start => (start, length),
        Align.Centre => (start + (room - length) / 2, length),
        Align.End => (start + room - length, length),
        _ => (start, room),
    };
}
