namespace Embertrail.Engine;

/// <summary>Something that goes on over frames, for as long as its owner stays live: a routine or a tween.</summary>
public abstract class Activity
{
    bool running;
    int spell;

    private protected Activity(Actor owner) => Owner = owner;

    public bool IsRunning => running && Owner.IsLive && Owner.Spell == spell;

    internal Actor Owner { get; }
    internal bool IsListed { get; set; }

    /// <summary>The frame in which it was started; it first advances in the one after.</summary>
    internal long FirstFrame { get; private set; }

    public virtual void Stop() => running = false;

    internal abstract void Advance(double seconds);

    private protected void Begin()
    {
        var world = World.Current;
        (running, spell, FirstFrame) = (true, Owner.Spell, world.Frame);
        world.Runner.Add(this);
    }
}

/// <summary>Advances a world's activities, oldest first.</summary>
internal sealed class Runner
{
    readonly List<Activity> activities = [];

    public void Add(Activity activity)
    {
        if (!activity.IsListed) activities.Add(activity);
        activity.IsListed = true;
    }

    public void Advance(double seconds)
    {
        var world = World.Current;
        for (int i = 0; i < activities.Count; i++)
        {
            var activity = activities[i];
            try
            {
                if (!activity.IsRunning) activity.Stop();
                else if (activity.FirstFrame < world.Frame) activity.Advance(seconds);
            }
            catch (Exception error)
            {
                activity.Stop();
                world.Report(error, activity.Owner);
            }
        }
        foreach (var activity in activities) activity.IsListed = activity.IsRunning;
        activities.RemoveAll(static activity => !activity.IsListed);
    }

    public void StopTweensOf(Node node)
    {
        foreach (var activity in activities)
            if (activity is Tween && activity.Owner == node) activity.Stop();
    }
}
