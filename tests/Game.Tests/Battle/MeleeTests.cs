/*
 * Covers blows in both directions, regeneration, stuns and where the hunter halts before a pack.
 * The tests place dummies with known health, attack and distance, mostly after Alone has cleared
 * the wave, and then let time run. Where he must stay put they force his idle state first, since
 * running would change the distances.
 */
namespace Embertrail.Game.Tests;

public sealed class MeleeTests
{
    static Hunter Hunter => Hunter.Instance;

    [Fact]
    public void He_hits_one_target_until_it_falls_but_all_within_reach_when_berserk()
    {
        using var game = Sparring.Begin().Alone();
        var (first, second) = (game.Dummy(hp: 60), game.Dummy());

        game.Until(() => first.curHP <= 20);
        // Both dummies stand 3.4 units ahead, so the full health of the second shows that a plain
        // blow strikes its target and not whatever is in reach.
        Assert.Equal(new(900), second.curHP);
        game.Until(() => second.curHP != 900, seconds: 2);
        Assert.Equal(DynamicUnit.Zero, first.curHP);
        Assert.Same(second, Hunter.CurrentEnemyTarget);

        game.Alone().Until(() => Hunter.IsBerserker);
        // Made once berserk has begun, so the first blow on this pack is a berserk one. It reaches
        // the dummies at 3.4 and 6 units together but not the one at 9.
        Entity[] pack = [game.Dummy(), game.Dummy(ahead: 6), game.Dummy(ahead: 9)];
        game.Until(() => pack[0].curHP != 900);
        Assert.Equal([true, true, false], pack.Select(enemy => enemy.curHP != 900));
    }

    [Fact]
    public void An_enemy_strikes_within_its_reach_and_rests_between_blows()
    {
        using var game = Sparring.Begin().Alone();
        Hunter.StateMachine.ChangeState(Hunter.idleState);
        // These two stand out of reach, ahead and behind. One blow of 100 from either would push
        // the loss far beyond the ranges below.
        game.Dummy(ahead: 6, atk: 100);
        game.Dummy(ahead: -4, atk: 100);
        game.Dummy(atk: 10);

        // The dummy rests two seconds between blows: one blow of about 10 has landed after 3
        // seconds, a second by 3.5. The ranges allow a tenth either way.
        game.Wait(3);
        Assert.InRange((Hunter.MaxHP - Hunter.CurHP).Value, 9, 11);
        game.Wait(0.5);
        Assert.InRange((Hunter.MaxHP - Hunter.CurHP).Value, 18, 22);
    }

    [Fact]
    public void An_attack_below_his_defence_does_not_heal_him()
    {
        using var game = Sparring.Begin(edit: hunter => hunter.skills = [new("stone-skin", 50)]).Alone();
        Assert.True(Hunter.CurDEF > 0);
        Hunter.StateMachine.ChangeState(Hunter.idleState);
        // Attack 0 against a defence above 0 gives a negative difference, which would add health
        // if it were subtracted as it is.
        game.Dummy(atk: 0);

        game.Until(() => game.All<PopupDamage>().Any());

        Assert.Equal("0", game.Find<PopupDamage>().Text);
        Assert.Equal(Hunter.MaxHP, Hunter.CurHP);
    }

    [Fact]
    public void He_regains_a_twentieth_every_five_seconds_however_often_he_was_reset()
    {
        using var game = Sparring.Begin(level: 0).Alone();
        // Should a reset start a second regeneration beside the first, he would regain 15 instead
        // of 7.5 in the same five seconds.
        Hunter.ResetHunter();
        Hunter.TakeDamage(new(12));
        float wounded = Hunter.CurHP.Value;

        game.Wait(5.1);
        Assert.Equal(wounded + 7.5, Hunter.CurHP.Value, 0.01);
        Assert.Equal((wounded + 7.5) / 150, Hunter.hunterHealthBar!.slider.Value, 0.01);
        // The wound of 12 takes two ticks of 150 / 20 = 7.5, and the second is cut off at the
        // maximum.
        game.Wait(5);
        Assert.Equal(Hunter.MaxHP, Hunter.CurHP);
    }

    [Fact]
    public void A_stun_holds_him_for_its_time()
    {
        using var game = Sparring.Begin();
        Hunter.StateMachine.ChangeState(new HunterStunState(Hunter, stunTime: 1));

        game.Wait(0.9);
        Assert.False(Hunter.IsMoving);
        game.Until(() => Hunter.IsMoving, seconds: 0.2);
    }

    [Fact]
    public void Even_in_long_frames_he_stops_in_front_of_every_row_of_a_pack()
    {
        using var game = Sparring.Begin(level: 40, stage: 1);
        // At the level 0 pace of 3.4 units a second, such a frame carries him 1.7 units, enough to
        // overshoot a halt that is checked just once a frame.
        game.FrameSeconds = 0.5;

        for (int frame = 0; frame < 200; frame++)
        {
            game.Step();
            // Measures to the left edge of the nearest body, not to its centre. Min throws on an
            // empty sequence, so a living enemy is also required after every step.
            Assert.True(game.Enemies.Min(enemy => enemy.Position.X + enemy.view.Body.Min.X) > Hunter.Position.X + 1);
        }

        // Shows that in these 100 seconds he fought his way on and did not simply stand still.
        Assert.True(game.Link.Sent(Function.KillEnemy).Count > 15);
    }
}
