namespace Embertrail.Server;

/// <summary>A league: what a match in it is worth, and the week's rubies by rank, the last for all the rest.</summary>
internal sealed record LeagueTier(
    League League,
    int MinScore,
    int WinScore,
    int LossScore,
    DynamicUnit WinStones,
    DynamicUnit LossStones,
    List<int> WeeklyRubies);
