using System.Text.RegularExpressions;

namespace Embertrail.Server;

/// <summary>What players may type.</summary>
internal static partial class PlayerText
{
    /// <summary>False for line breaks, controls, and the invisible marks that would disguise a name.</summary>
    public static bool IsPrintable(string text) => !Unprintable().IsMatch(text);

    public static bool IsAddress(string text) => text.Length <= 254 && Address().IsMatch(text);

    [GeneratedRegex(@"[\p{Cc}\p{Cf}\p{Zl}\p{Zp}]")]
    private static partial Regex Unprintable();

    [GeneratedRegex(@"\A[A-Za-z0-9._%+'-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+\z")]
    private static partial Regex Address();
}
