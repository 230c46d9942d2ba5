/*
 * Checks the seven-day login calendar: which row can be claimed, when the next one opens, and that
 * rewards travel by mail. Days turns the visible rows into a short string, and OpenAndClaim
 * performs one full claim. The tests reach later days by advancing the clock and restarting, or by
 * editing the stored streak. One holds back the server's replies to close the window in the middle
 * of a claim.
 */
namespace Embertrail.Game.Tests;

public class CalendarTests
{
    [Fact]
    public void Each_day_opens_one_row_whose_reward_is_mailed_once()
    {
        using var game = GameDriver.InGame();
        OpenAndClaim(game);
        game.Restart().Press("Daily");
        Assert.Equal("x......", Days(game));
        Assert.False(game.CanPress("Claim"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart().Press("Daily");
        Assert.Equal("xo.....", Days(game));
        // Claiming only sends mail, so the balance moves when both days' mails are taken, the
        // first still waiting from yesterday.
        float rubies = UserData.ruby;
        game.Press("Claim");
        game.Press("Mailbox");
        game.Until(() => game.CanPress("Get"));
        Assert.Equal(2, game.All<MailboxItem>().Count());
        game.Press("Get all");
        game.Press("OK");

        Assert.Equal(rubies + 100, UserData.ruby);
    }

    [Fact]
    public void Days_left_unclaimed_are_taken_earliest_first_and_one_for_each_opening()
    {
        using var game = GameDriver.InGame();
        // Three days reached and one rewarded: the first opening claims row 2 and shows row 3 as
        // open, but its claim must wait for the window to be opened again.
        game.Arrange(account => (account.LoginStreak, account.LoginRewarded) = (3, 1));

        OpenAndClaim(game.Restart());
        Assert.Equal("xxo....", Days(game));
        Assert.False(game.CanPress("Claim"));

        game.Press("Close");
        OpenAndClaim(game);
        Assert.Equal("xxx....", Days(game));
    }

    [Fact]
    public void A_slow_reply_still_mails_the_reward_after_the_window_has_closed()
    {
        using var game = GameDriver.InGame();
        game.Press("Daily");
        game.Until(() => game.CanPress("Claim"));
        // With replies held, the claim is still under way when the window closes. The mail must be
        // saved all the same, and once.
        game.Link.IsHeld = true;
        game.Press("Claim");

        // As the battle does when the hunter recovers.
        Loading.HideLoading();
        game.Press("Close");
        game.Link.IsHeld = false;
        game.Wait(0.1);

        Assert.Single(game.Link.Sent(Function.SaveMailboxData));
    }

    [Fact]
    public void A_day_without_a_reward_is_hidden_and_cannot_be_claimed()
    {
        using var game = GameDriver.InGame();
        game.Press("Daily");
        // Lets the regular reply arrive first, so it cannot overwrite the empty list pushed next.
        game.Wait(0.1);

        game.Push(Function.LoadDailyLoginRewards, """{"data":[]}""");

        Assert.Equal("", Days(game));
        Assert.False(game.CanPress("Claim"));
    }

    static void OpenAndClaim(GameDriver game)
    {
        game.Press("Daily");
        game.Press("Claim");
        game.Press("OK");
    }

    /// <summary>The week at a glance: x is claimed, o can be, and a dot is still to come.</summary>
    static string Days(GameDriver game)
    {
        // Statuses come from the server, so reading them while the loading cover is up could show
        // the old week.
        game.Until(() => !Loading.IsShown);
        return string.Concat(game.All<ItemLoginReward>().Select(day => day.status switch
        {
            ItemDailyStatus.Receiverd => 'x',
            ItemDailyStatus.CanReceive => 'o',
            _ => '.',
        }));
    }
}
