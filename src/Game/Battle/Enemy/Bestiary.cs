namespace Embertrail.Game;

/// <summary>
/// Every kind of monster. A kind only says how it differs from the average; the place where it is met says how strong
/// that average is, so that one row sets the difficulty of a whole stage.
/// </summary>
[TableFile("monsters.json")]
public sealed record Bestiary(IReadOnlyList<Monster> monsters) : ITable
{
    // A difficulty is ten levels, and an enemy fights with the stats of one level above its own.
    const int FirstLevel = 1, LastGentleLevel = 6, HardLevel = 11;

    public Monster? Find(string id) => monsters.FirstOrDefault(monster => monster.id == id);

    /// <summary>Templates of the given strength, which grows with their level only if a second is given.</summary>
    public IReadOnlyList<EnemyTemplate> Templates(
        IEnumerable<string> ids, EnemyType role, int level, MonsterStrength strength, MonsterStrength? onHard = null) =>
    [
        .. ids.Select(id => monsters.First(monster => monster.id == id)).Select(monster => new EnemyTemplate(
            monster.id, monster.type, role, monster.figure, level, Sheet(monster, strength, onHard ?? strength))),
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

    static D_Entity Sheet(Monster monster, MonsterStrength first, MonsterStrength onHard)
    {
        return new()
        {
            HP = Stat(AttributeStyle.HP, place => place.hp * monster.hp),
            ATK = Stat(AttributeStyle.ATK, place => place.atk * monster.atk),
            ATKSpeed = Stat(AttributeStyle.AttackSpeed, _ => monster.interval),
            ATKRank = monster.reach,
            DEF = Stat(AttributeStyle.DEF, place => place.defence),
            AttackSuccessRate = Stat(AttributeStyle.AttackSuccessRate, place => place.accuracy),
            DodgeRate = Stat(AttributeStyle.DodgeRate, place => place.dodge),
            CritChanceDecrease = Stat(AttributeStyle.ReduceReceiveCritRate, _ => monster.critGuard),
            goldDrop = Loot(AttributeStyle.GoldDrop, place => place.gold * monster.loot),
            soulDrop = Loot(AttributeStyle.SoulDrop, place => place.soul * monster.loot),
        };

        BaseAttribute Stat(AttributeStyle style, Func<MonsterStrength, float> of) => Ramp(style, of(first), of(onHard));
        BaseAttribute Loot(AttributeStyle style, Func<MonsterStrength, float> of) => Line(style, of(first), of(onHard));
    }

    /// <summary>Loot stops growing at twice that of Hard, or the hunter would outgrow the later difficulties.</summary>
    static BaseAttribute Line(AttributeStyle style, float first, float onHard)
    {
        float gain = (onHard - first) / (HardLevel - FirstLevel);
        return new(style, new(first - gain * FirstLevel), new(gain), new(2 * onHard));
    }

    /// <summary>
    /// Flat through the first difficulty, then a straight climb. No single line would do: the hunter comes back to the
    /// forest hundreds of times stronger, and a line that steep would start far below zero. The one kind of attribute
    /// that has a floor is the decreasing one, so the climb is a decrease by a negative gain.
    /// </summary>
    static BaseAttribute Ramp(AttributeStyle style, float first, float onHard)
    {
        float gain = (onHard - first) / (HardLevel - LastGentleLevel);
        return new(style, new(first - gain * LastGentleLevel), new(-gain), new(first), AttributeLevelUpType.Decrease);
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
