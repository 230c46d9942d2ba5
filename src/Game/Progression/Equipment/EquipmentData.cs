namespace Embertrail.Game;

/// <summary>What pays for a level of equipment.</summary>
public enum LevelUpType
{
    ByStone,
    ByEquipmentAmount,
}

/// <summary>A piece of equipment: its catalogue row and the player's record of it.</summary>
public sealed class EquipmentData(EquipmentDataSO row, EquipmentJSData record) : Collectible
{
    /// <summary>A piece as it is found: level 0, and one copy unless told otherwise.</summary>
    public EquipmentData(EquipmentDataSO row, int count = 1) : this(row, new EquipmentJSData(row.id, level: 0, count))
    {
    }

    public EquipmentDataSO Data => row;
    public EquipmentJSData JSData => record;

    public override int Level
    {
        get => record.level;
        set => record.level = value;
    }

    public override int Count
    {
        get => record.count;
        set => record.count = value;
    }

    /// <summary>Worked out from the level on each read, so they are never behind it.</summary>
    public IReadOnlyList<Attribute> equipmentAttributes => row.baseAttributes.At(Level);

    public DynamicUnit StoneUpCost => CostCurve.At(Level, row.baseLevelUpCost, row.growthRate);

    public ItemTgStatus CheckStatus(HunterDataJS wearer) =>
        wearer.isEquip(row.id) ? ItemTgStatus.Equiped
        : Level <= 0 && Count <= 0 ? ItemTgStatus.Lock
        : ItemTgStatus.Default;

    public bool CanUpgrade(LevelUpType type) => type switch
    {
        LevelUpType.ByStone => UserData.CheckBalance(DynamicCurrency.EnchancementStone, -StoneUpCost),
        LevelUpType.ByEquipmentAmount => HasCopiesToLevelUp,
        _ => false,
    };

    public void UpgradeByStone()
    {
        UserData.UpdateBalance(DynamicCurrency.EnchancementStone, -StoneUpCost);
        LevelUp();
    }

    public void UpgradeByAmount()
    {
        Count -= AmountUpCost;
        LevelUp();
    }

    public JsonObject ToJSON() => record.ToJson();

    public override ItemType GetItemType() => ItemType.Equipment;

    public override Art GetIcon() => row.icon;

    public override int GetQuality() => (int)row.quality;

    void LevelUp()
    {
        Level++;
        QuestID? quest = row.equipmentType switch
        {
            EquipmentType.Weapon => QuestID.A_UpgradeWeapon,
            EquipmentType.Helmet => QuestID.A_UpgradeHelmet,
            EquipmentType.Armor => QuestID.A_UpgradeArmor,
            EquipmentType.Shield => QuestID.A_UpgradeShield,
            _ => null,
        };
        if (quest is { } id) QuestManager.UpdateQuestProgress(id, 1);
    }
}
