namespace Embertrail.Protocol;

/// <summary>What a timed buff raises.</summary>
public enum BuffType
{
    ATK = 0,
    MovementSpeed = 1,
    GoldInc = 2,
}
