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
    public void Random_play_logs_no_error_sticks_nowhere_and_wins_nothing_that_the_server_does_not_keep(int seed)
    {
        using var game = Ordeal.Begin(seed);
        var monkey = new Monkey(game, seed);

        for (int minute = 0; minute < Ordeal.Minutes; minute++)
        {
            monkey.Play(minutes: 1);
            monkey.FindTheWayBack();
        }

        game.Until(() => game.Link.IsQuiet);
        game.AssertBalancesAgree();
        Assert.Equal(game.Belongings(), game.Restart().Belongings());
    }
}
