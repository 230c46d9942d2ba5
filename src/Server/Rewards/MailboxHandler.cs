/*
 * Keeps a player's mail from the moment the client posts a reward until it is claimed. Saving and
 * updating build their items through Read, which limits the fields by item type; claiming and
 * updating look the item up through Waiting, which refuses one that is already claimed. The flag
 * isAcquired runs opposite to its name: true means still waiting, and MarkClaimed sets it to
 * false.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The mailbox, where rewards wait until they are claimed.</summary>
internal static class MailboxHandler
{
    const int MaxWaiting = 2000;
    const int MaxRolls = 1000;

    public static void Load(Request request) =>
        request.Reply(Schema.mailboxItem, request.Mailbox.Items.ToJsonArray(item => item.ToJson()));

    public static void Save(Request request)
    {
        // The input may be one record or an array of up to 100; both take the same path.
        foreach (var record in request.Input.Json is JsonArray ? request.Input.Elements(max: 100) : [request.Input])
        {
            request.Mailbox.Add(Read(record));
        }

        // Checked after the adding, so the new records count too: with 1,995 waiting, 5 more pass
        // and 6 do not. Claimed items take no room.
        Require(request.Mailbox.Items.Count(item => item.isAcquired) <= MaxWaiting, "Your mailbox is full.");
        request.Reply(Schema.data, true);
    }

    /// <summary>Rewrites a waiting record. One that has been claimed stays claimed.</summary>
    public static void Update(Request request)
    {
        var (old, fresh) = (Waiting(request, request[Schema.mailboxItemId]), Read(request.Input));
        (old.itemType, old.currency, old.value, old.dynamicValue) =
            (fresh.itemType, fresh.currency, fresh.value, fresh.dynamicValue);
        // A false flag in the input marks the item claimed without crediting anything; crediting
        // is left to Claim.
        if (!request[Schema.mailboxItemIsAcquired].Bool())
        {
            MarkClaimed(request, old);
        }
    }

    public static void Claim(Request request)
    {
        var item = Waiting(request, request.Input);
        MarkClaimed(request, item);

        // Equipment and pets are rolled by the client, which adds them itself.
        switch (item.itemType)
        {
            case ItemType.Currency:
                request.Change((Currency)item.currency, item.value);
                break;
            case ItemType.DynamicCurrency:
                request.Change((DynamicCurrency)item.currency, item.dynamicValue);
                break;
            case ItemType.Buff:
                BuffHandler.Extend(request, (BuffType)item.currency, item.value);
                break;
        }

        request.Reply(Schema.data, item.ToJson());
    }

    /// <summary>
    /// Overwrites createdDay, so on a claimed item it holds the time of the claim.
    /// </summary>
    static void MarkClaimed(Request request, MailboxItemData item) =>
        (item.isAcquired, item.createdDay) = (false, WireTime.Write(request.Now));

    static MailboxItemData Waiting(Request request, Input idField)
    {
        var id = idField.Int(max: int.MaxValue);
        var item = request.Mailbox.Items.Owned(mail => mail.id == id);
        Require(item.isAcquired, "You have claimed that already.");
        return item;
    }

    /// <summary>
    /// The type decides what the other fields mean. A dynamic currency keeps value at 0 and carries
    /// its amount in dynamicValue; types without a case of their own get currency 0, whatever the
    /// record says.
    /// </summary>
    static MailboxItemData Read(Input record)
    {
        var (type, kind) = (record[Schema.mailboxItemType].Enum<ItemType>(), record[Schema.mailboxItemCurrency]);
        var value = record[Schema.mailboxItemValue];
        var item = new MailboxItemData { itemType = type, isAcquired = true };
        (item.currency, item.value) = type switch
        {
            ItemType.Currency => ((int)kind.Enum<Currency>(), value.Number(min: 0)),
            ItemType.DynamicCurrency => ((int)kind.Enum<DynamicCurrency>(), 0),
            ItemType.Buff => ((int)kind.Enum<BuffType>(), value.Number(0, BuffHandler.MaxSeconds)),
            ItemType.Equipment => ((int)kind.Enum<EquipmentType>(), value.Number(0, MaxRolls)),
            _ => (0, value.Number(0, MaxRolls)),
        };
        item.dynamicValue = type == ItemType.DynamicCurrency ? record[Schema.dynamicValue].Amount() : default;
        return item;
    }
}
