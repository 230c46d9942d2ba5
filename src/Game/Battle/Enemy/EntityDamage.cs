/*
 * Rolls the outcome of a hit and holds it as an amount, a hit type and an effect until the next
 * roll overwrites them. One Set rolls critical, penetration, double and triple separately, builds
 * the damage from them and picks the label; the other takes a given amount and label. Both finish
 * the amount with Vary, so read the results before the same object is set again.
 */
namespace Embertrail.Game;

/// <summary>The game's one damage roll. Each fighter reuses its own for every hit that it takes.</summary>
public sealed class EntityDamage
{
    bool isCrit, isPenatration, isDoubleDamage, isTripleDamage;

    public DynamicUnit curDamage { get; private set; }

    public HitType hitType { get; private set; } = HitType.Normal;

    public VFSType vfsType { get; private set; }

    /// <summary>From 95 % to 104 % of an amount, in whole steps.</summary>
    public static DynamicUnit Vary(DynamicUnit amount) => amount + amount * Dice.Whole(-5, 5) / 100;

    public static DynamicUnit AtLeastZero(DynamicUnit amount) => amount > 0 ? amount : DynamicUnit.Zero;

    /// <summary>
    /// An attack rate at or above the dodge rate cannot be dodged, which also keeps equal zeros
    /// from being divided. Below it, the ratio is the chance to hit: 50 against 100 gives 0.5, so
    /// rolls from 0.51 up dodge.
    /// </summary>
    public static bool IsDodged(DynamicUnit attackSuccessRate, DynamicUnit dodgeRate) =>
        !(attackSuccessRate >= dodgeRate) && attackSuccessRate / dodgeRate < Percent();

    /// <summary>The full roll of a melee hit. Chances and bonuses are fractions.</summary>
    public void Set(
        DynamicUnit baseDamage, DynamicUnit percentATK, DynamicUnit percentCrit, DynamicUnit percentCritDamage,
        DynamicUnit critChanceDecrease, DynamicUnit percentPenetration, DynamicUnit DEF, DynamicUnit percentDouble,
        DynamicUnit percentTripple)
    {
        isCrit = RollCrit(percentCrit, critChanceDecrease);
        isPenatration = Percent() < percentPenetration.Value;
        isDoubleDamage = Percent() < percentDouble.Value;
        isTripleDamage = Percent() < percentTripple.Value;

        // Defence eats only the attack bonus, never the base: with base 100, bonus 0.5 and defence
        // 0.8 the damage stays 100, while penetration gives 150.
        var bonus = isPenatration ? percentATK : AtLeastZero(percentATK - DEF);
        var damage = baseDamage + baseDamage * bonus;
        if (isCrit) damage *= percentCritDamage;
        if (isDoubleDamage) damage *= 2;
        // Multipliers stack, so double and triple together deal six times the damage.
        if (isTripleDamage) damage *= 3;

        curDamage = Vary(damage);
        SetHitType();
    }

    /// <summary>A given amount, which only varies.</summary>
    public void Set(DynamicUnit dmg, HitType hitType = HitType.Normal, VFSType vfsType = VFSType.HIT)
    {
        curDamage = Vary(dmg);
        this.hitType = hitType;
        this.vfsType = vfsType;
    }

    /// <summary>
    /// Only the highest-ranked success is shown, though the others still count in the damage.
    /// </summary>
    void SetHitType() => (hitType, vfsType) =
        isTripleDamage ? (HitType.Triple, VFSType.HIT_TRIPLE)
        : isDoubleDamage ? (HitType.Double, VFSType.HIT_DOUBLE)
        : isCrit ? (HitType.Critical, VFSType.HIT_CRITICAL)
        : isPenatration ? (HitType.Penetration, VFSType.HIT_PENETRATION)
        : (HitType.Normal, VFSType.HIT);

    /// <summary>
    /// The upper bound is left out, so rolls run from 0 to 0.99 and a chance of 1 always succeeds.
    /// </summary>
    static float Percent() => Dice.Whole(0, 100) / 100f;

    static bool RollCrit(DynamicUnit percentCrit, DynamicUnit critChanceDecrease)
    {
        // A guard equal to or above the chance leaves zero or less, which no roll falls below.
        var crit = percentCrit - critChanceDecrease;
        float randomCrit = Percent();
        bool isCrit = randomCrit < crit.Value;
        if (World.Current.Log is var log && log.IsEnabled(LogLevel.Debug))
        {
            log.LogDebug("percentCrit: {Value}", percentCrit);
            log.LogDebug("critChanceDecrease: {Value}", critChanceDecrease);
            log.LogDebug("crit: {Value}", crit);
            log.LogDebug("randomCrit: {Value}", randomCrit);
            log.LogDebug("isCrit: {Value}", isCrit);
        }

        return isCrit;
    }
}
