/*
 * Plays the game's own cards as advertisements: Show puts up the next card and starts its
 * countdown, and End takes it down and reports the outcome. Banner and full screen draw from one
 * rotation of cards, whatever unit is asked for.
 */
namespace Embertrail.Game;

/// <summary>Our own advertising service: a card with a countdown, which is always ready and contacts nobody.</summary>
public sealed partial class HouseAds : Canvas, IAdService
{
    Action<AdOutcome>? onEnded;
    int shown;

    public bool IsInitialized { get; private set; }

    static AdSettings Settings => AdSettings.Current;

    public void Initialize(string gameId, bool testMode, Action onReady, Action<AdFailure> onFailure)
    {
        IsInitialized = true;
        onReady();
    }

    public void Load(string unit, Action onLoaded, Action<AdFailure> onFailure)
    {
        if (IsInitialized) onLoaded();
        else onFailure(new("NotInitialized", "The service has not been started."));
    }

    public void Show(string unit, Action<AdOutcome> onEnded, Action<AdFailure> onFailure)
    {
        if (screen.Active)
        {
            onFailure(new("AlreadyShowing", "Another advertisement is on the screen."));
            return;
        }
        // Set only after the refusal above, so the advertisement already showing keeps its own
        // callback.
        this.onEnded = onEnded;
        Present(NextCard());
        // Run on the screen, so that a skip, which hides it, also ends the countdown.
        screen.Run(CountDown());
    }

    public void ShowBanner(string unit, Anchor position)
    {
        bannerTxt.Text = NextCard().text;
        banner.Anchored(position).Active = true;
    }

    public void HideBanner() => banner.Active = false;

    /// <summary>
    /// With three cards the index goes 0, 1, 2, 0. The table's check demands a card, as a count of
    /// zero would fail here.
    /// </summary>
    HouseCard NextCard() => Settings.cards[shown++ % Settings.cards.Count];

    IEnumerable<Wait> CountDown()
    {
        progress.Tween().Drive(share => progress.Value = (float)share, Settings.seconds, Ease.Linear);
        for (int left = Settings.seconds; left > 0; left--)
        {
            timeTxt.Text = $"Reward in {left}";
            yield return Wait.Seconds(1);
        }
        End(AdOutcome.Completed);
    }

    void End(AdOutcome outcome)
    {
        // Hidden before the callback, which may then show another at once.
        screen.Active = false;
        onEnded?.Invoke(outcome);
    }
}
