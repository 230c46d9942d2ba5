namespace Embertrail.Server;

/// <summary>The arena's pace and its leagues, lowest first.</summary>
/// <param name="TicketSeconds">How long a ticket takes to refill.</param>
/// <param name="Candidates">From how many of the hunters nearest in strength an opponent is drawn.</param>
/// <param name="Leagues">The leagues.</param>
internal sealed record ArenaRules(int TicketSeconds, int Candidates, List<LeagueTier> Leagues)
{
    public IEnumerable<string> Faults() => TableFile.Unless(
        (TicketSeconds > 0 && Candidates > 0, "the ticket time and the candidates must be above 0"),
        (Leagues is [{ MinScore: 0 }, ..], "the first league must start at score 0"),
        (Leagues.Zip(Leagues.Skip(1)).All(pair => pair.First.MinScore < pair.Second.MinScore), "the scores must rise"),
        (Leagues.All(tier => tier.WeeklyRubies.Count > 0), "every league needs a weekly reward"));

    public LeagueTier LeagueOf(ArenaStanding standing) =>
        Leagues.FindLast(tier => tier.MinScore <= standing.Score) ?? Leagues[0];
}
