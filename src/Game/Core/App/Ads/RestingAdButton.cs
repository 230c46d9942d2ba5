namespace Embertrail.Game;

/// <summary>A rewarded-ad button that can be made to rest for twenty minutes, per player and across restarts.</summary>
public class RestingAdButton : Widget
{
    static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(20);

    readonly string eventName;
    readonly Widget dimmedBG;
    readonly Label timeTxt;
    Routine? resetTimeCoroutine;

    /// <param name="eventName">The preference under which the end of the rest is kept.</param>
    public RestingAdButton(string caption, string eventName)
    {
        this.eventName = eventName;
        var clock = Kit.Row(Align.Centre, Kit.Icon("icons/stat/time", 46), timeTxt = Kit.Text()).Gapped(8);
        this.Tall(Theme.ButtonHeight).Holding(
            adsBtn = new RewardedAdsButton(caption).Aligned(y: Align.Fill),
            dimmedBG = new Image("ui/button-disabled", clock).Padded(14, 4, 14, 16).Hidden());
    }

    public RewardedAdsButton adsBtn { get; }

    static PlayerPrefsMN Preferences => UserData.Instance.prefMN;

    /// <summary>Takes up what is left of the stored rest, or makes the button pressable.</summary>
    public void LoadData()
    {
        string expiry = Preferences.GetString(eventName);
        var left = expiry == "" ? TimeSpan.Zero : Utility.LocalTime(expiry) - Clock.LocalNow;
        resetTimeCoroutine?.Stop();
        resetTimeCoroutine = Run(CountDown(left.TotalSeconds));
    }

    public void OnDoneAd()
    {
        Preferences.SetString(eventName, (Clock.LocalNow + Cooldown).ToString("o"));
        LoadData();
    }

    protected override void OnEnabled() => LoadData();

    IEnumerable<Wait> CountDown(double timer)
    {
        for (Cover(timer > 0); timer > 0; timer--)
        {
            timeTxt.Text = TimeText.MinutesAndSeconds(Math.Ceiling(timer));
            yield return Wait.Seconds(1);
        }
        Cover(false);
    }

    void Cover(bool isResting)
    {
        dimmedBG.Active = isResting;
        adsBtn.SetInteracteble(!isResting);
    }
}
