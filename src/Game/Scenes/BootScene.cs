/*
 * Puts together the boot scene's node tree: the long-lived services, each marked with
 * isDestroyOnLoad = false, and then the LoadingScene, which is left unmarked and so keeps that
 * property's default.
 */
namespace Embertrail.Game;

/// <summary>The first scene, which brings the services that outlive it.</summary>
public static class BootScene
{
    public static Node Build(ITransport transport) => new(
        new ClientSC(transport) { isDestroyOnLoad = false },
        new GameFunc { isDestroyOnLoad = false },
        new GameSetting { isDestroyOnLoad = false },
        new SoundMN { isDestroyOnLoad = false },
        new Loading { isDestroyOnLoad = false },
        new PopupMN { isDestroyOnLoad = false },
        new UserData { isDestroyOnLoad = false },
        new GameData { isDestroyOnLoad = false },
        new AdsManager { isDestroyOnLoad = false },
        new LoadingScene());
}
