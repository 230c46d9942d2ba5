namespace Embertrail.Playtest;

/// <summary>Logs in again on each new day, and claims that day of the calendar.</summary>
sealed class DailyLogin(Bot bot) : Habit(bot, minutes: 0, firstMinute: 3)
{
    DateTime? claimed;

    protected override bool IsCalledFor => claimed != Clock.UtcNow.Date;

    protected override void Indulge()
    {
        if (claimed is not null) Game.Restart();
        claimed = Clock.UtcNow.Date;
        Bot.Visit("Daily", () => Bot.Press("Claim", "OK"));
    }
}
