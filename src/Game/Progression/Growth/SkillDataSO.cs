namespace Embertrail.Game;

/// <summary>A passive skill always counts; a lethal one only while the hunter is berserk.</summary>
public enum SkillStyle
{
    Passive,
    Lethal,
}

/// <summary>One skill in the catalogue. Its first attribute is the value shown.</summary>
public sealed record SkillDataSO(
    string id,
    string title,
    SkillStyle style,
    Art iconSkill,
    string explain,
    DynamicUnit requiredCostStart,
    DynamicUnit growthRateCostPerLevel,
    IReadOnlyList<BaseAttribute> baseAttributes);
