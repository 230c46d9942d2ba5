namespace Embertrail.Server;

/// <summary>Ends a request with nothing changed; the message is for the player.</summary>
internal sealed class RefusedException(string message, bool isMalformed = false) : Exception(message)
{
    /// <summary>True for what the game itself would never send.</summary>
    public bool IsMalformed { get; } = isMalformed;
}
