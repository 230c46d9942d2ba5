/*
 * Drives the arena lobby before and between duels: the standing, the offers, buying tickets and
 * opponents, auto-play and the ways out. The tests read the requests and replies recorded by
 * game.Link beside the screen and the stored account, so that a double request shows even where
 * the screen looks right. Auto-play is held in the static ArenaBattleManager.isAutoBattle, which
 * outlives the panel and therefore has to be off again once the lobby is closed or the tickets run
 * out.
 */
using static Embertrail.Game.Tests.ArenaPlay;

namespace Embertrail.Game.Tests;

public class LobbyTests
{
    /// <summary>
    /// The first two cases fall on a Monday and the last on a Sunday. Monday at 10:00 leaves 6 days
    /// and 14 hours, and Monday at midnight counts a whole week rather than zero.
    /// </summary>
    [Theory]
    [InlineData("2026-12-21 10:00", "6d. 14h. 0m")]
    [InlineData("2026-12-21 00:00", "7d. 0h. 0m")]
    [InlineData("2026-12-27 23:30", "0d. 0h. 30m")]
    public void The_week_ends_on_the_next_Monday(string now, string left) =>
        Assert.Equal(left, ArenaPanel.GetTimeRemainScheduleText(DateTime.Parse(now)));

    [Fact]
    public void The_lobby_shows_the_standing_and_both_hunters_until_it_closes()
    {
        using var game = GameDriver.InGame(account => (account.Arena.Score, account.Arena.Victories) = (230, 12));
        game.OpenLobby();

        // The name is drawn by the server, so it is read from the reply. Single also proves that
        // opening the lobby searches once.
        string opponent = game.Link.Received(Function.FindArenaOP).Single().GetStr(Schema.userNickName);
        Assert.Superset(
            new HashSet<string> { "Silver League", "230", "12 victory", "10/10", "Full", "Wanderer", opponent },
            game.TextsOf(game.Find<ArenaPanel>()).ToHashSet());
        Assert.Equal(2, game.All<PreviewHunter>().Count());

        game.Press("Add ticket");
        Assert.Equal("Your have full tickets", game.Toast);

        game.Press("Auto-play");
        game.Press("Close");
        Assert.False(ArenaBattleManager.isAutoBattle);
        Assert.False(PreviewHunterMN.Instance.otherHunter.Active);
    }

    [Fact]
    public void Rubies_buy_a_ticket_and_another_opponent_while_they_last()
    {
        // One ticket and one change together cost 105 of the 109 rubies, which leaves 4.
        // Cancelling costs nothing, and both refusals leave the balance alone.
        using var game = GameDriver.InGame(Holding(tickets: 3, rubies: 109));
        game.OpenLobby();

        game.Press("Add ticket");
        game.Press("Cancel");
        game.Press("Add ticket");
        game.Press("OK");
        game.UntilSees("4/10");
        game.Press("Add ticket");
        Assert.Equal("Not enough ruby", game.Toast);

        game.Press("Change");
        game.Press("Change");
        Assert.Equal("Not enough Ruby to Change OP", game.Warning);
        Assert.Equal(4, UserData.ruby);
        var offers = game.Link.Received(Function.FindArenaOP).ConvertAll(card => card.GetStr(Schema.userNickName));
        // Expecting exactly two values also fixes the number of offers: the one on opening and the
        // one paid for. The first must have left the screen.
        Assert.Equal([false, true], offers.Select(game.Sees));
    }

    [Fact]
    public void Pressing_fight_twice_before_the_reply_costs_one_ticket()
    {
        using var game = GameDriver.InGame();
        game.OpenLobby();
        // The position is kept because the button may no longer be pressable when it is clicked
        // again below.
        var button = game.Pressable("Fight")!.WindowRect.Centre;

        // With the replies held back, the two quick presses, the later click and Escape all arrive
        // while the first request is still unanswered.
        game.Link.IsHeld = true;
        game.Send(
            InputEvent.Pressed(button), InputEvent.Released(button),
            InputEvent.Pressed(button), InputEvent.Released(button));
        game.Click(button);
        game.Strike(Key.Escape);
        game.Link.IsHeld = false;
        game.UntilScene(SceneName.ArenaScene);

        Assert.Single(game.Link.Sent(Function.StartArenaBattle));
        Assert.Equal(9, game.Stored(account => account.Arena.Tickets));
    }

