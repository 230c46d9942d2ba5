namespace Embertrail.Game;

/// <summary>The names of a pet's states, which are also its figure's flags.</summary>
public enum PetStateEnum { None, Idle, Walk, Attack }

/// <summary>A pet's figure, and the three states that move it.</summary>
public sealed class PetEntityModel : Rig
{
    static readonly string?[] Heads = [null, "attack"];

    readonly PetEntity pet;
    readonly PetShot shot;
    readonly StateMachine machine;
    readonly State idle, walk, attack;

    public PetEntityModel(PetEntity pet, Art figure) : base(figure)
    {
        this.pet = pet;
        shot = Add(new PetShot(figure));
        machine = Attach(new StateMachine(Animator));
        idle = new PetIdleState(this);
        walk = new PetWalkState(this);
        attack = new PetAttackState(this);
    }

    bool HunterSwings => pet.Owner is { IsAttacking: true };
    bool HunterRuns => pet.Owner is { IsMoving: true };

    public void Rest() => machine.ChangeState(idle);

    public void SetHead(int index)
    {
        if (index >= 0 && index < Heads.Length) Variant = Heads[index];
    }

    /// <summary>Counts on whether the hunter swings or not, so a rested pet strikes at once.</summary>
    sealed class PetIdleState(PetEntityModel model) : State(model.machine, nameof(PetStateEnum.Idle))
    {
        float timer, interval;
        bool canAttack;

        public override void Enter()
        {
            base.Enter();
            timer = 0;
            interval = model.pet.ATKSpeed;
            canAttack = false;
        }

        public override void PhysicsUpdate(float seconds)
        {
            timer += seconds;
            if (timer < interval || !model.HunterSwings) return;
            timer = 0;
            canAttack = true;
        }

        public override void LogicUpdate(float seconds)
        {
            if (canAttack && model.HunterSwings) stateMachine.ChangeState(model.attack);
            else if (model.HunterRuns) stateMachine.ChangeState(model.walk);
        }
    }

    sealed class PetWalkState(PetEntityModel model) : State(model.machine, nameof(PetStateEnum.Walk))
    {
        float pace;
        bool isReached;

        public override void Enter()
        {
            base.Enter();
            pace = Dice.Between(0.9f, 1.2f);
        }

        // The hunter's speed is read afresh, or a pet that set out before he sped up might never catch him again.
        public override void LogicUpdate(float seconds)
        {
            model.pet.WalkToSlot(model.pet.MoveSpeed * pace * seconds);
            if (isReached) stateMachine.ChangeState(model.HunterSwings ? model.attack : model.idle);
        }

        protected override void DoChecks() => isReached = model.pet.IsReachTarget && !model.HunterRuns;
    }

    sealed class PetAttackState(PetEntityModel model) : State(model.machine, nameof(PetStateEnum.Attack))
    {
        public override void LogicUpdate(float seconds) =>
            model.shot.Fly(model.pet.TagetMove?.Position ?? default, Elapsed / model.Animator.Playing?.Seconds ?? 0);

        public override void Exit()
        {
            base.Exit();
            model.shot.Active = false;
        }

        /// <summary>The clip's one event is its end.</summary>
        public override void AnimationTrigger(string name)
        {
            model.pet.Strike();
            model.Rest();
        }
    }
}
