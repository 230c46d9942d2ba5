using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Embertrail.Desktop;

/// <summary>The shapes of the SVG pictures. Parsing costs far more than painting, so each is parsed once.</summary>
static class Artwork
{
    // Most likely first. Figures are parsed by the limb, as they come near.
    static readonly string[] Likely =
        ["app-icon", "backdrops/title", "logo", "ui/", "icons/", "fx/", "gear/", "badges/", "flags/"];

    static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> Parsed = new();

    public static Raster Rasterise(Sprite sprite, float scale) =>
        new(sprite.Bounds, new(scale), canvas => canvas.DrawPicture(ShapesOf(sprite)), sprite.Drawing?.Slice);

    /// <summary>Parses, in the background, what windows are made of.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        foreach (string name in Likely.SelectMany(folder => Drawing.Names.Where(name => name.StartsWith(folder))))
            foreach (Art art in GradesOf(name))
                if (art.Sprite is { } sprite) ShapesOf(sprite);
    });

    public static SKPicture ShapesOf(Sprite sprite) =>
        Parsed.GetOrAdd(sprite, sprite => new(() => Parse(sprite))).Value;

    static IEnumerable<string> GradesOf(string name) => Drawing.Find(name) is { Grades: > 1 and var grades }
        ? Enumerable.Range(1, grades).Select(grade => $"{name}@{grade}")
        : [name];

    // Recorded anew in the picture's own coordinates, which also lets go of the parser's bulky model.
    static SKPicture Parse(Sprite sprite)
    {
        using var svg = new SKSvg();
        var shapes = svg.FromSvg(sprite.Drawing?.SvgOf(sprite) ?? "")
            ?? throw new InvalidDataException($"{sprite.File}.svg is not a picture.");
        var frame = sprite.Bounds;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(frame.X, frame.Y, frame.Width, frame.Height));
        canvas.Translate(frame.X, frame.Y);
        canvas.Scale(frame.Width / shapes.CullRect.Width, frame.Height / shapes.CullRect.Height);
        canvas.DrawPicture(shapes);
        return recorder.EndRecording();
    }
}
