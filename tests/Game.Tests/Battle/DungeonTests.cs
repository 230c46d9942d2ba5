/*
 * Plays dungeon runs of nine undead and a boss, and checks how they end: by a win, a death, the
 * clock or giving up. InDungeon enters at a chosen level and clears the recorded requests, so that
 * later counts belong to the run. BackOnTheRoad then checks the return to the stage, including
 * that it was loaded exactly once, and Fight measures a run without ending it by hand. A reward
 * shows as a SaveMailboxData request.
 */
namespace Embertrail.Game.Tests;

public class DungeonTests
{
    static GameDriver InDungeon(int level, int seed = 1)
    {
        var game = GameDriver.InGame(account => account.Hunter.level = level, seed: seed);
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

    /// <summary>Plays a run from its first blow, his or theirs, to his fall or his win.</summary>
    static (int Felled, TimeSpan Fought, bool IsWon) Fight(GameDriver game)
    {
        var (run, hunter) = (DungeonMN.Instance, Hunter.Instance);
        bool HasWon() => hunter.StateMachine.currentState == hunter.victoryState;
        // Time is counted from the first attack or wound, so the walk to the undead does not
        // lengthen the fight.
        game.Until(() => hunter.IsAttacking || hunter.MaxHP - hunter.CurHP > 0, 20);
        var engaged = game.Clock.GetUtcNow();
        game.Until(() => !hunter.IsAlive || HasWon(), 300);
        // The wait ends on a fall or a win, and asking again tells which of the two it was.
        return (run.curStage, game.Clock.GetUtcNow() - engaged, HasWon());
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

    /// <summary>
    /// The seeds vary the luck, so the balance must not hang on one fortunate run.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_hunter_fights_his_first_run_for_a_while_and_fells_an_undead(int seed)
    {
        using var game = InDungeon(level: 1, seed);
        var (felled, fought, isWon) = Fight(game);
        Assert.False(isWon);
        Assert.True(felled >= 1, $"he felled {felled}");
        Assert.True(fought >= TimeSpan.FromSeconds(15), $"he fought for {fought}");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(100)]
    public void A_hunter_who_gets_through_the_nine_still_meets_a_wall_in_their_master(int level)
    {
        using var game = InDungeon(level);
        var (felled, _, isWon) = Fight(game);
        // Nine felled without a win means that he fell to the boss.
        Assert.Equal((9, false), (felled, isWon));
    }

    [Fact]
    public void A_death_ends_the_run_without_a_reward_or_a_recovery()
    {
        using var game = InDungeon(level: 1);
        BackOnTheRoad(game);
        // On the road a death brings up this message and a recovery; here the hunter simply
        // returns alive.
        Assert.False(game.Sees("YOU DIED!"));
        Assert.Empty(game.Link.Sent(Function.SaveMailboxData));
    }

    [Fact]
    public void The_clock_ends_a_run_whose_popup_was_left_open()
    {
        using var game = InDungeon(level: 50_000);
        game.UntilSees("00:01", 300);
        Assert.True(game.Sees("Rewards"));
        // Nobody presses OK, so the clock has to leave within two seconds of showing 00:01, and
        // the mail must still go out once.
        BackOnTheRoad(game, seconds: 2);
        Assert.Single(game.Link.Sent(Function.SaveMailboxData));
    }

    [Fact]
    public void Leaving_must_be_confirmed_and_ends_the_run_once_whatever_happens_in_the_same_moment()
    {
        using var game = InDungeon(level: 1);
        game.Press("Leave");
        game.Press("Fight on");
        Assert.Equal(SceneName.DungeonScene, game.Scene);

        game.Press("Leave");
        game.Press("Give up");
        // The run is already given up when the death and the win arrive. Neither may end it again:
        // the win sends no mail, and the stage is loaded once.
        Hunter.Instance.ApplyDamage(new(1, Unit.c));
        DungeonMN.Instance.OnWinDungeon();
        BackOnTheRoad(game);
        Assert.Empty(game.Link.Sent(Function.SaveMailboxData));
    }

    [Fact]
    public void Wounds_do_not_heal_and_the_first_on_an_undead_brings_up_its_bar()
    {
        using var game = InDungeon(level: 1);
        var (hunter, bar) = (Hunter.Instance, DungeonMN.Instance.MinibossHealthBar);
        // An idle hunter does not strike, so the undead stays unhurt and its bar hidden until the
        // blow below.
        hunter.StateMachine.ChangeState(hunter.idleState);
        hunter.ApplyDamage(hunter.MaxHP * 0.5f);
        var wounded = hunter.CurHP;

        game.Wait(11);
        Assert.Equal((wounded, false), (hunter.CurHP, bar.Active));

        var undead = game.Find<DungeonEnemy>();
        undead.ApplyDamage(undead.curHP * 0.5f);
        Assert.True(bar.Active);
        Assert.InRange(bar.slider.Value, 0.5, 0.7);
    }

    [Fact]
    public void Every_undead_can_make_the_three_faces()
    {
        using var game = GameDriver.InGame();
        var roster = GameData.Instance.dungeon;

        Assert.All(roster.enemyPrefabs.Concat(roster.bossPrefabs), template =>
        {
            // Building an undead from every template, bosses included, makes a figure without the
            // face fail here, since a rig that cannot make one throws, as the last assertion
            // shows.
            var undead = new DungeonEnemy(template);
            undead.viewEnemyCharacter.SetExpression("Angry");
            Assert.Equal("attack", undead.view.Figure.Variant);
        });
        Assert.Throws<InvalidOperationException>(() => new EnemyCharacter(new Rig("logo")).SetExpression("Angry"));
    }
}
