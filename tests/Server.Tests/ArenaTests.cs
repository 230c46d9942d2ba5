/*
 * Plays the arena as a client does: find an opponent, start the battle, report the result. Each
 * step depends on the one before, and the server keeps the offer, the running match and the
 * tickets in the account between requests. Find, Fight and Tickets wrap these exchanges for the
 * tests. Time passes when a test advances server.Time, so refills and weekly rewards can be
 * checked to the second.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server.Tests;

public sealed class ArenaTests : ServerTest
{
    [Fact]
    public void A_match_costs_one_ticket_and_pays_once()
    {
        // An empty wallet makes the final balance equal to the prize alone. The refusals around
        // the match show the order: no start without an opponent, no result without a start, and
        // neither of them twice.
        var client = server.Join(arrange: account => account.Wallet = new Wallet());
        Assert.True(client.IsToasted(StartArenaBattle));
        Find(client);
        Assert.True(client.IsToasted(ArenaBattleResult, new { status = true }));

        // The ticket is charged at the start, and its update arrives ahead of the reply.
        Assert.Equal([UpdateTicketArena, StartArenaBattle], client.Send(StartArenaBattle));
        Assert.True(client.IsToasted(StartArenaBattle));
        var result = client.Ask(ArenaBattleResult, new { status = true });
        Assert.True(client.IsToasted(ArenaBattleResult, new { status = true }));

        var standing = new ArenaPlayerInfoData(client.Ask(LoadDataArena).GetField(Schema.data));
        Assert.Equal((result.GetInt(Schema.score), 1, 9), (standing.score, standing.victory, standing.ticket));
        Assert.True(standing.score > 0);
        Assert.Equal(new DynamicUnit(result.GetField(Schema.value)), client.Balance(Schema.enchantmentStone));
    }

    [Fact]
    public void Without_a_ticket_an_offer_that_stands_starts_no_match_and_no_result_counts()
    {
        // With RefillStart at the end of time no ticket can grow back during the test, so the
        // refusals come from the empty count.
        var client = server.Join(arrange: account => (account.Arena.Tickets, account.Arena.RefillStart,
            account.Arena.Offered) = (0, DateTimeOffset.MaxValue, -1));
        Assert.False(client.Succeeds(FindArenaOP, new { isChangeOP = false }));
        Assert.True(client.IsToasted(StartArenaBattle));
        Assert.True(client.IsToasted(ArenaBattleResult, new { status = true }));

        var standing = new ArenaPlayerInfoData(client.Ask(LoadDataArena).GetField(Schema.data));
        Assert.Equal((0, 0, 0), (standing.score, standing.victory, standing.ticket));
    }

    /// <summary>
    /// The result reports the change and not the total: from a score of 2 a loss gives -2, which
    /// leaves 0.
    /// </summary>
    [Fact]
    public void A_loss_takes_no_more_score_than_there_is() =>
        Assert.Equal(-2, Fight(server.Join(arrange: account => account.Arena.Score = 2), false).GetInt(Schema.score));

    [Fact]
    public void An_opponent_stays_until_a_change_is_paid_for()
    {
        // Nine rubies pay for one change and leave 4, which is too few for the second, so a
        // refused change must cost nothing.
        var client = server.Join(arrange: account => account.Wallet[Currency.Ruby] = 9);
        var first = Find(client).userNickname;
        // Ten repeats make it unlikely that a fresh draw each time would pass by luck.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(first, Find(client).userNickname));

        Assert.NotEqual(first, Find(client, isChangeOP: true).userNickname);
        Assert.False(client.Succeeds(FindArenaOP, new { isChangeOP = true }));
        Assert.Equal(4, client.Rubies());
    }

    [Fact]
    public void Players_of_like_strength_meet_each_others_hunters()
    {
        // Equal battle power brings these accounts together. The single owl lets the test
        // recognise a hunter that came from a player's account.
        void Strengthen(Account account)
        {
            account.Hunter.battlePower = new DynamicUnit(5, Unit.d);
            account.Hunter.pets.Add(new PetJSData("owl", 3, 1, ItemTgStatus.Equiped));
        }

        var client = server.Join(arrange: Strengthen);
        Assert.All("abcd", letter => server.Join($"veteran-{letter}", Strengthen));

        var opponent = Find(client);
        Assert.StartsWith("veteran", opponent.userNickname);
        Assert.Equal(("owl", 4), (opponent.hunterDataJs.pets.Single().id, opponent.hunterDataJs.equipments.Count));
        Assert.True(Find(server.Join("beginner")).hunterDataJs.level < 6);
    }

    [Fact]
    public void Tickets_refill_by_the_servers_clock_and_can_be_bought_up_to_ten()
    {
        var client = server.Join(arrange: account => account.Wallet[Currency.Ruby] = 250);
        // Buying is refused while the tickets are full. The three minutes that follow must not
        // count towards a refill either, which is why 600 seconds remain once all ten are spent.
        Assert.True(client.IsToasted(BuyArenaTicket));
        server.Time.Advance(TimeSpan.FromMinutes(3));
        Assert.All(Enumerable.Range(0, 10), _ => Fight(client, won: true));
        Assert.False(client.Succeeds(FindArenaOP, new { isChangeOP = false }));

        client.Send(AddArenaTicket);
        Assert.Equal((0, 600), Tickets(client));
        Assert.Equal([UpdateCurrency, UpdateTicketArena], client.Send(BuyArenaTicket));
        Assert.Equal(150, client.Rubies());
        // One ticket was bought, and refills take ten minutes. Twice twelve minutes make two
        // refills and four minutes over, hence 3 tickets and 360 seconds to go. A whole day then
        // stops at ten, with no time remaining.
        server.Time.Advance(TimeSpan.FromMinutes(12));
        Assert.Equal([UpdateTicketArena, LoadDataArena], client.Send(LoadDataArena));
        server.Time.Advance(TimeSpan.FromMinutes(12));
        Assert.Equal((3, 360), Tickets(server.LogIn()));
        server.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal((10, 0), Tickets(server.LogIn()));
    }

    [Fact]
    public void League_rewards_are_mailed_once_on_Monday_to_those_who_fought()
    {
        var (client, idler) = (server.Join(arrange: account => account.Arena.Score = 9000), server.Join("hunter-two"));
        Fight(client, won: true);
        // The test clock starts 4.5 days before the Monday in question, so one second short of
        // that there is no mail yet.
        server.Time.Advance(TimeSpan.FromDays(4.5) - TimeSpan.FromSeconds(1));
        Assert.Empty(client.Mail());

        server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(client.Ask(LoadLeagueReward).GetField("5").AsList()[0].AsNumber(), client.Mail().Single().value);
        // No battle was fought in the second week, so a further Monday adds nothing to the mail.
        server.Time.Advance(TimeSpan.FromDays(7));
        Assert.Single(client.Mail());
        Assert.Empty(idler.Mail());
    }

    static ArenaPlayerInfoData Find(Client client, bool isChangeOP = false)
    {
        Assert.True(client.Succeeds(FindArenaOP, new { isChangeOP }));
        return new ArenaPlayerInfoData(client.Last(FindArenaOP));
    }

    /// <summary>
    /// Uses up a ticket and returns the result's payload, whose score is the gain or loss of this
    /// battle.
    /// </summary>
    static JsonNode? Fight(Client client, bool won)
    {
        Find(client);
        client.Ask(StartArenaBattle);
        return client.Ask(ArenaBattleResult, new { status = won });
    }

    /// <summary>
    /// Reads the latest update the client has received without asking for one, so something that
    /// sends it, such as a login, has to come first.
    /// </summary>
    static (int Count, int Seconds) Tickets(Client client)
    {
        var update = client.Last(UpdateTicketArena);
        return (update.GetInt(Schema.ticket), update.GetInt(Schema.remainTime));
    }
}
