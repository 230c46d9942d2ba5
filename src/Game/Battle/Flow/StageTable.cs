namespace Embertrail.Game;

/// <summary>The maps and their stages as they are authored.</summary>
[TableFile("stages.json")]
public sealed record StageTable(IReadOnlyList<MapDataSO> maps, IReadOnlyList<StageRow> stages) : ITable
{
    void ITable.Check(TableCheck check)
    {
        check.Covers(nameof(maps), maps.Select(row => row.map));
        check.Covers(nameof(stages), stages.Select(row => (row.map, row.progress)),
            from map in Enum.GetValues<Map>()
            from progress in Enumerable.Range(0, Stage.StepsPerMap)
            select (map, progress));
        foreach (var stage in stages)
        {
            stage.Check(check);
        }
    }
}

/// <summary>One stage: how strong its monsters are on the first difficulty, and who they are.</summary>
/// <param name="onHard">Their strength on the second, which sets the climb through all the later ones. Only the forest
/// has one: the volcano is the same on every difficulty.</param>
public sealed record StageRow(
    Map map,
    int progress,
    MonsterStrength strength,
    IReadOnlyList<string> monsters,
    IReadOnlyList<string> bosses,
    IReadOnlyList<WaveConfig> escort,
    int level = 0,
    MonsterStrength? onHard = null)
{
    public StageDataSO Build(Bestiary bestiary) => new(
        map,
        progress,
        bestiary.Templates(monsters, EnemyType.NORMAL, level, strength, onHard),
        bestiary.Templates(bosses, EnemyType.BOSS, level, strength, onHard),
        escort);

    public void Check(TableCheck check)
    {
        var (bestiary, row) = (check.Table<Bestiary>(), (map, progress));
        check.That(strength.hp > 0, row, "hp must be above 0");
        check.That(onHard is null || map == Map.TheForest, row, "onHard has no effect outside the forest");
        bestiary.CheckRoster(check, row, nameof(bosses), bosses);
        var pooled = bestiary.CheckRoster(check, row, nameof(monsters), monsters);
        foreach (var group in escort.Where(group => group.enemyType == EnemyType.NORMAL))
        {
            check.That(pooled.Contains(group.monsterType), row, $"the escort {group.monsterType} is not met here");
        }
    }
}
