namespace Embertrail.Playtest;

/// <summary>Turns all his gold into levels.</summary>
sealed class Levels(Bot bot) : Habit(bot, minutes: 1, firstMinute: 0.2)
{
    protected override void Indulge() => Bot.Visit("Hunter", () => Bot.KeepPressing("Level up"));
}
