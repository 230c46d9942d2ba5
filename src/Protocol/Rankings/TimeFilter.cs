namespace Embertrail.Protocol;

/// <summary>The span of time that the leaderboard ranks.</summary>
public enum TimeFilter
{
    ThisWeek = 0,
    LastWeek = 1,
    All = 2,
}
