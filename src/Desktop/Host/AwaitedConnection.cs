using System.Diagnostics.CodeAnalysis;
using Embertrail.Game;

namespace Embertrail.Desktop;

/// <summary>A connection to a server that does not listen yet: quiet until it does, and closed if it never will.</summary>
sealed class AwaitedConnection(Task<IConnection> opening) : IConnection
{
    IConnection? Opened => opening.IsCompletedSuccessfully ? opening.Result : null;

    public bool IsClosed => opening.IsFaulted || Opened?.IsClosed == true;

    public bool TryReceive([NotNullWhen(true)] out string? frame)
    {
        frame = null;
        return Opened?.TryReceive(out frame) == true;
    }

    public bool TrySend(string frame) => Opened?.TrySend(frame) == true;

    public void Dispose() => opening.ContinueWith(
        opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
}
