/*
 * Holds the player's balances, asks the server to change them and tells subscribers when they have
 * changed. UpdateBalance only submits requests; the new total comes back to OnUpdateCurrency,
 * which checks it and stores it in the currency's Purse, and the purse raises its broadcast. Large
 * currencies are kept as DynamicUnit and plain ones as float, with overloads for the two kinds.
 * Code that needs the result of a change must wait for the broadcast, since a balance read
 * straight after UpdateBalance may still be the old one.
 */
namespace Embertrail.Game;

// Balances never change here by themselves: a change is asked for, and the server answers with the new total.
public sealed partial class UserData
{
    public static readonly Broadcast<DynamicUnit> UpdateSoulAction = new(), UpdateGoldAction = new(),
        UpdateMagicXAction = new(), UpdateOilAction = new(), UpdateEnchancementStoneAction = new();

    public static readonly Broadcast<float> UpdateRubyAction = new(), UpdateEquipmentDrawTicketAction = new();

    // Each in the order of its enumeration.
    readonly Purse<DynamicUnit>[] large =
    [
        new(Schema.soul, UpdateSoulAction),
        new(Schema.gold, UpdateGoldAction),
        new(Schema.magicX, UpdateMagicXAction),
        new(Schema.oil, UpdateOilAction),
        new(Schema.enchantmentStone, UpdateEnchancementStoneAction),
    ];

    readonly Purse<float>[] plain =
    [
        new(Schema.ruby, UpdateRubyAction),
        new(Schema.equipmentDrawTicket, UpdateEquipmentDrawTicketAction),
        new(Schema.equipmentDrawExp, changes: null),
    ];

    public static DynamicUnit soul => GetUserBalance(DynamicCurrency.Soul);
    public static DynamicUnit gold => GetUserBalance(DynamicCurrency.Gold);
    public static DynamicUnit magicX => GetUserBalance(DynamicCurrency.MagicX);
    public static DynamicUnit oil => GetUserBalance(DynamicCurrency.Oil);
    public static DynamicUnit enchantmentStone => GetUserBalance(DynamicCurrency.EnchancementStone);
    public static float ruby => GetUserBalance(Currency.Ruby);
    public static float equipmentDrawTicket => GetUserBalance(Currency.EquipmentDrawTicket);
    public static float equipmentDrawExp => GetUserBalance(Currency.EquipmentDrawExp);

    public static float GetUserBalance(Currency currency) => PurseOf(currency)?.Balance ?? 0;

    public static DynamicUnit GetUserBalance(DynamicCurrency currency) => PurseOf(currency)?.Balance ?? default;

    /// <summary>The notification of a currency; draw experience has none.</summary>
    public static Broadcast<float>? ChangesOf(Currency currency) => PurseOf(currency)?.Changes;

    public static Broadcast<DynamicUnit>? ChangesOf(DynamicCurrency currency) => PurseOf(currency)?.Changes;

    /// <summary>Asks for changes, one request each: a negative amount spends, a positive one credits.</summary>
    public static void UpdateBalance(params IEnumerable<BaseCost> changes)
    {
        foreach (var change in changes) ClientSC.Submit(Function.UpdateCurrency, change.toJson());
    }

    public static void UpdateBalance(Currency currency, float value) => UpdateBalance(new Cost(value, currency));

    public static void UpdateBalance(DynamicCurrency currency, DynamicUnit value) =>
        UpdateBalance(new DynamicCost(value, currency));

    /// <summary>
    /// A balance equal to the price is enough: 100 covers 100 but not 101. The price must be given
    /// as positive here; only the overload for large currencies also takes a negative spend.
    /// </summary>
    public static bool CheckBalance(Currency currency, float value) =>
        GetUserBalance(currency) is >= 0 and var balance && balance - value >= 0;

    /// <summary>The price may be given as a positive cost or as a negative spend.</summary>
    public static bool CheckBalance(DynamicCurrency currency, DynamicUnit value) =>
        GetUserBalance(currency) is { Value: >= 0 } balance
        && (value.Value < 0 ? balance + value : balance - value).Value >= 0;

    public static bool CheckBalance(Cost cost) => CheckBalance(cost.currency, cost.value);

    public static bool CheckBalance(DynamicCost cost) => CheckBalance(cost.currency, cost.value);

    /// <summary>
    /// Each cost is tested alone against the whole balance, without summing; an empty list passes.
    /// </summary>
    public static bool CheckBalance(IEnumerable<DynamicCost> costs) => costs.All(CheckBalance);

    /// <summary>
    /// The enumeration's number is the index, so a new currency needs its purse at the same place
    /// in the array. A number outside the array gives null, which GetUserBalance turns into 0.
    /// </summary>
    static Purse<float>? PurseOf(Currency currency) => Instance.plain.ElementAtOrDefault((int)currency);

    static Purse<DynamicUnit>? PurseOf(DynamicCurrency currency) => Instance.large.ElementAtOrDefault((int)currency);

    /// <summary>
    /// Tests after the cast, so a number too large for a float counts as unreadable.
    /// </summary>
    static float? ReadPlain(JsonNode? json) =>
        json.AsNumber() is { } number && float.IsFinite((float)number) ? (float)number : null;

    /// <summary>
    /// A large amount is an object whose own value field must be a finite number before DynamicUnit
    /// is built from it.
    /// </summary>
    static DynamicUnit? ReadLarge(JsonNode? json) =>
        ReadPlain(json.GetField(Schema.value)) is null ? null : new DynamicUnit(json);

    static void OnUpdateCurrency(JsonNode? push)
    {
        var value = push.GetField(Schema.value);
        // A missing number becomes −1, for which PurseOf finds no purse, so the push ends in the
        // default arm.
        int currency = (int)(push.GetField(Schema.currency).AsNumber() ?? -1);
        switch ((CurrencyType?)push.GetField(Schema.currencyType).AsNumber())
        {
            case CurrencyType.Dynamic
            when PurseOf((DynamicCurrency)currency) is { } purse && ReadLarge(value) is { } total:
                purse.Replace(total);
                break;
            case CurrencyType.Normal when PurseOf((Currency)currency) is { } purse && ReadPlain(value) is { } total:
                // Kept before Replace overwrites it. A rise from 50 to 80 reports 30 to the quest;
                // a fall, or a change to another plain currency, reports nothing.
                float rubyBefore = ruby;
                purse.Replace(total);
                if (ruby > rubyBefore) QuestManager.UpdateQuestProgress(QuestID.A_CollectRuby, ruby - rubyBefore);
                break;
            default:
                ClientSC.LogMalformed(Function.UpdateCurrency);
                break;
        }
    }

    sealed class Purse<T>(Schema key, Broadcast<T>? changes) where T : struct
    {
        public Schema Key => key;
        public Broadcast<T>? Changes => changes;
        public T Balance { get; set; }

        public void Replace(T total)
        {
            // Stored before the broadcast, so a subscriber that reads the balance sees the new
            // total.
            Balance = total;
            changes?.Raise(total);
        }
    }
}
