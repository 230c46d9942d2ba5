/*
 * Photographs the pets window on a new account, where the summon is only asked about, and then on
 * a rich one, where it is confirmed. The rich account also shows its pets in battle before the
 * window is opened.
 */
namespace Embertrail.Playtest;

sealed class PetStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        game.Press("Pets");
        tour.Shot("pets-summon");
        game.Press("Summon x11");
        tour.Shot("pets-summon-confirm");
        game.Press("Close");
        game.Press("Level up");
        tour.Shot("pets-locked");
        game.Press("Mastery");
        tour.Shot("pets-mastery-new");

        game = tour.NewGame(account =>
        {
            GameDriver.Rich(account);
            account.Stage = Stage.FromIndex(9);
            account.Hunter.level = 120;
            // Three pets are equipped and the phoenix is not, so that pressing Equip for it later
            // leads to the swap.
            foreach (string id in (string[])["dragon", "frost-fox", "owl"])
                account.Hunter.pets.Add(new(id, 12, 7, ItemTgStatus.Equiped));
            account.Hunter.pets.Add(new("phoenix", 104, 3, ItemTgStatus.Default));
        });
        // Waits until some pet's animator has its attack set; the delay below lets the movement
        // get under way.
        game.Until(() => game.All<PetEntityModel>().Any(pet => pet.Animator.IsSet("Attack")));
        tour.Shot("pets-in-battle", after: 0.3);
        game.Press("Pets");
        tour.Shot("pets-equipped");
        game.Press("Summon");
        tour.Shot("pets-summon-rich");
        game.Press("Summon x11");
        game.Press("Confirm");
        tour.Shot("pets-summoned", after: 1);
        game.Press("OK");
        // The button bears the pet's name and not its ID, so the name is looked up, and a renamed
        // pet is still found. The ID has to be in the table.
        game.Press(GameData.Instance.petSO.Find("phoenix")!.petName);
        game.Press("Equip");
        tour.Shot("pets-swap");
        game.Press("Mastery");
        game.Press("Pet attack");
        tour.Shot("pets-mastery");
    }
}
