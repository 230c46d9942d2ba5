using System.Diagnostics.CodeAnalysis;

namespace Embertrail.Game;

/// <summary>A manager of which one lives at a time: the first to wake wins, and a later one destroys itself.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    static readonly WorldLocal<T?> Slot = new(() => null);

    /// <summary>The live manager. Code that may run before there is one uses <see cref="Live"/>.</summary>
    public static T Instance => Live ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    public static T? Live => Slot.Value is { IsDestroyed: false } instance ? instance : null;

    [MemberNotNullWhen(true, nameof(Live))]
    public static bool Exists => Live is not null;

    /// <summary>False keeps the manager across scene loads.</summary>
    public bool isDestroyOnLoad { get; init; } = true;

    protected sealed override void OnWake()
    {
        if (Exists)
        {
            Destroy();
            return;
        }
        Slot.Value = (T)this;
        if (!isDestroyOnLoad) World.Scenes.Keep(this);
        OnCreated();
    }

    /// <summary>The manager's own work on waking; a duplicate never gets this far.</summary>
    protected virtual void OnCreated() { }
}
