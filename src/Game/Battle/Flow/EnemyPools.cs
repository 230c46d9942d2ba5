namespace Embertrail.Game;

/// <summary>The ordinary enemies of one stage, kept by monster type. They belong to the scene and go with it.</summary>
sealed class EnemyPools
{
    readonly ILookup<MonsterType, EnemyTemplate> models;
    readonly Dictionary<MonsterType, List<Entity>> listPool;
    int curIndex;

    public EnemyPools(IReadOnlyList<EnemyTemplate> enemyModels)
    {
        models = enemyModels.ToLookup(model => model.type);
        listPool = models.ToDictionary(kind => kind.Key, kind => kind.Select(Entity.Create).ToList());
        listMonsterType = [.. models.Select(kind => kind.Key)];
    }

    /// <summary>In the order in which the stage first names them.</summary>
    public IReadOnlyList<MonsterType> listMonsterType { get; }

    IEnumerable<Entity> All => listPool.Values.SelectMany(pool => pool);

    /// <summary>The next resting enemy of a type, so that its models take turns; failing that, a new one.</summary>
    public Entity GetNorEnemy(MonsterType type)
    {
        curIndex = FindIndex(type) ?? CreateNewEnemy(type);
        return listPool[type][curIndex];
    }

    public void Recall()
    {
        foreach (var enemy in All.Where(enemy => enemy.IsLive)) enemy.ResetEntity();
    }

    public void Destroy()
    {
        Recall();
        foreach (var enemy in All) enemy.Destroy();
    }

    int? FindIndex(MonsterType type)
    {
        var pool = listPool[type];
        int first = curIndex + 1 < pool.Count ? curIndex + 1 : 0;
        for (int step = 0; step < pool.Count; step++)
        {
            int index = (first + step) % pool.Count;
            if (!pool[index].Active) return index;
        }

        return null;
    }

    /// <returns>Its place in the pool.</returns>
    int CreateNewEnemy(MonsterType type)
    {
        listPool[type].Add(Entity.Create(Dice.Pick([.. models[type]])));
        return listPool[type].Count - 1;
    }
}
