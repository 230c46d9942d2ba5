namespace Embertrail.Server;

/// <summary>A costume or a weapon skin, as far as selling it goes.</summary>
internal sealed record Look(string Id, Cost SkinCost, bool IsComingSoon = false);
