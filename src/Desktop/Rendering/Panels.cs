namespace Embertrail.Desktop;

/// <summary>
/// Small pictures with slices, the frames of cells, buttons and bars, rasterised whole at the size at which they rest:
/// one quad in place of nine or more, which on a page of cells is half of what there is to hand over. A size is ordered
/// only once it has held for a while, so that a bar as it fills, or a window as it opens, is drawn in nine parts.
/// </summary>
sealed class Panels
{
    const int LargestArea = 256 * 256, LargestSide = 512, FramesToHold = 20;

    readonly Orders<Key> orders;
    readonly HashSet<Sprite> broken = [];
    readonly Steadiness<Key> steadiness = new(FramesToHold);

    public Panels(Atlas atlas, Backlog backlog, ILogger log)
    {
        // A panel that cannot be rasterised whole is drawn in its parts, and told of once.
        orders = new(atlas, backlog, key => Artwork.RasteriseSliced(
            key.Sprite, key.Sprite.Drawing!.Slice!.Value, key.Width, key.Height, key.Scale), (key, fault) =>
            {
                if (broken.Add(key.Sprite))
                    log.LogError(fault, "The panel {Name} cannot be drawn whole.", key.Sprite.Name);
            }, canWait: true);
    }

    /// <summary>The panel at this size in whole pixels, or null where it is to be drawn in its parts.</summary>
    public Stamp? Find(Sprite sprite, int width, int height, float scale)
    {
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > LargestSide || width * height > LargestArea)
            return null;
        var key = new Key(sprite, width, height, scale);
        if (orders.Ready(key) is { } stamp) return stamp;
        if (!broken.Contains(sprite) && steadiness.Holds(key)) orders.Order(key);
        return null;
    }

    /// <summary>Moves finished panels into the atlas, and forgets the sizes that did not hold.</summary>
    public void Collect(TimeSpan allowed)
    {
        orders.Collect(allowed);
        steadiness.NextFrame();
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale);
}
