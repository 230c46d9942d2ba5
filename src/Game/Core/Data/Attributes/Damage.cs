namespace Embertrail.Game;

/// <summary>The amount of one hit.</summary>
public readonly record struct Damage(DynamicUnit damageValue, bool isCrit);
