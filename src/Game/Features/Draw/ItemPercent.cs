namespace Embertrail.Game;

/// <summary>The two boxes that the draw sells.</summary>
public enum BoxType
{
    Normal,
    Luxury,
}

/// <summary>A quality's chance in each box, in percent, and the points that it gains per draw level.</summary>
public sealed record ItemPercent(
    EquipmentQuality equipmentQuality,
    float normalProbability,
    float normalLevelUpGain,
    float luxuryProbability,
    float luxuryLevelUpGain)
{
    public float GetRate(BoxType boxType) => boxType switch
    {
        BoxType.Normal => normalProbability,
        BoxType.Luxury => luxuryProbability,
        _ => 0,
    };

    public float GetGain(BoxType boxType) => boxType == BoxType.Luxury ? luxuryLevelUpGain : normalLevelUpGain;

    public ItemPercent WithRate(BoxType boxType, float rate) =>
        boxType == BoxType.Luxury ? this with { luxuryProbability = rate } : this with { normalProbability = rate };

    /// <summary>Rolls a quality among those that are in stock; null when none of them has a chance.</summary>
    public static EquipmentQuality? Roll(
        IEnumerable<ItemPercent> odds, BoxType boxType, Func<EquipmentQuality, bool> inStock) =>
        Odds.Pick(odds.Where(row => inStock(row.equipmentQuality)), row => row.GetRate(boxType))
            ?.equipmentQuality;
}
