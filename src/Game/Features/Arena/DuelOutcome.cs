namespace Embertrail.Game;

/// <summary>How a duel ended, seen from the player's side.</summary>
/// <param name="time">How many seconds it lasted.</param>
public readonly record struct DuelOutcome(bool isWin, DynamicUnit attackDamage, DynamicUnit dmgReceived, float time);
