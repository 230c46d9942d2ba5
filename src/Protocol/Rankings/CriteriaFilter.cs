namespace Embertrail.Protocol;

/// <summary>What the leaderboard ranks by.</summary>
public enum CriteriaFilter
{
    Stage = 0,
    BattlePower = 1,
    LoginTime = 2,
    GuildLevel = 3,
}
