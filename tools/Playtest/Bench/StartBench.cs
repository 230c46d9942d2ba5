using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>The time from starting a process to the login screen, against a bare window's first frame.</summary>
static class StartBench
{
    const int Rounds = 7;
    const string Shown = "shown";

    public static void Run(string data)
    {
        List<double> bare = [], game = [];
        for (int round = 0; round < Rounds; round++)
        {
            bare.Add(SecondsTo(nameof(ShowBareWindow), data));
            game.Add(SecondsTo(nameof(ShowLoginScreen), data));
        }
        Figure.AtMost(2, "x", "start to the login screen, against bare", game.Median() / bare.Median(),
            $"{game.Median():0.00} s against {bare.Median():0.00} s, medians of {Rounds}");
    }

    public static void ShowBareWindow()
    {
        using var window = new BareWindow(shown: () => Console.WriteLine(Shown));
        window.Run();
    }

    /// <summary>It counts as shown once a frame of it has had all its pictures.</summary>
    public static void ShowLoginScreen(string data) => Session.Play(data, server: null, goesOn: (world, renderer) =>
    {
        if (world.Scenes.CurrentName != nameof(SceneName.LoginScene) || !renderer.IsWhole) return true;
        Console.WriteLine(Shown);
        return false;
    });

    static double SecondsTo(string screen, string data)
    {
        var clock = Stopwatch.StartNew();
        using var probe = Probe.Start(screen, data);
        probe.AwaitLine(Shown);
        clock.Stop();
        probe.WaitForExit();
        return clock.Elapsed.TotalSeconds;
    }
}
