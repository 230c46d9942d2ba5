namespace Embertrail.Game;

/// <summary>The skill page: one row for every skill in the catalogue.</summary>
public sealed class SkillPanel : Widget
{
    /// <summary>Raised with a skill's record once the server has granted it a level.</summary>
    public static readonly Broadcast<SkillDataJS> UpgradeSkillAction = new();

    readonly Column holder;
    readonly List<SkillItem> skillItemList = [];

    public SkillPanel() => Add(Kit.Column(
        Kit.ScrollColumn(out holder).Grow(),
        Kit.Quiet("Hold a skill to read about it. M is the mastery that it needs.", Theme.Small)).Gapped(8));

    protected override void OnWake()
    {
        foreach (var row in GameData.Instance.hunterSkillSO.SkillDataSOList)
            skillItemList.Add(holder.Add(new SkillItem(row)));

        // No overlay keeps the page open for the reply, and a level that was paid for must reach the hunter.
        ClientSC.OnUntilDestroyed(this, Function.UpgradeSkill, OnUpgradeSkill);
    }

    protected override void OnEnabled()
    {
        if (Hunter.Live is not { } hunter) return;
        foreach (var skill in hunter.SkillsData) RowOf(skill.DataSO.id)?.InitData(skill);
        Loading.HideLoading();
    }

    void OnUpgradeSkill(JsonNode? reply)
    {
        if (!reply.GetBool(Schema.status)) return;
        var record = new SkillDataJS(reply.GetField(Schema.skill));
        if (RowOf(record.id) is not { } row)
        {
            World.Log.LogWarning("The server upgraded the unknown skill {Id}.", record.id);
            return;
        }
        row.OnUpgradeSkill(record);
        UpgradeSkillAction.Raise(record);
    }

    SkillItem? RowOf(string id) => skillItemList.Find(row => row.SkillData.DataSO.id == id);
}
