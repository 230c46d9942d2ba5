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

    /// <summary>
    /// Rolls among the stars that have a row, which equals rolling again until one does but always ends.
    /// Null when no star with a chance has a row.
    /// </summary>
    public static T? Pick<T>(IEnumerable<T> rows, IReadOnlyList<float> odds) where T : class, IStarred
    {
        var stars = rows.GroupBy(row => row.starCount).OrderBy(star => star.Key);
        return Odds.Pick(stars, star => odds.ElementAtOrDefault(star.Key - 1))?.ToArray() is { } candidates
            ? Dice.Pick(candidates)
            : null;
    }
}
