namespace Embertrail.Game;

/// <summary>Runs one state at a time for a hunter, an enemy or a pet, and hands it the figure's clip events.</summary>
public sealed class StateMachine(Animator animator) : Component
{
    public State? currentState { get; private set; }

    public Animator Animator => animator;

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState(State state)
    {
        currentState?.Exit();
        Initialize(state);
    }

    public void Initialize(State state)
    {
        currentState = state;
        state.Enter();
    }

    protected override void OnWake() =>
        animator.EventReached.Listen(this, name => currentState?.AnimationTrigger(name));

    protected override void OnPhysicsStep(float seconds) => currentState?.PhysicsUpdate(seconds);

    protected override void OnFrame(float seconds) => currentState?.LogicUpdate(seconds);
}
