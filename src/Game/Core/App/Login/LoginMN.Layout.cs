/*
 * Creates the account panels and the Continue button, and starts with the login panel showing.
 */
namespace Embertrail.Game;

public sealed partial class LoginMN
{
    readonly LoginPanel loginPanel = new();
    readonly SignUpPanel signUpPanel = new();
    readonly NameChangePanel nameChangePanel = new();
    readonly ResetPasswordPanel resetPasswordPanel = new();
    readonly Widget[] panels;
    readonly Button continueButton = Kit.Button("Continue", Tone.Gold).Wide(420).OnKey(Key.Enter).Hidden();

    public LoginMN()
    {
        // ShowOnly and the Continue button's check go through this array, so a new panel must be
        // added here, before ShowLoginPanel runs.
        panels = [loginPanel, signUpPanel, resetPasswordPanel, verifyEmailPanel, nameChangePanel];
        Add(continueButton.Anchored(Anchor.Bottom, y: 70));
        this.Holding(panels);
        continueButton.Clicked += Continue;
        ShowLoginPanel();
    }

    public VerifyEmailPanel verifyEmailPanel { get; } = new();
}
