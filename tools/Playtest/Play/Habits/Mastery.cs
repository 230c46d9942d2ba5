namespace Embertrail.Playtest;

/// <summary>Buys every mastery level and star that he can.</summary>
sealed class Mastery(Bot bot) : Habit(bot, minutes: 2, firstMinute: 1)
{
    protected override bool IsCalledFor => UserData.magicX >= 100;

    protected override void Indulge() => Bot.Visit("Hunter", () =>
    {
        Bot.Press("Mastery");
        do Bot.KeepPressing("Mastery up");
        while (Bot.TryPress("Star up"));
    });
}
