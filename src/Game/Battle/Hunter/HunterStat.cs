namespace Embertrail.Game;

/// <summary>Where a part of one of a hunter's attributes comes from.</summary>
public enum StatSource
{
    Equipment,
    Pet,
    PassiveSkill,
    LethalSkill,
    Buff,
    Mastery,
}

/// <summary>One attribute of a hunter: a base, and a stored contribution from each of its sources.</summary>
/// <param name="sources">In the order in which they are added, which shows in the last digit of a large number.</param>
sealed class HunterStat(AttributeStyle style, float start, params StatSource[] sources)
{
    readonly DynamicUnit[] contributions = new DynamicUnit[Enum.GetValues<StatSource>().Length];

    public AttributeStyle Style => style;

    /// <summary>The base of a hunter of level 0.</summary>
    public DynamicUnit Start { get; } = new(start);

    public DynamicUnit Base { get; set; } = new(start);

    /// <summary>Whether the contributions are fractions of the base, rather than amounts added to it.</summary>
    public bool Multiplies { get; init; }

    /// <summary>What the lethal skill gives before any of its skills is learnt.</summary>
    public float LethalBase { get; init; }

    public bool IsBuffed { get; set; }

    /// <summary>For a stat that multiplies: the sum of the fractions that count now.</summary>
    public DynamicUnit Bonus { get; private set; }

    public DynamicUnit Current { get; private set; }

    /// <summary>Raised with the current value after each recomputation.</summary>
    public Signal<DynamicUnit> Updated { get; } = new();

    public ref DynamicUnit this[StatSource source] => ref contributions[(int)source];

    public bool DrawsOn(StatSource source) => sources.Contains(source);

    public void Recompute(bool isBerserker)
    {
        var sum = Multiplies ? DynamicUnit.Zero : Base;
        foreach (var source in sources)
        {
            bool counts = source switch
            {
                StatSource.Buff => IsBuffed,
                StatSource.LethalSkill => isBerserker,
                _ => true,
            };
            if (counts) sum += this[source];
        }

        if (Multiplies) Bonus = sum;
        Current = Multiplies ? Base + Base * sum : sum;
    }
}
