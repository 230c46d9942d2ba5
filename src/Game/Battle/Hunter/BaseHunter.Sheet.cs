/*
 * Exposes the record and the computed attributes to the rest of the game. An attribute read here
 * is the result of the last HunterStat.Recompute, so a change to a level, a skill or the berserk
 * flag shows only once the matching stat is recomputed. Recomputing then raises that stat's signal
 * with the new value. The parts by source come straight from the stored contributions, whether or
 * not they count at the moment.
 */
namespace Embertrail.Game;

// What others read of a hunter: his record, his current attributes, and the notifications of their changes.
public abstract partial class BaseHunter
{
    /// <summary>The pace of the run and swing clips at a speed of 0.</summary>
    public const float SlowestAnim = 0.65f;

    public static readonly Broadcast<bool> OnChangeIsShowCostume = new(), OnChangeIsShowWS = new();

    /// <summary>
    /// Replaced as a whole when the server's record arrives, so a reference kept from earlier goes
    /// stale. SkillsData stays the same list and is refilled from it.
    /// </summary>
    public HunterDataJS DataJS { get; protected set; } = new();
    public List<Skill> SkillsData { get; } = [];

    /// <summary>
    /// The level setters write to the record alone. The caller must run the UpdateBase methods that
    /// depend on the level, or the attributes keep their old values.
    /// </summary>
    public int Level { get => DataJS.level; set => DataJS.level = value; }
    public int MasteryLevel { get => DataJS.masteryLevel; set => DataJS.masteryLevel = value; }
    public int StarLevel { get => DataJS.starLevel; set => DataJS.starLevel = value; }
    public int DrawItemLevel { get => DataJS.drawItemLevel; set => DataJS.drawItemLevel = value; }
    public string CostumeID => DataJS.costumeId;
    public string WeaponSkinID => DataJS.wsID;
    public string WeaponID => DataJS.weaponID;
    public string HelmetID => DataJS.helmetID;
    public string ArmorID => DataJS.armorID;
    public string ShieldID => DataJS.shieldID;

    public DynamicUnit BaseATK => atk.Base;
    public DynamicUnit CurATK => atk.Current;
    /// <summary>
    /// A fraction of the base, not an amount: a base of 100 with a bonus of 0.5 makes a CurATK of
    /// 150.
    /// </summary>
    public DynamicUnit CurAddATK => atk.Bonus;
    public DynamicUnit BaseHP => hp.Base;
    public DynamicUnit MaxHP => hp.Current;
    public DynamicUnit Crit => crit.Current;
    public DynamicUnit CurCritDamage => critDmg.Current;
    public DynamicUnit CurATKSpeed => atkSpeed.Current;
    public DynamicUnit CurMovementSpeed => moveSpeed.Current;
    public DynamicUnit CurPenatration => penatration.Current;
    public DynamicUnit CurAttackSuccessRate => attackSuccessRate.Current;
    public DynamicUnit CurObtainGold => obtainGold.Current;
    public DynamicUnit CurObtainSoul => obtainSoul.Current;
    public override DynamicUnit CurDEF => def.Current;
    public override DynamicUnit CurDodgeRate => dodgeRate.Current;
    public override DynamicUnit CurCritChanceDecrease => DynamicUnit.Zero;

    /// <summary>The chances of double and triple damage, which nothing raises.</summary>
    public DynamicUnit X2Damage => DynamicUnit.Zero;
    public DynamicUnit X3Damage => DynamicUnit.Zero;

    /// <summary>
    /// The stored part, readable outside the berserk phase too, though CurATK includes it only
    /// during one. It starts from a LethalBase of 1, so with no lethal skill learnt the phase adds
    /// one whole base attack.
    /// </summary>
    public DynamicUnit AtkFromLethalSkill => atk[StatSource.LethalSkill];
    public DynamicUnit AtkSpeedFromLethalSkill => atkSpeed[StatSource.LethalSkill];
    public DynamicUnit MoveSpeedFromLethalSkill => moveSpeed[StatSource.LethalSkill];
    public DynamicUnit ObtainGoldFromMastery => obtainGold[StatSource.Mastery];

    /// <summary>His attack without what passes: no buff and no lethal skill.</summary>
    public DynamicUnit BattlePower =>
        BaseATK + BaseATK * (atk[StatSource.PassiveSkill] + atk[StatSource.Equipment] + atk[StatSource.Pet]);

    /// <summary>
    /// Passed to each Recompute, where it decides whether the lethal skill's part counts. Setting
    /// it alone changes no attribute.
    /// </summary>
    public bool IsBerserker { get; protected set; }
    public bool IsATKBuff => atk.IsBuffed;
    public bool IsMoveSpeedBuff => moveSpeed.IsBuffed;
    public bool IsGoldIncBuff => obtainGold.IsBuffed;

    /// <summary>
    /// A speed of 10 gives 0.65 + 10 / 50 = 0.85, and so a run of 3.4 units a second.
    /// </summary>
    public float CurMoveSpeedAnim => SlowestAnim + (CurMovementSpeed / 50).FloatValue;
    public float CurrAtkSpeedAnim => SlowestAnim + (CurATKSpeed / 100).FloatValue;

    /// <summary>How fast he runs, in units a second.</summary>
    public float ApplyMoveSpeedForMovementState => CurMoveSpeedAnim * 4;

    /// <summary>Carries the base attack and the fraction that is added to it.</summary>
    public Signal<DynamicUnit, DynamicUnit> UpdateATKAction { get; } = new();
    /// <summary>
    /// Raised at the end of each recomputation of the attack, after UpdateATKAction.
    /// </summary>
    public Signal OnUpdateBattlePower { get; } = new();
    public Signal<DynamicUnit> UpdateMaxHPAction => hp.Updated;
    public Signal<DynamicUnit> UpdateCritAction => crit.Updated;
    public Signal<DynamicUnit> UpdateCritDmgAction => critDmg.Updated;
    public Signal<DynamicUnit> UpdateATKSpeedAction => atkSpeed.Updated;
    public Signal<DynamicUnit> UpdateMoveSpeedAction => moveSpeed.Updated;
    public Signal<DynamicUnit> UpdateDEFAction => def.Updated;
    public Signal<DynamicUnit> UpdatePenatrationAction => penatration.Updated;
    public Signal<DynamicUnit> UpdateKillGoldIncreaseAction => obtainGold.Updated;
    public Signal<DynamicUnit> UpdateKillSoulIncreaseAction => obtainSoul.Updated;
    public Signal<DynamicUnit> UpdateAttackSuccessRateAction => attackSuccessRate.Updated;
    public Signal<DynamicUnit> UpdateDodgeRateAction => dodgeRate.Updated;
}
