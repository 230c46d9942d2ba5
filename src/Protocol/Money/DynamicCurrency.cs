namespace Embertrail.Protocol;

/// <summary>The currencies whose amounts are <see cref="DynamicUnit"/> values.</summary>
public enum DynamicCurrency
{
    Soul = 0,
    Gold = 1,
    MagicX = 2,
    Oil = 3,
    EnchancementStone = 4,
}
