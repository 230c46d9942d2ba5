using SkiaSharp;

namespace Embertrail.Desktop;

/// <summary>
/// Lines of text at rest, rasterised whole with their rims: one quad in place of one or two for each letter, which is
/// most of what a window hands over. A line is ordered once it has held for a while, so that a number as it counts, or
/// text as it fades in a changing colour, is drawn letter by letter.
/// </summary>
sealed class Lines
{
    // Wider than this, a line would need a texture of its own; a paragraph's lines are narrower.
    const float WidestPixels = 1000, TallestPixels = 200;
    const int FramesToHold = 20, MostUnfit = 1024;

    readonly Fonts fonts;
    readonly Orders<Key> orders;

    // Sized for all it may hold, since a line is found unfit in a frame in which nothing else is new.
    readonly HashSet<Key> unfit = new(capacity: MostUnfit);
    readonly Steadiness<Key> steadiness = new(FramesToHold);

    public Lines(Atlas atlas, Backlog backlog, Fonts fonts, ILogger log)
    {
        this.fonts = fonts;

        // A line that cannot be rasterised whole is drawn letter by letter; the first such fault is told of.
        bool told = false;
        orders = new(atlas, backlog, key => fonts[key.Face].RasteriseLine(
            key.Line, key.Size, key.Rim, new(key.Color), new(key.RimColor)), (key, fault) =>
            {
                if (unfit.Count < MostUnfit) unfit.Add(key);
                if (!told) log.LogError(fault, "The line {Line} cannot be drawn whole.", key.Line);
                told = true;
            }, canWait: true);
    }

    /// <summary>
    /// The line at this size in pixels, or null where it is to be drawn letter by letter. With a rim, which only opaque
    /// text has whole, its colours are in it; without one it is white, to be tinted.
    /// </summary>
    public Stamp? Find(string line, in TextStyle style, float size, float rim)
    {
        // Letter by letter, a faded rim shows through the faded letters; whole, it would not.
        if (rim > 0 && (style.Color.A < 1 || style.OutlineColor.A < 1)) return null;

        var (color, rimColor) = rim > 0 ? (Rgb(style.Color), Rgb(style.OutlineColor)) : (0u, 0u);
        var key = new Key(style.Face, line, size, rim, color, rimColor);
        if (orders.Ready(key) is { } stamp) return stamp;
        if (unfit.Contains(key) || !steadiness.Holds(key)) return null;

        // Measured only once it is wanted, since measuring walks the line as drawing it letter by letter would.
        if (2 * (fonts.Width(line, style.Face, size) + 2 * rim) <= WidestPixels && size + 2 * rim <= TallestPixels)
            orders.Order(key);
        else if (unfit.Count < MostUnfit)
            unfit.Add(key);
        return null;
    }

    /// <summary>Moves finished lines into the atlas, and forgets those that did not hold.</summary>
    public void Collect(TimeSpan allowed)
    {
        orders.Collect(allowed);
        steadiness.NextFrame();
    }

    static uint Rgb(Color color) => 0xFF000000 | Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);

    static uint Byte(float channel) => (uint)Math.Round(Math.Clamp(channel, 0, 1) * 255);

    readonly record struct Key(Typeface Face, string Line, float Size, float Rim, uint Color, uint RimColor);
}
