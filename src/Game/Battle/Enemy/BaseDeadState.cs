namespace Embertrail.Game;

/// <summary>An enemy's last state: it drops its loot, lies for two seconds and goes back to its spawner.</summary>
sealed class BaseDeadState(Entity entity, StateMachine machine) : State(machine, nameof(EnemyStateEnum.Dead))
{
    const double delayTimer = 2;

    bool isAnimationFinished;

    public override void Enter()
    {
        base.Enter();
        isAnimationFinished = false;
        entity.entityColider.Enabled = false;
        entity.DropItemVFS();
    }

    public override void LogicUpdate(float seconds)
    {
        if (!isAnimationFinished && Elapsed >= delayTimer) FinishDeathAnim();
    }

    void FinishDeathAnim()
    {
        isAnimationFinished = true;
        entity.StateEnd_Death();
    }
}
