/*
 * Exercises the client's link to the server: connecting, resending, noticing a dead line,
 * dispatching to handlers and losing a login. Each test steers the link through GameDriver, which
 * can cut it, hold its traffic or inject raw frames, then advances game time and inspects the
 * recorded attempts and requests. Time and frames move only when the driver is told to, so a
 * change to the link is seen by the client at the next wait or step.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Game.Tests;

public sealed class LinkTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_server_the_boot_scene_waits_at_40_percent_and_tries_ever_more_slowly()
    {
        game.Link.IsCut = true;
        game.Wait(1);
        Assert.InRange(game.Link.Attempts, 3, 5);
        game.Wait(59);
        // At the pace of the first second, a minute would bring at least 180 attempts. At most 36
        // in total shows that the pauses between them grow.
        Assert.InRange(game.Link.Attempts, 30, 36);
        Assert.Equal([OfflineBanner.Text, "Loading... 40%"], game.Texts);

        game.Link.IsCut = false;

        // The first wait also limits the pause between attempts, since the mended link must be
        // found within 2.1 s. The order is part of the check: the figure falls from 70 to 50
        // before it reaches 100.
        foreach (int percent in new[] { 60, 70, 50, 100 }) game.UntilSees($"Loading... {percent}%", seconds: 2.1);
        game.UntilScene(SceneName.LoginScene);
    }

    [Fact]
    public void Requests_made_while_the_link_is_down_go_out_once_and_in_order_for_the_same_player()
    {
        game.SignUp().LogIn();
        float rubies = UserData.ruby;
        game.Link.Forget();

        // The first is made before the client has noticed anything.
        game.Link.IsCut = true;
        UserData.UpdateBalance(Currency.Ruby, 5);
        game.Wait(3);
        UserData.UpdateBalance(Currency.Ruby, -2);
        Assert.False(ClientSC.IsConnected);
        for (int i = 0; i < 2; i++)
        {
            // Each pass breaks the link once more after the requests were queued, so a queue that
            // was replayed on every reconnection would show up as duplicates.
            game.Link.IsCut = true;
            game.Link.IsCut = false;
            game.Wait(3);
        }

        // Spending nothing is how a mended link asks for the balances again.
        var spent = game.Link.Sent(Function.UpdateCurrency).Select(sent => sent.GetInt(Schema.value));
        // The zero-valued requests are left out here, and the order of the other two must be the
        // order in which they were made.
        Assert.Equal([5, -2], spent.Where(value => value != 0));
        Assert.Equal(rubies + 3, UserData.ruby);
    }

    [Fact]
    public void A_link_is_kept_while_pings_arrive_and_replaced_when_it_falls_silent()
    {
        // With half-second frames, two minutes take 240 steps.
        game.FrameSeconds = 0.5;
        game.Wait(120);
        Assert.Equal(1, game.Link.Attempts);

        // Held traffic differs from a cut: the connection stays open and merely goes quiet, so the
        // client has only the missing pings to judge by.
        game.Link.IsHeld = true;
        game.Until(() => !ClientSC.IsConnected, seconds: 46);
        game.Link.IsHeld = false;
        game.Until(() => ClientSC.IsConnected, seconds: 1);
    }

    [Fact]
    public void Handlers_run_in_order_past_a_failing_one_and_end_with_their_owners()
    {
        var panel = game.Find<LoginPanel>();
        Node window = panel.Add(new Node()), manager = panel.Add(new Node());
        string heard = "";
        // A named local function, because Off below needs the same method that was registered.
        void Twice(JsonNode? _) => heard += "t";
        string Hear()
        {
            heard = "";
            game.Push(Function.NewMessage);
            return heard;
        }

        game.Log.AllowsErrors = true;
        ClientSC.On(window, Function.NewMessage, _ => throw new InvalidOperationException());
        ClientSC.On(window, Function.NewMessage, _ => heard += "w");
        ClientSC.OnUntilDestroyed(manager, Function.NewMessage, Twice);
        ClientSC.OnUntilDestroyed(manager, Function.NewMessage, Twice);
        // The w shows that the exception before it did not stop the round, and the double t that
        // registering a method twice makes it run twice.
        Assert.Equal("wtt", Hear());

        // An inactive window no longer hears the message, but handlers registered with
        // OnUntilDestroyed still do. Off removes one of the two registrations of Twice, so "wtt"
        // shrinks to "t".
        window.Active = manager.Active = false;
        ClientSC.Off(Function.NewMessage, Twice);
        Assert.Equal("t", Hear());

        manager.Destroy();
        Assert.Equal("", Hear());
    }

    [Fact]
    public void Malformed_frames_and_payloads_are_logged_and_change_nothing()
    {
        game.SignUp(GameDriver.Rich).LogIn();
        string before = UserData.Instance.ToJson().ToJsonString();
        // The list runs from broken framing and unknown events, through a handshake repeated in
        // mid-session, to balance updates whose fields are missing, of the wrong type or out of
        // range.
        string[] frames =
        [
            "", "9", "42", "42[", "42[7]", "42{}", """42["NoSuchEvent"]""", """42["47"]""", """42["disconnect"]""",
            """40{"pid":"another"}""", """0{"pingInterval":1}""",
            """42["UpdateCurrency"]""",
            """42["UpdateCurrency",[1]]""",
            """42["UpdateCurrency",{"value":5}]""",
            """42["UpdateCurrency",{"currencyType":0,"currency":0,"value":"5"}]""",
            """42["UpdateCurrency",{"currencyType":0,"currency":0,"value":1e99}]""",
            """42["UpdateCurrency",{"currencyType":0,"currency":3,"value":5}]""",
            """42["UpdateCurrency",{"currencyType":1,"currency":1,"value":5}]""",
            """42["UpdateCurrency",{"currencyType":2,"currency":1,"value":{"value":5,"unit":0}}]""",
        ];

        foreach (string frame in frames)
        {
            int logged = game.Log.Lines.Count;
            game.Link.Inject(frame);
            // One step per frame ties a new log line to the frame that caused it, and the frame is
            // the failure message.
            game.Step();
            Assert.True(game.Log.Lines.Count > logged, frame);
        }

        Assert.Equal(before, UserData.Instance.ToJson().ToJsonString());
        Assert.True(ClientSC.IsConnected);
        // A single attempt means that none of the frames made the client drop the link and connect
        // again.
        Assert.Equal((1, SceneName.StartScene), (game.Link.Attempts, game.Scene));
    }

    [Fact]
    public void A_login_elsewhere_sends_the_player_back_to_the_start_with_nothing_of_the_account()
    {
        game.SignUp().LogIn().Start();
        // The second game shares the first one's server and logs in to the same account, which
        // ends the first session.
        using var elsewhere = new GameDriver(game.Server);
        elsewhere.LogIn();
        // With the record cleared here, the empty check below covers only what the ousted client
        // sends.
        game.Link.Forget();

        game.UntilScene(SceneName.LoginScene);

        Assert.True(game.Sees("Your account has logged in somewhere else."));
        Assert.Equal(("", 0f, false), (UserData.Instance.playerName, UserData.ruby, LoginMN.IsLogined));
        Assert.Empty(game.Link.AllSent);
        game.Press("OK");
        game.LogIn().Start();
    }

    [Fact]
    public void What_waited_for_the_link_is_not_sent_once_the_login_has_expired()
    {
        game.SignUp().LogIn();
        game.Link.IsCut = true;
        UserData.UpdateBalance(Currency.Ruby, 5);
        // Eight days outlast the login, so the mended link cannot resume it. The queued change
        // must be discarded then, and not go out under the login that follows.
        game.Clock.Advance(TimeSpan.FromDays(8));
        game.Link.IsCut = false;

        game.UntilSees("You have been logged out. Please log in again.");
        game.Press("OK");
        game.LogIn();

        Assert.Empty(game.Link.Sent(Function.UpdateCurrency));
    }

    [Fact]
    public void Loading_the_boot_scene_again_keeps_the_services_and_the_link()
    {
        game.Find<LoginPanel>();
        var link = ClientSC.Instance;

        SceneMN.LoadScene(SceneName.LoadScene);
        game.UntilScene(SceneName.LoadScene);
        game.UntilScene(SceneName.LoginScene);

        // The reloaded boot scene must neither add a second ClientSC nor replace the first, and
        // the attempt count shows that the connection itself was kept.
        Assert.Same(link, Assert.Single(game.All<ClientSC>()));
        Assert.Equal(1, game.Link.Attempts);
    }
}
