namespace Embertrail.Protocol;

/// <summary>Whether an entry of a collection is owned, not owned, or worn.</summary>
public enum ItemTgStatus
{
    Default = 0,
    Lock = 1,
    Equiped = 2,
}
