namespace Embertrail.Game;

/// <summary>What a fallen monster can leave behind.</summary>
public enum DropItemType
{
    DemonSoul,
    Coin,
    Equipment,
}
