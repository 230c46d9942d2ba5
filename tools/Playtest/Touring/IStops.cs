namespace Embertrail.Playtest;

/// <summary>One feature's stops on the tour. A class named <c>BagStops</c> is found by itself, as "bag".</summary>
interface IStops
{
    void Visit(Tour tour);
}
