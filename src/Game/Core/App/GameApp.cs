namespace Embertrail.Game;

/// <summary>The whole game, for a host to step and draw. A lost login starts it over in a new world.</summary>
public sealed class GameApp : IDisposable
{
    readonly Device device;
    readonly ITransport transport;
    string? farewell;

    public GameApp(Device device, ITransport transport)
    {
        (this.device, this.transport) = (device, transport);
        World = Boot();
    }

    /// <summary>Not to be kept: it is replaced, so that nothing of one account can reach the next.</summary>
    public World World { get; private set; }

    public void Step(double seconds)
    {
        World.Step(seconds);
        if (farewell is null) return;

        var former = World;
        former.Dispose();
        World = Boot();
        World.Ui.WindowSize = former.Ui.WindowSize;
        PopupMN.Instance.popupNotice.ShowUntilClosed(farewell);
        farewell = null;
    }

    public void Dispose() => World.Dispose();

    World Boot()
    {
        var world = new World(device);
        AllScenes.Define(world.Scenes, transport);
        world.Scenes.Open(nameof(SceneName.LoadScene));
        ClientSC.LoginLost.Listen(PopupMN.Instance, OnLoginLost);
        return world;
    }

    // A server that ends a login says why in a notice, which the player may not have read yet.
    void OnLoginLost() => farewell = PopupMN.Instance.popupNotice is { IsStanding: true } notice
        ? notice.Content
        : "You have been logged out. Please log in again.";
}
