/*
 * Loads the card game's icons and rounds from JSON and checks that both exist and that every round
 * has a pair.
 */
namespace Embertrail.Game;

/// <summary>The faces and the rounds of the card game.</summary>
[TableFile("card-game.json")]
public sealed record CardGameTable(IReadOnlyList<Art> Icons, IReadOnlyList<MatchingMiniGame.RoundData> roundDatas)
    : ITable
{
    void ITable.Check(TableCheck check)
    {
        check.That(Icons.Count > 0, nameof(Icons), "must not be empty");
        check.That(roundDatas.Count > 0, nameof(roundDatas), "must not be empty");
        // A grid of one cell has 1 / 2 = 0 pairs and is refused.
        check.That(roundDatas.All(round => round.Pairs > 0), nameof(roundDatas), "each round needs a pair of cards");
    }
}
