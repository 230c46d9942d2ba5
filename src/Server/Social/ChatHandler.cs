/*
 * Stores chat lines in the realm and sends new ones to the sessions online. The rooms share one
 * list, oldest first, which Load sends whole. A post is checked, added to that list, and then
 * encoded once as a frame that serves all listeners.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Three rooms that everybody can read, each with a short history.</summary>
internal sealed class ChatHandler(Store store, Sessions sessions, Roster roster)
{
    const int HistoryPerRoom = 50;

    readonly Throttle posts = new(limit: 5, TimeSpan.FromSeconds(10));

    public void Load(Request request) =>
        request.Reply(Schema.data, store.Realm.Chat.ToJsonArray(line => line.ToJson()));

    public void Post(Request request)
    {
        var (sender, room) = (request.Account, request[Schema.roomName].Enum<Room>());
        var text = request[Schema.message].Text().Trim();
        Require(sender.Nickname != "", "Choose a nickname first.");
        Require(
            text.Length is > 0 and <= MessageData.MaxLength,
            $"A message has 1 to {MessageData.MaxLength} characters.");
        Require(PlayerText.IsPrintable(text), "That message has characters that cannot be shown.");
        // Comes after the other checks, so a message they refuse does not use up the allowance.
        Require(posts.Allows($"{sender.Id}", request.Now), "You are sending messages too quickly.");

        // The rank is kept in the line as it stood when the message was posted.
        var rank = roster.ByScore.TakeWhile(other => other != sender).Count() + 1;
        var line = new ChatLine(room, sender.Nickname, rank, text, request.Now);
        var history = store.EditRealm().Chat;
        history.Add(line);
        if (history.Count(kept => kept.Room == room) > HistoryPerRoom)
        {
            // The first match is the room's oldest line. One removal is enough, as a post adds one
            // line.
            history.RemoveAt(history.FindIndex(kept => kept.Room == room));
        }

        var frame = Packet.Event(Function.NewMessage, new JsonObject().AddField(Schema.data, line.ToJson())).Encode();
        request.Then(() => sessions.Online.ToList().ForEach(listener => listener.Send(frame)));
    }
}
