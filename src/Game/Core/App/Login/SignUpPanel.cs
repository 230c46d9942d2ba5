/*
 * Collects a username and a password typed twice, and hands them to LoginMN when the checks pass
 * and the client is connected. Both ways out, the back button and the close button, lead to the
 * login panel.
 */
namespace Embertrail.Game;

/// <summary>Makes a new account.</summary>
public sealed class SignUpPanel : Widget
{
    readonly TextField username = Kit.Field("Username");
    readonly TextField password = Kit.Field("Password", isPassword: true);
    readonly TextField confirmPassword = Kit.Field("Confirm password", isPassword: true);

    public SignUpPanel()
    {
        Button signUpButton, loginButton, exitButton;
        Add(AccountForm.Frame(
            "New account",
            username,
            password,
            confirmPassword,
            Kit.Quiet("With an e-mail address as your username, you can reset a lost password.").Wrapped(),
            Kit.Row(
                loginButton = Kit.Button("Back to login").Grow(),
                signUpButton = Kit.Button("Sign up", Tone.Confirm).Grow().OnKey(Key.Enter)))
            .Holding(exitButton = Kit.Close()));

        signUpButton.Clicked += OnSignUp;
        loginButton.Clicked += () => LoginMN.Instance.ShowLoginPanel();
        exitButton.Clicked += () => LoginMN.Instance.ShowLoginPanel();
    }

    protected override void OnEnabled() => username.Focus();

    void OnSignUp()
    {
        // The trimmed copies are what gets checked and submitted, so spaces around the name never
        // reach the server.
        var (name, secret) = (username.Text.Trim(), password.Text.Trim());
        // The mismatch is looked at once FaultOf has found nothing, so one fault is reported at a
        // time.
        string? fault = AccountForm.FaultOf(name, secret)
            ?? (secret != confirmPassword.Text ? AccountForm.PasswordsDiffer : null);
        if (AccountForm.Passes(fault) && ClientSC.IsConnected) LoginMN.SubmitSignUp(name, secret);
    }
}
