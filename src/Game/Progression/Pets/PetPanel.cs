/*
 * Runs the pet window: the cells, the selection, level-ups and summons. InitializeUI makes one
 * cell per catalogue row and then puts the player's own pets into the matching cells. The selected
 * cell feeds petUpgradePanel, whose buttons come back as broadcasts that act on selectedPet. A
 * level-up changes the pet first, then redraws, saves and announces it. CellOf depends on the
 * cells, so InitializeUI has to run before it is used.
 */
namespace Embertrail.Game;

/// <summary>The pet window: every pet there is, the equip slots, and the level-up, summon and mastery tabs.</summary>
public sealed partial class PetPanel : Singleton<PetPanel>
{
    /// <summary>The chance of one to five stars in a summon.</summary>
    static readonly float[] starRate = [0.3f, 0.3f, 0.2f, 0.1f, 0.1f];

    readonly List<PetUI> petUIlist = [];
    PetUI? selectedPet;

    /// <summary>
    /// Goes through Live, so the answer is false while there is no panel.
    /// </summary>
    public static bool isActive => Live is { panel.Active: true };

    static PetMN Pets => PetMN.Instance;
    static IReadOnlyList<PetData> Catalogue => GameData.Instance.petSO.PetDataSOList;

    /// <summary>The selected cell, if its pet is owned.</summary>
    PetUI? SelectedOwned => selectedPet is { IsLocked: false } ? selectedPet : null;

    public static bool IsHavePetInSO(EquipmentQuality quality) => Catalogue.Any(row => row.quality == quality);

    public static EquipmentQuality? OpenEgg(BoxType boxType) =>
        ItemPercent.Roll(GameData.Instance.drawItemDataSO.itemPercents, boxType, IsHavePetInSO);

    public static PetData? RandomPetByQuality(EquipmentQuality quality) =>
        StarRoll.Pick(Catalogue.Where(row => row.quality == quality), starRate, $"pet {quality}");

    public static PetData RandomPet() => Dice.Pick(Catalogue);

    public void ShowPopup()
    {
        // Runs on every opening, because OnPetAdded skips pets that arrive while the window is
        // closed.
        InitializeUI();
        panel.Active = true;
        if (selectedPet is not null) return;

        // The first opening leads to a pet of the player's, or to where he can get one.
        (petUIlist.Find(cell => !cell.IsLocked) ?? petUIlist[0]).IsOn = true;
        // Turning a cell on runs PetTgValueChanged, which selects it and switches to the level-up
        // tab. The summon tab must therefore be chosen after that, and only if the selected pet is
        // still locked.
        if (SelectedOwned is null) summonTg.IsOn = true;
    }

    public void HidePopup()
    {
        StopEquipingEvent();
        panel.Active = false;
    }

    public void InitializeUI()
    {
        if (petUIlist.Count == 0) petUIlist.AddRange(Catalogue.Select(AddCell));
        // Replaces the locked placeholder that each new cell starts with by the player's own pet,
        // so a later change of the cell's status reaches that pet.
        foreach (var pet in Pets.PetList) CellOf(pet).UpdateData(pet);
        petUpgradePanel.UpdateDataUI(selectedPet);
    }

    public void PetLevelUp(PetLevelUpType type)
    {
        if (SelectedOwned is not { PetData: var pet } cell) return;
        if (type == PetLevelUpType.BySoul) pet.LevelUpBySoul();
        else pet.LevelUpByAmount();

        cell.Refresh();
        // A pet that stands in no slot gives null here, and the step is skipped.
        SlotOf(pet)?.Refresh();
        petUpgradePanel.UpdateDataUI(cell);
        StopEquipingEvent();
        Save(pet);
        Pets.UpdateAttribute(pet.EquipEffectAttributes);
    }

    public void SummonPet(int drawAmount)
    {
        List<Pet> pets = [];
        for (int egg = 0; egg < drawAmount; egg++)
        {
            // Each draw picks a quality first and then a pet of that quality; a draw without
            // either adds nothing.
            if (OpenEgg(BoxType.Normal) is { } quality && RandomPetByQuality(quality) is { } row)
                pets.Add(new(row, level: 0, count: 1, ItemTgStatus.Lock));
        }

        // These pets serve the report and the reward popup. They don't enter PetMN's list, which
        // grows when the server's answer reaches OnAddPet.
        Pets.AddPet(pets);
        petSummonPanel.ShowPetRewards(pets);
    }

    protected override void OnStart()
    {
        PetUpgradePanel.OnLevelUp.Listen(this, PetLevelUp);
        PetUpgradePanel.OnEquipPet.Listen(this, EquipPet);
        PetUpgradePanel.OnUnequipPet.Listen(this, UnequipPet);
        PetSummonConfirmPopup.SummonPet.Listen(this, SummonPet);
        PetMN.OnPetAdded.Listen(this, OnPetAdded);
        // The slots are filled from here and not by ShowPopup, so equipped pets are announced
        // without the window being opened.
        Run(LoadDataForPetSlot());
    }

    static void Save(Pet pet) => ClientSC.Submit(Function.UpdatePetData, pet.ToJSON());

    void OnPetAdded(Pet pet)
    {
        if (!isActive) return;
        var cell = CellOf(pet);
        cell.UpdateData(pet);
        if (cell == selectedPet) petUpgradePanel.UpdateDataUI(cell);
    }

    /// <summary>
    /// First throws if no cell matches. PetMN adds only pets with a catalogue row, and each row has
    /// a cell once InitializeUI has run.
    /// </summary>
    PetUI CellOf(Pet pet) => petUIlist.First(cell => cell.PetData.DataSO.id == pet.DataSO.id);

    PetUI AddCell(PetData row)
    {
        var cell = contents.Add(new PetUI(row) { Group = cells });
        cell.Changed += isOn => PetTgValueChanged(cell, isOn);
        cell.Clicked += () => upgradeTg.IsOn = true;
        return cell;
    }

    void PetTgValueChanged(PetUI cell, bool isOn)
    {
        // A cell that turns off ends the pending choice of slot but leaves selectedPet as it was,
        // until another cell turns on.
        if (!isOn)
        {
            StopEquipingEvent();
            return;
        }

        selectedPet = cell;
        cell.Refresh();
        petUpgradePanel.UpdateDataUI(cell);
        upgradeTg.IsOn = true;
    }
}
