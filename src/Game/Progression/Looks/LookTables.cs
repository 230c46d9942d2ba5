namespace Embertrail.Game;

/// <summary>The catalogue of costumes, in display order, and the colours of the rarities.</summary>
[TableFile("costumes.json")]
public sealed record CostumeDataSO(IReadOnlyList<RareColor> rareColors, IReadOnlyList<CosData> costumeDataList) : ITable
{
    void ITable.Check(TableCheck check)
    {
        check.Covers(nameof(rareColors), rareColors.Select(row => row.skinRareType));
        check.Keys(nameof(costumeDataList), costumeDataList.Select(row => row.id));
    }
}

/// <summary>The catalogue of weapon skins, in display order.</summary>
[TableFile("weapon-skins.json")]
public sealed record WSkinDataSO(IReadOnlyList<WSkinData> wSkinDataList) : ITable
{
    void ITable.Check(TableCheck check) => check.Keys(nameof(wSkinDataList), wSkinDataList.Select(row => row.id));
}