    [Fact]
    public void Auto_play_fights_until_the_tickets_are_gone_and_stops_cleanly()
    {
        using var game = GameDriver.InGame(Holding(tickets: 3));
        game.OpenLobby();
        game.Press("Auto-play");
        game.Press("Fight");

        game.Until(() => game.Warning is not null, seconds: 150);
        // The warning comes when auto-play finds no ticket left. The extra seconds would reveal a
        // fourth duel or a late return to the arena.
        game.Wait(5);

        Assert.Equal(3, game.Link.Received(Function.ArenaBattleResult).Count);
        Assert.Equal(0, UserData.Instance.arenaTicket);
        Assert.Equal(GameType.Normal, GameManager.Instance.curGameType);
        Assert.False(ArenaBattleManager.isAutoBattle);
        Assert.False(game.Find<Toggle>(game.Find<ArenaPanel>()).IsOn);
        Assert.True(game.Sees("0/10") && game.CanPress("Add ticket"));
    }

    [Fact]
    public void Without_a_ticket_the_lobby_sells_one_and_only_then_finds_a_duel()
    {
        using var game = GameDriver.InGame(Holding(tickets: 0));
        game.Press("Arena");
        game.Until(() => game.Warning is not null);
        Assert.True(game.Sees("Buy a ticket"));
        Assert.False(game.CanPress("Fight") || game.CanPress("Change"));
        game.Wait(2);
        Assert.Equal(SceneName.GameScene, game.Scene);
        Assert.Empty(game.Link.Sent(Function.StartArenaBattle));

        game.Press("Add ticket");
        game.Press("OK");
        // Earlier searches may have been refused for want of a ticket, so the wait is for a reply
        // whose status is true.
        game.Until(() => game.Link.Received(Function.FindArenaOP).Any(reply => reply.GetBool(Schema.status)));
        game.Fight().Dead();
        // The list pattern matches exactly one result, so a second would keep the wait from
        // ending.
        game.Until(() => game.Link.Received(Function.ArenaBattleResult) is [_], seconds: 15);

        Assert.Equal((0, 1, 50f), game.Stored(account =>
            (account.Arena.Tickets, account.Arena.Victories, account.Wallet[Currency.Ruby])));
    }

    [Fact]
    public void A_search_refused_while_a_ticket_is_held_closes_the_lobby()
    {
        using var game = GameDriver.InGame();
        game.OpenLobby();

        // This account still holds tickets, so there is nothing to sell and the refusal closes the
        // lobby; without a ticket it stays open, as in the test above.
        game.Push(Function.FindArenaOP, """{"status":false,"message":"Nobody is near your strength."}""");

        game.Until(() => !game.All<ArenaPanel>().Any());
        Assert.Equal("Nobody is near your strength.", game.Warning);
    }

    [Fact]
    public void Stopping_auto_play_keeps_the_result_open_and_next_match_reopens_the_lobby()
    {
        using var game = GameDriver.InGame();
        game.OpenLobby();
        game.Press("Auto-play");
        game.Fight().Dead();

        game.Press("Stop");
        // The wait gives auto-play time to go on by itself. The single start request at the end
        // shows that neither it nor the reopened lobby began another duel.
        game.Wait(6);
        game.Press("Next match");
        game.UntilOffered();
        game.Wait(2);

        Assert.True(game.Sees("1 victory"));
        Assert.Single(game.Link.Sent(Function.StartArenaBattle));
    }

    [Fact]
    public void Leaving_as_the_countdown_ends_leaves_once()
    {
        using var game = GameDriver.InGame();
        game.OpenLobby();
        game.Press("Auto-play");
        game.Fight().Dead();
        var countdown = game.Find<AutoPlayPanel>();
        // At 0 auto-play is about to leave by itself, so the player's own exit falls in the same
        // moment. Forgetting the requests first makes the count below cover this one return.
        game.Until(() => game.TextsOf(countdown).Contains("0"));
        game.Link.Forget();

        game.LeaveArena();
        game.Wait(2);

        Assert.Single(game.Link.Sent(Function.LoadQuestData));
        Assert.Empty(game.All<ArenaPanel>());
    }
}
