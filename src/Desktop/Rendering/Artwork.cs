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

    /// <summary>
    /// A picture with slices stretched over a frame of whole pixels, as its nine parts would be drawn at this scale.
    /// Each part is painted from the shapes themselves, so a stretched edge is as sharp as a corner.
    /// </summary>
    public static Raster RasteriseSliced(Sprite sprite, Edges slice, int width, int height, float scale)
    {
        var target = new Rect(0, 0, width, height);
        var corners = new Edges(slice.Left * scale, slice.Top * scale, slice.Right * scale, slice.Bottom * scale);
        float fit = Math.Min(1, Math.Min(width / corners.Size.X, height / corners.Size.Y));
        return new(target, Vector2.One, canvas =>
        {
            var shapes = ShapesOf(sprite);
            for (int cell = 0; cell < 9; cell++)
            {
                var from = Painting.Ninth(sprite.Bounds, slice, 1, cell);
                var to = Painting.Ninth(target, corners, fit, cell);
                if (from.IsEmpty || to.IsEmpty) continue;

                // Unsmoothed, each edge falls on the same pixels as its neighbour's: there is no seam and no overlap.
                canvas.Save();
                canvas.ClipRect(SKRect.Create(to.X, to.Y, to.Width, to.Height), antialias: false);
                canvas.Translate(to.X, to.Y);
                canvas.Scale(to.Width / from.Width, to.Height / from.Height);
                canvas.Translate(-from.X, -from.Y);
                canvas.DrawPicture(shapes);
                canvas.Restore();
            }
        });
    }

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
