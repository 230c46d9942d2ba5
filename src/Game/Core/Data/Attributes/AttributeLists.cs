/*
 * Turns authored attributes into worked-out ones for a level, and adds up those of one style.
 */
namespace Embertrail.Game;

/// <summary>What equipment, pets and skills all do with their attributes.</summary>
public static class AttributeLists
{
    public static IReadOnlyList<Attribute> At(this IEnumerable<BaseAttribute> definitions, int level) =>
        [.. definitions.Select(definition => definition.At(level))];

    /// <summary>
    /// Entries of the same style add up: ATK 5, HP 10 and ATK 7 total 12 for ATK. A style that is
    /// absent gives zero.
    /// </summary>
    public static DynamicUnit Total(this IEnumerable<Attribute> attributes, AttributeStyle style) => attributes
        .Where(attribute => attribute.style == style)
        .Aggregate(DynamicUnit.Zero, (sum, attribute) => sum + attribute.value);
}
