/*
 * Lays out one mailbox row with its icon, name, quantity, date and claim button; SetUp fills them
 * in later.
 */
namespace Embertrail.Game;

public sealed partial class MailboxItem
{
    readonly Label itemNameText, quantityText, dayText;
    readonly Image iconImage;
    readonly Button acquireButton;

    public MailboxItem(Action<MailboxItem> receiveItem) : base("ui/card")
    {
        this.Tall(132).Padded(16, 12).Add(Kit.Row(
            Kit.Cell(Theme.Dusk, iconImage = Kit.Icon(Art.None, 84)).Sized(104),
            Kit.Column(Align.Centre,
                itemNameText = Kit.Text("", 32).Left(),
                Kit.Row(quantityText = Kit.Heading("", 34), dayText = Kit.Quiet("", Theme.Small).Right().Grow()))
                .Gapped(2).Grow(),
            acquireButton = Kit.Button("Get", Tone.Confirm).Wide(190)));
        // The row does not claim by itself. It hands itself to the callback, and the panel first
        // checks that the record is still unclaimed.
        acquireButton.Clicked += () => receiveItem(this);
    }
}
