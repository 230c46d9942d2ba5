namespace Embertrail.Game;

/// <summary>A hunter in the field, the player's or a rival. He faces right; a scale of -1 turns him round.</summary>
public abstract partial class BaseHunter : Fighter
{
    const float baseHealingRate = 0.05f, healingDuration = 5;

    static readonly Vec BodySize = new(1.8, 3.6);

    readonly Node healthBarTrans = new Node().At(0, Field.Ground + 4.35);
    Routine? regeneration;

    /// <param name="side">His own hitbox layer.</param>
    /// <param name="whatIsEnemy">The layers that he attacks.</param>
    protected BaseHunter(HunterCharacter character, int side, int whatIsEnemy)
    {
        SortOrder = Field.HunterOrder;
        this.character = character.At(0, Field.Ground);
        this.Holding([.. PetPositions, character, healthBarTrans]);
        Attach(new Hitbox(BodySize, side, offset: (0, Field.Ground + BodySize.Y / 2)));
        colliderSenses = new(this, whatIsEnemy);

        StateMachine = Attach(new StateMachine(character.Animator));
        idleState = new(StateMachine, "idle");
        movementState = new(this);
        meleeState = new(this);
        deadState = new(StateMachine, "dead");
        victoryState = new(StateMachine, "victory");
    }

    public HunterCharacter character { get; }

    public ColliderSenses colliderSenses { get; }

    public StateMachine StateMachine { get; }

    public State idleState { get; }

    public HunterMovementState movementState { get; }

    public MeleeState meleeState { get; }

    public State deadState { get; }

    public State victoryState { get; }

    /// <summary>Where his pets stand, behind him: each in a lane of its own, since they lag by turns.</summary>
    public IReadOnlyList<Node> PetPositions { get; } =
    [
        new Node().At(-3, Field.Ground + 0.4).Sorted(Field.HunterOrder - 1),
        new Node().At(-4.5, Field.Ground - 0.2).Sorted(Field.HunterOrder + 1),
        new Node().At(-6, Field.Ground - 0.8).Sorted(Field.HunterOrder + 2),
    ];

    /// <summary>Whom his last swing chose, and so whom his pets attack.</summary>
    public IDamageable? CurrentEnemyTarget { get; internal set; }

    public Signal OnDead { get; } = new();

    public BaseHealthBar? hunterHealthBar { get; private set; }

    public DynamicUnit CurHP { get; private set; }

    public bool IsAlive => CurHP > 0;

    public bool IsMoving => StateMachine.currentState == movementState;

    public bool IsAttacking => StateMachine.currentState == meleeState;

    public override bool CanBeDamage => StateMachine.currentState != deadState;

    /// <summary>Readies him for a fresh fight, at the origin unless a place is given.</summary>
    public virtual void ResetHunter(BaseHealthBar? bar = null, Vec? position = null)
    {
        ResetCurHP();
        WorldPosition = position ?? Vec.Zero;
        InitHealthBar(bar);
        ResetExpression();

        // Or his pets would go on striking somebody from the last scene.
        CurrentEnemyTarget = null;
    }

    /// <summary>Computes every attribute from scratch in the middle of a fight, where his wounds stay.</summary>
    public void ReloadAttributes()
    {
        var health = CurHP;
        StartLoadAttributeHunter();
        if (IsAlive) CurHP = health < MaxHP ? health : MaxHP;
        ShowHealth();
    }

    public void ResetCurHP()
    {
        CurHP = MaxHP;
        ShowHealth();
    }

    public void ResetExpression() => character.ResetExpression();

    /// <summary>He regenerates on the stage's own bar only: not in the arena or the dungeon.</summary>
    public void InitHealthBar(BaseHealthBar? bar)
    {
        hunterHealthBar = bar ?? HealthBarFactory.Instance.HunterHealthBar;
        hunterHealthBar.Active = true;
        hunterHealthBar.PosSetting(healthBarTrans);
        hunterHealthBar.InitValue(MaxHP, CurHP);

        regeneration?.Stop();
        regeneration = bar is null ? Run(Regenerate()) : null;
    }

    public override void ApplyDamage(DynamicUnit curDmg)
    {
        if (!CanBeDamage) return;
        var damage = EntityDamage.Vary(curDmg);
        CurHP -= damage;
        PopupDamageUI.Instance.CreateNewPopupDamage(damage, WorldPosition, entityDamage.hitType);
        if (!IsAlive) Dead();
        ShowHealth();
    }

    public void Dead()
    {
        StateMachine.ChangeState(deadState);
        OnDead.Raise();
    }

    public void Victory() => StateMachine.ChangeState(victoryState);

    protected void ShowHealth() => hunterHealthBar?.UpdateValueNormalize((CurHP / MaxHP).FloatValue);

    IEnumerable<Wait> Regenerate()
    {
        while (true)
        {
            yield return Wait.Seconds(healingDuration);
            if (!IsAlive) yield break;
            var healed = CurHP + MaxHP * baseHealingRate;
            CurHP = healed > MaxHP ? MaxHP : healed;
            ShowHealth();
        }
    }
}
