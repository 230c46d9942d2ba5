/*
 * Follows an account from registration through login, resumption and displacement to its profile.
 * A connection gets a pid, and presenting that pid later resumes the login it belongs to, while
 * another login to the same account makes it void. The tests compare pids to tell a resumed login
 * from a new one. Throttling, expiry and play time are driven by advancing server.Time.
 */
namespace Embertrail.Server.Tests;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public void A_new_account_is_ready_to_play()
    {
        var client = server.Join();
        var hunter = client.Hunter();

        Assert.Equal((1, 1, 4), (hunter.level, hunter.starLevel, hunter.equipments.Count));
        Assert.All(hunter.equipments, piece => Assert.True(hunter.isEquip(piece.id)));
        Assert.Equal(hunter.costumeId, client.Ask(LoadListCostume).GetList(Schema.list).Single().AsText());
        Assert.Single(client.Ask(LoadListWeaponSkin).GetList(Schema.list));
        Assert.Equal(0, new Stage(client.Ask(LoadStage)).Index);
        // A new wallet has to cover the first level, or a beginner could not get started.
        Assert.True(client.Succeeds(UpgradeLevelHunter));
        Assert.Equal(10, server.LogIn().Last(UpdateTicketArena).GetInt(Schema.ticket));
    }

    /// <summary>
    /// Each row fails for one reason: a name already taken in another casing, a name of five
    /// letters, a line break in the name, and a password of seven characters that trims to five.
    /// </summary>
    [Theory]
    [InlineData("HUNTER-ONE", "another-one")]
    [InlineData("short", "long-enough")]
    [InlineData("two\nlines", "long-enough")]
    [InlineData("hunter-two", " five5 ")]
    public void Registering_refuses(string userName, string userPass)
    {
        server.Join();
        var reply = server.Connect().Ask(UserRegister, new { userName, userPass });

        Assert.False(reply.GetBool(Schema.status));
        Assert.NotEmpty(reply.GetStr(Schema.message));
    }

    [Fact]
    public void Failed_logins_look_alike_and_are_throttled()
    {
        server.Join();
        var client = server.Connect();
        // The reply for an unknown name is the yardstick. Whole texts are compared, so no wording
        // may reveal that hunter-one exists.
        var unknown = client.LogIn("nobody-here", "a-guess")?.ToJsonString();
        for (var guess = 0; guess < 5; guess++)
        {
            Assert.Equal(unknown, client.LogIn("hunter-one", "a-guess")?.ToJsonString());
        }

        // After five wrong passwords even the right one fails, and another casing of the name
        // counts as the same account. The clock then moves on a minute before the next login.
        Assert.False(client.LogIn("Hunter-One", TestServer.Password).GetBool(Schema.status));
        server.Time.Advance(TimeSpan.FromMinutes(1));
        server.LogIn();
    }

    [Fact]
    public void Before_a_login_only_the_account_events_work()
    {
        Function[] open = [UserRegister, UserLogin, GetVerifyEmailCode, CheckVerifyEmailCode, ChangeNewPassword];
        Function[] neverSent =
        [
            connect, disconnect, reconnect, UpdateStatus, LoadDailyQuestAllStatus, UpdateHunterData, UpdateUserGold,
            Notice, ToastMess, ToastMessWarning, UpdateTicketArena, DropItem,
        ];
        server.Join();
        var stranger = server.Connect();
        // The names come from the enum, so a new Function is expected to require a login unless it
        // is entered in one of the two lists.
        foreach (var name in Enum.GetValues<Function>().Except(open).Except(neverSent))
        {
            stranger.Send(name, new { uID = "1" });
            // Exactly one packet may come back, so the refusal cannot be accompanied by data.
            Assert.Equal("Please log in first.", Assert.Single(stranger.Received).Data.GetStr(Schema.message));
        }
    }

    [Fact]
    public void A_nickname_goes_to_the_connections_own_account_and_is_nobody_elses()
    {
        var (one, two) = (server.Join(), server.Join("hunter-two"));

        // The uID in the payload has no say: the sender is renamed, and hunter-one keeps his
        // nickname.
        Assert.True(two.Succeeds(UpdateUserNickName, new { uID = "1", userNickName = "Impostor" }));
        Assert.Equal("hunter-one", one.User().GetStr(Schema.userNickName));
        // The refused names include the one just taken in other casing, the same with an invisible
        // zero-width space inside, plain blanks, and one of 17 characters.
        foreach (var userNickName in new[] { "impostor", "Mossfoot", "      ", "Impos\u200btor", new string('x', 17) })
        {
            Assert.False(one.Succeeds(UpdateUserNickName, new { userNickName }));
        }
    }

    [Fact]
    public void A_second_login_ends_the_first_for_good()
    {
        var first = server.Join();
        var second = server.LogIn();

        Assert.NotEmpty(first.Last(Notice).GetStr(Schema.message));
        Assert.True(first.IsClosed);
        // A closed connection gets no answer, and the level of 1 read at the end shows that its
        // upgrade was not carried out either.
        Assert.Empty(first.Send(UpgradeLevelHunter));
        Assert.NotEqual(first.Pid, server.Connect(first.Pid).Pid);
        Assert.Equal(1, second.Hunter().level);
    }

    [Fact]
    public void A_login_is_resumed_until_it_has_lain_unused_for_a_week()
    {
        var dropped = server.Join();
        // Each use starts the week afresh: three spells of six days add up to 18 and the login
        // still holds. Seven days without use then end it.
        server.Time.Advance(TimeSpan.FromDays(6));
        var resumed = server.Connect(dropped.Pid);

        Assert.True(dropped.IsClosed);
        // The old connection is disposed after the login has moved to the new one, and this must
        // not take the resumed login down with it.
        dropped.Connection.Dispose();
        server.Time.Advance(TimeSpan.FromDays(6));
        Assert.Equal(1, resumed.Hunter().level);
        server.Time.Advance(TimeSpan.FromDays(6));
        Assert.Equal(dropped.Pid, server.Connect(dropped.Pid).Pid);

        server.Time.Advance(TimeSpan.FromDays(7));
        var late = server.Connect(dropped.Pid);
        Assert.NotEqual(dropped.Pid, late.Pid);
        Assert.False(late.Succeeds(LoadHunterData));
    }

    [Fact]
    public void Changing_accounts_on_one_connection_leaves_the_first_behind()
    {
        server.Join("hunter-two");
        var client = server.Join();
        client.LogIn("hunter-two", TestServer.Password);
        // This logs in to hunter-one, the account the client has left. The client must stay open,
        // because its pid now belongs to hunter-two.
        server.LogIn();

        Assert.False(client.IsClosed);
        Assert.Equal("hunter-two", server.Connect(client.Pid).User().GetStr(Schema.userNickName));
    }

    [Fact]
    public void The_profile_keeps_picks_that_exist_and_counts_the_minutes_played()
    {
        var client = server.Join();
        var picks = new { userBadgeIcon = "icon-3", userBadgeFrame = "frame-2", userCountry = "Japan" };
        client.Send(UpdateUserProfile, picks);
        // Only the icon and the country are changed to values that do not exist. The refusal must
        // leave the earlier picks as they were.
        Assert.True(client.IsToasted(UpdateUserProfile, picks with { userBadgeIcon = "icon-4", userCountry = "Mars" }));
        // Six steps of 30 seconds, each with a request, come to the 3 minutes expected as
        // playTime.
        for (var i = 0; i < 6; i++)
        {
            server.Time.Advance(TimeSpan.FromSeconds(30));
            client.Send(LoadBag);
        }

        var user = client.User();
        Assert.Equal(("icon-3", "Japan"), (user.GetStr(Schema.userBadgeIcon), user.GetStr(Schema.userCountry)));
        Assert.Equal(3, user.GetInt(Schema.playTime));
    }
}
