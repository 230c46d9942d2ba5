/*
 * Takes a client with no account through boot, the login panels, sign-up and the nickname to the
 * title. It makes its own GameDriver, because these screens come before a game is under way.
 */
namespace Embertrail.Playtest;

/// <summary>The boot scene, the account panels and the title scene.</summary>
sealed class EntryStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.Follow(new GameDriver(text: tour.Fonts));
        // With the link cut the client stays in the boot scene for its picture; the link has to be
        // back before the login panel is looked for.
        game.Link.IsCut = true;
        tour.Shot("boot", after: 3);

        game.Link.IsCut = false;
        game.Find<LoginPanel>();
        tour.Shot("login", after: 3);
        game.Press("Sign up");
        tour.Shot("sign-up");
        game.Press("Close");
        game.Press("Forgot password?");
        tour.Shot("reset-password");
        // The panel is filled and opened directly, without a button press.
        LoginMN.Instance.verifyEmailPanel.Email = game.UserName;
        LoginMN.Instance.ShowVerifyEmailPanel();
        tour.Shot("verify-email");
        game.Press("Close");
        tour.Shot("login-closed");
        game.Press("Continue");

        // The login is only submitted here, and the nickname is typed by hand below, so that its
        // panel can be photographed.
        game.SignUp().SubmitLogin();
        tour.Shot("nickname");
        game.Type("Nickname", game.Nickname);
        game.Press("Confirm");
        game.UntilSees("Start");
        tour.Shot("title", after: 3);
    }
}
