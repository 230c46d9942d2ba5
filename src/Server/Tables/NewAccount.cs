/*
 * Describes a fresh account and fills one in. Faults checks the ids against the catalogue as the
 * table is read, and Equip counts on that, since its slot lookup throws on an unknown id.
 */
namespace Embertrail.Server;

/// <summary>What a player starts with. He owns every costume and weapon skin that costs nothing, too.</summary>
internal sealed record NewAccount(
    Country Country,
    string BadgeIcon,
    string BadgeFrame,
    List<string> Equipment,
    Dictionary<Currency, float> Currencies,
    Dictionary<DynamicCurrency, DynamicUnit> DynamicCurrencies)
{
    public IEnumerable<string> Faults(Catalogue catalogue) =>
    [
        .. TableFile.Unknown(Equipment, catalogue.Equipment.Keys),
        .. TableFile.Unknown([BadgeIcon], catalogue.BadgeIcons),
        .. TableFile.Unknown([BadgeFrame], catalogue.BadgeFrames),
    ];

    /// <summary>
    /// The free costumes must be gathered before the hunter is made, because he wears the first of
    /// them, or has an empty costume id if none is free.
    /// </summary>
    public void Equip(Account account, Catalogue catalogue)
    {
        (account.Country, account.BadgeIcon, account.BadgeFrame) = (Country, BadgeIcon, BadgeFrame);
        account.Wallet = new Wallet { Plain = new(Currencies), Large = new(DynamicCurrencies) };
        (account.Costumes, account.WeaponSkins) = (Free(catalogue.Costumes), Free(catalogue.WeaponSkins));

        // No weapon skin is worn yet: putting one on is what shows it.
        account.Hunter = new HunterDataJS { level = 1, costumeId = account.Costumes.FirstOrDefault("") };
        foreach (var id in Equipment)
        {
            // The piece is owned once, at level 0, and then worn in its catalogue slot.
            account.Hunter.equipments.Add(new EquipmentJSData(id, level: 0, count: 1));
            InventoryHandler.PutOn(account.Hunter, id, catalogue.Equipment[id]);
        }
    }

    /// <summary>
    /// A look that costs 0 but is still coming soon is not given away.
    /// </summary>
    static List<string> Free(IReadOnlyDictionary<string, Look> looks) =>
        [.. looks.Values.Where(look => look is { SkinCost.value: 0, IsComingSoon: false }).Select(look => look.Id)];
}
