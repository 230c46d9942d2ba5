/*
 * Photographs the mailbox of one new account as it goes from empty to full, claimed and received.
 * The order matters, because the received list is filled by the claim before it.
 */
namespace Embertrail.Playtest;

/// <summary>The mailbox: empty, full, claimed, and showing what was received.</summary>
sealed class MailboxStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        game.Press("Mail");
        tour.Shot("mailbox-empty");
        game.Press("Close");

        // Puts the mail in without a server event or a press, while the window is closed. The five
        // items are of five types, so each has its own look in the list.
        MailboxMN.SaveMailboxItemDataIntoDatabase(
        [
            new CurrencyItemData(ItemType.Currency, 5, Currency.EquipmentDrawTicket),
            new DynamicCurrencyItemData(ItemType.DynamicCurrency, 2.5f, Unit.a, DynamicCurrency.Gold),
            new BuffItemData(ItemType.Buff, 1, BuffType.ATK, time: 7200),
            new EquipmentItemData(ItemType.Equipment, 3, EquipmentType.None),
            new PetItemData(ItemType.Pet, 2),
        ]);
        game.Press("Mail");
        tour.Shot("mailbox");
        game.Press("Get all");
        tour.Shot("mailbox-claimed", after: 1);
        game.Press("OK");
        game.Press("Show received mail");
        tour.Shot("mailbox-received");
    }
}
