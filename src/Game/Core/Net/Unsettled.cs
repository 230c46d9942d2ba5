namespace Embertrail.Game;

/// <summary>
/// The requests that went out, and of which the client has not heard that the server carried them out. One client's
/// requests are carried out in order, so a reply settles its own request and every one that went out before it.
/// </summary>
public sealed class Unsettled
{
    const int MostAwaited = 64;

    static readonly int Names = Enum.GetValues<Function>().Max(func => (int)func) + 1;

    // Each awaited reply, which of its name it is, and what its request and those sent just before it may have changed.
    readonly List<(Function Reply, int Ordinal, Holdings Changes)> awaited = [];
    readonly int[] sent = new int[Names], heard = new int[Names];
    Holdings sinceLastAwaited, overflow;

    public void Sent(Function request)
    {
        var (changes, isAnswered) = Stakes.Of(request);
        if (changes == Holdings.None) return;
        if (!isAnswered)
        {
            sinceLastAwaited |= changes;
            return;
        }

        awaited.Add((request, ++sent[(int)request], sinceLastAwaited | changes));
        sinceLastAwaited = Holdings.None;

        // Too many replies awaited at once: the oldest stays unsettled, whatever comes.
        if (awaited.Count <= MostAwaited) return;
        overflow |= awaited[0].Changes;
        awaited.RemoveAt(0);
    }

    /// <summary>The n-th reply of a name answers the n-th request of that name that awaits one.</summary>
    public void Heard(Function reply)
    {
        var (changes, isAnswered) = Stakes.Of(reply);
        if (changes == Holdings.None || !isAnswered) return;
        int ordinal = ++heard[(int)reply];
        for (int i = 0; i < awaited.Count; i++)
        {
            if (awaited[i].Reply != reply || awaited[i].Ordinal != ordinal) continue;
            awaited.RemoveRange(0, i + 1);
            return;
        }
    }

    /// <summary>All that may have changed unheard, and forgets it.</summary>
    public Holdings Take()
    {
        var changes = sinceLastAwaited | overflow;
        foreach (var entry in awaited) changes |= entry.Changes;
        awaited.Clear();
        sinceLastAwaited = overflow = Holdings.None;

        // What went out on the lost link is answered on none.
        heard.AsSpan().Clear();
        sent.AsSpan().Clear();
        return changes;
    }
}
