namespace Embertrail.Game;

/// <summary>The player's equipment, and the one place where draws and chests make new pieces.</summary>
public sealed class InventoryMN : Singleton<InventoryMN>
{
    /// <summary>The equipment's contribution to this attribute has changed.</summary>
    public static readonly Broadcast<AttributeStyle> OnUpdateAttribute = new();

    static readonly WorldLocal<List<EquipmentData>> Owned = new(() => []);

    /// <summary>One entry per id, in the order in which they came.</summary>
    public static IReadOnlyList<EquipmentData> ItemList => Owned.Value;

    public bool IsLoaded { get; private set; }

    static EquipmentSO EquipmentSO => GameData.Instance.equipmentSO;

    public static EquipmentData? Find(string id) => Owned.Value.Find(piece => piece.Data.id == id);

    /// <summary>Asks for the owned pieces, and waits unless they have arrived before.</summary>
    public IEnumerable<Wait> LoadInventory() => ClientSC.Fetch(() => IsLoaded, Function.LoadInventory);

    /// <summary>Reports new pieces; each joins the list when the server confirms it.</summary>
    public void AddEquipment(IEnumerable<EquipmentData> equipmentList) =>
        ClientSC.Submit(Function.AddEquipment, equipmentList.ToJsonArray(piece => piece.ToJSON()));

    /// <summary>Rolls, reports and shows a piece of each quality drawn. The two amounts are only shown.</summary>
    public void DrawItem(IEnumerable<EquipmentQuality> itemList, int enchancementStoneReward, int summonPointReward)
    {
        var pieces = Grant(itemList.Select(EquipmentSO.RandomByQuality));
        DrawItemMN.Instance.rewardPanel.ShowRewards(pieces, enchancementStoneReward, summonPointReward);
    }

    /// <summary>Rolls and reports the contents of a stack of chests; type None rolls a type for each piece.</summary>
    public List<EquipmentData> OpenItem(EquipmentType type, EquipmentQuality quality, int star, float count)
    {
        var stock = EquipmentSO.GetListAll()
            .Where(row => row.quality == quality && (type == EquipmentType.None || row.equipmentType == type))
            .ToLookup(row => row.equipmentType);
        if (stock.Count == 0)
        {
            World.Log.LogInformation("Don't have item quality: {Quality}", quality);
            return [];
        }

        var rows = new List<EquipmentDataSO?>();
        while (rows.Count < StarRoll.RollsIn(count))
        {
            var rolledType = type == EquipmentType.None ? Dice.Pick(EquipmentSO.Types) : type;
            rows.Add(ChooseRandomEquipmentByStarCount(stock[rolledType], star));
        }

        return Grant(rows);
    }

    public EquipmentDataSO? ChooseRandomEquipmentByStarCount(IEnumerable<EquipmentDataSO> equipments, int star) =>
        StarRoll.Pick(equipments, StarRoll.OddsInside(star), "equipment");

    public void UpdateAttribute(IEnumerable<Attribute> attributes)
    {
        foreach (var attribute in attributes) OnUpdateAttribute.Raise(attribute.style);
    }

    /// <summary>Copies a piece's level and count into the owned piece of the same id, if there is one.</summary>
    public static void UpdateItem(EquipmentData data)
    {
        if (Find(data.Data.id) is { } owned) (owned.Level, owned.Count) = (data.Level, data.Count);
    }

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.LoadInventory, OnLoadInventory);
        ClientSC.On(this, Function.AddEquipment, OnAddEquipment);
    }

    List<EquipmentData> Grant(IEnumerable<EquipmentDataSO?> rolls)
    {
        List<EquipmentData> pieces = [.. rolls.OfType<EquipmentDataSO>().Select(row => new EquipmentData(row))];
        if (pieces.Count > 0) AddEquipment(pieces);
        return pieces;
    }

    void OnLoadInventory(JsonNode? reply)
    {
        foreach (var record in reply.GetList(Schema.list)) Store(new EquipmentJSData(record));
        IsLoaded = true;
    }

    void OnAddEquipment(JsonNode? reply)
    {
        var record = new EquipmentJSData(reply);
        Store(Find(record.id) is null ? new EquipmentJSData(record.id, level: 0, count: 1) : record);
    }

    static void Store(EquipmentJSData record)
    {
        if (EquipmentSO.FindEquipmentDataByID(record.id) is not { } row)
            World.Log.LogWarning("Skipped the unknown equipment {Id}.", record.id);
        else if (Find(row.id) is null) Owned.Value.Add(new EquipmentData(row, record));
        else UpdateItem(new EquipmentData(row, record));
    }
}
