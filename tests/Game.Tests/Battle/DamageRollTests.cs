/*
 * Checks the damage and dodge formulas with a Random that hands out prepared numbers.
 * WorldThatRolls builds a world around it, which must exist before the rolls because EntityDamage
 * is not given a source of chance. One call of Set draws five numbers in a fixed order: critical,
 * penetration, double, triple and a spread in percent.
 */
namespace Embertrail.Game.Tests;

public sealed class DamageRollTests
{
    // A base of 100 with a bonus of 50 %; critical hits are worth 1.5, and every other chance is 10 %.
    [Theory]
    [InlineData(0, 0.2f, new[] { 10, 10, 10, 10, 0 }, 130, HitType.Normal, VFSType.HIT)]
    [InlineData(0, 0.2f, new[] { 99, 99, 99, 99, -5 }, 123.5f, HitType.Normal, VFSType.HIT)]
    [InlineData(0, 9, new[] { 99, 99, 99, 99, 4 }, 104, HitType.Normal, VFSType.HIT)]
    [InlineData(0, 9, new[] { 99, 9, 99, 99, 0 }, 150, HitType.Penetration, VFSType.HIT_PENETRATION)]
    [InlineData(0, 0, new[] { 9, 9, 99, 99, 0 }, 225, HitType.Critical, VFSType.HIT_CRITICAL)]
    [InlineData(0.1f, 0, new[] { 0, 99, 99, 99, 0 }, 150, HitType.Normal, VFSType.HIT)]
    [InlineData(0, 0, new[] { 9, 99, 9, 99, 0 }, 450, HitType.Double, VFSType.HIT_DOUBLE)]
    [InlineData(0, 0, new[] { 9, 99, 9, 9, 0 }, 1350, HitType.Triple, VFSType.HIT_TRIPLE)]
    public void A_full_roll_combines_its_chances(
        float critGuard, float defence, int[] rolls, float damage, HitType look, VFSType effect)
    {
        using var world = WorldThatRolls(rolls);
        var (hit, chance) = (new EntityDamage(), new DynamicUnit(0.1f));

        hit.Set(new(100), new(0.5f), chance, new(1.5f), new(critGuard), chance, new(defence), chance, chance);

        Assert.Equal(damage, hit.curDamage.FloatValue, 0.01);
        Assert.Equal((look, effect), (hit.hitType, hit.vfsType));
    }

    [Theory]
    [InlineData(50, 40, 0)]
    [InlineData(40, 40, 0)]
    [InlineData(20, 40, 49)]
    [InlineData(0, 40, 100)]
    public void The_share_of_dodges_follows_the_two_rates(int successRate, int dodgeRate, int dodgesInAHundred)
    {
        int[] rolls = [.. Enumerable.Range(0, 100)];
        using var world = WorldThatRolls(rolls);

        // Each call may draw one number at most, or the hundred would run out. A success rate
        // equal to the dodge rate already rules dodges out.
        Assert.Equal(dodgesInAHundred, rolls.Count(_ => EntityDamage.IsDodged(new(successRate), new(dodgeRate))));
    }

    [Fact]
    public void The_crit_roll_is_logged_in_detail_only_and_costs_nothing_otherwise()
    {
        var log = new RecordingLog();
        using var world = WorldThatRolls([50, 50, 50, 50, 0, 50, 50, 50, 50, 0, 50, 50, 50, 50, 0], log);
        var (hit, chance) = (new EntityDamage(), new DynamicUnit(0.1f));
        void Roll() => hit.Set(new(100), new(0.5f), new(0.3f), new(1.5f), new(0.05f), chance, default, chance, chance);

        // The first roll absorbs one-time costs such as compilation, so that the second can be
        // held to zero allocated bytes.
        Roll();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Roll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(log.Lines);

        log.Least = Microsoft.Extensions.Logging.LogLevel.Debug;
        Roll();
        Assert.Equal(
            ["percentCrit: 0.3", "critChanceDecrease: 0.05", "crit: 0.25", "randomCrit: 0.5", "isCrit: False"],
            log.Lines);
    }

    static World WorldThatRolls(int[] rolls, RecordingLog? log = null) =>
        new(new FakeHardware().ToDevice(TimeProvider.System, log ?? new RecordingLog()) with
        {
            Random = new Loaded(rolls),
        });

    sealed class Loaded(int[] rolls) : Random
    {
        /// <summary>
        /// Never goes back, so drawing more numbers than were prepared throws.
        /// </summary>
        int next;

        // Without an assertion, which would allocate.
        public override int Next(int least, int bound) => rolls[next++] is var roll && roll >= least && roll < bound
            ? roll
            : throw new ArgumentOutOfRangeException(nameof(rolls), $"{roll} is outside [{least}, {bound}).");
    }
}
