namespace Embertrail.Protocol;

/// <summary>Whom the leaderboard ranks: everybody, or the player's country.</summary>
public enum ServerFilter
{
    Global = 0,
    Region = 1,
}
