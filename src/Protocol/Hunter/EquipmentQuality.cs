namespace Embertrail.Protocol;

/// <summary>The rarity of a piece of equipment, lowest first.</summary>
public enum EquipmentQuality
{
    Normal = 1,
    Rare = 2,
    Epic = 3,
    Legend = 4,
    Transcendence = 5,
    Awakening = 6,
    Myth = 7,
    Supreme = 8,
}
