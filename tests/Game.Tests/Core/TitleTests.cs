/*
 * Checks that the title scene offers its start button only once the hunter has loaded, and that
 * one press is enough to enter the game.
 */
namespace Embertrail.Game.Tests;

public sealed class TitleTests
{
    [Fact]
    public void The_start_button_waits_for_the_hunter_and_works_once()
    {
        using var game = new GameDriver();
        game.SignUp(account => account.Nickname = game.Nickname).SubmitLogin();
        game.UntilScene(SceneName.StartScene);
        // Holding the link keeps the hunter's data from arriving.
        game.Link.IsHeld = true;
        game.Wait(5);
        Assert.True(Loading.IsShown);
        Assert.False(game.Sees("Start"));

        game.Link.IsHeld = false;
        game.Press("Start");
        Assert.False(game.CanPress("Start"));

        game.UntilScene(SceneName.GameScene);
        Assert.Equal((SceneName.StartScene, SceneName.LoadScene), (SceneMN.currScene, SceneMN.lastScene));
    }
}
