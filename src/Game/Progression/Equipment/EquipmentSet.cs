namespace Embertrail.Game;

/// <summary>The pieces of one type and quality as they are authored, from one star up.</summary>
public sealed record EquipmentSet(
    EquipmentType equipmentType,
    EquipmentQuality quality,
    Art art,
    string description,
    DynamicUnit baseLevelUpCost,
    float growthRate,
    IReadOnlyList<BaseAttribute> baseAttributes,
    IReadOnlyList<EquipmentSet.Piece> pieces)
{
    /// <summary>The set's rows, each with the set's attributes multiplied by the power of its star.</summary>
    public IEnumerable<EquipmentDataSO> Rows(IEnumerable<float> starPower) =>
        pieces.Zip(starPower).Select((star, index) => new EquipmentDataSO(
            star.First.id,
            star.First.name,
            description,
            equipmentType,
            quality,
            starCount: index + 1,
            icon: $"{art}@{index + 1}",
            [.. baseAttributes.Select(attribute => attribute.Scaled(star.Second))],
            baseLevelUpCost,
            growthRate));

    public sealed record Piece(string id, string name);
}
