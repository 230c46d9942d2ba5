namespace Embertrail.Game;

/// <summary>Stands still for a time, then runs on.</summary>
public sealed class HunterStunState(BaseHunter hunter, float stunTime) : State(hunter.StateMachine, "idle")
{
    public override void LogicUpdate(float seconds)
    {
        if (Elapsed >= stunTime) stateMachine.ChangeState(hunter.movementState);
    }
}
