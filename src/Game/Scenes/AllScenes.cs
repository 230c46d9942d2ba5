/*
 * Registers a builder for each scene under its name in SceneName, so that the loader can make a
 * scene's node tree from the name alone.
 */
namespace Embertrail.Game;

/// <summary>Says what each scene is made of.</summary>
public static class AllScenes
{
    public static void Define(SceneLoader scenes, ITransport transport)
    {
        // Only this builder takes an argument, so a lambda carries the transport to it.
        scenes.Define(nameof(SceneName.LoadScene), () => BootScene.Build(transport));
        scenes.Define(nameof(SceneName.LoginScene), LoginScene.Build);
        scenes.Define(nameof(SceneName.StartScene), TitleScene.Build);
        scenes.Define(nameof(SceneName.GameScene), GameScene.Build);
        scenes.Define(nameof(SceneName.DungeonScene), DungeonScene.Build);
        scenes.Define(nameof(SceneName.ArenaScene), ArenaScene.Build);
    }
}
