namespace Embertrail.Game;

/// <summary>A pet: its catalogue row, its level, its spare copies, and whether it is owned or equipped.</summary>
public sealed class Pet(PetData row, int level = 0, int count = 0, ItemTgStatus status = ItemTgStatus.Default)
    : Collectible
{
    public Pet(PetData row, PetJSData record) : this(row, record.level, record.count, (ItemTgStatus)record.status)
    {
    }

    public PetData DataSO => row;
    public override int Level { get; set; } = level;
    public override int Count { get; set; } = count;
    public ItemTgStatus Status { get; set; } = status;

    /// <summary>Its own attack and attack interval, worked out from the level on each read.</summary>
    public IReadOnlyList<Attribute> Attributes => row.baseAttributes.At(Level);

    /// <summary>What it gives the hunter while it is equipped.</summary>
    public IReadOnlyList<Attribute> EquipEffectAttributes => row.baseEquipEffects.At(Level);

    public DynamicUnit DemonSoulCost => CostCurve.At(Level, row.demonSoulBaseCost, row.growthRate);

    /// <summary>The equipped pets of any player's records. One that the catalogue does not know is skipped.</summary>
    public static IReadOnlyList<Pet> EquippedOf(IEnumerable<PetJSData> records) =>
    [
        .. from record in records
           where (ItemTgStatus)record.status == ItemTgStatus.Equiped
           let row = PetMN.RowOf(record.id)
           where row is not null
           select new Pet(row, record),
    ];

    /// <summary>Does nothing when the souls are short.</summary>
    public void LevelUpBySoul()
    {
        if (!UserData.CheckBalance(DynamicCurrency.Soul, -DemonSoulCost)) return;
        UserData.UpdateBalance(DynamicCurrency.Soul, -DemonSoulCost);
        LevelUp();
    }

    /// <summary>Does nothing when the copies are short.</summary>
    public void LevelUpByAmount()
    {
        if (!HasCopiesToLevelUp) return;
        Count -= AmountUpCost;
        LevelUp();
    }

    /// <summary>One of its <see cref="Attributes"/>. A pet in battle asks often, so this allocates nothing.</summary>
    public DynamicUnit ValueOf(AttributeStyle style)
    {
        for (int i = 0; i < row.baseAttributes.Count; i++)
            if (row.baseAttributes[i].style == style) return row.baseAttributes[i].GetValueAttributeByLevel(Level);
        return default;
    }

    public PetJSData ToRecord() => new(row.id, Level, Count, Status);

    public JsonObject ToJSON() => ToRecord().ToJson();

    public override ItemType GetItemType() => ItemType.Pet;

    public override Art GetIcon() => row.icon;

    public override int GetQuality() => (int)row.quality;

    void LevelUp()
    {
        Level++;
        QuestManager.UpdateQuestProgress(QuestID.A_UpgradePet, 1);
    }
}
