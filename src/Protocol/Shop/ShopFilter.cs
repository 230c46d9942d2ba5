namespace Embertrail.Protocol;

/// <summary>The tabs of the store.</summary>
public enum ShopFilter
{
    Event = 0,
    Item = 1,
    Ruby = 2,
    DurationPremium = 3,
}
