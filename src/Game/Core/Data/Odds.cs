namespace Embertrail.Game;

/// <summary>A weighted choice.</summary>
public static class Odds
{
    /// <summary>One of the options, in proportion to its weight; null when none has any.</summary>
    public static T? Pick<T>(IEnumerable<T> options, Func<T, float> weight) where T : class
    {
        var possible = options.Where(option => weight(option) > 0).ToList();
        float draw = possible.Sum(weight) * Dice.Fraction(), sum = 0;
        return possible.Find(option => (sum += weight(option)) >= draw) ?? possible.LastOrDefault();
    }
}
