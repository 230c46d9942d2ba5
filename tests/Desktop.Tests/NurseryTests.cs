/*
 * Checks that a Nursery switches the process into the no-GC latency mode when built and lets go of
 * it after a second or on disposal.
 */
using System.Runtime;

namespace Embertrail.Desktop.Tests;

// The hold on collections is the whole process's, so nothing may run beside it.
[CollectionDefinition(nameof(NurseryTests), DisableParallelization = true)]
[Collection(nameof(NurseryTests))]
public class NurseryTests
{
    static bool IsHolding => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    [Fact]
    public void TheStartHoldsOffCollectionsForASecondOfPlayAndAGameStartedAgainHoldsThemOffAgain()
    {
        using (var nursery = new Nursery())
        {
            nursery.Tend(0.5);
            Assert.True(IsHolding);
            nursery.Tend(1.5);
            Assert.False(IsHolding);
        }

        using (new Nursery()) Assert.True(IsHolding);
        // No Tend ran here, so disposal alone has to end the hold before the next nursery.
        Assert.False(IsHolding);
        using (new Nursery()) Assert.True(IsHolding);
    }
}
