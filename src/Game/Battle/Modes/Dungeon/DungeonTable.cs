namespace Embertrail.Game;

/// <summary>The undead of the dungeon as they are authored.</summary>
[TableFile("dungeon.json")]
public sealed record DungeonTable(
    int level, MonsterStrength strength, IReadOnlyList<string> monsters, IReadOnlyList<string> bosses) : ITable
{
    public DungeonRoster Build(Bestiary bestiary) => new(
        bestiary.Templates(monsters, EnemyType.NORMAL, level, strength),
        bestiary.Templates(bosses, EnemyType.BOSS, level, strength));

    void ITable.Check(TableCheck check)
    {
        var bestiary = check.Table<Bestiary>();
        var ordinary = bestiary.CheckRoster(check, nameof(monsters), nameof(monsters), monsters);

        // The dungeon pools by type alone, so a boss of an ordinary type would be met in its place.
        foreach (var type in bestiary.CheckRoster(check, nameof(bosses), nameof(bosses), bosses))
        {
            check.That(!ordinary.Contains(type), nameof(bosses), $"{type} is an ordinary monster too");
        }
    }
}

/// <summary>The templates of the dungeon's ordinary enemies and final bosses.</summary>
public sealed record DungeonRoster(IReadOnlyList<EnemyTemplate> enemyPrefabs, IReadOnlyList<EnemyTemplate> bossPrefabs);
