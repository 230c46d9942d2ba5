namespace Embertrail.Game;

/// <summary>What a hunter finds in front of him: the enemy to stop at, and those that his swing reaches.</summary>
public sealed class ColliderSenses(Node hunter, int whatIsEnemy)
{
    /// <summary>From his middle to the front of the enemy that he stops at.</summary>
    public const double distanceEnemyCheck = 2.5;

    // Longer than the blade, so that a berserk swing catches the second of a pack.
    const double SwingReach = 4.8;
    const int MostHits = 10;

    // At knee height, where the rows of a pack all have some body.
    static readonly Vec enemyCheck = new(0, Field.Ground + 0.8);

    readonly List<Hitbox> reached = [];

    public Vec Ahead => hunter.Scale.X < 0 ? Vec.Left : Vec.Right;

    static Physics Physics => World.Current.Physics;

    public bool EnemyCheck() =>
        Physics.Ray(hunter.WorldPosition + enemyCheck, Ahead, distanceEnemyCheck, whatIsEnemy) is not null;

    /// <summary>The list is reused by the next swing.</summary>
    public List<Hitbox> Swing()
    {
        var box = new Box(hunter.WorldPosition + Ahead * (SwingReach / 2), Half: (SwingReach / 2, 2));
        Physics.Touching(box, whatIsEnemy, reached, MostHits);
        return reached;
    }
}
