/*
 * Follows one dungeon run from the first fight to the rewards, with a hunter of level 5000. Leave
 * only raises a question, and Fight on resumes the same run.
 */
namespace Embertrail.Playtest;

sealed class DungeonStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame(account => account.Hunter.level = 5000);
        game.Press("Dungeon");
        // The pattern is also false while Live is null, so it can be polled before the dungeon
        // exists.
        game.Until(() => DungeonMN.Live is { MinibossHealthBar.Active: true });
        tour.Shot("dungeon-fight", after: 0.1);
        game.Press("Leave");
        tour.Shot("dungeon-leave");
        game.Press("Fight on");
        game.Until(() => DungeonMN.Instance.FinalbossHealthBar.Active && Hunter.Instance.IsAttacking, 300);
        tour.Shot("dungeon-boss");
        game.UntilSees("Rewards");
        tour.Shot("dungeon-won");
    }
}
