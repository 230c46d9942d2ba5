/*
 * Runs the fight as a chain of waves in which the last death calls up what follows. Init discards
 * the previous stage's enemies, builds new pools and starts an ordinary wave, while
 * StartBossBattle recalls the pool and brings the boss with its escort. Each spawn hooks
 * OnDieAction, which counts defeats against amountEnemyAWave and then starts another wave or,
 * after a boss wave, tells StageMN of the win. Until Init has run, stageData is null and
 * StartBossBattle does nothing.
 */
namespace Embertrail.Game;

/// <summary>Keeps enemies in front of the hunter: endless waves, or a boss with its escort.</summary>
public sealed partial class EnemyMN : Node
{
    static readonly Vec SpawnAhead = new(15, Field.Ground);

    // Staggered in depth, so that a pack, or an escort behind a big boss, stays in sight.
    static readonly Vec[] listTransSpawns = [(0, 0), (2.2, -0.7), (4.1, 0.55), (5.6, -0.7), (7.6, 0.55)];

    EnemyPools pools = new([]);
    StageDataSO? stageData;
    Stage curStageData = new();
    Entity? currentBoss;
    Vec spawnTrans;
    int currIndexTrans, curMonsterType, amountEnemyAWave, countEnemyDefeat;
    bool isBossWave;

    /// <summary>Clears the field, pools the stage's enemies and starts the first wave.</summary>
    public void Init(StageDataSO data)
    {
        pools.Destroy();
        DestroyBoss();
        stageData = data;
        pools = new(data.enemyModels);
        curStageData = StageMN.currStage;
        curMonsterType = 0;
        StartNorWave();
    }

    public void StartBossBattle()
    {
        if (stageData is null) return;
        pools.Recall();
        DestroyBoss();
        isBossWave = true;
        WaveUpdate();
        // The boss is put first, so it takes the foremost offset, (0, 0). Its monster type can be
        // Null because GetBossEnemy picks from the stage's BossModel list and ignores the type.
        Spawn(stageData.waveConfigs.Prepend(new(MonsterType.Null, 1, EnemyType.BOSS)));
    }

    public void ResetSpawnTrans() => spawnTrans = Hunter.Instance.WorldPosition + SpawnAhead;

    public void UpdateLevelEnemy(Entity enemy) => curStageData.UpdateLevelEnemy(enemy);

    void WaveUpdate()
    {
        amountEnemyAWave = countEnemyDefeat = currIndexTrans = 0;
        ResetSpawnTrans();
        // The index moves before it is used: with three types, the first wave after Init takes
        // index 1, then 2, then 0.
        if (++curMonsterType >= pools.listMonsterType.Count) curMonsterType = 0;
    }

    void StartNorWave()
    {
        WaveUpdate();
        var type = pools.listMonsterType.ElementAtOrDefault(curMonsterType);
        Spawn([new(type, curStageData.RollWaveSize(type))]);
    }

    void Spawn(IEnumerable<WaveConfig> groups)
    {
        foreach (var group in groups)
            for (int i = 0; i < group.count; i++) SpawnNewEnemy(group.enemyType, group.monsterType);
    }

    void SpawnNewEnemy(EnemyType enemyType, MonsterType monsterType)
    {
        if (stageData is not { enemyModels.Count: > 0 })
        {
            World.Log.LogWarning("list enemy model is empty");
            return;
        }

        var enemy = enemyType == EnemyType.NORMAL ? pools.GetNorEnemy(monsterType) : GetBossEnemy(stageData);
        // The offsets wrap around, so a sixth enemy in one wave stands where the first did.
        enemy.WorldPosition = spawnTrans + listTransSpawns[currIndexTrans++ % listTransSpawns.Length];
        enemy.DieAction = OnDieAction;
        enemy.AfterDieAction = OnAfterDieAction;
        UpdateLevelEnemy(enemy);
        enemy.Active = true;
        enemy.Init(enemyType);
        amountEnemyAWave++;
    }

    Entity GetBossEnemy(StageDataSO stage) => currentBoss = Entity.Create(Dice.Pick(stage.BossModel));

    void DestroyBoss()
    {
        currentBoss?.ResetEntity();
        currentBoss?.Destroy();
        currentBoss = null;
        isBossWave = false;
    }

    void OnDieAction(Entity enemy)
    {
        if (++countEnemyDefeat >= amountEnemyAWave)
        {
            if (isBossWave) WinBossBattle();
            else StartNorWave();
        }

        ReportKill(enemy);
    }

    void WinBossBattle()
    {
        World.Log.LogDebug("Victory");
        StageMN.UpdateStage();
        isBossWave = false;
    }

    static void OnAfterDieAction(Entity enemy)
    {
        // An ordinary enemy is only switched off, which lets EnemyPools hand it out again. A boss
        // is created for each battle and sits in no pool, so it is destroyed.
        if (enemy.enemyType == EnemyType.NORMAL) enemy.Active = false;
        else enemy.Destroy();
    }
}
