/*
 * Splits the inherited button's reward signal into one for completion and one for skipping,
 * listening only while enabled, and then starts the rest through OnDoneAd.
 */
namespace Embertrail.Game;

/// <summary>Announces how each advertisement ended, and rests after every one, however it ended.</summary>
public sealed class ADsButton(string caption, string eventName) : RestingAdButton(caption, eventName)
{
    public Signal OnCompletedADsEvent { get; } = new();
    public Signal OnSkippedADsEvent { get; } = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        adsBtn.RewardEvent.ListenWhileEnabled(this, OnRewardEvent);
    }

    void OnRewardEvent(AdOutcome state)
    {
        World.Log.LogDebug("OnRewardEvent");
        if (state == AdOutcome.Completed) OnCompletedADsEvent.Raise();
        if (state == AdOutcome.Skipped) OnSkippedADsEvent.Raise();
        // Unknown raises neither signal, yet it starts the rest too.
        OnDoneAd();
    }
}
