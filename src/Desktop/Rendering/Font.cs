using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Embertrail.Desktop;

/// <summary>One font file: the outlines of its letters and their kerned advances. A letter it lacks is a box.</summary>
sealed unsafe class Font
{
    // Outlines are taken this large and scaled, so that no size is hinted out of proportion.
    const float Em = 1000;

    static readonly Shaping.Feature NoLigatures = Shaping.Feature.Parse("-liga");

    // The wrapper's own Shape copies the features into a new array on every call.
    static readonly delegate* unmanaged<nint, nint, Shaping.Feature*, uint, void> ShapeText =
        (delegate* unmanaged<nint, nint, Shaping.Feature*, uint, void>)NativeLibrary.GetExport(
            NativeLibrary.Load("libHarfBuzzSharp", typeof(Shaping.Font).Assembly, null), "hb_shape");

    readonly SKFont outlines;
    readonly Shaping.Font shaper;

    // A pair of letters first met while the game runs, as a clock ticks over, is measured without allocating.
    readonly Shaping.Buffer pair = new();
    readonly Dictionary<(Rune, Rune), float> advances = new(capacity: 2048);

    public Font(string file)
    {
        string path = Assets.PathOf("fonts", file);
        outlines = new(SKTypeface.FromData(SKData.CreateCopy(File.ReadAllBytes(path))), Em);
        outlines.Hinting = SKFontHinting.None;
        shaper = new(new Shaping.Face(Shaping.Blob.FromFile(path), 0));
        shaper.SetScale((int)Em, (int)Em);
        CapHeight = Math.Abs(outlines.Metrics.CapHeight) / Em;
    }

    /// <summary>In ems.</summary>
    public float CapHeight { get; }

    /// <summary>The ems from a letter to the one after it. Any thread.</summary>
    public float Advance(Rune letter, Rune next)
    {
        lock (advances) return AdvanceOf(letter, next);
    }

    float AdvanceOf(Rune letter, Rune next)
    {
        if (advances.TryGetValue((letter, next), out float advance)) return advance;
        pair.ClearContents();
        pair.AddUtf32([letter.Value, next.Value]);
        pair.Direction = Shaping.Direction.LeftToRight;
        pair.Script = Shaping.Script.Latin;
        var features = NoLigatures;
        ShapeText(shaper.Handle, pair.Handle, &features, 1);
        return advances[(letter, next)] = pair.Length == 0 ? 0 : pair.GetGlyphPositionSpan()[0].XAdvance / Em;
    }

    // Letters are rasterised on several threads at once, and the wrapper promises nothing of that.
    SKPath OutlineOf(Rune letter)
    {
        lock (outlines) return outlines.GetGlyphPath(outlines.GetGlyph(letter.Value)) ?? new SKPath();
    }

    /// <summary>A letter in white, swollen by a rim, in a frame of pixels around the start of its baseline. Any thread.</summary>
    public Raster Rasterise(Rune letter, float size, float rim) =>
        RasteriseLine(letter.ToString(), size, rim, SKColors.White, SKColors.White);

    /// <summary>
    /// A whole line as its letters would be drawn one by one: first all of their rims, in the rim's colour, and then the
    /// letters, in theirs. Without a rim it is white, to be tinted. Any thread.
    /// </summary>
    public Raster RasteriseLine(string line, float size, float rim, SKColor color, SKColor rimColor)
    {
        var letters = new List<(SKPath Path, float X)>();
        var bounds = SKRect.Empty;
        for (var pen = new Pen(this, line); pen.MoveNext();)
        {
            if (Rune.IsWhiteSpace(pen.Letter)) continue;
            var path = OutlineOf(pen.Letter);
            var box = path.Bounds;
            box.Offset(pen.X * Em, 0);
            bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
            letters.Add((path, pen.X * Em));
        }
        try
        {
            var box = SKMatrix.CreateScale(size / Em, size / Em).MapRect(bounds);
            var frame = SKRectI.Ceiling(SKRect.Inflate(box, rim + 1, rim + 1), outwards: true);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = 2 * rim * Em / size,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // Twice the pixels across keep a letter crisp wherever between two columns it starts.
            return new(new(frame.Left, frame.Top, frame.Width, frame.Height), new(2, 1), canvas =>
            {
                canvas.Scale(size / Em);
                if (rim > 0)
                {
                    paint.Color = rimColor;
                    Draw(canvas, paint);
                    paint.IsStroke = true;
                    Draw(canvas, paint);
                    paint.IsStroke = false;
                }
                paint.Color = rim > 0 ? color : SKColors.White;
                Draw(canvas, paint);
            });
        }
        finally
        {
            foreach (var (path, _) in letters) path.Dispose();
        }

        void Draw(SKCanvas canvas, SKPaint paint)
        {
            foreach (var (path, x) in letters)
            {
                canvas.Translate(x, 0);
                canvas.DrawPath(path, paint);
                canvas.Translate(-x, 0);
            }
        }
    }
}
