using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Receives one frame, back to front. Transforms lead to window pixels, y down.</summary>
public interface IPainter
{
    /// <summary>Stretches the part <paramref name="source"/> (in art pixels) of a picture over the target.</summary>
    void Draw(Sprite sprite, Rect source, Rect target, in Matrix3x2 transform, Color tint);

    /// <summary>
    /// Stretches a picture with slices over the target: its corners keep their shape, its edges stretch along their
    /// length and its middle both ways. A painter may draw it in one piece where it is at rest.
    /// </summary>
    void DrawSliced(Sprite sprite, Edges slice, Rect target, in Matrix3x2 transform, Color tint) =>
        Painting.DrawNinths(this, sprite, slice, target, transform, tint);

    /// <summary>Draws one line of plain text in a line box as high as the style's size.</summary>
    void Write(string line, Vector2 topLeft, in TextStyle style, in Matrix3x2 transform);

    /// <summary>Fills the quadrilateral a, b, c, d (in window pixels), shading from edge a-b to edge c-d.</summary>
    void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color from, Color to);

    /// <summary>Confines what follows to a rectangle of window pixels.</summary>
    void Clip(Rect area);
}

/// <summary>Measures text as the painter will draw it.</summary>
public interface ITextMetrics
{
    /// <summary>The advance of one line, in the same units as the size and in proportion to it.</summary>
    float Width(ReadOnlySpan<char> line, Typeface face, float size);
}

public enum Typeface { Bold, Regular }

/// <summary>
/// How a line is drawn. <paramref name="Size"/> is the font's em; capitals are centred in a line box of that height.
/// <paramref name="Outline"/> is the thickness, outside the letters, of a rim in the outline colour.
/// </summary>
public readonly record struct TextStyle(Typeface Face, float Size, Color Color, float Outline, Color OutlineColor);
