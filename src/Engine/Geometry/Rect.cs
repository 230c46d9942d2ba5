/*
 * Stores a corner and a size and derives the rest on each call; nothing clamps the size, so a zero
 * or negative width or height can arise and counts as empty.
 */
using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A rectangle of a picture, a canvas or the screen: y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Takes opposite corners in either order: (4, 1) and (0, 3) give centre (2, 2) and size (4,
    /// 2), so X is 0 and Y is 1.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => Around((a + b) / 2, Vector2.Abs(b - a));

    /// <summary>
    /// Right and bottom are excluded, so a point on the edge shared by two adjoining rectangles
    /// belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Inset(Edges by) => new(X + by.Left, Y + by.Top, Width - by.Size.X, Height - by.Size.Y);

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 10 and 15 to 20 give x 15, width
    /// -5.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        float x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        return new(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 by) => Around(
        Vector2.Transform(Centre, by),
        new(Math.Abs(by.M11 * Width) + Math.Abs(by.M21 * Height),
            Math.Abs(by.M12 * Width) + Math.Abs(by.M22 * Height)));
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);
}
