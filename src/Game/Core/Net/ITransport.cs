using System.Diagnostics.CodeAnalysis;

namespace Embertrail.Game;

/// <summary>The way to the server: a WebSocket in play, a pipe in tests.</summary>
public interface ITransport
{
    /// <summary>Starts one attempt and returns at once. An attempt that fails is a connection that closes.</summary>
    IConnection Connect();
}

/// <summary>Text frames both ways. Its members are called on the game's thread and never block.</summary>
public interface IConnection : IDisposable
{
    /// <summary>Whether it has ended and its last frame has been received.</summary>
    bool IsClosed { get; }

    bool TryReceive([NotNullWhen(true)] out string? frame);

    /// <summary>False when the connection has ended, so that the frame has certainly not gone out.</summary>
    bool TrySend(string frame);
}
