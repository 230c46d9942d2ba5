/*
 * Lets a Monkey loose on the account panels and on the running game, and afterwards compares the
 * client with the server's account and with a restart.
 */
namespace Embertrail.Game.Tests;

public sealed class MonkeyTests
{
    [Theory, InlineData(1)]
    public void Random_play_on_the_account_panels_logs_no_error_and_sticks_nowhere(int seed)
    {
        using var game = new GameDriver { FrameSeconds = 0.04 };

        new Monkey(game, seed).Play(Ordeal.Minutes);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Random_play_logs_no_error_sticks_nowhere_and_wins_just_what_the_server_keeps(int seed)
    {
        using var game = Ordeal.Begin(seed);
        var (monkey, dice) = (new Monkey(game, seed), new Random(seed));

        for (int minute = 0; minute < Ordeal.Minutes; minute++)
        {
            // Replies come a few moves late.
            monkey.Play(minutes: 1, mischief: () => game.Link.IsHeld = dice.Next(3) > 0);
            // Released before the way back, since replies still held could keep a window waiting
            // and leave the balances behind.
            game.Link.IsHeld = false;
            monkey.FindTheWayBack();
        }

        game.Until(() => game.Link.IsQuiet);
        game.AssertBalancesAgree();
        Assert.Equal(game.Belongings(), game.Restart().Belongings());
    }
}
