/*
 * Plays the program through its own screens as veteran 0, by typing and clicking. The steps in Run
 * build on each other: Enter has to reach the stage first, the memory is weighed once the windows
 * and fights have added to its peak, and Minimise comes last because it leaves the window hidden.
 * Waiting is done by stepping the program, so it goes on playing meanwhile.
 */
using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>A visit to every window, the arena and the dungeon in the real program, which is then minimised.</summary>
sealed class VisitBench : SessionPlayer
{
    public static void Run(string data)
    {
        var visit = new VisitBench();
        visit.Play(data, () =>
        {
            visit.Enter();
            visit.OpenWindows();
            visit.Fight();
            visit.WeighMemory();
            visit.Minimise();
        });
    }

    void Enter()
    {
        Type("Username", Veteran.UserName(0));
        Type("Password", Veteran.Password);
        Press("Log in");
        Press("Start");
        AwaitStage();
        Stay(seconds: 3);
    }

    void OpenWindows()
    {
        // These must be the first openings in this process, so the browsing of all the tabs comes
        // after them.
        var openings = HudWindow.All.ToDictionary(window => window.Button, TimeOpening);
        var (slowest, milliseconds) = openings.MaxBy(opening => opening.Value);
        Figure.AtMost(50, "ms", "first opening of a window", milliseconds,
            $"{slowest}, the slowest of {openings.Count}; median {openings.Values.Median():0} ms");
        foreach (string _ in HudWindow.Browse(this)) Stay(seconds: 0.4);
    }

    /// <summary>From the click to a frame with all of the window's pictures, or the longest frame soon after.</summary>
    double TimeOpening(HudWindow window)
    {
        Until(() => CanPress(window.Button));
        // The button is located before the clock starts, so that only the click and the wait for
        // the pictures are timed.
        var button = Pressable(window.Button)!.WindowRect.Centre;
        double opening = Cost.Of(() =>
        {
            Click(button);
            Until(() => IsWhole);
        }).Clock;
        // Work may still follow the first whole frame, so 30 more steps are timed one by one. If
        // the opening took 20 ms and a later step 35 ms, the result is 35.
        double longest = Enumerable.Range(0, 30).Max(_ => Cost.Of(Step).Clock);
        Press("Close");
        Stay(seconds: 0.2);
        return Math.Max(opening, longest);
    }

    void Fight()
    {
        Press("Arena");
        Press("Fight");
        // Either outcome will do, since the duel is played for its load and not its result.
        Until(() => Sees("VICTORY") || Sees("LOSE"));
        Press("Exit");
        AwaitStage();
        Press("Dungeon");
        Stay(seconds: 8);
        Press("Leave");
        Press("Give up");
        AwaitStage();
    }

    void WeighMemory()
    {
        using var process = Process.GetCurrentProcess();
        Figure.AtMost(350, "MB", "resident memory of the program", process.PeakWorkingSet64 / 1e6,
            $"its peak over every window, the arena and the dungeon; {process.WorkingSet64 / 1e6:0} MB at the end");
    }

    void Minimise()
    {
        double drawn = LoadOver(seconds: 10);
        Desk.Do("windowunmap --sync WINDOW");
        Stay(seconds: 1);
        // Taken so that the row can show whether the game kept playing while hidden: a low load
        // would mean little if it had stopped.
        double start = World.Time;
        double hidden = LoadOver(seconds: 10);
        Figure.AtMost(10, "%", "CPU when minimised, against drawn", 100 * hidden / drawn,
            $"{hidden:0.0%} against {drawn:0%} of a core; it played {World.Time - start:0.0} s in 10");
    }

    double LoadOver(double seconds)
    {
        var cost = Cost.Of(() => Stay(seconds));
        // The processor time covers all threads, so 1 means one core kept busy, and several busy
        // threads can exceed it. For example, 500 ms of processor time in 10 s gives 0.05.
        return cost.Processor / cost.Clock;
    }

    void AwaitStage() => Until(() => World.Scenes.CurrentName == nameof(SceneName.GameScene) && !Loading.IsShown);

    void Stay(double seconds)
    {
        // This is time by the clock, not game time, and it may overrun by the length of the last
        // step.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;) Step();
    }
}
