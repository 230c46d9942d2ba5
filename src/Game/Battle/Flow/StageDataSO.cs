namespace Embertrail.Game;

/// <summary>Who is met on one stage of a map.</summary>
public sealed record StageDataSO(
    Map map,
    int progress,
    IReadOnlyList<EnemyTemplate> enemyModels,
    IReadOnlyList<EnemyTemplate> BossModel,
    IReadOnlyList<WaveConfig> waveConfigs);

/// <summary>One group of a boss's escort.</summary>
public sealed record WaveConfig(MonsterType monsterType, int count, EnemyType enemyType = EnemyType.NORMAL);
