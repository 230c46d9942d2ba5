/*
 * Holds the formula for an attribute's growth and works out its value for a level. At wraps that
 * value in an Attribute with the same style, detail and isPercent. The record itself never
 * changes, so one definition can serve many levels.
 */
using System.Text.Json.Serialization;

namespace Embertrail.Game;

/// <summary>An authored attribute that grows with the level of whatever has it.</summary>
public sealed record BaseAttribute(
    AttributeStyle style,
    [property: JsonPropertyName("base")] DynamicUnit BaseValue,
    [property: JsonPropertyName("gain")] DynamicUnit LevelUpGain = default,
    [property: JsonPropertyName("max")] DynamicUnit? MaxValue = null,
    AttributeLevelUpType type = AttributeLevelUpType.Increase)
{
    public string detail { get; init; } = style.Title();
    public bool isPercent { get; init; } = style.IsPercent();
    public bool isHaveLimit => MaxValue.HasValue;

    /// <summary>
    /// With base 10, gain 2 and level 5, the gain is 10: Increase gives 20, Multiple 100 and
    /// Decrease 0. A limit of 18 cuts the first two to 18. Boost takes the last arm, which adds
    /// like Increase but ignores the limit. At level 0 Multiple gives zero, and the others give the
    /// base, within any limit they apply.
    /// </summary>
    public DynamicUnit GetValueAttributeByLevel(int level)
    {
        var gain = LevelUpGain * level;
        return type switch
        {
            AttributeLevelUpType.Increase => Capped(BaseValue + gain),
            AttributeLevelUpType.Multiple => Capped(BaseValue * gain),
            AttributeLevelUpType.Decrease => Floored(BaseValue - gain),
            _ => BaseValue + gain,
        };
    }

    public Attribute At(int level) => new(this) { value = GetValueAttributeByLevel(level) };

    /// <summary>The same attribute, stronger by a factor at every level and up to the same limit.</summary>
    public BaseAttribute Scaled(float factor) =>
        this with { BaseValue = BaseValue * factor, LevelUpGain = LevelUpGain * factor };

    DynamicUnit Capped(DynamicUnit value) => MaxValue is { } limit && value > limit ? limit : value;

    /// <summary>
    /// For a falling attribute MaxValue is the lowest value allowed: with a limit of 4, a result of
    /// 0 becomes 4. Without a limit the value passes unchanged.
    /// </summary>
    DynamicUnit Floored(DynamicUnit value) => MaxValue is { } limit && value < limit ? limit : value;
}
