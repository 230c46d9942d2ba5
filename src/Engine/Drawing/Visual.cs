using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A node that is drawn in the world, or in a <see cref="Diorama"/>.</summary>
public abstract class Visual : Node
{
    public const float PixelsPerUnit = 100;

    /// <param name="transform">From art pixels around this node, y down, to the window.</param>
    protected internal abstract void Paint(IPainter painter, in Matrix3x2 transform, Color tint);

    private protected static Box FrameOf(Art art) => new(
        new Vec(art.Bounds.Centre.X, -art.Bounds.Centre.Y) / PixelsPerUnit,
        new Vec(art.Bounds.Width, art.Bounds.Height) / (2 * PixelsPerUnit));
}

/// <summary>One picture, with its origin on the node.</summary>
public class Picture(Art art = default) : Visual
{
    public Art Art { get; set; } = art;

    /// <summary>Its frame in world units from the node, y up, before scaling.</summary>
    public Box Bounds => FrameOf(Art);

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint) =>
        painter.Draw(Art, transform, tint);
}

/// <summary>Draws the visuals under a node in their sort order.</summary>
internal sealed class Scenery
{
    // Room for a busy fight, so that a burst of sparks does not grow the list in the middle of one.
    readonly List<(Visual Visual, Pose Pose, Color Tint, int Order, int Index)> found = new(capacity: 256);

    /// <param name="view">From world units around the eye, y down, to the window.</param>
    public void Paint(IPainter painter, Node root, Vec eye, in Matrix3x2 view, Color tint)
    {
        Gather(root, Pose.Origin, tint, 0);
        found.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
        var toUnits = Matrix3x2.CreateScale(1 / Visual.PixelsPerUnit);
        foreach (var item in found) item.Visual.Paint(painter, toUnits * item.Pose.SeenFrom(eye) * view, item.Tint);
        found.Clear();
    }

    void Gather(Node parent, Pose parentPose, Color parentTint, int parentOrder)
    {
        foreach (var node in parent.Children)
        {
            if (!node.Active || node is Widget) continue;
            var (pose, tint, order) = (parentPose.Then(node), parentTint * node.Tint, node.SortOrder ?? parentOrder);
            if (node is Visual visual) found.Add((visual, pose, tint, order, found.Count));
            Gather(node, pose, tint, order);
        }
    }
}
