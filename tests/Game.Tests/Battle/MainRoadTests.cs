/*
 * Plays the opening of the game through its buttons, from the first gold to the stage after the
 * first boss, then restarts to see that the progress was saved.
 */
namespace Embertrail.Game.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_hunts_levels_up_beats_the_first_boss_and_finds_it_all_kept()
    {
        using var game = GameDriver.InGame();
        var purse = UserData.gold;
        game.Until(() => UserData.gold > purse);

        game.Press("Hunter");
        while (Hunter.Instance.Level < 4)
        {
            // Taken before the press, so that the last wait holds the loop until this very level
            // has arrived.
            int level = Hunter.Instance.Level;
            game.Until(() => game.CanPress("Level up"), seconds: 300);
            game.Press("Level up");
            game.Until(() => Hunter.Instance.Level == level + 1);
        }

        game.Press("Close");
        game.Press("BOSS");
        game.UntilSees("1-2");
        game.Until(() => Hunter.Instance.IsAttacking);
        // Compared as one tuple after the restart, so a loss in any of the four values fails the
        // test.
        var kept = (UserData.gold, UserData.soul, Hunter.Instance.CurATK, Hunter.Instance.MaxHP);

        game.Restart();

        Assert.True(game.Sees("1-2"));
        Assert.Equal(4, Hunter.Instance.Level);
        Assert.Equal(kept, (UserData.gold, UserData.soul, Hunter.Instance.CurATK, Hunter.Instance.MaxHP));
    }
}
