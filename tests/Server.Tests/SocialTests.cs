/*
 * Checks what players see of one another: the arena leagues, the leaderboards and the chat.
 * Several clients may share one server here, and a message sent by one lands in the Received list
 * of the others without a request of their own. Computer rivals fill the rankings beside the real
 * accounts, so expected ranks include them. Board and Mine fetch a leaderboard and pick the
 * player's own row from it.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server.Tests;

public sealed class SocialTests : ServerTest
{
    [Fact]
    public void Rivals_fill_every_league_with_a_dressed_podium_and_the_union_is_left_to_the_client()
    {
        var ranking = server.Join().Ask(LoadLeagueRanking);
        for (var league = League.Bronze; league < League.Total; league++)
        {
            var rows = ranking.GetField(Schema.data).GetField($"{league:D}").AsList()
                .Select(row => new UserArenaData(row))
                .ToList();
            // The sort is stable, so rows with equal scores keep their places and the lists match
            // only if the server already sent them in order.
            Assert.Equal(rows.OrderByDescending(row => row.score), rows);
            Assert.All(rows[..3], row => Assert.Equal((league, 4), (row.league, row.hunterDataJS?.equipments.Count)));
        }

        Assert.Empty(ranking.GetField(Schema.data).GetField("6").AsList());
        Assert.Equal("hunter-one", ranking.GetField(Schema.mine).GetStr(Schema.userNickName));
    }

    [Fact]
    public void The_leaderboard_ranks_weeks_by_their_best_and_regions_by_country()
    {
        var client = server.Join(arrange: account => account.Country = Country.Italy);
        void Report(Unit unit) =>
            client.Send(UpdateBattlePower, new { battlePower = new DynamicUnit(2, unit).ToJson() });
        string PowerOf(TimeFilter time) => new HunterDataJS(
            Mine(Board(client, time, CriteriaFilter.BattlePower)).GetField(Schema.hunterInfo)).battlePower.ToString();

        Report(Unit.c);
        Report(Unit.b);
        // No play was recorded in the week before, which is answered with rank -1. Ranks count
        // from 0, so first place is 0 further down.
        Assert.Equal(-1, Board(client, TimeFilter.LastWeek).GetField("myRank").AsNumber());
        server.Time.Advance(TimeSpan.FromDays(7));
        Report(Unit.a);

        // Last week keeps its best, 2c, although the lower 2b was reported after it. The other two
        // boards show the newest report, 2a.
        Assert.Equal(["2a", "2c", "2a"], Enum.GetValues<TimeFilter>().Select(PowerOf));
        Assert.Equal(0, Board(client, TimeFilter.LastWeek, CriteriaFilter.BattlePower).GetField("myRank").AsNumber());
        Assert.Equal(
            ["Italy", "Italy"],
            Board(client, scope: ServerFilter.Region).GetList(Schema.list)
                .Select(row => row.GetField(Schema.userInfo).GetStr(Schema.userCountry)));
    }

    [Fact]
    public void A_player_below_the_fiftieth_rank_still_finds_his_own_row()
    {
        // Assert.All serves as a loop to add 30 players who are further on than the new one. With
        // the 30 rivals that puts 60 rows ahead of him, hence the zero-based rank 60.
        Assert.All(Enumerable.Range(0, 30), i => server.Join($"veteran-{i}", account => account.Stage.chapter = 1));
        var board = Board(server.Join());

        Assert.Equal(60, board.GetField("myRank").AsNumber());
        Assert.Equal("hunter-one", Mine(board).GetField(Schema.userInfo).GetStr(Schema.userNickName));
    }

    [Fact]
    public void Chat_reaches_everybody_logged_in_under_the_senders_own_name()
    {
        var (sender, listener, stranger) = (server.Join(), server.Join("hunter-two"), server.Connect());
        var pushed = sender.Ask(NewMessage, new { message = "Hello <b>", roomName = 2, userNickName = "Admin" });

        // This must be read before the listener asks for anything, because a new request clears
        // what it has received.
        var line = new MessageData(listener.Last(NewMessage).GetField(Schema.data));
        // The nickname in the request is ignored in favour of the account's own.
        Assert.Equal(("hunter-one", 31), (line.userName, line.rank));
        Assert.Equal(("Hello <b>", Room.Guild), (line.message, line.roomName));
        Assert.Equal($"{pushed.GetField(Schema.data)}", $"{listener.Ask(LoadMessage).GetList(Schema.data).Single()}");
        Assert.DoesNotContain(stranger.Received, packet => packet.Type == PacketType.Event);
    }

    [Fact]
    public void Chat_is_bounded_in_length_rate_and_history()
    {
        var client = server.Join();
        bool Say(string message, int roomName = 0) => !client.IsToasted(NewMessage, new { message, roomName });

        Assert.All(new[] { " ", "two\nlines", new string('x', 201) }, message => Assert.False(Say(message)));
        // The refused messages above do not use up the allowance: five of twenty quick ones still
        // get through.
        Assert.Equal(5, Enumerable.Range(0, 20).Count(_ => Say("spam", roomName: 1)));
        for (var i = 0; i < 60; i++)
        {
            server.Time.Advance(TimeSpan.FromSeconds(10));
            Say($"line {i}");
        }

        var history = client.Ask(LoadMessage).GetList(Schema.data);
        Assert.Equal((55, "line 10"), (history.Count, history[5].GetStr(Schema.message)));
    }

    static JsonNode? Board(
        Client client,
        TimeFilter time = TimeFilter.All,
        CriteriaFilter by = CriteriaFilter.Stage,
        ServerFilter scope = ServerFilter.Global) =>
        client.Ask(UpdateLeaderBoard, new { ServerFilter = scope, TimeFilter = time, CriteriaFilter = by });

    /// <summary>
    /// Works only for a player who is on the board, since a rank of -1 is not a valid index. A
    /// missing rank falls back to the first row.
    /// </summary>
    static JsonNode? Mine(JsonNode? board) =>
        board.GetList(Schema.list)[(int)(board.GetField("myRank").AsNumber() ?? 0)];
}
