namespace Embertrail.Game;

/// <summary>
/// The requests that went out, and of which the client has not heard that the server carried them out. One client's
/// requests are carried out in order, so a reply settles its own request and every one that went out before it.
/// </summary>
sealed class Unsettled
{
    const int MostAwaited = 64;

    // Each awaited reply, with what its request and those sent just before it may have changed.
    readonly List<(Function Reply, Holdings Changes)> awaited = [];
    Holdings sinceLastAwaited;

    public void Sent(Function request)
    {
        var (changes, isAnswered) = Stakes.Of(request);
        if (changes == Holdings.None) return;
        if (!isAnswered)
        {
            sinceLastAwaited |= changes;
            return;
        }

        awaited.Add((request, sinceLastAwaited | changes));
        sinceLastAwaited = Holdings.None;

        // Folding the oldest into the next loses nothing: the next one's reply settles both.
        if (awaited.Count <= MostAwaited) return;
        awaited[1] = awaited[1] with { Changes = awaited[1].Changes | awaited[0].Changes };
        awaited.RemoveAt(0);
    }

    public void Heard(Function reply)
    {
        for (int i = 0; i < awaited.Count; i++)
        {
            if (awaited[i].Reply != reply) continue;
            awaited.RemoveRange(0, i + 1);
            return;
        }
    }

    /// <summary>All that may have changed unheard, and forgets it.</summary>
    public Holdings Take()
    {
        var changes = sinceLastAwaited;
        foreach (var entry in awaited) changes |= entry.Changes;
        awaited.Clear();
        sinceLastAwaited = Holdings.None;
        return changes;
    }
}
