namespace Embertrail.Playtest;

/// <summary>Wears the best piece of each type, and improves it with its copies and a share of his stones.</summary>
sealed class Gear(Bot bot) : Habit(bot, minutes: 4, firstMinute: 1.5)
{
    /// <summary>He judges a piece by what it will be a few upgrades on, as the first ones are cheap.</summary>
    const int Foresight = 12;

    protected override void Indulge() => Bot.Visit("Equipment", () =>
    {
        List<EquipmentData> outfit =
            [.. EquipmentSO.Types.Select(type => InventoryMN.ItemList.Where(Is(type)).MaxBy(Promise)!)];
        foreach (var piece in outfit.Where(piece => !Hunter.Instance.DataJS.isEquip(piece.Data.id)))
        {
            Select(piece);
            Bot.Press("Equip");
        }

        foreach (var piece in outfit.OrderBy(Reluctance))
        {
            float dearest = 1.5f * outfit.Min(Reluctance);
            bool WantsStones() => piece.CanUpgrade(LevelUpType.ByStone) && Reluctance(piece) <= dearest;
            if (!WantsStones() && !piece.CanUpgrade(LevelUpType.ByEquipmentAmount)) continue;
            Select(piece);
            Bot.Press("Upgrade");
            Bot.KeepPressing("Use copies");
            while (WantsStones() || IsSmallChange(piece)) Bot.Press("Use stones");
            Bot.Press("Close");
        }
    });

    static Func<EquipmentData, bool> Is(EquipmentType type) => piece => piece.Data.equipmentType == type;

    static float Promise(EquipmentData piece) =>
        piece.Data.baseAttributes[0].GetValueAttributeByLevel(Math.Max(piece.Level, Foresight)).FloatValue;

    static float Reluctance(EquipmentData piece) =>
        piece.StoneUpCost.FloatValue / (piece.Data.equipmentType == EquipmentType.Weapon ? 3 : 1);

    static bool IsSmallChange(EquipmentData piece) => piece.StoneUpCost * 8 < UserData.enchantmentStone;

    void Select(EquipmentData piece) => Bot.Press($"{piece.Data.equipmentType} slot", piece.Data.equipmentName);
}
