/*
 * Launches the server as a process, reads its address from its output, and lets 500 clients report
 * kills to it. All the clients share one stopwatch, started once the last login is done, so
 * logging in does not count. Each gathers its waits in a list of its own, and the lists are joined
 * when all have left.
 */
using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>A crowd of veterans who hunt on the real server, over loopback, with its database on disk.</summary>
static class ServerBench
{
    public const int Clients = 500;

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5), Measured = TimeSpan.FromSeconds(20);

    public static void Run(string data)
    {
        using var server = Probe.Launch("Embertrail.Server", "--port", "0", "--data", Path.Combine(data, "server"));
        try
        {
            var address = new Uri($"ws://{server.AwaitLine("Listening on ")}{Packet.Endpoint}");
            double[] waits = Hunt(address).GetAwaiter().GetResult();
            Figure.AtMost(20, "ms", $"99 % of replies to {Clients} clients", waits.Quantile(0.99),
                $"{waits.Length:N0} kills, each until its last reply; median {waits.Median():0.0} ms, "
                + $"worst {waits.Max():0} ms");
        }
        finally
        {
            // This runs even when the hunt throws. Waiting for the exit ensures the server has let
            // go of its folder before BenchCommand deletes it.
            server.Kill();
            server.WaitForExit();
        }
    }

    static async Task<double[]> Hunt(Uri address)
    {
        // The two minutes cover the logins and the hunt together; past them, pending socket calls
        // are cancelled and the benchmark fails.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        var crowd = new LoadClient[Clients];
        await Parallel.ForAsync(0, Clients, async (number, _) =>
            await (crowd[number] = new(patience.Token)).LogIn(address, number));

        var clock = Stopwatch.StartNew();
        var waits = await Task.WhenAll(crowd.Select(client => Hunt(client, clock)));
        return [.. waits.SelectMany(own => own)];
    }

    /// <summary>A kill a second, at no fixed beat.</summary>
    static async Task<List<double>> Hunt(LoadClient client, Stopwatch clock)
    {
        using var leaving = client;
        List<double> waits = [];
        while (clock.Elapsed < WarmUp + Measured)
        {
            await Task.Delay(Random.Shared.Next(2000));
            var start = clock.Elapsed;
            await client.Kill();
            // A wait counts by its start: one begun at 4.9 s is left out, even if it ends at 6 s.
            // The loop checks the time before the delay, so the last kills may begin up to two
            // seconds after the 25.
            if (start > WarmUp) waits.Add((clock.Elapsed - start).TotalMilliseconds);
        }
        return waits;
    }
}
