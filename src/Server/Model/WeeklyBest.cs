namespace Embertrail.Server;

/// <summary>The highest stage, by its index, and the greatest battle power that a player had in a week.</summary>
public sealed record WeeklyBest(int Week, int Stage, DynamicUnit Power);
