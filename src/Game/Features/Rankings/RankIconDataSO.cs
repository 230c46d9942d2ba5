namespace Embertrail.Game;

/// <summary>The icon of every league.</summary>
[TableFile("icons/leagues.json")]
public sealed record RankIconDataSO(IReadOnlyList<RankIcon> rankIcons) : ITable
{
    void ITable.Check(TableCheck check) => check.Covers(nameof(rankIcons), rankIcons.Select(row => row.league));
}

/// <summary>The icon of one league.</summary>
public sealed record RankIcon(League league, Art icon);
