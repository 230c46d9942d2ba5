/*
 * Tests the chat window with one or two clients and with lines pushed by the test. InChat opens
 * the window on the world room, Say types and sends as a player would, and Push delivers a message
 * with any name, text and time. Heard reads the visible lines without rank and time, so that
 * conversations can be compared as plain strings. The tests cover rooms and history, the on/off
 * switch, refused messages, time zones and oversized text.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Game.Tests;

public class ChatTests
{
    const string Input = "Type a message";

    [Fact]
    public void Two_players_hear_each_other_live_in_one_room_and_from_the_history_in_another()
    {
        using var game = InChat();
        using var friend = game.Another("Foxglove").SignUp().LogIn().Start();
        friend.Press("Chat");

        Say(game, "Hello");
        // This player sends with Enter and the other with the button, so both ways are covered.
        friend.Type(Input, "Well met");
        friend.Strike(Key.Enter);
        string[] world = ["Wanderer : Hello", "Foxglove : Well met"];
        Assert.Equal(world, Heard(game));
        Assert.Equal(world, Heard(friend));

        friend.Press("Guild");
        Say(friend, "Anybody here?");
        Assert.Equal(world, Heard(game));
        game.Press("Guild");
        // The guild message was sent while this player was in the world room, so it does not show
        // here live. It comes from the history once the window is opened again.
        Assert.Empty(Heard(game));

        game.Press("Close");
        game.Press("Chat");
        Assert.Equal(["Foxglove : Anybody here?"], Heard(game));
        game.Press("World");
        Assert.Equal(world, Heard(game));
    }

    [Fact]
    public void Blanks_stay_in_the_field_and_with_the_switch_off_nothing_is_shown_or_sent()
    {
        using var game = InChat();
        var field = game.Find<TextField>();
        Say(game, "Hello");
        Say(game, "   ");
        Assert.Equal("   ", field.Text);

        game.Press("Show chat");
        Say(game, "Unheard");
        Assert.Equal("", field.Text);
        Assert.Empty(Heard(game));

        game.Press("Show chat");
        Assert.Equal(["Wanderer : Hello"], Heard(game));
        // Only "Hello" went out: neither the blank text nor the one typed with the switch off
        // reached the server.
        Assert.Single(game.Link.Sent(Function.NewMessage));
    }

    [Fact]
    public void A_message_that_the_server_refuses_makes_no_line()
    {
        using var game = InChat();
        // Five quick messages are accepted and the sixth is refused, so the sender must not see a
        // line for it either.
        for (int i = 0; i < 6; i++) Say(game, "Spam");

        Assert.Equal(5, Heard(game).Length);
        Assert.True(game.Sees("You are sending messages too quickly."));
    }

    /// <summary>
    /// The device is at UTC+7: 02:05Z becomes 9:5, without padding, and 14:30+02:00 is 12:30Z,
    /// hence 19:30. A time without an offset is shown as it stands, and an unreadable one is left
    /// out.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01T02:05:00Z", " (9:5)")]
    [InlineData("2030-01-01T14:30:00+02:00", " (19:30)")]
    [InlineData("2030-01-01 14:05", " (14:5)")]
    [InlineData("teatime", "")]
    public void A_line_tells_the_time_of_the_device_if_it_can(string time, string shown)
    {
        using var game = InChat();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East"));

        Push(game, "Foxglove", "<b>{0}</b>", time);

        // Tags and "{0}" in a message must appear literally, neither styled nor used as a format
        // placeholder.
        Assert.True(game.Sees($"[Ranking Rank 4] Foxglove : <b>{{0}}</b>{shown}"));
    }

    [Theory]
    [InlineData("W")]
    [InlineData("a\r\n")]
    [InlineData("a🔥\u202e\0")]
    public void No_flood_of_characters_outgrows_the_list_and_the_newest_line_stays_in_view(string piece)
    {
        using var game = InChat();
        string flood = string.Concat(Enumerable.Repeat(piece, 5000));

        // Eight long lines are meant to overfill the list, so the newest is visible only if the
        // list scrolls to it.
        for (int i = 0; i < 8; i++) Push(game, flood, flood);
        game.Wait(0.5);

        var newest = game.All<ChatMessage>().Last();
        var (view, line) = (newest.Nearest<ScrollList>()!.WindowRect, newest.WindowRect);
        // Both corners are checked, so the whole line has to fit into the view and not just its
        // start.
        Assert.True(view.Contains(line.TopLeft) && view.Contains(line.TopLeft + line.Size));
        Assert.False(game.Find<Label>(newest).IsCut);
    }

    static GameDriver InChat()
    {
        var game = GameDriver.InGame();
        game.Press("Chat");
        game.Wait(0.1);
        return game;
    }

    static void Say(GameDriver game, string text)
    {
        game.Type(Input, text);
        game.Press("Send");
    }

    /// <summary>
    /// Pushing skips the sending limit that Say runs into, and the rank is fixed at 4, which the
    /// expected line relies on.
    /// </summary>
    static void Push(GameDriver game, string name, string text, string time = "") =>
        game.Push(Function.NewMessage, new JsonObject().AddField(Schema.data, new JsonObject()
            .AddField(Schema.userNickName, name)
            .AddField(Schema.message, text)
            .AddField(Schema.time, time)
            .AddField(Schema.rank, 4)));

    /// <summary>The shown lines, without their ranks and times.</summary>
    static string[] Heard(GameDriver game)
    {
        game.Wait(0.1);
        // "[Ranking Rank 4] Foxglove : Hi (9:5)" becomes "Foxglove : Hi". A message that itself
        // contains "] " or " (" would be cut, so tests using Heard must avoid both.
        return [.. game.All<ChatMessage>().Select(line => line.Text.Split("] ")[1].Split(" (")[0])];
    }
}
