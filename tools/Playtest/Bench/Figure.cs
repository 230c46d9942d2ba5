/*
 * Formats measurements as table rows, which are also how a probe hands its results to
 * BenchCommand: IsRow picks them out of its output by the leading bar. AtMost and AtLeast judge
 * the unrounded value, and only then round it for show.
 */
namespace Embertrail.Playtest;

/// <summary>Prints a measurement beside its target, as a row of a Markdown table.</summary>
static class Figure
{
    public static void PrintHeading()
    {
        Row("figure", "measured", "target", "", "from");
        Row("---", "---:", "---:", "---", "---");
    }

    public static bool IsRow(string line) => line.StartsWith('|');

    public static void AtMost(double target, string unit, string name, double value, string from) =>
        Row(name, Text(value, unit), "<= " + Text(target, unit), Verdict(value <= target), from);

    public static void AtLeast(double target, string unit, string name, double value, string from) =>
        Row(name, Text(value, unit), ">= " + Text(target, unit), Verdict(value >= target), from);

    /// <summary>The value that this share of them, from 0 to 1, does not exceed.</summary>
    public static double Quantile(this IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        // The index is rounded up and nothing is averaged: the median of four values is at
        // ceil(0.5 * 3) = 2, the upper of the middle two. An empty sequence throws.
        return sorted[(int)Math.Ceiling(share * (sorted.Length - 1))];
    }

    public static double Median(this IEnumerable<double> values) => values.Quantile(0.5);

    public static double Median<T>(this IEnumerable<T> items, Func<T, double> valueOf) =>
        items.Select(valueOf).Median();

    /// <summary>
    /// Values below 10 keep two decimals, the others none. TrimEnd drops the space that an empty
    /// unit leaves.
    /// </summary>
    static string Text(double value, string unit) => $"{Math.Round(value, value < 10 ? 2 : 0)} {unit}".TrimEnd();

    static string Verdict(bool isMet) => isMet ? "met" : "MISSED";

    static void Row(string name, string value, string target, string verdict, string from) =>
        Console.WriteLine($"| {name,-44} | {value,8} | {target,9} | {verdict,-6} | {from} |");
}
