namespace Embertrail.Desktop;

/// <summary>
/// Tells which keys have been asked for in every frame for a while: a panel that has stopped growing, or a line that no
/// longer counts. What changes from frame to frame is never worth a raster of its own.
/// </summary>
sealed class Steadiness<TKey>(int frames) where TKey : notnull
{
    // The frames in which a key was first and last asked for, since it began to hold.
    readonly Dictionary<TKey, (int First, int Last)> sightings = new(capacity: 1024);
    int frame;

    /// <summary>Whether the key has been asked for in each of the last frames; if so, it is forgotten.</summary>
    public bool Holds(TKey key)
    {
        bool seen = sightings.TryGetValue(key, out var before) && before.Last >= frame - 1;
        int first = seen ? before.First : frame;
        if (frame - first + 1 < frames)
        {
            sightings[key] = (first, frame);
            return false;
        }
        sightings.Remove(key);
        return true;
    }

    /// <summary>Begins a frame, and now and then forgets what was not asked for in the last.</summary>
    public void NextFrame()
    {
        if (++frame % frames != 0) return;
        foreach (var (key, seen) in sightings)
            if (seen.Last < frame - 1) sightings.Remove(key);
    }
}
