using System.Diagnostics;
using System.Text;

namespace Embertrail.Desktop;

/// <summary>Letters and their rims in the atlas, rasterised in the background as they are first needed.</summary>
sealed class Glyphs(Atlas atlas, Backlog backlog, ILogger log)
{
    readonly Dictionary<(Font, Rune, float, float), Stamp> stamps = new(capacity: 4096);
    readonly Dictionary<(Font, Rune, float, float), Work> pending = new(capacity: 1024);
    readonly Stack<Work> idle = Pool();
    readonly HashSet<(Font, Rune)> broken = [];
    int evictionsSeen;

    /// <summary>The letter, or null while it is being rasterised: the frame has a hole until then.</summary>
    public Stamp? Find(Font font, Rune letter, float size, float rim)
    {
        if (evictionsSeen != atlas.Evictions) ForgetEvicted();
        if (Ready(font, letter, size, rim) is { } stamp) return stamp;
        if (broken.Contains((font, letter))) return null;

        // A number that counts or pops up soon shows other digits at the same size, so they come in one frame.
        if (letter.Value is >= '0' and <= '9')
            for (int digit = '0'; digit <= '9'; digit++)
                if (digit != letter.Value && Ready(font, new(digit), size, rim) is null) Order(font, new(digit), size, rim);
        backlog.Miss(Order(font, letter, size, rim));
        return null;
    }

    /// <summary>Moves finished letters into the atlas, for no longer than the time allowed.</summary>
    public void Collect(TimeSpan allowed)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var (key, work) in pending)
        {
            if (!work.IsDone) continue;
            pending.Remove(key);
            backlog.Collected(work);
            if (work.Made is var (raster, stamp)) stamps[key] = atlas.Add(raster, stamp);
            else if (broken.Add((key.Item1, key.Item2)))
                log.LogError(work.Fault, "The letter {Letter} cannot be drawn.", key.Item2.ToString());
            work.Reset();
            idle.Push(work);
            if (Stopwatch.GetElapsedTime(start) > allowed) return;
        }
    }

    Stamp? Ready(Font font, Rune letter, float size, float rim) =>
        stamps.TryGetValue((font, letter, size, rim), out var stamp) && !stamp.IsGone ? stamp : null;

    Work Order(Font font, Rune letter, float size, float rim)
    {
        var key = (font, letter, size, rim);
        if (pending.TryGetValue(key, out var work)) return work;
        work = idle.TryPop(out var free) ? free : new();
        (work.Font, work.Letter, work.Size, work.Rim) = key;
        backlog.Start(work);
        return pending[key] = work;
    }

    // Every size of window has its own sizes of letter, so the list would only ever grow.
    void ForgetEvicted()
    {
        evictionsSeen = atlas.Evictions;
        foreach (var (key, stamp) in stamps)
            if (stamp.IsGone) stamps.Remove(key);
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
        public Font Font { get; set; } = null!;
        public Rune Letter { get; set; }
        public float Size { get; set; }
        public float Rim { get; set; }

        protected override Raster Rasterise() => Font.Rasterise(Letter, Size, Rim);
    }
}
