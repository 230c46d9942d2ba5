/*
 * Switches the red dot by the server's replies: a loaded list shows it if a record can still be
 * claimed, and a save reply shows it if its data is true. MailboxPanel hides it once no claimable
 * row is left.
 */
namespace Embertrail.Game;

/// <summary>The red dot on the HUD's mail button, shown while a reward waits.</summary>
public sealed class MailboxButton : Node
{
    readonly Image dot;
    List<MailboxItemData> mailboxItemDataList = [];

    public MailboxButton() => dot = Add(Kit.RedDot().Hidden());

    public void ShowNotifyIconVisual() => dot.Active = true;

    public void HideNotifyIconVisual() => dot.Active = false;

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.LoadMailboxData, LoadMailboxData);
        ClientSC.On(this, Function.SaveMailboxData, OnSaveMailBox);
        ClientSC.Submit(Function.LoadMailboxData);
    }

    void OnSaveMailBox(JsonNode? reply)
    {
        if (reply.GetBool(Schema.data)) ShowNotifyIconVisual();
    }

    void LoadMailboxData(JsonNode? reply)
    {
        var records = MailboxMN.RecordsOf(reply).ToList();
        if (records.Count == 0) return;
        // The reply replaces as many records as it brings, from the front, and older ones beyond
        // that stay: with three known and two received, the third is kept.
        mailboxItemDataList = [.. records, .. mailboxItemDataList.Skip(records.Count)];
        dot.Active = mailboxItemDataList.Exists(record => record.isAcquired);
    }
}
