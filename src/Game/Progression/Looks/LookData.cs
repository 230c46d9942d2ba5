namespace Embertrail.Game;

/// <summary>What costumes and weapon skins have in common. The attribute is only ever shown.</summary>
public abstract record LookData
{
    public required string id { get; init; }
    public required string skinName { get; init; }
    public required SkinRareType skinRareType { get; init; }
    public required Attribute attribute { get; init; }
    public required Cost skinCost { get; init; }
    public bool isComingSoon { get; init; }

    /// <summary>The colour of the arc that its weapon sweeps.</summary>
    public Color trailColor { get; init; } = Color.White;
}

/// <summary>A weapon skin, drawn in place of the weapon. Its picture is also what the hunter holds.</summary>
public sealed record WSkinData(Art wSkinImg) : LookData;
