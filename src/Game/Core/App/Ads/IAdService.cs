namespace Embertrail.Game;

/// <summary>Whatever shows advertisements. Its callbacks arrive on the game's thread.</summary>
public interface IAdService
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, Action onReady, Action<AdFailure> onFailure);

    void Load(string unit, Action onLoaded, Action<AdFailure> onFailure);

    /// <summary>Shows a full-screen advertisement and tells how it ended.</summary>
    void Show(string unit, Action<AdOutcome> onEnded, Action<AdFailure> onFailure);

    void ShowBanner(string unit, Anchor position);

    void HideBanner();
}

public enum AdOutcome { Skipped, Completed, Unknown }

public sealed record AdFailure(string Error, string Message);

/// <summary>The names by which an advertising service knows the game, and the cards of our own service.</summary>
[TableFile("ads.json")]
public sealed record AdSettings(
    string gameId, bool testMode, string bannerUnit, string interstitialUnit, string rewardedUnit, int seconds,
    IReadOnlyList<HouseCard> cards) : ITable
{
    public static AdSettings Current => GameData.Instance.Table<AdSettings>();

    void ITable.Check(TableCheck check) => check.That(cards.Count > 0, nameof(cards), "needs at least one card");
}

/// <summary>One advertisement for a corner of the game itself.</summary>
public sealed record HouseCard(string title, string text, Art figure);
