/*
 * Draws one skill's level, value, price and mastery gate, and sends the request to upgrade it.
 * SkillPanel, not the row, receives the reply and passes the new record to OnUpgradeSkill. Price
 * and gate are computed from the current level on each read, so replacing the record and calling
 * UpdateUI is enough to refresh both.
 */
namespace Embertrail.Game;

/// <summary>A skill's row, with the button that buys its next level with souls.</summary>
public sealed partial class SkillItem : Control
{
    const int LevelsPerMastery = 20;

    public Skill SkillData { get; private set; }
    /// <summary>
    /// Integer division: levels 0 to 19 need mastery 0, level 20 needs 1 and level 45 needs 2.
    /// </summary>
    public int MasteryLevelRequire => SkillData.Level / LevelsPerMastery;

    DynamicCost Cost => new(
        GameData.ValuePerLevel(
            SkillData.Level, SkillData.DataSO.requiredCostStart.Value, SkillData.DataSO.growthRateCostPerLevel.Value),
        DynamicCurrency.Soul);

    public void InitData(Skill skill)
    {
        // Keeps the given instance, not a copy, so a record stored later by OnUpgradeSkill is seen
        // by every holder of that Skill.
        SkillData = skill;
        UpdateUI();
    }

    public void OnUpgradeSkill(SkillDataJS record)
    {
        SkillData.DataJS = record;
        UpdateUI();
    }

    protected override void OnEnabled() => UpdateUI();

    protected override void OnStart() => upgradeBtn.Clicked += UpgradeSkill;

    void UpdateUI()
    {
        UpdateCost();
        levelTxt.Text = $"Lv.{SkillData.Level}";
        valueSkillTxt.Text = $"+{SkillData.Attributes[0]}";
        CheckRequireMasteryLevel();
    }

    void UpdateCost() => upgradeBtn.UpdateListDynamicCost(Cost);

    void CheckRequireMasteryLevel()
    {
        // With no live hunter the comparison with null is false, so the row shows as locked.
        bool canUpgrade = Hunter.Live?.MasteryLevel >= MasteryLevelRequire;
        requireGO.Active = !canUpgrade;
        valueSkillTxt.Active = canUpgrade;
        requireTxt.Text = $"{MasteryLevelRequire}";
        requireBtnText.Text = $"M{MasteryLevelRequire}";
        requireBtnText.ShowLack(!canUpgrade, Color.White);
        upgradeBtn.IsAllowed = canUpgrade;
    }

    void UpgradeSkill() => ClientSC.Submit(Function.UpgradeSkill, new JsonObject()
        .AddField(Schema.ID, SkillData.DataSO.id)
        .AddField(Schema.value, Cost.value.ToNegativeJson())
        .AddField(Schema.currency, Cost.currency));
}
