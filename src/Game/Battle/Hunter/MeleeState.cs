/*
 * Each animation trigger makes one swing, and every damageable thing in its boxes goes through
 * Strike, which settles the dodge first and then who takes damage. The chosen target lasts from
 * swing to swing until it can no longer be damaged or the state is left. DoChecks refreshes
 * enemyCheck, and LogicUpdate returns to movement once it is false.
 */
namespace Embertrail.Game;

/// <summary>Swings while an enemy is in front: at one target until it falls, or when berserk at all in reach.</summary>
public sealed class MeleeState(BaseHunter hunter) : State(hunter.StateMachine, "meleeAttack")
{
    IDamageable? target;
    bool enemyCheck;

    public override void Enter()
    {
        base.Enter();
        UpdateAtkSpeed();
    }

    public override void Exit()
    {
        base.Exit();
        target = null;
    }

    public void UpdateAtkSpeed() => stateMachine.Animator.Set("attackSpeed", hunter.CurrAtkSpeedAnim);

    public override void LogicUpdate(float seconds)
    {
        if (!enemyCheck) stateMachine.ChangeState(hunter.movementState);
    }

    public override void AnimationTrigger(string name)
    {
        SoundMN.Instance.Attack();
        Attack();
    }

    protected override void DoChecks() => enemyCheck = hunter.colliderSenses.EnemyCheck();

    void Attack()
    {
        foreach (var box in hunter.colliderSenses.Swing())
            if (box.Node is IDamageable victim) Strike(victim);
    }

    void Strike(IDamageable victim)
    {
        // The dodge comes before the choice of target, so a victim that dodges is never chosen by
        // that swing.
        if (victim.BeDodged(hunter.CurAttackSuccessRate))
        {
            victim.Dodge();
            return;
        }

        victim.BeAttack();
        if (!hunter.IsBerserker)
        {
            // True for no target as well as for one that can't be damaged. The choice is shared
            // through CurrentEnemyTarget, which the pets strike.
            if (target is not { CanBeDamage: true }) hunter.CurrentEnemyTarget = target = victim;
            // With two enemies in reach, both get BeAttack but only the target loses health.
            if (victim != target) return;
        }

        victim.TakeDamage(
            hunter.BaseATK, hunter.CurAddATK, hunter.Crit, hunter.CurCritDamage, hunter.CurPenatration,
            hunter.X2Damage, hunter.X3Damage);
    }
}
