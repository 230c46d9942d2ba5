/*
 * Checks how a monster's health and gold grow with its level, given its strength at the start of
 * the first two difficulties.
 */
namespace Embertrail.Game.Tests;

public sealed class BestiaryTests
{
    [Theory]
    [InlineData(0, 100, 0)] // The maximum of the health bar on the first difficulty.
    [InlineData(1, 100, 10)]
    [InlineData(2, 100, 20)]
    [InlineData(11, 50_100, 110)]
    [InlineData(21, 150_100, 210)]
    [InlineData(61, 550_100, 220)]
    public void Health_climbs_only_after_the_first_difficulty_and_loot_levels_off(int level, float hp, float gold)
    {
        var bestiary = new Bestiary([new("rat", MonsterType.Rat, "monsters/rat", hp: 2, atk: 1, loot: 1, interval: 1)]);
        var first = new MonsterStrength(hp: 50, atk: 1, accuracy: 1, dodge: 1, defence: 0, gold: 10);

        var rat = bestiary.Templates(["rat"], EnemyType.NORMAL, 0, first, first with { hp = 25_050, gold = 110 })[0];

        // The rows fit a health of 2 × 50 = 100 up to level 6 and 10,000 more per level after it:
        // 50,100 at level 11. Gold grows by 10 a level and stops at 220.
        Assert.Equal(hp, rat.data.HP.GetValueAttributeByLevel(level).FloatValue, tolerance: hp / 1000);
        Assert.Equal(gold, rat.data.goldDrop.GetValueAttributeByLevel(level).FloatValue, tolerance: 0.01f);
    }
}
