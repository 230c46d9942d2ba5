namespace Embertrail.Game;

/// <summary>The dungeon run. The hunter and the backdrop come along from the game scene.</summary>
public static class DungeonScene
{
    public static Node Build() => new(CombatFeedback.Build(), new DungeonMN());
}
