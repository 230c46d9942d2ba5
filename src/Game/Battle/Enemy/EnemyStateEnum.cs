namespace Embertrail.Game;

/// <summary>The flags by which a monster's clips are chosen.</summary>
public enum EnemyStateEnum
{
    None,
    Idle,
    Walk,
    Attack,
    Dead,
}
