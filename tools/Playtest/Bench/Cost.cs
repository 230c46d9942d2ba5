using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>The milliseconds that some work takes: by the clock, and of the processor, over all threads.</summary>
readonly record struct Cost(double Clock, double Processor)
{
    /// <summary>The mean cost of doing it once.</summary>
    public static Cost Of(Action work, int times = 1)
    {
        var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        for (int i = 0; i < times; i++) work();
        return new(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds / times,
            (Environment.CpuUsage.TotalTime - used).TotalMilliseconds / times);
    }
}
