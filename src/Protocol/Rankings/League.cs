namespace Embertrail.Protocol;

/// <summary>The arena leagues; <see cref="Total"/> is the ranking of them all.</summary>
public enum League
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Platinum = 3,
    Diamond = 4,
    Chaimpions = 5,
    Total = 6,
}
