namespace Embertrail.Game;

/// <summary>A skill of the hunter: its catalogue row, its owned record and its attributes at that level.</summary>
public sealed class Skill(SkillDataSO row, SkillDataJS record)
{
    public Skill(SkillDataSO row) : this(row, new SkillDataJS(row.id, level: 0))
    {
    }

    public SkillDataSO DataSO => row;
    public SkillDataJS DataJS { get; set; } = record;

    public int Level
    {
        get => DataJS.level;
        set => DataJS.level = value;
    }

    /// <summary>Worked out from the level on each read, so they are never behind it.</summary>
    public IReadOnlyList<Attribute> Attributes => row.baseAttributes.At(Level);

    public Attribute? GetAttributeByStyle(AttributeStyle style) =>
        Attributes.FirstOrDefault(attribute => attribute.style == style);
}
