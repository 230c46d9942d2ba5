using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>A chat message, with its sender's nickname and arena rank at that time.</summary>
internal sealed record ChatLine(Room Room, string Nickname, int Rank, string Text, DateTimeOffset Time)
{
    public JsonObject ToJson() => new JsonObject()
        .AddField(Schema.userNickName, Nickname)
        .AddField(Schema.message, Text)
        .AddField(Schema.time, WireTime.Write(Time))
        .AddField(Schema.rank, Rank)
        .AddField(Schema.roomName, Room);
}
