namespace Embertrail.Desktop;

/// <summary>
/// Keeps the youngest generation small. The runtime sizes it by the processor's cache, which on a large machine lets
/// tens of megabytes of garbage pile up before it is collected; the game makes little, so a small one is collected seldom
/// and cheaply. The start makes much that lives, which would be copied again and again, so it is left alone.
/// </summary>
sealed class Nursery
{
    const long Bytes = 4 << 20;
    const double StartSeconds = 1;

    int collections = -1;
    long allocatedThen;

    /// <param name="seconds">How long the game has played.</param>
    public void Tend(double seconds)
    {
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
}
