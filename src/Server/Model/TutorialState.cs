namespace Embertrail.Server;

/// <summary>Which tutorial a player is at.</summary>
public sealed record TutorialState(int Index, bool IsFinished, bool IsRewardClaimed);
