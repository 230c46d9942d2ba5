using System.Collections.Immutable;

namespace Embertrail.Engine;

/// <summary>
/// A notification whose every subscription has an owner and ends with it. Listeners are called in the order in which
/// they came, each once however often it subscribed; one that fails is logged and does not stop the rest.
/// </summary>
public abstract class SignalOf<THandler> where THandler : Delegate
{
    readonly WorldLocal<ImmutableArray<THandler>>? perWorld;
    ImmutableArray<THandler> own = [];

    private protected SignalOf(bool isPerWorld) => perWorld = isPerWorld ? new(() => []) : null;

    public int ListenerCount => Handlers.Length;

    ref ImmutableArray<THandler> Handlers => ref perWorld is null ? ref own : ref perWorld.Value;

    /// <summary>Listens until the owner is destroyed.</summary>
    public void Listen(Actor owner, THandler handler)
    {
        if (Add(handler)) owner.WhenDestroyed(() => Remove(handler));
    }

    /// <summary>Listens until the owner is next disabled: call it from <c>OnEnabled</c>.</summary>
    public void ListenWhileEnabled(Actor owner, THandler handler)
    {
        if (Add(handler)) owner.WhenDisabled(() => Remove(handler));
    }

    private protected void Raise<TArgs>(TArgs args, Action<THandler, TArgs> call)
    {
        var listening = Handlers;
        foreach (var handler in listening)
        {
            // An earlier listener may have ended this one's subscription.
            if (Handlers != listening && !Handlers.Contains(handler)) continue;
            try
            {
                call(handler, args);
            }
            catch (Exception error)
            {
                World.Current.Report(error, handler.Target ?? handler);
            }
        }
    }

    bool Add(THandler handler)
    {
        if (Handlers.Contains(handler)) return false;
        Handlers = Handlers.Add(handler);
        return true;
    }

    void Remove(THandler handler) => Handlers = Handlers.Remove(handler);
}

/// <summary>A notification of one object.</summary>
public class Signal(bool isPerWorld = false) : SignalOf<Action>(isPerWorld)
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

public class Signal<T>(bool isPerWorld = false) : SignalOf<Action<T>>(isPerWorld)
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

public class Signal<T1, T2>(bool isPerWorld = false) : SignalOf<Action<T1, T2>>(isPerWorld)
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (handler, pair) => handler(pair.first, pair.second));
}

/// <summary>A notification for a <c>static readonly</c> field: each world has its own listeners.</summary>
public sealed class Broadcast() : Signal(isPerWorld: true);

public sealed class Broadcast<T>() : Signal<T>(isPerWorld: true);

public sealed class Broadcast<T1, T2>() : Signal<T1, T2>(isPerWorld: true);
