/*
 * Runs the game against a real server over a local web socket, restarts that server in
 * mid-session, and then searches its files and log for the password. Real time passes here, so the
 * test waits for conditions instead of stepping a fixed span.
 */
using System.Net;
using System.Text;
using Embertrail.Server;

namespace Embertrail.Game.Tests;

public sealed class WebSocketTests
{
    [Fact]
    public async Task A_player_stays_logged_in_over_a_server_restart_and_no_file_or_log_holds_his_password()
    {
        using var server = new LocalServer(onDisk: true);
        server.Log.Least = Microsoft.Extensions.Logging.LogLevel.Trace;
        // Port 0 lets the system pick a free port, which the second host must take again for the
        // client to find it.
        var host = await ServerHost.StartAsync(server.Game, IPAddress.Loopback, port: 0);
        int port = host.Port;
        using var game = new GameDriver(server, transport: new WebSocketTransport("127.0.0.1", port));

        game.InRealTimeUntil(() => game.Scene == SceneName.LoginScene);
        LoginMN.SubmitSignUp(game.UserName, game.Password);
        LoginMN.SubmitLogin(game.UserName, game.Password);
        game.InRealTimeUntil(() => LoginMN.IsLogined);
        float rubies = UserData.ruby;

        await host.DisposeAsync();
        game.InRealTimeUntil(() => !ClientSC.IsConnected);
        UserData.UpdateBalance(Currency.Ruby, 7);
        game.Wait(1);
        server.Restart();
        await using var again = await ServerHost.StartAsync(server.Game, IPAddress.Loopback, port);
        game.InRealTimeUntil(() => ClientSC.IsConnected);
        UserData.UpdateBalance(Currency.Ruby, 100);
        game.InRealTimeUntil(() => UserData.ruby > rubies + 100);

        Assert.Equal(rubies + 107, UserData.ruby);
        game.Relaunch();
        // The server is shut down before its files are read.
        server.Game.Dispose();
        var files = Directory.GetFiles(server.DataFolder!, "*", SearchOption.AllDirectories);
        // Latin-1 gives every byte a character, so binary files can be searched too.
        var texts = files.Select(file => File.ReadAllText(file, Encoding.Latin1)).Concat(server.Log.Lines).ToList();
        // Finding the user name proves that the search works.
        Assert.Contains(texts, text => text.Contains(game.UserName));
        Assert.DoesNotContain(texts, text => text.Contains(game.Password));
    }
}
