using System.Diagnostics;

namespace Embertrail.Desktop;

/// <summary>
/// Rasters asked for by key, each made once at a time by the backlog, and kept by key once they are placed in the atlas.
/// The work items are used again and again, so that asking and taking allocate nothing on the thread that draws.
/// </summary>
sealed class Orders<TKey> where TKey : notnull
{
    // Sized for every window's pictures and letters, so that meeting a new one never makes them grow in a frame.
    readonly Dictionary<TKey, Stamp> stamps = new(capacity: 8192);
    readonly Dictionary<TKey, Work> pending = new(capacity: 1024);
    readonly Stack<Work> idle = new(capacity: 4096);
    readonly Atlas atlas;
    readonly Backlog backlog;
    readonly Func<TKey, Raster> rasterise;
    readonly Action<TKey, Exception?> failed;
    readonly bool canWait;
    int evictionsSeen;

    /// <param name="failed">Told of a key whose raster could not be made.</param>
    /// <param name="canWait">Whether a frame can do without these meanwhile, so that others are made first.</param>
    public Orders(
        Atlas atlas, Backlog backlog, Func<TKey, Raster> rasterise, Action<TKey, Exception?> failed,
        bool canWait = false)
    {
        (this.atlas, this.backlog, this.rasterise, this.failed, this.canWait) =
            (atlas, backlog, rasterise, failed, canWait);

        // Enough for what a window shows, which is asked for at once.
        for (int i = 0; i < 512; i++) idle.Push(new(rasterise));
    }

    public Stamp? Ready(TKey key)
    {
        if (!stamps.TryGetValue(key, out var stamp) || stamp.IsGone) return null;
        stamp.LastUsed = Environment.TickCount64;
        return stamp;
    }

    public Backlog.Job Order(TKey key)
    {
        if (pending.TryGetValue(key, out var work)) return work;
        work = idle.TryPop(out var free) ? free : new(rasterise);
        work.Key = key;
        backlog.Start(work, canWait);
        return pending[key] = work;
    }

    /// <summary>Moves finished rasters into the atlas, for no longer than the time allowed.</summary>
    public void Collect(TimeSpan allowed)
    {
        // Every size of window has its own sizes of letter, line and panel, so the keys would only ever grow.
        if (evictionsSeen != atlas.Evictions)
        {
            evictionsSeen = atlas.Evictions;
            ForgetGone();
        }
        long start = Stopwatch.GetTimestamp();
        foreach (var (key, work) in pending)
        {
            if (!work.IsDone) continue;
            pending.Remove(key);
            backlog.Collected(work);
            if (work.Made is var (raster, stamp)) stamps[key] = atlas.Add(raster, stamp);
            else failed(key, work.Fault);
            work.Reset();
            idle.Push(work);
            if (Stopwatch.GetElapsedTime(start) > allowed) return;
        }
    }

    // Lets go of the keys whose stamps the atlas took back.
    void ForgetGone()
    {
        foreach (var (key, stamp) in stamps)
            if (stamp.IsGone) stamps.Remove(key);
    }

    sealed class Work(Func<TKey, Raster> rasterise) : Backlog.Job
    {
        public TKey Key { get; set; } = default!;

        protected override Raster Rasterise() => rasterise(Key);
    }
}
