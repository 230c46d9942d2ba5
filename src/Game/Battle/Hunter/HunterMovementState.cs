namespace Embertrail.Game;

/// <summary>Runs until an enemy is in front.</summary>
public sealed class HunterMovementState(BaseHunter hunter) : State(hunter.StateMachine, "move")
{
    const float FastestAnim = 2;

    bool enemyCheck;
    float moveSpeed;

    public override void Enter()
    {
        base.Enter();
        hunter.ResetExpression();
        UpdateSpeed();
    }

    /// <summary>The pace is taken at the start of a run and when berserk switches, and only then.</summary>
    public void UpdateSpeed()
    {
        moveSpeed = hunter.ApplyMoveSpeedForMovementState;
        float animSpeed = Math.Clamp(hunter.CurMoveSpeedAnim, BaseHunter.SlowestAnim, FastestAnim);
        stateMachine.Animator.Set("moveSpeed", animSpeed);
    }

    public override void LogicUpdate(float seconds)
    {
        hunter.Position += hunter.colliderSenses.Ahead * (moveSpeed * seconds);
        if (enemyCheck) stateMachine.ChangeState(hunter.meleeState);
    }

    protected override void DoChecks() => enemyCheck = hunter.colliderSenses.EnemyCheck();
}
