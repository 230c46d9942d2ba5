namespace Embertrail.Protocol;

/// <summary>The groups within the store's event tab.</summary>
public enum ShopSubFilter
{
    None = 0,
    LimitedEdition = 1,
    DailyLimited = 2,
    WeeklyLimited = 3,
    MonthlyLimited = 4,
}
