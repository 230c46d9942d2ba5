/*
 * Checks the arithmetic of growth and chance on small hand-made inputs, without starting a game.
 * The first three tests compare computed values with fixed ones. The two roll tests open a World
 * for their duration and draw many times, because a single roll says little about odds.
 */
namespace Embertrail.Game.Tests;

public sealed class GrowthAndOddsTests
{
    [Theory]
    [InlineData(AttributeLevelUpType.Increase, 3, 25, 16)]
    [InlineData(AttributeLevelUpType.Increase, 9, 25, 25)]
    [InlineData(AttributeLevelUpType.Multiple, 0, 25, 0)]
    [InlineData(AttributeLevelUpType.Multiple, 1, 25, 20)]
    [InlineData(AttributeLevelUpType.Multiple, 2, 25, 25)]
    [InlineData(AttributeLevelUpType.Decrease, 2, 3, 6)]
    [InlineData(AttributeLevelUpType.Decrease, 4, 3, 3)]
    [InlineData(AttributeLevelUpType.Boost, 9, 25, 28)]
    public void An_attribute_follows_its_level_up_to_its_limit(AttributeLevelUpType type, int level, int max, int value)
    {
        // Start 10, step 2: Increase at level 9 comes to 28 and is cut to 25, while Boost keeps
        // its 28. Decrease at level 4 would reach 2, so there the limit of 3 acts as a floor.
        var attribute = new BaseAttribute(AttributeStyle.HP, new(10), new(2), new(max), type);

        Assert.Equal(value, attribute.GetValueAttributeByLevel(level).FloatValue);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 231)]
    [InlineData(2, 400.51)]
    public void Prices_follow_the_curve(int level, float price)
    {
        // The prices fit 100 × 1.1^n × (1 + 1.1 + … + 1.1^n), so level 1 is 100 × 1.1 × 2.1 = 231.
        // Both overloads must agree.
        Assert.Equal(price, CostCurve.At(level, new DynamicUnit(100), 1.1f).FloatValue, 0.01);
        Assert.Equal(price, CostCurve.At(level, 100, 1.1f), 0.01);
    }

    [Theory]
    [InlineData(1, new float[] { 70, 25, 5 }, new float[] { 40, 40, 20 })]
    [InlineData(5, new float[] { 30, 25, 45 }, new float[] { 0, 40, 60 })]
    [InlineData(9, new float[] { 0, 15, 85 }, new float[] { 40, 0, 100 })]
    public void The_draw_level_shifts_the_odds_upwards(int level, float[] normal, float[] luxury)
    {
        // The rows go in unsorted and must come back as Normal, Rare, Epic. For the normal odds at
        // level 9, Epic has 5 + 8 × 10 = 85, which uses up Normal's 70 and takes 10 from Rare.
        var draw = new DrawItemSO(
        [
            new(EquipmentQuality.Epic, 5, 10, 20, 10),
            new(EquipmentQuality.Normal, 70, 0, 40, 0),
            new(EquipmentQuality.Rare, 25, 0, 40, 0),
        ]);

        var odds = draw.GetItemPercentListByLevel(level);

        Assert.Equal(normal, odds.Select(row => row.normalProbability));
        Assert.Equal(luxury, odds.Select(row => row.luxuryProbability));
    }

    [Fact]
    public void A_star_roll_shares_its_odds_among_the_stars_that_exist_and_always_ends()
    {
        var log = new RecordingLog { Least = Microsoft.Extensions.Logging.LogLevel.Debug };
        using var world = new World(new FakeHardware().ToDevice(TimeProvider.System, log));
        Starred[] rows = [new(1), new(4), new(5)];

        var stars = Enumerable.Range(0, 3000).Select(_ => StarRoll.Pick(rows, StarRoll.OddsInside(5), "pet")!)
            .CountBy(row => row.starCount).ToDictionary();

        Assert.Equal([4, 5], stars.Keys.Order());
        // Five stars come up twice as often as four, so about 2000 of 3000 rolls; the margin of
        // 100 leaves room for chance.
        Assert.InRange(stars[5], 1900, 2100);
        Assert.Equal(["Don't have pet 3 star"], log.Lines.Distinct());
        // With no row that the odds can reach, the roll must give null instead of trying for ever.
        Assert.Null(StarRoll.Pick(rows[1..], StarRoll.OddsInside(1), "pet"));
        Assert.Null(StarRoll.Pick(rows, StarRoll.OddsInside(6), "pet"));
    }

    [Fact]
    public void A_quality_roll_keeps_to_the_qualities_in_stock_and_always_ends()
    {
        using var world = new World(new FakeHardware().ToDevice(TimeProvider.System, new RecordingLog()));
        ItemPercent[] odds = [new(EquipmentQuality.Normal, 90, 0, 0, 0), new(EquipmentQuality.Rare, 10, 0, 100, 0)];

        var rolled = Enumerable.Range(0, 200)
            .Select(_ => ItemPercent.Roll(odds, BoxType.Normal, quality => quality == EquipmentQuality.Rare));

        Assert.All(rolled, quality => Assert.Equal(EquipmentQuality.Rare, quality));
        // Rare holds the whole luxury share and is out of stock, which leaves nothing to roll.
        Assert.Null(ItemPercent.Roll(odds, BoxType.Luxury, quality => quality == EquipmentQuality.Normal));
    }

    sealed record Starred(int starCount) : IStarred;
}
