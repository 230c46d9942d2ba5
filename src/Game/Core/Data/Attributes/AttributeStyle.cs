/*
 * Names the quantities that attributes can change. The values number themselves from 0 in this
 * order, and a name without its own title in AttributeStyles is shown to players as it stands.
 */
namespace Embertrail.Game;

/// <summary>What an attribute measures.</summary>
public enum AttributeStyle
{
    ATK,
    CritRate,
    CritDMG,
    AttackSpeed,
    MovementSpeed,
    DEF,
    Penatration,
    HP,
    ReduceReceiveCritDMG,
    ReduceReceiveCritRate,
    HunterLevelUpCost,
    RegularMonsterDefeatGold,
    RegularMonsterDefeatSoul,
    BossDefeatGold,
    BossDefeatSoul,
    AttackSuccessRate,
    DodgeRate,
    GoldDrop,
    SoulDrop,
    HunterExperiencePoints,
    DropItemRate,
}
