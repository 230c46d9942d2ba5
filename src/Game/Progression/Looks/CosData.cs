namespace Embertrail.Game;

/// <summary>A costume: a whole look for the hunter. A part that it does not name is left empty.</summary>
public sealed record CosData(Art costumeImg, Art head, Art body, IReadOnlyList<ExpressionData> Expressions) : LookData
{
    public Art ears { get; init; }
    public Art hair { get; init; }
    public Art beard { get; init; }
    public Color bodyColor { get; init; } = Color.White;
    public Color hairColor { get; init; } = Color.White;
    public Color beardColor { get; init; } = Color.White;
    public Art weapon { get; init; }
    public Art helmet { get; init; }
    public Art armor { get; init; }
    public Art shield { get; init; }
    public Art glasses { get; init; }
    public Art mask { get; init; }
    public Art back { get; init; }
    public Art cape { get; init; }

    /// <summary>The armor whose gloves are worn, when they are not those of <see cref="armor"/>.</summary>
    public Art gloves { get; init; }

    public bool hideEars { get; init; }

    /// <summary>Whether the helmet leaves all the hair to be seen, as a crown does.</summary>
    public bool FullHair { get; init; }

    public float bodyScaleX { get; init; } = 1;
    public float bodyScaleY { get; init; } = 1;
}

/// <summary>One face of a costume. It has three, in this order: at ease, angry and dead.</summary>
public sealed record ExpressionData(Art eyes, Art eyebrows, Art mouth)
{
    public Color eyeColor { get; init; } = Color.White;
}
