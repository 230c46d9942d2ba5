namespace Embertrail.Game;

/// <summary>The equipment window: every piece there is, what the hunter wears, equipping and upgrading.</summary>
public sealed partial class InventoryPanel : Widget
{
    /// <summary>The server has confirmed that the hunter now wears this piece.</summary>
    public static readonly Broadcast<EquipmentDataSO> OnEquip = new();

    readonly List<EquipmentItem> ItemUIlist = [];
    readonly ToggleGroup itemToggleGroup = new();
    EquipmentItem? selectedItem;
    EquipmentType currentTypeFilter;

    static HunterDataJS Record => Hunter.Instance.DataJS;

    public void ShowPopup()
    {
        Active = true;
        if (ItemUIlist.Count == 0) InitializeUI();
        InitData();
        (startLv.Text, hunterLv.Text) = ($"{Record.starLevel}", $"Lv. {Record.level}");
        if (currentTypeFilter == EquipmentType.None) SortItems(EquipmentType.Weapon);
        showCostumeTg.IsOn = Record.isShowCostume;
        itemToggleGroup.Chosen?.IsOn = false;
        upgradePopup.HidePopup();
        equipmentDetailPopup.HidePopup();
        Loading.HideLoading();
    }

    public void HidePopup() => Active = false;

    public void Upgrade(LevelUpType type)
    {
        if (selectedItem is not { Status: not ItemTgStatus.Lock, EquipmentData: var piece } cell) return;
        if (!piece.CanUpgrade(type)) return;
        if (type == LevelUpType.ByStone) piece.UpgradeByStone();
        else piece.UpgradeByAmount();
        cell.Refresh();
        upgradePopup.OnChange(cell);
        ClientSC.Submit(Function.UpdateEquipmentData, piece.ToJSON());
        InventoryMN.Instance.UpdateAttribute(piece.equipmentAttributes);
    }

    public void ChangeIsShowCostume(bool status) =>
        AskToShow(Function.UpdateIsShowCostume, status, Record.isShowCostume);

    public void ChangeIsShowWeaponSkin(bool status) =>
        AskToShow(Function.UpdateIsShowWS, status, Record.isShowWeaponSkin);

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.ApplyEquipment, OnApplyEquipment);
        UpgradePopup.OnLevelUp.ListenWhileEnabled(this, Upgrade);
    }

    static void AskToShow(Function request, bool status, bool isShown)
    {
        if (status == isShown) return;
        Loading.ShowLoading();
        ClientSC.Submit(request, new JsonObject().AddField(Schema.status, status));
    }

    void BindControls()
    {
        exitBtn.Clicked += HidePopup;
        upgradePopupBtn.Clicked += ShowUpgradePopup;
        showCostumeTg.Changed += ChangeIsShowCostume;
        foreach (var (type, tab) in tabs) tab.Onchange += () => SortItems(type);
        foreach (var slot in slots.Values) slot.Clicked += () => EquipSlotClick(slot);
    }

    void InitializeUI()
    {
        foreach (var row in GameData.Instance.equipmentSO.GetListAll())
        {
            var cell = contents.Add(new EquipmentItem(new EquipmentData(row, count: 0)) { Group = itemToggleGroup });
            cell.Clicked += () => Select(cell);
            ItemUIlist.Add(cell);
        }
    }

    /// <summary>Binds the owned pieces to their cells, and shows the worn ones in the slots.</summary>
    void InitData()
    {
        foreach (var cell in ItemUIlist)
        {
            var row = cell.EquipmentData.Data;
            cell.InitJSData(InventoryMN.Find(row.id) ?? cell.EquipmentData, Record);
            if (cell.Status == ItemTgStatus.Equiped) slots[row.equipmentType].UpdateData(row);
        }
    }

    void SortItems(EquipmentType type)
    {
        if (type == currentTypeFilter) return;
        currentTypeFilter = type;
        foreach (var cell in ItemUIlist) cell.Active = cell.EquipmentData.Data.equipmentType == type;
        list.ScrollToStart();
        Select(ItemUIlist.First(cell => cell.Active));
    }

    void Select(EquipmentItem cell)
    {
        (selectedItem, cell.IsOn) = (cell, true);
        equipmentDetailPopup.ShowPopup();
        equipmentDetailPopup.OnChange(cell);
    }

    void EquipSlotClick(EquipSlot slot)
    {
        if (CellOf(slot.Data?.id) is not { } cell) return;

        // The tab comes first: changing it selects the first piece of its type.
        tabs[slot.Type].IsOn = true;
        Select(cell);
        list.Reveal(cell);
    }

    void ShowUpgradePopup()
    {
        equipmentDetailPopup.HidePopup();
        upgradePopup.ShowPopup(selectedItem is not null);
        if (selectedItem is not null) upgradePopup.OnChange(selectedItem);
    }

    void OnApplyEquipment(JsonNode? reply)
    {
        Loading.HideLoading();
        if (CellOf(reply.GetField(Schema.data).GetStr(Schema.ID))?.EquipmentData is not { Data: var row } piece)
        {
            ClientSC.LogMalformed(Function.ApplyEquipment);
            return;
        }

        var takenOff = CellOf(slots[row.equipmentType].Data?.id)?.EquipmentData.equipmentAttributes ?? [];
        Wear(row);
        InventoryMN.Instance.UpdateAttribute(piece.equipmentAttributes.UnionBy(takenOff, attribute => attribute.style));
        InitData();
        OnEquip.Raise(row);
    }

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

    EquipmentItem? CellOf(string? id) => ItemUIlist.Find(cell => cell.EquipmentData.Data.id == id);
}
