namespace Embertrail.Game;

/// <summary>The icons of the currencies, the item kinds and the buffs.</summary>
[TableFile("icons/items.json")]
public sealed record ItemIcons(
    Art soulIcon,
    Art goldIcon,
    Art magicXIcon,
    Art oilIcon,
    Art enchancementStoneIcon,
    Art rubyIcon,
    Art equipmentDrawTicketIcon,
    Art drawExpIcon,
    Art equimentIcon,
    Art petIcon,
    Art buffATKIcon,
    Art buffSpeedIcon,
    Art buffGoldIcon) : ITable;
