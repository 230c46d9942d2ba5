using System.Diagnostics;

namespace Embertrail.Desktop;

/// <summary>Pictures at the scales at which they are drawn. A missing scale is rasterised in the background.</summary>
sealed class Pictures(Atlas atlas, ILogger log)
{
    const int SmallestSide = 24, SketchedSide = 400, LargestSide = 4000, RungsApart = 12;

    readonly Dictionary<(Sprite Sprite, int Rung), Stamp> stamps = [];
    readonly Dictionary<(Sprite Sprite, int Rung), Task<Raster>> pending = [];
    readonly HashSet<Task> missed = [];
    readonly HashSet<Sprite> broken = [];

    /// <summary>Whether a picture has left a hole since they were last waited for.</summary>
    public bool HasMissed => missed.Count > 0;

    /// <summary>The picture at about this scale or, until that is ready, at the nearest there is.</summary>
    /// <param name="inView">Whether the frame has a hole without it.</param>
    public Stamp? Find(Sprite sprite, float scale, bool inView)
    {
        float side = Math.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        int rung = Math.Min(
            Ladder.RungAbove(Math.Max(scale, SmallestSide / side)), Ladder.RungAbove(LargestSide / side) - 1);
        if (Ready(sprite, rung) is { } stamp) return stamp;
        if (broken.Contains(sprite)) return null;

        var work = Order(sprite, rung);
        for (int apart = 1; apart <= RungsApart; apart++)
            if ((Ready(sprite, rung + apart) ?? Ready(sprite, rung - apart)) is { } standIn) return standIn;

        // A large picture takes several frames, and a sketch of it at a quarter of the size does not.
        if (inView) missed.Add(side * scale > SketchedSide ? Order(sprite, rung - 4) : work);
        return null;
    }

    /// <summary>Waits a while for the pictures that left holes, and tells whether there were any.</summary>
    public bool AwaitMissed(TimeSpan patience)
    {
        if (missed.Count == 0) return false;
        Await(missed, patience);
        missed.Clear();
        return true;
    }

    /// <summary>Waits for every picture that was asked for, and tells whether there were any.</summary>
    public bool AwaitAll()
    {
        missed.Clear();
        Await(pending.Values, Timeout.InfiniteTimeSpan);
        return pending.Count > 0;
    }

    /// <summary>Moves finished rasters into the atlas, for no longer than the time allowed.</summary>
    public void Collect(TimeSpan allowed)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var (key, work) in pending)
        {
            if (!work.IsCompleted) continue;
            pending.Remove(key);
            if (work.IsCompletedSuccessfully)
            {
                using var raster = work.Result;
                stamps[key] = atlas.Add(raster);
            }
            else if (broken.Add(key.Sprite))
            {
                log.LogError(work.Exception?.InnerException, "The picture {Name} cannot be drawn.", key.Sprite.Name);
            }
            if (Stopwatch.GetElapsedTime(start) > allowed) return;
        }
    }

    static Task<Raster> Start(Sprite sprite, int rung) =>
        Task.Run(() => Artwork.Rasterise(sprite, Ladder.ScaleOf(rung)));

    // Unlike Wait, WaitAny leaves a failure to be reported when it is collected.
    static void Await(IEnumerable<Task> work, TimeSpan patience) => Task.WaitAny([Task.WhenAll(work)], patience);

    Task<Raster> Order(Sprite sprite, int rung) =>
        pending.GetValueOrDefault((sprite, rung)) ?? (pending[(sprite, rung)] = Start(sprite, rung));

    Stamp? Ready(Sprite sprite, int rung)
    {
        if (!stamps.TryGetValue((sprite, rung), out var stamp) || stamp.IsGone) return null;
        stamp.LastUsed = Environment.TickCount64;
        return stamp;
    }
}
