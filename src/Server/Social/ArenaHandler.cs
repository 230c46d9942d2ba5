/*
 * Runs an arena match in three steps that must come in order: an opponent is offered, the match is
 * started, and its result is reported. The account's ArenaStanding carries the state between them,
 * as Offered and then Fighting, each holding an opponent's id or null. Looking for an opponent
 * needs a ticket but does not use it up; starting does. Finishing changes the player's own score
 * and not the opponent's.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Finds opponents and keeps the score. The duel itself is fought on the client.</summary>
internal sealed class ArenaHandler(ArenaRules rules, Roster roster, Tickets tickets, Random random)
{
    const float ChangePrice = 5;

    public void Load(Request request)
    {
        var standing = tickets.CatchUp(request);
        request.Reply(new JsonObject()
            .AddField(Schema.data, AddStanding([], standing))
            .AddField(Schema.league, new JsonObject().AddField(Schema.league, rules.LeagueOf(standing).League)));
    }

    public void FindOpponent(Request request)
    {
        var (account, isChange) = (request.Account, request[Schema.isChangeOP].Bool());
        tickets.RequireOne(request);
        if (isChange)
        {
            request.Change(Currency.Ruby, -ChangePrice);
        }

        // The offer stands, or opening the lobby again would be a change for free.
        var opponent = (isChange ? null : roster.Find(account.Arena.Offered)) ?? Match(account);
        account.Arena.Offered = opponent.Id;
        request.Succeed(AddStanding(Roster.PublicHunter(opponent).ToNestedJson(), opponent.Arena)
            .AddField(Schema.userNickName, opponent.Nickname)
            .AddField(Schema.userBadgeIcon, opponent.BadgeIcon)
            .AddField(Schema.userBadgeFrame, opponent.BadgeFrame)
            .AddField(Schema.league, rules.LeagueOf(opponent.Arena).League));
    }

    // Starting uses up the offer, so a second press cannot cost a second ticket.
    public void Start(Request request)
    {
        var standing = request.Account.Arena;
        Require(standing.Offered is not null, "Find an opponent first.");
        tickets.Spend(request);
        (standing.Fighting, standing.Offered) = (standing.Offered, null);
        request.Succeed();
    }

    public void Finish(Request request)
    {
        var (standing, won) = (request.Account.Arena, request[Schema.status].Bool());
        Require(standing.Fighting is not null, "No match is being fought.");
        // Read before the score changes, so the match is paid by the league the player was in,
        // even if the result moves him to another.
        var league = rules.LeagueOf(standing);
        // A loss cannot take the score below zero: with a score of 30 and a LossScore of 50 the
        // change is -30, which is also what the client is told.
        var change = won ? league.WinScore : -Math.Min(league.LossScore, standing.Score);
        var stones = won ? league.WinStones : league.LossStones;

        standing.Score += change;
        standing.Victories += won ? 1 : 0;
        (standing.Fighting, standing.FoughtThisWeek) = (null, true);
        request.Change(DynamicCurrency.EnchancementStone, stones);
        request.Reply(new JsonObject()
            .AddField(Schema.value, stones)
            .AddField(Schema.score, change)
            .AddField(Schema.status, won));
    }

    static JsonObject AddStanding(JsonObject json, ArenaStanding standing) => json
        .AddField(Schema.score, standing.Score)
        .AddField(Schema.victory, standing.Victories)
        .AddField(Schema.ticket, standing.Tickets);

    /// <summary>
    /// Picks at random among the rules.Candidates accounts closest in battle power. Closeness is a
    /// ratio, since Magnitude is logarithmic: half and double the player's power are equally far
    /// away. Leaving out the current offer makes a paid change bring somebody else.
    /// </summary>
    Account Match(Account player)
    {
        var strength = Roster.Magnitude(player.Hunter.battlePower);
        var nearest = roster.All
            .Where(other => other.Id != player.Id && other.Id != player.Arena.Offered)
            .OrderBy(other => Math.Abs(Roster.Magnitude(other.Hunter.battlePower) - strength))
            .Take(rules.Candidates)
            .ToList();
        Require(nearest.Count > 0, "There is nobody to fight.");
        return nearest[random.Next(nearest.Count)];
    }
}
