/*
 * Colours are immutable values that tint by multiplying, blend channel by channel and fade through
 * alpha alone; no operation here clamps its result to the range.
 */
namespace Embertrail.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>
    /// Takes 0xRRGGBB: 0xFF8000 gives R 1, G 128 / 255 and B 0. Bits above the lowest 24 are masked
    /// off, and alpha stays 1.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Color Faded(float opacity) => this with { A = A * opacity };
}
