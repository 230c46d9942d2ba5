/*
 * Buys the store's opening offer with an account holding 2000 rubies, taking a picture at each
 * step of the purchase, then opens six tabs in turn and saves one picture of each, such as
 * "store-daily".
 */
namespace Embertrail.Playtest;

/// <summary>Every shelf of the store, and a purchase.</summary>
sealed class StoreStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame(account => account.Wallet[Currency.Ruby] = 2000);
        game.Press("Bag");
        game.Press("Close");
        game.Press("Store");
        tour.Shot("store");
        game.Press("Buy");
        tour.Shot("store-confirm");
        game.Press("Confirm");
        tour.Shot("store-bought");
        game.Press("OK");
        foreach (string tab in new[] { "Daily", "Weekly", "Monthly", "Item", "Ruby", "Premium" })
        {
            game.Press(tab);
            tour.Shot("store-" + tab.ToLowerInvariant());
        }
    }
}
