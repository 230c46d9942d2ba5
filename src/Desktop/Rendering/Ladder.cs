namespace Embertrail.Desktop;

/// <summary>
/// The scales at which things are rasterised, two to an octave: a tween passes only a few, and shrinking from the
/// next one up is smooth without mipmaps.
/// </summary>
static class Ladder
{
    public static int RungAbove(float scale) => (int)MathF.Ceiling(2 * MathF.Log2(scale));

    public static float ScaleOf(int rung) => MathF.Pow(2, rung / 2f);
}
