namespace Embertrail.Game;

/// <summary>The rarity of a costume or a weapon skin.</summary>
public enum SkinRareType
{
    Free,
    Normal,
    Premium,
    Mileage,
    Limited,
}

/// <summary>The colour of a rarity.</summary>
public sealed record RareColor(SkinRareType skinRareType, Color color);
