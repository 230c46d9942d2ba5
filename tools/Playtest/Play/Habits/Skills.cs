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

    static bool CanGrow(SkillItem row) =>
        row.MasteryLevelRequire <= Hunter.Instance.MasteryLevel
        && row.SkillData.DataSO.baseAttributes.At(row.SkillData.Level + 1)[0] != row.SkillData.Attributes[0];

    static float Reluctance(SkillItem row)
    {
        var skill = row.SkillData.DataSO;
        float price = CostCurve.At(row.SkillData.Level, skill.requiredCostStart.Value, skill.growthRateCostPerLevel.Value);
        return skill is { style: SkillStyle.Passive, baseAttributes: [{ style: AttributeStyle.ATK or AttributeStyle.HP }] }
            ? price / 3
            : price;
    }
}
