namespace Embertrail.Engine;

/// <summary>
/// The order of life that nodes and components share: wake once, be enabled, start once before the first frame, step,
/// be disabled, be destroyed. An actor owns its routines and subscriptions, and they end with it.
/// </summary>
public abstract class Actor
{
    List<Action>? whenDisabled, whenDestroyed;
    bool awake, enabled;

    /// <summary>In a loaded scene, with itself and all above it switched on.</summary>
    public abstract bool IsLive { get; }

    public bool IsDestroyed { get; private set; }

    protected static World World => World.Current;

    internal bool HasStarted { get; private set; }
    internal Steps Enrolled { get; set; }

    /// <summary>Counts the times that it was disabled, which is how its routines and tweens know to end.</summary>
    internal int Spell { get; private set; }

    /// <summary>Runs a routine up to its first wait, then each frame until it ends or this actor is disabled.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Has <paramref name="end"/> called the next time this actor is disabled.</summary>
    public void WhenDisabled(Action end) => (whenDisabled ??= []).Add(end);

    public void WhenDestroyed(Action end) => (whenDestroyed ??= []).Add(end);

    /// <summary>Once, when first live. All that becomes live together wakes before any of it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step: later than whatever the code that activated it does next.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep(float seconds) { }

    protected internal virtual void OnFrame(float seconds) { }

    /// <summary>After every actor's frame, and after routines and tweens.</summary>
    protected internal virtual void OnLateFrame(float seconds) { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for an actor that woke.</summary>
    protected virtual void OnDestroyed() { }

    // Each of the following is a no-op unless it is due, so a hook may change the tree while the tree is being walked.

    internal void Wake()
    {
        if (awake || !IsLive) return;
        awake = true;
        World.Guard(this, static actor => actor.OnWake());
    }

    internal void Enable()
    {
        Wake();
        if (enabled || !IsLive) return;
        enabled = true;
        World.Scheduler.Enrol(this);
        World.Guard(this, static actor => actor.OnEnabled());
    }

    internal void Start()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        World.Guard(this, static actor => actor.OnStart());
    }

    internal void Disable()
    {
        if (IsLive || !enabled) return;
        enabled = false;
        Spell++;
        Drain(whenDisabled);
        World.Guard(this, static actor => actor.OnDisabled());
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Drain(whenDisabled);
        Drain(whenDestroyed);
        if (awake) World.Guard(this, static actor => actor.OnDestroyed());
    }

    static void Drain(List<Action>? endings)
    {
        while (endings is [.., var last])
        {
            endings.RemoveAt(endings.Count - 1);
            last();
        }
    }
}
