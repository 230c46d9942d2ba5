namespace Embertrail.Game;

/// <summary>A state that holds one flag of the animator while it is current. By itself it does nothing more.</summary>
public class State(StateMachine stateMachine, string animBoolName)
{
    double startTime;

    protected StateMachine stateMachine { get; } = stateMachine;

    /// <summary>Seconds since it was entered.</summary>
    protected double Elapsed => Clock.Seconds - startTime;

    public virtual void Enter()
    {
        DoChecks();
        stateMachine.Animator.Set(animBoolName, true);
        startTime = Clock.Seconds;
    }

    public virtual void Exit() => stateMachine.Animator.Set(animBoolName, false);

    public virtual void LogicUpdate(float seconds) { }

    public virtual void PhysicsUpdate(float seconds) => DoChecks();

    /// <summary>The playing clip has reached one of its events.</summary>
    public virtual void AnimationTrigger(string name) { }

    /// <summary>Takes the sensor readings: on entry, and then at each physics step.</summary>
    protected virtual void DoChecks() { }
}
