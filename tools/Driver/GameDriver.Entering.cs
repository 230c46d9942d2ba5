using Embertrail.Game;
using Embertrail.Server;

namespace Embertrail.Driver;

// The way from the boot scene into the game.
public sealed partial class GameDriver
{
    public string UserName { get; init; } = "hunter@example.com";
    public string Password { get; set; } = "glowing-embers";
    public string Nickname { get; init; } = "Wanderer";

    /// <summary>A new player in the game scene, his account first edited as asked.</summary>
    public static GameDriver InGame(Action<Account>? arrange = null, ITextMetrics? text = null, int seed = 1) =>
        new GameDriver(text: text, seed: seed).SignUp(arrange).LogIn().Start();

    public static GameDriver AtTitle(Action<Account>? arrange = null) => new GameDriver().SignUp(arrange).LogIn();

    /// <summary>Another client of the same server, at its boot scene. Each plays only while stepped.</summary>
    public GameDriver Another(string name) => new(Server, Device.Text) { UserName = name, Nickname = name };

    public GameDriver SignUp(Action<Account>? arrange = null)
    {
        Press("Sign up");
        Type("Username", UserName);
        Type("Password", Password);
        Type("Confirm password", Password);
        Press("Sign up");
        Find<LoginPanel>();
        if (arrange is not null) Arrange(arrange);
        return this;
    }

    /// <summary>Logs in, picks a nickname if the account has none, and waits until the title scene is ready.</summary>
    public GameDriver LogIn()
    {
        SubmitLogin();
        Until(() => LoginMN.IsLogined);
        if (UserData.Instance.playerName == "")
        {
            Type("Nickname", Nickname);
            Press("Confirm");
        }
        UntilScene(SceneName.StartScene);
        Until(() => Sees("Start"));
        return this;
    }

    public void SubmitLogin()
    {
        Type("Username", UserName);
        Type("Password", Password);
        Press("Log in");
    }

    /// <summary>Presses the start button, and waits until the game scene has settled.</summary>
    public GameDriver Start()
    {
        Press("Start");
        UntilScene(SceneName.GameScene);
        Wait(0.1);
        Until(() => !Loading.IsShown);
        return this;
    }

    /// <summary>Quits, and plays back into the game scene: what is there then, the server has kept.</summary>
    public GameDriver Restart()
    {
        Relaunch();
        return LogIn().Start();
    }
}
