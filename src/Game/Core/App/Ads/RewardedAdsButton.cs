namespace Embertrail.Game;

/// <summary>Shows a rewarded advertisement and reports how it ended. Its owner makes it pressable again.</summary>
public sealed class RewardedAdsButton : Button
{
    bool isLoaded;

    public RewardedAdsButton(string caption)
    {
        this.Styled(Tone.Info).Add(Kit.Row(Align.Centre, Kit.Icon("icons/shop/ad", 58), Kit.Text(caption)).Gapped(8));
        Interactable = false;
        Clicked += ShowAd;
    }

    public Signal<AdOutcome> RewardEvent { get; } = new();

    static string AdUnitId => AdSettings.Current.rewardedUnit;

    /// <summary>A button whose advertisement never loaded stays as it is.</summary>
    public void SetInteracteble(bool status) => Interactable = status && isLoaded;

    public void AddListener(Action action) => Clicked += action;

    public void LoadAd() => AdsManager.Live?.Service.LoadLogged(AdUnitId, () => Interactable = isLoaded = true);

    public void ShowAd()
    {
        Interactable = false;
        AdsManager.Instance.Service.ShowLogged(AdUnitId, OnShowComplete);
    }

    protected override void OnWake() => LoadAd();

    void OnShowComplete(AdOutcome state)
    {
        if (state == AdOutcome.Completed) World.Log.LogDebug("Rewarded ad completed: {Unit}", AdUnitId);
        RewardEvent.Raise(state);
    }
}
