namespace Embertrail.Game;

/// <summary>A rewarded-ad button that rests for twenty minutes after each use, per player and across restarts.</summary>
public sealed class ADsButton : Widget
{
    static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(20);

    readonly string eventName;
    readonly RewardedAdsButton adsBtn;
    readonly Widget dimmedBG;
    readonly Label timeTxt;
    Routine? resetTimeCoroutine;
    double timer;

    /// <param name="eventName">The preference under which the end of the cooldown is kept.</param>
    public ADsButton(string caption, string eventName)
    {
        this.eventName = eventName;
        this.Tall(Theme.ButtonHeight).Holding(
            adsBtn = new RewardedAdsButton(caption).Aligned(y: Align.Fill),
            dimmedBG = new Image("ui/button-disabled", Kit.Row(
                Align.Centre, Kit.Icon("icons/stat/time", 46), timeTxt = Kit.Text()).Gapped(8)).Padded(14, 4, 14, 16).Hidden());
    }

    public Signal OnCompletedADsEvent { get; } = new();
    public Signal OnSkippedADsEvent { get; } = new();

    static PlayerPrefsMN Preferences => UserData.Instance.prefMN;

    protected override void OnEnabled()
    {
        string expiry = Preferences.GetString(eventName);
        CountDown(expiry == "" ? 0 : (Utility.LocalTime(expiry) - Clock.LocalNow).TotalSeconds);
        adsBtn.RewardEvent.ListenWhileEnabled(this, OnRewardEvent);
    }

    void OnRewardEvent(AdOutcome state)
    {
        World.Log.LogDebug("OnRewardEvent");
        if (state == AdOutcome.Completed) OnCompletedADsEvent.Raise();
        if (state == AdOutcome.Skipped) OnSkippedADsEvent.Raise();
        Preferences.SetString(eventName, (Clock.LocalNow + Cooldown).ToString("o"));
        CountDown(Cooldown.TotalSeconds);
    }

    void CountDown(double seconds)
    {
        timer = seconds;
        resetTimeCoroutine?.Stop();
        resetTimeCoroutine = Run(Ticks());
    }

    IEnumerable<Wait> Ticks()
    {
        for (Rest(timer > 0); timer > 0; timer--)
        {
            timeTxt.Text = $"{Math.Floor(timer / 60):00}:{Math.Floor(timer % 60):00}";
            yield return Wait.Seconds(1);
        }
        Rest(false);
    }

    void Rest(bool isResting)
    {
        dimmedBG.Active = isResting;
        adsBtn.SetInteracteble(!isResting);
    }
}
