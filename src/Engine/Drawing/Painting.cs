using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Shapes made of the painter's few strokes.</summary>
public static class Painting
{
    extension(IPainter painter)
    {
        /// <summary>A whole picture at its own size.</summary>
        public void Draw(Art art, in Matrix3x2 transform, Color tint) => painter.Draw(art, art.Bounds, transform, tint);

        /// <summary>A whole picture stretched over a rectangle, in nine slices if it has them.</summary>
        public void Draw(Art art, Rect target, in Matrix3x2 transform, Color tint)
        {
            if (art.Sprite is not { Exists: true } sprite || target.IsEmpty || tint.A <= 0) return;
            if (sprite.Drawing?.Slice is { } slice) painter.DrawSliced(sprite, slice, target, transform, tint);
            else painter.Draw(sprite, sprite.Bounds, target, transform, tint);
        }

        public void Fill(Rect area, in Matrix3x2 transform, Color color) => painter.Fill(
            Vector2.Transform(new(area.X, area.Y), transform),
            Vector2.Transform(new(area.Right, area.Y), transform),
            Vector2.Transform(new(area.Right, area.Bottom), transform),
            Vector2.Transform(new(area.X, area.Bottom), transform),
            color, color);
    }

    /// <summary>A picture with slices, as nine stretched parts of it.</summary>
    public static void DrawNinths(
        IPainter painter, Sprite sprite, Edges slice, Rect target, in Matrix3x2 transform, Color tint)
    {
        // Corners keep their shape, and shrink together when the target is too small for them.
        float fit = Math.Min(1, Math.Min(target.Width / slice.Size.X, target.Height / slice.Size.Y));
        for (int cell = 0; cell < 9; cell++)
        {
            var part = Ninth(target, slice, fit, cell);
            if (!part.IsEmpty) painter.Draw(sprite, Ninth(sprite.Bounds, slice, 1, cell), part, transform, tint);
        }
    }

    /// <summary>One of the nine parts of a rectangle, row by row from the top left.</summary>
    public static Rect Ninth(Rect whole, Edges slice, float fit, int cell)
    {
        ReadOnlySpan<float> xs = [whole.X, whole.X + slice.Left * fit, whole.Right - slice.Right * fit, whole.Right];
        ReadOnlySpan<float> ys = [whole.Y, whole.Y + slice.Top * fit, whole.Bottom - slice.Bottom * fit, whole.Bottom];
        var (row, column) = Math.DivRem(cell, 3);
        return new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }
}
