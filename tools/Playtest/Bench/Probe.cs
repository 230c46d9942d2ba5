using System.CommandLine;
using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>A measurement in a process of its own, which finds nothing compiled, cached or allocated yet.</summary>
static class Probe
{
    /// <summary>The hidden command by which such a process runs one of these on a data folder.</summary>
    public static Command Command(Dictionary<string, Action<string>> probes)
    {
        Argument<string> name = new("name"), data = new("data");
        var command = new Command("probe") { Hidden = true, Arguments = { name, data } };
        command.SetAction(options => probes[options.GetRequiredValue(name)](options.GetRequiredValue(data)));
        return command;
    }

    public static Process Start(string name, string data) =>
        Launch("Embertrail.Playtest", "bench", "probe", name, data);

    /// <summary>Starts one of the programs that lie beside this one, with its output to be read.</summary>
    public static Process Launch(string program, params string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, program + ".dll");
        return Process.Start(new ProcessStartInfo("dotnet", [path, .. arguments]) { RedirectStandardOutput = true })!;
    }

    /// <summary>Waits for a line that starts so, and gives the rest of it.</summary>
    public static string AwaitLine(this Process process, string start)
    {
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(start)) return line[start.Length..];
        throw new InvalidOperationException($"A process ended before it said \"{start}\".");
    }
}
