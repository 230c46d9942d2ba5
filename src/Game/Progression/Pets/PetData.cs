namespace Embertrail.Game;

/// <summary>One pet in the catalogue: its own attributes, and the effects that it gives while equipped.</summary>
public sealed record PetData(
    string id,
    string petName,
    int starCount,
    EquipmentQuality quality,
    Art model,
    string description,
    DynamicUnit demonSoulBaseCost,
    float growthRate,
    IReadOnlyList<BaseAttribute> baseAttributes,
    IReadOnlyList<BaseAttribute> baseEquipEffects) : IStarred
{
    /// <summary>The figure at rest is its own icon.</summary>
    public Art icon => model;
}
