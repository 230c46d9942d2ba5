namespace Embertrail.Playtest;

/// <summary>Claims his mail when its button shows the red dot.</summary>
sealed class Mail(Bot bot) : Habit(bot, minutes: 0.5)
{
    MailboxButton? button;

    protected override bool IsCalledFor =>
        (button = button is { IsLive: true } ? button : Game.Find<MailboxButton>()).Children[0].Active;

    protected override void Indulge() => Bot.Visit("Mail", () =>
    {
        Bot.Press("Get all");
        Bot.AcceptRewards();
    });
}
