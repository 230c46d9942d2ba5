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
        Patches = slice is { } edges ? [.. FindSlicePatches(edges)]
            : ink.Width * ink.Height < 64 * Cell * Cell ? [new(Area, IsSolid: false)]
            : [.. FindPatches()];
    }

    public int Width => ink.Width;
    public int Height => ink.Height;

    /// <summary>The size of one pixel, in the frame's units.</summary>
    public Vector2 Texel { get; }

    /// <summary>The part of the frame that is left after trimming.</summary>
    public Rect Area => InFrame(ink);

    /// <summary>Covers the ink. A backdrop is mostly holes, and filling them would cost as much as the rest.</summary>
    public Patch[] Patches { get; }

    public ReadOnlySpan<uint> Row(int y) => WholeRow(ink.Top + y).Slice(ink.Left, ink.Width);

    public void Dispose() => bitmap.Dispose();

    ReadOnlySpan<uint> WholeRow(int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    Rect InFrame(SKRectI pixels) => new(
        frame.X + pixels.Left * Texel.X, frame.Y + pixels.Top * Texel.Y,
        pixels.Width * Texel.X, pixels.Height * Texel.Y);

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

    // Each slice is drawn apart, and an edge is stretched along its length, so it is cut across into bands: but for
    // its rim, the frame of a window lets nothing through. The cuts fall just where the slices meet, or a sliver of one
    // would be drawn beside the next.
    IEnumerable<Patch> FindSlicePatches(Edges slice)
    {
        var inked = Area;
        float[] xs = LinesOf(inked.X, frame.X + slice.Left, frame.Right - slice.Right, inked.Right);
        float[] ys = LinesOf(inked.Y, frame.Y + slice.Top, frame.Bottom - slice.Bottom, inked.Bottom);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (cell.IsEmpty) continue;
                var strips = (row == 1) == (column == 1) ? [cell] : row == 1 ? Columns(cell) : Rows(cell);
                foreach (var patch in RunsOf(strips)) yield return patch;
            }
        }

        static float[] LinesOf(float start, float first, float second, float end)
        {
            float a = Math.Clamp(first, start, end);
            return [start, a, Math.Clamp(second, a, end), end];
        }
    }

    IEnumerable<Rect> Rows(Rect cell)
    {
        for (int y = (int)MathF.Floor((cell.Y - frame.Y) / Texel.Y); frame.Y + y * Texel.Y < cell.Bottom; y++)
        {
            float top = Math.Max(cell.Y, frame.Y + y * Texel.Y), bottom = Math.Min(cell.Bottom, frame.Y + (y + 1) * Texel.Y);
            if (bottom > top) yield return cell with { Y = top, Height = bottom - top };
        }
    }

    IEnumerable<Rect> Columns(Rect cell)
    {
        for (int x = (int)MathF.Floor((cell.X - frame.X) / Texel.X); frame.X + x * Texel.X < cell.Right; x++)
        {
            float left = Math.Max(cell.X, frame.X + x * Texel.X), right = Math.Min(cell.Right, frame.X + (x + 1) * Texel.X);
            if (right > left) yield return cell with { X = left, Width = right - left };
        }
    }

    // Neighbouring strips that let the same through make one patch.
    IEnumerable<Patch> RunsOf(IEnumerable<Rect> strips)
    {
        var (run, cover) = (default(Rect), Cover.None);
        foreach (var strip in strips)
        {
            var next = CoverOf(Around(strip));
            if (!run.IsEmpty && next == cover)
            {
                run = strip.X == run.X ? run with { Height = strip.Bottom - run.Y } : run with { Width = strip.Right - run.X };
                continue;
            }
            if (cover != Cover.None) yield return new(run, cover == Cover.Solid);
            (run, cover) = (strip, next);
        }
        if (cover != Cover.None) yield return new(run, cover == Cover.Solid);
    }

    // The pixels that a part of the frame touches.
    SKRectI Around(Rect part) => new(
        (int)MathF.Floor((part.X - frame.X) / Texel.X), (int)MathF.Floor((part.Y - frame.Y) / Texel.Y),
        (int)MathF.Ceiling((part.Right - frame.X) / Texel.X), (int)MathF.Ceiling((part.Bottom - frame.Y) / Texel.Y));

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
