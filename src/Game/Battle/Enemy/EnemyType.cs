namespace Embertrail.Game;

/// <summary>The part that an enemy plays in a wave.</summary>
public enum EnemyType
{
    NORMAL,
    BOSS,
    MINIBOSS,
}
