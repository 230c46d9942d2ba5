/*
 * Builds the mailbox window, hidden until it is shown, with its reward popup and an empty pool of
 * rows that fills as records arrive.
 */
namespace Embertrail.Game;

public sealed partial class MailboxPanel
{
    readonly Button backButton, backgroundButton, getAllButton;
    readonly Toggle viewMailReceivedToggle;
    /// <summary>
    /// The same dot that hangs on the HUD's mail button, so the window can hide it after the last
    /// claim.
    /// </summary>
    readonly MailboxButton mailboxButton;
    readonly RewardPanel rewardPanel;
    readonly Pool<MailboxItem> rows;

    public MailboxPanel(MailboxButton mailboxButton)
    {
        this.mailboxButton = mailboxButton;
        var window = Kit.Window("Mailbox", width: 1180, out backButton,
            Kit.ScrollColumn(
                out var content, "No mail yet. What you win is delivered here.", "icons/hud/mail").Grow(),
            Kit.Row(
                viewMailReceivedToggle = Kit.Checkbox("Show received mail"),
                Kit.Spacer(),
                getAllButton = Kit.Button("Get all", Tone.Gold).Wide(300)));

        // A click beside the frame goes through the veil, to the button that closes the window.
        window.BlocksPointer = false;
        // The order sets the layers: the background button lies behind the window, and the reward
        // popup in front of both.
        this.Hidden().Holding(backgroundButton = new Button(), window, rewardPanel = new RewardPanel());
        rows = new(content, () => new MailboxItem(ReceiveItem));
    }
}
