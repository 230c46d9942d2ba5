using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A line of chat.</summary>
public sealed class MessageData(string message, Room room)
{
    /// <summary>The server refuses anything longer.</summary>
    public const int MaxLength = 200;

    public string userName = "";
    public string message = message;
    public string chatTime = "";
    public int rank;
    public Room roomName = room;

    public MessageData(JsonNode? json) : this(json.GetStr(Schema.message), (Room)json.GetInt(Schema.roomName))
    {
        userName = json.GetStr(Schema.userNickName);
        chatTime = json.GetStr(Schema.time);
        rank = json.GetInt(Schema.rank);
    }

    /// <summary>What the sender writes; the server adds who he is and when.</summary>
    public JsonObject ToJson() =>
        new JsonObject().AddField(Schema.message, message).AddField(Schema.roomName, roomName);
}
