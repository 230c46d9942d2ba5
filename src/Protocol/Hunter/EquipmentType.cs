namespace Embertrail.Protocol;

/// <summary>The slot of a piece of equipment; <see cref="None"/> in a reward means any.</summary>
public enum EquipmentType
{
    None = 0,
    Weapon = 1,
    Helmet = 2,
    Armor = 3,
    Shield = 4,
}
