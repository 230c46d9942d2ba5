using System.Diagnostics;

namespace Embertrail.Desktop;

/// <summary>Keeps frames to a rate by sleeping, never by spinning.</summary>
sealed class FrameLimiter
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double last, due = double.NegativeInfinity;

    /// <summary>The seconds since this was last asked.</summary>
    public double Lap()
    {
        (double before, last) = (last, clock.Elapsed.TotalSeconds);
        return last - before;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Rest(int rate)
    {
        // A sleep that ran over is made up for by the next one; a slow frame is not.
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / Math.Max(1, rate), now);
        if (due > now) Thread.Sleep(TimeSpan.FromSeconds(due - now));
    }
}
