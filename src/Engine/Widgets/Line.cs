using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Children side by side.</summary>
public class Row(params IEnumerable<Node> children) : Line(axis: 0, children);

/// <summary>Children one under the other.</summary>
public class Column(params IEnumerable<Node> children) : Line(axis: 1, children);

/// <summary>Children along one axis: each at its own length, while those with a weight share the rest.</summary>
public abstract class Line(int axis, IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set => Reshape(ref field, value); }

    /// <summary>Where the children gather when none has a weight.</summary>
    public Align Justify { get; set => Reshape(ref field, value); }

    protected override Vector2 MeasureContent(float room)
    {
        // Only a row has room to share out, and tallying measures every child once more.
        var (taken, weights) = axis == 0 ? Tally(room) : default;
        var size = Vector2.Zero;
        int count = 0;
        foreach (var child in Children)
        {
            if (!Layout.Counts(child)) continue;
            bool shares = axis == 0 && WeightOf(child) > 0;
            var wanted = Layout.Measure(child, shares ? (room - taken) * WeightOf(child) / weights : room);
            size[axis] += wanted[axis] + (count++ > 0 ? Gap : 0);
            size[1 - axis] = Math.Max(size[1 - axis], wanted[1 - axis]);
        }
        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var (taken, weights) = Tally(area.Width);
        float spare = Math.Max(0, area.Size[axis] - taken), at = area.TopLeft[axis];
        if (weights == 0) at = Layout.Place(Justify, at, area.Size[axis], taken).Start;
        foreach (var child in Children)
        {
            if (!Layout.Counts(child)) continue;
            float weight = WeightOf(child);
            float length = weight > 0 ? spare * weight / weights : Layout.Measure(child, area.Width)[axis];
            var room = axis == 0 ? area with { X = at, Width = length } : area with { Y = at, Height = length };
            Layout.Arrange(child, room);
            at += length + Gap;
        }
    }

    (float Taken, float Weights) Tally(float room)
    {
        float taken = -Gap, weights = 0;
        foreach (var child in Children)
        {
            if (!Layout.Counts(child)) continue;
            weights += WeightOf(child);
            taken += Gap + (WeightOf(child) > 0 ? 0 : Layout.Measure(child, room)[axis]);
        }
        return (taken, weights);
    }

    static float WeightOf(Node child) => (child as Widget)?.Weight ?? 0;
}
