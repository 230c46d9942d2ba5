namespace Embertrail.Engine;

/// <summary>Lets a tree be written as one expression that has the tree's shape.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(name, static (n, name) => n.Name = name);

        public T Hidden() => node.Set(false, static (n, active) => n.Active = active);

        /// <summary>Sets the position: y up, and for a widget an offset from its place in the layout.</summary>
        public T At(double x, double y) => node.Set(new Vec(x, y), static (n, position) => n.Position = position);

        public T Scaled(double scale) => node.Set(Vec.One * scale, static (n, scale) => n.Scale = scale);

        public T Sorted(int order) => node.Set(order, static (n, order) => n.SortOrder = order);

        public T With(Component component) => node.Set(component, static (n, component) => n.Attach(component));

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children) node.Add(child);
            return node;
        }

        internal T Set<TValue>(TValue value, Action<T, TValue> set)
        {
            set(node, value);
            return node;
        }
    }
}
