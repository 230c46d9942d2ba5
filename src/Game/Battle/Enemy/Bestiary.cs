namespace Embertrail.Game;

/// <summary>
/// Every kind of monster. A kind only says how it differs from the average; the place where it is met says how strong
/// that average is, so that one row sets the difficulty of a whole stage.
/// </summary>
[TableFile("monsters.json")]
public sealed record Bestiary(MonsterGrowth growthPerLevel, IReadOnlyList<Monster> monsters) : ITable
{
    public Monster? Find(string id) => monsters.FirstOrDefault(monster => monster.id == id);

    /// <summary>Templates that have the given strength at the given level, and grow from there.</summary>
    public IReadOnlyList<EnemyTemplate> Templates(
        IEnumerable<string> ids, EnemyType role, MonsterStrength strength, int level) =>
    [
        .. ids.Select(id => monsters.First(monster => monster.id == id)).Select(monster =>
            new EnemyTemplate(monster.id, monster.type, role, monster.figure, level, Sheet(monster, strength, level))),
    ];

    /// <summary>Checks another table's list of monster ids, and gives the types of those that exist.</summary>
    public IReadOnlyList<MonsterType> CheckRoster(TableCheck check, object row, string list, IReadOnlyList<string> ids)
    {
        check.That(ids.Count > 0, row, $"has no {list}");
        foreach (string id in ids)
        {
            check.That(Find(id) is not null, row, $"there is no monster {id}");
        }

        return [.. ids.Select(Find).OfType<Monster>().Select(monster => monster.type)];
    }

    void ITable.Check(TableCheck check)
    {
        check.Keys(nameof(monsters), monsters.Select(monster => monster.id));
        foreach (var monster in monsters)
        {
            check.That(monster is { hp: > 0, reach: > 0 }, monster.id, "hp and reach must be above 0");
        }
    }

    D_Entity Sheet(Monster monster, MonsterStrength strength, int level)
    {
        return new()
        {
            HP = Growing(AttributeStyle.HP, strength.hp * monster.hp, growthPerLevel.hp),
            ATK = Growing(AttributeStyle.ATK, strength.atk * monster.atk, growthPerLevel.atk),
            ATKSpeed = Growing(AttributeStyle.AttackSpeed, monster.interval, 0),
            ATKRank = monster.reach,
            DEF = Growing(AttributeStyle.DEF, strength.defence, growthPerLevel.rates),
            AttackSuccessRate = Growing(AttributeStyle.AttackSuccessRate, strength.accuracy, growthPerLevel.rates),
            DodgeRate = Growing(AttributeStyle.DodgeRate, strength.dodge, growthPerLevel.rates),
            CritChanceDecrease = Growing(AttributeStyle.ReduceReceiveCritRate, monster.critGuard, 0),
            goldDrop = Growing(AttributeStyle.GoldDrop, strength.gold * monster.loot, growthPerLevel.loot),
            soulDrop = Growing(AttributeStyle.SoulDrop, strength.soul * monster.loot, growthPerLevel.loot),
        };

        // An enemy fights with the stats of one level above its own.
        BaseAttribute Growing(AttributeStyle style, float value, float share)
        {
            var start = new DynamicUnit(value / (1 + share * (level + 1)));
            return new(style, start, start * share);
        }
    }
}

/// <summary>A kind of monster: its health, attack and loot are factors on the strength of the place.</summary>
public sealed record Monster(
    string id,
    MonsterType type,
    Art figure,
    float hp,
    float atk,
    float loot,
    float interval,
    int reach = 1,
    float critGuard = 0);

/// <summary>The average monster of a stage or of the dungeon.</summary>
public sealed record MonsterStrength(
    float hp, float atk, float accuracy, float dodge, float defence, float gold = 0, float soul = 0);

/// <summary>The share of its level-0 value that a stat gains per level; a difficulty is ten levels.</summary>
public sealed record MonsterGrowth(float hp, float atk, float loot, float rates);
