namespace Embertrail.Game;

/// <summary>The buff window: explains the three buffs, and earns them for an advertisement watched through.</summary>
public sealed partial class BuffPanel : Widget
{
    readonly RestingAdButton ADBuffBtn = new("Watch an ad", eventName: "AdsBuff");

    public void WatchAD()
    {
        Loading.ShowLoading();
        ClientSC.Submit(Function.AdsBuff);
    }

    public void Close() => Active = false;

    protected override void OnStart() => ClientSC.OnUntilDestroyed(this, Function.AdsBuff, OnAdsBuff);

    protected override void OnEnabled() => ADBuffBtn.adsBtn.RewardEvent.ListenWhileEnabled(this, OnRewardEvent);

    void OnRewardEvent(AdOutcome state)
    {
        World.Log.LogDebug("OnRewardEvent");

        // Only the server's yes starts the rest: after a skip or a refusal the button is ready again.
        ADBuffBtn.LoadData();
        if (state != AdOutcome.Completed) return;
        World.Log.LogDebug("COMPLETED");
        WatchAD();
    }

    void OnAdsBuff(JsonNode? reply)
    {
        Loading.HideLoading();
        ADBuffBtn.OnDoneAd();
    }
}
