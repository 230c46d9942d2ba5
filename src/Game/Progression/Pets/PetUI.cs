namespace Embertrail.Game;

/// <summary>The cell of one pet of the catalogue, owned or not. Its status is the pet's own.</summary>
public sealed class PetUI : CollectionCell
{
    public PetUI(PetData row)
    {
        Name = row.petName;
        PetData = new Pet(row, status: ItemTgStatus.Lock);
        Refresh();
    }

    public Pet PetData { get; private set; }

    public void UpdateData(Pet pet)
    {
        PetData = pet;
        Status = pet.Status;
        Refresh();
    }

    public void Refresh() => Show(PetData, PetData.DataSO.quality, PetData.DataSO.starCount);

    public override void OnChangeStatus()
    {
        PetData.Status = Status;
        Refresh();
    }
}
