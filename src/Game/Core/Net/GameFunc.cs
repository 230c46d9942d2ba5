/*
 * Turns the link events that ClientSC delivers into the connected flag, the loading overlay and
 * the start of mending.
 */
namespace Embertrail.Game;

/// <summary>Keeps <see cref="ClientSC.IsConnected"/> in step with the link, and says when it is down.</summary>
public sealed class GameFunc : Singleton<GameFunc>
{
    readonly LinkMender mender;

    public GameFunc()
    {
        Add(new OfflineBanner());
        mender = Add(new LinkMender());
    }

    protected override void OnStart()
    {
        ClientSC.OnUntilDestroyed(this, Function.connect, _ =>
        {
            World.Log.LogInformation("connected");
            // Must precede Mend: requests leave the queue only while this flag is set, and the
            // mender counts those sent right after submitting them.
            ClientSC.IsConnected = true;
            Loading.HideLoading();
            mender.Mend();
        });
        ClientSC.OnUntilDestroyed(this, Function.disconnect, _ =>
        {
            World.Log.LogInformation("disconect");
            // Setting false also counts a lost link, which makes a waiting Fetch ask again.
            ClientSC.IsConnected = false;
        });
        ClientSC.OnUntilDestroyed(this, Function.reconnect, _ =>
        {
            World.Log.LogInformation("reconect");
            Loading.HideLoading();
        });
    }
}
