namespace Embertrail.Game;

/// <summary>A monster that holds its ground and strikes whenever it is rested and the hunter is within reach.</summary>
public partial class Enemy : Entity
{
    const double attackRadius = 3, attackRankResolution = 3;

    readonly State idleState, readyState, attackState;
    readonly List<Hitbox> victims = [];

    public Enemy(EnemyTemplate template) : base(template) =>
        (idleState, readyState, attackState) = (new IdleState(this), new ReadyState(this), new AttackState(this));

    double Reach => attackRankResolution * data.ATKRank;

    Vec Front => WorldPosition + new Vec(view.Body.Min.X, 1);

    public override void Init(EnemyType type)
    {
        base.Init(type);
        stateMachine.ChangeState(readyState);
    }

    protected override void TakeHit()
    {
        base.TakeHit();

        // A pet's numbers stand apart, so that they do not cover the hunter's.
        float x = entityDamage.vfsType == VFSType.Pet_HIT ? Dice.Between(1.5f, 2) : Dice.Between(-0.5f, 0.5f);
        var point = WorldPosition + view.HitPoint + new Vec(x, Dice.Between(-1.5f, 1.5f));
        PopupDamageUI.Instance.CreateNewPopupDamage(entityDamage.curDamage, point, entityDamage.hitType);
        VFSManager.Instance.PlayVFS(entityDamage.vfsType, point);
        view.Flash();
    }

    protected override void KnockBack() => view.Shark();

    protected override void Dead()
    {
        VFSManager.Instance.PlayVFS(VFSType.DEAD, WorldPosition + view.Body.Centre);
        base.Dead();
    }

    /// <summary>The moment at which the attack clip strikes.</summary>
    protected virtual void TriggerAttack()
    {
        World.Physics.Within(Front + Vec.Left * (Reach / 2), attackRadius, Field.Player, victims);
        foreach (var victim in victims)
        {
            if (victim.Node is not Hunter { IsAlive: true } hunter) continue;
            if (hunter.BeDodged(curAttackSuccessRate))
            {
                hunter.Dodge();
                continue;
            }

            // Defence beyond the attack stops the blow; it does not heal.
            hunter.TakeDamage(EntityDamage.AtLeastZero(curATK - hunter.CurDEF));
            hunter.BeAttack();
        }
    }

    bool PlayerCheck() => World.Physics.Ray(Front, Vec.Left, Reach, Field.Player) is not null;
}
