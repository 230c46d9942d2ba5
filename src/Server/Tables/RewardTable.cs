namespace Embertrail.Server;

/// <summary>The days of the login calendar, and what watching an advertisement earns.</summary>
internal sealed record RewardTable(List<BaseItemData> Calendar, AdBuffs AdBuffs)
{
    public IEnumerable<string> Faults() => TableFile.Unless(
        (Calendar.Count > 0, "the calendar needs a day"),
        (AdBuffs is { Seconds: > 0, CooldownSeconds: >= 0 }, "the ad buffs need a duration and a cooldown"));
}
