namespace Embertrail.Engine;

/// <summary>Replaces the current scene with one built by name, and holds the nodes that outlive scenes.</summary>
public sealed class SceneLoader
{
    readonly Dictionary<string, Func<Node>> builders = [];
    readonly Queue<SceneLoad> loads = [];
    readonly Queue<Node> survivors = [];
    readonly Node root, kept;

    internal SceneLoader(Node root)
    {
        this.root = root;
        kept = root.Add(new Node());
        Current = root.Add(new Node());
    }

    /// <summary>The root of the current scene. What is added to it goes with the next load.</summary>
    public Node Current { get; private set; }

    public string CurrentName => Current.Name;

    public void Define(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Starts a load. The scenes change between frames, never under the caller's feet.</summary>
    public SceneLoad Load(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"There is no scene {name}.");
        var load = new SceneLoad(name);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Changes the scene at once, which is safe only between frames.</summary>
    public void Open(string name)
    {
        while (survivors.TryDequeue(out var node))
            if (!node.IsDestroyed) kept.Add(node);
        Current.Destroy();
        Current = root.Add(new Node().Named(name));
        World.Current.Guard(builders[name], build => Current.Add(build()));
    }

    /// <summary>Lets a node survive every load. It moves only then, as its scene may still be waking.</summary>
    public T Keep<T>(T node) where T : Node
    {
        if (node.Parent is null) return kept.Add(node);
        survivors.Enqueue(node);
        return node;
    }

    internal void Advance()
    {
        if (!loads.TryPeek(out var load)) return;
        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress += SceneLoad.Ready / 2;
            return;
        }

        loads.Dequeue();
        Open(load.Name);
        load.Progress = 1;
    }
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which only the change of scenes itself is left.</summary>
    public const float Ready = 0.9f;

    public string Name => name;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
