using System.Text.Json.Serialization;

namespace Embertrail.Game;

/// <summary>The badges and frames that a player may pick.</summary>
[TableFile("icons/badges.json")]
public sealed record ProfileSO(IReadOnlyList<IconData> BadgeIconList, IReadOnlyList<IconData> BadgeFrameList) : ITable
{
    void ITable.Check(TableCheck check)
    {
        check.Keys(nameof(BadgeIconList), BadgeIconList.Select(row => row.id));
        check.Keys(nameof(BadgeFrameList), BadgeFrameList.Select(row => row.id));
    }
}

/// <summary>A picture that can be picked, and the id under which the pick is stored.</summary>
[method: JsonConstructor]
public readonly record struct IconData(string id, Art icon);
