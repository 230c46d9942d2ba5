namespace Embertrail.Game;

/// <summary>The four modes of play.</summary>
public enum GameType
{
    Normal,
    BossBattle,
    ArenaBattle,
    Dungeon,
}
