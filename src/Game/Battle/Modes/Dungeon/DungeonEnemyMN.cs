namespace Embertrail.Game;

/// <summary>Raises the dungeon's undead ahead of the hunter. Their deaths report nothing and drop nothing.</summary>
public sealed class DungeonEnemyMN : Node
{
    const double Lead = 15;

    static readonly Vec[] listTransSpawns = [(0, Field.Ground), (3, Field.Ground), (6, Field.Ground)];

    readonly List<Entity> listPool = [];

    static DungeonRoster Roster => GameData.Instance.dungeon;

    public void StartNorWave(int amountEnemyAWave) => Spawn(Ordinary(amountEnemyAWave));

    public void StartBossWave(int amountEnemyAWave) => Spawn([GetRandom(Roster.bossPrefabs), .. Ordinary(amountEnemyAWave)]);

    IEnumerable<Entity> Ordinary(int count) => Enumerable.Range(0, count).Select(_ => GetRandom(Roster.enemyPrefabs));

    Entity GetRandom(IReadOnlyList<EnemyTemplate> templates)
    {
        var type = Dice.Pick(templates).type;
        if (listPool.Find(enemy => enemy.type == type) is { } pooled) return pooled;
        listPool.Add(Add(new DungeonEnemy(templates.First(template => template.type == type)).Hidden()));
        return listPool[^1];
    }

    static void Spawn(IEnumerable<Entity> wave)
    {
        foreach (var (index, enemy) in wave.Index())
        {
            enemy.WorldPosition = Hunter.Instance.WorldPosition + Vec.Right * Lead + listTransSpawns[index % listTransSpawns.Length];
            enemy.AfterDieAction = OnAfterDieAction;
            enemy.Active = true;
            enemy.Init(enemy.enemyType);
        }
    }

    static void OnAfterDieAction(Entity enemy)
    {
        if (enemy.enemyType == EnemyType.BOSS)
        {
            DungeonMN.Instance.OnWinDungeon();
            return;
        }
        enemy.Active = false;
        DungeonMN.Instance.NextStage();
    }
}
