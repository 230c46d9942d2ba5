namespace Embertrail.Protocol;

/// <summary>The kinds of reward item.</summary>
public enum ItemType
{
    Currency = 0,
    DynamicCurrency = 1,
    Buff = 2,
    Equipment = 3,
    Pet = 4,
}
