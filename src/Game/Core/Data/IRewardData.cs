namespace Embertrail.Game;

/// <summary>Something that the reward popup can show.</summary>
public interface IRewardData
{
    ItemType GetItemType();
    Art GetIcon();

    /// <summary>An <see cref="EquipmentQuality"/> for equipment and pets; for a currency, which one it is.</summary>
    int GetQuality();

    /// <summary>An amount, a count, or a buff's seconds.</summary>
    float GetValue();

    /// <summary>The amount of a large currency.</summary>
    DynamicUnit GetDynamicValue();
}
