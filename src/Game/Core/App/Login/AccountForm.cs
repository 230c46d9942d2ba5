namespace Embertrail.Game;

/// <summary>What the account panels share: their frame, and the checks of what was typed.</summary>
public static class AccountForm
{
    public const int ShortestText = 6;
    public const string PasswordsDiffer = "Please enter the same password in both field.";

    /// <summary>A frame under the logo.</summary>
    public static Image Frame(string title, params IEnumerable<Node> content) =>
        Kit.Frame(Kit.Ribbon(title), content).Wide(760).Aligned(y: Align.Centre).Spaced(0, 340, 0, 0);

    public static string? FaultOf(string username, string password) => (username.Length, password.Length) switch
    {
        (0, _) => "Please enter the username.",
        ( < ShortestText, _) => "Username must be 6 characters or more.",
        (_, 0) => "Please enter the password.",
        (_, < ShortestText) => "Password must be 6 characters or more.",
        _ => null,
    };

    /// <summary>Warns of a fault, if there is one.</summary>
    public static bool Passes(string? fault)
    {
        if (fault is not null) PopupMN.ShowToastWarning(fault);
        return fault is null;
    }
}
