/*
 * Plays an enemy that enters its idle state and answers blows with particles. The constructor
 * builds one state and two hidden bursts, Init resets them on each spawn, and a fully rolled hit
 * or a death plays the matching burst.
 */
namespace Embertrail.Game;

/// <summary>A target that never strikes back, and sheds splinters and leaves in place of numbers.</summary>
public sealed class TreeEnemy : Entity
{
    readonly State idleState;
    readonly Particles beAttackParticle, endParticle;

    public TreeEnemy(EnemyTemplate template) : base(template)
    {
        idleState = new(stateMachine, nameof(EnemyStateEnum.Idle));
        beAttackParticle = Shedding(pieces: 5);
        endParticle = Shedding(pieces: 16);
    }

    public override void Init(EnemyType type)
    {
        base.Init(type);
        // A pooled enemy is initialised again at each spawn, so bursts left showing from its
        // previous life have to be hidden here.
        beAttackParticle.Active = endParticle.Active = false;
        stateMachine.ChangeState(idleState);
    }

    public override void TakeDamage(
        DynamicUnit baseDmg, DynamicUnit atk, DynamicUnit crit, DynamicUnit percentCritDamage,
        DynamicUnit percentPenetration, DynamicUnit percentDouble, DynamicUnit percentTripple)
    {
        base.TakeDamage(baseDmg, atk, crit, percentCritDamage, percentPenetration, percentDouble, percentTripple);
        beAttackParticle.Play();
    }

    protected override void Dead()
    {
        endParticle.Play();
        base.Dead();
    }

    Particles Shedding(int pieces) =>
        Add(HitEffects.Splinters(pieces).At(0, view.Body.Centre.Y).Sorted(Field.EffectOrder).Hidden());
}
