using System.Runtime;

namespace Embertrail.Desktop;

/// <summary>
/// Keeps the youngest generation small. The runtime sizes it by the processor's cache, which on a large machine lets
/// tens of megabytes of garbage pile up before it is collected; the game makes little, so a small one is collected seldom
/// and cheaply. The start makes much that lives, which would be copied again and again, so it is left alone.
/// </summary>
sealed class Nursery : IDisposable
{
    const long Bytes = 4 << 20;
    const double StartSeconds = 1;

    // The start allocates some 50 MB before the login screen shows, while the window opens and the tables, the server and
    // the art load beside it. Each collection then stops all of those threads for up to 30 ms. Room for a little more
    // than that lets the first collection come once the screen is up, and keeps the garbage that waits for it small.
    const long StartBytes = 96L << 20, StartLargeBytes = 16L << 20;

    int collections = -1;
    long allocatedThen;

    /// <summary>Holds off collections until the start has used up its room, or the game has played for a second.</summary>
    public Nursery()
    {
        try
        {
            GC.TryStartNoGCRegion(StartBytes, StartLargeBytes);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime whose young generation cannot hold so much collects as usual.
        }
    }

    /// <param name="seconds">How long the game has played.</param>
    public void Tend(double seconds)
    {
        if (seconds > StartSeconds) EndHold();

        long allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collections)
        {
            (collections, allocatedThen) = (GC.CollectionCount(0), allocated);
        }
        else if (seconds > StartSeconds && allocated - allocatedThen > Bytes)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (collections, allocatedThen) = (GC.CollectionCount(0), allocated);
        }
    }

    /// <summary>Ends the start's hold, should the game end within its first second.</summary>
    public void Dispose() => EndHold();

    static void EndHold()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
    }
}
