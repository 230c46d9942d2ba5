namespace Embertrail.Server;

/// <summary>Something that a stage drops; for a currency, <paramref name="Quality"/> says which.</summary>
internal sealed record StageDrop(
    ItemType ItemType, int Quality = 0, EquipmentType EType = EquipmentType.None, int Star = 0);
