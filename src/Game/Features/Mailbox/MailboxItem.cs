/*
 * Shows one mailbox record and turns it into rewards when it is claimed. SetUp stores the record
 * and draws it; AddListReceiveAll sends the claim and adds what the record held to the caller's
 * list. Equipment and pets are rolled here and handed to InventoryMN or PetMN, while for
 * currencies and buffs the row itself serves as the reward. The caller must guard against a second
 * claim, as this class does not remember the first.
 */
namespace Embertrail.Game;

/// <summary>One row of the mailbox, which rolls the equipment or the pets of its record when it is claimed.</summary>
public sealed partial class MailboxItem : Image, IRewardData
{
    /// <summary>
    /// Five weights that add up to 1, used for equipment and pets alike.
    /// </summary>
    static readonly float[] starCountProbability = [0.3f, 0.3f, 0.2f, 0.1f, 0.1f];

    public MailboxItemData MailboxItemData { get; private set; } = new();

    /// <summary>
    /// In spite of its name, isAcquired is true while the reward still waits: SetUp then enables
    /// the button and leaves the date empty.
    /// </summary>
    public bool IsInteractable() => MailboxItemData.isAcquired;

    public void SetAcquireButton(bool isInteractable) => acquireButton.Interactable = isInteractable;

    public ItemType GetItemType() => MailboxItemData.itemType;

    public Art GetIcon() => GameData.GetIconItem(MailboxItemData.itemType, MailboxItemData.currency);

    public int GetQuality() => 0;

    public float GetValue() => MailboxItemData.value;

    public DynamicUnit GetDynamicValue() => MailboxItemData.dynamicValue;

    /// <summary>How long a buff lasts; empty for any other reward.</summary>
    public string ToStringValue() => GetItemType() == ItemType.Buff ? BuffItemData.DurationText(GetValue()) : "";

    public void SetUp(MailboxItemData record)
    {
        MailboxItemData = record;
        itemNameText.Text = GetCurrencyNameFromItemType(record.itemType, record.currency);
        SetQuantityText();
        iconImage.Art = GetIcon();
        SetAcquireButton(record.isAcquired);
        dayText.Text = record.isAcquired
            ? ""
            : $"Time of receiving: {Utility.LocalTime(record.createdDay).UtcDateTime:G}";
    }

    /// <summary>Claims the record and lists what it held; false for a kind of reward that is unknown.</summary>
    public bool AddListReceiveAll(List<IRewardData> rewards)
    {
        // The claim goes out before the kind is looked at, so a return of false does not mean that
        // nothing was sent.
        ClientSC.Submit(Function.ReceiveItem, MailboxItemData.id);
        switch (GetItemType())
        {
            case ItemType.Pet: rewards.AddRange(OpenPetItem()); break;
            case ItemType.Equipment: rewards.AddRange(OpenEquipmentItem()); break;
            case ItemType.Currency or ItemType.DynamicCurrency or ItemType.Buff: rewards.Add(this); break;
            default: return false;
        }
        return true;
    }

    List<EquipmentData> OpenEquipmentItem()
    {
        var catalogue = GameData.Instance.equipmentSO.GetListAll();
        // The lambda runs once per roll, so each piece gets its own random type. ToList matters
        // too: Roll is lazy, and a second enumeration would roll again, so the pieces stored would
        // differ from those shown.
        var pieces = Roll("equipment", () => OfType(catalogue, Dice.Pick(EquipmentSO.Types)))
            .Select(row => new EquipmentData(row, new EquipmentJSData(row.id, level: 0, count: 1)))
            .ToList();
        if (pieces.Count > 0) InventoryMN.Instance.AddEquipment(pieces);
        return pieces;
    }

    List<Pet> OpenPetItem()
    {
        var catalogue = GameData.Instance.petSO.PetDataSOList;
        var pets = Roll("pet", () => catalogue).Select(row => new Pet(row)).ToList();
        if (pets.Count > 0) PetMN.Instance.AddPet(pets);
        return pets;
    }

    /// <summary>
    /// Yields one row per successful roll. A pick that returns null is skipped, so the result can
    /// be shorter than the number of rolls, or empty; both callers check for that before they store
    /// anything.
    /// </summary>
    IEnumerable<T> Roll<T>(string kind, Func<IEnumerable<T>> candidates) where T : class, IStarred
    {
        for (int i = 0; i < StarRoll.RollsIn(MailboxItemData.value); i++)
            if (StarRoll.Pick(candidates(), starCountProbability, kind) is { } row) yield return row;
    }

    static IEnumerable<EquipmentDataSO> OfType(IEnumerable<EquipmentDataSO> rows, EquipmentType type) =>
        rows.Where(row => row.equipmentType == type);

    void SetQuantityText() => quantityText.Text = GetItemType() switch
    {
        ItemType.Buff => ToStringValue(),
        ItemType.DynamicCurrency => $"x{GetDynamicValue()}",
        _ => $"x{GetValue()}",
    };

    /// <summary>
    /// The same number is read through a different enum for each kind of item, so currency means
    /// nothing without itemType.
    /// </summary>
    static string GetCurrencyNameFromItemType(ItemType itemType, int currency) => itemType switch
    {
        ItemType.Currency => $"{(Currency)currency}",
        ItemType.DynamicCurrency => $"{(DynamicCurrency)currency}",
        ItemType.Buff => $"{(BuffType)currency}",
        ItemType.Equipment => "Equipment",
        ItemType.Pet => "Egg",
        _ => "",
    };
}
