/*
 * Collects a nickname in a dialog that starts hidden. The constructor ends by closing it,
 * ShowPopup activates it and OnEnabled then focuses the field, while Confirm or Enter runs OnLogin
 * to check the text and submit it.
 */
namespace Embertrail.Game;

/// <summary>Asks for a nickname: after the first login, and from the profile.</summary>
public sealed class NameChangePanel : Widget
{
    const int LongestNickname = 16;

    readonly TextField userNickName = Kit.Field("Nickname");

    public NameChangePanel()
    {
        Button confirmButton;
        Add(Kit.Dialog(
            "Your name", 760, out var exitBtn,
            Kit.Quiet("What shall other hunters call you?", Theme.Body),
            userNickName,
            confirmButton = Kit.Button("Confirm", Tone.Confirm).OnKey(Key.Enter)));

        userNickName.MaxLength = LongestNickname;
        confirmButton.Clicked += OnLogin;
        exitBtn.Clicked += HidePopup;
        HidePopup();
    }

    public void ShowPopup() => Active = true;

    public void HidePopup() => Active = false;

    protected override void OnEnabled() => userNickName.Focus();

    void OnLogin()
    {
        // Zero has to come before the arm for short names, which would otherwise take it and show
        // the other message.
        string? fault = userNickName.Text.Length switch
        {
            0 => "Please enter the user nickname.",
            < AccountForm.ShortestText => "User nickname must be 6 characters or more.",
            _ => null,
        };
        if (AccountForm.Passes(fault)) LoginMN.SubmitNameChange(userNickName.Text);
    }
}
