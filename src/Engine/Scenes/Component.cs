namespace Embertrail.Engine;

/// <summary>A behaviour that can be attached to any node, and lives while that node does.</summary>
public abstract class Component : Actor
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Disable();
            Enable();
        }
    } = true;

    public sealed override bool IsLive => Enabled && node is { IsLive: true };

    internal void AttachTo(Node owner)
    {
        node = owner;
        Enable();
    }
}
