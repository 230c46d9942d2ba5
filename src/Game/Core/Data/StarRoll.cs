namespace Embertrail.Game;

/// <summary>A catalogue row with one to five stars.</summary>
public interface IStarred
{
    int starCount { get; }
}

/// <summary>Picks a row by first rolling its star.</summary>
public static class StarRoll
{
    public const int MaxStars = 5;

    // No stack or mail holds more, and a garbled amount must not be rolled for ever.
    const int MostRolls = 9999;

    static readonly float[][] ContainerOdds =
    [
        [0.9f, 0.09f, 0.01f, 0, 0],
        [0.15f, 0.75f, 0.09f, 0.01f, 0],
        [0, 0.05f, 0.8f, 0.14f, 0.01f],
        [0, 0, 0.2f, 0.7f, 0.1f],
        [0, 0, 0.1f, 0.3f, 0.6f],
    ];

    /// <summary>The chance of each star in a chest or an egg of the given star; none for an unknown star.</summary>
    public static IReadOnlyList<float> OddsInside(int star) => ContainerOdds.ElementAtOrDefault(star - 1) ?? [];

    /// <summary>How many rolls an amount sent by the server is worth.</summary>
    public static int RollsIn(float amount) => (int)Math.Clamp(MathF.Ceiling(amount), 0, MostRolls);

    /// <summary>
    /// A star that has no row is rolled once more among those that have, which equals rolling again until one does
    /// but always ends. Null when no star with a chance has a row.
    /// </summary>
    /// <param name="kind">What the log calls the rows.</param>
    public static T? Pick<T>(IEnumerable<T> rows, IReadOnlyList<float> odds, string kind) where T : class, IStarred
    {
        var byStar = rows.ToLookup(row => row.starCount);
        var stars = odds.Select((chance, index) => new Star<T>(index + 1, chance, [.. byStar[index + 1]])).ToList();
        var rolled = Odds.Pick(stars, star => star.Chance);
        if (rolled is { Rows: [] })
        {
            World.Current.Log.LogDebug("Don't have {Kind} {Star} star", kind, rolled.Count);
            rolled = Odds.Pick(stars.Where(star => star.Rows.Length > 0), star => star.Chance);
        }

        return rolled is null ? null : Dice.Pick(rolled.Rows);
    }

    sealed record Star<T>(int Count, float Chance, T[] Rows);
}
