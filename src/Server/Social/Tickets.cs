/*
 * Works out tickets when they are asked for, with no timer running. RefillStart marks where the
 * wait for the next ticket began, and Refill turns the time since then into tickets. Methods that
 * read or change the count must refill first, mostly through CatchUp, and a changed count is
 * pushed to the client.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Arena tickets, which refill by the server's clock whether the player is there or not.</summary>
internal sealed class Tickets(ArenaRules rules)
{
    const float Price = 100;

    TimeSpan Interval => TimeSpan.FromSeconds(rules.TicketSeconds);

    public void Recount(Request request) => Announce(request, request.Account.Arena);

    public void Buy(Request request)
    {
        // Refilling first means that a player whose tickets have filled up meanwhile is refused
        // before he pays.
        var standing = CatchUp(request);
        Require(standing.Tickets < ArenaStanding.MaxTickets, "Your tickets are full.");
        request.Change(Currency.Ruby, -Price);
        standing.Tickets++;
        Recount(request);
    }

    public void RequireOne(Request request) => Require(CatchUp(request).Tickets > 0, "You have no arena ticket.");

    public void Spend(Request request)
    {
        // This also refills. With full tickets it moves RefillStart to now, so the wait begins
        // when the ticket is spent.
        RequireOne(request);
        request.Account.Arena.Tickets--;
        Recount(request);
    }

    public void Announce(Request request, ArenaStanding standing)
    {
        Refill(standing, request.Now);
        var update = new JsonObject().AddField(Schema.status, true).AddField(Schema.ticket, standing.Tickets);
        if (standing.Tickets < ArenaStanding.MaxTickets)
        {
            var wait = standing.RefillStart + Interval - request.Now;
            // Rounded up, so a wait of 0.2 seconds is sent as 1 and not as 0.
            update.AddField(Schema.remainTime, (int)Math.Ceiling(wait.TotalSeconds));
        }

        request.Push(Function.UpdateTicketArena, update);
    }

    /// <summary>The player's standing with the tickets that have come meanwhile, of which he is told.</summary>
    public ArenaStanding CatchUp(Request request)
    {
        var standing = request.Account.Arena;
        var before = standing.Tickets;
        Refill(standing, request.Now);
        if (standing.Tickets != before)
        {
            Recount(request);
        }

        return standing;
    }

    void Refill(ArenaStanding standing, DateTimeOffset now)
    {
        // Clamped before the cast, so a long absence cannot overflow the int.
        var earned = (int)Math.Clamp((now - standing.RefillStart) / Interval, 0, ArenaStanding.MaxTickets);
        standing.Tickets = Math.Min(standing.Tickets + earned, ArenaStanding.MaxTickets);
        var startsAfresh = standing.Tickets == ArenaStanding.MaxTickets || standing.RefillStart > now;
        // Part of an interval is kept: at 600 seconds a ticket, 1,500 seconds earn 2 and move the
        // start by 1,200, leaving 300 counted. Full tickets, or a start that lies in the future,
        // begin again from now.
        standing.RefillStart = startsAfresh ? now : standing.RefillStart + earned * Interval;
    }
}
