namespace Embertrail.Game;

// The equip slots. The pets whose status is Equiped are the pets in the slots, and the pets on the field.
public sealed partial class PetPanel
{
    /// <summary>A pet was put into the slot of this index.</summary>
    public static readonly Broadcast<Pet, int> OnShowPetEntity = new();

    public static readonly Broadcast<int> OnHidePetEntity = new();

    /// <summary>Whether every open slot is taken, and the window waits for the player to choose one.</summary>
    public bool isEquipingPet { get; private set; }

    public void EquipPet()
    {
        if (selectedPet is not { Status: ItemTgStatus.Default } cell) return;
        if (PetEquipSlotList.Find(slot => slot.Status == ItemTgStatus.Default) is { } free) EquipPetToSlot(cell, free);
        else ShakeEffect(true);
    }

    public void UnequipPet()
    {
        if (SelectedOwned is not { PetData: var pet } cell) return;
        cell.Status = ItemTgStatus.Default;
        petUpgradePanel.UpdateDataUI(cell);
        if (SlotOf(pet) is { } slot)
        {
            slot.DefaultSlot();
            OnHidePetEntity.Raise(PetEquipSlotList.IndexOf(slot));
        }
        Save(pet);
        Pets.UpdateAttribute(pet.EquipEffectAttributes);
    }

    public void StopEquipingEvent() => ShakeEffect(false);

    void ShakeEffect(bool show)
    {
        isEquipingPet = show;
        slotHint.Text = show ? "Choose a pet\nto replace" : "Fighting at\nyour side";
        PetEquipSlotList.ForEach(slot => slot.CanShaking = show);
    }

    IEnumerable<Wait> LoadDataForPetSlot()
    {
        List<Pet> equipped = [.. Pets.Equiped];
        yield return Wait.Frame;
        for (int index = 0; index < PetEntityMN.SlotCount; index++)
        {
            // The slots close up on each load, so a pet may still be standing in one that is now empty.
            if (index >= equipped.Count) OnHidePetEntity.Raise(index);
            else Fill(PetEquipSlotList[index], equipped[index]);
        }
    }

    void PetSlotTgValueChanged(PetEquipSlot slot)
    {
        if (slot.PetData is not { } held) return;
        if (isEquipingPet && selectedPet is not null) EquipPetToSlot(selectedPet, slot);
        else CellOf(held).IsOn = upgradeTg.IsOn = true;
    }

    void EquipPetToSlot(PetUI cell, PetEquipSlot slot)
    {
        var leaving = slot.PetData;
        if (leaving is not null)
        {
            CellOf(leaving).Status = ItemTgStatus.Default;
            Save(leaving);
        }

        cell.Status = ItemTgStatus.Equiped;
        petUpgradePanel.UpdateDataUI(cell);
        StopEquipingEvent();
        Fill(slot, cell.PetData);
        Save(cell.PetData);
        if (leaving is not null) Pets.UpdateAttribute(leaving.EquipEffectAttributes);
        Pets.UpdateAttribute(cell.PetData.EquipEffectAttributes);
    }

    void Fill(PetEquipSlot slot, Pet pet)
    {
        slot.UpdateData(pet);
        OnShowPetEntity.Raise(pet, PetEquipSlotList.IndexOf(slot));
    }

    PetEquipSlot? SlotOf(Pet pet) => PetEquipSlotList.Find(slot => slot.PetData == pet);
}
