/*
 * Takes a name and a password, checks them and hands them to LoginMN, which sends them. On waking
 * it refills both fields from the remembered login, with the name and the flag from the
 * preferences and the password from the keyring. What is remembered is stored when the button is
 * pressed, before the server has replied.
 */
namespace Embertrail.Game;

/// <summary>Logs in, and remembers the login if asked to: the password only ever in the system's keyring.</summary>
public sealed class LoginPanel : Widget
{
    const string RememberKey = "rememberMeToggle", UserKey = "username", PasswordEntry = "password";

    readonly TextField username = Kit.Field("Username"), password = Kit.Field("Password", isPassword: true);
    readonly Toggle rememberMeToggle = Kit.Checkbox("Remember me");

    public LoginPanel()
    {
        Button loginButton, signUpButton, forgotPasswordButton;
        Add(AccountForm.Frame(
            "Welcome",
            username,
            password,
            Kit.Row(
                rememberMeToggle,
                Kit.Spacer(),
                forgotPasswordButton = new Button(default, Kit.Quiet("Forgot password?", 28).Colored(Theme.Info))),
            Kit.Row(
                signUpButton = Kit.Button("Sign up", Tone.Info).Grow(),
                loginButton = Kit.Button("Log in", Tone.Confirm).Grow().OnKey(Key.Enter))));

        loginButton.Clicked += LoginEvent;
        signUpButton.Clicked += () => LoginMN.Instance.ShowSignUpPanel();
        forgotPasswordButton.Clicked += () => LoginMN.Instance.ShowResetPasswordPanel();
    }

    static Preferences Store => World.Device.Preferences;

    protected override void OnWake()
    {
        rememberMeToggle.IsOn = Store.Get(RememberKey, 0) == 1;

        // Half a login is no login: without the password, the name is left out too.
        if (!rememberMeToggle.IsOn || !Store.Has(UserKey) || World.Device.Keyring.Read(PasswordEntry) is not { } secret)
            return;
        (username.Text, password.Text) = (Store.Get(UserKey, ""), secret);
    }

    /// <summary>
    /// With the name already filled in, the player can go straight to the password.
    /// </summary>
    protected override void OnEnabled() => (username.Text == "" ? username : password).Focus();

    void LoginEvent()
    {
        // Trimmed before the check, so six spaces count as an empty name, and what is stored
        // equals what is sent.
        var (name, secret) = (username.Text.Trim(), password.Text.Trim());
        // Passes has already shown the warning.
        if (!AccountForm.Passes(AccountForm.FaultOf(name, secret))) return;
        if (rememberMeToggle.IsOn)
        {
            Store.Set(UserKey, name);
            World.Device.Keyring.Store(PasswordEntry, secret);
        }
        // Written whether the box is ticked or not: a 0 makes OnWake leave both fields empty.
        Store.Set(RememberKey, rememberMeToggle.IsOn ? 1 : 0);
        LoginMN.SubmitLogin(name, secret);
    }
}
