/*
 * Photographs the HUD and the stage window on a new account, and then on a rich one that is far
 * into the stages.
 */
namespace Embertrail.Playtest;

/// <summary>The HUD, with drops in flight, and the stage window.</summary>
sealed class HudStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        tour.Shot("hud", after: 4);
        game.Press("Stages");
        tour.Shot("stages");

        game = tour.NewGame(account =>
        {
            GameDriver.Rich(account);
            (account.Hunter.level, account.Stage) = (400, new Stage(7, DifficultLevel.Ultimate, Map.TheVocano, 5));
        });
        // Mail and a falling ruby are put straight into the running game. The drop starts at an
        // offset of (4, 2) from the hunter, and the 1.3 seconds below catch it in flight.
        MailboxMN.SaveMailboxItemDataIntoDatabase(new PetItemData(ItemType.Pet, 1));
        var ahead = Hunter.Instance.WorldPosition + (4, 2);
        MainUIPanel.Instance.SpawnAndDisplayItem(GameData.GetIconCurrency(Currency.Ruby), ahead, isEquipment: false);
        tour.Shot("hud-rich", after: 1.3);
        game.Press("Stages");
        game.Press("2-3");
        tour.Shot("stages-far");
    }
}
