using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Embertrail.Desktop;

/// <summary>The shapes of the SVG pictures. Parsing costs far more than painting, so each is parsed once.</summary>
static class Artwork
{
    // Most likely first. Monsters and the other backdrops are parsed as they come near.
    static readonly string[] LikelyPictures =
    [
        "app-icon", "backdrops/title", "logo", "ui/", "icons/", "fx/", "gear/", "pets/", "badges/", "flags/", "arena/",
        "games/",
    ];

    static readonly string[] LikelyFigures = ["hunter/", "pets/", "costumes/", "skins/"];

    static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> Parsed = new();

    public static Raster Rasterise(Sprite sprite, float scale) =>
        new(sprite.Bounds, new(scale), canvas => canvas.DrawPicture(ShapesOf(sprite)), sprite.Drawing?.Slice);

    /// <summary>Parses, in the background, what windows are made of.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        foreach (var art in Among(LikelyPictures).Concat(Among(LikelyFigures).SelectMany(LimbsOf)))
            if (art.Sprite is { } sprite) ShapesOf(sprite);
    });

    public static SKPicture ShapesOf(Sprite sprite) =>
        Parsed.GetOrAdd(sprite, sprite => new(() => Parse(sprite))).Value;

    static IEnumerable<Art> Among(string[] folders) =>
        from folder in folders
        from name in Drawing.Names
        where name.StartsWith(folder, StringComparison.Ordinal)
        from grade in GradesOf(name)
        select (Art)grade;

    static IEnumerable<Art> LimbsOf(Art figure) =>
        from limb in figure.Sprite?.Drawing?.Limbs ?? [] where !limb.IsEmpty select figure.Limb(limb.Id);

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
