namespace Embertrail.Playtest;

/// <summary>Draws equipment: by ad, with every ticket, and with the rubies that he does not keep for pets.</summary>
sealed class Draws(Bot bot) : Habit(bot, minutes: 8, firstMinute: 1.5)
{
    int visits;

    static float PriceOfEleven => GameData.Instance.drawItemDataSO.oneTimeNormalBoxCost * DrawItemMN.MultiDrawPrice;

    protected override void Indulge() => Bot.Visit("Draw", () =>
    {
        if (visits++ % 3 == 1 && Bot.TryPress($"Free x{DrawItemMN.AdDraws}")) Bot.Press("OK");
        while (UserData.equipmentDrawTicket >= DrawItemMN.MultiDrawPrice) Bot.Press("Normal x11", "Tickets", "OK");
        while (UserData.equipmentDrawTicket >= 1) Bot.Press("Normal x1", "Tickets", "OK");
        while (UserData.ruby >= PriceOfEleven && !Pets.WantsMore) Bot.Press("Normal x11", "Rubies", "OK");
    });
}
