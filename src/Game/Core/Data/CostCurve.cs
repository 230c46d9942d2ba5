namespace Embertrail.Game;

/// <summary>The curve that every levelled price follows: base × g^L × (g^(L+1) − 1) / (g − 1).</summary>
public static class CostCurve
{
    public static DynamicUnit At(int level, DynamicUnit baseCost, float growth) =>
        baseCost * MathF.Pow(growth, level) * (MathF.Pow(growth, level + 1) - 1) / (growth - 1);

    public static float At(int level, float baseCost, float growth) =>
        MathF.Pow(growth, level) * baseCost * (MathF.Pow(growth, level + 1) - 1) / (growth - 1);
}
