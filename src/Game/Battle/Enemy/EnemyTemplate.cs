namespace Embertrail.Game;

/// <summary>What an enemy is made from. It keeps this level wherever the stage sets none.</summary>
public sealed record EnemyTemplate(
    string id, MonsterType type, EnemyType enemyType, Art figure, int level, D_Entity data);
