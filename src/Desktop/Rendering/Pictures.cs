using System.Diagnostics;

namespace Embertrail.Desktop;

/// <summary>Pictures at the scales at which they are drawn. A missing scale is rasterised in the background.</summary>
sealed class Pictures(Atlas atlas, Backlog backlog, ILogger log)
{
    const int SmallestSide = 24, SketchedSide = 400, LargestSide = 4000, FineSide = 1000, OctavesApart = 6;

    // Sized for every window's pictures, so that meeting a new one never makes them grow in a frame.
    readonly Dictionary<(Sprite Sprite, int Rung), Stamp> stamps = new(capacity: 8192);
    readonly Dictionary<(Sprite Sprite, int Rung), Work> pending = new(capacity: 1024);
    readonly Stack<Work> idle = Pool();
    readonly HashSet<Sprite> broken = [];

    /// <summary>The picture at about this scale or, until that is ready, at the nearest there is.</summary>
    /// <param name="inView">Whether the frame has a hole without it.</param>
    public Stamp? Find(Sprite sprite, float scale, bool inView)
    {
        float side = Math.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        bool fine = side * scale > FineSide;
        int step = fine ? 1 : Ladder.Step;
        int rung = Math.Min(
            fine ? Ladder.FineRungAbove(scale) : Ladder.RungAbove(Math.Max(scale, SmallestSide / side)),
            (fine ? Ladder.FineRungAbove(LargestSide / side) : Ladder.RungAbove(LargestSide / side)) - step);
        if (Ready(sprite, rung) is { } stamp) return stamp;
        if (broken.Contains(sprite)) return null;

        var work = Order(sprite, rung);
        for (int apart = step; apart <= OctavesApart * 2 * Ladder.Step; apart += step)
            if ((Ready(sprite, rung + apart) ?? Ready(sprite, rung - apart)) is { } standIn) return standIn;

        // A large picture takes several frames, and a sketch of it at a quarter of the size does not.
        if (inView) backlog.Miss(side * scale > SketchedSide ? Order(sprite, rung - 4 * Ladder.Step) : work);
        return null;
    }

    /// <summary>Moves finished rasters into the atlas, for no longer than the time allowed.</summary>
    public void Collect(TimeSpan allowed)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var (key, work) in pending)
        {
            if (!work.IsDone) continue;
            pending.Remove(key);
            backlog.Collected(work);
            if (work.Made is var (raster, stamp)) stamps[key] = atlas.Add(raster, stamp);
            else if (broken.Add(key.Sprite))
                log.LogError(work.Fault, "The picture {Name} cannot be drawn.", key.Sprite.Name);
            work.Reset();
            idle.Push(work);
            if (Stopwatch.GetElapsedTime(start) > allowed) return;
        }
    }

    Work Order(Sprite sprite, int rung)
    {
        if (pending.TryGetValue((sprite, rung), out var work)) return work;
        work = idle.TryPop(out var free) ? free : new();
        (work.Sprite, work.Scale) = (sprite, Ladder.ScaleOf(rung));
        backlog.Start(work);
        return pending[(sprite, rung)] = work;
    }

    Stamp? Ready(Sprite sprite, int rung)
    {
        if (!stamps.TryGetValue((sprite, rung), out var stamp) || stamp.IsGone) return null;
        stamp.LastUsed = Environment.TickCount64;
        return stamp;
    }

    // Enough for what a window shows, which is asked for at once.
    static Stack<Work> Pool()
    {
        var pool = new Stack<Work>(capacity: 4096);
        for (int i = 0; i < 512; i++) pool.Push(new());
        return pool;
    }

    sealed class Work : Backlog.Job
    {
        public Sprite Sprite { get; set; } = null!;
        public float Scale { get; set; }

        protected override Raster Rasterise() => Artwork.Rasterise(Sprite, Scale);
    }
}
