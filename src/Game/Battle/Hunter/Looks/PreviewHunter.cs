namespace Embertrail.Game;

/// <summary>Any player's hunter as a window shows him, with the pets that he has equipped.</summary>
public sealed class PreviewHunter : HunterCharacter
{
    /// <summary>Close at his heels, to fit a window: two in front of him and one behind.</summary>
    readonly Node[] petTrans =
    [
        new Node().At(-1.5, -0.35).Sorted(1),
        new Node().At(-2.2, 0.75).Sorted(-1),
        new Node().At(1.6, -0.35).Sorted(1),
    ];

    readonly PetEntityMN petMN = new PetEntityMN().Scaled(0.75);

    public PreviewHunter() => this.Holding([.. petTrans, petMN]);

    public IReadOnlyList<Pet> pets { get; private set; } = [];

    public void SetupPet(IEnumerable<PetJSData> records)
    {
        pets = Pet.EquippedOf(records);
        petMN.ShowOnly(pets, petTrans);
    }
}
