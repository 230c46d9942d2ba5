namespace Embertrail.Game;

/// <summary>
/// The requests that went out, and of which the client has not heard that the server carried them out. One client's
/// requests are carried out in order, so a reply settles its own request and every one that went out before it.
/// </summary>
public sealed class Unsettled
{
    const int MostAwaited = 64;

    // Each awaited reply, which of its name it is, and what its request and those sent just before it may have changed.
    readonly List<(Function Reply, int Ordinal, Holdings Changes)> awaited = [];
    Holdings sinceLastAwaited, overflow;

    /// <param name="ordinal">Which of its name, on this connection, the request is.</param>
    public void Sent(Function request, int ordinal)
    {
        var (changes, isAnswered) = Stakes.Of(request);
        if (changes == Holdings.None) return;
        if (!isAnswered)
        {
            sinceLastAwaited |= changes;
            return;
        }

        awaited.Add((request, ordinal, sinceLastAwaited | changes));
        sinceLastAwaited = Holdings.None;

        // Too many replies awaited at once: the oldest stays unsettled, whatever comes.
        if (awaited.Count <= MostAwaited) return;
        overflow |= awaited[0].Changes;
        awaited.RemoveAt(0);
    }

    /// <summary>The n-th reply of a name on a connection answers the n-th request of that name.</summary>
    public void Heard(Function reply, int ordinal)
    {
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
        return changes;
    }
}
