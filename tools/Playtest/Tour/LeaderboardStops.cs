/*
 * Presses one filter after another in a single open window, so each picture also depends on the
 * filters pressed before it.
 */
namespace Embertrail.Playtest;

/// <summary>The leaderboard under each kind of filter.</summary>
sealed class LeaderboardStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        game.Press("Ranking");
        tour.Shot("leaderboard-stage");
        game.Press("Battle power");
        game.Press("This week");
        tour.Shot("leaderboard-power");
        game.Press("Region");
        tour.Shot("leaderboard-region");
    }
}
