namespace Embertrail.Playtest;

/// <summary>Empties the bag and the weapon chest.</summary>
sealed class Drops(Bot bot) : Habit(bot, minutes: 4, firstMinute: 2)
{
    protected override void Indulge()
    {
        Bot.Visit("Bag", TakeAll);
        Bot.Visit("Chest", TakeAll);
    }

    void TakeAll()
    {
        Bot.Press("Get all");
        Bot.AcceptRewards();
    }
}
