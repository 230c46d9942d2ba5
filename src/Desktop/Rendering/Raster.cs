using System.Runtime.InteropServices;
using SkiaSharp;

namespace Embertrail.Desktop;

/// <summary>Vector shapes turned into premultiplied pixels, on any thread, and trimmed to where there is ink.</summary>
sealed class Raster : IDisposable
{
    const int Cell = 32;

    readonly SKBitmap bitmap;
    readonly Rect frame;
    readonly SKRectI ink;

    /// <param name="frame">What to rasterise. It is mapped onto whole pixels, so tiles meet without a seam.</param>
    /// <param name="scale">Pixels per unit of the frame.</param>
    public Raster(Rect frame, Vector2 scale, Action<SKCanvas> paint, Edges? slice = null)
    {
        this.frame = frame;
        var size = Vector2.Max(Vector2.One, Vector2.Round(frame.Size * scale));
        bitmap = new((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        Texel = frame.Size / size;
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1 / Texel.X, 1 / Texel.Y);
        canvas.Translate(-frame.X, -frame.Y);
        paint(canvas);

        ink = FindInk();
        Patches = ink.Width * ink.Height < 64 * Cell * Cell ? [new(Area, IsSolid: false)] : [.. FindPatches()];
        HasSolidMiddle = slice is { } edges && CoverOf(InPixels(frame.Inset(edges))) == Cover.Solid;
    }

    public int Width => ink.Width;
    public int Height => ink.Height;

    /// <summary>The size of one pixel, in the frame's units.</summary>
    public Vector2 Texel { get; }

    /// <summary>The part of the frame that is left after trimming.</summary>
    public Rect Area => InFrame(ink);

    /// <summary>Covers the ink. A backdrop is mostly holes, and filling them would cost as much as the rest.</summary>
    public Patch[] Patches { get; }

    /// <summary>Whether it has nine slices, and the one in the middle is opaque.</summary>
    public bool HasSolidMiddle { get; }

    public ReadOnlySpan<uint> Row(int y) => WholeRow(ink.Top + y).Slice(ink.Left, ink.Width);

    public void Dispose() => bitmap.Dispose();

    ReadOnlySpan<uint> WholeRow(int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    Rect InFrame(SKRectI pixels) => new(
        frame.X + pixels.Left * Texel.X, frame.Y + pixels.Top * Texel.Y,
        pixels.Width * Texel.X, pixels.Height * Texel.Y);

    SKRectI InPixels(Rect part) => SKRectI.Round(SKRect.Create(
        (part.X - frame.X) / Texel.X, (part.Y - frame.Y) / Texel.Y, part.Width / Texel.X, part.Height / Texel.Y));

    SKRectI FindInk()
    {
        var found = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = WholeRow(y);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            found = new(
                Math.Min(found.Left, first), Math.Min(found.Top, y),
                Math.Max(found.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        return found.Bottom == 0 ? new(0, 0, 1, 1) : WithMargin(found);
    }

    // Filtering fades an edge out over the next pixel, so that one belongs to the picture.
    SKRectI WithMargin(SKRectI pixels) => SKRectI.Intersect(SKRectI.Inflate(pixels, 1, 1), bitmap.Info.Rect);

    IEnumerable<Patch> FindPatches()
    {
        for (int top = ink.Top; top < ink.Bottom; top += Cell)
        {
            int bottom = Math.Min(top + Cell, ink.Bottom);
            for (int left = ink.Left, right; left < ink.Right; left = right)
            {
                var cover = CoverOf(new(left, top, right = left + Cell, bottom));
                while (right < ink.Right && CoverOf(new(right, top, right + Cell, bottom)) == cover) right += Cell;
                if (cover != Cover.None)
                    yield return new(InFrame(new(left, top, Math.Min(right, ink.Right), bottom)), cover == Cover.Solid);
            }
        }
    }

    Cover CoverOf(SKRectI pixels)
    {
        pixels = WithMargin(pixels);
        bool inked = false, holed = false;
        for (int y = pixels.Top; y < pixels.Bottom && !(inked && holed); y++)
        {
            var row = WholeRow(y)[pixels.Left..pixels.Right];
            inked |= row.ContainsAnyExcept(0u);
            holed |= row.ContainsAnyInRange(0u, 0xFEFFFFFF);
        }
        return !inked ? Cover.None : holed ? Cover.Partial : Cover.Solid;
    }

    enum Cover { None, Partial, Solid }
}
