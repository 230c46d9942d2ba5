/*
 * Holds the skill rows of skills.json, finds them by id and checks their ids, cost growth and
 * attributes.
 */
namespace Embertrail.Game;

/// <summary>The catalogue of the hunter's skills.</summary>
[TableFile("skills.json")]
public sealed record HunterSkillSO(IReadOnlyList<SkillDataSO> SkillDataSOList) : ITable
{
    /// <summary>
    /// Searches from the start and gives null when no row has the id.
    /// </summary>
    public SkillDataSO? Find(string? id) => SkillDataSOList.FirstOrDefault(row => row.id == id);

    void ITable.Check(TableCheck check)
    {
        check.Keys(nameof(SkillDataSOList), SkillDataSOList.Select(row => row.id));
        foreach (var skill in SkillDataSOList)
        {
            check.Growth(skill.id, skill.growthRateCostPerLevel.Value);
            check.That(skill.baseAttributes.Count > 0, skill.id, "has no attribute");
        }
    }
}
