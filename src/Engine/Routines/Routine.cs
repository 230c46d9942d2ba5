namespace Embertrail.Engine;

/// <summary>Steps that wait, run by <see cref="Actor.Run"/>.</summary>
public sealed class Routine : Activity
{
    // Frame times do not add up exactly; without this a wait would often last one frame too long.
    const double Tolerance = 1e-6;

    readonly Stack<IEnumerator<Wait>> calls = [];
    Func<bool>? condition;
    double? due;

    Routine(Actor owner) : base(owner) { }

    internal static Routine Start(Actor owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner);
        routine.calls.Push(steps.GetEnumerator());
        routine.Begin();
        try
        {
            routine.Advance(0);
        }
        catch (Exception error)
        {
            routine.Stop();
            World.Current.Report(error, owner);
        }
        return routine;
    }

    internal override void Advance(double seconds)
    {
        if (Clock.Seconds + Tolerance < due || condition?.Invoke() == false) return;

        // Counting from when the last wait was due, not from when it was noticed, keeps a ticking countdown on time.
        double now = Math.Max(due ?? Clock.Seconds, Clock.Seconds - seconds);
        (due, condition) = (null, null);

        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext()) calls.Pop();
            else if (steps.Current.Steps is { } inner) calls.Push(inner.GetEnumerator());
            else if (steps.Current.Condition?.Invoke() != true)
            {
                (due, condition) = (now + steps.Current.Duration, steps.Current.Condition);
                return;
            }
        }
        Stop();
    }
}
