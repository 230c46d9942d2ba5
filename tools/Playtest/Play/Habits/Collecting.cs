namespace Embertrail.Playtest;

/// <summary>Empties the bag, the weapon chest and the mailbox.</summary>
sealed class Collecting(Bot bot) : Habit(bot, minutes: 4, firstMinute: 2)
{
    protected override void Indulge()
    {
        foreach (string window in (string[])["Bag", "Chest", "Mail"]) Bot.Visit(window, TakeAll);
    }

    void TakeAll()
    {
        Bot.Press("Get all");
        // The rows are opened one a frame, and there is no popup if there were none.
        Game.Wait(0.5);
        Bot.TryPress("OK");
    }
}
