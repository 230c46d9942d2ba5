/*
 * Adds a signed amount to one wallet entry, checks the new total and pushes it to the player.
 * Update picks the kind of currency from the request and calls the matching Change overload; both
 * overloads follow the same steps.
 */
namespace Embertrail.Server;

/// <summary>Changes balances: none goes below zero, and the player is sent each new total.</summary>
internal static class Bank
{
    const string TooMuch = "You cannot hold any more of that.";

    /// <summary>The refusal of a price, which names the currency as a player knows it.</summary>
    public static string TooLittle(Enum currency) => "Not enough " + currency switch
    {
        Currency.EquipmentDrawTicket => "draw tickets.",
        Currency.EquipmentDrawExp => "draw experience.",
        DynamicCurrency.EnchancementStone => "enchantment stones.",
        _ => $"{currency}.",
    };

    public static void Update(Request request)
    {
        if (request[Schema.currencyType].Enum<CurrencyType>() == CurrencyType.Dynamic)
        {
            request.Change(request[Schema.currency].Enum<DynamicCurrency>(), request[Schema.value].Change());
        }
        else
        {
            request.Change(request[Schema.currency].Enum<Currency>(), request[Schema.value].Number());
        }
    }

    public static void Change(this Request request, Currency currency, float amount)
    {
        // The sum is stored before it is checked, and the checks judge the total, not the amount:
        // 100 changed by -150 gives -50, which is refused as too little.
        var total = request.Account.Wallet[currency] += amount;
        Require(total >= 0, TooLittle(currency));
        // A sum that overflows becomes infinity, which passes the check against zero. NaN fails
        // that check already.
        Require(float.IsFinite(total), TooMuch);
        request.Push(Function.UpdateCurrency, new Cost(total, currency).toJson());
    }

    public static void Change(this Request request, DynamicCurrency currency, DynamicUnit amount)
    {
        var total = request.Account.Wallet[currency] += amount;
        Require(total >= 0, TooLittle(currency));
        Require(total.IsFinite, TooMuch);
        request.Push(Function.UpdateCurrency, new DynamicCost(total, currency).toJson());
    }
}
