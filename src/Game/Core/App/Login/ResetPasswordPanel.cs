/*
 * Carries a password reset through two requests to LoginMN. "Send code" passes on the address as
 * it stands at the click; Confirm or Enter runs OnResetPassword, which submits that field again
 * with the code and the new password. Closing goes back to the login panel.
 */
namespace Embertrail.Game;

/// <summary>Sets a new password, with a code that the server sends by e-mail.</summary>
public sealed class ResetPasswordPanel : Widget
{
    readonly TextField email = Kit.Field("E-mail address"), verificationCode = Kit.Field("Code");
    readonly TextField newPassword = Kit.Field("New password", isPassword: true);
    readonly TextField confirmNewPassword = Kit.Field("Confirm new password", isPassword: true);

    public ResetPasswordPanel()
    {
        Button confirmButton, exitButton, sendVerificationCodeButton;
        Add(AccountForm.Frame(
            "Reset password",
            email,
            Kit.Row(verificationCode.Grow(), sendVerificationCodeButton = Kit.Button("Send code", Tone.Info)),
            newPassword,
            confirmNewPassword,
            confirmButton = Kit.Button("Confirm", Tone.Confirm).OnKey(Key.Enter))
            .Holding(exitButton = Kit.Close()));

        confirmButton.Clicked += OnResetPassword;
        exitButton.Clicked += () => LoginMN.Instance.ShowLoginPanel();
        sendVerificationCodeButton.Clicked += () => LoginMN.SubmitRequestVerificationCode(email.Text);
    }

    protected override void OnEnabled() => email.Focus();

    void OnResetPassword()
    {
        // Trim serves the blank check alone, so a password of spaces is refused, while the
        // comparison and the request take the text as typed.
        string? fault = newPassword.Text.Trim() == "" ? "Please enter the new Password."
            : newPassword.Text != confirmNewPassword.Text ? AccountForm.PasswordsDiffer
            : null;
        // Passes runs first, so the input is judged even while the client is disconnected.
        if (AccountForm.Passes(fault) && ClientSC.IsConnected)
            LoginMN.SubmitResetPassword(email.Text, verificationCode.Text, newPassword.Text);
    }
}
