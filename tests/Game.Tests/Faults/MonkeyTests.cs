namespace Embertrail.Game.Tests;

public sealed class MonkeyTests
{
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
