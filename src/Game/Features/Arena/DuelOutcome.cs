namespace Embertrail.Game;

/// <summary>How a duel ended, seen from the player's side.</summary>
/// <param name="Seconds">How long it lasted.</param>
public readonly record struct DuelOutcome(bool IsWin, DynamicUnit Dealt, DynamicUnit Received, float Seconds);
