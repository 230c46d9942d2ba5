namespace Embertrail.Game;

/// <summary>One piece of equipment in the catalogue. Its icon is also what the hunter is seen to wear.</summary>
public sealed record EquipmentDataSO(
    string id,
    string equipmentName,
    string description,
    EquipmentType equipmentType,
    EquipmentQuality quality,
    int starCount,
    Art icon,
    IReadOnlyList<BaseAttribute> baseAttributes,
    DynamicUnit baseLevelUpCost,
    float growthRate) : IStarred;
