namespace Embertrail.Game;

/// <summary>A rewarded-ad button that can be made to rest for twenty minutes, per player and across restarts.</summary>
public class RestingAdButton : Widget
{
    static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(20);

    readonly string eventName;
    readonly Widget dimmedBG;
    readonly Label timeTxt;
    Routine? resetTimeCoroutine;
    double timer;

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
        Cover(false);
        string expiry = Preferences.GetString(eventName);
        if (expiry == "") return;
        timer = Math.Max(0, (Utility.LocalTime(expiry) - Clock.LocalNow).TotalSeconds);
        if (timer > 0) CountDownUnlessRunning();
    }

    public void OnDoneAd()
    {
        timer += Cooldown.TotalSeconds;
        Preferences.SetString(eventName, (Clock.LocalNow + Cooldown).ToString("o"));
        CountDownUnlessRunning();
    }

    protected override void OnEnabled() => LoadData();

    // A routine ends with its button's disabling, so an enabled button finds none running.
    void CountDownUnlessRunning()
    {
        if (resetTimeCoroutine is not { IsRunning: true }) resetTimeCoroutine = Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        for (Cover(timer > 0); timer > 0; timer--)
        {
            timeTxt.Text = TimeText.MinutesAndSeconds(timer);
            yield return Wait.Seconds(1);
        }

        // What a fractional start leaves below zero would take a second off the next rest.
        timer = 0;
        Cover(false);
    }

    void Cover(bool isResting)
    {
        dimmedBG.Active = isResting;
        adsBtn.SetInteracteble(!isResting);
    }
}
