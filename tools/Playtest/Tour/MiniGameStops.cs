/*
 * Plays the card game and the wheel on one new account. The first cards are left to run out of
 * time, four rounds are then won, and the last round is only begun.
 */
namespace Embertrail.Playtest;

/// <summary>The card game from its first round to its last, and a spin of the wheel.</summary>
sealed class MiniGameStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        game.Press("Games");
        tour.Shot("games-cards");
        // Turns over one card and no second, so that the clock runs out and "Time's up!" appears.
        game.Press(game.DealCards()[1]);
        tour.Shot("games-cards-picking", after: 1);
        game.UntilSees("Time's up!");
        // Wins four rounds, which brings up the last one. Each result is closed before the next
        // deal, and only the first is photographed.
        for (int round = 1; round < 5; round++)
        {
            game.DealCards();
            game.MatchCards();
            if (round == 1) tour.Shot("games-cards-won");
            game.Press("Close");
        }
        game.Press("Play");
        tour.Shot("games-cards-last-round", after: 7);

        game.Press("Lucky Wheel");
        tour.Shot("games-wheel");
        game.Press("Spin");
        tour.Shot("games-wheel-struck", after: 0.4);
        game.Find<RewardPanel>();
        tour.Shot("games-wheel-won");
        game.Press("OK");
        tour.Shot("games-wheel-at-rest");
    }
}
