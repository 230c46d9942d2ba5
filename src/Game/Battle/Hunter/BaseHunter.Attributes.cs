using static Embertrail.Game.StatSource;

namespace Embertrail.Game;

// The attribute model: what each attribute is made of, and how it is recomputed when one of its inputs changes.
public abstract partial class BaseHunter
{
    private protected readonly HunterStat
        atk = new(AttributeStyle.ATK, 20, PassiveSkill, Equipment, StatSource.Pet, Buff, LethalSkill)
        {
            Multiplies = true,
            LethalBase = 1,
        },
        hp = new(AttributeStyle.HP, 150, Owned) { Multiplies = true },
        atkSpeed = new(AttributeStyle.AttackSpeed, 10, [.. Owned, LethalSkill]) { LethalBase = 10 },
        critDmg = new(AttributeStyle.CritDMG, 1.5f, Owned),
        crit = new(AttributeStyle.CritRate, 0.05f, Owned),
        moveSpeed = new(AttributeStyle.MovementSpeed, 10, [.. Owned, Buff, LethalSkill]) { LethalBase = 10 },
        def = new(AttributeStyle.DEF, 0, Owned),
        penatration = new(AttributeStyle.Penatration, 0, Owned),
        dodgeRate = new(AttributeStyle.DodgeRate, 20, Owned),
        attackSuccessRate = new(AttributeStyle.AttackSuccessRate, 20, Owned),
        obtainGold = new(
            AttributeStyle.RegularMonsterDefeatGold, 0, PassiveSkill, Equipment, StatSource.Pet, Mastery, Buff),
        obtainSoul = new(AttributeStyle.RegularMonsterDefeatSoul, 0, PassiveSkill, Equipment, StatSource.Pet);

    static StatSource[] Owned => [Equipment, StatSource.Pet, PassiveSkill];

    HunterStat[] Stats => field ??=
    [
        atk, hp, atkSpeed, critDmg, crit, moveSpeed, def, penatration, dodgeRate, attackSuccessRate, obtainGold,
        obtainSoul,
    ];

    /// <summary>Computes every attribute from scratch.</summary>
    public void StartLoadAttributeHunter()
    {
        foreach (var stat in Stats) stat[Buff] = BuffAmount(stat.Style);
        UpdateBaseATK();
        UpdateBaseHP();
        UpdateBaseAttackSuccessRate();
        UpdateBaseDodgeRate();
        foreach (var source in Owned.Append(LethalSkill)) UpdateAllAttributesFrom(source);
    }

    /// <summary>Takes one contribution afresh. A kind of attribute that a hunter has not changes nothing.</summary>
    public void UpdateFrom(StatSource source, AttributeStyle style)
    {
        if (Array.Find(Stats, stat => stat.Style == style && stat.DrawsOn(source)) is not { } stat) return;
        stat[source] = source switch
        {
            Equipment => TotalFromEquipment(style),
            StatSource.Pet => TotalFromPets(style),
            PassiveSkill => GameData.GetTotalAttributeFromPassiveSkillByStyle(style, SkillsData),
            LethalSkill => GameData.GetTotaAttributeFromLethalSkillByStyle(style, SkillsData) + stat.LethalBase,
            Buff => BuffAmount(style),
            _ => stat[source],
        };
        Recompute(stat);
    }

    public void UpdateAllAttributesFrom(StatSource source)
    {
        foreach (var stat in Stats) UpdateFrom(source, stat.Style);
    }

    public void OnUpdateFromEquipment(AttributeStyle style) => UpdateFrom(Equipment, style);

    public void OnUpdateFromPet(AttributeStyle style) => UpdateFrom(StatSource.Pet, style);

    public void OnUpdateFromPassiveSkill(AttributeStyle style) => UpdateFrom(PassiveSkill, style);

    public void OnUpdateFromLethalSkill(AttributeStyle style) => UpdateFrom(LethalSkill, style);

    /// <summary>Makes the record's skills his own. One that the catalogue does not know is skipped.</summary>
    public void InitSkillsData()
    {
        // A record that was asked for again after a lost link may come twice.
        SkillsData.Clear();
        foreach (var record in DataJS.skills)
            if (GameData.Instance.hunterSkillSO.Find(record.id) is { } row) SkillsData.Add(new(row, record));
    }

    /// <summary>The sum of one kind of attribute over the equipment that he wears.</summary>
    protected abstract DynamicUnit TotalFromEquipment(AttributeStyle style);

    /// <summary>The sum of one kind of attribute over the pets that he has equipped.</summary>
    protected abstract DynamicUnit TotalFromPets(AttributeStyle style);

    protected void UpdateBaseATK() => Rebase(
        atk, (atk.Start + atk.Start * Level * 0.3125f) * (MasteryLevel * 0.02f + (StarLevel - 1) * 0.04f + 1));

    protected void UpdateBaseHP() => Rebase(hp, hp.Start + hp.Start * Level * 0.3131f);

    protected void UpdateBaseAttackSuccessRate() => Rebase(attackSuccessRate, attackSuccessRate.Start + 3 * Level);

    protected void UpdateBaseDodgeRate() => Rebase(dodgeRate, dodgeRate.Start + 2 * Level);

    private protected void Recompute(HunterStat stat)
    {
        stat.Recompute(IsBerserker);

        // New maximum health comes full, but it does not raise the dead.
        if (stat == hp && StateMachine.currentState != deadState) ResetCurHP();
        stat.Updated.Raise(stat.Current);
        if (stat != atk) return;
        UpdateATKAction.Raise(atk.Base, atk.Bonus);
        OnUpdateBattlePower.Raise();
    }

    static DynamicUnit BuffAmount(AttributeStyle style) =>
        GameData.GetBuffItemByAttributeType(style)?.attribute.value ?? DynamicUnit.Zero;

    void Rebase(HunterStat stat, DynamicUnit value)
    {
        stat.Base = value;
        Recompute(stat);
    }
}
