/*
 * Covers the codes sent by email: resetting a password, tying an address to an account, and the
 * SMTP delivery itself. The account tests ask for a code, read it from the emails the test server
 * collects, and hand it back through Reset or CheckVerifyEmailCode. The last test plays the mail
 * server on a local socket and listens to what SmtpMailer says.
 */
using System.Net;
using System.Net.Mail;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging.Abstractions;

namespace Embertrail.Server.Tests;

public sealed class EmailTests : ServerTest
{
    const string Address = "fox@example.com";

    /// <summary>
    /// Evaluated at each use, it takes six digits from the newest email, so a code must be
    /// requested first: with no emails the index throws.
    /// </summary>
    string Code => Regex.Match(server.Emails[^1].Body, @"\d{6}").Value;

    [Fact]
    public void A_code_sets_a_new_password_once_and_ends_the_login()
    {
        var (playing, forgetful) = (server.Join(Address), server.Connect());
        forgetful.Ask(GetVerifyEmailCode, new { userEmail = Address });

        // The order matters. A password that is too short is refused without using up the code,
        // the next try succeeds with the same code, and after that success it is worthless.
        Assert.False(Reset(forgetful, Code, "tiny"));
        Assert.True(Reset(forgetful, Code, "new-password"));
        Assert.False(Reset(forgetful, Code, "newer-password"));
        Assert.True(playing.IsClosed);
        // Connecting with the old pid yields a different one, so the reset has also ended the
        // login that was playing.
        Assert.NotEqual(playing.Pid, server.Connect(playing.Pid).Pid);
        Assert.False(forgetful.LogIn(Address, TestServer.Password).GetBool(Schema.status));
        Assert.True(forgetful.LogIn(Address, "new-password").GetBool(Schema.status));
    }

    /// <summary>
    /// The first row only waits and the second only guesses, so each limit is shown to spoil the
    /// right code by itself.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(5, 0)]
    public void A_code_does_not_outlast_guessing_or_waiting(int guesses, int minutes)
    {
        var client = server.Join(Address);
        client.Ask(GetVerifyEmailCode, new { userEmail = Address });
        for (var i = 0; i < guesses; i++)
        {
            Assert.False(Reset(client, "wrong"));
        }

        server.Time.Advance(TimeSpan.FromMinutes(minutes));
        Assert.False(Reset(client, Code));
    }

    [Fact]
    public void The_replies_do_not_tell_whether_an_address_is_known()
    {
        server.Join(Address);
        var client = server.Connect();
        // Five requests in a row also bring the replies past the sending limit into the
        // comparison.
        string?[] Replies(string userEmail) =>
            [.. Enumerable.Range(0, 5).Select(_ => client.Ask(GetVerifyEmailCode, new { userEmail })?.ToJsonString())];

        Assert.Equal(Replies(Address), Replies("nobody@example.com"));
        // The line break would begin a Bcc header of its own. Just three emails exist at the end:
        // five requests for the known address sent three, and the unknown and malformed ones sent
        // none.
        Assert.False(client.Succeeds(GetVerifyEmailCode, new { userEmail = Address + "\r\nBcc: owl@example.com" }));
        Assert.Equal([Address, Address, Address], server.Emails.Select(email => email.Address));
    }

    [Fact]
    public void An_address_verified_while_logged_in_recovers_that_account()
    {
        var client = server.Join();
        client.Ask(GetVerifyEmailCode, new { userEmail = Address });
        Assert.True(client.Succeeds(CheckVerifyEmailCode, new { userEmail = Address, verifyCode = Code }));

        var forgetful = server.Connect();
        // Once verified, the address belongs to hunter-one and is no longer free as a user name.
        // Resetting through it changes the password of hunter-one.
        Assert.False(forgetful.Succeeds(UserRegister, new { userName = Address, userPass = "a-squatter" }));
        forgetful.Ask(GetVerifyEmailCode, new { userEmail = Address });
        Assert.True(Reset(forgetful, Code));
        Assert.True(forgetful.LogIn("hunter-one", "new-password").GetBool(Schema.status));
    }

    [Fact]
    public async Task With_SMTP_an_email_is_handed_to_that_server()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Send has to return without waiting for the mail server, because the greeting it needs is
        // sent further down, after this call.
        new SmtpMailer("127.0.0.1", port, new MailAddress("game@example.com"), login: null, NullLogger.Instance)
            .Send("hunter@example.com", "Your code", "123456");

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var peer = await listener.AcceptTcpClientAsync(patience.Token);
        using var reader = new StreamReader(peer.GetStream());
        var (heard, inBody) = (new List<string>(), false);
        peer.Client.Send("220 ready\r\n"u8);
        // A lone "." ends the message. Commands are answered one by one, DATA with 354, but the
        // lines of the body get no answer, since an SMTP client does not expect one there.
        while (await reader.ReadLineAsync(patience.Token) is { } line and not ".")
        {
            heard.Add(line);
            if (!inBody)
            {
                inBody = line == "DATA";
                peer.Client.Send(inBody ? "354 go on\r\n"u8 : "250 ok\r\n"u8);
            }
        }

        Assert.Contains("RCPT TO:<hunter@example.com>", heard);
        Assert.Contains("123456", heard);
    }

    /// <summary>
    /// The default password is acceptable, so the outcome hangs on the code unless a test passes
    /// another one.
    /// </summary>
    static bool Reset(Client client, string verifyCode, string userPass = "new-password") =>
        client.Succeeds(ChangeNewPassword, new { userEmail = Address, verifyCode, userPass });
}
