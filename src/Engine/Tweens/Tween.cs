namespace Embertrail.Engine;

/// <summary>
/// Changes over time, written as a sentence: they run together until <see cref="Then"/> or <see cref="Pause"/>.
/// A tween plays from the next frame, stops when its node is disabled, and can be restarted any number of times.
/// </summary>
public sealed partial class Tween : Activity
{
    readonly List<Change> changes = [];
    Node target;
    double cursor, length, elapsed;
    int loops = 1, loopsDone;
    bool yoyo;
    Action? onComplete;

    internal Tween(Node owner) : base(owner)
    {
        target = owner;
        if (owner.IsLive) Begin();
    }

    /// <summary>What follows starts when everything so far has ended.</summary>
    public Tween Then() => Pause(0);

    public Tween Pause(double seconds)
    {
        cursor = length += seconds;
        return this;
    }

    /// <summary>What follows changes another node.</summary>
    public Tween On(Node node)
    {
        target = node;
        return this;
    }

    /// <param name="yoyo">Whether every second pass runs backwards.</param>
    public Tween Loop(int times = int.MaxValue, bool yoyo = false)
    {
        (loops, this.yoyo) = (times, yoyo);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Plays from the beginning, first undoing a pass that is under way.</summary>
    public void Restart()
    {
        if (IsRunning) Seek(-1);
        Stop();
        (elapsed, loopsDone) = (0, 0);
        Begin();
    }

    /// <summary>Stops where it stands, except that a punch or a shake leaves no trace.</summary>
    public override void Stop()
    {
        base.Stop();
        for (int i = changes.Count - 1; i >= 0; i--) changes[i].Release();
    }

    internal override void Advance(double seconds)
    {
        for (elapsed += seconds; elapsed >= length; elapsed -= length)
        {
            Seek(IsReversed ? 0 : length);
            if (!IsRunning) return;
            if (++loopsDone < loops && length > 0) continue;
            Stop();
            onComplete?.Invoke();
            return;
        }
        Seek(IsReversed ? length - elapsed : elapsed);
    }

    bool IsReversed => yoyo && loopsDone % 2 == 1;

    void Seek(double time)
    {
        for (int i = changes.Count - 1; i >= 0; i--)
            if (time < changes[i].Start) changes[i].Rewind();
        foreach (var change in changes)
            if (time >= change.Start) change.Show(time);
    }

    Tween Add<T>(
        double seconds, Ease ease, Func<Node, T> read, Action<Node, T, double> write, bool leavesNoTrace = false)
    {
        var node = target;
        T from = read(node);
        changes.Add(new(cursor, seconds, ease, () => from = read(node), t => write(node, from, t), leavesNoTrace));
        length = Math.Max(length, cursor + seconds);
        return this;
    }

    /// <summary>One change, which reads the value that it starts from when its turn first comes.</summary>
    sealed class Change(double start, double seconds, Ease ease, Action begin, Action<double> write, bool leavesNoTrace)
    {
        double? shown;

        public double Start => start;

        public void Show(double time)
        {
            double progress = time >= start + seconds ? 1 : (time - start) / seconds;
            if (progress == shown) return;
            if (shown is null) begin();
            shown = progress;
            write(progress == 1 ? 1 : ease.At(progress));
        }

        public void Rewind()
        {
            if (shown is not > 0) return;
            shown = 0;
            write(0);
        }

        public void Release()
        {
            if (leavesNoTrace && shown < 1) Rewind();
            shown = null;
        }
    }
}

public static class Tweening
{
    extension(Node node)
    {
        /// <summary>A new tween of this node. On a node that is not live it waits for a restart.</summary>
        public Tween Tween() => new(node);

        public void StopTweens() => World.Current.Runner.StopTweensOf(node);
    }
}
