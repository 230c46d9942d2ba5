/*
 * Buys skill upgrades one at a time in the Hunter window. The cheapest row is chosen afresh after
 * each purchase, since a new level changes its price, until no row can grow or the press fails.
 */
namespace Embertrail.Playtest;

/// <summary>Spends souls on whichever skill is cheapest, and will pay more for attack and health.</summary>
sealed class Skills(Bot bot) : Habit(bot, minutes: 3, firstMinute: 1)
{
    protected override void Indulge() => Bot.Visit("Hunter", () =>
    {
        Bot.Press("Skill");
        var rows = Game.All<SkillItem>().ToList();
        while (rows.Where(CanGrow).MinBy(Reluctance) is { } row && Bot.TryPress("Upgrade", row)) { }
    });

    /// <summary>
    /// A row whose next level would leave its first attribute unchanged is passed over, so souls
    /// are not spent for nothing.
    /// </summary>
    static bool CanGrow(SkillItem row) =>
        row.MasteryLevelRequire <= Hunter.Instance.MasteryLevel
        && row.SkillData.DataSO.baseAttributes.At(row.SkillData.Level + 1)[0] != row.SkillData.Attributes[0];

    /// <summary>
    /// A passive attack skill at 300 weighs as 100, so it goes before another at 120.
    /// </summary>
    static float Reluctance(SkillItem row)
    {
        var (skill, level) = (row.SkillData.DataSO, row.SkillData.Level);
        float price = CostCurve.At(level, skill.requiredCostStart.Value, skill.growthRateCostPerLevel.Value);
        bool isStaple = skill.baseAttributes[0].style is AttributeStyle.ATK or AttributeStyle.HP;
        return isStaple && skill.style == SkillStyle.Passive ? price / 3 : price;
    }
}
