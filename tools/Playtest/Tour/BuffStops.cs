/*
 * Photographs the buffs window before, during and after an advert, on a new account.
 */
namespace Embertrail.Playtest;

sealed class BuffStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        game.Press("Buffs");
        tour.Shot("buffs");
        game.Press("Watch an ad");
        tour.Shot("buffs-advert", after: 2);
        // Waits for one exact reading of the countdown, so the picture shows the same time on each
        // run.
        game.UntilSees("19:58");
        tour.Shot("buffs-resting");
        game.Press("Close");
        game.Send(InputEvent.Pressed(game.Find<LethanSkillPanel>().WindowRect.Centre));
        tour.Shot("buffs-badges-and-berserk-sheet");
    }
}
