namespace Embertrail.Game;

// What the hunter wears: the four slots, and the server's word that a piece has been put on.
public sealed partial class InventoryPanel
{
    /// <summary>The server has confirmed that the hunter now wears this piece.</summary>
    public static readonly Broadcast<EquipmentDataSO> OnEquip = new();

    IEnumerable<EquipmentItem> Worn => ItemUIlist.Where(cell => cell.Status == ItemTgStatus.Equiped);

    static void Wear(EquipmentDataSO row)
    {
        Action<string> wear = row.equipmentType switch
        {
            EquipmentType.Weapon => Hunter.Instance.UpdateWeaponID,
            EquipmentType.Helmet => Hunter.Instance.UpdateHelmetID,
            EquipmentType.Armor => Hunter.Instance.UpdateArmorID,
            _ => Hunter.Instance.UpdateShieldID,
        };
        wear(row.id);
    }

    void LoadEquipSlotData()
    {
        foreach (var cell in Worn) ShowEquipmentInSlot(cell);
    }

    void ShowEquipmentInSlot(EquipmentItem cell) => slots[cell.Row.equipmentType].UpdateData(cell.Row);

    void ChangeStatusToDefault(EquipmentType type)
    {
        foreach (var cell in Worn.Where(cell => cell.Row.equipmentType == type)) cell.Status = ItemTgStatus.Default;
    }

    void EquipSlotClick(EquipSlot slot)
    {
        if (CellOf(slot.Data?.id) is not { } cell) return;

        // The tab comes first: changing it selects the first piece of its type.
        tabs[slot.Type].IsOn = true;
        Select(cell);
        list.Reveal(cell);
    }

    void OnApplyEquipment(JsonNode? reply)
    {
        Loading.HideLoading();
        if (CellOf(reply.GetField(Schema.data).GetStr(Schema.ID)) is not { Row: var row } cell)
        {
            ClientSC.LogMalformed(Function.ApplyEquipment);
            return;
        }

        // What only the piece taken off gave has to be counted afresh too.
        var takenOff = CellOf(slots[row.equipmentType].Data?.id)?.EquipmentData.equipmentAttributes ?? [];
        var changed = cell.EquipmentData.equipmentAttributes.UnionBy(takenOff, attribute => attribute.style);
        Wear(row);
        InventoryMN.Instance.UpdateAttribute(changed);

        ChangeStatusToDefault(row.equipmentType);
        cell.Status = ItemTgStatus.Equiped;
        OnEquip.Raise(row);
        ShowEquipmentInSlot(cell);
    }
}
