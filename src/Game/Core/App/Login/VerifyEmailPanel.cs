/*
 * Sends the typed code, or asks for another one, for the address that the Email property holds.
 * The panel makes no checks of its own, and its close button hides all the login panels.
 */
namespace Embertrail.Game;

/// <summary>Confirms an e-mail address with the code that was sent to it.</summary>
public sealed class VerifyEmailPanel : Widget
{
    readonly Label address = Kit.Heading("", Theme.Body);
    readonly TextField verificationCode = Kit.Field("Code");

    public VerifyEmailPanel()
    {
        Button exitButton, resendVerificationCodeButton, comfirmButton;
        Add(AccountForm.Frame(
            "Verify e-mail",
            Kit.Quiet("Enter the code that was sent to", Theme.Body),
            address,
            verificationCode,
            Kit.Row(
                resendVerificationCodeButton = Kit.Button("Resend code", Tone.Info).Grow(),
                comfirmButton = Kit.Button("Confirm", Tone.Confirm).Grow().OnKey(Key.Enter)))
            .Holding(exitButton = Kit.Close()));

        exitButton.Clicked += () => LoginMN.Instance.HideAllPanel();
        // Email is read at the click and not when the handler is attached, so an address set after
        // construction is the one that is used.
        resendVerificationCodeButton.Clicked += () => LoginMN.SubmitRequestVerificationCode(Email);
        comfirmButton.Clicked += () => LoginMN.SubmitVerificationCode(Email, verificationCode.Text.Trim());
    }

    /// <summary>The address to verify; whoever opens the panel sets it.</summary>
    public string Email { get => address.Text; set => address.Text = value; }

    protected override void OnEnabled() => verificationCode.Focus();
}
