/*
 * Times each hour of play by the clock, and weighs the heap after it. The look into the windows is
 * left out of the timing but comes before the weighing, so whatever the pages leave behind counts
 * as growth.
 */
namespace Embertrail.Playtest;

/// <summary>Hours of hunting undrawn, with a look into every window after each: how fast, and what is kept.</summary>
static class IdleBench
{
    const int Hours = 8;

    public static void Run()
    {
        using var game = Veteran.InGame(new Fonts());
        List<double> seconds = [], megabytes = [];
        for (int hour = 0; hour < Hours; hour++)
        {
            seconds.Add(Cost.Of(() => game.Wait(3600)).Clock / 1000);
            foreach (string _ in HudWindow.Browse(game)) game.Wait(1);
            game.Link.Forget();
            megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
        }
        Figure.AtLeast(100, "x", "speed without a window, against real time", 3600 / seconds.Max(),
            $"the slowest of {Hours} hours at 60 frames a second; {game.Stored(a => a.DefeatedEnemies):N0} kills");
        // Growth is taken from the end of the first hour: 50 MB to 54 MB gives 8 %.
        Figure.AtMost(10, "%", $"growth of the heap from hour 1 to hour {Hours}",
            100 * (megabytes[^1] / megabytes[0] - 1), $"{megabytes[0]:0.0} MB to {megabytes[^1]:0.0} MB");
    }
}
