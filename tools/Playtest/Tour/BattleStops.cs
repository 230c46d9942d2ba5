/*
 * Photographs the stage run in four new games, each begun at its own hunter level and stage. A
 * wait first ends on something seen in the live entities or the hunter, and the picture's delay
 * then picks the moment after it, which holds better than a fixed time from the start.
 */
namespace Embertrail.Playtest;

/// <summary>The stage run on both maps: a blow, a kill, a pack, the bosses, berserk, and death.</summary>
sealed class BattleStops : IStops
{
    /// <summary>
    /// Read afresh at each use, because one visit begins several games and a stored hunter could
    /// belong to an earlier one.
    /// </summary>
    static Hunter Hunter => Hunter.Instance;

    public void Visit(Tour tour)
    {
        var game = Begin(tour, level: 1, stage: 0);
        tour.Shot("battle-run", after: 2);
        ShootBlow(tour, game, "battle-blow");
        game.Until(() => game.All<Entity>().Any(enemy => !enemy.CanBeDamage));
        tour.Shot("battle-kill", after: 0.35);

        game = Begin(tour, level: 40, stage: 3);
        game.Until(() => game.All<Entity>().Count(enemy => enemy.CanBeDamage) == 3, seconds: 600);
        // Waiting for a move first means that the attack is a new one, and not one already under
        // way when the third enemy came.
        game.Until(() => Hunter.IsMoving);
        game.Until(() => Hunter.IsAttacking);
        tour.Shot("battle-pack", after: 0.25);
        game.Until(() => Hunter.IsBerserker, seconds: 70);
        tour.Shot("battle-berserk-begins", after: 0.2);
        tour.Shot("battle-berserk", after: 1.5);

        game = Begin(tour, level: 120, stage: 9);
        GameManager.Instance.AttackBoss();
        // ShootBlow accepts a blow on whichever entity is hit, so the pause comes before it to
        // give the boss fight time to begin.
        game.Wait(10);
        ShootBlow(tour, game, "battle-boss");

        game = Begin(tour, level: 150, stage: 19);
        ShootBlow(tour, game, "battle-volcano");
        GameManager.Instance.AttackBoss();
        game.Wait(2);
        ShootBlow(tour, game, "battle-volcano-boss");
        game.UntilSees("YOU DIED!");
        tour.Shot("battle-death", after: 1);
        tour.Shot("battle-recovery", after: 4);
    }

    static GameDriver Begin(Tour tour, int level, int stage) =>
        tour.NewGame(account => (account.Hunter.level, account.Stage) = (level, Stage.FromIndex(stage)));

    static void ShootBlow(Tour tour, GameDriver game, string name)
    {
        // A red tint is taken as the sign of a blow. If an entity is already red, the wait can end
        // at once.
        game.Until(() => game.All<Entity>().Any(enemy => enemy.view.Tint == Color.Red));
        tour.Shot(name, after: 0.12);
    }
}
