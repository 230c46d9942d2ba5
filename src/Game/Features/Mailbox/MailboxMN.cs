/*
 * Sends mailbox records to the server through static methods, which need no instance. The instance
 * itself listens for claim replies and passes the updated record to the mailbox window.
 */
namespace Embertrail.Game;

/// <summary>Posts rewards to the mailbox, from any scene, and tells its window when a claim has gone through.</summary>
public sealed class MailboxMN : Singleton<MailboxMN>
{
    public static void SaveMailboxItemDataIntoDatabase(BaseItemData item) => SaveMailboxData(new MailboxItemData(item));

    public static void SaveMailboxItemDataIntoDatabase(IEnumerable<BaseItemData> items) =>
        SaveMailboxData(items.Select(item => new MailboxItemData(item)));

    /// <summary>
    /// A single record is sent as one JSON object, while the overload below sends an array under
    /// the same function name.
    /// </summary>
    public static void SaveMailboxData(MailboxItemData record) =>
        ClientSC.Submit(Function.SaveMailboxData, record.ToJson());

    public static void SaveMailboxData(IEnumerable<MailboxItemData> records) =>
        ClientSC.Submit(Function.SaveMailboxData, records.ToJsonArray(record => record.ToJson()));

    public static void UpdateMailboxData(MailboxItemData record) =>
        ClientSC.Submit(Function.UpdateMailboxData, record.ToJson());

    /// <summary>The records of a "LoadMailboxData" reply.</summary>
    public static IEnumerable<MailboxItemData> RecordsOf(JsonNode? reply) =>
        reply.GetList(Schema.mailboxItem).Select(record => new MailboxItemData(record));

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.ReceiveItem, OnReceiveItem);
        // No handler for this reply is registered here; MailboxButton and MailboxPanel each
        // register their own.
        ClientSC.Submit(Function.LoadMailboxData);
    }

    /// <summary>
    /// If there is no live mailbox window, the reply changes nothing here.
    /// </summary>
    void OnReceiveItem(JsonNode? reply) =>
        MailboxPanel.Live?.UpdateUI(new MailboxItemData(reply.GetField(Schema.data)));
}
