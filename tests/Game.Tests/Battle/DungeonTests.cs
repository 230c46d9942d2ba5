namespace Embertrail.Game.Tests;

public class DungeonTests
{
    static GameDriver InDungeon(int level)
    {
        var game = GameDriver.InGame(account => account.Hunter.level = level);
        game.Press("Dungeon");
        game.Until(() => DungeonMN.Exists && !Loading.IsShown);
        game.Link.Forget();
        return game;
    }

    static void BackOnTheRoad(GameDriver game, double seconds = 60)
    {
        game.Until(() => GameManager.Instance.curGameType == GameType.Normal, seconds);
        game.Wait(1);
        Assert.Equal((SceneName.GameScene, true, false), (game.Scene, Hunter.Instance.IsAlive, Loading.IsShown));
        Assert.Single(game.Link.Sent(Function.LoadStage));
    }

    [Fact]
    public void Nine_undead_and_a_boss_win_one_mail_and_report_no_kills()
    {
        using var game = InDungeon(level: 50_000);
        game.UntilSees("Rewards", 300);
        Assert.Equal(9, DungeonMN.Instance.curStage);
        Assert.Empty(game.Link.Sent(Function.KillEnemy));

        game.Press("OK");
        BackOnTheRoad(game);
        Assert.Single(game.Link.Sent(Function.SaveMailboxData));
    }

    [Fact]
    public void A_death_ends_the_run_without_a_reward_or_a_recovery()
    {
        using var game = InDungeon(level: 1);
        BackOnTheRoad(game);
        Assert.False(game.Sees("YOU DIED!"));
        Assert.Empty(game.Link.Sent(Function.SaveMailboxData));
    }

    [Fact]
    public void The_clock_ends_a_run_whose_popup_was_left_open()
    {
        using var game = InDungeon(level: 50_000);
        game.UntilSees("00:01", 300);
        Assert.True(game.Sees("Rewards"));
        BackOnTheRoad(game, seconds: 2);
    }

    [Fact]
    public void Leaving_must_be_confirmed_and_ends_the_run_once_though_he_dies_in_the_same_moment()
    {
        using var game = InDungeon(level: 1);
        game.Press("Leave");
        game.Press("Fight on");
        Assert.Equal(SceneName.DungeonScene, game.Scene);

        game.Press("Leave");
        game.Press("Give up");
        Hunter.Instance.ApplyDamage(new(1, Unit.c));
        BackOnTheRoad(game);
    }
}
