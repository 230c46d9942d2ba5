namespace Embertrail.Desktop;

/// <summary>Something that the player must put right before the game can run; the message says what.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
