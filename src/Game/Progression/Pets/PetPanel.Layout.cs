/*
 * Builds the pet window and wires its controls. The slots and the grid of cells stand on the left,
 * and the three tabs share one stack on the right. The window starts hidden with an empty grid;
 * ShowPopup has InitializeUI fill the grid before it shows the window. Turning to the summon or
 * mastery tab calls off a pending choice of slot.
 */
namespace Embertrail.Game;

public sealed partial class PetPanel
{
    readonly Widget panel;
    readonly Grid contents;
    readonly ToggleGroup cells = new();
    readonly Label slotHint;
    readonly ToggleItem upgradeTg, summonTg, masteryTg;
    readonly PetUpgradePanel petUpgradePanel = new();
    readonly PetSummonPanel petSummonPanel = new();
    readonly PetMasteryPanel petMasteryPanel = new();

    // One slot more than there are places on the field, locked.
    readonly List<PetEquipSlot> PetEquipSlotList =
    [
        .. Enumerable.Range(1, PetEntityMN.SlotCount + 1).Select(n => new PetEquipSlot(n, n > PetEntityMN.SlotCount)),
    ];

    public PetPanel()
    {
        upgradeTg = Kit.Tab("Level up", petUpgradePanel);
        summonTg = Kit.Tab("Summon", petSummonPanel);
        masteryTg = Kit.Tab("Mastery", petMasteryPanel);
        panel = Add(Kit.Window("Pets", width: 1720, out var exitBtn, Kit.Row(
            Kit.Column(
                Kit.Well(Kit.Row([(slotHint = Kit.Quiet("", 28)).Grow(), .. PetEquipSlotList])).Padded(20, 14),
                Kit.ScrollGrid(CollectionCell.Size, out contents).Grow()).Gapped(14).Wide(836),
            Kit.Column(
                Kit.Tabs(upgradeTg, summonTg, masteryTg),
                Kit.Stack(petUpgradePanel, petSummonPanel, petMasteryPanel).Grow()).Gapped(14).Grow()).Grow())
            .Holding(petSummonPanel.petSummonConfirmPopup, petSummonPanel.petRewardPopup).Hidden());

        // Sets the first hint and hides the arrows. It writes to slotHint, which the layout above
        // assigns, so it can't move before it.
        StopEquipingEvent();
        exitBtn.Clicked += HidePopup;
        // The selection may still be null here, which UpdateDataUI ignores.
        upgradeTg.Onchange += () => petUpgradePanel.UpdateDataUI(selectedPet);
        summonTg.Onchange += StopEquipingEvent;
        masteryTg.Onchange += StopEquipingEvent;
        foreach (var slot in PetEquipSlotList) slot.Clicked += () => PetSlotTgValueChanged(slot);
    }
}
