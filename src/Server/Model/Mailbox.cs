/*
 * Numbers each item from a counter kept apart from the list, so removing mail does not free its
 * id.
 */
namespace Embertrail.Server;

/// <summary>A player's mail, claimed and not.</summary>
public sealed class Mailbox
{
    public List<MailboxItemData> Items { get; set; } = [];

    public int LastId { get; set; }

    public void Add(BaseItemData reward) => Add(new MailboxItemData(reward));

    public void Add(MailboxItemData item)
    {
        item.id = ++LastId;
        Items.Add(item);
    }
}
