namespace Embertrail.Server;

/// <summary>How far a player is in a quest, and how many of its targets he has claimed.</summary>
public sealed record QuestState(float Progress, int Claimed);
