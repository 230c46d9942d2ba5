namespace Embertrail.Server;

/// <summary>Allows each key so many attempts within a window of time.</summary>
internal sealed class Throttle(int limit, TimeSpan window)
{
    readonly Dictionary<string, int> attempts = new(StringComparer.OrdinalIgnoreCase);
    readonly Queue<(string Key, DateTimeOffset Until)> windows = [];

    /// <summary>Counts an attempt; false when it is one too many.</summary>
    public bool Allows(string key, DateTimeOffset now)
    {
        while (windows.TryPeek(out var oldest) && oldest.Until <= now)
        {
            attempts.Remove(windows.Dequeue().Key);
        }

        if (attempts.TryAdd(key, 0))
        {
            windows.Enqueue((key, now + window));
        }

        return ++attempts[key] <= limit;
    }

    /// <summary>Forgets the attempts so far, as after a success.</summary>
    public void Forgive(string key)
    {
        if (attempts.ContainsKey(key))
        {
            attempts[key] = 0;
        }
    }
}
