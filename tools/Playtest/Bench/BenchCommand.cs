/*
 * Runs each chosen benchmark in a child process of this program and passes on the table rows it
 * prints. The names in Benchmarks serve both as the values of --only and, with two more that
 * StartBench launches, as the names the hidden probe command accepts. Every benchmark gets a new
 * data folder, enrolled before its probe starts and deleted after it exits. The count of probes
 * that failed becomes the exit code.
 */
using System.CommandLine;

namespace Embertrail.Playtest;

/// <summary>Prints the figures of the benchmarks as one table. A missed target is shown, but is no failure.</summary>
sealed class BenchCommand : Command
{
    static readonly OrderedDictionary<string, Action<string>> Benchmarks = new()
    {
        ["frames"] = _ => FrameBench.Run(),
        ["start"] = StartBench.Run,
        ["visit"] = VisitBench.Run,
        ["idle"] = _ => IdleBench.Run(),
        ["server"] = ServerBench.Run,
    };

    readonly Option<string[]> only = new("--only")
    {
        Description = "Runs only these benchmarks.",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand() : base("bench", "Measures the game's speed and size. Build it with -c Release.")
    {
        Add(only.AcceptOnlyFromAmong([.. Benchmarks.Keys]));
        Add(Probe.Command(new Dictionary<string, Action<string>>(Benchmarks)
        {
            [nameof(StartBench.ShowBareWindow)] = _ => StartBench.ShowBareWindow(),
            [nameof(StartBench.ShowLoginScreen)] = StartBench.ShowLoginScreen,
        }));
        SetAction(Run);
    }

    int Run(ParseResult options)
    {
        Figure.PrintHeading();
        int failed = 0;
        // Without --only the list pattern does not match, and all the benchmarks run in dictionary
        // order.
        foreach (string name in options.GetValue(only) is [_, ..] wanted ? wanted : [.. Benchmarks.Keys])
        {
            var data = Directory.CreateTempSubdirectory("embertrail-");
            Veteran.Enrol(Path.Combine(data.FullName, "server"), name == "server" ? ServerBench.Clients : 1);
            using var probe = Probe.Start(name, data.FullName);
            // Reading to the end before waiting keeps the child from blocking on a full output
            // pipe.
            while (probe.StandardOutput.ReadLine() is { } line)
                if (Figure.IsRow(line)) Console.WriteLine(line);
            probe.WaitForExit();
            if (probe.ExitCode != 0) failed++;
            data.Delete(recursive: true);
        }
        return failed;
    }
}
