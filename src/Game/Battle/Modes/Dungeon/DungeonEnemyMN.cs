/*
 * Spawns each wave from a pool that grows by one enemy whenever a type is first needed. BeginWave
 * fixes the origin, the Spawn methods place enemies around it, and OnAfterDieAction passes each
 * death to DungeonMN, which starts the next wave or settles the win.
 */
namespace Embertrail.Game;

/// <summary>Raises the dungeon's undead ahead of the hunter. Their deaths report nothing and drop nothing.</summary>
public sealed class DungeonEnemyMN : Node
{
    const double Lead = 15;

    /// <summary>
    /// Offsets from the wave's origin, taken in turn: a fourth enemy in one wave would stand at 0
    /// again.
    /// </summary>
    static readonly Vec[] listTransSpawns = [(0, Field.Ground), (3, Field.Ground), (6, Field.Ground)];

    readonly List<Entity> listPool = [];

    Vec spawnTrans;
    int currIndexTrans;

    static DungeonRoster Roster => GameData.Instance.dungeon;

    public void StartNorWave(int amountEnemyAWave)
    {
        BeginWave();
        SpawnOrdinary(amountEnemyAWave);
    }

    public void StartBossWave(int amountEnemyAWave)
    {
        BeginWave();
        // The boss comes first and so takes offset 0; ordinary enemies would follow from 3.
        SpawnNewEnemy(GetRandomFinalBoss());
        SpawnOrdinary(amountEnemyAWave);
    }

    void BeginWave()
    {
        // Read once a wave, so all its enemies share one origin even if the hunter moves.
        spawnTrans = Hunter.Instance.WorldPosition + Vec.Right * Lead;
        currIndexTrans = 0;
    }

    void SpawnOrdinary(int count)
    {
        for (int i = 0; i < count; i++) SpawnNewEnemy(GetRandomEnemy());
    }

    Entity GetRandomEnemy() => GetRandom(Roster.enemyPrefabs);

    Entity GetRandomFinalBoss() => GetRandom(Roster.bossPrefabs);

    Entity GetRandom(IReadOnlyList<EnemyTemplate> templates)
    {
        // Only the type of the picked template matters: a pooled enemy of that type is used before
        // a new one is built.
        var type = Dice.Pick(templates).type;
        return listPool.Find(enemy => enemy.type == type)
            ?? CreateNewEnemy(templates.First(template => template.type == type));
    }

    DungeonEnemy CreateNewEnemy(EnemyTemplate template)
    {
        var enemy = Add(new DungeonEnemy(template).Hidden());
        listPool.Add(enemy);
        return enemy;
    }

    void SpawnNewEnemy(Entity enemy)
    {
        enemy.WorldPosition = spawnTrans + listTransSpawns[currIndexTrans];
        currIndexTrans = (currIndexTrans + 1) % listTransSpawns.Length;
        enemy.AfterDieAction = OnAfterDieAction;
        enemy.Active = true;
        // A pooled enemy has already died once, so it is initialised again at each spawn.
        enemy.Init(enemy.enemyType);
    }

    static void RetrieveEnemy(Entity enemy) => enemy.Active = false;

    static void OnAfterDieAction(Entity enemy)
    {
        // A fallen boss is not retrieved and starts no further stage.
        if (enemy.enemyType == EnemyType.BOSS)
        {
            DungeonMN.Instance.OnWinDungeon();
            return;
        }
        RetrieveEnemy(enemy);
        DungeonMN.Instance.NextStage();
    }
}
