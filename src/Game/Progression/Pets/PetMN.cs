namespace Embertrail.Game;

/// <summary>The player's pets: loads them, hatches eggs, and tells the hunter what the equipped ones give.</summary>
public sealed partial class PetMN : Singleton<PetMN>
{
    /// <summary>The pets' contribution to this attribute has changed.</summary>
    public static readonly Broadcast<AttributeStyle> OnUpdateAttribute = new();

    public static readonly Broadcast<List<PetJSData>> OnUpdateEquipedPets = new();

    /// <summary>The server has confirmed a new pet, or one more copy of an owned one.</summary>
    public static readonly Broadcast<Pet> OnPetAdded = new();

    readonly List<Pet> petList = [];

    /// <summary>One entry per id, in the order in which they came.</summary>
    public IReadOnlyList<Pet> PetList => petList;

    public IEnumerable<Pet> Equiped => petList.Where(pet => pet.Status == ItemTgStatus.Equiped);
    public bool IsLoaded { get; private set; }

    static PetSO PetSO => GameData.Instance.petSO;

    public Pet? Find(string id) => petList.Find(pet => pet.DataSO.id == id);

    /// <summary>Asks for the pets and the mastery levels, and waits for the first answer.</summary>
    public IEnumerable<Wait> LoadPetMN() => ClientSC.Fetch(() => IsLoaded, Function.LoadPetList, Function.LoadPetMN);

    /// <summary>Reports new pets; each joins the list when the server confirms it.</summary>
    public void AddPet(IEnumerable<Pet> pets) =>
        ClientSC.Submit(Function.AddPet, pets.ToJsonArray(pet => pet.ToJSON()));

    /// <summary>Hatches and reports a stack of eggs of one star.</summary>
    public List<Pet> OpenPetItem(float value, int star)
    {
        var pets = new List<Pet>();
        for (int egg = 0; egg < StarRoll.RollsIn(value); egg++)
            if (ChooseRandomPetByStarCount(star) is { } row) pets.Add(new Pet(row));
        if (pets.Count > 0) AddPet(pets);
        return pets;
    }

    public PetData? ChooseRandomPetByStarCount(int star) =>
        StarRoll.Pick(PetSO.PetDataSOList, StarRoll.OddsInside(star), "pet");

    public void UpdateAttribute(IEnumerable<Attribute> attributes)
    {
        foreach (var attribute in attributes) OnUpdateAttribute.Raise(attribute.style);
        UpdateEquipedPets();
    }

    public List<PetJSData> UpdateEquipedPets()
    {
        List<PetJSData> equipped = [.. Equiped.Select(pet => pet.ToRecord())];
        OnUpdateEquipedPets.Raise(equipped);
        return equipped;
    }

    public JsonObject ToJson() => MasteryJson().AddField(
        Schema.petList, petList.Where(pet => pet.Status != ItemTgStatus.Lock).ToJsonArray(pet => pet.ToJSON()));

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.LoadPetMN, OnLoadPetMN);
        ClientSC.On(this, Function.LoadPetList, OnLoadPetList);
        ClientSC.On(this, Function.AddPet, OnAddPet);
        PetMasteryPanel.OnATKMasteryUp.ListenWhileEnabled(this, ATKMasteryUp);
        PetMasteryPanel.OnATKSpeedMasteryUp.ListenWhileEnabled(this, ATKSpeedMasteryUp);
    }

    void OnLoadPetList(JsonNode? reply)
    {
        if (reply.GetField(Schema.list) is null) return;
        foreach (var element in reply.GetList(Schema.list))
        {
            var record = new PetJSData { level = 1 };
            record.InitData(element);
            // A list asked for again after a lost link tells what became of the pets that are here.
            if (Find(record.id) is { } owned)
                (owned.Level, owned.Count, owned.Status) = (record.level, record.count, (ItemTgStatus)record.status);
            else if (RowOf(record.id) is { } row) petList.Add(new Pet(row, record));
        }

        IsLoaded = true;
    }

    void OnAddPet(JsonNode? reply)
    {
        if (reply is null || RowOf(reply.GetStr(Schema.id)) is not { } row) return;
        if (Find(row.id) is not { } pet) petList.Add(pet = new Pet(row));
        pet.Count++;
        OnPetAdded.Raise(pet);
        ClientSC.Submit(Function.UpdatePetData, pet.ToJSON());
    }

    /// <summary>The catalogue row of a pet that the server named; one that the catalogue lacks is logged.</summary>
    internal static PetData? RowOf(string id)
    {
        var row = PetSO.Find(id);
        if (row is null) World.Log.LogWarning("Skipped the unknown pet {Id}.", id);
        return row;
    }
}
