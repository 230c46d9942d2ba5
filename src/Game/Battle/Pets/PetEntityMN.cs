namespace Embertrail.Game;

/// <summary>The row of pets of one hunter. Without a hunter, as in a preview, they only stand about.</summary>
public class PetEntityMN : Node
{
    public const int SlotCount = 3;

    readonly PetEntity[] petEntities;

    public PetEntityMN(BaseHunter? hunter = null) =>
        petEntities = [.. Enumerable.Range(0, SlotCount).Select(_ => Add(new PetEntity(hunter).Hidden()))];

    public void SetUpTargetMove(IEnumerable<Node> targets)
    {
        foreach (var (entity, target) in petEntities.Zip(targets)) entity.TagetMove = target;
    }

    /// <summary>Slots beyond the list keep what they showed.</summary>
    public void Show(IEnumerable<Pet> pets)
    {
        foreach (var (entity, pet) in petEntities.Zip(pets)) entity.SetNewModel(pet);
    }

    /// <summary>Shows these pets and no others, at the given places.</summary>
    public void ShowOnly(IEnumerable<Pet> pets, IEnumerable<Node> targets)
    {
        ResetPets();
        SetUpTargetMove(targets);
        Show(pets);
    }

    public void ShowPetEntity(Pet petData, int slotIndex) => petEntities[slotIndex].SetNewModel(petData);

    public void HidePetEntity(int slotIndex) => petEntities[slotIndex].Active = false;

    public void ResetPets() => Array.ForEach(petEntities, entity => entity.Active = false);

    public void ResetStatePet() => Array.ForEach(petEntities, entity => entity.Model?.Rest());

    public void ResetPetPos() => Array.ForEach(petEntities, entity => entity.JumpToSlot());
}

/// <summary>The player's own pets, which follow the equip slots of the pet window.</summary>
public sealed class MyPetEntityMN(Hunter hunter) : PetEntityMN(hunter)
{
    protected override void OnEnabled()
    {
        PetPanel.OnShowPetEntity.ListenWhileEnabled(this, ShowPetEntity);
        PetPanel.OnHidePetEntity.ListenWhileEnabled(this, HidePetEntity);
        Hunter.ResetHunterAction.ListenWhileEnabled(this, ResetPetPos);
    }
}
