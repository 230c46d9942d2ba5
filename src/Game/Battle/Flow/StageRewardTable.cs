namespace Embertrail.Game;

/// <summary>What the stage window says that each stage can give.</summary>
[TableFile("stage-rewards.json")]
public sealed record StageRewardTable(IReadOnlyList<StageRewardDataSO> maps) : ITable;

/// <summary>The rewards of one map.</summary>
public sealed record StageRewardDataSO(Map map, IReadOnlyList<ProgressReward> progressRewards);

/// <summary>The rewards of one stage.</summary>
public sealed record ProgressReward(int progress, IReadOnlyList<StageRewardItem> rewards);

/// <summary>One reward; its quality is the currency for a currency, and the quality for equipment.</summary>
public sealed record StageRewardItem(
    ItemType itemType, int quality = 0, EquipmentType eType = EquipmentType.None, int star = 0);
