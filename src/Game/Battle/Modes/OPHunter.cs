namespace Embertrail.Game;

/// <summary>The arena opponent, built from his card. He has no buffs, berserk phase or regeneration.</summary>
public sealed class OPHunter : BaseHunter
{
    readonly PetEntityMN myPets;
    IReadOnlyList<Pet> pets = [];

    public OPHunter() : base(new HunterCharacter(), Field.Foes, whatIsEnemy: Field.Player)
    {
        Scale = new(-1, 1);

        // He never runs, so his pets can simply be carried along, and face where he does.
        myPets = Add(new PetEntityMN(this));
    }

    public void InitData(ArenaPlayerInfoData data)
    {
        DataJS = data.hunterDataJs;

        // Before the attributes, of which the pets' effects are a part.
        SetupPet(DataJS.pets);
        LoadData();
        character.EquipAll(DataJS);
    }

    protected override DynamicUnit TotalFromEquipment(AttributeStyle style) => DataJS.equipments
        .Where(record => DataJS.isEquip(record.id))
        .SelectMany(record => GameData.Instance.equipmentSO.FindEquipmentDataByID(record.id) is { } row
            ? new EquipmentData(row, record).equipmentAttributes
            : [])
        .Total(style);

    protected override DynamicUnit TotalFromPets(AttributeStyle style) =>
        pets.SelectMany(pet => pet.EquipEffectAttributes).Total(style);

    void LoadData()
    {
        InitSkillsData();
        StartLoadAttributeHunter();
        StateMachine.Initialize(idleState);
    }

    void SetupPet(IEnumerable<PetJSData> datas)
    {
        pets = Pet.EquippedOf(datas);
        myPets.ShowOnly(pets, PetPositions);
    }
}
