namespace Embertrail.Game;

/// <summary>The six scenes; each is loaded by the name of its value.</summary>
public enum SceneName { LoadScene, LoginScene, StartScene, GameScene, ArenaScene, DungeonScene }
