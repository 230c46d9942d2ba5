/*
 * Follows the hunter from death to his return, and checks what happens when a boss, a stage
 * change, the dungeon or the arena cuts in. Recovery takes about thirteen seconds, and the waits
 * are chosen to fall before or after that mark. Several tests make two calls with no frame between
 * them, so their order is the very case under test and must be kept.
 */
namespace Embertrail.Game.Tests;

public sealed class RecoveryTests
{
    static Hunter Hunter => Hunter.Instance;

    [Fact]
    public void Thirteen_seconds_after_losing_to_a_boss_he_starts_the_same_stage_afresh()
    {
        using var game = Sparring.Begin(stage: 9);
        game.FightBoss();

        game.UntilSees("YOU DIED!");
        game.Wait(3.2);
        Assert.True(game.Sees("Recover Time"));
        // Together with the 3.2 seconds above this makes 12.7, when he must still be down. The
        // wait below gives him until 13.7.
        game.Wait(9.5);
        Assert.False(Hunter.IsAlive);
        game.Until(() => Hunter.IsMoving, seconds: 1);

        Assert.Equal((Hunter.MaxHP, 9), (Hunter.CurHP, StageMN.currStage.Index));
        Assert.Equal(0, Hunter.Position.X, 0.2);
        Assert.All(game.Enemies, enemy => Assert.Equal(EnemyType.NORMAL, enemy.enemyType));
        Assert.Empty(game.All<BossHealthBarGO>());
    }

    [Fact]
    public void A_level_up_does_not_raise_the_dead()
    {
        using var game = Sparring.Begin();
        Hunter.Kill();

        // Called while he is dead: it may change his attributes but must not put him back on his
        // feet.
        Hunter.OnLevelUp();
        GameManager.Instance.AttackBoss();

        Assert.False(Hunter.IsAlive);
        Assert.Equal(("You are in dead state", GameType.Normal), (game.Toast, GameManager.Instance.curGameType));
        game.Until(() => Hunter.IsMoving, seconds: 14);
        Assert.Equal(243.93, Hunter.CurHP.Value, 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dying_while_a_boss_or_a_new_stage_is_awaited_keeps_him_down(bool boss)
    {
        using var game = Sparring.Begin(stage: 1);
        if (boss) GameManager.Instance.AttackBoss();
        else StageMN.Instance.ChangeStage(new Stage());

        Hunter.Kill();
        // Far short of the thirteen seconds of recovery, so if he stood up by now the pending boss
        // or stage change would have raised him.
        game.Wait(2);

        Assert.Same(Hunter.deadState, Hunter.StateMachine.currentState);
        Assert.False(Loading.IsShown);
        Assert.Empty(game.All<BossHealthBarGO>());
    }

    [Fact]
    public void Entering_the_dungeon_while_dead_starts_no_stage_run_inside_it()
    {
        using var game = Sparring.Begin(level: 500);
        Hunter.Kill();
        game.UntilSees("Recover Time");

        game.Press("Dungeon");
        // Outlasts what remains of the recovery, so its end falls inside the dungeon, where it may
        // revive him but not start a stage.
        game.Wait(12);

        Assert.True(Hunter.IsAlive);
        Assert.Equal((SceneName.DungeonScene, GameType.Dungeon), (game.Scene, GameManager.Instance.curGameType));
    }

    [Fact]
    public void A_boss_that_falls_while_the_dungeon_loads_starts_no_stage_run_inside_it()
    {
        using var game = Sparring.Begin(level: 500, stage: 1);
        // Goes back below his highest stage, where a win moves on without asking the server.
        StageMN.Instance.ChangeStage(new Stage());
        game.Until(() => !Loading.IsShown);
        game.FightBoss();

        GameManager.Instance.StartDugeon();
        // No frame has passed since the dungeon was requested, so these are still the boss and its
        // escort.
        game.Enemies.ForEach(Sparring.Kill);
        game.Wait(2);

        Assert.Equal(GameType.Dungeon, GameManager.Instance.curGameType);
        // A stage wave started by the win would show up here as further enemies or as another
        // type.
        Assert.IsType<DungeonEnemy>(Assert.Single(game.Enemies));
    }

    [Fact]
    public void A_boss_that_falls_just_before_a_duel_leaves_neither_overlay_nor_wave_behind()
    {
        using var game = Sparring.Begin();
        game.FightBoss();
        game.Enemies.ForEach(Sparring.Kill);
        // Gives the win time to begin its move to the next stage, so that the duel cuts in
        // halfway.
        game.Wait(0.2);

        GameManager.Instance.ChangeBGMapArenaBattle();
        game.Wait(2);

        Assert.False(Loading.IsShown);
        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void The_countdown_keeps_clear_of_an_open_window_and_returns_when_it_closes()
    {
        using var game = Sparring.Begin();
        Hunter.Kill();
        game.UntilSees("Recover Time");
        var words = game.Find<Label>(within: game.Find<NoticePopup>());

        game.Press("Hunter");
        game.Wait(0.5);
        // Window coordinates grow downwards: a bottom smaller than the button's Y means that the
        // words lie above it. After closing, they must be back below the boss button.
        Assert.True(words.WindowRect.Bottom < game.Pressable("Level")!.WindowRect.Y);

        game.Press("Close");
        game.Step();
        Assert.True(words.WindowRect.Y > MainUIPanel.Instance.BossBtn.WindowRect.Bottom);
    }

    [Fact]
    public void Entering_the_arena_ends_the_recovery_and_a_death_there_starts_none()
    {
        using var game = Sparring.Begin();
        Hunter.Kill();
        game.UntilSees("Recover Time");

        GameManager.Instance.ChangeBGMapArenaBattle();
        // Brings him back by hand, so that the Kill below is a new death inside the arena and not
        // a blow on a dead man.
        Hunter.StateMachine.ChangeState(Hunter.idleState);
        Hunter.ResetHunter();
        Hunter.Kill();
        game.Step();
        Assert.Empty(game.All<NoticePopup>());
        // Longer than a whole recovery. A countdown left over from either death would have run out
        // and changed the game type.
        game.Wait(15);
        Assert.Equal(GameType.ArenaBattle, GameManager.Instance.curGameType);

        GameManager.Instance.LoadGameSceneFromArena(isNextGame: false);
        game.Until(() => Hunter is { IsMoving: true, IsAlive: true });
        // A kill reported after the return shows that the ended recovery did not leave the
        // ordinary run of waves stuck.
        game.Until(() => game.Link.Sent(Function.KillEnemy).Count > 0);
    }
}
