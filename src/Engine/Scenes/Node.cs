using System.Collections.Immutable;

namespace Embertrail.Engine;

/// <summary>
/// A place in the scene tree. A subclass builds its children in its constructor and acts in the hooks of
/// <see cref="Actor"/>. Children and components are snapshots, so the tree may change while it is walked.
/// </summary>
public class Node : Actor
{
    bool live;

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children) Add(child);
    }

    /// <summary>For finding a node that shows no text.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }
    public ImmutableArray<Node> Children { get; private set; } = [];
    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>This node's own switch. It is live only when every node above it is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnShapeChanged();
            Refresh();
        }
    } = true;

    public sealed override bool IsLive => live;

    /// <summary>From the parent, y up. For a widget: canvas pixels from where the layout puts it.</summary>
    public Vec Position { get; set; }

    public Vec Scale { get; set; } = Vec.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public double Rotation { get; set; }

    /// <summary>Multiplies the colour of this node and of everything under it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Higher draws in front; null takes the parent's. Equal orders draw in tree order.</summary>
    public int? SortOrder { get; set; }

    public Vec WorldPosition
    {
        get => WorldPose.Position;
        set => Position = Parent?.WorldPose.ToLocal(value) ?? value;
    }

    internal Pose WorldPose => (Parent?.WorldPose ?? Pose.Origin).Then(this);

    /// <summary>Makes a node the last child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        Children = Children.Add(child);
        OnShapeChanged();
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        Components = Components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Draws this node over its siblings.</summary>
    public void BringToFront()
    {
        if (Parent is { } parent && parent.Children[^1] != this) parent.Add(this);
    }

    /// <summary>This node and all under it, parents first, active or not.</summary>
    public IEnumerable<Node> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This node or the nearest above it that is a <typeparamref name="T"/>.</summary>
    public T? Nearest<T>() where T : class => this as T ?? Parent?.Nearest<T>();

    public void Destroy()
    {
        Active = false;
        Visit(static actor => actor.End());
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children) child.Destroy();
    }

    /// <summary>Something under this node came, went or changed its size.</summary>
    internal virtual void OnShapeChanged() => Parent?.OnShapeChanged();

    internal void MakeRoot() => live = true;

    void Detach()
    {
        if (Parent is not { } parent) return;
        parent.Children = parent.Children.Remove(this);
        parent.OnShapeChanged();
        Parent = null;
    }

    void Refresh()
    {
        if (!MarkLive()) return;
        if (live)
        {
            Visit(static actor => actor.Wake());
            Visit(static actor => actor.Enable());
        }
        else Visit(static actor => actor.Disable());
    }

    bool MarkLive()
    {
        bool was = live;
        live = Active && !IsDestroyed && Parent is { live: true };
        if (live == was) return false;
        foreach (var child in Children) child.MarkLive();
        return true;
    }

    void Visit(Action<Actor> visit)
    {
        visit(this);
        foreach (var component in Components) visit(component);
        foreach (var child in Children) child.Visit(visit);
    }
}
