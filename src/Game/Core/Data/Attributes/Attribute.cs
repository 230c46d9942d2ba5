using System.Text.Json.Serialization;

namespace Embertrail.Game;

/// <summary>An attribute with its value worked out.</summary>
[method: JsonConstructor]
public sealed record Attribute(AttributeStyle style, DynamicUnit value)
{
    /// <summary>The attribute that a definition describes, as yet worth nothing.</summary>
    public Attribute(BaseAttribute definition) : this(definition.style, DynamicUnit.Zero) =>
        (detail, isPercent) = (definition.detail, definition.isPercent);

    public string detail { get; init; } = style.Title();
    public bool isPercent { get; init; } = style.IsPercent();

    public override string ToString() => isPercent ? value.ToPercentString() : value.ToString();
}
