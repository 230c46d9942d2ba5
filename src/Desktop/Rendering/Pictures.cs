namespace Embertrail.Desktop;

/// <summary>Pictures at the scales at which they are drawn. A missing scale is rasterised in the background.</summary>
sealed class Pictures
{
    const int SmallestSide = 24, SketchedSide = 400, LargestSide = 4000, FineSide = 1000, OctavesApart = 6;

    readonly Backlog backlog;
    readonly Orders<(Sprite Sprite, int Rung)> orders;
    readonly HashSet<Sprite> broken = [];

    public Pictures(Atlas atlas, Backlog backlog, ILogger log)
    {
        this.backlog = backlog;
        orders = new(atlas, backlog, key => Artwork.Rasterise(key.Sprite, Ladder.ScaleOf(key.Rung)), (key, fault) =>
        {
            if (broken.Add(key.Sprite)) log.LogError(fault, "The picture {Name} cannot be drawn.", key.Sprite.Name);
        });
    }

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

        Stamp? standIn = null;
        for (int apart = step; apart <= OctavesApart * 2 * Ladder.Step && standIn is null; apart += step)
            standIn = Ready(sprite, rung + apart) ?? Ready(sprite, rung - apart);

        // A large picture takes several frames, and a sketch of it at a quarter of the size does not: it comes first.
        bool hole = standIn is null && inView, sketched = side * scale > SketchedSide;
        if (hole && sketched) backlog.Miss(Order(sprite, rung - 4 * Ladder.Step));
        var work = Order(sprite, rung);
        if (hole && !sketched) backlog.Miss(work);
        return standIn;
    }

    /// <summary>Moves finished rasters into the atlas, for no longer than the time allowed.</summary>
    public void Collect(TimeSpan allowed) => orders.Collect(allowed);

    Stamp? Ready(Sprite sprite, int rung) => orders.Ready((sprite, rung));

    Backlog.Job Order(Sprite sprite, int rung) => orders.Order((sprite, rung));
}
