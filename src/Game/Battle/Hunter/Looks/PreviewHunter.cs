namespace Embertrail.Game;

/// <summary>Any player's hunter as a window shows him, with the pets that he has equipped.</summary>
public sealed class PreviewHunter : HunterCharacter
{
    public IReadOnlyList<Pet> pets { get; private set; } = [];

    public void SetupPet(IEnumerable<PetJSData> records)
    {
        pets = Pet.EquippedOf(records);
    }
}
