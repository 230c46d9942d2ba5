namespace Embertrail.Desktop;

/// <summary>
/// The scales at which things are rasterised, counted in eighths of an octave. Most take every fourth, two to an octave:
/// a tween passes only a few, and shrinking from the next one up is smooth without mipmaps. What is larger than the
/// atlas, a backdrop, takes every one, since it is not tweened and half an octave too many would nearly double it.
/// </summary>
static class Ladder
{
    const int PerOctave = 8;

    /// <summary>How far apart the usual rungs are.</summary>
    public const int Step = 4;

    public static int RungAbove(float scale) => Step * (int)MathF.Ceiling(PerOctave / Step * MathF.Log2(scale));

    public static int FineRungAbove(float scale) => (int)MathF.Ceiling(PerOctave * MathF.Log2(scale));

    public static float ScaleOf(int rung) => MathF.Pow(2, rung / (float)PerOctave);
}
