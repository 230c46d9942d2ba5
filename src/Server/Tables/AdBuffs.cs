namespace Embertrail.Server;

/// <summary>The buffs that an advertisement grants, for how long, and how often.</summary>
internal sealed record AdBuffs(List<BuffType> Types, int Seconds, int CooldownSeconds);
