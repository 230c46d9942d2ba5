namespace Embertrail.Game;

/// <summary>The stat sheet of an enemy.</summary>
public sealed record D_Entity
{
    public required BaseAttribute HP { get; init; }
    public required BaseAttribute ATK { get; init; }

    /// <summary>Seconds of rest between attacks.</summary>
    public required BaseAttribute ATKSpeed { get; init; }

    /// <summary>Reach, in steps of the enemy's reach.</summary>
    public required int ATKRank { get; init; }

    public required BaseAttribute DEF { get; init; }
    public required BaseAttribute AttackSuccessRate { get; init; }
    public required BaseAttribute DodgeRate { get; init; }
    public required BaseAttribute CritChanceDecrease { get; init; }
    public required BaseAttribute goldDrop { get; init; }
    public required BaseAttribute soulDrop { get; init; }
}
