namespace Embertrail.Game;

/// <summary>What equipment and pets share: they are won one at a time, and spare copies buy their levels.</summary>
public abstract class Collectible : IRewardData
{
    public abstract int Level { get; set; }

    /// <summary>The spare copies.</summary>
    public abstract int Count { get; set; }

    public int AmountUpCost => Level / 5 + 2;
    public bool HasCopiesToLevelUp => Count >= AmountUpCost;

    public abstract ItemType GetItemType();

    public abstract Art GetIcon();

    public abstract int GetQuality();

    public float GetValue() => 1;

    public DynamicUnit GetDynamicValue() => DynamicUnit.Zero;
}
