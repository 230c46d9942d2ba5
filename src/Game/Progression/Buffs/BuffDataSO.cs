namespace Embertrail.Game;

/// <summary>The three timed buffs.</summary>
[TableFile("buffs.json")]
public sealed record BuffDataSO(BuffItem ATKBuff, BuffItem MoveSpeedBuff, BuffItem GoldIncBuff) : ITable;

/// <summary>What a buff adds while it lasts.</summary>
public sealed record BuffItem(string title, BuffType type, Attribute attribute);
