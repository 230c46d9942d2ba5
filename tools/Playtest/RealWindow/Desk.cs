using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>The X11 desktop around the game's window, worked through xdotool and xclip.</summary>
static class Desk
{
    static readonly Lazy<string> GameWindow =
        new(() => Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Embertrail$").Trim());

    public static string Clipboard
    {
        get => Run("xclip", "-selection", "clipboard", "-out");
        set => Run("sh", "-c", "printf %s \"$0\" | xclip -selection clipboard >/dev/null 2>&1", value);
    }

    /// <summary>Runs an xdotool command, in which <c>WINDOW</c> stands for the game's window.</summary>
    public static void Do(string command) => Run("xdotool", command.Replace("WINDOW", GameWindow.Value).Split(' '));

    public static void Type(string text) => Run("xdotool", "type", "--delay", "1", "--", text);

    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} failed.");
    }
}
