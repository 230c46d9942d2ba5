using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>Four corners in the window, shaded from edge A-B to edge C-D, that show a part of a texture.</summary>
readonly record struct Quad(
    Texture2D Texture, Rect Part, Vector2 A, Vector2 B, Vector2 C, Vector2 D, Color From, Color To)
{
    public Rect Bounds { get; } = Rect.Between(
        Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    /// <summary>Whether it is an upright rectangle of one tint, and so can be cut.</summary>
    public bool IsPlain => A.Y == B.Y && B.X == C.X && C.Y == D.Y && D.X == A.X && From == To;

    /// <summary>The piece of a plain quad that lies in an area within its bounds.</summary>
    public Quad Cut(Rect area)
    {
        var (start, end, scale) = (area.TopLeft, new Vector2(area.Right, area.Bottom), Part.Size / (C - A));
        var (corner, size) = (Part.TopLeft + (start - A) * scale, area.Size * scale);
        return new(
            Texture, new(corner.X, corner.Y, size.X, size.Y),
            start, new(end.X, start.Y), end, new(start.X, end.Y), From, To);
    }

    public void Write(Span<VertexPositionColorTexture> corners, float depth)
    {
        var top = Premultiplied(From);
        var bottom = To == From ? top : Premultiplied(To);
        corners[0] = new(new(A.X, A.Y, depth), top, new(Part.X, Part.Y));
        corners[1] = new(new(B.X, B.Y, depth), top, new(Part.Right, Part.Y));
        corners[2] = new(new(C.X, C.Y, depth), bottom, new(Part.Right, Part.Bottom));
        corners[3] = new(new(D.X, D.Y, depth), bottom, new(Part.X, Part.Bottom));
    }

    static Xna.Color Premultiplied(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
