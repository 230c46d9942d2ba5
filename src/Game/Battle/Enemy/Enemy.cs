namespace Embertrail.Game;

/// <summary>A monster that holds its ground and strikes whenever it is rested and the hunter is within reach.</summary>
public partial class Enemy : Entity
{
    const double attackRadius = 3, attackRankResolution = 3;

    readonly State idleState, readyState, attackState;
    readonly DamageFlashVFX damageFlashVFX;

    public Enemy(EnemyTemplate template) : base(template)
    {
        damageFlashVFX = view.Attach(new DamageFlashVFX());
        idleState = new EnemyIdleState(this);
        readyState = new EnemyReadyState(this);
        attackState = new EnemyAttackState(this);
    }

    double Reach => attackRankResolution * data.ATKRank;

    Vec Front => WorldPosition + new Vec(view.Body.Min.X, 1);

    Vec AttackCentre => Front + Vec.Left * (Reach / 2);

    public override void Init(EnemyType type)
    {
        base.Init(type);
        stateMachine.ChangeState(readyState);
    }

    public override void KnockBack() => view.Shark();

    public override void StateEnd_Death()
    {
        base.StateEnd_Death();
        view.SetHead(0);
    }

    protected override void TakeHit()
    {
        base.TakeHit();
        PopupDamage(entityDamage.vfsType);
    }

    protected override void Dead()
    {
        VFSManager.Instance.PlayVFS(VFSType.DEAD, WorldPosition + view.Body.Centre);
        base.Dead();
    }

    void PopupDamage(VFSType vfsType)
    {
        // A pet's numbers stand apart, so that they do not cover the hunter's.
        float x = vfsType == VFSType.Pet_HIT ? Dice.Between(1.5f, 2) : Dice.Between(-0.5f, 0.5f);
        var point = WorldPosition + view.HitPoint + new Vec(x, Dice.Between(-1.5f, 1.5f));
        PopupDamageUI.Instance.CreateNewPopupDamage(entityDamage.curDamage, point, entityDamage.hitType);
        VFSManager.Instance.PlayVFS(vfsType, point);
        damageFlashVFX.Flashing();
    }

    // Defence beyond the attack stops the blow; it does not heal.
    DynamicUnit CalculateDamage(DynamicUnit def) => EntityDamage.AtLeastZero(curATK - def);

    bool PlayerCheck() => World.Physics.Ray(Front, Vec.Left, Reach, Field.Player) is not null;
}
