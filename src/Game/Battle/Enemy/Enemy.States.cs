namespace Embertrail.Game;

// The attack cycle: ready, attack, idle, ready again.
public partial class Enemy
{
    sealed class ReadyState(Enemy enemy) : State(enemy.stateMachine, nameof(EnemyStateEnum.Idle))
    {
        bool canAttack;

        public override void LogicUpdate(float seconds)
        {
            if (canAttack) stateMachine.ChangeState(enemy.attackState);
        }

        protected override void DoChecks() => canAttack = enemy.PlayerCheck() && Hunter.Instance.IsAlive;
    }

    sealed class AttackState(Enemy enemy) : State(enemy.stateMachine, nameof(EnemyStateEnum.Attack))
    {
        public override void AnimationTrigger(string name)
        {
            if (name == "TriggerAttack") enemy.TriggerAttack();
            else if (name == "FinishAttack") stateMachine.ChangeState(enemy.idleState);
        }
    }

    sealed class IdleState(Enemy enemy) : State(enemy.stateMachine, nameof(EnemyStateEnum.Idle))
    {
        float timer;

        public override void Enter()
        {
            base.Enter();
            timer = 0;
        }

        public override void PhysicsUpdate(float seconds) => timer += seconds;

        public override void LogicUpdate(float seconds)
        {
            if (timer >= enemy.curATKSpeed.Value) stateMachine.ChangeState(enemy.readyState);
        }
    }
}
