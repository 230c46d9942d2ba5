namespace Embertrail.Protocol;

/// <summary>The currencies whose amounts are plain numbers.</summary>
public enum Currency
{
    Ruby = 0,
    EquipmentDrawTicket = 1,
    EquipmentDrawExp = 2,
}
