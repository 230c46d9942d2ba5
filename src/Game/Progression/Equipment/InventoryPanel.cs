/*
 * Runs the equipment window around one cell per catalogue row, owned or not. ShowPopup binds the
 * cells to the player's data, then fills the slots from them; tabs filter the cells, and Select
 * remembers one for the popups. Upgrades are applied here at once and then reported, whereas
 * putting a piece on and showing a costume wait for the server.
 */
namespace Embertrail.Game;

/// <summary>The equipment window: every piece there is, what the hunter wears, equipping and upgrading.</summary>
public sealed partial class InventoryPanel : Widget
{
    readonly List<EquipmentItem> ItemUIlist = [];
    readonly ToggleGroup itemToggleGroup = new();
    /// <summary>
    /// Outlives the cleared toggle and the closed popups, so Upgrade and ShowUpgradePopup still
    /// have a piece to work on.
    /// </summary>
    EquipmentItem? selectedItem;
    EquipmentType currentTypeFilter;

    static HunterDataJS Record => Hunter.Instance.DataJS;

    public void ShowPopup()
    {
        Active = true;
        InitData();
        // Reads the worn pieces from the cells' statuses, so it follows InitData.
        LoadEquipSlotData();
        LoadHunterInformation();
        if (currentTypeFilter == EquipmentType.None) SortItems(EquipmentType.Weapon);
        // If this raises Changed, ChangeIsShowCostume finds the status equal to the record and
        // sends nothing.
        showCostumeTg.IsOn = Record.isShowCostume;
        // The first SortItems selects a piece and opens its details, so the toggle and both popups
        // are reset after it.
        itemToggleGroup.Chosen?.IsOn = false;
        upgradePopup.HidePopup();
        equipmentDetailPopup.HidePopup();
        Loading.HideLoading();
    }

    public void HidePopup() => Active = false;

    public void Upgrade(LevelUpType type)
    {
        // Nothing happens with no selection, with a locked piece, or when CanUpgrade refuses this
        // way of paying.
        if (selectedItem is not { IsLocked: false, EquipmentData: var piece } cell) return;
        if (!piece.CanUpgrade(type)) return;
        if (type == LevelUpType.ByStone) piece.UpgradeByStone();
        else piece.UpgradeByAmount();
        cell.Refresh();
        upgradePopup.OnChange(cell);
        ClientSC.Submit(Function.UpdateEquipmentData, piece.ToJSON());
        // Raised after the piece has changed, so that listeners who recount an attribute meet the
        // new level.
        InventoryMN.Instance.UpdateAttribute(piece.equipmentAttributes);
    }

    public void ChangeIsShowCostume(bool status)
    {
        World.Log.LogDebug("status {Status}", status);
        if (status == Record.isShowCostume) return;
        World.Log.LogDebug("ChangeIsShowCostume");
        AskToShow(Function.UpdateIsShowCostume, status);
    }

    public void ChangeIsShowWeaponSkin(bool status)
    {
        if (status != Record.isShowWeaponSkin) AskToShow(Function.UpdateIsShowWS, status);
    }

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.ApplyEquipment, OnApplyEquipment);
        UpgradePopup.OnLevelUp.ListenWhileEnabled(this, Upgrade);
    }

    /// <summary>
    /// Leaves the record as it is and only sends the wanted status.
    /// </summary>
    static void AskToShow(Function request, bool status)
    {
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

    // Made with the window, while the game starts, for making two hundred cells would slow its first opening.
    void InitializeUI()
    {
        foreach (var row in GameData.Instance.equipmentSO.GetListAll())
        {
            var cell = contents.Add(new EquipmentItem(new EquipmentData(row, count: 0)) { Group = itemToggleGroup });
            cell.Clicked += () => Select(cell);
            ItemUIlist.Add(cell);
        }
    }

    /// <summary>Binds the owned pieces to their cells.</summary>
    void InitData()
    {
        foreach (var cell in ItemUIlist) cell.InitJSData(InventoryMN.Find(cell.Row.id) ?? cell.EquipmentData, Record);
    }

    /// <summary>The stat sheet follows the hunter by itself.</summary>
    void LoadHunterInformation()
    {
        startLv.Text = $"{Record.starLevel}";
        hunterLv.Text = $"Lv. {Record.level}";
    }

    /// <summary>
    /// Hides the cells of other types and selects the first one left. Choosing the current type
    /// again returns early and keeps the selection. Each type needs at least one catalogue row, for
    /// First throws on none.
    /// </summary>
    void SortItems(EquipmentType type)
    {
        if (type == currentTypeFilter) return;
        currentTypeFilter = type;
        foreach (var cell in ItemUIlist) cell.Active = cell.Row.equipmentType == type;
        list.ScrollToStart();
        Select(ItemUIlist.First(cell => cell.Active));
    }

    void Select(EquipmentItem cell)
    {
        selectedItem = cell;
        cell.IsOn = true;
        equipmentDetailPopup.ShowPopup();
        equipmentDetailPopup.OnChange(cell);
    }

    void ShowUpgradePopup()
    {
        equipmentDetailPopup.HidePopup();
        // With nothing selected this passes false, and the popup stays hidden.
        upgradePopup.ShowPopup(selectedItem is not null);
        if (selectedItem is not null) upgradePopup.OnChange(selectedItem);
    }

    /// <summary>
    /// Gives null for an unknown id, and for the null id of an empty slot.
    /// </summary>
    EquipmentItem? CellOf(string? id) => ItemUIlist.Find(cell => cell.Row.id == id);
}
