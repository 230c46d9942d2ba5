namespace Embertrail.Server;

/// <summary>The server cannot start; the message is one line that tells its keeper why.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
