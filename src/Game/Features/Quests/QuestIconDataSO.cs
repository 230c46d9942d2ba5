namespace Embertrail.Game;

/// <summary>The icon of every quest.</summary>
[TableFile("icons/quests.json")]
public sealed record QuestIconDataSO(IReadOnlyList<QuestIcon> questIcons) : ITable
{
    void ITable.Check(TableCheck check) => check.Covers(nameof(questIcons), questIcons.Select(row => row.ID));
}

/// <summary>The icon of one quest.</summary>
public sealed record QuestIcon(QuestID ID, Art icon);
