namespace Embertrail.Game;

/// <summary>Whatever can be hit.</summary>
public interface IDamageable
{
    /// <summary>By how much it lowers an attacker's chance of a critical hit.</summary>
    DynamicUnit CurCritChanceDecrease { get; }

    bool CanBeDamage { get; }

    /// <summary>Tells it that a blow has landed.</summary>
    void BeAttack();

    /// <summary>Takes the full roll of a melee hit.</summary>
    void TakeDamage(
        DynamicUnit baseDmg, DynamicUnit atk, DynamicUnit crit, DynamicUnit percentCritDamage,
        DynamicUnit percentPenetration, DynamicUnit percentDouble, DynamicUnit percentTripple);

    void TakeDamage(DynamicUnit curDmg);

    void TakeDamage(DynamicUnit dmg, HitType hitType, VFSType vfsType);

    void ApplyDamage(DynamicUnit curDmg);

    bool BeDodged(DynamicUnit attackSuccessRate);

    /// <summary>Shows that a blow has missed.</summary>
    void Dodge();
}
