namespace Embertrail.Game;

/// <summary>Starts the advertising service and loads its banner and its interstitial.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public AdsManager()
    {
        Service = Add(new HouseAds());
        (bannerAds, interstitialAds) = (new(Service), new(Service));
    }

    public IAdService Service { get; }
    public BannerAds bannerAds { get; }
    public InterstitialAds interstitialAds { get; }

    // Not on waking: the settings are in the catalogue, which may wake later.
    protected override void OnEnabled()
    {
        AdsInitializer.Initialize(Service);
        bannerAds.LoadBanner();
        interstitialAds.LoadAd();
    }
}

/// <summary>Introduces the game to the advertising service, once.</summary>
public static class AdsInitializer
{
    public static void Initialize(IAdService service)
    {
        if (service.IsInitialized) return;
        var settings = AdSettings.Current;
        var log = World.Current.Log;
        service.Initialize(settings.gameId, settings.testMode,
            () => log.LogDebug("Ads initialized"),
            fault => log.LogWarning("Ads initialization failed: {Error} - {Message}", fault.Error, fault.Message));
    }
}

/// <summary>The strip along an edge of the screen.</summary>
public sealed class BannerAds(IAdService service, Anchor bannerPosition = Anchor.Bottom)
{
    public void LoadBanner() => service.Load(AdSettings.Current.bannerUnit,
        () => World.Current.Log.LogDebug("Banner loaded"),
        fault => World.Current.Log.LogWarning("Banner Error: {Message}", fault.Message));

    public void ShowBannerAd() => service.ShowBanner(AdSettings.Current.bannerUnit, bannerPosition);

    public void HideBannerAd() => service.HideBanner();
}

/// <summary>A full-screen advertisement that earns nothing.</summary>
public sealed class InterstitialAds(IAdService service)
{
    public void LoadAd() => service.LoadLogged(AdSettings.Current.interstitialUnit, () => { });

    public void ShowAd() => service.ShowLogged(AdSettings.Current.interstitialUnit, _ => { });
}

/// <summary>Full-screen advertisements fail into the log, and change nothing else.</summary>
static class LoggedAds
{
    static ILogger Log => World.Current.Log;

    public static void LoadLogged(this IAdService service, string unit, Action onLoaded)
    {
        Log.LogDebug("Loading Ad: {Unit}", unit);
        service.Load(unit, onLoaded, fault =>
            Log.LogWarning("Error loading Ad Unit: {Unit} - {Error} - {Message}", unit, fault.Error, fault.Message));
    }

    public static void ShowLogged(this IAdService service, string unit, Action<AdOutcome> onEnded)
    {
        Log.LogDebug("Showing Ad: {Unit}", unit);
        service.Show(unit, onEnded, fault =>
            Log.LogWarning("Error showing Ad Unit {Unit}: {Error} - {Message}", unit, fault.Error, fault.Message));
    }
}
