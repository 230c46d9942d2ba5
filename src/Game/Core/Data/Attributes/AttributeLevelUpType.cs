namespace Embertrail.Game;

/// <summary>How an authored attribute follows the level.</summary>
public enum AttributeLevelUpType
{
    Increase,
    Decrease,
    Multiple,
    Boost,
}
