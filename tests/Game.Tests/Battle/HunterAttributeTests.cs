/*
 * Pins down how the hunter's current attributes are composed: from level, mastery and star, then
 * from equipment and skills, and lastly from buffs and the berserk state. Each test begins a game
 * of its own, disposes it at the end and reads the results from the Hunter singleton, so the game
 * must begin before Hunter is touched. Time moves on just when a test waits, which lets the
 * berserk tests bracket its start and end to fractions of a second.
 */
namespace Embertrail.Game.Tests;

public sealed class HunterAttributeTests
{
    /// <summary>
    /// Looks the instance up at each use, so a test gets the hunter of the game it has just begun.
    /// </summary>
    static Hunter Hunter => Hunter.Instance;

    [Theory]
    [InlineData(0, 0, 1, 20, 150, 20, 20, 1)]
    [InlineData(10, 5, 2, 94.05f, 619.65f, 50, 40, 6)]
    public void Level_mastery_and_star_make_the_bases(
        int level, int mastery, int star, float atk, float hp, float successRate, float dodgeRate, float goldBonus)
    {
        // Begin runs this edit after it has set the level and emptied the equipment ids, so the
        // expected numbers contain no gear.
        using var game = Sparring.Begin(level, edit: his => (his.masteryLevel, his.starLevel) = (mastery, star));

        Near(atk, Hunter.CurATK);
        Near(hp, Hunter.CurHP);
        Near(successRate, Hunter.CurAttackSuccessRate);
        Near(dodgeRate, Hunter.CurDodgeRate);
        Near(goldBonus, Hunter.CurObtainGold);
        Near(atk, game.Stored(account => account.Hunter.battlePower));
    }

    [Fact]
    public void Worn_equipment_and_passive_skills_are_fractions_of_the_base()
    {
        // Sparring.Begin would blank the equipment ids, and the worn share checked below has to be
        // above zero.
        using var game = GameDriver.InGame(account => account.Hunter.skills = [new("power-strike", 10)]);
        var worn = GameData.GetTotalAttributeFromEquipmentByStyle(AttributeStyle.ATK, Hunter.DataJS);
        float fromSkill = Hunter.SkillsData.Single().Attributes[0].value.FloatValue;
        Assert.True(worn > 0 && fromSkill > 0);
        // The two fractions are added before they multiply the base. With 0.1 worn and 0.2 from
        // the skill the attack is 26.25 * 1.3 = 34.125, not 26.25 * 1.1 * 1.2 = 34.65.
        Near(26.25f * (1 + worn.FloatValue + fromSkill), Hunter.CurATK);

        var before = Hunter.MaxHP;
        // Without this wound the check of CurHP against MaxHP below would not show that the later
        // calls also refill his health.
        Hunter.TakeDamage(new(50));
        Hunter.OnUpgradeSkill(new("iron-body", 5));
        // An unknown id has to pass without an exception and stay out of the saved skills, which
        // are compared at the end.
        Hunter.OnUpgradeSkill(new("no-such-skill", 5));
        Hunter.OnUpdateFromPet(AttributeStyle.GoldDrop);

        Assert.True(Hunter.MaxHP > before);
        Assert.Equal(Hunter.MaxHP, Hunter.CurHP);
        Assert.Equal(["power-strike", "iron-body"], Hunter.DataJS.skills.Select(skill => skill.id));
    }

    [Fact]
    public void Buffs_count_while_on_but_never_in_battle_power_or_in_the_arena()
    {
        using var game = Sparring.Begin(level: 0);
        var buffs = GameData.Instance.buffDataSO;

        Hunter.OnBuffATK(true);
        Hunter.OnBuffMoveSpeed(true);
        Hunter.OnBuffGoldInc(true);
        Near(20 + 20 * buffs.ATKBuff.attribute.value.Value, Hunter.CurATK);
        Near(10 + buffs.MoveSpeedBuff.attribute.value.Value, Hunter.CurMovementSpeed);
        // The dummy's flat drop of 10 is doubled even without the buff, so a buff of 0.5 would
        // make it 25.
        Near(10 * (2 + buffs.GoldIncBuff.attribute.value.Value), game.Dummy().curGoldDrop);
        Near(20, Hunter.BattlePower);

        GameManager.Instance.ChangeBGMapArenaBattle();
        Hunter.ResetHunter();
        // Outside the arena berserk would have begun after a minute and doubled his attack to 40.
        // A plain 20 at this point rules out both the buffs and berserk.
        game.Alone().Wait(61);
        Assert.Equal((new(20), new(10), new(1)), (Hunter.CurATK, Hunter.CurMovementSpeed, Hunter.CurObtainGold));
    }

    [Fact]
    public void He_is_berserk_for_seven_seconds_after_each_minute_and_runs_at_its_pace_just_then()
    {
        using var game = Sparring.Begin(level: 0).Alone();
        Assert.Equal(3.4, RunInASecond(game), 0.01);

        // The run measured above took a second, so this ends at 59.5 and the next wait may last
        // until 60.5.
        game.Wait(58.5);
        Assert.False(Hunter.IsBerserker);
        game.Until(() => Hunter.IsBerserker, seconds: 1);
        Assert.Equal((new(40), new(20)), (Hunter.CurATK, Hunter.CurATKSpeed));
        Assert.Equal(4.2, RunInASecond(game), 0.01);

        // Measuring his pace used up one second of berserk. This wait leads to about 6.9 seconds
        // and the next to about 7.1, on either side of the end.
        game.Wait(5.9);
        Assert.True(Hunter.IsBerserker);
        game.Wait(0.2);
        Assert.Equal((new(20), new(10)), (Hunter.CurATK, Hunter.CurATKSpeed));
        Assert.Equal(3.4, RunInASecond(game), 0.01);
    }

    [Fact]
    public void A_reset_ends_berserk_and_its_flames()
    {
        using var game = Sparring.Begin(level: 0).Alone();
        game.Until(() => Hunter.IsBerserker, seconds: 61);
        // Two seconds in, berserk has five more to go, so its end below can come from the reset
        // alone.
        game.Wait(2);
        Assert.NotEmpty(game.All<Particles>(Hunter));

        Hunter.ResetHunter();

        Near(20, Hunter.CurATK);
        Assert.Empty(game.All<Particles>(Hunter));
    }

    /// <summary>
    /// Needs a road without enemies, since he stops to fight and the distance would no longer give
    /// his pace.
    /// </summary>
    static double RunInASecond(GameDriver game)
    {
        double from = Hunter.Position.X;
        game.Wait(1);
        return Hunter.Position.X - from;
    }

    static void Near(float expected, DynamicUnit actual) => Assert.Equal(expected, actual.FloatValue, 0.02);
}
