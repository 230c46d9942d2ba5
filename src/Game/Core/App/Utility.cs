using System.Globalization;

namespace Embertrail.Game;

/// <summary>Small helpers for times, numbers, texts and pictures.</summary>
public static partial class Utility
{
    static ILogger Log => World.Current.Log;

    /// <summary>Reads a whole number whose digits may be grouped by "." or ",".</summary>
    public static bool TryParseLong(string text, out long number) =>
        long.TryParse(text.Replace(".", "").Replace(",", ""), CultureInfo.InvariantCulture, out number);

    public static long TryParseLong(string text) => TryParseLong(text, out long number) ? number : 0;

    public static float TryParseFloat(string text)
    {
        if (!float.TryParse(text, CultureInfo.InvariantCulture, out float number) && text != "")
            Log.LogError("Invalid reward value entered!");
        return number;
    }

    public static string GetFormatBB(double value, double blind) => $"{Math.Round(value / blind, 2)} BB";

    public static string getOrdinalString(int n) => n + (n % 100 is >= 11 and <= 13 ? 0 : n % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    /// <summary>The factorial.</summary>
    public static int GiaiThua(int n) => n <= 1 ? 1 : n * GiaiThua(n - 1);

    /// <summary>The binomial coefficient, without the factorials that would overflow long before it does.</summary>
    public static int Tohop(int n, int k) => k <= 0 ? 1 : (int)((long)Tohop(n - 1, k - 1) * n / k);

    public static string Ellipse(string text, int length) => text.Length > length ? text[..length] + "..." : text;

    public static List<string> jsonToList(JsonNode? json) => [.. json.AsList().Select(item => item?.ToString() ?? "")];

    /// <summary>Everything under a node, each child before its own children.</summary>
    public static IEnumerable<Node> GetChildren(Node node) => node.Tree().Skip(1);

    /// <summary>A material is a tint here, and a node's tint reaches every picture under it.</summary>
    public static void ChangeMaterial(Color material, Node node) => node.Tint = material;

    public static Art StringToSprite(string base64) => Art.FromPng(Convert.FromBase64String(base64));

    public static void Print(params IEnumerable<object?> objects) =>
        Log.LogInformation("{Text}", string.Join(' ', objects.Select(item => item ?? "null")));
}
