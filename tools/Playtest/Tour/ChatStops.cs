/*
 * Photographs the chat in the tour's own game, while two more clients made from it supply the
 * other voices. Say types and sends for any of the three, and the order of its calls is the order
 * of the conversation. The two extra clients are disposed of when the visit ends.
 */
namespace Embertrail.Playtest;

/// <summary>The chat: empty, in conversation, with the longest nickname and message, and switched off.</summary>
sealed class ChatStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        using var friend = game.Another("Foxglove").SignUp().LogIn().Start();
        using var shouter = game.Another(new string('W', 16)).SignUp().LogIn().Start();
        // Say types into the client's own message field, so each client opens the chat before the
        // first message.
        foreach (var client in new[] { friend, shouter, game }) client.Press("Chat");
        tour.Shot("chat-empty");

        Say(friend, "Has anybody beaten the Wasp Queen yet?");
        Say(game, "Just now! Level up your armor first, she stings.");
        Say(friend, "Thanks! One more draw and I will try again.");
        // Typed but not sent, so the picture has a draft in the field.
        game.Type("Type a message", "Good luck");
        tour.Shot("chat-world");

        game.Press("Server");
        // The shouter changes page too, so that his messages go where the photographed game is
        // looking.
        shouter.Press("Server");
        // Tags, a format placeholder, several scripts and an emoji show how the chat draws a
        // message that isn't plain text.
        Say(shouter, "<b>bold</b> <color=red>red</color> {0} /c[red] Tiếng Việt, Привет, 你好 🔥");
        Say(shouter, new string('W', MessageData.MaxLength));
        game.Type("Type a message", new string('M', MessageData.MaxLength));
        tour.Shot("chat-server-longest");

        game.Press("Guild");
        game.Press("Show chat");
        game.Press("Send");
        tour.Shot("chat-guild-off");
    }

    static void Say(GameDriver client, string text)
    {
        client.Type("Type a message", text);
        client.Press("Send");
    }
}
