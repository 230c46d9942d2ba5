namespace Embertrail.Game;

/// <summary>The picture of a chest of each quality and type.</summary>
[TableFile("icons/chests.json")]
public sealed record WeaponChestItemDataSO(IReadOnlyList<WeaponChestItemData> items) : ITable
{
    void ITable.Check(TableCheck check) => check.Covers(nameof(items), items.Select(row => (row.quality, row.type)),
        from quality in Enum.GetValues<EquipmentQuality>()
        from type in Enum.GetValues<EquipmentType>()
        select (quality, type));
}

/// <summary>The picture of one chest.</summary>
public sealed record WeaponChestItemData(EquipmentQuality quality, EquipmentType type, Art icon);
