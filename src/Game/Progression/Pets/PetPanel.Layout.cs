namespace Embertrail.Game;

public sealed partial class PetPanel
{
    readonly Widget panel;
    readonly Grid contents;
    readonly ToggleGroup cells = new();
    readonly Label slotHint;
    readonly ToggleItem upgradeTg, summonTg;
    readonly PetUpgradePanel petUpgradePanel = new();
    readonly RewardPanel petRewardPopup = new();

    // One slot more than there are places on the field, locked.
    readonly List<PetEquipSlot> PetEquipSlotList =
    [
        .. Enumerable.Range(1, PetEntityMN.SlotCount + 1).Select(n => new PetEquipSlot(n, n > PetEntityMN.SlotCount)),
    ];

    public PetPanel()
    {
        var confirmPopup = new PetSummonConfirmPopup();
        var (summonPage, masteryPage) = (new PetSummonPanel(confirmPopup), new PetMasteryPanel());
        var masteryTg = Kit.Tab("Mastery", masteryPage);
        panel = Add(Kit.Window("Pets", out var exitBtn, Kit.Row(
            Kit.Column(
                Kit.Well(Kit.Row([(slotHint = Kit.Quiet("", 28)).Grow(), .. PetEquipSlotList])).Padded(20, 14),
                Kit.ScrollGrid(CollectionCell.Size, out contents).Grow()).Gapped(14).Wide(820),
            Kit.Column(
                Kit.Tabs(upgradeTg = Kit.Tab("Level up", petUpgradePanel), summonTg = Kit.Tab("Summon", summonPage), masteryTg),
                Kit.Stack(petUpgradePanel, summonPage, masteryPage).Grow()).Gapped(14).Grow()).Grow())
            .Holding(confirmPopup, petRewardPopup).Hidden());

        StopEquipingEvent();
        exitBtn.Clicked += HidePopup;
        upgradeTg.Onchange += () => petUpgradePanel.UpdateDataUI(selectedPet);
        summonTg.Onchange += StopEquipingEvent;
        masteryTg.Onchange += StopEquipingEvent;
        PetEquipSlotList.ForEach(slot => slot.Clicked += () => OnSlotPressed(slot));
    }
}
