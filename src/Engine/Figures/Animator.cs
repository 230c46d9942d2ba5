namespace Embertrail.Engine;

/// <summary>Chooses a figure's clip from flags and triggers, plays it, and raises the events that it passes.</summary>
public sealed class Animator(IReadOnlyList<Clip> clips) : Component
{
    const float BlendSeconds = 0.1f;

    readonly HashSet<string> flags = [];
    readonly Dictionary<string, float> numbers = [];
    Clip? triggered, previous;
    double progress, previousProgress;
    float blend = 1;
    bool replay;

    /// <summary>Raised with the name of each event, once per pass, however long the frame.</summary>
    public Signal<string> EventReached { get; } = new();

    public Clip? Playing { get; private set; }

    /// <summary>Passes of the playing clip per second.</summary>
    double Pace => Playing is null ? 0
        : (Playing.Speed is { } name ? numbers.GetValueOrDefault(name, 1) : 1) / Playing.Seconds;

    public bool IsSet(string flag) => flags.Contains(flag);

    public void Set(string flag, bool on)
    {
        if (!on) flags.Remove(flag);
        else if (flags.Add(flag) && Playing is { Loop: false } && Playing.When == flag) replay = true;
    }

    public void Set(string number, float value) => numbers[number] = value;

    /// <summary>Plays the clip of this trigger once, over whatever the flags choose.</summary>
    public void Trigger(string trigger)
    {
        triggered = clips.FirstOrDefault(clip => clip.Trigger == trigger);
        replay = triggered is not null;
    }

    // A pooled figure comes back standing, and does not rise from where it fell.
    protected override void OnEnabled() => (Playing, previous, triggered) = (null, null, null);

    protected internal override void OnFrame(float seconds)
    {
        if (Choose() is not { } clip) return;
        double from = progress;
        progress += seconds * Pace;
        blend = Math.Min(1, blend + seconds / BlendSeconds);
        if (clip == triggered && progress >= 1) triggered = null;

        for (double pass = Math.Floor(from); pass <= progress && (clip.Loop || pass == 0); pass++)
            foreach (var (name, time) in clip.Events)
                if (IsLive && pass + time <= progress && (pass + time > from || from == 0)) EventReached.Raise(name);
    }

    internal LimbPose Sample(string limb, float secondsAgo = 0)
    {
        if ((Playing ?? Choose()) is not { } clip) return LimbPose.Rest;
        var pose = clip.Sample(limb, Math.Max(0, progress - secondsAgo * Pace));
        return blend < 1 && previous is not null ? previous.Sample(limb, previousProgress).Toward(pose, blend) : pose;
    }

    Clip? Choose()
    {
        var wanted = triggered;
        for (int i = clips.Count - 1; i >= 0 && wanted is null; i--)
            if (i == 0 || (clips[i].When is { } flag && flags.Contains(flag))) wanted = clips[i];

        if (wanted != Playing || replay)
        {
            (previous, previousProgress) = (Playing, progress);
            (Playing, progress) = (wanted, 0);
            blend = 0;
            replay = false;
        }
        return Playing;
    }
}
