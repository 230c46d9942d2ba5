using System.Globalization;

namespace Embertrail.Game;

/// <summary>One message in the chat window; the player's own stand out.</summary>
public sealed class ChatMessage : Image
{
    public ChatMessage(MessageData data)
    {
        Art = data.userName == UserData.Instance.playerName ? "ui/card-lit" : "ui/card";
        Text = $"[Ranking Rank {data.rank}] {Tamed(data.userName)} : {Tamed(data.message)}{TimeOf(data.chatTime)}";
        this.Padded(22, 14).Add(Kit.Paragraph(Text));
    }

    public string Text { get; }

    // Whatever a server lets through, nobody gets to fill the window or to forge a line of somebody else's.
    static string Tamed(string text) => Utility.Ellipse(text, MessageData.MaxLength).ReplaceLineEndings(" ");

    static string TimeOf(string text)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
            return "";
        if (time.Kind == DateTimeKind.Utc) time = Clock.ToLocal(time).DateTime;
        return $" ({time.Hour}:{time.Minute})";
    }
}
