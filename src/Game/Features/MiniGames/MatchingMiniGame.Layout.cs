/*
 * Builds the card game's screen: the hint and clock above the table, and the prizes and play
 * button beside it. The invitation and the card grid share one stack, and the invitation is hidden
 * while a round runs. FitTable sizes the grid for each round.
 */
namespace Embertrail.Game;

public sealed partial class MatchingMiniGame
{
    const string ReadyHint = "Ready?";
    const float CardWidth = 108, CardHeight = 144, CardGap = 8, TableWidth = 920, TableHeight = 600;

    readonly Pool<MatchingCard> cardsInRound;
    readonly List<RoundReward> roundRewards;
    readonly Button playBtn;
    readonly Label hintTxt, minuteTxt, secondTxt;
    readonly Grid cardHolder;
    readonly Widget invitation;
    readonly RewardPanel rewardPanel;

    public MatchingMiniGame(RewardPanel rewardPanel)
    {
        this.rewardPanel = rewardPanel;
        // One prize per round, in table order, so curRoundIndex serves both lists; the number
        // shown starts at 1. The field initialisers have already filled roundDatas by now.
        roundRewards = [.. roundDatas.Select((_, i) => new RoundReward(i + 1).Grow())];
        Add(Kit.Row(
            Kit.Well(
                new Image("ui/halo") { Color = Theme.Dusk, Fit = Fit.Stretch },
                Kit.Column(
                    Kit.Row(
                        hintTxt = Kit.Heading(ReadyHint).Left().Spaced(14, 0).Grow(),
                        Kit.Pill(Kit.Row(
                            Kit.Icon("icons/stat/time", 48),
                            minuteTxt = Kit.Text("00", Theme.Large).Right().Wide(56),
                            Kit.Text(":", Theme.Large),
                            secondTxt = Kit.Text("00", Theme.Large).Left().Wide(56)).Gapped(4))).Tall(64),
                    Kit.Stack(
                        invitation = Kit.Column(Align.Centre,
                            Kit.Icon("icons/games/cards", 360),
                            Kit.Text("Remember the cards, then find every pair in time.", 34),
                            Kit.Quiet("Each round pays a prize. Run out of time, and you start over.")),
                        cardHolder = new Grid(new(CardWidth, CardHeight)) { Gap = CardGap }.Sized(0)).Grow())
                    .Gapped(12)).Grow(),
            Kit.Column(
                Kit.Well(Kit.Column(roundRewards).Gapped(10)).Padded(14).Grow(),
                playBtn = Kit.Button("Play", Tone.Confirm)).Wide(400)));
        cardsInRound = new(cardHolder, () => new MatchingCard());
    }

    // The fewer the cards, the larger they are dealt.
    void FitTable(RoundData round)
    {
        // There is one gap fewer than there are columns, hence the subtraction. Four columns and
        // three rows give 456 by 448; the height allows 600 / 448 = 1.34 and the width 2.02, so
        // the scale is 1.34. Two by two would allow 2.03 and is held at 1.8.
        float width = round.colume * (CardWidth + CardGap) - CardGap;
        float height = round.row * (CardHeight + CardGap) - CardGap;
        cardHolder.Sized(width, height).Scaled(Math.Min(1.8, Math.Min(TableWidth / width, TableHeight / height)));
    }
}
