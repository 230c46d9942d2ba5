/*
 * Finds the picture for a currency, buff, item, drop, league, country, chest item or quest. The
 * switches read named fields of the ItemIcons table, while the look-ups further down search the
 * rows of tables of their own. GetIconItem serves callers that hold only an item type and a
 * number, and passes currencies and buffs on to the narrower switches.
 */
namespace Embertrail.Game;

// A value outside its enumeration, as a server might send, has no icon.
public sealed partial class GameData
{
    public static Art GetIconCurrency(Currency currency) => currency switch
    {
        Currency.Ruby => Instance.icons.rubyIcon,
        Currency.EquipmentDrawTicket => Instance.icons.equipmentDrawTicketIcon,
        Currency.EquipmentDrawExp => Instance.icons.drawExpIcon,
        _ => Art.None,
    };

    public static Art GetIconCurrency(DynamicCurrency currency) => currency switch
    {
        DynamicCurrency.Soul => Instance.icons.soulIcon,
        DynamicCurrency.Gold => Instance.icons.goldIcon,
        DynamicCurrency.MagicX => Instance.icons.magicXIcon,
        DynamicCurrency.Oil => Instance.icons.oilIcon,
        DynamicCurrency.EnchancementStone => Instance.icons.enchancementStoneIcon,
        _ => Art.None,
    };

    public static Art GetIconBuff(BuffType type) => type switch
    {
        BuffType.ATK => Instance.icons.buffATKIcon,
        BuffType.MovementSpeed => Instance.icons.buffSpeedIcon,
        BuffType.GoldInc => Instance.icons.buffGoldIcon,
        _ => Art.None,
    };

    /// <summary>
    /// The meaning of index depends on type: it is cast to the enumeration that type names, while
    /// equipment and pets ignore it. A cast from int to an enumeration does not throw, so a number
    /// without a name reaches the last arm of the inner switch and gives Art.None.
    /// </summary>
    public static Art GetIconItem(ItemType type, int index) => type switch
    {
        ItemType.Currency => GetIconCurrency((Currency)index),
        ItemType.DynamicCurrency => GetIconCurrency((DynamicCurrency)index),
        ItemType.Buff => GetIconBuff((BuffType)index),
        ItemType.Equipment => Instance.icons.equimentIcon,
        ItemType.Pet => Instance.icons.petIcon,
        _ => Art.None,
    };

    public static Art GetSpriteByType(DropItemType type) => type switch
    {
        DropItemType.DemonSoul => Instance.icons.soulIcon,
        DropItemType.Coin => Instance.icons.goldIcon,
        DropItemType.Equipment => Instance.icons.equimentIcon,
        _ => Art.None,
    };

    /// <summary>
    /// A league without a row makes FirstOrDefault give null, which ends in Art.None and not in the
    /// first row, as it would with RowOrFirst.
    /// </summary>
    public static Art GetLeagueIconByLeague(League league) =>
        Instance.rankIconSO.rankIcons.FirstOrDefault(row => row.league == league)?.icon ?? Art.None;

    public static Art GetCountryFlag(Country country) =>
        Instance.countryFlagSO.countryFlags.FirstOrDefault(row => row.country == country)?.flag ?? Art.None;

    public static Art GetWCItemIcon(EquipmentQuality quality, EquipmentType type) =>
        Instance.wcItemSO.items.FirstOrDefault(row => row.quality == quality && row.type == type)?.icon ?? Art.None;

    public static Art GetSpriteQuest(QuestID id) =>
        Instance.questIconsSO.questIcons.FirstOrDefault(row => row.ID == id)?.icon ?? Art.None;
}
