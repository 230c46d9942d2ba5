namespace Embertrail.Playtest;

/// <summary>Watches an ad for the buffs now and then, though less often than he could.</summary>
sealed class AdBuffs(Bot bot) : Habit(bot, minutes: 30, firstMinute: 10)
{
    protected override void Indulge() => Bot.Visit("Buffs", () => Bot.TryPress("Watch an ad"));
}
