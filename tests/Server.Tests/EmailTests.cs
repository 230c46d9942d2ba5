using System.Text.RegularExpressions;

namespace Embertrail.Server.Tests;

public sealed class EmailTests : ServerTest
{
    private const string Address = "fox@example.com";

    private string Code => Regex.Match(server.Emails[^1].Body, @"\d{6}").Value;

    [Fact]
    public void A_code_sets_a_new_password_once_and_ends_the_login()
    {
        var (playing, forgetful) = (server.Join(Address), server.Connect());
        forgetful.Ask(GetVerifyEmailCode, new { userEmail = Address });

        Assert.False(Reset(forgetful, Code, "tiny"));
        Assert.True(Reset(forgetful, Code, "new-password"));
        Assert.False(Reset(forgetful, Code, "newer-password"));
        Assert.True(playing.IsClosed);
        Assert.NotEqual(playing.Pid, server.Connect(playing.Pid).Pid);
        Assert.False(forgetful.LogIn(Address, TestServer.Password).GetBool(Schema.status));
        Assert.True(forgetful.LogIn(Address, "new-password").GetBool(Schema.status));
    }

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
        string?[] Replies(string userEmail) =>
            [.. Enumerable.Range(0, 5).Select(_ => client.Ask(GetVerifyEmailCode, new { userEmail })?.ToJsonString())];

        Assert.Equal(Replies(Address), Replies("nobody@example.com"));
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
        Assert.False(forgetful.Succeeds(UserRegister, new { userName = Address, userPass = "a-squatter" }));
        forgetful.Ask(GetVerifyEmailCode, new { userEmail = Address });
        Assert.True(Reset(forgetful, Code));
        Assert.True(forgetful.LogIn("hunter-one", "new-password").GetBool(Schema.status));
    }

    private static bool Reset(Client client, string verifyCode, string userPass = "new-password") =>
        client.Succeeds(ChangeNewPassword, new { userEmail = Address, verifyCode, userPass });
}
