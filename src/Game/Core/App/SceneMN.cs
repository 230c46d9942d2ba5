namespace Embertrail.Game;

/// <summary>Changes scenes, and remembers where the player is and where he came from.</summary>
public static class SceneMN
{
    static readonly WorldLocal<(SceneName Current, SceneName Last)> Trail = new(() => default);

    public static SceneName currScene => Trail.Value.Current;
    public static SceneName lastScene => Trail.Value.Last;

    public static void LoadScene(SceneName scene)
    {
        LoadSceneAsync(scene);
        Record(scene);
    }

    /// <summary>Starts a load without recording it.</summary>
    public static SceneLoad LoadSceneAsync(SceneName sceneName)
    {
        PopupMN.SetUpCanvas(sceneName == SceneName.GameScene ? -1 : 1);
        return World.Current.Scenes.Load(sceneName.ToString());
    }

    /// <summary>Records a change of scenes without starting a load.</summary>
    public static void Record(SceneName scene) => Trail.Value = (scene, currScene);
}
