/*
 * Builds the equipment window once, in the constructor, for the other parts of the class to use.
 * The field initialisers make a slot and a tab for each equipment type, and the constructor
 * arranges them around the list, the stat sheet and the popups. The window starts inactive and
 * waits for ShowPopup.
 */
namespace Embertrail.Game;

public sealed partial class InventoryPanel
{
    /// <summary>
    /// Wardrobe looks up Weapon, Helmet, Armor and Shield here, so Types must contain all four or
    /// the constructor throws.
    /// </summary>
    readonly Dictionary<EquipmentType, EquipSlot> slots =
        EquipmentSO.Types.ToDictionary(type => type, type => new EquipSlot(type));

    readonly Dictionary<EquipmentType, ToggleItem> tabs =
        EquipmentSO.Types.ToDictionary(type => type, type => Kit.Tab($"{type}"));

    readonly UpgradePopup upgradePopup = new();
    readonly EquipmentDetailPopup equipmentDetailPopup = new();
    readonly Label startLv = Kit.Text(), hunterLv = Kit.Text();
    readonly Toggle showCostumeTg = Kit.Checkbox("Show costume");
    readonly Button upgradePopupBtn = Kit.Button("Upgrade", Tone.Confirm).Wide(300), exitBtn;
    readonly ScrollList list;
    readonly Grid contents;

    public InventoryPanel()
    {
        Active = false;
        // This grid is what InitializeUI fills with cells, so it has to exist before that call.
        list = Kit.ScrollGrid(CollectionCell.Size, out contents);
        Add(Kit.Window("Equipment", width: 1720, out exitBtn, Kit.Row(
            Kit.Column(
                Wardrobe().Grow(),
                Kit.Stack(new HunterSheet().Aligned(y: Align.Centre), equipmentDetailPopup).Tall(372))
                .Gapped(12).Grow(),
            Kit.Column(
                Kit.Tabs([.. tabs.Values]),
                list.Grow(),
                Kit.Row(showCostumeTg, Kit.Spacer(), upgradePopupBtn)).Gapped(14).Wide(836)).Grow()));
        Add(upgradePopup);
        // Comes after the layout, since exitBtn is only assigned there.
        BindControls();
        InitializeUI();
    }

    Image Wardrobe() => Kit.Showcase(5.6f, new MineHunterCharacter()).Holding(
        slots[EquipmentType.Weapon].Anchored(Anchor.TopLeft, 14, 14),
        slots[EquipmentType.Helmet].Anchored(Anchor.TopRight, 14, 14),
        slots[EquipmentType.Armor].Anchored(Anchor.BottomLeft, 14, 14),
        slots[EquipmentType.Shield].Anchored(Anchor.BottomRight, 14, 14),
        hunterLv.Wide(128).Anchored(Anchor.Left, 14),
        Kit.Row(Align.Centre, Kit.Icon("ui/star", 40), startLv).Gapped(6).Wide(128).Anchored(Anchor.Right, 14));
}
