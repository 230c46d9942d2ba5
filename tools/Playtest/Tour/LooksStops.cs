/*
 * Photographs costumes and weapon skins, first on a new account that can't pay for them, then on a
 * rich one that buys, wears and tries them on, and last in battle.
 */
namespace Embertrail.Playtest;

sealed class LooksStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        game.Press("Hunter");
        game.Press("Costume");
        tour.Shot("costumes-new");
        game.Press("Pirate");
        tour.Shot("costumes-unaffordable");
        game.Press("Weapon skin");
        tour.Shot("weapon-skins-new");

        game = tour.NewGame(GameDriver.Rich);
        game.Press("Hunter");
        // Buys both costumes but puts on only Paladin, then picks Wizard again, so the picture has
        // one costume in use and another owned.
        Array.ForEach(["Costume", "Wizard", "Buy", "Paladin", "Buy", "Use", "Wizard"], text => game.Press(text));
        tour.Shot("costumes-owned");
        // Phoenix Plume is picked but not bought, which is the trying-on that the picture shows.
        Array.ForEach(["Weapon skin", "Starfall", "Buy", "Use", "Phoenix Plume"], text => game.Press(text));
        tour.Shot("weapon-skins-trying-on");
        game.Press("Close");
        game.Until(() => Hunter.Instance.IsAttacking);
        tour.Shot("costume-in-battle", after: 0.37);
    }
}
