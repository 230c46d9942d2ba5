/*
 * Covers the way from the sign-up form to the title scene: form checks, nickname, remembered
 * password, e-mail codes and the daily reset at login. The tests press and type as a player would,
 * then compare the warnings shown, the requests sent and the account stored on the server.
 * GameDriver holds the user name and password that SignUp and LogIn use, so a test changes
 * game.Password to log in with another one. Link.Forget clears the record of requests before the
 * part under test.
 */
using System.Text.RegularExpressions;

namespace Embertrail.Game.Tests;

public sealed class LoginTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_signs_up_picks_a_nickname_and_finds_his_account_after_a_restart()
    {
        game.SignUp();
        Assert.Equal("Sign Up Sucessful", game.Toast);
        game.LogIn().Start();
        Assert.Equal(1, game.Stored(account => account.Quests[QuestID.A_Login].Progress));

        game.Link.Forget();
        game.Restart();

        Assert.Equal(game.Nickname, UserData.Instance.playerName);
        // The stored nickname is found at login, so the nickname step is skipped.
        Assert.Empty(game.Link.Sent(Function.UpdateUserNickName));
        Assert.Single(game.Link.Sent(Function.DeleteData));
    }

    [Theory]
    [InlineData("  ", "secret", "secret", "Please enter the username.")]
    [InlineData(" abcde ", "secret", "secret", "Username must be 6 characters or more.")]
    [InlineData("abcdef", " ", " ", "Please enter the password.")]
    [InlineData("abcdef", "short ", "short ", "Password must be 6 characters or more.")]
    [InlineData("abcdef", "secret ", "secret ", "Please enter the same password in both field.")]
    public void A_faulty_form_is_not_sent(string name, string password, string confirmation, string warning)
    {
        // Surrounding spaces do not count towards the length: " abcde " is seven characters as
        // typed but five for the check, and "short " is six but five.
        game.Press("Sign up");
        game.Type("Username", name);
        game.Type("Password", password);
        game.Type("Confirm password", confirmation);
        game.Strike(Key.Enter);

        Assert.Equal(warning, game.Warning);
        Assert.Empty(game.Link.AllSent);
    }

    [Fact]
    public void A_refused_login_warns_and_leaves_the_panel_ready()
    {
        // SignUp has registered the old password by now, so only the login uses the wrong one.
        game.SignUp().Password = "not-the-password";
        game.SubmitLogin();

        game.Until(() => game.Warning == "Wrong username or password.");
        Assert.False(LoginMN.IsLogined);
        Assert.True(game.CanPress("Log in"));
    }

    [Fact]
    public void While_the_link_is_down_a_sign_up_is_dropped_but_a_login_waits()
    {
        game.SignUp().Press("Sign up");
        game.Link.IsCut = true;
        // The client needs a moment to notice the cut. Only then does the second sign-up meet a
        // link that is known to be down.
        game.Wait(0.1);
        game.Press("Sign up");
        game.Press("Back to login");
        game.SubmitLogin();
        game.Wait(5);
        // The overlay stays up because the login is still waiting for its answer.
        Assert.True(Loading.IsShown);

        game.Link.IsCut = false;

        game.Find<NameChangePanel>();
        // The one registration is that of SignUp, made before the cut. The press made while
        // offline left nothing to send later.
        Assert.Single(game.Link.Sent(Function.UserRegister));
    }

    [Fact]
    public void The_nickname_is_checked_and_closing_its_panel_is_no_dead_end()
    {
        game.SignUp().SubmitLogin();
        game.Press("Confirm");
        Assert.Equal("Please enter the user nickname.", game.Warning);
        game.Press("Close");
        // Continue opens the nickname panel again after it was closed.
        game.Press("Continue");
        game.Type("Nickname", "Short");
        game.Press("Confirm");
        Assert.Equal("User nickname must be 6 characters or more.", game.Warning);
        Assert.Empty(game.Link.Sent(Function.UpdateUserNickName));
    }

    [Fact]
    public void A_remembered_password_is_in_the_keyring_alone_and_filled_in_only_while_wanted()
    {
        // The box starts unticked, so this press turns remembering on and the one further down
        // turns it off.
        game.SignUp().Press("Remember me");
        game.LogIn();
        Assert.Equal(game.Password, game.Hardware.Secrets["password"]);
        Assert.False(game.Device.Preferences.Has("password"));
        Assert.Equal([game.UserName, game.Password], FieldsAfterRelaunch());

        // Without the secret the user name is not filled in either: both fields come back empty.
        game.Hardware.Secrets.Clear();
        Assert.Equal(["", ""], FieldsAfterRelaunch());

        game.Press("Remember me");
        game.LogIn();
        Assert.Empty(game.Hardware.Secrets);
        Assert.Equal(["", ""], FieldsAfterRelaunch());
    }

    [Fact]
    public void A_forgotten_password_is_reset_with_the_code_from_the_email()
    {
        game.SignUp().Press("Forgot password?");
        game.Type("E-mail address", game.UserName);
        game.Press("Send code");
        game.Password = "a-new-password";
        game.Type("Code", LastCode());
        game.Type("New password", game.Password);
        // The confirmation field is still empty here, which counts as a mismatch. The code remains
        // usable for the second try.
        game.Press("Confirm");
        Assert.Equal("Please enter the same password in both field.", game.Warning);

        game.Type("Confirm new password", game.Password);
        game.Press("Confirm");
        game.UntilSees("Password successfully changed!");
        game.Press("Continue");

        Assert.Equal(SceneName.StartScene, game.LogIn().Scene);
    }

    [Fact]
    public void An_address_is_verified_with_its_code()
    {
        game.SignUp().SubmitLogin();
        game.Find<NameChangePanel>();
        // The address differs from the user name, so the check on the stored account proves that
        // this one was saved.
        LoginMN.Instance.verifyEmailPanel.Email = "other@example.com";
        LoginMN.Instance.ShowVerifyEmailPanel();
        game.Press("Resend code");
        // The spaces around the code must be ignored.
        game.Type("Code", $" {LastCode()} ");
        game.Press("Confirm");

        game.UntilSees("Email successfully verified!");
        Assert.Equal("other@example.com", game.Stored(account => account.Email));
    }

    // The first login is at noon, UTC. Thirteen hours east or west of there, it is on another date.
    [Theory]
    [InlineData(-13, 1, false)]
    [InlineData(13, 11, false)]
    [InlineData(13, 13, true)]
    [InlineData(-13, 13, true)]
    public void The_daily_quests_are_reset_by_the_UTC_day_in_every_time_zone(int zone, int hoursLater, bool resets)
    {
        // In zone +13 the first login is at 01:00 local time. Eleven hours later it is 23:00 UTC,
        // the same day, so nothing is reset; after thirteen it is 01:00 UTC on the next day, and
        // the reset is due although the local date has not changed. In zone -13 one hour is enough
        // to pass local midnight, from 23:00 to 00:00, yet at 13:00 UTC there is no reset.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zone), "Far", "Far"));
        game.SignUp().LogIn();
        game.Clock.Advance(TimeSpan.FromHours(hoursLater));
        game.Relaunch();
        game.Link.Forget();
        game.LogIn();

        // Entry 0 is the login itself, as the record was cleared just before, so entry 1 is the
        // request that follows from it.
        Assert.Equal(resets ? "ResetDailyQuest" : "DeleteData", game.Link.AllSent[1].Name);
        Assert.Equal(resets ? 2 : 1, game.Stored(account => account.Quests[QuestID.A_Login].Progress));
    }

    [Fact]
    public void A_daily_reset_that_is_answered_after_the_login_scene_has_gone_still_counts_the_login()
    {
        game.SignUp().LogIn();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Relaunch();
        game.Find<LoginPanel>();
        // The link is held from the moment the login is answered, so the answer to the reset stays
        // out until the login scene is gone. UserData owns the handler, not a node of the login
        // panel.
        ClientSC.OnUntilDestroyed(UserData.Instance, Function.UserLogin, _ => game.Link.IsHeld = true);
        game.SubmitLogin();
        game.UntilScene(SceneName.StartScene);

        // One step delivers the held answer, and the login must still be counted in the daily
        // quest.
        game.Link.IsHeld = false;
        game.Step();

        Assert.Equal(1, game.Stored(account => account.Quests[QuestID.D_Login].Progress));
    }

    /// <summary>
    /// Takes the six digits from the newest e-mail, so the request for a code must have reached the
    /// server first.
    /// </summary>
    string LastCode() => Regex.Match(game.Server.Emails[^1].Body, @"\d{6}").Value;

    List<string> FieldsAfterRelaunch()
    {
        game.Relaunch();
        // The fields come in panel order, user name before password, which the expected lists rely
        // on.
        return [.. game.All<TextField>(game.Find<LoginPanel>()).Select(field => field.Text)];
    }
}
