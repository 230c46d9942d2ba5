/*
 * Checks the windows that rank players: the arena leagues, the league rewards and the leaderboard.
 * A test lets the server's own reply arrive first and then pushes hand-written JSON over it, since
 * a late reply would replace the rows under test. AssertPodiumWears compares the three hunters on
 * the podium, shared through PreviewHunterMN.Instance, with the records they should be dressed
 * from, and FlagIn reads the flag out of a row.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Game.Tests;

public class RankingTests
{
    /// <summary>
    /// The keys are league numbers, and the gaps are deliberate: an empty player, missing levels
    /// and countries, a country without a flag, and leagues with no list.
    /// </summary>
    const string ThreeLeagues = """
        {"mine": {"score": 7, "league": 1, "level": 50}, "data": {
          "0": [{"userNickName": "Bree", "score": 50, "level": 9, "userCountry": "Atlantis"}, {}],
          "1": [{"userNickName": "Sal", "score": 65, "userCountry": "Japan", "hunterData": {}}],
          "2": [{"userNickName": "Gus", "score": 80, "hunterData": {}}, {"userNickName": "Gil", "score": 40}]}}
        """;

    [Fact]
    public void The_league_ranking_shows_each_league_and_their_union_and_remembers_its_tab()
    {
        using var game = GameDriver.InGame();
        game.OpenLobby();
        game.Press("Ranking");
        var window = game.Find<RankingPanel>();
        // More than thirty rows can only come from the server's reply, not from the few pushed
        // below.
        game.Until(() => game.All<TopRankItem>().Count() > 30);
        var leagues = game.Link.Received(Function.LoadLeagueRanking).Single().GetField(Schema.data)!.AsObject();
        var best = leagues.SelectMany(league => league.Value.AsList()).Select(player => new UserArenaData(player))
            .OrderByDescending(player => player.score);
        AssertPodiumWears(game, window, best.Select(player => player.hunterDataJS));

        game.Push(Function.LoadLeagueRanking, ThreeLeagues);
        string[] Rows() => [.. game.All<TopRankItem>().Select(row => string.Join(" ", game.TextsOf(row)))];
        // By score the order is Gus 80, Sal 65, Bree 50, Gil 40. The podium's rows come as second,
        // first, third, and numbered rows follow from the fourth place. The empty player gets no
        // row.
        Assert.Equal(["Sal Lv.0 65", "Gus Lv.0 80", "Bree Lv.9 50", "4 Gil Lv.0 40"], Rows());
        // A missing country still gets a flag, but Bree's unknown one gets none.
        Assert.Equal([true, true, false, true], game.All<TopRankItem>().Select(row => FlagIn(game, row) is not null));
        // League and score come from the reply, but the level is the hunter's own 1, not the 50
        // that was sent.
        Assert.Equal(["", "Wanderer", "Lv.1", "Silver", "7"], game.TextsOf(game.Find<MyLeague>()));

        game.Press("Diamond");
        Assert.Empty(Rows());
        Assert.True(game.Sees("Nobody is in this league yet"));

        game.Press("Silver");
        Assert.Equal(["Sal Lv.0 65"], Rows());
        Assert.Single(game.All<PreviewHunter>(window));

        game.Press("Close");
        game.Press("Ranking");
        game.Wait(0.1);
        // Reopening asks again, so the rows are compared with the latest reply. Their number
        // matches the Silver list alone if the tab was remembered.
        var silver = game.Link.Received(Function.LoadLeagueRanking)[^1].GetField(Schema.data)!["1"].AsList();
        Assert.Equal(silver.Count, Rows().Length);
    }

    [Fact]
    public void The_league_shows_each_level_as_the_hunter_window_does()
    {
        using var game = GameDriver.InGame(account => account.Hunter.level = 12);
        game.Press("Hunter");
        game.UntilSees("LV.12");
        game.Press("Close");
        game.OpenLobby();
        game.Press("Ranking");
        game.Until(() => game.All<TopRankItem>().Count() > 30);

        game.Push(Function.LoadLeagueRanking, """{"mine": {"level": 50}, "data": {"0": [{"level": 30}]}}""");

        Assert.Contains("Lv.12", game.TextsOf(game.Find<MyLeague>()));
        Assert.Contains("Lv.30", game.TextsOf(game.All<TopRankItem>().Single()));
    }

    [Fact]
    public void League_rewards_fill_the_ranks_that_the_server_names()
    {
        using var game = GameDriver.InGame();
        game.OpenLobby();
        game.Press("Rewards");
        game.Wait(0.1);

        game.Push(Function.LoadLeagueReward, """{"2": [100, 50]}""");

        var gold = game.All<LeagueReward>().Where(row => row.league == League.Gold);
        // The reply names two Gold ranks, which take 100 and 50, while the ranks it leaves out
        // keep the amounts they had.
        Assert.Equal(["100", "50", "680", "580"], gold.Select(row => game.TextsOf(row)[^1]));
    }

    [Fact]
    public void The_leaderboard_asks_once_per_filter_and_keeps_its_filters()
    {
        using var game = GameDriver.InGame();
        game.Press("Ranking");
        game.Until(() => game.All<PreviewHunter>().Count() == 3);
        var board = game.Link.Received(Function.UpdateLeaderBoard).Single().GetList(Schema.list)
            .Select(entry => new HunterDataJS(entry.GetField(Schema.hunterInfo)));
        AssertPodiumWears(game, game.Find<BreakRankPanel>(), board);
        foreach (string button in (string[])["Region", "Last week", "Battle power", "Close", "Ranking"])
            game.Press(button);

        // The first line is the opening request. Region, Last week and Battle power then change
        // one filter each, Close sends nothing, and reopening repeats the last filters.
        Assert.Equal(
            ["0 2 0", "1 2 0", "1 1 0", "1 1 1", "1 1 1"],
            game.Link.Sent(Function.UpdateLeaderBoard).Select(
                request => string.Join(" ", request!.AsObject().Select(filter => filter.Value))));
    }

    /// <summary>
    /// Ranks count from 0, so 7 reads as 8, and map 1 with progress 9 reads as 2 - 10. Rank 55 lies
    /// past the fifty rows but inside the sixty entries and still gets its own line; 0 and 60 get
    /// none.
    /// </summary>
    [Theory]
    [InlineData("Stage", 7, "8|P7|Lv. 7|Hard \n Chapter 1 : 2 - 10")]
    [InlineData("Battle power", 55, "56|P55|Lv. 55|1.5b")]
    [InlineData("Stage", 0, null)]
    [InlineData("Stage", 60, null)]
    public void The_leaderboard_shows_fifty_and_the_players_own_line(string criterion, int myRank, string? ownLine)
    {
        using var game = GameDriver.InGame();
        game.Press("Ranking");
        game.Press(criterion);
        game.Until(() => !Loading.IsShown);

        // Three braces mark a value in this string, so the space after the level keeps the
        // object's closing brace apart from it.
        var entries = Enumerable.Range(0, 60).ToJsonArray(i => JsonNode.Parse($$$"""
            {"userInfo": {"userNickName": "P{{{i}}}", "userCountry": "Italy"},
             "hunterInfo": {"battlePower": {"value": 1.5, "unit": 2}, "level": {{{i}}} },
             "stageInfo": {"difficultLevel": 1, "map": 1, "progress": 9}}
            """));
        game.Push(Function.UpdateLeaderBoard, new JsonObject { ["list"] = entries, ["myRank"] = myRank });

        var rows = game.All<RankItem>().ToList();
        Assert.Equal("P49", game.TextsOf(rows[49])[1]);
        Assert.Equal("flags/italy", FlagIn(game, rows[49]));
        // Whatever follows the fifty rows is the player's own line. SingleOrDefault gives null
        // when there is none and throws if there are two.
        Assert.Equal(ownLine, rows.Skip(50).Select(row => string.Join("|", game.TextsOf(row))).SingleOrDefault());
    }

    /// <summary>The podium's hunters are dressed as the three best, and each of them is dressed.</summary>
    static void AssertPodiumWears(GameDriver game, Node window, IEnumerable<HunterDataJS?> best)
    {
        var podium = PreviewHunterMN.Instance;
        var worn = Looks(podium.ranking1, podium.ranking2, podium.ranking3);

        Assert.Equal(3, game.All<PreviewHunter>(window).Count());
        Assert.Equal(Looks([.. best.Take(3).Select(record => Dressed(record!))]), worn);
        // Without this, a podium left undressed could pass whenever the records happened to look
        // plain too.
        Assert.DoesNotContain(Looks(new HunterCharacter())[0], worn);

        static Art[] Looks(params HunterCharacter[] hunters) => [.. hunters.Select(hunter => hunter.Worn("helmet"))];

        static HunterCharacter Dressed(HunterDataJS record)
        {
            var hunter = new HunterCharacter();
            hunter.EquipAll(record);
            return hunter;
        }
    }

    static string? FlagIn(GameDriver game, RankRow row) => game.All<Image>(row)
        .Where(image => !image.Art.IsNone).Select(image => image.Art.Name)
        .FirstOrDefault(name => name.StartsWith("flags/"));
}
