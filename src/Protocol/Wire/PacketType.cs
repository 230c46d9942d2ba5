namespace Embertrail.Protocol;

/// <summary>The kinds of text frame: Engine.IO's own, then the Socket.IO packets that its messages carry.</summary>
public enum PacketType
{
    Open,
    Close,
    Ping,
    Pong,
    Connect,
    Disconnect,
    Event,
    ConnectError,
}
