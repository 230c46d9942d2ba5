/*
 * Turns an incoming blow into one stored hit and passes the result on as damage. The TakeDamage
 * forms fill the shared entityDamage object, by a full roll or with a ready figure, and then call
 * TakeHit, which hands curDamage to ApplyDamage, the step that subclasses define. Because the
 * object is reused, its contents hold only until the next hit.
 */
namespace Embertrail.Game;

/// <summary>How hunters and enemies alike dodge a blow, or roll the damage that it does to them.</summary>
public abstract class Fighter : Node, IDamageable
{
    public abstract DynamicUnit CurDEF { get; }

    public abstract DynamicUnit CurDodgeRate { get; }

    public abstract DynamicUnit CurCritChanceDecrease { get; }

    public abstract bool CanBeDamage { get; }

    /// <summary>The last hit taken.</summary>
    protected EntityDamage entityDamage { get; } = new();

    public virtual void BeAttack() { }

    public virtual void TakeDamage(
        DynamicUnit baseDmg, DynamicUnit atk, DynamicUnit crit, DynamicUnit percentCritDamage,
        DynamicUnit percentPenetration, DynamicUnit percentDouble, DynamicUnit percentTripple)
    {
        // The attacker's figures arrive as arguments, but defence and critical decrease are read
        // from this fighter at the moment of the hit.
        entityDamage.Set(
            baseDmg, atk, crit, percentCritDamage, CurCritChanceDecrease, percentPenetration, CurDEF, percentDouble,
            percentTripple);
        TakeHit();
    }

    public void TakeDamage(DynamicUnit curDmg) => TakeDamage(curDmg, HitType.Normal, VFSType.HIT);

    public void TakeDamage(DynamicUnit dmg, HitType hitType, VFSType vfsType)
    {
        entityDamage.Set(dmg, hitType, vfsType);
        TakeHit();
    }

    public abstract void ApplyDamage(DynamicUnit curDmg);

    public bool BeDodged(DynamicUnit attackSuccessRate) => EntityDamage.IsDodged(attackSuccessRate, CurDodgeRate);

    public void Dodge() => PopupDamageUI.Instance.CreateNewPopupDamage("Miss", WorldPosition, HitType.Miss);

    /// <summary>Suffers the hit that has just been rolled.</summary>
    protected virtual void TakeHit() => ApplyDamage(entityDamage.curDamage);
}
