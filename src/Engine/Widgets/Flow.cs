using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Widgets of any size, set like words: from the left, and on a new line when one no longer fits.</summary>
public class Flow(params IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set => Reshape(ref field, value); }

    protected override Vector2 MeasureContent(float room) => Set(room, origin: null);

    protected override void ArrangeContent(Rect area) => Set(area.Width, area.TopLeft);

    /// <summary>Gives the size of the block, and with an origin also places the children.</summary>
    Vector2 Set(float room, Vector2? origin)
    {
        Vector2 pen = default, block = default;
        foreach (var child in Children)
        {
            if (child is not Widget { Active: true } widget) continue;
            var size = widget.Measure(room);
            if (pen.X > 0 && pen.X + size.X > room + 0.5f) pen = new(0, block.Y + Gap);
            if (origin + pen is { } corner) widget.Arrange(new(corner.X, corner.Y, size.X, size.Y));
            block = Vector2.Max(block, pen + size);
            pen.X += size.X + Gap;
        }
        return block;
    }
}
