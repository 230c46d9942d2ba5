/*
 * Measures a node's drawn frame in the world and shifts or replaces the sort orders below it.
 * GetBounds and IncreaseOrder both climb the parents through Lineage, one to multiply scales, the
 * other to find an inherited order.
 */
namespace Embertrail.Game;

/// <summary>Measures and re-sorts whatever is drawn under a node.</summary>
public static class RendererHelpers
{
    /// <summary>The node's own frame in the world or, if it draws nothing, that around it and its children.</summary>
    public static Box GetBounds(Node node)
    {
        var frame = node switch { Picture picture => picture.Bounds, Rig rig => rig.Bounds, _ => default };
        var scale = Lineage(node).Aggregate(Vec.One, (product, each) => product * each.Scale);
        var half = frame.Half * new Vec(Math.Abs(scale.X), Math.Abs(scale.Y));
        // The centre keeps the sign of the scale while the half size loses it. Mirrored by -1, a
        // frame centred at 1 with half width 2 is centred at -1, still 2.
        var own = new Box(node.WorldPosition + frame.Centre * scale, half);
        // The union starts from the node's own empty box, so it also takes in the node's position.
        return half.X > 0 ? own : node.Children.Select(GetBounds).Aggregate(own, Union);
    }

    public static Vec GetSize(Node node) => GetBounds(node).Half * 2;

    public static void IncreaseOrder(Node node, int value)
    {
        // Gives the node the order it inherits, or 0, before raising it. Adding to null leaves
        // null, so descendants without an order still have none.
        node.SortOrder ??= Lineage(node).FirstOrDefault(each => each.SortOrder is not null)?.SortOrder ?? 0;
        foreach (var each in node.Tree()) each.SortOrder += value;
    }

    public static void SetOrder(Node node, int order)
    {
        foreach (var each in node.Tree()) each.SortOrder = order;
    }

    /// <summary>
    /// Yields the node itself first, then its parents up to the root, so the first order found is
    /// the nearest.
    /// </summary>
    static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }

    static Box Union(Box a, Box b)
    {
        var min = new Vec(Math.Min(a.Min.X, b.Min.X), Math.Min(a.Min.Y, b.Min.Y));
        var max = new Vec(Math.Max(a.Max.X, b.Max.X), Math.Max(a.Max.Y, b.Max.Y));
        return new((min + max) / 2, (max - min) / 2);
    }
}
