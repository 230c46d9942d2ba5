/*
 * Shows each popup over a real client, some by pressing buttons and others by calling PopupMN and
 * Loading directly. Each is gone, or waited out, before the next where it would spoil that
 * picture.
 */
namespace Embertrail.Playtest;

/// <summary>The toasts, the notices, the question and the loading overlay.</summary>
sealed class PopupStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.Follow(new GameDriver(text: tour.Fonts));
        // Nothing has been typed, so the login is refused with a warning.
        game.Press("Log in");
        tour.Shot("toast-warning");
        game.Until(() => game.Warning is null);

        game.SignUp().LogIn().Start();
        game.Until(() => game.Toast is null);
        PopupMN.ShowToast("Email verication code successfully sent to your email!");
        tour.Shot("toast");
        game.Until(() => game.Toast is null);

        PopupMN.ShowYesNo("Leave the dungeon?", _ => { }, seconds: 10);
        tour.Shot("question");
        game.Press("No");

        Loading.ShowLoading();
        tour.Shot("loading");
        // The overlay was shown by hand, so it's hidden by hand before the tour goes on.
        Loading.HideLoading();

        PopupMN.ShowNotice("Recover Time", 10, onTimeUp: null);
        tour.Shot("notice-countdown");
        game.Press("Hunter");
        tour.Shot("notice-beside-window");

        game.Link.IsCut = true;
        game.UntilSees(OfflineBanner.Text);
        tour.Shot("server-away");
        game.Link.IsCut = false;
        // The client has to be connected again before the next step, or it couldn't be told of the
        // other login.
        game.Until(() => ClientSC.IsConnected);

        // Logs in on the same server without signing up anew, which sends the first game back to
        // the login scene.
        using var elsewhere = new GameDriver(game.Server).LogIn();
        game.UntilScene(SceneName.LoginScene);
        tour.Shot("notice-logged-out");
    }
}
