/*
 * Builds one closed window with a tab for the card game and a tab for the wheel, and hands each
 * game a reward popup of its own. The popups are held beside the window, not inside a tab. While
 * the panel is enabled, the reply to a reward claim takes down the loading cover.
 */
namespace Embertrail.Game;

/// <summary>The window of the two mini-games, which it shows one at a time.</summary>
public sealed class MiniGamePanel : Widget
{
    public MiniGamePanel()
    {
        Active = false;
        RewardPanel cardRewards = new(), wheelRewards = new();
        var cards = new MatchingMiniGame(cardRewards);
        var wheel = new RouletteMiniGame(wheelRewards);
        this.Holding(
            Kit.Window("Mini-games", width: 1500, out var exitBtn,
                Kit.Tabs(Kit.Tab("Card Match", cards), Kit.Tab("Lucky Wheel", wheel)),
                Kit.Stack(cards, wheel).Grow()),
            cardRewards,
            wheelRewards);
        exitBtn.Clicked += () => Active = false;
    }

    protected override void OnEnabled() => ClientSC.On(this, Function.ClaimRewardMiniGame, OnClaimReward);

    void OnClaimReward(JsonNode? reply) => Loading.HideLoading();
}
