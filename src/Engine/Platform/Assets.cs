namespace Embertrail.Engine;

/// <summary>Where the shipped art, clips, fonts and sounds lie.</summary>
public static class Assets
{
    public static string PathOf(params ReadOnlySpan<string> path) =>
        Path.Combine([AppContext.BaseDirectory, "assets", .. path]);
}
