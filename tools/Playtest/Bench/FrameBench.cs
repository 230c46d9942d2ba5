/*
 * Compares game frames with bare frames on one graphics device. Run waits until the window is on
 * the screen, then Measure plays all its frames within a single step callback, after which the
 * window closes. Measure takes the stage first, then every HUD page briefly, then the heaviest
 * page at length. The draw call figure must be printed before the pages are browsed, because Draw
 * keeps one running maximum for all scenes.
 */
namespace Embertrail.Playtest;

/// <summary>What a frame costs to play, draw and show. Game and bare scene take turns in the same window.</summary>
sealed class FrameBench(Window window, Renderer renderer, BareScene bare, GameDriver game)
{
    const int FramesPerTurn = 30;

    int mostDrawCalls;

    public static void Run()
    {
        var fonts = new Fonts();
        using var window = new Window();
        using var game = Veteran.InGame(fonts);
        using var renderer = new Renderer(window.Graphics, fonts, game.Log);
        using var bare = new BareScene(window.Graphics);

        // The window comes onto the screen after its first frame, and showing a frame is free until then.
        int frames = 0;
        window.Run(draw: bare.Draw, step: _ =>
        {
            if (++frames != 3) return;
            new FrameBench(window, renderer, bare, game).Measure();
            window.Close();
        });
    }

    void Measure()
    {
        Settle(frames: 600);
        Report("the stage run", Compare(turns: 30));
        Figure.AtMost(30, "", "draw calls in the stage run", mostDrawCalls, "the most in any frame");
        var quiet = new QuietFrames(game, Draw);
        quiet.Watch(frames: 1800);

        // Browse is lazy, so each page is still open while this lambda measures it. With two
        // turns, Median gives the higher ratio.
        var pages = HudWindow.Browse(game).ToDictionary(page => page, _ =>
        {
            Settle(frames: 40);
            quiet.Watch(frames: 30);
            return Compare(turns: 2).Median(turn => turn.Game.Processor / turn.Bare.Processor);
        });
        string fullest = pages.MaxBy(page => page.Value).Key;
        // First stops at this page, before Browse goes on to press Close, so the window stays open
        // for the long comparison.
        _ = HudWindow.Browse(game).First(page => page == fullest);
        Settle(frames: 40);
        Report("the fullest window", Compare(turns: 20), $"; {fullest}, of {pages.Count} pages");
        quiet.Report();
    }

    static void Report(string scene, List<Turn> turns, string note = "")
    {
        Print("time", cost => cost.Clock);
        Print("CPU", cost => cost.Processor);

        // This is the median of the ratios within each turn, so it need not equal the quotient of
        // the two medians in the note.
        void Print(string measure, Func<Cost, double> of) => Figure.AtMost(
            2, "x", $"frame of {scene}, {measure}", turns.Median(turn => of(turn.Game) / of(turn.Bare)),
            $"{turns.Median(turn => of(turn.Game)):0.0} ms against {turns.Median(turn => of(turn.Bare)):0.0} ms{note}");
    }

    void Settle(int frames)
    {
        for (int i = 0; i < frames; i++) PlayFrame();
        renderer.DrawComplete(game.World);
    }

    /// <summary>
    /// Each turn times 30 game frames and then 30 bare ones, so that a slow spell of the machine
    /// tends to weigh on both sides.
    /// </summary>
    List<Turn> Compare(int turns) =>
    [
        .. Enumerable.Range(0, turns)
            .Select(_ => new Turn(Cost.Of(PlayFrame, FramesPerTurn), Cost.Of(ShowBareFrame, FramesPerTurn))),
    ];

    void PlayFrame()
    {
        game.Step();
        Draw();
    }

    void Draw()
    {
        renderer.Draw(game.World);
        window.Graphics.Present();
        mostDrawCalls = Math.Max(mostDrawCalls, renderer.DrawCalls);
    }

    void ShowBareFrame()
    {
        bare.Draw();
        window.Graphics.Present();
    }

    readonly record struct Turn(Cost Game, Cost Bare);
}
