/*
 * Runs a monster's fight as a loop of three states on the enemy's one state machine. Ready waits
 * until a living hunter is in reach, attack strikes and ends when animation triggers arrive, and
 * idle counts out the rest before handing back to ready. The enemy keeps one object per state and
 * reuses it each lap.
 */
namespace Embertrail.Game;

// The attack cycle: ready, attack, idle, ready again.
public partial class Enemy
{
    sealed class EnemyReadyState(Enemy enemy) : State(enemy.stateMachine, nameof(EnemyStateEnum.Idle))
    {
        bool canAttack;

        public override void LogicUpdate(float seconds)
        {
            if (canAttack) stateMachine.ChangeState(enemy.attackState);
        }

        protected override void DoChecks() => canAttack = enemy.PlayerCheck() && Hunter.Instance.IsAlive;
    }

    sealed class EnemyAttackState(Enemy enemy) : State(enemy.stateMachine, nameof(EnemyStateEnum.Attack))
    {
        readonly List<Hitbox> victims = [];

        /// <summary>
        /// Triggers are matched by method name, so renaming either method changes the name it
        /// answers to.
        /// </summary>
        public override void AnimationTrigger(string name)
        {
            if (name == nameof(TriggerAttack)) TriggerAttack();
            else if (name == nameof(FinishAttack)) FinishAttack();
        }

        /// <summary>
        /// Searches afresh as the blow lands, so a hunter who has since left the circle or died is
        /// spared.
        /// </summary>
        void TriggerAttack()
        {
            World.Physics.Within(enemy.AttackCentre, attackRadius, Field.Player, victims);
            foreach (var victim in victims)
                if (victim.Node is Hunter { IsAlive: true } hunter) Strike(hunter);
        }

        void FinishAttack() => stateMachine.ChangeState(enemy.idleState);

        void Strike(Hunter hunter)
        {
            if (hunter.BeDodged(enemy.curAttackSuccessRate))
            {
                hunter.Dodge();
                return;
            }

            hunter.TakeDamage(enemy.CalculateDamage(hunter.CurDEF));
            hunter.BeAttack();
        }
    }

    sealed class EnemyIdleState(Enemy enemy) : State(enemy.stateMachine, nameof(EnemyStateEnum.Idle))
    {
        float timer;

        public override void Enter()
        {
            base.Enter();
            // The last rest's count would otherwise end this one at once.
            timer = 0;
        }

        public override void PhysicsUpdate(float seconds) => timer += seconds;

        public override void LogicUpdate(float seconds)
        {
            if (timer >= enemy.curATKSpeed.Value) stateMachine.ChangeState(enemy.readyState);
        }
    }
}
