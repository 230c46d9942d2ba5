/*
 * Covers timed buffs: how their time is written, how advertisements grant them, and how they end,
 * also across a restart or a visit to the dungeon. The effect is read from the hunter's own
 * figures, such as CurATK, which the tests note before a buff starts and compare afterwards.
 * Durations are given in minutes but waited for in seconds, so 0.1 means 6 seconds.
 */
namespace Embertrail.Game.Tests;

public class BuffTests
{
    static void Grant(GameDriver game, BuffType type, float minutes)
    {
        BuffManager.UpdateBuff(type, minutes);
        game.Wait(0.1);
    }

    [Theory]
    [InlineData(200_000, "2d")]
    [InlineData(3725, "1h2")]
    [InlineData(307, "05:07")]
    [InlineData(59.5, "59s")]
    public void A_badge_shows_the_largest_units(double seconds, string text) =>
        Assert.Equal(text, BuffItemShow.TextOf(seconds));

    [Fact]
    public void Only_an_advertisement_watched_to_its_end_earns_buffs_and_both_they_and_the_rest_outlast_a_restart()
    {
        using var game = GameDriver.InGame();
        var plain = Hunter.Instance.CurATK;
        game.Press("Buffs");
        game.Press("Watch an ad");
        game.Press("Skip, no reward");
        Assert.Empty(game.Link.Sent(Function.AdsBuff));

        game.Press("Watch an ad");
        game.UntilSees("20:00");
        Assert.Single(game.Link.Sent(Function.AdsBuff));
        game.Restart();
        Assert.True(Hunter.Instance.CurATK > plain);
        game.Press("Buffs");
        Assert.False(game.CanPress("Watch an ad"));

        game.Press("Close");
        // Moves the clock on by the 20 minutes that must pass before another advertisement is
        // offered.
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        game.Press("Buffs");
        Assert.True(game.CanPress("Watch an ad"));
    }

    [Fact]
    public void A_refused_advertisement_starts_no_rest()
    {
        // The server's next allowed time lies as far off as possible, so it turns the request down
        // although the game offers the button.
        using var game = GameDriver.InGame(account => account.NextAdBuff = DateTimeOffset.MaxValue);
        game.Press("Buffs");
        game.Press("Watch an ad");

        game.Until(() => game.Link.Sent(Function.AdsBuff).Count == 1);

        game.Until(() => game.CanPress("Watch an ad"), seconds: 1);
    }

    [Fact]
    public void The_berserk_countdown_runs_out_as_the_phase_begins_and_starts_from_full_on_a_reset()
    {
        using var game = Sparring.Begin().Alone();
        var badge = game.Find<LethanSkillPanel>();
        // The lowest fill among images that are not full, or null when there is none, which here
        // means no countdown is showing.
        double? Left() => game.All<Image>(badge).Where(image => image.Filled < 1).Min(image => (double?)image.Filled);
        game.Wait(20);
        // The countdown lasts 60 seconds. Starting afresh here, it stands at half after 30 more;
        // carried on from before, it would have 50 seconds behind it.
        Hunter.Instance.ResetHunter();

        game.Wait(30);
        Assert.Equal(0.5, Left() ?? 0, tolerance: 0.01);

        game.Wait(30.1);
        Assert.True(Hunter.Instance.IsBerserker);
        Assert.Null(Left());
    }

    [Fact]
    public void A_buff_can_be_extended_and_ends_once()
    {
        using var game = GameDriver.InGame();
        var plain = Hunter.Instance.CurMovementSpeed;
        Grant(game, BuffType.MovementSpeed, 0.1f);
        // The second grant adds to the first: 12 seconds together, so the buff is still on after
        // 10 and over after 14. Replacing the first would end it at about 6.
        Grant(game, BuffType.MovementSpeed, 0.1f);
        game.Wait(10);
        Assert.True(Hunter.Instance.CurMovementSpeed > plain);

        game.Wait(4);
        Assert.Equal(plain, Hunter.Instance.CurMovementSpeed);
        Assert.Single(game.Link.Sent(Function.TurnOffBuff));
    }

    [Fact]
    public void After_the_dungeon_a_buff_granted_in_play_goes_on_and_one_that_ran_out_there_is_over()
    {
        using var game = GameDriver.InGame(account => account.Hunter.level = 5000);
        var (attack, gold) = (Hunter.Instance.CurATK, Hunter.Instance.CurObtainGold);
        Grant(game, BuffType.ATK, 0.1f);
        Grant(game, BuffType.GoldInc, 1);
        game.Press("Dungeon");
        // Outlasts the 6 seconds of the attack buff but not the 60 of the gold buff.
        game.Wait(10);
        game.Press("Leave");
        game.Press("Give up");
        game.Until(() => GameManager.Instance.curGameType == GameType.Normal);

        Assert.Equal(attack, Hunter.Instance.CurATK);
        Assert.True(Hunter.Instance.CurObtainGold > gold);
        // More than 10 of the 60 seconds are gone, so under 50 remain. A buff whose time had stood
        // still in the dungeon would not end within these 55.
        game.Until(() => Hunter.Instance.CurObtainGold == gold, 55);
    }
}
