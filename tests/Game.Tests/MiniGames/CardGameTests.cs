/*
 * Plays the card matching game through its window, round by round. Open only brings up the Games
 * window; DealCards then gives the cards of a round and MatchCards clears it, so they are called
 * in that order. The number of cards tells which round is on: 6 in the first, 8 in the second.
 * Prizes are checked by the messages on the Link and by the records that reach the mailbox.
 */
namespace Embertrail.Game.Tests;

public class CardGameTests
{
    [Fact]
    public void Each_cleared_round_mails_its_prize_once_and_after_the_last_the_game_starts_over()
    {
        using var game = Open();
        var rounds = GameData.Instance.Table<CardGameTable>().roundDatas;
        foreach (var round in rounds)
        {
            // Clears the messages of the round before, so that the single claim and single save
            // below belong to this round.
            game.Link.Forget();
            Assert.Equal(round.row * round.colume, game.DealCards().Length);
            game.MatchCards();

            Assert.Contains(game.All<Label>(game.Find<RewardPanel>()), label => label.Text == $"{round.rewardValue}");
            Assert.False(game.CanPress("OK"));
            game.Press("Close");
            var claim = Assert.Single(game.Link.Sent(Function.ClaimRewardMiniGame));
            Assert.Equal((int)round.currency, claim.GetInt(Schema.currency));
            Assert.Single(game.Link.Sent(Function.SaveMailboxData));
        }
        // Six cards again: the last round is followed by the first.
        Assert.Equal(6, game.DealCards().Length);

        game.Press("Close");
        game.Press("Mail");
        game.Until(() => game.All<MailboxItem>().Any());
        Assert.Equal(rounds.Count, game.All<MailboxItem>().Count());
    }

    [Fact]
    public void A_wrong_pair_turns_back_and_no_third_card_can_be_picked_meanwhile()
    {
        using var game = Open();
        var cards = game.DealCards();
        game.Press(cards[0]);
        Assert.False(game.CanPress(cards[0]));
        game.Press(cards.First(card => card.Icon != cards[0].Icon));
        // With two different cards face up none of the cards may be pressed, not even those still
        // face down.
        Assert.DoesNotContain(cards, game.CanPress);

        game.Wait(1.2);

        Assert.All(cards, card => Assert.True(card.IsActive && game.CanPress(card)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_round_that_ends_early_leads_back_to_the_first_and_forgets_its_turned_card(bool timesOut)
    {
        using var game = Open();
        game.DealCards();
        game.MatchCards();
        game.Press("Close");
        // Leaves one card of the second round face up. If it were remembered, the first card
        // turned in the new game would be compared with it.
        game.Press(game.DealCards()[^1]);

        if (timesOut) game.UntilSees("Time's up!");
        else
        {
            game.Press("Close");
            game.Press("Games");
        }

        Assert.Empty(game.All<MatchingCard>());
        Assert.Equal(6, game.DealCards().Length);
        game.MatchCards();
        // One claim from the round cleared at the start and one from the round just played; the
        // unfinished one adds none.
        Assert.Equal(2, game.Link.Sent(Function.ClaimRewardMiniGame).Count);
    }

    [Fact]
    public void A_cleared_round_stops_its_clock()
    {
        using var game = Open();
        game.DealCards();
        game.Step();
        Assert.True(game.Sees("19"));
        game.MatchCards();
        game.Press("Close");

        // Longer than the 19 seconds shown above. A clock still running would end the game, and 6
        // cards would be dealt instead of the 8 of round two.
        game.Wait(25);

        Assert.Equal(8, game.DealCards().Length);
    }

    [Theory]
    [InlineData(6, 4)]
    [InlineData(6, 12)]
    public void Icons_repeat_only_when_all_are_used(int pairs, int icons)
    {
        using var game = new GameDriver();
        game.Step();

        var counts = MatchingMiniGame.Deal(pairs, icons).CountBy(icon => icon).ToList();

        Assert.Equal(Math.Min(pairs, icons), counts.Count);
        Assert.All(counts, count => Assert.True(int.IsEvenInteger(count.Value)));
    }

    static GameDriver Open()
    {
        var game = GameDriver.InGame();
        game.Press("Games");
        return game;
    }
}
